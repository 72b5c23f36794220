using System.Collections.Concurrent;
using MirpoLab.Platform;
using OpenCvSharp;

namespace MirpoLab.Desktop;

/// <summary>A video file, decoded a few frames ahead on a thread of its own.</summary>
internal sealed class MovieFile : IMovie
{
    private const int FramesAhead = 4;

    private readonly BlockingCollection<(Picture Picture, double Until)> _decoded = new(FramesAhead);
    private readonly CancellationTokenSource _stop = new();
    private readonly Task _decoder;
    private readonly string _file;
    private readonly int _patience;
    private (Picture Picture, double Until) _shown;

    public MovieFile(string file, bool waitsForFrames)
    {
        (_file, _patience) = (file, waitsForFrames ? Timeout.Infinite : 0);
        _decoder = Task.Factory.StartNew(Decode, TaskCreationOptions.LongRunning);
    }

    public Texture? Frame { get; private set; }

    public bool HasEnded { get; private set; }

    public void AdvanceTo(double seconds)
    {
        while (_shown.Until <= seconds && _decoded.TryTake(out var next, _patience))
        {
            _shown = next;
            Frame ??= new Texture("movie", next.Picture.Width, next.Picture.Height, () => _shown.Picture) { IsOpaque = true };
            Frame.MarkChanged();
        }

        if (HasEnded || _shown.Until > seconds || !_decoded.IsCompleted)
            return;
        HasEnded = true;
        if (Frame is null)
            PlatformLog.Error($"The movie {_file} cannot be played.");
    }

    /// <summary>Waits for the decoder, since a process must not end while a thread is inside the codec.</summary>
    public void Dispose()
    {
        _stop.Cancel();
        Task.WaitAny(_decoder);
        _stop.Dispose();
        _decoded.Dispose();
    }

    private void Decode()
    {
        try
        {
            using var video = new VideoCapture(_file, VideoCaptureAPIs.FFMPEG);
            using var frame = new Mat();
            // Besides those that wait, one picture is on screen and one is being filled.
            var pictures = new Picture?[FramesAhead + 2];
            for (var count = 0; video.IsOpened() && video.Fps > 0 && video.Read(frame); count++)
            {
                var picture = pictures[count % pictures.Length] ??= new Picture(frame.Width, frame.Height);
                using var pixels = Mat.FromPixelData(picture.Height, picture.Width, MatType.CV_8UC4, picture.Pixels);
                Cv2.CvtColor(frame, pixels, ColorConversionCodes.BGR2RGBA);
                _decoded.Add((picture, (count + 1) / video.Fps), _stop.Token);
            }
        }
        finally
        {
            // However decoding ends, by a fault or a stop too, the movie ends there.
            _decoded.CompleteAdding();
        }
    }
}
