using MirpoLab.Desktop;

namespace MirpoLab.Tests;

/// <summary>The wholly opaque middle of a picture, behind which nothing needs drawing.</summary>
public sealed class PictureContentTests
{
    /// <summary>A panel of 20 × 10 pixels with a clear margin of 2, with or without its corners cut off.</summary>
    private static Picture Panel(int cut, bool hollow = false) => Picture.Paint(20, 10, (x, y) =>
    {
        var inside = x is >= 2 and < 18 && y is >= 2 and < 8;
        var corner = Math.Min(x - 2, 17 - x) + Math.Min(y - 2, 7 - y) < cut;
        var hole = hollow && x is >= 8 and < 12 && y is >= 4 and < 6;
        return inside && !corner && !hole ? new Vector4(0.8f, 0.5f, 0.2f, 1) : new Vector4(0.1f, 0.1f, 0.1f, 0.5f);
    });

    [Fact]
    public void A_square_panel_is_opaque_but_for_a_pixel_along_its_edge()
    {
        var core = PictureContent.OpaqueCore(Panel(cut: 0));
        Assert.Equal(Rect.Between(new Vector2(3 / 20f, 0.3f), new Vector2(17 / 20f, 0.7f)), core);
    }

    [Fact]
    public void A_rounded_panel_keeps_a_pixel_clear_of_its_corners_and_a_hollow_one_has_no_opaque_middle()
    {
        var picture = Panel(cut: 2);
        var core = PictureContent.OpaqueCore(picture);
        Assert.InRange(core.Width * core.Height, 0.19f, 1); // its whole height, but for a pixel, and half its width
        for (var y = 0; y < 10; y++)
        {
            for (var x = 0; x < 20; x++)
            {
                if (!core.Contains(new Vector2((x + 0.5f) / 20, 1 - ((y + 0.5f) / 10))))
                    continue;
                for (var i = 0; i < 9; i++)
                    Assert.Equal(255, picture.Pixels[((((y + (i / 3) - 1) * 20) + x + (i % 3) - 1) * 4) + 3]);
            }
        }
        Assert.True(PictureContent.OpaqueCore(Panel(cut: 0, hollow: true)).IsEmpty);
    }
}
