/*
 * Walks the world's canvases and collects graphics whose own alpha is above zero, starting the
 * list over at an opaque tiled image that fills the screen's height.
 */
namespace MirpoLab.Tools;

/// <summary>Lists the graphics that a frame would draw, without those under a full-screen ground.</summary>
internal sealed class DrawnGraphics : UiWalker
{
    private readonly List<Graphic> _found = [];

    public static IEnumerable<T> Of<T>(World world) where T : Graphic
    {
        var walker = new DrawnGraphics();
        walker.WalkCanvases(world.Root);
        return walker._found.OfType<T>();
    }

    protected override void Visit(Graphic graphic, in UiFrame frame)
    {
        // Only the height is compared, with a pixel of slack: on a 1080-pixel screen, 1079 is
        // enough.
        var fillsScreen = frame.Rect.Transformed(frame.ToScreen).Height >= World.Current.ScreenSize.Y - 1;
        if (graphic is RawImage { Tiles: true } && frame.Alpha >= 1 && fillsScreen)
            _found.Clear();
        if (graphic.Alpha > 0)
            _found.Add(graphic);
    }
}
