/*
 * Checks the order of lifecycle steps, scene loads, faults, routines and time in a running world.
 * Probes, delayed calls and routines write into the shared list _steps, which the tests compare
 * with the expected order. BareWorld builds the scene and has already run the first updates when
 * its constructor returns; after that, each Step moves time on by 0.1 seconds.
 */
using MirpoLab.Tools;

namespace MirpoLab.Tests;

public class SceneTreeTests
{
    private readonly List<string> _steps = [];

    /// <summary>
    /// An object that starts switched off is not even created until it is switched on. Its first
    /// update comes once, not again after a second show, and Destroy hides it at once but leaves
    /// the destroy step to the next frame.
    /// </summary>
    [Fact]
    public void Steps_run_in_tree_order_and_wait_for_an_object_to_be_switched_on()
    {
        var late = new Probe("late", _steps).Off();
        using var stage = new BareWorld(() => new Probe("a", _steps).With(late, new Probe("b", _steps)).Node);
        Assert.Equal(["a create", "b create", "a show", "b show", "a first", "b first"], _steps);

        _steps.Clear();
        late.Node.Active = true;
        stage.Step();
        late.Node.Active = false;
        late.Node.Active = true;
        late.Node.Destroy();
        Assert.Equal(["late create", "late show", "late first", "late hide", "late show", "late hide"], _steps);
        stage.Step();
        Assert.Equal("late destroy", _steps[^1]);
    }

    [Fact]
    public void A_scene_load_ends_the_old_objects_and_their_delayed_calls_but_not_a_survivor()
    {
        using var stage = new BareWorld(() => new Probe("old", _steps).Node);
        new Probe("survivor", _steps).Node.SurviveSceneLoads();
        stage.Step();
        Tween.Delay(0.3f, () => _steps.Add("delayed"));
        stage.World.AddScene("next", () => new Probe("new", _steps).Node);
        stage.World.SceneLoaded += _steps.Add;

        _steps.Clear();
        stage.World.LoadScene("next");
        // Ten steps are a full second, well past the 0.3 seconds of the delayed call, so its
        // absence from the list shows that the load cancelled it.
        stage.Step(10);
        Assert.Equal(["old hide", "old destroy", "new create", "new show", "next", "new first"], _steps);
    }

    [Fact]
    public void A_fault_in_one_step_is_logged_and_the_frame_goes_on()
    {
        // The settings are borrowed from a bare world, which is disposed before the second world
        // is made with its own log and without stopping on faults.
        WorldSettings settings;
        using (var stage = new BareWorld(() => new Node("empty")))
            settings = stage.World.Settings;
        var log = new RecordedLog();
        using var world = new World(settings with { StopOnFault = false, Log = log });
        // The broken probe comes first in the tree, so the other one is updated only if the frame
        // goes on after the fault.
        world.Root.With(
            new Probe("broken", []) { WhenUpdated = () => throw new InvalidOperationException("oops") },
            new Probe("sound", []) { WhenUpdated = () => _steps.Add("updated") });

        world.Step();
        Assert.Contains("oops", Assert.Single(log.Errors));
        Assert.Equal(["updated"], _steps);
    }

    [Fact]
    public void A_routine_runs_to_its_first_wait_at_once_and_ends_with_a_switch_off_that_a_tween_outlives()
    {
        var owner = new Probe("owner", []);
        using var stage = new BareWorld(() => owner.Node);
        owner.StartRoutine(Count());
        owner.Node.MoveXTo(100, 1);
        Assert.Equal(["0"], _steps);

        // Half a second in, the 0.2 second waits have ended twice, and the tween has slowed
        // towards its end: 75 of 100 after half its time.
        stage.Step(5);
        Assert.Equal(["0", "1", "2"], _steps);
        Assert.Equal(75, owner.Node.X, 0.01);

        owner.Node.Active = false;
        // Started while the owner is off, the routine does not run even to its first wait, so the
        // count stays at 3.
        owner.StartRoutine(Count());
        owner.Node.Active = true;
        stage.Step(5);
        Assert.Equal(3, _steps.Count);
        Assert.Equal(100, owner.Node.X);
    }

    [Fact]
    public void A_pause_stops_time_and_setting_the_date_does_not_move_it()
    {
        using var stage = new BareWorld(() => new Node("empty"));
        Tween.Together(Tween.Delay(0.2f, () => _steps.Add("short")), Tween.Delay(0.4f, () => _steps.Add("long")))
            .Then(() => _steps.Add("both"));

        // The 50 paused steps would have outlasted both delays; afterwards three steps give 0.3
        // seconds, enough for the short delay alone, and the fourth ends the long one and the
        // group together.
        stage.World.Pause(new Node("overlay"));
        stage.Step(50);
        stage.World.Resume();
        stage.Clock.Now -= TimeSpan.FromHours(3);
        stage.Step(3);
        Assert.Equal(["short"], _steps);
        Assert.Equal(0.3, Time.Seconds, 3);

        stage.Step();
        Assert.Equal(["short", "long", "both"], _steps);
    }

    /// <summary>
    /// Counts without end, so it stops only when its owner's routines are ended from outside.
    /// </summary>
    private IEnumerable<Wait> Count()
    {
        for (var count = 0; ; count++)
        {
            _steps.Add($"{count}");
            yield return Wait.For([Wait.Seconds(0.2)]);
        }
    }
}
