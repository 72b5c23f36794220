/*
 * Exercises the two rounds that use the camera, learning and snack, mostly where something is
 * missing or goes wrong: no box in view, no camera, a check that throws, or a player who leaves
 * before a due tutorial. Most tests go through the buttons of a scripted game and compare dialogs
 * with the saved data. One builds the snack view by hand to give it textures that fail to load.
 */
using MirpoLab.Foundation;
using MirpoLab.Help;
using MirpoLab.Home;
using MirpoLab.Teaching;
using MirpoLab.Tools;

namespace MirpoLab.Tests;

public sealed class CameraRoundTests
{
    /// <summary>
    /// Mood stops at 5 and snacks at 999, as the second row shows: both go in full and come out
    /// unchanged.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 1, 1)]
    [InlineData(5, 999, 7, 5, 999)]
    public void A_box_is_a_snack_and_an_empty_frame_is_not(int mood, int snacks, int kind, int moodAfter, int snacksAfter)
    {
        using var game = new ScriptedGame(new GameSetup { Mood = mood });
        game.OpenSnack();
        // The count is set in memory without saving, so the 0 read from the save after the empty
        // frame shows that a failed press does not store it.
        StatusData.Instance.oyatsuCount = snacks;
        game.PressShutter();
        Assert.True(game.Shows("はこが みつからないよ"));
        Assert.Equal((mood, 0), (game.Saved.Status._gokigen, game.Saved.Status.oyatsuCount));
        game.TapWhenShown("OK");

        game.Feed(kind);
        Assert.Equal((moodAfter, snacksAfter), (game.Saved.Status._gokigen, game.Saved.Status.oyatsuCount));
        game.TapWhenShown("OK");

        game.TapWhenShown("おやつ");
        Assert.True(game.Shows("おやつを あげよう！"));
    }

    [Theory]
    [InlineData("おぼえる")]
    [InlineData("おやつ")]
    public void A_press_without_a_camera_ends_in_the_failure_dialog(string round)
    {
        using var game = new ScriptedGame(new GameSetup { Camera = "none" });
        game.TapWhenShown(round);
        game.WaitUntil(() => game.World.PausedBy is not null);
        game.TapWhenShown("OK");
        game.TapWhenShown("OK");

        game.PressShutter();

        Assert.True(game.Shows("あれれ？"));
    }

    [Fact]
    public void A_check_that_throws_is_logged_and_finds_no_box()
    {
        using var game = new ScriptedGame();
        // The loader of the marker textures throws, so a check that needs their pixels must fail
        // and still answer with the none type.
        var view = new _AR_Eating_UI
        {
            mCameraImage = new RawImage(),
            mControls = game.World.Scene,
            mMarkerList = MarkerLibrary.Open(path => new Texture(path, 1, 1, () => throw new IOException("damaged"))),
        };
        game.World.Scene.With(view);
        game.Step(2);
        view.SetupWebCamSnapshot();

        Assert.Equal(_AR_Common_CameraBase.PACKAGE_TYPEs.PACKAGE_TYPE_NONE, view.CheckPackage(ReadingLayout.Snack.Boxes[0]));
        Assert.Contains("damaged", Assert.Single(game.Log.Errors));
    }

    [Theory]
    [InlineData("おぼえる")]
    [InlineData("おやつ")]
    public void The_tutorial_waits_for_the_start_dialog_and_never_comes_up_over_another_round(string round)
    {
        using var game = new ScriptedGame();
        PermanentData.Instance.isHelpOboeru = PermanentData.Instance.isHelpOyatsu = true;
        PermanentData.Instance.Save();
        game.TapWhenShown(round);
        Assert.False(game.CanTap("ホーム"));

        // The home button cannot be tapped under the start dialog, so its handler is called
        // directly.
        DireriRoundManager.Instance.OnClickHomeButton();
        game.Wait(2);
        Assert.False(IsBookOpen(game));

        game.TapWhenShown(round);
        Assert.False(IsBookOpen(game));
        game.TapWhenShown("OK");
        Assert.True(IsBookOpen(game));
        // Just the flag of the opened round is cleared: for おぼえる the pair is (false, true).
        Assert.Equal((round != "おぼえる", round != "おやつ"), (game.Saved.Permanent.isHelpOboeru, game.Saved.Permanent.isHelpOyatsu));
    }

    private static bool IsBookOpen(ScriptedGame game) => game.World.Find<SystemHelpExecuteType2>() is not null;
}
