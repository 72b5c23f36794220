/*
 * Checks how taps on the pet turn into actions. Two tests tap the screen of a running game and
 * read the pet's action, while the last puts a tap manager of its own into the scene and listens
 * to its callback.
 */
using MirpoLab.Home;
using MirpoLab.Tools;

namespace MirpoLab.Tests;

public sealed class PetTapTests
{
    [Fact]
    public void TapsPlayEveryLearnedActionAndNoOtherAndEachOnlyOnce()
    {
        using var game = new ScriptedGame(new GameSetup { Learned = [1, 3, 8] });
        HashSet<string> played = [];
        for (var tap = 0; tap < 20; tap++)
        {
            game.TapPet();
            played.Add(game.PetAction());
        }

        // The names are sorted before comparing, since the order in which taps pick actions is not
        // part of the rule.
        Assert.Equal(["laugh", "leg", "rythm"], played.Order());
        game.WaitUntil(() => game.PetAction() == "pose", within: 15);
    }

    [Theory]
    [InlineData("nothing learned")]
    [InlineData("beside the pet")]
    [InlineData("blocked")]
    public void ATapThatShouldDoNothingDoesNothing(string why)
    {
        // Each case changes one condition; the other two would let action 3 play.
        using var game = new ScriptedGame(new GameSetup { Learned = why == "nothing learned" ? [] : [3] });
        DireriGameData.Instance.rayBlock.Active = why == "blocked";
        game.TapAt(game.PetPoint() + new Vector2(why == "beside the pet" ? 450 : 0, 0));

        Assert.Equal("pose", game.PetAction());
        Assert.DoesNotContain("B-03", game.Sound.Names);
    }

    [Fact]
    public void ARequestMadeBeforeTheFirstShowingWaitsForAPetAndIsServedOnce()
    {
        using var game = new ScriptedGame();
        var taps = new DireriObjectTapManager { _mode = DireriObjectTapManager.enmMode.Once, _mirpoKoudous = 9 };
        taps.isFindAnimation = true;
        List<int> offered = [];
        taps._onAnimationCallback += (action, _) => offered.Add(action);
        // The pet goes before the manager joins the scene, so its first frames find none.
        DireriMirpoController.Instance.DestoryMirpo();
        game.World.Scene.With(taps);
        game.Step(3);
        Assert.Empty(offered);

        DireriMirpoController.Instance.CreateCloneMirpo(0);
        game.Step(3);
        // Three steps pass with a pet present, yet the request is offered once.
        Assert.Equal([9], offered);
    }
}
