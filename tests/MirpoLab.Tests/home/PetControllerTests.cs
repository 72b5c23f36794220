/*
 * Checks which pet model stands in the scene, what is saved about it and what a tap makes it do.
 * Every test builds its own ScriptedGame first, because Controller reads a static instance that
 * belongs to the running game. One test then calls the controller directly, while the others set
 * up a save or a table and read the outcome from the sounds, the log and the pet's action.
 */
using MirpoLab.Home;
using MirpoLab.Tools;
using static MirpoLab.Content.MirpoAnimation_AnimationList;

namespace MirpoLab.Tests;

public sealed class PetControllerTests
{
    private static DireriMirpoController Controller => DireriMirpoController.Instance;

    [Fact]
    public void ACloneTakesTheFormAskedForThenTheDisguiseThenThePetsOwn()
    {
        using var game = new ScriptedGame(new GameSetup { Form = 5 });
        var first = game.Pet();
        Assert.Equal("DodezAziv05", first.Name);

        // The calls run in order: 23 is taken, then 0 and 24 leave it at 23.
        Assert.Equal([23, 23, 23], new[] { 23, 0, 24 }.Select(Controller.SetDisguiseNumber));
        // Zero asks for no form, so disguise 23 wins over form 5; asking for 2 wins over the
        // disguise.
        Assert.Equal("DodezAziv23", Controller.CreateCloneMirpo(0).Name);
        Assert.Equal("DodezAziv02", Controller.CreateCloneMirpo(2).Name);
        Assert.True(first.IsDestroyed);
        Assert.Single(game.World.Root.Subtree(activeOnly: true),
            node => node.Name.StartsWith("DodezAziv") && !node.IsDestroyed);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(99)]
    public void ASaveWithAnUnknownFormShowsTheFirstAndIsSavedSo(int form)
    {
        using var game = new ScriptedGame(new GameSetup { Form = form });

        // The correction must reach the save as well as the scene.
        Assert.Equal("DodezAziv01", game.Pet().Name);
        Assert.Equal(1, game.Saved.Status.mirpoType);
        Assert.Contains($"StatusData mirpoType [{form}] を 1 にしました。", game.Log.Lines);
    }

    [Theory]
    [InlineData(7, "B-10-1-morning")]
    [InlineData(12, "B-10-2-noon")]
    [InlineData(19, "B-10-3-sunset-night")]
    public void TheGreetingSuitsTheHour(int hour, string voice)
    {
        using var game = new ScriptedGame(new GameSetup { Learned = [10] }.At(hour));
        game.TapPet();
        Assert.Contains(voice, game.Sound.Names);
    }

    [Fact]
    public void AnActionThatTheTableLacksIsOnlyLogged()
    {
        using var game = new ScriptedGame(new GameSetup { Learned = [3] });
        // Action 3 is laugh, so the tap picks a row that is gone and the pet stays in its pose.
        game.Find<MirpoModelManager>().animationTable.animationList.RemoveAll(row => row.animationIdex == AnimationIndex.laugh);
        game.TapPet();

        Assert.Equal("pose", game.PetAction());
        Assert.Contains(game.Log.Lines, line => line.EndsWith("[DodezAziv01] [laugh]: アクション失敗"));
    }
}
