/*
 * Paints the desk, then the mat if there is one, then the piece of each filled slot, so that later
 * pictures cover earlier ones. A piece is drawn where its slot puts it, even while it is still
 * gliding there on screen.
 */
using MirpoLab.Content;
using SkiaSharp;

namespace MirpoLab.Desktop;

/// <summary>Paints the table's camera frame, from the same pictures in the same places as the child sees.</summary>
internal static class TablePhotograph
{
    public static Picture Take(Picture desk, Image? mat, IEnumerable<TableSlot> slots) =>
        PictureFile.Paint(desk.Width, desk.Height, canvas => DrawAll(canvas, desk, mat, slots));

    private static void DrawAll(SKCanvas canvas, Picture desk, Image? mat, IEnumerable<TableSlot> slots)
    {
        Draw(canvas, desk, new PiecePose(new Vector2(desk.Width, desk.Height) / 2, new Vector2(desk.Width, desk.Height), 0));
        // Node positions count y upwards and poses count it downwards, hence the minus.
        if (mat is not null)
            Draw(canvas, mat.Sprite!.Load()!, new PiecePose(new Vector2(mat.Node.X, -mat.Node.Y), mat.Node.Size, 0));
        foreach (var slot in slots)
        {
            if (slot.Piece?.Candy is { } candy)
                Draw(canvas, candy.Face.Load()!, candy.PoseIn(slot.Area), hasEdge: !candy.IsGrain);
        }
    }

    private static void Draw(SKCanvas canvas, Picture picture, PiecePose pose, bool hasEdge = false)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        using var image = picture.ToImage();
        // Centred on zero, so that the rotation turns the picture about its own middle once the
        // canvas has moved there.
        var area = SKRect.Create(-pose.Size.X / 2, -pose.Size.Y / 2, pose.Size.X, pose.Size.Y);
        canvas.Translate(pose.Centre.X, pose.Centre.Y);
        canvas.RotateDegrees(pose.Degrees);
        canvas.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Linear));
        if (!hasEdge)
            return;
        // The stroke straddles the face's edge: of its 8 pixels 4 lie outside, which is the inset
        // that PoseIn leaves within the slot.
        using var ink = new SKPaint { Color = Palette.Ink.ToSkia(), IsStroke = true, IsAntialias = true };
        ink.StrokeWidth = Candy.EdgeWidth;
        canvas.DrawRoundRect(area, Candy.CornerRadius, Candy.CornerRadius, ink);
    }
}
