using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using MirpoLab.Platform;
using SDL;
using static SDL.SDL3;

namespace MirpoLab.Desktop;

/// <summary>The default sound device. It pulls from the mixer on its own thread, so a slow frame leaves no gap.</summary>
public sealed unsafe class Speaker : IDisposable
{
    private readonly SDL_AudioStream* _stream;
    private GCHandle _mixer;

    /// <summary>Opens the device. Where there is none it says so, and the game runs silent.</summary>
    public Speaker(ClipFiles files, ILog log)
    {
        var mixer = new Mixer(files, log);
        _mixer = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(_mixer));

        var isOpen = _stream is not null && SDL_ResumeAudioStreamDevice(_stream);
        if (!isOpen)
            log.Info($"No sound device, so the game runs silent ({SDL_GetError()}).");
        Sound = isOpen ? mixer : new SilentSound(files);
    }

    public ISound Sound { get; }

    public void Dispose()
    {
        if (_stream is not null)
            SDL_DestroyAudioStream(_stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        _mixer.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int missingBytes, int totalBytes)
    {
        const int frames = 256;
        var buffer = stackalloc Vector2[frames];
        for (var fed = 0; fed < missingBytes; fed += frames * sizeof(Vector2))
        {
            ((Mixer)GCHandle.FromIntPtr(mixer).Target!).Mix(new Span<Vector2>(buffer, frames));
            SDL_PutAudioStreamData(stream, (nint)buffer, frames * sizeof(Vector2));
        }
    }
}
