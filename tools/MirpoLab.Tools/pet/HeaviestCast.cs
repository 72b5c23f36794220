/*
 * Finds the form and the action that draw the most triangles and leaves the pet playing them at
 * home, as a heavy load for the bench. Play compares the forms in the standing pose and the
 * actions on form 1, so the pair it picks is not measured together. For each trial Triangles
 * builds a separate pet in a view of its own and counts what that view's camera collects.
 */
using MirpoLab.Content;
using MirpoLab.Home;
using static MirpoLab.Content.MirpoAnimation_AnimationList;

namespace MirpoLab.Tools;

/// <summary>For the bench: the form with the most triangles playing the action with the most, at home.</summary>
internal sealed class HeaviestCast : IShots
{
    public IEnumerable<Shot> Shots => [new GameShot("cast", new GameSetup(), Play) { IsBenched = true }];

    private static void Play(ScriptedGame game)
    {
        var pets = DireriMirpoController.Instance;
        var form = FormTree.All.MaxBy(each => Triangles(game, each, AnimationIndex.pose));
        var action = Enum.GetValues<AnimationIndex>().MaxBy(each => Triangles(game, 1, each));

        pets.CreateCloneMirpo(form);
        DireriStageManager.Instance.PlayAtPlace((int)action, _ => pets.PlayKoudou(action, isOnce: false, isVoice: false));
        game.WaitUntil(() => !DireriStageManager.Instance.isMoving);
        // Ends 1.5 seconds short of the best moment but waits at least half a second: a portrait
        // at 3 waits 1.5, one at 1.2 waits 0.5.
        game.Wait(Math.Max(0.5, PetActions.Get(action).Portrait - 1.5));
    }

    /// <summary>How many are in sight at the action's best moment.</summary>
    private static int Triangles(ScriptedGame game, int form, AnimationIndex action)
    {
        var view = new SceneView().Frame(8, 40);
        var pet = PetRig.Build(form, PetActions.Named);
        pet.SetParent(view.Space);
        view.Node.SetParent(game.World.Scene);
        pet.Get<Animator>()!.SetTrigger($"{action}E");
        game.Wait(PetActions.Get(action).Portrait);

        var list = new SpaceDrawList();
        // Collected while the trial pet still stands in its view; the count below then works from
        // the list.
        list.Collect(view.Camera);
        view.Node.Destroy();
        return list.Solid.Concat(list.Transparent).Sum(draw => draw.Mesh.Indices.Length / 3);
    }
}
