/*
 * Plays the learning round, where pieces read by the camera teach the pet an action. xUnit makes a
 * new instance for each test, so the constructor opens the round in a fresh game with one action
 * known, and Dispose ends that game. The tests lay pieces on the table, press the shutter and
 * check dialogs, the reading list and the pictures. ReadFirst takes just the first reading of an
 * action, while NextGuides and NativeBytesAfter repeat a tap and report what came of it.
 */
using MirpoLab.Foundation;
using MirpoLab.Teaching;
using MirpoLab.Tools;
using static MirpoLab.Program._PG_CommonData;

namespace MirpoLab.Tests;

public sealed class LearningTests : IDisposable
{
    private const int Known = 2;
    private const string Unknown = "しらない ならべかた";

    private readonly ScriptedGame _game = new(new GameSetup { Learned = [Known] });

    public LearningTests() => _game.OpenLearning();

    /// <summary>
    /// The screen is looked up at each use, so a restart or a new visit cannot leave a stale
    /// reference.
    /// </summary>
    private _AR_Learning_Control Screen => _game.Find<_AR_Learning_Control>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void All_48_actions_can_be_taught_on_the_table()
    {
        // Commands with an empty reading list cannot be taught this way; they are the 49 and 50
        // still unlearned after the restart, which also shows that the rest were saved.
        foreach (var command in Commands.Where(command => command.mReadingList.Length > 0))
        {
            _game.Teach(command.mId);

            Assert.True(_game.Shows(command.mId == Known ? "「休む」はもう覚えているよ。" : $"{command.mName}をおぼえたよ！！"), command.mName);
            _game.Tap(command.mId == Known ? "OK" : "つづける");
        }
        _game.Restart();
        Assert.Equal([49, 50], Commands.Where(command => !command.IsLearned()).Select(command => command.mId));
    }

    [Fact]
    public void A_wrong_second_reading_is_dropped_alone_and_starting_over_drops_both()
    {
        ReadFirst(1);
        Assert.True(_game.Shows("2つめをよみこもう！"));
        _game.Tap("OK");

        _game.LayGrains("o..", ".o.", "..o");
        _game.PressShutter();
        Assert.True(_game.Shows(Unknown));
        _game.Tap("OK");
        Assert.Equal([GetCommandData(1)!.mReadingList[0]], Screen.GetCommandList());
        Assert.Equal(LearningArt.Step(2), Screen.mImgTime.Sprite!.Name);

        _game.Tap("やりなおす");
        Assert.Empty(Screen.GetCommandList());
        Assert.Equal(LearningArt.Step(1), Screen.mImgTime.Sprite!.Name);
    }

    [Fact]
    public void The_reading_dialog_takes_68_frames_and_keeps_a_second_press_out()
    {
        _game.Lay(GetCommandData(1)!.mReadingList[0]);
        // The point is kept from before the first press, since later presses fall while the dialog
        // is up and the button is out of reach.
        var shutter = _game.CentreOf(TeachPlay.Shutter);
        for (var press = 0; press < 34; press++)
            _game.TapAt(shutter);
        Assert.True(_game.Shows("1つめをよみこみちゅうだよ！"));

        _game.Step(2);

        Assert.True(_game.Shows("2つめをよみこもう！"));
        Assert.Single(Screen.GetCommandList());
    }

    [Fact]
    public void The_reading_dialog_waits_for_the_reading_of_its_own_press_however_late()
    {
        _game.Lay(GetCommandData(1)!.mReadingList[0]);
        _game.TapAt(_game.CentreOf(TeachPlay.Shutter));
        // Held back, the reading stands for one whose step has not run yet.
        var readings = (List<CommandReadingData>)Screen.GetCommandList();
        var reading = Assert.Single(readings);
        readings.Clear();

        // 100 steps are well past the 68 frames the dialog normally takes, so it is waiting for
        // the reading and not for time.
        _game.Step(100);
        Assert.True(_game.Shows("1つめをよみこみちゅうだよ！"));
        readings.Add(reading);
        _game.Step(2);
        Assert.True(_game.Shows("2つめをよみこもう！"));
    }

    [Fact]
    public void The_guide_button_cycles_through_the_layouts_of_the_present_step()
    {
        _game.Tap("きりかえ");
        // Guides wrap round: from 1_1 four taps end at 1_1 again, and the second step has six, so
        // its seventh tap repeats 2_2.
        Assert.Equal(["1_2", "1_3", "1_4", "1_1"], NextGuides(4));

        ReadFirst(34);
        _game.Tap("OK");
        Assert.Equal(["2_2", "2_3", "2_4", "2_5", "2_6", "2_1", "2_2"], NextGuides(7));

        _game.Tap("やりなおす");
        Assert.Same(ReadingLayout.First[0], Screen.Layout);
    }

    [Fact]
    public void Wide_readings_make_room_for_themselves_in_the_equation()
    {
        _game.Teach(34);

        var row = _game.Find<ReadingEquation>();
        Node[] parts = [row.mImgStep1.Node, row.mImgPlus, row.mImgStep2.Node, row.mImgEqual, row.mCharObj];
        Assert.Equal([-477, -206, -133, 179, 255], parts.Select(part => part.X));
        Assert.Equal((242, 256), (parts[0].Size.X, parts[2].Size.X));
    }

    [Fact]
    public void The_idle_hint_comes_ten_seconds_after_the_last_dialog_and_goes_at_a_press()
    {
        _game.PressShutter();
        // Twenty seconds under an open dialog do not count: the ten start when OK closes it, so
        // 9.5 s shows nothing and 10.1 s shows the hint.
        _game.Wait(20);
        _game.Tap("OK");
        _game.Wait(9.5);
        Assert.False(_game.Shows("当てはめようかな？"));
        _game.Wait(0.6);
        Assert.True(_game.Shows("どこにペルナ（つぶ）を当てはめようかな？"));

        _game.Tap("きりかえ");
        Assert.False(_game.Shows("当てはめようかな？"));
        _game.Wait(10.1);
        Assert.True(_game.Shows("どの種類のパッケージ（箱）を当てはめようかな？"));
    }

    [Fact]
    public void A_child_laying_and_dragging_pieces_on_the_table_gets_no_idle_hint()
    {
        _game.Wait(10.1);
        Assert.True(_game.Shows("当てはめようかな？"));
        _game.Tap("place 4");
        Assert.False(_game.Shows("当てはめようかな？"));

        // The pauses of 6, 6 and 9.5 s add up to 21.5 s, yet none reaches ten by itself, because
        // each drag restarts the count.
        _game.Wait(6);
        _game.Drag(_game.CentreOf("dish"), _game.CentreOf("place 5"));
        _game.Wait(6);
        _game.Drag(_game.CentreOf("place 5"), _game.CentreOf("place 6"));
        _game.Wait(9.5);
        Assert.False(_game.Shows("当てはめようかな？"));
        _game.Wait(0.6);
        Assert.True(_game.Shows("どこにペルナ（つぶ）を当てはめようかな？"));
    }

    [Fact]
    public void The_list_pages_through_a_tab_and_only_unknown_actions_give_hints()
    {
        Assert.False(_game.CanTap("card 1"));
        _game.Tap("こうどう");
        // Card numbers are places on the page, not actions: here place 2 holds the known action
        // and cannot be tapped, while on the last page of あたま it holds 49.
        Assert.Equal((true, false, false), (_game.CanTap("card 1"), _game.CanTap("card 2"), _game.CanTap("まえ")));

        _game.Tap("あたま");
        for (var page = 1; page < 4; page++)
            _game.Tap("つぎ");
        Assert.Equal((false, false), (_game.CanTap("つぎ"), _game.CanTap("card 3")));
        _game.TapWhenShown("card 2");
        Assert.Equal(LearningArt.Hint(49), Screen._mHintModalObj.mImgCommand.Sprite!.Name);

        _game.Tap("OK");
        _game.Tap("とじる");
        _game.Tap("こうどう");
        _game.TapWhenShown("card 1");
        Assert.True(_game.Shows("「ノリノリ」"));
    }

    [Fact]
    public void The_tap_view_plays_the_new_action_at_once_and_at_a_tap_and_then_the_teaching_starts_over()
    {
        _game.Teach(3);
        _game.TapWhenShown("みてみる");
        _game.Wait(1);
        Assert.Single(_game.Sound.Names, "B-03");
        Assert.False(_game.CanTap(TeachPlay.Shutter));

        _game.TapAt(new Vector2(960, 480));
        _game.Wait(1);
        Assert.Equal(2, _game.Sound.Names.Count(name => name == "B-03"));

        _game.TapWhenShown("もどる");
        _game.Teach(1);
        Assert.True(_game.Shows("ノリノリをおぼえたよ！！"));
    }

    [Fact]
    public void A_visit_that_the_night_ends_in_the_tap_view_leaves_nothing_behind()
    {
        _game.Teach(1);
        _game.TapWhenShown("みてみる");
        _game.SetClock(21);
        _game.Wait(2);
        Assert.True(_game.Pet().ActiveInTree);

        // By morning the tap view must be gone from the scene, and teaching must work from its
        // first step.
        _game.SetClock(7);
        _game.OpenLearning();
        _game.Teach(3);

        Assert.True(_game.Shows("笑うをおぼえたよ！！"));
        Assert.Null(_game.World.Find<DireriRoundOboeru_Normal>());
    }

    [Fact]
    public void Native_memory_stays_level_over_200_presses()
    {
        // The first 20 presses warm the game up, so memory taken once is not counted as growth.
        var before = NativeBytesAfter(presses: 20);

        // The smallest matrix of a box check, kept at every press, would come to more than this.
        Assert.InRange(NativeBytesAfter(presses: 200) - before, long.MinValue, 48 << 20);
    }

    private long NativeBytesAfter(int presses)
    {
        for (var press = 0; press < presses; press++)
        {
            // Every tenth press changes the pieces: presses 0 and 20 lay action 1, presses 10 and
            // 30 action 13.
            if (press % 10 == 0)
                _game.Lay(GetCommandData(press % 20 == 0 ? 1 : 13)!.mReadingList[0]);
            _game.Tap(TeachPlay.Shutter);
            Screen.ResetLearning();
        }
        // A full blocking collection comes first, so that the measure depends less on when the
        // collector last ran.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        // One camera sound a press proves that none was ignored, and clearing the log lets the
        // next call count from zero.
        Assert.Equal(presses, _game.Sound.Count(AppAudioManager.enmSe.SeCamera));
        _game.Sound.Played.Clear();
        return NativeHeap.BytesInUse();
    }

    /// <summary>
    /// The dialog that follows the reading stays open, so callers that go on must tap OK first.
    /// </summary>
    private void ReadFirst(int commandId)
    {
        _game.Lay(GetCommandData(commandId)!.mReadingList[0]);
        _game.PressShutter();
    }

    private string[] NextGuides(int taps) =>
    [
        .. Enumerable.Range(0, taps).Select(_ =>
        {
            _game.TapAndLetSettle("ガイド");
            return Screen.Layout.Name;
        }),
    ];
}
