/*
 * Plays the program editor through the screen as a user would: opening it, dragging blocks,
 * running, undoing, paging and leaving. InEditor starts a game with the editor open, and the
 * helpers Program and Slots read back the placed commands and the palette's visible page. Results
 * are judged by these lists, the hints on show, the sounds played and the saved mood. The last
 * test needs no game and checks the pictures of the commands.
 */
using MirpoLab.Program;
using MirpoLab.Tools;
using static MirpoLab.Foundation.AppAudioManager;
using static MirpoLab.Program._PG_CommonData;
using static MirpoLab.Program._PG_ScheduleControl;

namespace MirpoLab.Tests;

public class EditorTests
{
    private const string ChooseHint = "好きなコマンドを選んで配置してみよう。";
    private const string MisfitHint = "タイムラインに合ったコマンドを配置しよう。";
    private const string RunHint = "早速実行してみよう！";

    [Theory]
    [InlineData(1, 4)]
    [InlineData(4, 5)]
    [InlineData(5, 6)]
    [InlineData(23, 6)]
    public void EachGridCanBeFilledAndPassesItsTestRun(int form, int side)
    {
        // The pet's form decides the grid size, and with all actions learned no block is missing
        // from the palette.
        using var game = InEditor(new GameSetup { Form = form, Learned = GameSetup.AllActions });
        Assert.Equal(side, game.Timeline().Grid.Side);
        game.FillTimeline();
        Assert.True(game.Shows(RunHint));
        // A full timeline has no next cell to mark.
        Assert.False(game.Find<TimelineView>().mScheduleOverNextCell.IsShown);

        game.PassTestRun();
        // Passing the run must leave the program as it was placed.
        Assert.Equal(EditorPlay.VariedProgram(game.Timeline().GetMapLevel()), Program(game));
        Assert.Equal((1, 1, 0),
            (game.Sound.Count(enmSe.SeStart), game.Sound.Count(enmSe.SeSuccess), game.Sound.Count(enmSe.Error)));
    }

    /// <summary>
    /// Block 3 is two cells wide on a grid of four. At x 1 it fits inside but leaves a gap, which
    /// is a mistake; at 3 it sticks out on the right and at -2 it lies wholly outside, so both
    /// simply go back.
    /// </summary>
    [Theory]
    [InlineData(1, 0, true)]
    [InlineData(3, 0, false)]
    [InlineData(-2, 1, false)]
    public void AMisplacedBlockGoesBackAndOnlyOneInsideTheGridIsAMistake(int x, int y, bool isMistake)
    {
        using var game = InEditor(new GameSetup { Learned = [3] });
        game.DropBlock(new SetCommandData(3, x, y));
        // The block needs time to travel back before it can be gone.
        game.Settle();
        Assert.Empty(Program(game));
        Assert.Null(game.World.Find<DraggedBlock>());
        Assert.Equal((isMistake, isMistake ? 1 : 0), (game.Shows(MisfitHint), game.Sound.Count(enmSe.Error)));
    }

    [Fact]
    public void UndoTakesBlocksBackInReverseAndMovesTheNextCellWithThem()
    {
        using var game = InEditor(new GameSetup { Learned = [1, 3] });
        var view = game.Find<TimelineView>();
        game.PlaceCommands(1);
        var secondCell = view.mScheduleOverNextCell.Node.Position;
        game.PlaceCommands(3);
        game.Tap("もどす");
        Assert.Equal([1], Program(game));
        // The marker must return to the very spot it had after the first block.
        Assert.Equal(secondCell, view.mScheduleOverNextCell.Node.Position);

        game.Tap("もどす");
        Assert.Empty(view.mSchedulePartsRoot.Children);
        // With nothing left to take back, the button no longer responds.
        Assert.False(game.CanTap("もどす"));
    }

    [Fact]
    public void ATestRunLocksTheEditorAndAFailureKeepsTheProgram()
    {
        using var game = InEditor(new GameSetup { Learned = [1, 3] });
        // Two blocks of two cells leave most of the grid empty, so the run is bound to fail.
        game.PlaceCommands(3, 3);
        // The slot is found before the run, while the palette can still be turned.
        var slot = game.TurnToSlot(1);
        game.Tap("じっこう");
        Assert.DoesNotContain(["じっこう", "もどす", "あたま"], game.CanTap);
        // A drag during the run must place nothing, or command 1 would appear twice below.
        game.Drag(slot, game.ScreenPointOf(game.NextPlaceFor(1)));

        game.TapWhenShown("OK");
        game.PlaceCommands(1);
        Assert.Equal([3, 3, 1], Program(game));
        // A failed run costs no mood.
        Assert.Equal(5, game.Saved.Status._gokigen);
    }

    [Fact]
    public void WithNothingLearnedThePaletteIsEmptyAndARunFailsAtOnce()
    {
        using var game = InEditor(new GameSetup());
        Assert.Empty(Slots(game));
        Assert.False(game.Shows(ChooseHint));
        game.Tap("じっこう");
        // The error sounds without the starting sound, so no run has begun.
        Assert.Equal((0, 1), (game.Sound.Count(enmSe.SeStart), game.Sound.Count(enmSe.Error)));
        game.TapWhenShown("OK", within: 1);
        Assert.True(game.CanTap("じっこう"));
    }

    [Fact]
    public void ThePalettePagesThroughWhatIsLearnedAndEachTabStartsAtItsFirstPage()
    {
        using var game = InEditor(new GameSetup { Learned = [1, 2, 3, 4, 10, 11, 43, 48, 50] });
        // A page holds six. Commands 4 and 48 are learned but belong to other tabs, so 50 alone is
        // left for the second page.
        Assert.Equal([1, 2, 3, 10, 11, 43], Slots(game));
        Assert.False(game.CanTap("まえ"));
        game.Tap("つぎ");
        Assert.Equal([50], Slots(game));
        Assert.False(game.CanTap("つぎ"));

        // The tab is changed from the second page, yet the new one opens at its first, with no way
        // back.
        game.Tap("からだ");
        Assert.Equal([43, 48], Slots(game));
        Assert.False(game.Find<_PG_ProgramMenu>().mBtnListPrev.IsShown);
    }

    [Theory]
    [InlineData("おへやで", false)]
    [InlineData("カメラで", true)]
    public void OnlyChoosingARunSpendsMood(string choice, bool isARMode)
    {
        using var game = InEditor(new GameSetup { Learned = [3], Mood = 1 });
        game.FillTimelineWith(3);
        game.PassTestRun();
        // The choice that follows a passed run covers the editor until it is answered.
        Assert.False(game.CanTap("ホーム"));
        game.Tap("もどる");
        Assert.True(game.CanTap("ホーム"));
        // Neither the passed run nor turning back has spent anything.
        Assert.Equal(1, game.Saved.Status._gokigen);

        game.PassTestRun();
        game.Tap(choice);
        // The choice takes the single point of mood and sets the mode for the run.
        Assert.Equal((0, isARMode), (game.Saved.Status._gokigen, DireriRoundProgrammingData.Instance.isARMode));
        Assert.Null(game.World.Find<_PG_ProgramControl>());
    }

    [Fact]
    public void LeavingDuringATestRunEndsItAndTheNextVisitStartsAfresh()
    {
        using var game = InEditor(new GameSetup { Learned = [3] });
        game.FillTimelineWith(3);
        game.Tap("じっこう");
        game.Tap("ホーム");
        // Long enough for an abandoned run to finish and sound its success, had it gone on.
        game.Wait(10);
        game.OpenEditor();
        Assert.Empty(Program(game));
        Assert.Equal(0, game.Sound.Count(enmSe.SeSuccess));
        Assert.True(game.Shows(ChooseHint) && game.CanTap("じっこう"));
    }

    [Fact]
    public void EveryCommandHasItsPicturesAndItsBlockCoversJustItsCells()
    {
        foreach (var command in Commands)
        {
            // There is no assertion inside, so only an exception while loading can fail this.
            Assert.All([command.GetListImage(), command.GetListName(), command.GetCommandLabel()], path => Baked.Load(path));
            foreach (var side in Enum.GetValues<MAP_SIZEs>())
                Assert.Equal(command.Cells, CellsDrawn(Baked.Load(command.GetPartsImage(side)), GetCommandPartsImageSize(side)));
        }
    }

    private static IEnumerable<(int, int)> CellsDrawn(Picture block, int cell) =>
        from y in Enumerable.Range(0, block.Height / cell)
        from x in Enumerable.Range(0, block.Width / cell)
        let centre = (((y * cell) + (cell / 2)) * block.Width) + (x * cell) + (cell / 2)
        where block.Pixels[(centre * 4) + 3] > 0
        select (x, y);

    /// <summary>
    /// The caller owns the game and disposes of it.
    /// </summary>
    private static ScriptedGame InEditor(GameSetup setup)
    {
        var game = new ScriptedGame(setup);
        game.OpenEditor();
        return game;
    }

    private static IEnumerable<int> Program(ScriptedGame game) => game.Timeline().Grid.Blocks.Select(block => block.mCommandId);

    /// <summary>
    /// Hidden slots are skipped, which leaves the page on show.
    /// </summary>
    private static IEnumerable<int> Slots(ScriptedGame game) =>
        game.World.Root.FindAll<_PG_ProgramMenuCommand>(activeOnly: true).Select(slot => slot.Command!.mId);
}
