using MirpoLab.Content;
using MirpoLab.Help;
using MirpoLab.Tools;

namespace MirpoLab.Tests;

/// <summary>Where a book's hand taps: at the edge of what it points at, leaving that whole, and from where there is room.</summary>
public sealed class HandReachTests
{
    /// <summary>Round buttons in the corners, a wide one at the bottom and one in the middle.</summary>
    [Theory]
    [InlineData(860, 440, 104, 104)]
    [InlineData(-860, 440, 104, 104)]
    [InlineData(860, -440, 172, 172)]
    [InlineData(-700, -460, 330, 120)]
    [InlineData(0, 0, 380, 116)]
    public void The_fingertip_rests_at_the_edge_of_its_button_and_the_hand_hides_little_of_it_or_of_the_screen(
        float x, float y, float width, float height)
    {
        using var bare = new BareWorld(() => new Canvas { DesignSize = new Vector2(1920, 1080) }.With(
            Widgets.Key("target", Palette.Go, width, height, height / 2).At(x, y)).Node);
        var target = bare.World.Root.Subtree(activeOnly: true).Find(node => node.Name == "target")!.ScreenRect;

        var gesture = HandReach.Taps([target], [], bare.World);
        var tip = gesture.Points[0];
        var edge = MathF.Min(MathF.Min(tip.X - target.X, target.Max.X - tip.X), MathF.Min(tip.Y - target.Y, target.Max.Y - tip.Y));
        Assert.InRange(edge, 0.5f, 8);

        var shown = BookPicture.Size.X / 1920;
        var hand = HandReach.HandPoints().Select(share => PointingHand.Pressing(share, tip * shown, gesture.From) / shown).ToArray();
        var screen = new Rect(Vector2.Zero, bare.World.ScreenSize);
        Assert.All(hand, point => Assert.True(screen.Contains(point), $"the hand leaves the picture at {point}"));
        Assert.InRange(hand.Count(target.Contains) / (float)hand.Length, 0, 0.02f);
    }
}
