/*
 * Checks AppAudioManager inside a scripted game: fades between pieces of music, the limit on
 * simultaneous effects, the volume switches and what survives a restart or scene load. The
 * constructor leaves the home music playing and the record of played sounds empty, so each test
 * sees only the sounds it caused. Requests take effect as frames pass, so most checks follow a
 * Wait or Step.
 */
using MirpoLab.Foundation;
using MirpoLab.Tools;
using static MirpoLab.Foundation.AppAudioManager;

namespace MirpoLab.Tests;

public sealed class AudioManagerTests : IDisposable
{
    private readonly ScriptedGame _game = new();

    public AudioManagerTests()
    {
        // The field initializer has already started the game, so the manager exists here. Two
        // seconds let the home piece settle before the record is cleared.
        Audio.PlayBGM(enmBGM.Home);
        _game.Wait(2);
        _game.Sound.Played.Clear();
    }

    private static AppAudioManager Audio => AppAudioManager.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AnotherPieceStartsAtFullVolumeOnceTheFirstHasFadedOut()
    {
        Audio.PlayBGM(enmBGM.Programming);
        _game.Wait(1);
        Assert.Equal("home", _game.Sound.Music?.Name);
        // Down from 1 to 0.1 in a second, a steady fade reaches silence after about 1.11 s,
        // between this check and the next.
        Assert.Equal(0.1, _game.Sound.Music!.Value.Volume, 0.01);

        _game.Wait(0.2);
        Assert.Equal(("programming", 1), _game.Sound.Music);
    }

    /// <summary>
    /// Asking for the piece that is fading out brings it back to full volume without a new start;
    /// asking for a third one starts that alone, and the programming piece is never heard.
    /// </summary>
    [Theory]
    [InlineData(enmBGM.Home, "home", 1, 0)]
    [InlineData(enmBGM.HomeVolDown, "night", 0.5f, 1)]
    public void ThePieceAskedForLastPlays(enmBGM last, string piece, float volume, int starts)
    {
        Audio.PlayBGM(enmBGM.Programming);
        _game.Wait(0.5);
        Audio.PlayBGM(last);
        _game.Wait(3);

        Assert.Equal((piece, volume), _game.Sound.Music);
        Assert.Equal(starts, _game.Sound.Played.Count);
    }

    [Fact]
    public void AFadeWithNothingWaitingEndsInSilenceAndLeavesTheVolumeWhole()
    {
        Audio.FadeOutBGM();
        _game.Wait(2);
        Assert.Null(_game.Sound.Music);

        // Checked without a frame in between: the piece starts at once, and at full volume
        // although the fade ended at zero.
        Audio.PlayBGM("title");
        Assert.Equal(("title", 1), _game.Sound.Music);
    }

    [Fact]
    public void TheEleventhEffectIsDroppedUntilASourceIsFreeAgain()
    {
        for (var action = 11; action <= 21; action++)
            Audio.PlayVoice(action, 0);
        // Eleven requests fall within one frame and nothing sounds until the next, when ten are
        // played and voice 21 is dropped.
        Assert.Empty(_game.Sound.Played);
        _game.Step();
        Assert.Equal(Enumerable.Range(11, 10).Select(action => $"B-{action}"), _game.Sound.Names);

        Audio.StopSE();
        Audio.PlaySe(enmSe.Error);
        Audio.PlaySe(enmSe.Pickup, delay: 1);
        _game.Wait(0.9);
        // Past the ten voices comes only the error sound, so the dropped voice was not kept for
        // later.
        Assert.Equal(["error"], _game.Sound.Names.Skip(10));
        _game.Wait(0.2);
        Assert.Equal(["error", "pickup"], _game.Sound.Names.Skip(10));
    }

    [Fact]
    public void TheNightLowersEffectsTooAndTheSwitchKeepsItsMusicLow()
    {
        Audio.PlayBGM(enmBGM.HomeVolDown);
        _game.Wait(2);
        Assert.Equal(0.5f, VolumeOfAnEffect());

        // The switch lifts effects from 0.5 back to 1, but the night piece keeps its own 0.5.
        Audio.ChangeSeVolume(true);
        Audio.ChangeBGMVolume(true);
        Assert.Equal(1, VolumeOfAnEffect());
        Assert.Equal(("night", 0.5f), _game.Sound.Music);
    }

    [Fact]
    public void WithTheSavedSwitchOffNothingIsHeardAfterARestart()
    {
        PermanentData.Instance.isSound = false;
        PermanentData.Instance.Save();
        _game.Restart();
        Audio.PlayBGM(enmBGM.Programming);
        _game.Wait(2);

        Assert.Equal(0, VolumeOfAnEffect());
        // The music does start, at volume zero, so silence comes from the volume and not from a
        // refused request.
        Assert.Equal(("programming", 0), _game.Sound.Music);
        Assert.All(_game.Sound.Played, played => Assert.Equal(0, played.Volume));
        // The fallback of 1 makes a value that was never stored fail the check.
        Assert.Equal(0, new StoredSettings().GetFloat(AudioManager.SE_VOLUME_KEY, fallback: 1));
    }

    [Fact]
    public void TheMusicPlaysOnThroughASceneLoad()
    {
        _game.World.LoadScene(SceneNames.Main);
        _game.Wait(2);

        Assert.Single(_game.World.Root.FindAll<AudioManager>());
        Assert.Equal(("home", 1), _game.Sound.Music);
        // An empty record shows that the home piece was not started again by the new scene.
        Assert.Empty(_game.Sound.Played);
    }

    [Fact]
    public void ANameWithoutAClipIsReportedAndChangesNothing()
    {
        Audio.PlaySE("moo");
        Audio.PlayBGM("waltz");
        _game.Wait(2);

        Assert.Equal(["mooという名前のSEがありません", "waltzという名前のBGMがありません"], _game.Log.Lines.TakeLast(2));
        Assert.Empty(_game.Sound.Played);
        Assert.Equal(("home", 1), _game.Sound.Music);
    }

    private float VolumeOfAnEffect()
    {
        Audio.PlaySe(enmSe.ButtonClick);
        // Effects start with the next frame, so the click is recorded only after this step.
        _game.Step();
        return _game.Sound.Played.Last(played => played.Name == "click").Volume;
    }
}
