using System.Globalization;

namespace MirpoLab.Desktop;

/// <summary>What stands in as the game's camera.</summary>
public abstract record CameraChoice
{
    private CameraChoice() { }

    /// <summary>Reads the value of <c>--camera</c>.</summary>
    /// <exception cref="StartupException">It names a file that is no picture or video.</exception>
    public static CameraChoice Parse(string text) => text switch
    {
        "auto" => FirstWebcam() is { } first ? new Webcam(first) : new Table(),
        "table" => new Table(),
        "none" => new None(),
        _ when Number(text) is { } number => new Webcam(number),
        _ when System.IO.File.Exists(text) && VideoReader.Refusal(Path.GetFullPath(text)) is { } refusal =>
            throw new StartupException(refusal),
        _ when CanRead(text) => new File(Path.GetFullPath(text)),
        _ => throw new StartupException(
            $"--camera takes auto, table, none, a number or a readable picture or video, not '{text}'."),
    };

    private static int? Number(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : null;

    private static int? FirstWebcam() =>
        Directory.EnumerateFiles("/dev", "video*").Min(path => Number(path["/dev/video".Length..]));

    private static bool CanRead(string path)
    {
        using var reader = System.IO.File.Exists(path) ? VideoReader.OpenFile(Path.GetFullPath(path)) : null;
        return reader is not null;
    }

    /// <summary>The desk that is drawn on screen.</summary>
    public sealed record Table : CameraChoice;

    /// <summary>No camera: the permission is refused.</summary>
    public sealed record None : CameraChoice;

    public sealed record Webcam(int Index) : CameraChoice
    {
        public override string ToString() => $"webcam {Index}";
    }

    public sealed record File(string FullPath) : CameraChoice
    {
        public override string ToString() => FullPath;
    }
}
