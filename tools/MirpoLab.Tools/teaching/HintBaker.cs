using MirpoLab.Content;
using MirpoLab.Status;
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
            Sketch.Save(ActionListScene.HintPath(command.mId), Width, Height, canvas => Draw(canvas, command.mReadingList));
    }

    private static void Draw(SKCanvas canvas, CommandReadingData[] readings)
    {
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
            var sheet = SKRect.Create(30 + (index * 480), 24, 360, 310);
            canvas.Plate(sheet, Color.White, 32);
            if (reading.mType == COMMAND_READING_TYPEs.READING_TYPE_BALL)
                DrawGrains(canvas, GrainPatterns[reading.mTypeNo - 1].mBallPosition, sheet);
            else
                DrawBoxes(canvas, BoxPatterns[reading.mTypeNo - 1], sheet.Inset(28).Moved(0, 6));

            var badge = Sketch.Around(sheet.Left + 10, sheet.Top + 14, 68, 68);
            canvas.Plate(badge, Palette.Head, 34);
            canvas.Text($"{index + 1}", badge, 46, isTitle: true);
        }
    }

    private static void DrawGrains(SKCanvas canvas, bool[,] grains, SKRect sheet)
    {
        const float Pitch = 92;
        for (var row = 0; row < ReadingLayout.GridSide; row++)
        {
            for (var column = 0; column < ReadingLayout.GridSide; column++)
            {
                var cell = Sketch.Around(sheet.MidX + ((column - 1) * Pitch), sheet.MidY + ((row - 1) * Pitch), Pitch, Pitch);
                canvas.Tile(cell.Inset(4), Palette.Sky, 14);
                if (grains[row, column])
                    canvas.Picture(Baked.Load("Images/Candy/grain"), cell.Inset(13));
            }
        }
    }

    private static void DrawBoxes(SKCanvas canvas, CommandReadingPackageData pattern, SKRect room)
    {
        var slots = ReadingLayout.BoxLayouts[(int)pattern.mType].Boxes;
        var all = Rect.Between(
            slots.Select(slot => slot.Area.Min).Aggregate(Vector2.Min),
            slots.Select(slot => slot.Area.Max).Aggregate(Vector2.Max));
        var scale = MathF.Min(room.Width / all.Width, room.Height / all.Height);
        foreach (var (slot, kind) in slots.Zip(pattern.mPackagePosition))
        {
            var (offset, size) = ((slot.Area.Centre - all.Centre) * scale, slot.Area.Size * scale);
            var face = Baked.Load(Markers.Path(Markers.FrontOf((_AR_Common_CameraBase.PACKAGE_TYPEs)kind)));
            var upright = slot.IsTurned ? Sketch.Around(0, 0, size.Y, size.X) : Sketch.Around(0, 0, size.X, size.Y);
            var box = upright.AspectFit(new SKSize(face.Width, face.Height));
            canvas.At(new SKPoint(room.MidX + offset.X, room.MidY + offset.Y), degrees: slot.IsTurned ? 90 : 0, draw: () =>
            {
                canvas.Picture(face, box);
                canvas.Plate(box, Color.Clear, 4, line: 5);
            });
        }
    }
}
