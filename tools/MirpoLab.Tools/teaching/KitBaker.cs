/*
 * Writes a three-page PDF: the mat with loose grains, then the box faces in two groups. Page opens
 * each page, sets the scale, writes the headings and lets a callback draw the rest. The callbacks
 * put each cut-out down through Place, which centres a vector picture on a point.
 */
using MirpoLab.Content;
using MirpoLab.Teaching;
using SkiaSharp;
using Svg.Skia;
using static MirpoLab.Teaching.ReadingLayout;

namespace MirpoLab.Tools;

/// <summary>The sheets that a family prints and shows to a webcam. They are drawn in the camera's pixels.</summary>
internal sealed class KitBaker : IBaker
{
    /// <summary>
    /// Drawing units across a page. An A4 page of 842 points is then about 1316 units high, which
    /// bounds the positions used below.
    /// </summary>
    private const float PageWidth = 930;
    private const float GrainSize = 126;
    private const float FaceScale = 0.88f;

    private static readonly SKSize A4 = new(595, 842);

    public string Name => "kit";

    public BakeStage Stage => BakeStage.Sources;

    public void Bake()
    {
        using var document = SKDocument.CreatePdf(Baked.File("kit.pdf"), new SKDocumentPdfMetadata(300) { Title = "ミルポラボ キット" });
        Page(document, "マットと ペルナ", "ペルナを きりぬいて ならべ、がめんの わくに あわせて うつそう", MatAndGrains);
        // The two face pages meet at FirstSpecial, and Faces leaves its end out, so each index
        // from 0 to Count - 1 is printed once.
        Page(document, "おかしの はこ", "きりぬいて、がめんの わくに あわせて うつそう", canvas => Faces(canvas, 0, Markers.FirstSpecial));
        Page(document, "とくべつな はこ", "はこを よこに するときは みぎに たおそう", canvas => Faces(canvas, Markers.FirstSpecial, Markers.Count));
    }

    private static void Page(SKDocument document, string title, string advice, Action<SKCanvas> draw)
    {
        var canvas = document.BeginPage(A4.Width, A4.Height);
        // From here one unit is 595 / 930, about 0.64 points. The callback must draw before
        // EndPage, because the canvas belongs to the open page.
        canvas.Scale(A4.Width / PageWidth);
        canvas.Text($"ミルポラボ キット：{title}", Sketch.Around(PageWidth / 2, 62, 840, 50), 38);
        // The text is laid out 1300 wide and scaled by 0.68, so it takes at most 884 of the page's
        // 930 units.
        canvas.At(new SKPoint(PageWidth / 2, 108), () => canvas.Text(advice, Sketch.Around(0, 0, 1300, 40), 32), scale: 0.68f);
        draw(canvas);
        document.EndPage();
    }

    /// <summary>The mat is pale all over, so that only a grain is dark to the camera.</summary>
    private static void MatAndGrains(SKCanvas canvas)
    {
        var grid = Sketch.Around(PageWidth / 2, 560, Grid.Width, Grid.Height);
        using var line = Sketch.Pen(Palette.Sky, 5);
        canvas.Tile(grid.Inset(-LightBorder), Palette.Cream, 40);
        canvas.Tile(grid, Color.White, 0);
        for (var cell = 0; cell < GridSide * GridSide; cell++)
        {
            var (row, column) = Math.DivRem(cell, GridSide);
            canvas.DrawRect(grid.Left + (column * CellSize), grid.Top + (row * CellSize), CellSize, CellSize, line);
        }

        using var grain = SKSvg.CreateFromFile(Path.Combine(Baked.ArtFolder, "Images", "Candy", "grain.svg"));
        // Scaling by the drawing's own width prints a grain 126 units wide, whatever size the SVG
        // has.
        var scale = GrainSize / grain.Picture!.CullRect.Width;
        // Two rows of six. Centres are 140 apart and grains 126 wide, which leaves 14 units for
        // cutting between neighbours.
        for (var i = 0; i < 12; i++)
            Place(canvas, grain.Picture, new SKPoint(115 + (i % 6 * 140), 1066 + (i / 6 * 140)), scale);
    }

    private static void Faces(SKCanvas canvas, int first, int end)
    {
        for (var index = first; index < end; index++)
        {
            // Three faces to a row, with centres at x = 185, 465 and 745. The bag moves right by
            // half a column, 140 units.
            var column = ((index - first) % 3) + (index == Markers.Bag ? 0.5f : 0);
            var centre = new SKPoint(185 + (column * 280), 420 + ((index - first) / 3 * 570));
            using var face = BoxFace.Draw(index);
            Place(canvas, face, centre, FaceScale);
        }
    }

    private static void Place(SKCanvas canvas, SKPicture drawing, SKPoint centre, float scale) => canvas.At(centre, () =>
    {
        // Moves the picture's middle to the origin, which At has put on the centre. The clip comes
        // after the move because it is given in the picture's own coordinates.
        canvas.Translate(-drawing.CullRect.MidX, -drawing.CullRect.MidY);
        canvas.ClipRect(drawing.CullRect);
        canvas.DrawPicture(drawing);
    }, scale);
}
