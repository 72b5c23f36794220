/*
 * Bakes small fixed labels and one picture for each reading that a child can make. Bake calls one
 * Save method per kind of picture, and each takes its size from the scene that shows it, so label
 * and layout change together. SaveReading also accepts null, which stands for a reading that
 * matched nothing. Box pictures are loaded from baked files, which have to exist before this runs.
 */
using MirpoLab.Content;
using MirpoLab.Teaching;
using SkiaSharp;
using static MirpoLab.Program._PG_CommonData;
using static MirpoLab.Teaching.LearningScene;

namespace MirpoLab.Tools;

/// <summary>Bakes the learning screen's labels and the pictures of the reading dialog.</summary>
internal sealed class LearningBaker : IBaker
{
    /// <summary>The reading dialog shows its equation enlarged.</summary>
    private const float Sharpness = 1.3f;

    public string Name => "learning";
    public BakeStage Stage => BakeStage.Composed;

    public void Bake()
    {
        SaveModeLabel(LearningArt.ToBoxesLabel, "box", "はこを よむ");
        SaveModeLabel(LearningArt.ToGrainsLabel, "grains", "つぶを よむ");
        SaveStep(1, Palette.Head);
        SaveStep(2, Palette.Heart);
        SaveTitle(LearningArt.LoadingTitle, "よみこみちゅう", Palette.Head);
        SaveTitle(LearningArt.SuccessTitle, "よめたよ！", Palette.Heart);
        // The strokes are 13 wide and end 7 from the edge of a 52 pixel square. Both signs are
        // centred on 26, so they line up when placed side by side.
        Sketch.Save(LearningArt.Plus, 52, 52, canvas => canvas.Line("M7 26H45M26 7V45", Palette.Ink, 13));
        Sketch.Save(LearningArt.Equal, 52, 52, canvas => canvas.Line("M7 14H45M7 38H45", Palette.Ink, 13));

        // One picture for null, then one for each grain pattern and each box pattern. A pattern
        // added to either list gets its picture without a change here.
        SaveReading(null);
        foreach (var pattern in GrainPatterns)
            SaveReading(new CommandReadingData(COMMAND_READING_TYPEs.READING_TYPE_BALL, pattern.mId));
        foreach (var pattern in BoxPatterns)
            SaveReading(new CommandReadingData(COMMAND_READING_TYPEs.READING_TYPE_PACKAGE, pattern.mId));
    }

    private static void SaveModeLabel(string path, string icon, string text) =>
        Sketch.Save(path, ModeLabelWidth, ModeLabelHeight, canvas =>
        {
            canvas.Tile(SKRect.Create(18, 2, 60, 10), Color.White.WithAlpha(0.6f), 5);
            // The icon spans y = 10 to 114 and the text box 116 to 176, so the two don't touch.
            canvas.Icon(icon, Sketch.Around(ModeLabelWidth / 2, 62, 104, 104));
            canvas.Text(text, Sketch.Around(ModeLabelWidth / 2, 146, ModeLabelWidth, 60), 44, isTitle: true);
        });

    private static void SaveStep(int number, Color color) =>
        Sketch.Save(LearningArt.Step(number), StepWidth, StepHeight, canvas =>
        {
            // The inset keeps the plate 5 pixels inside the picture on each side, and the text is
            // centred in that same rectangle.
            var pill = SKRect.Create(StepWidth, StepHeight).Inset(5);
            canvas.Plate(pill, color, 37);
            canvas.Text($"{number}つめ", pill, 48, isTitle: true);
        });

    private static void SaveTitle(string path, string text, Color color) =>
        Sketch.Save(path, LearningDialogsScene.TitleWidth, LearningDialogsScene.TitleHeight, canvas =>
        {
            var ribbon = SKRect.Create(LearningDialogsScene.TitleWidth, LearningDialogsScene.TitleHeight).Inset(6);
            canvas.Plate(ribbon, color, 48);
            canvas.Text(text, ribbon, 52, isTitle: true);
        });

    private static void SaveReading(CommandReadingData? reading)
    {
        // Size comes from ReadingEquation, so the picture keeps the proportions of its place in
        // the equation. The cast drops fractions: a width of 205 gives 266.5 and is saved as 266.
        var width = (int)(ReadingEquation.PictureWidth(reading) * Sharpness);
        var height = (int)(ReadingEquation.PictureHeight * Sharpness);
        var sheet = SKRect.Create(width, height).Inset(4);
        Sketch.Save(LearningArt.Reading(reading), width, height, canvas =>
        {
            canvas.Plate(sheet, reading is null ? Palette.Faint : Color.White, 28);
            // Null must be tested first, because the other branches ask the reading for its
            // layout.
            if (reading is null)
                canvas.Text("？", sheet, 130, isTitle: true);
            else if (reading.Layout().IsOneLyingBox)
                canvas.Box(Markers.FrontOf(reading.Kinds().Single()), sheet.Inset(16));
            else
                canvas.Reading(reading, sheet.Inset(14));
        });
    }
}
