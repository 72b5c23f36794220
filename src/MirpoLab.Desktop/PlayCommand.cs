/*
 * Declares the options of the play command and turns a parsed command line into PlayOptions for
 * the action given to the constructor. The values are read only when the command is invoked, so a
 * StartupException from a bad size, clock or pictures folder reaches the handler in CommandRunner.
 * The camera text passes through unchecked, and GameSession parses it later, when the window is
 * already open.
 */
using System.CommandLine;
using System.CommandLine.Help;
using System.Globalization;

namespace MirpoLab.Desktop;

/// <summary>The command line of ./play.</summary>
internal sealed class PlayCommand : Command
{
    private readonly Option<string> _camera = new("--camera")
    {
        HelpName = "auto|table|none|NUMBER|FILE",
        Description = "The first webcam or else the on-screen table (auto), the table, no camera, a webcam, or a picture or video.",
    };

    private readonly Option<string> _size = new("--size") { HelpName = "WxH", Description = "The screen's size; 1920x1080 by default." };
    private readonly Option<bool> _fullScreen = new("--fullscreen") { Description = "Start in full screen. F11 toggles it." };
    private readonly Option<bool> _debug = new("--debug") { Description = "Add the developer tools." };
    private readonly Option<string> _data = new("--data") { HelpName = "DIR", Description = "The folder of the saves." };
    private readonly Option<string> _pictures = new("--pictures") { HelpName = "DIR", Description = "The folder of the photo album." };

    private readonly Option<string> _clock = new("--clock")
    {
        HelpName = "2026-01-05T10:00",
        Description = "Where the clock starts. The pet sleeps from 21:00 to 06:00.",
    };

    public PlayCommand(Action<PlayOptions> play) : base("play", "Mirpo Lab: raise a pet, teach it with candy and write it a program.")
    {
        // Help and version are added by hand because a plain Command, unlike a RootCommand, brings
        // neither.
        Option[] options = [_camera, _size, _fullScreen, _debug, _data, _pictures, _clock, new HelpOption(), new VersionOption()];
        Array.ForEach(options, Add);
        SetAction(parsed => play(Read(parsed)));
    }

    /// <summary>
    /// Takes exactly the two formats, with or without seconds, whatever the user's culture. The
    /// year limits keep the clock far from the ends of DateTime's range, as ShiftedClock goes on
    /// adding to this start: 1899-12-31T23:59 is refused and 1900-01-01T00:00 is taken. The result
    /// has no time zone, which lets ShiftedClock read it as UTC.
    /// </summary>
    private static DateTime ParseClock(string text) =>
        DateTime.TryParseExact(text, ["yyyy-MM-ddTHH:mm", "yyyy-MM-ddTHH:mm:ss"], CultureInfo.InvariantCulture, default, out var start)
            && start.Year is >= 1900 and <= 9000
            ? start
            : throw new StartupException($"--clock takes a date and time such as 2026-01-05T10:00, not '{text}'.");

    // The folder itself is made with the first photo, but what can never be one is refused now rather than at every photo.
    private static string CheckPictures(string path) => string.IsNullOrWhiteSpace(path) || File.Exists(path)
        ? throw new StartupException($"--pictures takes a folder, not '{path}'.")
        : path;

    /// <summary>
    /// An option left out gives null, or false for a switch, and each null gets its default here,
    /// except that pictures and clock stay null because PlayOptions gives null a meaning of its
    /// own.
    /// </summary>
    private PlayOptions Read(ParseResult parsed) => new()
    {
        Camera = parsed.GetValue(_camera) ?? "auto",
        Size = parsed.GetValue(_size) is { } size ? ScreenSize.Parse(size) : ScreenSize.Design,
        FullScreen = parsed.GetValue(_fullScreen),
        Debug = parsed.GetValue(_debug),
        DataFolder = parsed.GetValue(_data) ?? DataFolder.DefaultPath,
        PicturesFolder = parsed.GetValue(_pictures) is { } pictures ? CheckPictures(pictures) : null,
        Clock = parsed.GetValue(_clock) is { } clock ? ParseClock(clock) : null,
    };
}
