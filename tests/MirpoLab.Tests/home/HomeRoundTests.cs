/*
 * Tests the home round, where the game returns between activities: its buttons, the tip on what to
 * do next, the switch to AR and back, the night, and the tutorials that come due on a return. Most
 * tests start a game with a chosen pet and hour, act by taps or by setting the clock, and then
 * look at the screen and the save. Several check that what belongs to home keeps out of AR or out
 * of another round, and is back afterwards.
 */
using MirpoLab.ArView;
using MirpoLab.Foundation;
using MirpoLab.Home;
using MirpoLab.Tools;
using static MirpoLab.Home.RoundBase;

namespace MirpoLab.Tests;

public sealed class HomeRoundTests
{
    /// <summary>
    /// Looks at the labels really drawn and asks whether one hangs under DireriHomeInformation, so
    /// a tip of any wording counts.
    /// </summary>
    private static bool IsTipDrawn(ScriptedGame game) =>
        DrawnGraphics.Of<Label>(game.World).Any(label => label.Node.FindAbove<DireriHomeInformation>() is not null);

    [Theory]
    [InlineData("おぼえる", enmStatus.Oboeru)]
    [InlineData("プログラミング", enmStatus.Programming)]
    [InlineData("おやつ", enmStatus.Oyatsu)]
    [InlineData("ステータス", enmStatus.Status)]
    public void EachButtonOpensItsRound(string button, enmStatus round)
    {
        using var game = new ScriptedGame();
        game.TapWhenShown(button);

        Assert.Equal(round, DireriRoundManager.Instance.Status);
        Assert.False(game.CanTap("AR"));
    }

    [Theory]
    [InlineData(0, 5, "「おぼえる」で")]
    [InlineData(0, 0, "「おぼえる」で")]
    [InlineData(1, 0, "「おやつ」で")]
    [InlineData(50, 1, "ミルポちゃんを")]
    public void TheTipSaysWhatToDoNextAndGoesAfterFiveSeconds(int learned, int mood, string tip)
    {
        using var game = new ScriptedGame(new GameSetup { Learned = [learned], Mood = mood });
        // Two looks enclose the end of the tip: it must still show 4.3 s after the start and be
        // gone at 4.7 s.
        game.Wait(4.3);
        Assert.True(game.Shows(tip));
        game.Wait(0.4);
        Assert.False(game.Shows(tip));
    }

    [Fact]
    public void ATipShowingWhenArOpensStaysAtHomeAndArsOwnComesOnceTheNoticeHasGone()
    {
        using var game = new ScriptedGame(new GameSetup { Learned = [50], Mood = 1 });
        game.WaitUntil(() => game.CanTap("AR"));
        game.Wait(1);
        Assert.True(IsTipDrawn(game));

        game.Tap("AR");
        var view = game.Find<_AR_Armode_Control>();
        var (notice, card) = (view.mArModeAttention, view.mArModeAttentionImage);
        var overNotice = 0;
        // The loop stops as soon as the notice has gone. If the notice outlasts 120 frames, the
        // check after the loop fails.
        for (var frame = 0; frame < 120 && notice.ActiveInTree; frame++)
        {
            game.Step();
            // Counts the frames in which the tip is drawn while the notice can be seen; a card
            // with alpha 0 hides nothing and does not count.
            overNotice += notice.ActiveInTree && card.Alpha > 0 && IsTipDrawn(game) ? 1 : 0;
        }

        Assert.False(notice.ActiveInTree);
        Assert.Equal(0, overNotice);
        game.Wait(0.5);
        Assert.True(IsTipDrawn(game));
    }

    [Fact]
    public void ThePetGoesInToSleepAtNineAndWakesToANewDayAtSix()
    {
        // Ten minutes before bedtime the pet is sent off to its outside action, so that at nine it
        // has a way to go back in.
        using var game = new ScriptedGame(new GameSetup { Learned = [HomePlay.OutsideAction], Mood = 2 }.At(20, 50));
        game.TapPet();
        game.SetClock(21);
        game.Wait(12);
        // A tap on the sleeping pet must not rouse it: it still has to rest in the checks below.
        game.TapPet();
        Assert.Equal(("rest", "night"), (game.PetAction(), game.Sound.Music?.Name));
        Assert.Equal(DireriStageManager.enmPlace.Uchi, DireriStageManager.Instance.place);
        Assert.False(game.Find<DireriRoundHome>()._buttonStatus.Interactable);

        // The date is moved as well as the hour, because the mood is refilled and the day counted
        // only on a new date.
        game.Clock.Now = game.Clock.Now.AddDays(1);
        game.SetClock(6);
        game.Wait(8);
        Assert.Equal(("pose", "home"), (game.PetAction(), game.Sound.Music?.Name));
        Assert.True(game.CanTap("ステータス"));
        Assert.All(game.Find<GokigenGauge>()._onImages, heart => Assert.True(heart.Node.Active));
        Assert.Equal((5, 1), (game.Saved.Status._gokigen, game.Saved.Status.playedDayCount));
    }

    [Fact]
    public void AMorningThatComesDuringAnotherRoundLeavesThatRoundAlone()
    {
        using var game = new ScriptedGame(new GameSetup().At(19));
        game.TapWhenShown("ステータス");
        var pet = DireriMirpoController.Instance.player;
        game.SetClock(7);

        // The very same object must still be there; a pet put in anew by the morning at home would
        // fail even if it looked alike.
        Assert.Same(pet, DireriMirpoController.Instance.player);
    }

    [Fact]
    public void ControlsThatARHadHiddenAreBackAfterTheNight()
    {
        using var game = new ScriptedGame(new GameSetup().At(20));
        // The night falls while AR is open and has hidden home's controls. In the morning they
        // must be back, and AR's own button must be gone.
        game.Tap("AR");
        game.SetClock(21);
        game.Wait(1);
        game.SetClock(6);
        game.Settle();

        Assert.True(game.CanTap("おやつ"));
        Assert.False(game.CanTap("さつえい"));
    }

    // The flags are those of the home tutorial and of the returns from learning, programming and a snack.
    [Theory]
    [InlineData("1111", enmStatus.Oboeru, "0111")]
    [InlineData("0111", enmStatus.Oboeru, "0011")]
    [InlineData("0111", enmStatus.Programming, "0111")]
    [InlineData("0011", enmStatus.Programming, "0001")]
    [InlineData("0011", enmStatus.Oyatsu, "0011")]
    [InlineData("0001", enmStatus.Oyatsu, "0000")]
    [InlineData("0001", enmStatus.Status, "0001")]
    public void TutorialsComeOneAtATimeAndInTheirOrder(string due, enmStatus from, string left)
    {
        using var game = new ScriptedGame();
        var data = PermanentData.Instance;
        (data.isHelpHome, data.isHelpOboeruRt, data.isHelpProgrammingRt, data.isHelpOyatsuRt) =
            (due[0] == '1', due[1] == '1', due[2] == '1', due[3] == '1');
        data.Save();

        // Home is entered as if coming back from the given round. A return tutorial shows only if
        // it is the first one due and belongs to that round: 0011 after programming becomes 0001,
        // but 0111 after programming stays, as the one for learning is due first. With 1111 after
        // learning only the home tutorial is used up.
        game.Find<DireriRoundHome>().Action(_ => { }, from);
        game.Settle();

        var saved = game.Saved.Permanent;
        bool[] flags = [saved.isHelpHome, saved.isHelpOboeruRt, saved.isHelpProgrammingRt, saved.isHelpOyatsuRt];
        Assert.Equal(left, string.Concat(flags.Select(flag => flag ? '1' : '0')));
        // Unchanged flags mean that no tutorial came, so the snack button must be free; otherwise
        // an open book must be keeping taps from it.
        Assert.Equal(due == left, game.CanTap("おやつ"));
    }
}
