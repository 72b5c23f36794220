using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace MirpoLab.Desktop;

/// <summary>The default sound device. It pulls from the mixer on its own thread, so a slow frame leaves no gap.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private GCHandle _mixer;
    private SDL_AudioStream* _stream;

    /// <summary>Opens the device. Where there is none it says so and plays to nowhere, so that clips still end.</summary>
    public Speaker(Mixer mixer, ILog log)
    {
        _mixer = GCHandle.Alloc(mixer);
        AlsaMessages.Silence();
        if (Open())
            return;

        log.Info("No sound device: the game runs silent.");
        Close();
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "dummy", SDL_HintPriority.SDL_HINT_OVERRIDE);
        Open();
    }

    public void Dispose()
    {
        Close();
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

    private bool Open()
    {
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(_mixer));
        return _stream is not null && SDL_ResumeAudioStreamDevice(_stream);
    }

    private void Close()
    {
        SDL_DestroyAudioStream(_stream);
        _stream = null;
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }
}
