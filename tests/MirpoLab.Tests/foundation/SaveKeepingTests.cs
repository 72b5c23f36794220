using System.Text.Json;
using MirpoLab.Desktop;
using MirpoLab.Foundation;
using MirpoLab.Tools;

namespace MirpoLab.Tests;

/// <summary>The saves under a disk that goes away, fills up or refuses: the child's progress is never lost.</summary>
public sealed class SaveKeepingTests
{
    private const string Status = ".StatusData.json";
    private const string Permanent = ".PermanentData.json";

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_folder_that_is_away_for_a_while_loses_nothing_and_stays_locked(bool comesBackAsCopy)
    {
        using var game = new ScriptedGame(new GameSetup { Form = 5, Learned = [1, 3], Mood = 2 });
        var away = game.DataFolder + "-away";
        Relocate(game.DataFolder, away, comesBackAsCopy);
        game.TapWhenShown("せってい");
        game.Tap("おと");
        game.Tap("とじる");
        CloseAr(game);
        CloseAr(game);
        Assert.False(Directory.Exists(game.DataFolder));
        Assert.Equal((5, true, false), (StatusData.Instance.mirpoType, PermanentData.Instance.isMirpoKoudous[3], PermanentData.Instance.isSound));

        Relocate(away, game.DataFolder, comesBackAsCopy);
        game.Wait(1.1);
        var (pet, collection) = (game.Saved.Status, game.Saved.Permanent);
        Assert.Equal((5, 2), (pet.mirpoType, pet._gokigen));
        Assert.Equal(("1000100", "1010", false), (collection.mirpoMode![..7], collection.mirpoKoudous![..4], collection.isSound));
        Assert.Contains("already running", Assert.Throws<StartupException>(() => new DataFolder(game.DataFolder)).Message);
    }

    [Theory]
    [InlineData("AR")]
    [InlineData("developer restart")]
    public void What_could_not_be_written_survives_every_scene_load_until_it_is(string load)
    {
        using var game = new ScriptedGame(new GameSetup { Mood = 2, Debug = true });
        var drafts = BlockDrafts(game);
        game.OpenSnack();
        game.Feed();
        game.TapWhenShown("OK");
        game.TapWhenShown("せってい");
        game.Tap("おと");
        game.Tap("とじる");
        game.Settle();
        Assert.Equal((2, true), (game.Saved.Status._gokigen, game.Saved.Permanent.isSound));

        if (load == "AR")
            CloseAr(game);
        else
            game.OpenTool("restart: all forms");
        Assert.Equal((3, false), (StatusData.Instance.gokigen, PermanentData.Instance.isSound));
        Assert.Equal(2, game.Log.Errors.Count(line => line.StartsWith("Cannot write")));

        Array.ForEach(drafts, draft => draft.Delete());
        game.Wait(1.1);
        Assert.Equal((3, false), (game.Saved.Status._gokigen, game.Saved.Permanent.isSound));
    }

    [Fact]
    public void A_raising_reset_on_a_full_disk_still_brings_the_new_pet()
    {
        using var game = new ScriptedGame(new GameSetup { Form = 5, Growth = (7, 8, 9) });
        var drafts = BlockDrafts(game);
        game.TapWhenShown("せってい");
        game.Tap("はじめから そだてる");
        game.TapWhenShown("はい");
        game.Settle();
        Assert.Equal((1, 0), (StatusData.Instance.mirpoType, StatusData.Instance.paramAtama));
        Assert.Equal(5, game.Saved.Status.mirpoType);

        Array.ForEach(drafts, draft => draft.Delete());
        game.Wait(1.1);
        Assert.Equal((1, 0), (game.Saved.Status.mirpoType, game.Saved.Status.paramAtama));
    }

    [Theory]
    [InlineData(Status)]
    [InlineData(Permanent)]
    public void A_folder_in_place_of_a_save_is_left_alone_and_reported_at_each_start(string name)
    {
        using var game = new ScriptedGame(new GameSetup
        {
            Form = 5,
            Learned = [1],
            PrepareFolder = folder =>
            {
                File.Delete(Path.Combine(folder, name));
                Directory.CreateDirectory(Path.Combine(folder, name, "inside"));
            },
        });
        var statusText = name == Permanent ? File.ReadAllText(game.Saved.StatusPath) : "";
        Assert.Equal(name == Status ? (1, true) : (5, false), (StatusData.Instance.mirpoType, PermanentData.Instance.isMirpoKoudous[1]));
        while (game.CanTap("とじる"))
            game.TapWhenShown("とじる");
        game.TapWhenShown("せってい");
        game.Tap("おと");
        game.Tap("とじる");
        CloseAr(game);
        Assert.False(PermanentData.Instance.isSound);
        game.Restart();

        Assert.True(Directory.Exists(Path.Combine(game.DataFolder, name, "inside")));
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*.broken*"));
        Assert.Equal(2, game.Log.Errors.Count(line => line.Contains(name) && line.Contains("not saved")));
        if (name == Status)
            Assert.False(game.Saved.Permanent.isSound);
        else
            Assert.Equal(statusText, File.ReadAllText(game.Saved.StatusPath));
    }

    [Fact]
    public void A_save_too_large_to_be_one_is_kept_aside_unread()
    {
        var padded = JsonSerializer.Serialize(new StatusData.StatusDataIO { version = StatusData._VERSION, mirpoType = 7 },
            SaveFormats.Compact.StatusDataIO).Replace(",", new string(' ', 20_000) + ",");
        using var game = new ScriptedGame(new GameSetup
        {
            Form = 7,
            PrepareFolder = folder => File.WriteAllText(Path.Combine(folder, Status), padded),
        });

        Assert.Equal(padded.Length, new FileInfo(Path.Combine(game.DataFolder, Status + ".broken-1")).Length);
        Assert.Equal(1, game.Saved.Status.mirpoType);
        Assert.Contains("bytes", Assert.Single(game.Log.Errors));
    }

    private static void CloseAr(ScriptedGame game)
    {
        game.TapWhenShown("AR");
        game.TapWhenShown("やめる");
        game.Settle();
    }

    private static DirectoryInfo[] BlockDrafts(ScriptedGame game) =>
        [Directory.CreateDirectory(game.Saved.StatusPath + ".new"), Directory.CreateDirectory(game.Saved.PermanentPath + ".new")];

    /// <summary>Moves a folder, or copies it and deletes the original as a folder that is synced or mounted again does.</summary>
    private static void Relocate(string from, string to, bool asCopy)
    {
        if (!asCopy)
        {
            Directory.Move(from, to);
            return;
        }
        Directory.CreateDirectory(to);
        // The lock file is left behind, as a copy of it would be a file that nobody holds.
        foreach (var file in Directory.GetFiles(from).Where(file => !file.EndsWith(".lock")))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
        Directory.Delete(from, recursive: true);
    }
}
