namespace MirpoLab.Foundation;

/// <summary>The sound player and the clip behind each sound number.</summary>
public static class SoundScene
{
    public const string TitleMusic = AudioManager.BGM_PATH + "/title";

    /// <summary>Goes early in a scene: loading the save applies the sound switch, which needs the player.</summary>
    public static Node Build() => new Node("sound").With(
        new AudioManager(),
        new AppAudioManager
        {
            _se =
            [
                "click", "cancel", "pickup", "fit", "error", "success", "start", "end", "camera",
                "evolve-glow", "evolve-reveal", "clear", "status-up", "status-star",
            ],
            _bgm = ["home", "night", "programming", "home", "title"],
            _volumeDown = 0.5f,
        });
}
