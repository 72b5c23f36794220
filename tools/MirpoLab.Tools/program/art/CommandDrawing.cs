using MirpoLab.Content;
using MirpoLab.Desktop;
using MirpoLab.Program;
using SkiaSharp;
using static MirpoLab.Program._PG_CommonData;

namespace MirpoLab.Tools;

/// <summary>What every picture of a command is made of, so that blocks, icons, pins and cards agree.</summary>
internal static class CommandDrawing
{
    /// <summary>The pet doing the command's action, fitted into a rectangle.</summary>
    public static void Pose(this SKCanvas canvas, CommandData command, SKRect rect) =>
        canvas.Picture(PetPortraits.Action(command.mId), rect);

    /// <summary>The pose for a small place, where its own outline would turn too thin.</summary>
    public static void BoldPose(this SKCanvas canvas, CommandData command, SKRect rect)
    {
        using var ink = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(Palette.Ink.ToSkia(), SKBlendMode.SrcIn) };
        canvas.SaveLayer(ink);
        foreach (var (x, y) in ((int, int)[])[(1, 0), (-1, 0), (0, 1), (0, -1)])
            canvas.Pose(command, rect.Moved(x, y));
        canvas.Restore();
        canvas.Pose(command, rect);
    }

    /// <summary>The block's cells as small squares, centred in a rectangle.</summary>
    public static void ShapeDiagram(this SKCanvas canvas, CommandData command, SKRect rect)
    {
        var side = MathF.Floor(MathF.Min(40, MathF.Min(rect.Width / command.mWidth, rect.Height / command.mHeight)));
        var box = Sketch.Around(rect.MidX, rect.MidY, side * command.mWidth, side * command.mHeight);
        foreach (var (x, y) in command.Cells)
        {
            var cell = SKRect.Create(box.Left + (x * side), box.Top + (y * side), side, side);
            canvas.Plate(cell, command.Group.Color(), side / 5, line: 5);
        }
    }
}
