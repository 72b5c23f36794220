using MirpoLab.Content;
using MirpoLab.Home;

namespace MirpoLab.Tools;

/// <summary>
/// What a book's hand taps: the frame that is lit round it, and whether a tap at a screen point reaches it, as the game's own
/// hit-testing finds, so that the fingertip can rest where copying it does what the page says.
/// </summary>
/// <param name="Control">What takes the tap, or nothing for the pet.</param>
internal sealed record BookTarget(Rect Frame, Func<Vector2, bool> Reaches, Node? Control)
{
    /// <summary>A control, reached where a tap goes to it and lands on its face rather than on the corners round a disc.</summary>
    public static BookTarget Of(Node control, World world)
    {
        var handler = control.FindAbove<IPointerHandler>();
        Box[] boxes = [.. control.FindAll<Box>(activeOnly: true)];
        return new BookTarget(control.ScreenRect, point =>
            world.Ui.GraphicAt(point)?.Node.FindAbove<IPointerHandler>() == handler
            && (boxes.Length == 0 || boxes.Any(box => IsOn(box, point))), control);
    }

    /// <summary>
    /// The live pet, reached where a tap lands on it with nothing of the UI in between, and where its body is drawn: what a tap
    /// hits reaches beyond the body, round the sprout, where a finger would be seen to touch the wall.
    /// </summary>
    public static BookTarget Pet(Rect frame, World world)
    {
        var taps = world.Find<DireriObjectTapManager>() ?? throw new InvalidOperationException("No pet takes taps here.");
        var body = ScreenOutline.Of(DireriMirpoController.Instance.player!.Child(PetRig.Body)!, taps.GetRayCamera());
        return new BookTarget(frame, point => world.Ui.GraphicAt(point) is null && taps.IsPetAt(point) && body.Contains(point), null);
    }

    /// <summary>Whether a screen point lies on a box as it is drawn, inside its rounded corners.</summary>
    private static bool IsOn(Box box, Vector2 point)
    {
        var (at, rect) = (box.Node.ScreenToLocal(point), box.Node.Rect);
        var radius = MathF.Min(box.Style.Radius, MathF.Floor(MathF.Min(rect.Width, rect.Height) / 2));
        var core = Vector2.Clamp(at, rect.Min + new Vector2(radius), rect.Max - new Vector2(radius));
        return rect.Contains(at) && Vector2.Distance(at, core) <= radius;
    }
}
