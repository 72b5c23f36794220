using MirpoLab.Content;
using MirpoLab.Tools;

namespace MirpoLab.Tests;

/// <summary>A picture that has once been drawn much smaller than its size, as in a pop-in, looks as before at its size.</summary>
public sealed class ShrunkPictureTests
{
    /// <summary>The ✕ of a round button: drawn at a little under half its texels.</summary>
    private const float CloseIconSize = 112 * 0.68f;

    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.3f)]
    public void A_picture_drawn_small_and_then_at_its_size_is_drawn_as_one_never_drawn_small(float poppedFrom)
    {
        var popped = Draw(poppedFrom);
        var fresh = Draw(null);
        var gaps = fresh.Pixels.Zip(popped.Pixels, (a, b) => Math.Abs(a - b)).Chunk(4).Select(pixel => pixel.Max()).ToArray();
        Assert.True(gaps.All(gap => gap == 0), $"{gaps.Count(gap => gap > 0)} pixels differ, by up to {gaps.Max()} of 255");
    }

    private static Picture Draw(float? poppedFrom)
    {
        Image icon = null!;
        using var bare = new BareWorld(
            () => new Canvas { DesignSize = new Vector2(320, 180) }.With(Widgets.Icon("close", CloseIconSize).As(out icon)).Node, 320, 180);
        bare.World.Display = OffScreen.Renderer;
        if (poppedFrom is { } scale)
        {
            icon.Node.Scale = new Vector3(scale);
            bare.Step();
            icon.Node.Scale = Vector3.One;
        }
        bare.Step();
        return OffScreen.Renderer.ReadScreen();
    }
}
