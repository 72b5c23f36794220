using MirpoLab.Desktop;
using MirpoLab.Tools;

namespace MirpoLab.Tests;

/// <summary>The real executable in a real window, which is smaller than the game's screen.</summary>
public sealed class RealWindowTests : IDisposable
{
    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("mirpolab-");
    private readonly VirtualDisplay _display = new();

    [Fact]
    public void Short_clicks_lead_from_the_title_to_a_learned_action_and_the_game_closes_cleanly()
    {
        // The clicks are timed blind, so a machine that draws its frames late gets the lesson again at a slower pace.
        var clicks = Rehearse();
        int[] slowdowns = [2, 4, 10];
        Assert.Contains(slowdowns, slowdown => Learns(clicks, slowdown));
    }

    [Fact]
    public void A_child_who_clicks_far_faster_than_frames_is_heard_and_the_game_is_calm_within_a_second_of_the_last_click()
    {
        var sound = SoundSwitch().Sound;
        using var game = StartInSettings(new GameSetup(), out var window);

        // Each click switches the sound and stores it, so the file's time tells when the game last acted on a click.
        var settings = new FileInfo(Path.Combine(_data.FullName, ".Settings.json"));
        var start = DateTime.UtcNow;
        _display.Do($"mousemove {ToDisplay(window, sound)} click --repeat 400 --delay 2 1");
        var end = DateTime.UtcNow;
        Thread.Sleep(TimeSpan.FromSeconds(4));
        settings.Refresh();

        Assert.InRange(settings.LastWriteTimeUtc, start, end + TimeSpan.FromSeconds(1));
        Assert.Equal(0, game.Close());
    }

    [Fact]
    public void A_press_that_slides_out_of_the_window_and_back_leaves_the_next_click_whole_and_a_quick_one_answers_no_dialog_unseen()
    {
        var sound = SoundSwitch().Sound;
        var (reset, yes) = ResetQuestion();
        var saves = new SaveFiles(_data.FullName);
        using var game = StartInSettings(new GameSetup { Growth = (7, 8, 9) }, out var window);

        // Pressed beside the switch, out past the window's corner, and released on the switch: that is no click, but the next is.
        var beside = sound - new Vector2(0.3f, 0);
        _display.Do($"mousemove {ToDisplay(window, beside)} mousedown 1 sleep 0.1 mousemove 1 1 sleep 0.2 " +
            $"mousemove {ToDisplay(window, sound)} sleep 0.1 mouseup 1");
        Thread.Sleep(TimeSpan.FromSeconds(1));
        Click(window, sound);
        game.Until(() => File.Exists(Path.Combine(_data.FullName, ".Settings.json")) && !saves.Permanent.isSound);

        // はい comes where nothing was, a moment after the tap that brings it.
        Click(window, reset);
        Thread.Sleep(TimeSpan.FromSeconds(0.15));
        Click(window, yes);
        Thread.Sleep(TimeSpan.FromSeconds(1.5));
        Assert.Equal(8, saves.Status.paramAtama);
        Assert.Equal(0, game.Close());
    }

    [Fact]
    public void A_data_folder_that_arrives_after_the_start_is_played_and_its_collection_is_kept()
    {
        var (gear, sound) = SoundSwitch();
        var closeBook = BookClose();
        var stick = Directory.CreateDirectory(_data.FullName + "-stick").FullName;
        var made = _data.FullName + "-made";
        new SaveFiles(stick).Write(new GameSetup { Form = 5, Learned = [1, 3], Growth = (7, 8, 9) });
        var childsPet = File.ReadAllText(Path.Combine(stick, ".StatusData.json"));
        _data.Delete();
        try
        {
            using var game = StartAtHome();
            var window = _display.WindowArea();

            // The new pet's first book marks itself as seen once it is open.
            var newPet = new SaveFiles(_data.FullName);
            game.Until(() => File.Exists(newPet.PermanentPath) && !newPet.Permanent.isHelpHome);
            Thread.Sleep(TimeSpan.FromSeconds(0.5));
            Click(window, closeBook);
            Thread.Sleep(TimeSpan.FromSeconds(1.5));

            Directory.Move(_data.FullName, made);
            Directory.Move(stick, _data.FullName);
            game.Until(() => game.Log.Count(line => line.Contains("has appeared with a save")) == 2);
            Click(window, gear);
            Thread.Sleep(TimeSpan.FromSeconds(2));
            Click(window, sound);
            game.Until(() => File.Exists(Path.Combine(_data.FullName, ".Settings.json")));
            Assert.Equal(0, game.Close());

            var saves = new SaveFiles(_data.FullName);
            var collection = saves.Permanent;
            Assert.Equal(childsPet, File.ReadAllText(saves.StatusPath));
            Assert.Equal(("10001", "1010", false, false), (collection.mirpoMode![..5], collection.mirpoKoudous![..4], collection.isSound, collection.isHelpOboeru));
        }
        finally
        {
            Directory.Delete(made, recursive: true);
        }
    }

    public void Dispose()
    {
        _display.Dispose();
        _data.Delete(recursive: true);
    }

    /// <summary>Plays the lesson unseen to learn where to click, as shares of the screen, and how long to wait before each click.</summary>
    private static List<(TimeSpan Pause, Vector2 Point)> Rehearse()
    {
        using var game = new ScriptedGame();
        List<(TimeSpan, Vector2)> clicks = [];
        var last = -1.0;
        game.Stepped += () =>
        {
            if (!game.World.Input.Pressed)
                return;
            clicks.Add((TimeSpan.FromSeconds(Time.Seconds - last), game.World.Input.Pointer / game.World.ScreenSize));
            last = Time.Seconds;
        };
        game.OpenLearning();
        game.Teach(1);
        return clicks;
    }

    /// <summary>Where the settings button and the sound switch lie, as shares of the screen.</summary>
    private static (Vector2 Gear, Vector2 Sound) SoundSwitch()
    {
        using var game = new ScriptedGame();
        var gear = game.CentreOf("せってい") / game.World.ScreenSize;
        game.TapWhenShown("せってい");
        return (gear, game.CentreOf("おと") / game.World.ScreenSize);
    }

    /// <summary>Where the settings' reset button and the yes that it brings lie, as shares of the screen.</summary>
    private static (Vector2 Reset, Vector2 Yes) ResetQuestion()
    {
        using var game = new ScriptedGame();
        game.TapWhenShown("せってい");
        var reset = game.CentreOf("はじめから そだてる") / game.World.ScreenSize;
        game.TapWhenShown("はじめから そだてる");
        return (reset, game.CentreOf("はい") / game.World.ScreenSize);
    }

    /// <summary>Where the close button of the first book that a new pet opens at home lies, as a share of the screen.</summary>
    private static Vector2 BookClose()
    {
        using var game = new ScriptedGame(GameSetup.NewSave);
        return game.CentreOf("とじる") / game.World.ScreenSize;
    }

    private bool Learns(List<(TimeSpan Pause, Vector2 Point)> clicks, int slowdown)
    {
        var saves = new SaveFiles(_data.FullName);
        saves.Write(new GameSetup());
        using var game = StartAtHome();
        var window = _display.WindowArea();

        foreach (var (pause, point) in clicks)
        {
            Thread.Sleep(pause * slowdown);
            Click(window, point);
        }
        var learned = SpinWait.SpinUntil(() => saves.Permanent.mirpoKoudous![0] == '1', TimeSpan.FromSeconds(4 * slowdown));
        Assert.Equal(0, game.Close());
        Assert.DoesNotContain(game.Log, line => line.Contains("Exception"));
        return learned;
    }

    /// <summary>Starts at home on these saves and opens the settings.</summary>
    private RunningGame StartInSettings(GameSetup setup, out Rect window)
    {
        new SaveFiles(_data.FullName).Write(setup);
        var game = StartAtHome();
        window = _display.WindowArea();
        // The pet strikes its pose once the home screen has come in.
        game.Until(() => game.Log.Any(line => line.Contains("アクション実行")));
        Thread.Sleep(TimeSpan.FromSeconds(1));
        Click(window, SoundSwitch().Gear);
        Thread.Sleep(TimeSpan.FromSeconds(2));
        return game;
    }

    private RunningGame StartAtHome()
    {
        var game = new RunningGame(_display, "--data", _data.FullName, "--camera", "table", "--clock", "2026-01-05T12:00");
        game.Until(() => game.Log.Contains(DesktopGame.FirstFrameLine));
        var window = _display.WindowArea();
        game.Until(() => game.Log.Any(line => line.Contains("OnSceneLoaded")), () => Click(window, new Vector2(0.5f, 0.8f)));
        return game;
    }

    /// <summary>A click 10 ms long.</summary>
    private void Click(Rect window, Vector2 shares) =>
        _display.Do($"mousemove {ToDisplay(window, shares)} mousedown 1 sleep 0.01 mouseup 1");

    private static string ToDisplay(Rect window, Vector2 shares)
    {
        var point = window.Min + (window.Size * new Vector2(shares.X, 1 - shares.Y));
        return $"{(int)point.X} {(int)point.Y}";
    }
}
