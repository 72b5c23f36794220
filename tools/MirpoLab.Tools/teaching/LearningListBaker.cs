/*
 * Bakes two cards for each action, then the coloured parts of each tab, then the pager's numbers.
 * Card and tab colours come from the command's group, so the list and its tabs match. The pager's
 * range is worked out from the commands on each tab and the scene's SlotCount, so adding actions
 * or changing the slots calls for baking again.
 */
using MirpoLab.Content;
using MirpoLab.Desktop;
using MirpoLab.Program;
using MirpoLab.Teaching;
using SkiaSharp;
using static MirpoLab.Program._PG_CommonData;
using static MirpoLab.Teaching.LearningListScene;

namespace MirpoLab.Tools;

/// <summary>Bakes the cards, tabs, sheets and pager of the learning screen's action list.</summary>
internal sealed class LearningListBaker : IBaker
{
    /// <summary>
    /// Two borders with 8 pixels between them, so the frame's corners stay whole inside the
    /// borders.
    /// </summary>
    private const int Sheet = (2 * FrameBorder) + 8;

    public string Name => "learning-list";
    public BakeStage Stage => BakeStage.Composed;

    public void Bake()
    {
        foreach (var command in Commands)
        {
            SaveCard(command, isLearned: true);
            SaveCard(command, isLearned: false);
        }
        foreach (var tab in CommandGroups.Tabs)
        {
            Sketch.Save(LearningArt.PageFrame(tab), Sheet, Sheet, canvas =>
                canvas.Plate(SKRect.Create(Sheet, Sheet).Inset(3), Palette.Pale(tab.Color()), 28));
            // A chosen tab starts at y = 4 and the others at 20, so the chosen one stands 16
            // pixels higher.
            Sketch.Save(LearningArt.Tab(tab, isOn: true), TabWidth, TabHeight, canvas => DrawTab(canvas, tab, top: 4));
            Sketch.Save(LearningArt.Tab(tab, isOn: false), TabWidth, TabHeight, canvas => DrawTab(canvas, tab, top: 20));
            PaletteBaker.SaveArrow(LearningArt.PreviousButton(tab), tab.Color(), "left");
            PaletteBaker.SaveArrow(LearningArt.NextButton(tab), tab.Color(), "right");
        }
        // Chunk gives the pages of a tab: with 6 slots, 13 actions make chunks of 6, 6 and 1, so 3
        // pages. Distinct avoids saving the same count twice when tabs are equally long.
        int[] pageCounts = [.. CommandGroups.Tabs.Select(tab => CommandsOnTab(tab).Chunk(SlotCount).Count()).Distinct()];
        foreach (var count in pageCounts)
            PaletteBaker.SaveNumber(LearningArt.PageCount(count), count, size: 48);
        // Page numbers are shared by the tabs, so they run up to the longest tab's count.
        for (var number = 1; number <= pageCounts.Max(); number++)
            PaletteBaker.SaveNumber(LearningArt.PageNumber(number), number, size: 60);
    }

    private static void DrawTab(SKCanvas canvas, COMMAND_TYPEs tab, float top)
    {
        // The plate is twice as high as the picture, so its lower edge and rounded lower corners
        // fall outside and the tab looks joined to the page below.
        canvas.Plate(SKRect.Create(6, top, TabWidth - 12, 2 * TabHeight), tab.Color(), 28);
        canvas.Icon(tab.Emblem(), Sketch.Around(40, top + 36, 48, 48));
        canvas.Text(tab.Axis().Word(), Sketch.Around(122, top + 36, 116, 50), 36, isTitle: true);
    }

    private static void SaveCard(CommandData command, bool isLearned) => Sketch.Save(
        command.GetCommandListImage(isLearned), CardWidth, CardHeight, canvas => DrawCard(canvas, command, isLearned));

    private static void DrawCard(SKCanvas canvas, CommandData command, bool isLearned)
    {
        // The card ends 10 pixels above the picture's lower edge, which leaves room for a shade
        // moved down by 7.
        var card = SKRect.Create(4, 4, CardWidth - 8, CardHeight - 14);
        var color = isLearned ? command.Group.Color() : Palette.Quiet;
        var window = SKRect.Create(card.Left + 10, card.Top + 10, card.Width - 20, 146);
        // The shade goes down before the card. For a learned action it lies exactly beneath; for
        // an unlearned one it shows 7 pixels below, like a raised button.
        canvas.Plate(card.Moved(0, isLearned ? 0 : 7), Palette.Shade(color), 26);
        canvas.Plate(card, color, 26);
        canvas.Tile(window, isLearned ? Color.White : Palette.Faint, 18);

        // SrcATop tints half way towards the faint colour and keeps the layer's own transparency,
        // so the pose is hazed but the empty area around it is not.
        using var haze = SKColorFilter.CreateBlendMode(Palette.Faint.WithAlpha(0.5f).ToSkia(), SKBlendMode.SrcATop);
        using var dimming = new SKPaint { ColorFilter = haze };
        // The filter works on the whole layer when Restore merges it. A null paint merges the pose
        // unchanged. Restore has to come before the badge and the name, or they would be hazed
        // too.
        canvas.SaveLayer(isLearned ? null : dimming);
        canvas.Pose(command, window.Inset(4));
        canvas.Restore();

        var badge = Sketch.Around(card.Left + 32, card.Top + 32, 52, 52);
        canvas.Plate(badge, isLearned ? color : Palette.Sun, 26, line: 5);
        canvas.Icon(isLearned ? command.Group.Emblem() : "help", badge.Inset(7));
        canvas.Text(command.mName, SKRect.Create(card.Left + 6, window.Bottom + 2, card.Width - 12, 56), 38, isTitle: true);
    }
}
