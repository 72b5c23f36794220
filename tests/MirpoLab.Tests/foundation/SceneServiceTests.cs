/*
 * Checks services that live in a scene: singletons, waits for animations and the fitting of
 * cameras to the screen. Nodes are added to a running scene or a small stage, and the world is
 * stepped before the results are read.
 */
using MirpoLab.Desktop;
using MirpoLab.Foundation;
using MirpoLab.Home;
using MirpoLab.Tools;

namespace MirpoLab.Tests;

public sealed class SceneServiceTests
{
    [Fact]
    public void A_singleton_is_found_anew_after_a_scene_load_and_a_missing_one_is_reported()
    {
        using var game = new ScriptedGame();
        var old = DebugManager.Instance;
        game.World.LoadScene(SceneNames.Title);
        game.Step();
        // Clears what the start and the scene load may have logged, so that the last check sees
        // the lookups alone.
        game.Log.Errors.Clear();

        Assert.NotSame(old, DebugManager.Instance);
        Assert.False(Sleeping.Exists);
        Assert.Null(StatusData.Instance);
        Assert.Null(Sleeping.Instance);
        // Asking Exists and looking up StatusData add no line here; the missing Sleeping is
        // reported.
        Assert.Equal(["Sleepingis nothing"], game.Log.Errors);
    }

    [Fact]
    public void A_second_copy_removes_its_component_or_its_whole_object()
    {
        using var game = new ScriptedGame();
        var (logger, save) = (new DebugManager(), new PermanentData());
        // Joining the scene is what exposes the duplicates: the logger gives up its component and
        // leaves its node, the save takes its node along.
        game.World.Scene.With(logger, save);

        Assert.Equal((true, false), (logger.IsDestroyed, logger.Node.IsDestroyed));
        Assert.True(save.Node.IsDestroyed);
        Assert.False(PermanentData.Instance.IsDestroyed);
    }

    [Theory]
    [InlineData(false, 2.0)]
    [InlineData(true, 0.5)]
    public void A_wait_for_an_animation_ends_with_one_play_or_with_a_change_of_clip(bool isInterrupted, double seconds)
    {
        using var game = new ScriptedGame();
        // Clips made by name last 2 seconds, so an undisturbed wait ends after 2.0 and one cut
        // short by the bow after 0.5.
        var animator = new Animator(new AnimatorLayer(new AnimationClip("rest", 1), name => new AnimationClip(name, 2)));
        game.World.Scene.With(animator);
        animator.SetTrigger("dance");
        var start = Time.Seconds;
        var waiting = animator.StartRoutine([WaitForAnimation.On(animator)]);
        if (isInterrupted)
            Tween.Delay(0.5f, () => animator.SetTrigger("bow"));

        game.WaitUntil(() => !waiting.IsRunning, within: 5);
        Assert.Equal(seconds, Time.Seconds - start, tolerance: 0.11);
    }

    /// <summary>
    /// Up to 1920 by 1080 in shape nothing changes. At 1440 by 1080 the factor is (4 / 3) / (16 /
    /// 9) = 0.75, giving 10.8 / 0.75 = 14.4, a field of view of 40 and a frame scale of 1.5.
    /// </summary>
    [Theory]
    [InlineData("1920x1080", 10.8f, 1)]
    [InlineData("2400x1080", 10.8f, 1)]
    [InlineData("1440x1080", 14.4f, 0.75f)]
    public void A_narrow_screen_widens_the_cameras_and_shrinks_the_frame(string size, float orthographicSize, float factor)
    {
        var (flat, deep, frame) =
            (new Camera { IsOrthographic = true }, new Camera { FieldOfView = 30 }, new Node("frame").Scaled(2));
        var screen = ScreenSize.Parse(size);
        using var world = OffScreen.Stage(screen.Width, screen.Height, () =>
            new CameraRate { _cameraOs = [flat], _cameraPs = [deep], _kuroWaku = frame }.With(flat, deep).Node);
        world.Step();

        Assert.Equal(orthographicSize, flat.OrthographicSize, 3);
        Assert.Equal(30 / factor, deep.FieldOfView, 3);
        Assert.Equal(new Vector3(2 * factor), frame.Scale);
        Assert.True(flat.IsShown && deep.IsShown);
    }
}
