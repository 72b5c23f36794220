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
        var room = pets.player!.Parent!;
        var place = Pose.Of(pets.player);
        var form = FormTree.All.MaxBy(each => Triangles(game, each, AnimationIndex.pose));
        var action = Enum.GetValues<AnimationIndex>().MaxBy(each => Triangles(game, 1, each));

        var pet = pets.CreateCloneMirpo(form);
        pet.SetParent(room);
        place.ApplyTo(pet);
        DireriStageManager.Instance.SnapToPlaceOf((int)action);
        pets.PlayKoudou(action, isOnce: false, isVoice: false);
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
        list.Collect(view.Camera);
        view.Node.Destroy();
        return list.Solid.Concat(list.Transparent).Sum(draw => draw.Mesh.Indices.Length / 3);
    }
}
