/*
 * Draws the images of the command palette and of two timeline buttons, and saves each under the
 * path its art class gives. Bake first walks the tabs for sheets and arrows in the tab's colour,
 * then counts pages to learn which numbers are needed. Round buttons go through SaveButton, which
 * puts the origin in the middle of the disc, so a face is drawn around zero.
 */
using MirpoLab.Content;
using MirpoLab.Program;
using SkiaSharp;
using static MirpoLab.Program._PG_CommonData;

namespace MirpoLab.Tools;

/// <summary>Bakes the palette's sheets, page buttons and numbers, and the timeline's open and close buttons.</summary>
internal sealed class PaletteBaker : IBaker
{
    private const int Sheet = (2 * PaletteScene.SheetBorder) + 8;

    public string Name => "palette";
    public BakeStage Stage => BakeStage.Composed;

    public void Bake()
    {
        foreach (var tab in CommandGroups.Tabs)
        {
            Sketch.Save(PaletteArt.Background(tab), Sheet, Sheet, canvas =>
                canvas.Panel(SKRect.Create(Sheet, Sheet).Inset(PaletteScene.SheetMargin), Palette.Pale(tab.Color())));
            SaveArrow(PaletteArt.PreviousButton(tab), tab.Color(), "left");
            SaveArrow(PaletteArt.NextButton(tab), tab.Color(), "right");
        }

        // The fullest tab decides. Chunk keeps a last, partly filled page, so 13 commands on pages
        // of 6 slots would count as 3.
        var mostPages = CommandGroups.Tabs.Max(tab => CommandsOnTab(tab).Chunk(PaletteScene.SlotCount).Count());
        // Zero is baked as a page count only; page numbers start at 1.
        for (var number = 0; number <= mostPages; number++)
        {
            SaveNumber(PaletteArt.PageCount(number), number, size: 48);
            if (number > 0)
                SaveNumber(PaletteArt.PageNumber(number), number, size: 60);
        }

        // An arrow into the corner that the panel shrinks to, and out of it.
        SaveButton(TimelineArt.CloseButton, Palette.Shared, canvas => DrawArrow(canvas, -45));
        SaveButton(TimelineArt.OpenButton, Palette.Shared, canvas => DrawArrow(canvas, 135));
    }

    public static void SaveArrow(string path, Color color, string icon) =>
        SaveButton(path, color, canvas => canvas.Icon(icon, Sketch.Around(0, 0, 68, 68)));

    public static void SaveNumber(string path, int number, float size) =>
        Sketch.Save(path, 64, 80, canvas => canvas.Text($"{number}", SKRect.Create(64, 80), size));

    /// <summary>
    /// The disc spans 5 to 105 from top to bottom, and its shade, 10 lower, ends at 115 of the 120
    /// pixels. A larger disc or a deeper shade needs a taller picture.
    /// </summary>
    private static void SaveButton(string path, Color color, Action<SKCanvas> drawFace) => Sketch.Save(path, 112, 120, canvas =>
    {
        var disc = Sketch.Around(56, 55, 100, 100);
        canvas.Plate(disc.Moved(0, 10), Palette.Shade(color), 50);
        canvas.Plate(disc, color, 50);
        canvas.At(new SKPoint(disc.MidX, disc.MidY), () => drawFace(canvas));
    });

    /// <summary>
    /// Unturned, the arrow points right. Angles run clockwise because y grows downwards, so -45
    /// points up and right, and 135 the opposite way.
    /// </summary>
    private static void DrawArrow(SKCanvas canvas, float degrees) => canvas.At(
        SKPoint.Empty, () => canvas.Outlined("M-28 -10H0V-26L31 0L0 26V10H-28Z", Color.White, line: 5), degrees: degrees);
}
