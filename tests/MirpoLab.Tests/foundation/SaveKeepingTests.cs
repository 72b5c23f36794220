/*
 * Plays the game on a real folder that is moved, swapped or blocked under it, and checks that
 * progress stays in memory until it can be written. The usual course is to start a ScriptedGame,
 * break the disk, change something by tapping, and compare the live instances with the files read
 * through game.Saved. The disk is then mended and the game waits 1.1 seconds, enough for the next
 * attempt to write. Which content wins when a foreign folder appears depends on whether this run
 * had loaded a save of its own.
 */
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
        var alerts = ParentClosesSaveAlerts(game);
        var away = game.DataFolder + "-away";
        // From here on the game runs without its folder, and the scene loads below must take the
        // progress from memory.
        Relocate(game.DataFolder, away, comesBackAsCopy);
        game.TapWhenShown("せってい");
        game.Tap("おと");
        game.Tap("とじる");
        CloseAr(game);
        CloseAr(game);
        // The game must not make a new folder in the old place, which would stand in the way of
        // the real one.
        Assert.False(Directory.Exists(game.DataFolder));
        Assert.Equal((5, true, false), (StatusData.Instance.mirpoType, PermanentData.Instance.isMirpoKoudous[3], PermanentData.Instance.isSound));

        Relocate(away, game.DataFolder, comesBackAsCopy);
        game.Wait(1.1);
        var (pet, collection) = (game.Saved.Status, game.Saved.Permanent);
        Assert.Equal((5, 2), (pet.mirpoType, pet._gokigen));
        // The position in each text is the number: forms 1 and 5 give 1000100, learned actions 1
        // and 3 give 1010.
        Assert.Equal(("1000100", "1010", false), (collection.mirpoMode![..7], collection.mirpoKoudous![..4], collection.isSound));
        // The folder must be locked again after its return. The copied one comes without a lock
        // file, so there the lock has to be taken anew.
        Assert.Contains("already running", Assert.Throws<StartupException>(() => new DataFolder(game.DataFolder)).Message);
        // Neither a .broken-1 nor an .other-1 copy may appear, as the returning files are the
        // game's own.
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*-1"));
        Assert.Equal(1, alerts());
    }

    [Theory]
    [InlineData("AR")]
    [InlineData("developer restart")]
    public void What_could_not_be_written_survives_every_scene_load_until_it_is(string load)
    {
        using var game = new ScriptedGame(new GameSetup { Mood = 2, Debug = true });
        var alerts = ParentClosesSaveAlerts(game);
        var drafts = BlockDrafts(game);
        // Feeding raises the mood from 2 to 3 and the switch turns the sound off, so both files
        // have a change waiting.
        game.OpenSnack();
        game.Feed();
        game.TapWhenShown("OK");
        game.TapWhenShown("せってい");
        game.Tap("おと");
        game.Tap("とじる");
        game.Settle();
        // The files still hold the old values, which proves that the writes failed and that the
        // later check rests on memory.
        Assert.Equal((2, true), (game.Saved.Status._gokigen, game.Saved.Permanent.isSound));

        if (load == "AR")
            CloseAr(game);
        else
            game.OpenTool("restart: all forms");
        Assert.Equal((3, false), (StatusData.Instance.gokigen, PermanentData.Instance.isSound));
        // One line for each of the two blocked files, although the writes are tried again and a
        // scene was loaded in between.
        Assert.Equal(2, game.Log.Errors.Count(line => line.StartsWith("Cannot write")));

        Array.ForEach(drafts, draft => draft.Delete());
        game.Wait(1.1);
        Assert.Equal((3, false), (game.Saved.Status._gokigen, game.Saved.Permanent.isSound));
        Assert.Equal(1, alerts());
    }

    [Fact]
    public void A_raising_reset_on_a_full_disk_still_brings_the_new_pet()
    {
        using var game = new ScriptedGame(new GameSetup { Form = 5, Growth = (7, 8, 9) });
        // Blocked before the reset, so the new pet cannot reach the disk and the file keeps form 5
        // until the drafts are free.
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
                // The inner folder gives the obstacle some content, so that removing or replacing
                // it would be noticed at the end.
                Directory.CreateDirectory(Path.Combine(folder, name, "inside"));
            },
        });
        var alerts = ParentClosesSaveAlerts(game);
        // With Status the path is a folder and reading it would throw, so the text is taken just
        // in the case that compares it.
        var statusText = name == Permanent ? File.ReadAllText(game.Saved.StatusPath) : "";
        // The blocked file counts as missing and the other is read as usual: either a new pet with
        // the old collection, or pet 5 with an empty collection.
        Assert.Equal(name == Status ? (1, true) : (5, false), (StatusData.Instance.mirpoType, PermanentData.Instance.isMirpoKoudous[1]));
        // An empty collection has its tutorials unseen, and they must be closed before the
        // settings can be tapped.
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
        // One report from the first start and one from the restart.
        Assert.Equal(2, game.Log.Errors.Count(line => line.Contains(name) && line.Contains("not saved")));
        Assert.Equal(1, alerts());
        if (name == Status)
            Assert.False(game.Saved.Permanent.isSound);
        else
            Assert.Equal(statusText, File.ReadAllText(game.Saved.StatusPath));
    }

    [Fact]
    public void A_save_too_large_to_be_one_is_kept_aside_unread()
    {
        // Blanks before a comma are valid JSON, so this record would read as form 7 if it were
        // parsed. Its size alone has to turn it away.
        var padded = JsonSerializer.Serialize(new StatusData.StatusDataIO { version = StatusData._VERSION, mirpoType = 7 },
            SaveFormats.Compact.StatusDataIO).Replace(",", new string(' ', 20_000) + ",");
        using var game = new ScriptedGame(new GameSetup
        {
            Form = 7,
            PrepareFolder = folder => File.WriteAllText(Path.Combine(folder, Status), padded),
        });

        // The text is plain ASCII, so its length in characters equals the file's size in bytes and
        // shows that the copy is complete.
        Assert.Equal(padded.Length, new FileInfo(Path.Combine(game.DataFolder, Status + ".broken-1")).Length);
        Assert.Equal(1, game.Saved.Status.mirpoType);
        Assert.Contains("bytes", Assert.Single(game.Log.Errors));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_folder_that_arrives_after_the_start_is_the_childs_and_is_never_written_over(bool writesAfter)
    {
        using var game = new ScriptedGame(new GameSetup
        {
            Form = 5,
            Learned = [1, 3],
            Growth = (7, 8, 9),
            PrepareFolder = folder => Directory.Move(folder, folder + "-stick"),
        });
        var stick = game.DataFolder + "-stick";
        var childsCollection = File.ReadAllText(Path.Combine(stick, Permanent));
        Assert.Equal(1, StatusData.Instance.mirpoType);
        CloseTutorials(game);
        ToggleSound(game);

        // The stick comes in over the folder that the game made for a new pet.
        Directory.Move(game.DataFolder, game.DataFolder + "-made");
        Directory.Move(stick, game.DataFolder);
        // A save asked for right after the swap is the risky case: it must not put the new pet's
        // data over the child's files.
        if (writesAfter)
            ToggleSound(game);
        game.Wait(1.1);

        Assert.Equal(childsCollection, File.ReadAllText(game.Saved.PermanentPath));
        Assert.Equal((5, 8), (game.Saved.Status.mirpoType, game.Saved.Status.paramAtama));
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*-1"));
        game.Restart();
        Assert.Equal((5, true, true), (StatusData.Instance.mirpoType, PermanentData.Instance.isMirpoKoudous[3], PermanentData.Instance.isSound));
    }

    [Fact]
    public void An_older_copy_that_comes_back_undoes_nothing_of_this_run_and_is_kept_beside()
    {
        using var game = new ScriptedGame(new GameSetup { Mood = 2, Learned = [1] });
        var backup = game.DataFolder + "-backup";
        // Taken before the snack and the switch, so the copy holds mood 2 with the sound on.
        Copy(game.DataFolder, backup);
        game.OpenSnack();
        game.Feed();
        game.TapWhenShown("OK");
        ToggleSound(game);

        Directory.Move(game.DataFolder, game.DataFolder + "-gone");
        Directory.Move(backup, game.DataFolder);
        game.OpenLearning();
        Assert.Equal((3, false), (StatusData.Instance.gokigen, PermanentData.Instance.isSound));
        game.Wait(1.1);

        // This run had loaded the same save and gone on from it, so its values win over the copy,
        // unlike those of a run that started without a folder.
        Assert.Equal((3, false), (game.Saved.Status._gokigen, game.Saved.Permanent.isSound));
        // The suffix makes SaveFiles read the copies put aside, which must still hold the older
        // values.
        var older = new SaveFiles(game.DataFolder, ".other-1");
        Assert.Equal((2, true), (older.Status._gokigen, older.Permanent.isSound));
        Assert.Equal(2, game.Log.Lines.Count(line => line.Contains("other-1")));
        game.Restart();
        Assert.Equal((3, false), (StatusData.Instance.gokigen, PermanentData.Instance.isSound));
    }

    [Fact]
    public void Another_childs_folder_that_arrives_while_a_write_waits_is_kept_beside()
    {
        using var game = new ScriptedGame(new GameSetup { Mood = 2, Learned = [1, 2] });
        var siblings = Directory.CreateDirectory(game.DataFolder + "-sibling").FullName;
        new SaveFiles(siblings).Write(new GameSetup { Form = 3, Learned = [1, 2, 3, 4, 5, 6, 7] });
        var siblingsTexts = (File.ReadAllText(Path.Combine(siblings, Permanent)), File.ReadAllText(Path.Combine(siblings, Status)));
        game.OpenSnack();
        game.Feed();
        game.TapWhenShown("OK");
        // Blocked after the snack, so that the switch of the sound is what waits when the folders
        // are swapped. The obstacles leave with the old folder, and the write can succeed in the
        // new one.
        BlockDrafts(game);
        ToggleSound(game);

        Directory.Move(game.DataFolder, game.DataFolder + "-ours");
        Directory.Move(siblings, game.DataFolder);
        game.Wait(1.1);

        Assert.Equal(siblingsTexts,
            (File.ReadAllText(game.Saved.PermanentPath + ".other-1"), File.ReadAllText(game.Saved.StatusPath + ".other-1")));
        var (collection, pet) = (game.Saved.Permanent, game.Saved.Status);
        // Actions 1 and 2, the sound switched off, form 1 and mood 3 are this run's own; nothing
        // of the sibling's form 3 and seven actions may mix in.
        Assert.Equal(("11000", false, 1, 3), (collection.mirpoKoudous![..5], collection.isSound, pet.mirpoType, pet._gokigen));
    }

    [Fact]
    public void A_pet_file_deleted_while_the_title_waits_starts_a_new_pet_that_is_saved()
    {
        using var game = new ScriptedGame(new GameSetup { Scene = SceneNames.Title, Form = 5, Learned = [1] });
        File.Delete(game.Saved.StatusPath);
        game.SkipMovie();
        game.TapWhenShown("はじめる");
        game.WaitUntil(() => game.CanTap("せってい"));

        Assert.Equal((1, 0), (game.Saved.Status.mirpoType, game.Saved.Status.paramKokoro));
        Assert.Equal('1', game.Saved.Permanent.mirpoKoudous![0]);
        Assert.Contains($"StatusData 新規作成 [{game.Saved.StatusPath}]", game.Log.Lines);
        // A missing file is an ordinary new start and not an error, and the collection beside it
        // keeps its learned action.
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void Saves_that_cannot_be_written_tell_the_parent_once_until_they_can()
    {
        using var game = new ScriptedGame(new GameSetup { Mood = 2 });
        var drafts = BlockDrafts(game);
        ToggleSound(game);
        // The alert has to hold back at first, so that a short failure does not disturb play. It
        // must show between 1.5 and 4.5 seconds after the switch.
        game.Wait(1.5);
        Assert.False(game.Shows(SaveMemory.NotSavedMessage));
        game.WaitUntil(() => game.Shows(SaveMemory.NotSavedMessage), within: 3);
        game.Tap("OK");
        ToggleSound(game);
        // Ten seconds of further failed attempts, with a new change among them, must not raise the
        // alert again.
        game.Wait(10);
        Assert.False(game.Shows(SaveMemory.NotSavedMessage));

        Array.ForEach(drafts, draft => draft.Delete());
        game.Wait(1.1);
        Assert.True(game.Saved.Permanent.isSound);
        // The successful write in between ends the first failure, so the next one is announced
        // anew.
        BlockDrafts(game);
        ToggleSound(game);
        game.WaitUntil(() => game.Shows(SaveMemory.NotSavedMessage), within: 5);
    }

    [Fact]
    public void The_volumes_are_written_again_until_they_can_be_and_a_full_disk_leaves_no_draft()
    {
        using var game = new ScriptedGame();
        var settings = Path.Combine(game.DataFolder, ".Settings.json");
        var obstacle = Directory.CreateDirectory(settings + ".new");
        ToggleSound(game);
        game.Wait(1.5);
        // The attempts in these 1.5 seconds failed on the folder in the draft's place and left the
        // old volumes whole.
        Assert.Equal("{\"BGM_VOLUME_KEY\":1,\"SE_VOLUME_KEY\":1}", File.ReadAllText(settings));
        obstacle.Delete();
        game.Wait(1.1);
        Assert.Equal("{\"BGM_VOLUME_KEY\":0,\"SE_VOLUME_KEY\":0}", File.ReadAllText(settings));

        // A draft that leads to this device fails as on a full disk.
        File.CreateSymbolicLink(settings + ".new", "/dev/full");
        ToggleSound(game);
        Assert.Contains(game.Log.Errors, line => line.Contains(settings) && line.Contains("No space left"));
        // The failed draft must be removed: were the link left there, the next attempt would write
        // to the device again and not to a real file.
        Assert.False(Path.Exists(settings + ".new"));
        game.Wait(1.1);
        Assert.Equal("{\"BGM_VOLUME_KEY\":1,\"SE_VOLUME_KEY\":1}", File.ReadAllText(settings));
    }

    private static void CloseAr(ScriptedGame game)
    {
        game.TapWhenShown("AR");
        game.TapWhenShown("やめる");
        game.Settle();
    }

    /// <summary>Closes the parent's alert about saves whenever it shows, and counts how often it did.</summary>
    private static Func<int> ParentClosesSaveAlerts(ScriptedGame game)
    {
        var count = 0;
        game.Stepped += () =>
        {
            // The alert pauses the world, so both conditions together tell that it is open.
            // Resuming at once lets the scripted taps go on and keeps one alert from being counted
            // at two steps.
            if (game.World.PausedBy is null || !game.Shows(SaveMemory.NotSavedMessage))
                return;
            count++;
            game.World.Resume();
        };
        // Returns a function and not a number, as the count goes on growing while the test plays.
        return () => count;
    }

    /// <summary>
    /// Flips the current setting, so a second call brings the old one back.
    /// </summary>
    private static void ToggleSound(ScriptedGame game)
    {
        game.TapWhenShown("せってい");
        game.Tap("おと");
        game.Tap("とじる");
        game.Settle();
    }

    private static void CloseTutorials(ScriptedGame game)
    {
        while (game.CanTap("とじる"))
            game.TapWhenShown("とじる");
    }

    private static void Copy(string from, string to)
    {
        Directory.CreateDirectory(to);
        // The lock file is left out because the running game holds it. Subfolders are not copied.
        foreach (var file in Directory.GetFiles(from).Where(file => !file.EndsWith(".lock")))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
    }

    /// <summary>
    /// Stops both saves by putting folders where their drafts go. Deleting the returned folders
    /// mends the disk; until then the game keeps trying.
    /// </summary>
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
        // Recursive, since the lock file is still inside.
        Directory.Delete(from, recursive: true);
    }
}
