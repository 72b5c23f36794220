namespace MirpoLab.Platform;

/// <summary>The loudspeaker and the clips it can play, by resource path: "Audio/SE/click", with no file extension.</summary>
public interface ISound
{
    bool HasClip(string path);

    IAudioSource CreateSource();
}
