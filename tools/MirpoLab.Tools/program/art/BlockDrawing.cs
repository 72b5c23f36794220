using MirpoLab.Content;
using MirpoLab.Desktop;
using MirpoLab.Program;
using SkiaSharp;
using static MirpoLab.Program._PG_CommonData;

namespace MirpoLab.Tools;

/// <summary>A command's block: exactly its shape, in its group's colour, with the pet's pose, the name and the emblem.</summary>
/// <param name="cell">The side of a cell in pixels.</param>
internal sealed class BlockDrawing(CommandData command, int cell)
{
    /// <summary>From a cell's edge to the middle of the outline, which leaves a gap between neighbouring blocks.</summary>
    private const int Inset = 6;

    private float Radius => cell * 0.15f;

    public void Draw(SKCanvas canvas)
    {
        using var outline = Outline();
        var (pose, name) = Places();
        DrawBody(canvas, outline, pose);
        using (var pen = Sketch.Pen(Palette.Ink, Widgets.LineWidth))
            canvas.DrawPath(outline, pen);

        if (command.GetBlockCount() > 2)
        {
            var side = cell * 0.36f;
            canvas.Icon(command.Group.Emblem(), Sketch.Around(name.Right - (side / 2), name.MidY, side, side));
            name.Right -= side + 4;
        }
        canvas.Text(command.mName, name, cell * (command.GetBlockCount() == 1 ? 0.2f : 0.34f), isTitle: true);
    }

    // The pose takes the cell that sticks out, or the first of a straight block; the name takes the rest.
    private (SKRect Pose, SKRect Name) Places()
    {
        var rows = command.Cells.GroupBy(each => each.Y, each => CellRect(each.X, each.Y))
            .Select(row => row.Aggregate(SKRect.Union)).OrderBy(row => row.Width).ToArray();
        if (rows is [var single, var rest])
            return (single.Inset(Inset + 3), rest.Inset(Inset + 8));

        var (first, row) = (CellRect(0, 0).Inset(Inset + 3), rows[0].Inset(Inset + 8));
        return command.mWidth > 1
            ? (first, row with { Left = cell - 4 })
            : (first with { Bottom = first.Bottom - 24 }, first with { Top = first.Bottom - 34 });
    }

    private void DrawBody(SKCanvas canvas, SKPath outline, SKRect pose)
    {
        var color = command.Group.Color();
        using var restore = new SKAutoCanvasRestore(canvas);
        using var brush = Sketch.Brush(color);
        canvas.ClipPath(outline, antialias: true);
        canvas.DrawColor(Palette.Shade(color).ToSkia());
        canvas.At(new SKPoint(0, -cell * 0.075f), () => canvas.DrawPath(outline, brush));

        // Pale tiles let the child count the cells.
        foreach (var (x, y) in command.Cells)
            canvas.Tile(CellRect(x, y).Inset(cell * 0.12f).Moved(0, -cell * 0.025f), Color.White.WithAlpha(0.22f), Radius * 0.7f);
        canvas.BoldPose(command, pose);
    }

    private SKPath Outline()
    {
        using var region = new SKRegion();
        foreach (var (x, y) in command.Cells)
        {
            var right = command.IsCommandCell(x + 1, y) ? CellRect(x + 1, y) : CellRect(x, y);
            var below = command.IsCommandCell(x, y + 1) ? CellRect(x, y + 1) : CellRect(x, y);
            foreach (var neighbour in (SKRect[])[right, below])
                region.Op(SKRectI.Round(SKRect.Union(CellRect(x, y), neighbour).Inset(Inset)), SKRegionOperation.Union);
        }
        using var corners = region.GetBoundaryPath();
        using var rounding = new SKPaint { PathEffect = SKPathEffect.CreateCorner(Radius) };
        return rounding.GetFillPath(corners);
    }

    private SKRect CellRect(int x, int y) => SKRect.Create(x * cell, y * cell, cell, cell);
}
