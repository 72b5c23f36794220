/*
 * Drives the developer tools of a scripted game as a user would, by opening a tool by name,
 * tapping, dragging and typing, and then looks at the saved records, the sounds played or the
 * components in the world. Nearly all tests start from the shared Developer setup, and the first
 * uses a plain game to show that the tools are absent there. Input is only queued when pushed, so
 * a step or a wait has to follow before its effect can be checked.
 */
using MirpoLab.Foundation;
using MirpoLab.Help;
using MirpoLab.Teaching;
using MirpoLab.Tools;

namespace MirpoLab.Tests;

public sealed class DebugToolTests
{
    /// <summary>
    /// The form and the runs come back in the boards test as mirpoType 2 and playedProgrammingCount
    /// 4, the values that must survive a refused edit.
    /// </summary>
    private static readonly GameSetup Developer = new() { Debug = true, Form = 2, Runs = 4 };

    [Fact]
    public void A_child_has_no_developer_tools()
    {
        using var game = new ScriptedGame();
        // Matching on the namespace also catches a tool added later, as long as it lives there.
        Assert.DoesNotContain(game.World.Root.FindAll<Component>(), each => each.GetType().Namespace == "MirpoLab.Debug");
    }

    [Fact]
    public void The_overlay_scrolls_the_log_under_a_clock()
    {
        using var game = new ScriptedGame(Developer);
        game.OpenTool("overlay");
        game.Wait(1);
        DebugManager.Instance.Log("plain");
        DebugManager.Instance.Log("<color=red>own</color> colour");

        Assert.True(game.Shows("2026/01/05 12:00:0"));
        // A plain line is wrapped in green, while one that brings its own colour stays as it is.
        // The stamp depends on the time spent since the start, so another wait before the logging
        // changes it.
        Assert.Equal(["[12:00:02] <color=green>plain</color>", "[12:00:02] <color=red>own</color> colour"],
            DebugManager.Instance._logTexts.TakeLast(2).Select(line => line.Text));
    }

    [Fact]
    public void Each_start_up_switch_grants_its_own_list()
    {
        using var game = new ScriptedGame(Developer);
        game.OpenTool("restart: all actions");
        Assert.Equal(new string('1', 50), game.Saved.Permanent.mirpoKoudous);
        // Some form must still be locked after the first switch, or the check after the second
        // would prove nothing.
        Assert.Contains('0', game.Saved.Permanent.mirpoMode!);
        game.OpenTool("restart: all forms");
        Assert.Equal(new string('1', 23), game.Saved.Permanent.mirpoMode);
    }

    [Fact]
    public void The_boards_apply_what_the_records_take_and_skip_what_is_no_number()
    {
        using var game = new ScriptedGame(Developer);
        game.OpenTool("save boards");
        (string, string)[] edits =
            [("mirpoType", "30"), ("gokigen", "9"), ("playedProgrammingCount", "x"), ("paramAtama", "5000")];
        // Backspace takes one character, which empties a field holding a single digit, such as the
        // 2 of mirpoType, before the new text goes in.
        foreach (var (field, text) in edits)
        {
            game.Tap(field);
            game.World.Input.PushKey("Backspace");
            game.World.Input.PushText(text);
            game.Step();
        }

        game.Tap("apply");
        var pet = game.Saved.Status;
        // The 30 is refused and the 2 stays, the 9 ends as 5, the "x" is skipped and leaves 4, and
        // 5000 is taken whole.
        Assert.Equal((2, 5, 4, 5000), (pet.mirpoType, pet._gokigen, pet.playedProgrammingCount, pet.paramAtama));
        // After applying, the field shows the value that the record holds, not the text that was
        // refused.
        Assert.Equal("2", game.Tappable("mirpoType")!.Get<TextInput>()!.Text);

        // Action 50 is the last digit of the string, hence 49 zeros before the 1.
        Array.ForEach(["other file", "50", "isHelpOyatsu", "apply"], game.Tap);
        Assert.Equal((new string('0', 49) + "1", true), (game.Saved.Permanent.mirpoKoudous, game.Saved.Permanent.isHelpOyatsu));
    }

    [Fact]
    public void Keys_play_actions_and_the_cycle_wraps()
    {
        using var game = new ScriptedGame(Developer);
        game.OpenTool("animation keys");
        string[] VoicesOf(IEnumerable<string> keys)
        {
            // Clearing first leaves only the voices of these keys in the list, without those of
            // earlier clicks or keys.
            game.Sound.Played.Clear();
            foreach (var key in keys)
            {
                game.World.Input.PushKey(key);
                game.Step(2);
            }

            return [.. game.Sound.Names];
        }

        // Four keys give three voices, so one of them is silent. In the check after this, 52
        // presses go once round the cycle, and the last is back at B-01, right after B-50.
        Assert.Equal(["B-03", "B-10-2-noon", "B-16"], VoicesOf(["3", "0", "Z", "Y"]));
        // The click that switched the keys on has played action 0 of the cycle.
        Assert.Equal(["B-49", "B-50", "B-01"], VoicesOf(Enumerable.Repeat("A", 52))[^3..]);
    }

    [Fact]
    public void Keys_typed_into_a_board_go_to_its_field_alone_and_backspace_takes_a_whole_character()
    {
        using var game = new ScriptedGame(Developer);
        game.OpenTool("animation keys");
        game.OpenTool("save boards");
        game.Tap("spawnDay");
        // The key tool is still switched on, so any voice heard from here on would mean that a
        // typed key had leaked out of the field.
        game.Sound.Played.Clear();
        (string Key, string Text)[] typing = [("1", "1"), ("A", "a"), ("Q", "q"), ("", "🐣"), ("", "🐣")];
        foreach (var (key, text) in typing)
        {
            game.World.Input.PushKey(key);
            game.World.Input.PushText(text);
            game.Step();
        }
        // The chick takes two UTF-16 units, and Backspace must remove both: two chicks become one,
        // not one and a half. The bar at the end of the label is the cursor and is not saved.
        game.World.Input.PushKey("Backspace");
        game.Step(2);

        var field = game.Tappable("spawnDay")!.Get<TextInput>()!;
        Assert.Empty(game.Sound.Names);
        Assert.EndsWith("1aq🐣|", field.Label.Text);
        game.Tap("apply");
        Assert.EndsWith("1aq🐣", game.Saved.Status.spawnDay);
    }

    [Fact]
    public void The_tap_view_test_plays_its_action_and_returns_to_the_learning_screen()
    {
        using var game = new ScriptedGame(Developer);
        game.OpenTool("tap view test");
        game.Settle();
        game.TapAt(new Vector2(960, 480));
        game.Settle();
        Assert.Contains("B-17", game.Sound.Names);

        game.TapWhenShown("もどる");
        Assert.NotNull(game.World.Find<_AR_Learning_Control>());
        Assert.Null(game.World.Find<DireriRoundOboeru_Normal>());
    }

    /// <summary>
    /// Starting on page 1, -500 turns forward, -300 is too short, and 500 has no page before it to
    /// go to. In the fourth case the pages go 2, 3 and back to 2, so 404 is long enough. Five long
    /// drags end on 5, the last page, where the fifth springs back.
    /// </summary>
    [Theory]
    [InlineData(new[] { -500 }, 2)]
    [InlineData(new[] { -300 }, 1)]
    [InlineData(new[] { 500 }, 1)]
    [InlineData(new[] { -500, -500, 404 }, 2)]
    [InlineData(new[] { -500, -500, -500, -500, -500 }, 5)]
    public void A_long_drag_turns_the_swipe_player_and_any_other_springs_back(int[] drags, int page)
    {
        using var game = new ScriptedGame(Developer);
        game.OpenTool("swipe book 2");
        foreach (var drag in drags)
        {
            game.Drag(new Vector2(960, 600), new Vector2(960 + drag, 600));
            game.Settle();
        }

        var player = game.Find<SystemHelpExecute>();
        // The target must rest at 0 whether the page turned or sprang back.
        Assert.Equal((page, 0f), (player.NowPage, player._target.X));
        // The current page's icon is the one inside a markup tag, so the first "<" comes after one
        // plain icon for each earlier page: index 1 on page 2.
        Assert.Equal(page - 1, player._pageIcons.Text.IndexOf('<'));
    }
}
