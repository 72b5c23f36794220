/*
 * Drives the action list through a scripted game: its tabs and pages, the hints of actions not yet
 * learned, and the stage and camera views that play a learned one. Each test builds its own game
 * from a setup, opens a list, taps by label or action number and reads the result from the scene
 * or the sound log. Cards reads the action numbers on show, and HintOf gives the picture expected
 * for an action.
 */
using MirpoLab.Content;
using MirpoLab.Home;
using MirpoLab.Program;
using MirpoLab.Tools;

namespace MirpoLab.Tests;

public sealed class ActionListTests
{
    [Fact]
    public void Every_action_has_a_card_on_its_tab_and_a_hint_of_its_own()
    {
        using var game = new ScriptedGame();
        game.OpenActionList();
        foreach (var tab in CommandGroups.Tabs.Reverse())
        {
            game.TapWhenShown(tab.Axis().Word());
            List<int> seen = [];
            for (var page = 1; page <= 4; page++)
            {
                seen.AddRange(Cards(game));
                foreach (var action in Cards(game))
                {
                    game.TapAction(action);
                    Assert.Contains(DrawnGraphics.Of<Image>(game.World), image => image.Sprite?.Name == HintOf(action));
                    game.TapWhenShown("OK");
                }
                // The pair is (back, next): page 1 gives (false, true) and page 4 gives (true,
                // false), which pins four pages to a tab.
                Assert.Equal((page > 1, page < 4), (game.CanTap("まえ"), game.CanTap("つぎ")));
                if (page < 4)
                    game.Tap("つぎ");
            }
            // A list keeps duplicates, so a card shown on two pages fails here just as a missing
            // one does.
            Assert.Equal(_PG_CommonData.CommandsOnTab(tab).Select(command => command.mId).Order(), seen.Order());
        }
        Assert.False(game.CanTap("おへやで"));
    }

    [Fact]
    public void Each_tab_keeps_its_page_for_the_visit_and_turning_drops_the_selection()
    {
        using var game = new ScriptedGame(new GameSetup { Learned = [13] });
        game.OpenActionList();
        game.Tap("つぎ");
        game.TapAction(13);
        Assert.True(game.CanTap("おへやで") && game.CanTap("カメラで"));

        game.Tap("あたま");
        Assert.Equal([4, 5, 6, 15, 16, 17], Cards(game));
        // Coming back finds page 2, where 13 was selected, but the selection itself is gone.
        game.Tap("こころ");
        Assert.Equal([13, 14, 25, 26, 27, 28], Cards(game));
        Assert.False(game.CanTap("おへやで") || game.CanTap("カメラで"));

        game.TapWhenShown("もどる");
        game.OpenActionList();
        Assert.Equal([1, 2, 3, 10, 11, 12], Cards(game));
    }

    [Theory]
    [InlineData(2, "こころ", DireriStageManager.enmPlace.Uchi)]
    [InlineData(17, "あたま", DireriStageManager.enmPlace.Soto)]
    public void The_stage_view_plays_the_selected_action_on_its_side_at_once_and_at_a_tap(
        int action, string tab, DireriStageManager.enmPlace side)
    {
        using var game = new ScriptedGame(new GameSetup { Learned = [action] });
        game.OpenActionList();
        game.Tap("からだ");
        game.Tap(tab);
        game.TapAction(action);
        game.TapWhenShown("おへやで");
        Assert.Equal(side, game.Find<DireriStageManager>().place);
        Assert.False(game.CanTap("ホーム"));

        game.TapAt(game.World.ScreenSize * new Vector2(0.5f, 0.42f));
        // The sound log runs from the start of the game, so the total covers the selection, the
        // opening of the view and the tap.
        Assert.Equal(3, game.Sound.Names.Count(name => name == $"B-{action:00}"));
        game.TapWhenShown("もどる");
        Assert.True(game.CanTap("ホーム") && game.CanTap("おへやで"));
    }

    [Fact]
    public void The_ar_view_plays_the_action_takes_a_photo_and_ends_at_nightfall()
    {
        using var game = new ScriptedGame(new GameSetup { Learned = [3] }.At(20, 59));
        game.OpenActionList();
        game.TapAction(3);
        game.TapWhenShown("カメラで");
        Assert.False(game.CanTap("さつえい"));

        game.WaitForPetInAr();
        game.Settle();
        Assert.Equal(2, game.Sound.Names.Count(name => name == "B-03"));
        game.World.Display = OffScreen.Renderer;
        game.Tap("さつえい");
        game.World.Display = null;
        Assert.False(game.CanTap("さつえい"));
        game.WaitUntil(() => Directory.Exists(game.PicturesFolder) && game.CanTap("さつえい"), within: 2);

        // 20:59 becomes 21:00, which ends the camera view and leaves the stage showing.
        game.Clock.Now += TimeSpan.FromMinutes(1);
        game.Wait(2);
        Assert.False(game.IsInAr());
        Assert.True(game.Find<DireriStageManager>().IsShown);
    }

    [Fact]
    public void The_learn_rounds_list_answers_only_cards_not_learned_and_starts_over_at_each_visit()
    {
        using var game = new ScriptedGame(new GameSetup { Learned = [4], Debug = true });
        game.OpenLearnRoundList();
        game.Tap("あたま");
        Assert.False(game.CanTap("観察"));
        game.TapAction(5);
        Assert.True(game.Shows("あかるいところにつぶをおいてみよう！"));
        game.TapWhenShown("OK");
        game.TapWhenShown("とじる");
        game.TapWhenShown("いちらん");
        // Closing and reopening the list within one visit keeps the tab; after a trip home it
        // starts at the first page again.
        Assert.Equal([4, 5, 6, 15, 16, 17], Cards(game));

        DireriRoundManager.Instance.OnClickHomeButton();
        game.Settle();
        Assert.Empty(Cards(game));
        game.OpenLearnRoundList();
        Assert.Equal([1, 2, 3, 10, 11, 12], Cards(game));
    }

    private static string HintOf(int action) => $"Images/Learning/Hint/{action:00}";

    /// <summary>
    /// Cards with a hidden button are left out. The numbers are not sorted, so tests that compare
    /// them directly pin the order of the cards too.
    /// </summary>
    private static int[] Cards(ScriptedGame game) =>
        [.. game.World.Root.FindAll<KoudouCard>(activeOnly: true).Where(card => card.button.IsShown).Select(card => card.flag)];
}
