/*
 * Checks how _PG_ScheduleControl walks a program cell by cell, with an editor control and a
 * standalone run control staged together off screen. A test puts blocks into the editor, directly
 * or through TestRun or Replay, and moves time on with Pass. The run control must be set up after
 * the editor holds its program, because its InitSchedule is given no blocks and picks up what the
 * editor left. Listener records what the walk announces, and Take hands over the events since the
 * last look.
 */
using MirpoLab.Program;
using MirpoLab.Tools;
using static MirpoLab.Program._PG_CommonData;
using static MirpoLab.Program._PG_ScheduleControl;

namespace MirpoLab.Tests;

public sealed class TimelineWalkTests : IDisposable
{
    // Two blocks of two seconds each, two cells long.
    private static readonly SetCommandData[] TwoLaughs = [new(3, 0, 0), new(3, 2, 0)];

    private readonly World _world;
    private readonly Listener _heard = new();
    private _PG_ScheduleControl _editor = null!;
    private _PG_ScheduleControl _run = null!;

    public TimelineWalkTests()
    {
        // The staging callback creates both controls and fills their fields, which is why those
        // start as null!; one frame then passes before a test touches them.
        _world = OffScreen.Stage(1920, 1080, () =>
            new Canvas().With(_editor = TimelineScene.Editor(), _run = TimelineScene.Standalone()).Node);
        _world.Step();
    }

    private ManualClock Clock => (ManualClock)_world.Settings.Clock;

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(MAP_SIZEs.LEVEL1, 8.0)]
    [InlineData(MAP_SIZEs.LEVEL2, 8.25)]
    [InlineData(MAP_SIZEs.LEVEL3, 9.0)]
    public void ATestRunOfAFullGridAnnouncesEveryCellAndFinishesOnTime(MAP_SIZEs side, double seconds)
    {
        var cells = (int)side * (int)side;
        TestRun(side, Enumerable.Range(0, cells).Select(new TimelineGrid(side).GetCommandCell)
            .Select(cell => new SetCommandData(1, cell.x, cell.y)));
        // The first cell is announced as play starts, before a frame has passed, so the long frame
        // that follows owes only cells - 1 more.
        Assert.Equal(["1"], _heard.Take());

        Pass(seconds - 0.01);
        Assert.Equal(Enumerable.Repeat("1", cells - 1), _heard.Take());
        Pass(0.02);
        Assert.StartsWith("finish 1 1", Assert.Single(_heard.Take()));
        Pass(10);
        Assert.Empty(_heard.Take());
    }

    [Fact]
    public void ATestRunStopsAtTheFirstEmptyCell()
    {
        TestRun(MAP_SIZEs.LEVEL1, TwoLaughs);
        Pass(60);
        // A test run announces cells, not blocks: two blocks of two cells give four 3s, and the
        // empty fifth cell gives the error that ends the walk.
        Assert.Equal(["3", "3", "3", "3", "error"], _heard.Take());
    }

    [Fact]
    public void TheIdleEditorGoesRoundWithoutFailingOrFinishing()
    {
        _editor.InitScheduleWithCommandList(MAP_SIZEs.LEVEL1, [new(4, 0, 0)]);
        _editor.AddScheduleListener(_heard);
        // Play mode was not switched on, so the empty cells that would stop a test run are passed
        // over and the block comes round again.
        Pass(32.5);
        Assert.Equal(["4", "4"], _heard.Take());
    }

    [Fact]
    public void ARunTakesEachBlockAsOneStepAndASecondForEachEmptyCell()
    {
        // The whole run lasts 16 s: two blocks of 2 s, then 12 empty cells of 1 s. The passes
        // after the start add up to 15.9 s at the last silent check and 16.1 s at the finish.
        Replay(TwoLaughs);
        Pass(5);
        Assert.Empty(_heard.Take());

        _run.ChangePlayMode(true);
        Pass(1.9);
        Assert.Equal(["3"], _heard.Take());
        Assert.Equal([0, 1], LitCells());
        Pass(0.2);
        // A further frame lets the highlights of cells 0 and 1 fade out, so that the second
        // block's alone are lit.
        Pass(0.6);
        Assert.Equal(["3"], _heard.Take());
        Assert.Equal([2, 3], LitCells());

        Pass(13.2);
        Assert.Empty(_heard.Take());
        Assert.False(_run.mView.mCurrentCommandLabel.IsShown);
        Pass(0.2);
        Assert.Equal(["finish 3 3"], _heard.Take());
    }

    /// <summary>
    /// Listeners answer in the order they were added: 4 after 3 gives 4, 0 after 3 leaves 3, and
    /// without a positive answer the block keeps its own 2 s.
    /// </summary>
    [Theory]
    [InlineData(3, 4, 4)]
    [InlineData(3, 0, 3)]
    [InlineData(-1, 0, 2)]
    public void TheLastPositiveAnswerSetsAStepsTime(double first, double second, double seconds)
    {
        Replay(TwoLaughs);
        _heard.Answer = first;
        _run.AddScheduleListener(new Listener { Answer = second });
        _run.ChangePlayMode(true);
        Pass(seconds - 0.1);
        Assert.Single(_heard.Take());
        Pass(0.2);
        Assert.Single(_heard.Take());
    }

    [Fact]
    public void SettingTheDeviceClockBackHoldsUpNeitherStepsNorFades()
    {
        Replay(TwoLaughs);
        _run.ChangePlayMode(true);
        // Steps and fades must go by elapsed time; measured against Now, the second step would
        // come an hour late.
        Clock.Now -= TimeSpan.FromHours(1);
        Pass(2.1);
        Pass(0.6);
        Assert.Equal(["3", "3"], _heard.Take());
        Assert.Equal([2, 3], LitCells());
    }

    [Fact]
    public void ASkipReportsTheProgramAsTheEditorLeftIt()
    {
        _editor.InitScheduleWithCommandList(MAP_SIZEs.LEVEL1, [new(7, 0, 0), new(3, 1, 0), new(1, 3, 0)]);
        _editor.UndoSetCommand();
        SetUpRun();
        // The undo before the setup took the 1 out of the program. This one comes after it, so the
        // run must still report 7 and 3.
        _editor.UndoSetCommand();
        _run.ChangePlayMode(true);
        _run.SkipSchedule();
        Pass(60);
        Assert.Equal(["7", "skip", "finish 7 3"], _heard.Take());
    }

    private void TestRun(MAP_SIZEs side, IEnumerable<SetCommandData> blocks)
    {
        Assert.True(_editor.InitScheduleWithCommandList(side, blocks));
        _editor.AddScheduleListener(_heard);
        _editor.ChangePlayMode(true);
    }

    private void Replay(SetCommandData[] blocks)
    {
        _editor.InitScheduleWithCommandList(MAP_SIZEs.LEVEL1, blocks);
        SetUpRun();
    }

    private void SetUpRun()
    {
        _run.SetStandAlone(true);
        _run.InitSchedule(MAP_SIZEs.LEVEL1);
        _run.AddScheduleListener(_heard);
    }

    // In a single frame, so that the walk has to catch up.
    private void Pass(double seconds)
    {
        Clock.Advance(seconds);
        _world.Step();
    }

    /// <summary>
    /// A highlight that is still fading counts as lit, since any alpha above zero does.
    /// </summary>
    private IEnumerable<int> LitCells() =>
        _run.mView.Highlights.Index().Where(each => each.Item.Alpha > 0).Select(each => each.Index);

    private sealed class Listener : IScheduleListener
    {
        private List<string> _events = [];

        /// <summary>
        /// The default of zero leaves a step's time as it is.
        /// </summary>
        public double Answer { get; set; }

        /// <summary>
        /// Swaps in an empty list, so that each assertion sees only what came after the previous
        /// Take.
        /// </summary>
        public List<string> Take() => Interlocked.Exchange(ref _events, []);

        public void FinishSchedule(int[] commandIds) => _events.Add($"finish {string.Join(' ', commandIds)}");

        public void SkippedSchedule() => _events.Add("skip");

        public void CommandError() => _events.Add("error");

        public double ChangeCommand(int commandId)
        {
            _events.Add($"{commandId}");
            return Answer;
        }
    }
}
