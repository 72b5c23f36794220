namespace MirpoLab.Desktop;

/// <summary>How one run of the game is set up.</summary>
public sealed record PlayOptions
{
    /// <summary>"auto", "table", "none", a webcam's number or a file.</summary>
    public string Camera { get; init; } = "auto";

    public ScreenSize Size { get; init; } = ScreenSize.Design;
    public bool FullScreen { get; init; }
    public bool Debug { get; init; }
    public required string DataFolder { get; init; }

    /// <summary>Where photos go; none means the user's Pictures folder.</summary>
    public string? PicturesFolder { get; init; }

    /// <summary>Where the device clock starts; none means the real time.</summary>
    public DateTime? Clock { get; init; }
}
