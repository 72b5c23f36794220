/*
 * Draws the overlays for the camera screen: a guide for each reading layout, a button for each box
 * layout, and three labels. Slots and frames come from ReadingLayout, so a picture agrees with the
 * places the layout defines. SaveGuide shifts the canvas so that these can be drawn in the
 * layout's own coordinates, while buttons and labels are laid out in pixels of their own picture.
 */
using MirpoLab.Content;
using MirpoLab.Teaching;
using SkiaSharp;
using static MirpoLab.Teaching.LearningScene;

namespace MirpoLab.Tools;

/// <summary>Bakes the guides that lie over the camera's picture, with their labels and buttons.</summary>
internal sealed class GuideBaker : IBaker
{
    public string Name => "guides";
    public BakeStage Stage => BakeStage.Composed;

    public void Bake()
    {
        SaveGuide(LearningArt.GrainGuide, ReadingLayout.Grains, ReadingLayout.Grid);
        SaveGuide(SnackScene.GuidePicture, ReadingLayout.Snack, ReadingLayout.Snack.Bounds);
        foreach (var layout in ReadingLayout.BoxLayouts)
        {
            SaveGuide(LearningArt.Guide(layout), layout, GuideArea(layout));
            Sketch.Save(LearningArt.GuideButton(layout), GuideButtonWidth, GuideButtonHeight,
                canvas => DrawButton(canvas, layout));
        }
        SaveLabel(ReadingLayout.First[0], "いつもの はこ");
        SaveLabel(ReadingLayout.First[2], "とくべつな はこ");
        SaveLabel(ReadingLayout.First[3], "おおきな ふくろ");
    }

    private static void SaveGuide(string path, ReadingLayout layout, Rect area)
    {
        // A negative inset widens the area, which leaves room for the thick corner strokes that
        // would otherwise be cut at the picture's edge.
        var whole = area.Inset(new Insets(-CameraScreenScene.GuideMargin));
        Sketch.Save(path, (int)whole.Width, (int)whole.Height, canvas =>
        {
            // Brings the corner of the widened area to 0, 0, so slots and frames need no
            // conversion below.
            canvas.Translate(-whole.X, -whole.Y);
            foreach (var slot in layout.ToGuide().Slots)
            {
                var outline = $"M{slot.X} {slot.Y}h{slot.Width}v{slot.Height}h{-slot.Width}Z";
                canvas.Line(outline, layout.Boxes.Count == 0 ? Color.Hex(0xa9d8f5) : Palette.Sun, 6);
            }
            // A layout with boxes gets corners around each of them; one without gets a single
            // frame around the grid.
            foreach (var frame in layout.Boxes.Select(box => box.Area).DefaultIfEmpty(ReadingLayout.Grid))
                DrawCorners(canvas, frame);
        });
    }

    private static void DrawCorners(SKCanvas canvas, Rect frame)
    {
        // An arm is a fifth of the shorter side but at most 80: a frame of 300 by 500 gets 60, one
        // of 600 by 400 gets 80.
        var (min, max, arm) = (frame.Min, frame.Max, MathF.Min(80, MathF.Min(frame.Width, frame.Height) / 5));
        var corners = $"M{min.X} {min.Y + arm}v{-arm}h{arm}M{max.X} {min.Y + arm}v{-arm}h{-arm}"
            + $"M{min.X} {max.Y - arm}v{arm}h{arm}M{max.X} {max.Y - arm}v{arm}h{-arm}";
        // The same path is drawn twice, the wide dark stroke first, which leaves a dark rim of 5.5
        // on each side of the yellow one.
        canvas.Line(corners, Palette.Ink, 22);
        canvas.Line(corners, Palette.Sun, 11);
    }

    private static void DrawButton(SKCanvas canvas, ReadingLayout layout)
    {
        // The face ends 16 above the picture's bottom, so its shade, 10 lower, still has 6 to
        // spare.
        var face = SKRect.Create(6, 4, GuideButtonWidth - 12, GuideButtonHeight - 20);
        canvas.Plate(face.Moved(0, 10), Palette.Shade(Palette.Mint), 44);
        canvas.Plate(face, Palette.Mint, 44);
        var room = Sketch.Around(face.MidX, 80, 200, 112);
        // The first box alone chooses the drawing, so the layout must have at least one. Where it
        // takes flavours, blank places are drawn; otherwise the fronts of its kinds.
        if (layout.Boxes[0].TakesFlavours)
        {
            foreach (var place in ReadingDrawing.Places(layout, room))
                canvas.Plate(place.Inset(1), Color.White, 8, line: 5);
        }
        else
            canvas.Boxes(layout, layout.Boxes[0].Kinds.Select(Markers.FrontOf), room);
        canvas.Text("ガイド", Sketch.Around(face.MidX - 26, 172, 160, 56), 44, isTitle: true);
        canvas.Icon("right", Sketch.Around(face.MidX + 72, 172, 52, 52));
    }

    private static void SaveLabel(ReadingLayout layout, string text) =>
        Sketch.Save(LearningArt.GuideLabel(layout), GuideLabelWidth, GuideLabelHeight, canvas =>
        {
            int[] faces = [.. layout.Boxes[0].Kinds.Select(Markers.FrontOf)];
            // The plate grows with the faces: one face gives 440 + 160 = 600, three give 440 + 186
            // = 626. Faces start 30 from the left, and the text begins 400 before the right edge,
            // which leaves 10 between them for any number of faces.
            var pitch = faces.Length == 1 ? 160 : 62;
            var width = 440 + (faces.Length * pitch);
            var plate = Sketch.Around(GuideLabelWidth / 2, GuideLabelHeight / 2, width, GuideLabelHeight - 8);
            canvas.Plate(plate, Palette.Cream, 32);
            canvas.Text(text, SKRect.Create(plate.Right - 400, plate.Top, 380, plate.Height), 44);
            foreach (var (i, face) in faces.Index())
                canvas.Box(face, Sketch.Around(plate.Left + 30 + ((i + 0.5f) * pitch), plate.MidY, pitch, 100));
        });
}
