using System.Runtime.InteropServices;
using MirpoLab.Platform;
using OpenCvSharp;
using SkiaSharp;

namespace MirpoLab.Desktop;

/// <summary>
/// Reads a webcam, a video file (over and over) or a picture file. A video's next frame is decoded while the last one is
/// used: at 1920 × 1080 decoding takes about as long as tracking, and in turn the two fell behind a camera's 30 frames a
/// second on a busy machine. A larger frame is decoded in turn, since that alone takes longer than a frame and one held
/// ahead would cost a lot of memory.
/// </summary>
internal sealed partial class VideoReader : IFrameReader
{
    // Larger files are refused before they are decoded: a picture of 16384 × 16384 alone takes 768 MB. A video costs
    // more for each pixel, as its decoder holds several frames at a time.
    private static readonly (int Width, int Height) LargestPicture = (8192, 6144);
    private static readonly (int Width, int Height) LargestVideo = (4096, 2160);

    private const double UsualRate = 30;

    private readonly VideoCapture? _video;
    private readonly bool _isLive;
    private readonly bool _loops;
    private Mat _ahead = new();
    private Task<bool>? _decoding;

    // Failures are reported in the game's own words, so the decoders are told to keep quiet.
    static VideoReader()
    {
        _ = SetEnvironment("OPENCV_FFMPEG_LOGLEVEL", "-8", overwrite: 0);
        Cv2.SetLogLevel(LogLevel.SILENT);
    }

    private VideoReader(Mat frame, VideoCapture? video, bool isLive, bool loops = false)
    {
        (Frame, _video, _isLive, _loops) = (frame, video, isLive, loops);

        // A webcam sets its own pace by blocking.
        Interval = isLive ? 0 : 1 / (video?.Fps is >= 1 and <= 120 ? video.Fps : UsualRate);
    }

    public Mat Frame { get; private set; }
    public double Interval { get; }

    /// <summary>None when the webcam is missing, busy or gives no picture.</summary>
    public static VideoReader? OpenWebcam(int index)
    {
        var video = new VideoCapture(index, VideoCaptureAPIs.V4L2);
        if (video.IsOpened())
        {
            // Uncompressed, most webcams manage only a few frames a second at this size.
            video.Set(VideoCaptureProperties.FourCC, FourCC.MJPG);
            video.Set(VideoCaptureProperties.FrameWidth, ICamera.Width);
            video.Set(VideoCaptureProperties.FrameHeight, ICamera.Height);
            video.Set(VideoCaptureProperties.Fps, UsualRate);
        }
        return WithFirstFrame(video, isLive: true);
    }

    /// <summary>One line for the user when the file is too large to be decoded, from its header alone.</summary>
    public static string? Refusal(string fullPath)
    {
        if (SizeOf(fullPath) is not var (width, height, isVideo))
            return null;
        var (kind, largest) = isVideo ? ("video", LargestVideo) : ("picture", LargestPicture);
        return (long)width * height > (long)largest.Width * largest.Height
            ? $"The {kind} '{fullPath}' has {width} × {height} pixels, "
                + $"more than the {largest.Width} × {largest.Height} that the camera takes."
            : null;
    }

    /// <summary>None when the file is neither a picture nor a video, or is too large.</summary>
    /// <param name="loops">Whether a video starts over at its end, as the game's camera does; otherwise it is then lost.</param>
    public static VideoReader? OpenFile(string fullPath, bool loops = true)
    {
        if (Refusal(fullPath) is not null)
            return null;
        var picture = Cv2.ImRead(fullPath);
        if (!picture.Empty())
            return new VideoReader(picture, null, isLive: false);
        picture.Dispose();
        return WithFirstFrame(new VideoCapture(fullPath, VideoCaptureAPIs.FFMPEG), isLive: false, loops);
    }

    public ReadResult Read()
    {
        if (_video is null)
            return ReadResult.Unchanged;
        if (!(_decoding?.GetAwaiter().GetResult() ?? Decode(Frame)))
            return ReadResult.Lost;
        if (_decoding is not null)
            (Frame, _ahead) = (_ahead, Frame);
        _decoding = Frame.Width * Frame.Height <= ICamera.Width * ICamera.Height ? Task.Run(() => Decode(_ahead)) : null;
        return ReadResult.NewFrame;
    }

    public void Dispose()
    {
        try
        {
            _decoding?.Wait();
        }
        catch (AggregateException)
        {
            // An error in a frame that nobody will read.
        }
        _video?.Dispose();
        Frame.Dispose();
        _ahead.Dispose();
    }

    private bool Decode(Mat frame) =>
        _video!.Read(frame) || (_loops && _video.Set(VideoCaptureProperties.PosFrames, 0) && _video.Read(frame));

    /// <summary>
    /// The size that the file gives before a frame is read. A picture that only the video decoder knows counts as a video.
    /// </summary>
    private static (int Width, int Height, bool IsVideo)? SizeOf(string fullPath)
    {
        using (var codec = SKCodec.Create(fullPath))
        {
            if (codec is not null)
                return (codec.Info.Width, codec.Info.Height, false);
        }
        using var video = new VideoCapture(fullPath, VideoCaptureAPIs.FFMPEG);
        return video.IsOpened() ? (video.FrameWidth, video.FrameHeight, true) : null;
    }

    private static VideoReader? WithFirstFrame(VideoCapture video, bool isLive, bool loops = false)
    {
        var frame = new Mat();
        if (video.IsOpened() && video.Read(frame))
            return new VideoReader(frame, video, isLive, loops);
        video.Dispose();
        frame.Dispose();
        return null;
    }

    // The runtime keeps its own copy of the environment, which native code does not see.
    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnvironment(string name, string value, int overwrite);
}
