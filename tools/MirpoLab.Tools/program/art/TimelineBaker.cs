/*
 * Draws the timeline's pictures: one strip that shows a gap in a program, then a full set of
 * board, path, frames, pet marker and title for each grid side. Bake builds a TimelineLayout per
 * side and takes positions and sizes from it, so the pictures follow the layout that the scene
 * classes define. Most drawing methods expect the origin in the middle of their picture, which
 * SaveCentred sets up; DrawGap works from the top left corner and moves the origin itself.
 * DrawFlag and DrawNextCellFrame serve both the strip and the sets.
 */
using MirpoLab.Content;
using MirpoLab.Program;
using SkiaSharp;
using static MirpoLab.Program._PG_CommonData;

namespace MirpoLab.Tools;

/// <summary>Bakes the timeline's board, path and markers for each grid side.</summary>
internal sealed class TimelineBaker : IBaker
{
    /// <summary>
    /// The margin is added on both sides, so the board drawn around the centre keeps it all round.
    /// </summary>
    private const int BoardPicture = TimelineScene.BoardSize + (2 * TimelineScene.BoardMargin);

    private static readonly Color Sand = Color.Hex(0xf3e7cb);
    private static readonly Color DarkSand = Color.Hex(0xc9b27c);

    public string Name => "timeline";
    public BakeStage Stage => BakeStage.Composed;

    public void Bake()
    {
        // The strip does not depend on a grid side, so it is baked once, outside the loop.
        Sketch.Save(TimelineArt.Gap, 600, 150, DrawGap);
        foreach (var side in Enum.GetValues<MAP_SIZEs>())
        {
            var (art, layout) = (new TimelineArt(side), new TimelineLayout(new TimelineGrid(side)));
            // Pictures need whole pixels, so the extent and the cell size lose any fraction here,
            // while the drawing of board and path goes on using the layout's exact values.
            var (extent, cell, marker) = ((int)layout.Extent, (int)layout.CellSize, GetCommandCharImageSize(side));
            SaveCentred(art.EditorBackground, BoardPicture, canvas => DrawBoard(canvas, layout, Palette.Cream));
            SaveCentred(art.RunBackground, BoardPicture, canvas => DrawBoard(canvas, layout, Color.White));
            SaveCentred(art.Line, extent, canvas => DrawPath(canvas, layout));
            SaveCentred(art.Highlight, cell, canvas => DrawHighlight(canvas, cell));
            SaveCentred(art.NextCellFrame, cell, canvas => DrawNextCellFrame(canvas, cell));
            SaveCentred(art.PositionFrame, cell, canvas => DrawPositionFrame(canvas, cell));
            SaveCentred(art.PetMarker, marker, canvas => DrawPetMarker(canvas, marker));
            Sketch.Save(art.Title, TimelineScene.TitleWidth, TimelineScene.TitleHeight, canvas =>
                canvas.Text("タイムライン", SKRect.Create(TimelineScene.TitleWidth, TimelineScene.TitleHeight), 54, isTitle: true));
        }
    }

    /// <summary>
    /// Moves the origin to the middle: for a side of 150, a point drawn at 0, 0 lands on 75, 75.
    /// </summary>
    private static void SaveCentred(string path, int side, Action<SKCanvas> draw) =>
        Sketch.Save(path, side, side, canvas => canvas.At(new SKPoint(side / 2f, side / 2f), () => draw(canvas)));

    /// <summary>
    /// Distance along the path counts in cells: cell 3 runs from 3 to 4, with its centre at 3.5.
    /// The sign of y is turned because the canvas counts y downwards, so a layout point 10, 20 is
    /// drawn at 10, -20.
    /// </summary>
    private static SKPoint PointAt(TimelineLayout layout, float distance)
    {
        var point = layout.PointOnPath(distance);
        return new SKPoint(point.X, -point.Y);
    }

    private static void DrawBoard(SKCanvas canvas, TimelineLayout layout, Color fill)
    {
        canvas.Panel(Sketch.Around(0, 0, TimelineScene.BoardSize, TimelineScene.BoardSize), fill);
        for (var cellId = 0; cellId < layout.Grid.CellCount; cellId++)
        {
            // Half a cell further than the cell's start is its centre, the same rule that DrawPath
            // uses, so tiles and path line up.
            var centre = PointAt(layout, cellId + 0.5f);
            canvas.Tile(Sketch.Around(centre.X, centre.Y, layout.CellSize, layout.CellSize).Inset(5), Sand, layout.CellSize / 8);
        }

        // The way in lies on the rim, where no block covers it.
        canvas.At(PointAt(layout, 0), () => canvas.Outlined("M-36 -24L-6 0L-36 24Z", Palette.Go, line: 5));
    }

    private static void DrawPath(SKCanvas canvas, TimelineLayout layout)
    {
        // The square root makes line and arrows shrink more slowly than the cells: the scale is 1
        // at a cell size of 171, and a cell of a quarter of that size still gets half the
        // thickness.
        var (cells, scale) = (layout.Grid.CellCount, MathF.Sqrt(layout.CellSize / 171));
        var centres = Enumerable.Range(0, cells).Select(cellId => PointAt(layout, cellId + 0.5f)).ToArray();
        canvas.Line("M" + string.Join('L', centres.Select(point => $"{point.X} {point.Y}")), Color.White, 32 * scale);
        // An arrow sits on the border between a cell and the one before it, hence the start at 1:
        // 9 cells get 8 arrows. Its angle comes from the two centres, so a step straight down the
        // canvas gives 90 degrees.
        for (var cellId = 1; cellId < cells; cellId++)
        {
            var heading = centres[cellId] - centres[cellId - 1];
            var degrees = float.RadiansToDegrees(MathF.Atan2(heading.Y, heading.X));
            canvas.At(PointAt(layout, cellId), () => canvas.Line("M-7 -13L8 0L-7 13", DarkSand, 7), scale, degrees);
        }
        // Start and flag come after the line, which would otherwise run over them. The flag grows
        // in step with the cell, unlike the start disc, and has its drawn size at a cell of 160.
        canvas.At(centres[0], () => canvas.Plate(Sketch.Around(0, 0, 46, 46), Palette.Go, 23, line: 5), scale);
        canvas.At(centres[^1], () => DrawFlag(canvas), layout.CellSize / 160);
    }

    /// <summary>
    /// Foot, cloth, pole and knob are painted in this order so that the pole covers the cloth's
    /// left edge at x -20 and the knob covers the pole's top.
    /// </summary>
    private static void DrawFlag(SKCanvas canvas)
    {
        canvas.Plate(Sketch.Around(-20, 44, 52, 20), Palette.Sun, 10);
        canvas.Outlined("M-20 -50C0 -62 22 -34 52 -46L52 0C22 12 0 -16 -20 -4Z", Palette.Heart);
        canvas.Line("M-20 -54V40", Palette.Ink, 8);
        canvas.Plate(Sketch.Around(-20, -58, 16, 16), Palette.Sun, 8, line: 5);
    }

    // A light from the rim inwards, which leaves the block under it clear to see.
    private static void DrawHighlight(SKCanvas canvas, int cell)
    {
        var (rect, light) = (Sketch.Around(0, 0, cell, cell).Inset(9), Color.Lerp(Palette.Sun, Color.White, 0.45f));
        using var pen = Sketch.Pen(light, cell / 7f);
        using var shape = new SKRoundRect(rect, cell / 9f);
        pen.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, cell / 16f);
        canvas.Tile(rect, light.WithAlpha(0.14f), cell / 9f);
        // The pen runs along the middle of the rim, so the clip removes the outer half of the
        // stroke and its blur. For a cell of 140 the stroke is 20 wide and 10 of it remain inside.
        canvas.ClipRoundRect(shape, antialias: true);
        canvas.DrawRoundRect(shape, pen);
    }

    private static void DrawNextCellFrame(SKCanvas canvas, int cell)
    {
        var (rect, radius) = (Sketch.Around(0, 0, cell, cell).Inset(8), cell / 8f);
        // The outline of the rounded square is four sides less 8 radii for the corners, plus one
        // full circle. A sixteenth of it holds one dash and one gap, so the pattern meets itself
        // without a cut dash. With a width of 134 and a radius of 18.75 the outline is about
        // 503.8, and each step about 31.5: 18.3 drawn, 13.2 open.
        var dash = ((4 * rect.Width) - ((8 - MathF.Tau) * radius)) / 16;
        using var pen = Sketch.Pen(Palette.Coral, 7);
        pen.PathEffect = SKPathEffect.CreateDash([dash * 0.58f, dash * 0.42f], 0);
        canvas.Tile(rect, Palette.Sun.WithAlpha(0.4f), radius);
        canvas.DrawRoundRect(rect, radius, radius, pen);
    }

    // Only pale corners: it shows the way that a program runs without calling attention from the next cell.
    private static void DrawPositionFrame(SKCanvas canvas, int cell)
    {
        // This is the lower right corner; the loop turns it four times for the rest. For a cell of
        // 180 the edge is 74 and the arm 20, so the stroke runs from 44, 74 round to 74, 44.
        var (edge, arm) = ((cell / 2f) - 16, cell / 9f);
        var corner = $"M{edge - (1.5f * arm)} {edge}h{0.5f * arm}q{arm} 0 {arm} {-arm}v{-0.5f * arm}";
        for (var degrees = 0; degrees < 360; degrees += 90)
            canvas.At(SKPoint.Empty, () => canvas.Line(corner, Color.White.WithAlpha(0.9f), 6), degrees: degrees);
    }

    private static void DrawGap(SKCanvas canvas)
    {
        // Four cells of 150 fill the 600 by 150 that Bake asks for; a change here must be made
        // there too.
        const int Cell = 150;
        SKRect[] cells = [.. Enumerable.Range(0, 4).Select(column => SKRect.Create(column * Cell, 0, Cell, Cell).Inset(6))];
        foreach (var cell in cells)
            canvas.Tile(cell, Sand, 20);
        canvas.Line($"M{cells[0].MidX} {Cell / 2}H{cells[3].MidX}", Color.White, 30);
        // Zip stops at the shorter side, so only the first two cells get a block. The third is the
        // open place with the question mark, and the fourth holds the flag.
        foreach (var (cell, group) in cells.Zip(CommandGroups.Tabs.Take(2)))
        {
            canvas.Plate(cell, group.Color(), 20);
            canvas.Icon(group.Emblem(), cell.Inset(28));
        }
        canvas.At(new SKPoint(cells[2].MidX, Cell / 2), () => DrawNextCellFrame(canvas, Cell));
        canvas.Icon("help", cells[2].Inset(24));
        canvas.At(new SKPoint(cells[3].MidX, Cell / 2), () => DrawFlag(canvas), scale: 0.9f);
    }

    /// <summary>
    /// The radius passed is the whole side, more than half of any shape here, which is what makes
    /// them round. The picture is inset less than the white field, so it may reach a little over
    /// the yellow rim.
    /// </summary>
    private static void DrawPetMarker(SKCanvas canvas, int side)
    {
        var disc = Sketch.Around(0, 0, side, side).Inset(side * 0.09f);
        canvas.Tile(disc.Moved(0, 10), Palette.Ink.WithAlpha(0.25f), side);
        canvas.Plate(disc, Palette.Sun, side);
        canvas.Tile(disc.Inset(side * 0.06f), Color.White, side);
        canvas.Picture(Baked.Load("Images/Pet/cheer"), disc.Inset(side * 0.03f));
    }
}
