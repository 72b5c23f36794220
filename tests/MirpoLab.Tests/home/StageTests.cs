/*
 * Checks the home stage: the pet's moves between room and garden, and the look of room and window
 * through the day. The move tests tap or call PlayAtPlace, let game time run and inspect camera,
 * wipe and sound at chosen moments. The daylight tests set the clock instead and compare textures
 * and light during and after the window's fade.
 */
using MirpoLab.Home;
using MirpoLab.Tools;
using static MirpoLab.Home.DireriStageManager;

namespace MirpoLab.Tests;

public sealed class StageTests
{
    /// <summary>
    /// With one action learned, a tap can pick nothing but the outside one.
    /// </summary>
    private static readonly GameSetup GardenLover = new() { Learned = [HomePlay.OutsideAction] };

    [Fact]
    public void AnOutsideActionWaitsForTheWipeWhileTheCameraSlidesOneWay()
    {
        using var game = new ScriptedGame(GardenLover);
        var (stage, before) = (game.Find<DireriStageManager>(), game.PetPoint());
        List<(float CameraX, float Cover)> frames = [];
        // Records each step, so the whole course of the camera and wipe can be judged afterwards.
        game.Stepped += () => frames.Add((stage._cameraMainRigTf.X, stage._fadeImage.Range));

        game.TapPet();
        game.Wait(0.1);
        // A second tap during the move must not start another; the single B-17 below shows it.
        game.TapPet();
        game.Wait(0.6);
        Assert.Equal("pose", game.PetAction());
        game.Wait(1.5);

        Assert.Equal("search", game.PetAction());
        Assert.Single(game.Sound.Names, "B-17");
        // Sorting by camera position changes nothing only if the camera never slides back.
        Assert.Equal(frames.OrderBy(frame => frame.CameraX), frames);
        // The first frame far beyond the slide's start must be fully covered, so the change of
        // place is hidden.
        Assert.Equal(1, frames.First(frame => frame.CameraX > 2 * stage._cameraMoveX).Cover);
        Assert.Equal((stage._sotoPositionTf.X, 0), frames[^1]);
        Assert.Equal(stage._room.outdoorPositionX, stage._room._skyMesh.X);
        // Room and garden lie apart in the world, but the pet must keep its place on the screen.
        Assert.Equal(before.X, game.PetPoint().X, tolerance: 0.5);
    }

    [Fact]
    public void AnActionForEitherSideStaysOutsideAndAnInsideOneBringsThePetBack()
    {
        using var game = new ScriptedGame(GardenLover);
        var (stage, start) = (game.Find<DireriStageManager>(), game.Pet().WorldPosition);
        game.TapPet();
        game.Wait(1.2);

        List<(int, enmPlace)> played = [];
        // The result tells whether a move is needed. Action 1 plays at once outside; action 2
        // plays after the return, as the recorded places show.
        Assert.False(stage.PlayAtPlace(1, action => played.Add((action, stage.place))));
        Assert.True(stage.PlayAtPlace(2, action => played.Add((action, stage.place))));
        game.Wait(1.1);

        Assert.Equal([(1, enmPlace.Soto), (2, enmPlace.Uchi)], played);
        Assert.Equal(start, game.Pet().WorldPosition);
    }

    [Theory]
    [InlineData(0.2, true)]
    [InlineData(0.7, true)]
    [InlineData(0.4, false)]
    public void AMoveThatIsCutShortLeavesNoWipeAndPlaysNothingLater(double after, bool bySnap)
    {
        using var game = new ScriptedGame(GardenLover);
        var stage = game.Find<DireriStageManager>();
        game.TapPet();
        game.Wait(after);
        // Setting the place snaps the camera back inside, whereas putting the round to sleep
        // leaves it outside.
        if (bySnap)
            stage.place = enmPlace.Uchi;
        else
            game.Find<DireriRoundHome>().Sleep();
        // Leaves time for a forgotten callback to play its action, which B-17 would betray.
        game.Wait(2);

        Assert.False(stage.isMoving);
        Assert.Equal(0, stage._fadeImage.Range);
        Assert.Equal((bySnap ? stage._uchiPositionTf : stage._sotoPositionTf).X, stage._cameraMainRigTf.X);
        Assert.DoesNotContain("B-17", game.Sound.Names);
    }

    [Fact]
    public void AtDuskTheRoomChangesAtOnceAndTheWindowCrossFades()
    {
        using var game = new ScriptedGame(new GameSetup().At(17, 59));
        var (room, window) = (game.Find<Room>(), game.Find<Mado>());
        Assert.EndsWith("sky-evening", room._skyMat.Texture!.Name);

        game.SetClock(18);
        Assert.EndsWith("sky-night", room._skyMat.Texture.Name);
        // During the fade the old picture lies in front and turns transparent over the new one.
        Assert.Equal((window._eveningTex, window._nightTex), (window._sotoFrontMat.Texture, window._sotoBackMat.Texture));
        Assert.InRange(window._sotoFrontMat.Color.A, 0.4, 0.99);

        game.Wait(3);
        // Afterwards the new picture has moved to the front, opaque again.
        Assert.Equal((window._nightTex, Color.White), (window._sotoFrontMat.Texture, window._sotoFrontMat.Color));
    }

    [Fact]
    public void TheStageStillFollowsTheClockAfterItHasBeenSwitchedOff()
    {
        using var game = new ScriptedGame(new GameSetup().At(9));
        var (room, window, stage) = (game.Find<Room>(), game.Find<Mado>(), game.Find<DireriRoundHome>()._stageObject);
        game.SetClock(10);
        // Switches the stage off while the window is still fading to day.
        stage.Active = false;
        Assert.Equal(1.2f, game.World.AmbientIntensity);

        stage.Active = true;
        game.Wait(3);
        Assert.Equal((window._dayTex, Color.White), (window._sotoFrontMat.Texture, window._sotoFrontMat.Color));

        // A later hour must still get through, so being switched off has not cut the stage from
        // the clock.
        game.SetClock(16);
        game.Wait(3);
        Assert.Equal(room._timeEnvironmentDatas[2].AmbientLightIntensity, game.World.AmbientIntensity);
        Assert.Equal(window._eveningTex, window._sotoFrontMat.Texture);
    }
}
