/*
 * Plays the AR view as a child would: through the notice, the search for the desk and the placing
 * of the pet, to photos, runs and the ways out. The tests start a ScriptedGame, tap buttons by
 * their words, let game time pass, and then look at the screen, the log, the photo folder or
 * singletons such as DireriMirpoController. Those singletons are why the tests count on one world
 * at a time. A DeskClip serves as a scripted camera, and its IsOpen tells whether the game still
 * holds it.
 */
using MirpoLab.ArView;
using MirpoLab.Desktop;
using MirpoLab.Home;
using MirpoLab.Platform;
using MirpoLab.Program;
using MirpoLab.ProgrammingRound;
using MirpoLab.Tools;

namespace MirpoLab.Tests;

public sealed class ArViewTests
{
    private static readonly GameSetup Taught = new() { Learned = [3] };

    [Theory]
    [InlineData(1920)]
    [InlineData(1440)]
    [InlineData(2400)]
    public void After_the_notice_the_pet_stands_on_the_table_and_stays_on_its_spot(int width)
    {
        using var game = new ScriptedGame(Taught with { Size = new ScreenSize(width, 1080) });
        game.Tap("AR");
        var opened = Time.Seconds;
        game.WaitUntil(() => game.CanTap("さつえい"));
        Assert.InRange(Time.Seconds - opened, 2.9, 3.2);

        // Times count from the tap on AR: the photo button can be tapped after about 3 seconds,
        // and the pet stands there after about 6.75.
        var pet = game.WaitForPetInAr();
        Assert.InRange(Time.Seconds - opened, 6.65, 6.85);
        Assert.InRange(Vector2.Distance(Feet(pet), new Vector2(width / 2, 324)), 0, 1);
        // Both vectors have length 1, so a product above 0.8 means that the pet looks less than
        // about 37 degrees past the camera.
        Assert.True(Vector3.Dot(-pet.Forward, Vector3.Normalize(Camera.Of(null)!.Node.WorldPosition - pet.WorldPosition)) > 0.8f);

        game.Drag(new Vector2(400, 700), new Vector2(600, 760));
        game.Wait(1);
        // The drag is given in canvas units while the feet are measured in pixels of the frame, so
        // the expected shift has to be converted. Before the division by the canvas scale, a width
        // of 1440 gives 1 and one of 2400 gives 1.25.
        var canvasToFrame = Math.Max(1, width / 1920f) / game.World.Find<Canvas>()!.PixelScale;
        Assert.InRange(Vector2.Distance(Feet(pet), new Vector2(width / 2, 324) + (new Vector2(200, 60) * canvasToFrame)), 0, 10);

        game.TapPet();
        Assert.Equal("laugh", game.PetAction());
    }

    [Theory]
    [InlineData(7, false)]
    [InlineData(8, true)]
    public void Only_seven_hits_in_a_row_place_the_pet(int clearFrames, bool isPlaced)
    {
        // The first clear frame after the lens is uncovered is spent on finding the desk, in another place each time.
        using var clip = new DeskClip(2 * (clearFrames + 1), frame => frame % (clearFrames + 1) == 0 ? null : Elsewhere(frame));
        // With 7 clear frames the clip has 16, of which 0 and 8 are covered. One of the 7 goes
        // into finding the desk, which leaves 6 hits, one too few. With 8 clear frames there are 7
        // hits, and the pet is placed.
        using var game = new ScriptedGame(new GameSetup { Camera = clip.File });

        game.Tap("AR");
        // Longer than the 6.85 seconds that placing may take in the first test, so a missing pet
        // means a broken row of hits and not a lack of time.
        game.Wait(8);

        Assert.Equal(isPlaced, DireriMirpoController.Instance.player is not null);

        // After the second covered frame the desk is shown mirrored, x becoming 1920 − x, so what
        // was found in the first stretch does not fit the second.
        Homography Elsewhere(int frame) =>
            frame <= clearFrames ? Homography.Identity : Homography.Identity with { X = new Vector3(-1, 0, 1920) };
    }

    [Fact]
    public void A_covered_camera_never_places_the_pet_and_the_run_can_go_on_in_the_room()
    {
        using var clip = new DeskClip(4, _ => null);
        using var game = new ScriptedGame(new GameSetup { Learned = GameSetup.AllActions, Camera = clip.File });
        game.StartRunInAr();
        game.Wait(10);
        Assert.Null(DireriMirpoController.Instance.player);

        game.Tap("おへやで");

        // Checked without a wait: the tap itself has to release the camera. That the run goes on
        // shows in the pet leaving its pose.
        Assert.False(clip.IsOpen);
        game.WaitUntil(() => game.PetAction() != "pose", within: 5);
    }

    [Fact]
    public void On_a_plain_desk_the_search_says_what_helps_once_it_has_found_nothing_for_a_few_seconds()
    {
        var folder = Directory.CreateTempSubdirectory("mirpolab-plain-");
        var desk = Path.Combine(folder.FullName, "plain.png");
        // The picture is written before the game starts, since the game opens the file as its
        // camera.
        using (var picture = ClothPhoto.Plain(new OpenCvSharp.Size(1920, 1080), seed: 1))
            picture.SaveImage(desk);
        using var game = new ScriptedGame(new GameSetup { Camera = desk });

        game.Tap("AR");
        game.Wait(10);
        // Absent after 10 seconds and present after 11, the hint is pinned to that one second,
        // counted from the tap and so including the notice.
        Assert.False(game.Shows(ArViewScene.PatternHintText));
        game.Wait(1);

        Assert.True(game.Shows(ArViewScene.PatternHintText) && game.Shows("さがして いるよ"));
        Assert.Null(DireriMirpoController.Instance.player);
        folder.Delete(recursive: true);
    }

    [Fact]
    public void A_run_plays_each_command_once_on_one_timeline_and_ends_in_the_result()
    {
        using var game = new ScriptedGame(new GameSetup { Learned = GameSetup.AllActions });
        game.StartRunInAr();
        // Forgets the sounds made so far, so that the voices compared below come from the run.
        game.Sound.Played.Clear();
        game.WaitForPetInAr();
        game.Wait(3);
        var program = Assert.Single(game.World.Root.FindAll<_PG_ScheduleControl>(activeOnly: true)).Grid.Blocks.ToList();
        game.Tap("さつえい");

        game.WaitUntil(() => !game.IsInAr(), within: 120);

        // The first four characters of a voice's name hold the command, "B-07" for command 7.
        // Comparing whole sequences also catches a command that is left out, repeated or played
        // out of order.
        var voices = game.Sound.Names.Where(name => name.StartsWith("B-")).Select(name => name[..4]);
        Assert.Equal(program.Select(block => $"B-{block.mCommandId:00}"), voices);
        game.WaitFor<DireriRoundProgramming_PG_Result>(within: 1);
        Assert.Single(Photos(game));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(7.5)]
    public void A_skip_during_the_notice_the_search_or_the_start_releases_the_camera_and_leads_to_the_result(double after)
    {
        using var game = new ScriptedGame(new GameSetup { Learned = GameSetup.AllActions });
        game.StartRunInAr();
        // 1 second falls into the notice and 5 into the search, while at 7.5 the pet has been
        // placed.
        game.Wait(after);

        game.Tap("スキップ");

        game.WaitUntil(() => !game.IsInAr() && game.CanTap("けっか"), within: 0.2);
        game.WaitFor<DireriRoundProgramming_PG_Result>(within: 3.5);
        Assert.NotEmpty(DireriRoundProgrammingData.Instance.commandIds);
    }

    [Theory]
    [InlineData("button")]
    [InlineData("another round")]
    [InlineData("close")]
    [InlineData("night")]
    [InlineData("exit")]
    public void The_camera_is_released_however_the_view_is_left(string way)
    {
        using var clip = DeskClip.Still();
        using var game = new ScriptedGame(new GameSetup { Camera = clip.File });
        game.Tap("AR");
        game.Settle();
        // Without this, a camera that was never opened would pass the check at the end.
        Assert.True(clip.IsOpen);

        // Night comes by the clock and exit by a restart; the other ways are taps. "button" taps
        // AR a second time, and "another round" falls through to the status button.
        if (way == "night")
            game.SetClock(21);
        else if (way == "exit")
            game.Restart();
        else
            game.TapWhenShown(way switch { "button" => "AR", "close" => "やめる", _ => "ステータス" });
        game.Settle();

        Assert.False(clip.IsOpen);
        Assert.False(game.IsInAr());
    }

    [Fact]
    public void A_photo_holds_no_controls_and_never_replaces_another()
    {
        using var game = new ScriptedGame(Taught);
        game.PlayInAr();
        var display = new UiRecorder();
        game.World.Display = display;

        game.Tap("さつえい");

        // WhenRead stays null until the screen is read, and Assert.Empty fails on null, so this
        // also proves that a photo was taken.
        Assert.Empty(display.WhenRead!);
        Assert.False(game.CanTap("さつえい"));
        // The controls are gone in the frame of the photo and must be back one frame later.
        game.Step();
        Assert.True(game.Shows("うごかせるよ") && game.CanTap("ホーム"));

        var first = Path.GetFileNameWithoutExtension(Assert.Single(Photos(game)));
        Assert.Equal("20260105120007", first);
        game.Wait(1.1);
        // Puts the clock on the second that named the first photo, so the second one meets a name
        // already taken and must get the suffix.
        game.Clock.Now = GameSetup.Noon.AddSeconds(7);
        game.Tap("さつえい");
        Assert.Equal([first + ".png", first + "_2.png"], Photos(game).Select(Path.GetFileName).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void A_photo_that_cannot_be_written_says_so_logs_why_and_the_controls_come_back()
    {
        using var game = new ScriptedGame(Taught);
        // A file under the folder's name makes it impossible to create the folder, so saving has
        // to fail.
        File.WriteAllText(game.PicturesFolder, "a file where the folder should be");
        game.PlayInAr();

        game.Tap("さつえい");

        Assert.True(game.Shows(ScreenShot.NotSavedMessage));
        Assert.Single(game.Log.Lines, line => line.Contains("The photo could not be saved") && line.Contains(game.PicturesFolder));
        game.Tap("OK");
        game.WaitUntil(() => game.CanTap("さつえい") && game.CanTap("ホーム"), within: 1.1);
    }

    [Fact]
    public void A_refusal_is_explained_and_asked_again_but_a_yes_holds()
    {
        using var game = new ScriptedGame(new GameSetup { Camera = "63" });
        game.Tap("AR");
        game.Wait(5);
        game.Tap("つかわない");
        game.Step(3);
        Assert.True(game.Shows(CameraBase.PermissionMessage));
        game.Tap("OK");
        game.TapWhenShown("AR");

        game.Tap("AR");
        game.TapWhenShown("カメラを つかう");
        game.WaitForPetInAr();
        Assert.Single(game.Log.Lines, line => line.Contains("webcam 63") && line.Contains("table"));

        // Leaves the view and enters it again with no consent tapped here, so the earlier yes must
        // still hold.
        game.TapWhenShown("AR");
        game.PlayInAr();
    }

    private static Vector2 Feet(Node pet) => Camera.Of(null)!.WorldToScreenPoint(pet.WorldPosition);

    /// <summary>
    /// GetFiles throws if the folder does not exist, so this can be called only after a photo has
    /// been saved.
    /// </summary>
    private static string[] Photos(ScriptedGame game) => Directory.GetFiles(Path.Combine(game.PicturesFolder, "Mirpo"));

    /// <summary>Notes what of the UI was drawn in the frame that was read.</summary>
    private sealed class UiRecorder : IDisplay
    {
        private readonly DrawList _drawn = new();

        public string[]? WhenRead { get; private set; }

        public void Draw(World world) => _drawn.Collect(world);

        public Picture ReadScreen()
        {
            // Keeps the texture names of what was drawn, so the list is empty if no control was in
            // the picture. The small picture returned is enough for a photo file to be written.
            WhenRead = [.. _drawn.Quads.Select(quad => quad.Texture.Name)];
            return new Picture(4, 4);
        }
    }
}
