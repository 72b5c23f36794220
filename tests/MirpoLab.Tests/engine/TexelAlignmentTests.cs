using MirpoLab.Desktop;

namespace MirpoLab.Tests;

/// <summary>Which quads lay their texels on pixels one for one, and so may be drawn with the nearest texel.</summary>
public sealed class TexelAlignmentTests
{
    private static readonly Texture Picture = new("picture", 40, 20, null);

    [Theory]
    [InlineData(10, 20, 0, 1, 1, 0, true)]
    [InlineData(10.5f, 20, 0, 1, 1, 0, false)] // between pixels
    [InlineData(10, 20, 0, 1, 2, 0, false)] // stretched
    [InlineData(10, 20, 0, 1, 1, 0.1f, false)] // turned
    [InlineData(10, 20, 0.25f, 0.5f, 1, 0, true)] // a part that starts on a whole texel
    [InlineData(10, 20, 0.2625f, 0.5f, 1, 0, false)] // a part that starts half a texel in
    public void A_quad_is_aligned_only_when_each_pixel_takes_one_whole_texel(
        float x, float y, float uvX, float uvWidth, float scale, float turn, bool aligned)
    {
        var size = new Vector2(40 * uvWidth, 20);
        var toScreen = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(turn) * Matrix3x2.CreateTranslation(x, y);
        var quad = new Quad(Picture, new Rect(Vector2.Zero, size), new Rect(new Vector2(uvX, 0), new Vector2(uvWidth, 1)), toScreen,
            new Rect(Vector2.Zero, new Vector2(1920, 1080)), Color.White, 0, null);
        Assert.Equal(aligned, TexelAlignment.Holds(quad));
    }
}
