/*
 * Bakes one 900 by 340 picture per action. Bake hands each command's reading list to Draw, which
 * lays the readings out as numbered sheets through ReadingDrawing.Reading, or draws a notice when
 * the list is empty. Box readings load the pictures that MarkerBaker saves, so those must exist
 * first.
 */
using MirpoLab.Content;
using MirpoLab.Teaching;
using SkiaSharp;
using static MirpoLab.Program._PG_CommonData;

namespace MirpoLab.Tools;

/// <summary>Bakes each action's hint: its two readings side by side, laid out as the child has to lay them.</summary>
internal sealed class HintBaker : IBaker
{
    private const int Width = 900;
    private const int Height = 340;

    public string Name => "hints";
    public BakeStage Stage => BakeStage.Composed;

    public void Bake()
    {
        foreach (var command in Commands)
            Sketch.Save(LearningArt.Hint(command.mId), Width, Height, canvas => Draw(canvas, command.mReadingList));
    }

    private static void Draw(SKCanvas canvas, CommandReadingData[] readings)
    {
        // With no readings there is nothing to lay out, so a padlock and a text fill the picture.
        // Returning here keeps the arrow off it.
        if (readings.Length == 0)
        {
            canvas.Plate(SKRect.Create(30, 30, 840, 300), Palette.Faint, 32);
            canvas.Icon("padlock", Sketch.Around(150, 180, 160, 160));
            canvas.Text("この こうどうは", Sketch.Around(545, 140, 600, 60), 44);
            canvas.Text("ペルナでは おぼえられないよ", Sketch.Around(545, 216, 600, 60), 44);
            return;
        }

        canvas.Icon("right", Sketch.Around(Width / 2, 180, 76, 76));
        foreach (var (index, reading) in readings.Index())
        {
            // Sheets start at x = 30 and 510 and are 360 wide, so the arrow centred at 450 has the
            // gap from 390 to 510. A third reading would start at 990, outside the picture.
            var sheet = SKRect.Create(30 + (index * 480), 24, 360, 310);
            canvas.Plate(sheet, Color.White, 32);
            canvas.Reading(reading, sheet.Inset(20));

            var badge = Sketch.Around(sheet.Left + 10, sheet.Top + 14, 68, 68);
            canvas.Plate(badge, Palette.Head, 34);
            canvas.Text($"{index + 1}", badge, 46, isTitle: true);
        }
    }
}
