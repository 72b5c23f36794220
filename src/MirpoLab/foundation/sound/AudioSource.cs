namespace MirpoLab.Foundation;

/// <summary>A source that belongs to one scene object and falls silent with it, for sound outside the shared player.</summary>
public sealed class AudioSource : Component
{
    private readonly IAudioSource _source = Device.Current.Sound.CreateSource();

    public float Volume
    {
        get => _source.Volume;
        set => _source.Volume = value;
    }

    public void Play(string path, bool loop = false) => _source.Play(path, loop);

    public void Stop() => _source.Stop();

    protected override void OnHide() => Stop();

    protected override void OnDestroy() => _source.Dispose();
}
