/*
 * Plays the pet's actions on models in a bare world, without the rest of the game. NewPet loads a
 * form and Play sets the animator going; the tests then step the world and look at the animator's
 * state, the nodes, the particles and the face. Counting nodes before and after an action shows
 * whether its props are gone. One test reads the clips directly and needs no pet.
 */
using MirpoLab.Content;
using MirpoLab.Program;
using static MirpoLab.Content.MirpoAnimation_AnimationList;

namespace MirpoLab.Tests;

public sealed class CastTests : IDisposable
{
    private readonly BareWorld _bare = new(() => new Node("scene"));

    /// <summary>
    /// GetValues sorts by value, so the lowest action is the one left out.
    /// </summary>
    public static TheoryData<AnimationIndex> Actions => [.. Enum.GetValues<AnimationIndex>().Skip(1)];

    [Theory]
    [MemberData(nameof(Actions))]
    public void Played_once_an_action_lasts_its_commands_time_and_leaves_nothing_behind(AnimationIndex action)
    {
        // Every form gets its turn.
        var pet = NewPet(1 + ((int)action % PetModels.FormCount));
        var objects = pet.Subtree().Count;
        Play(pet, action, once: true);

        // Ten steps make a second: an action of 5 s is still playing after 49 steps and must be
        // back in the pose after 52.
        _bare.Step((int)(_PG_CommonData.GetCommandTime((int)action) * 10) - 1);
        Assert.Equal(action.ToString(), pet.Get<Animator>()!.State);
        _bare.Step(3);
        Assert.Equal("pose", pet.Get<Animator>()!.State);
        Assert.Equal(objects, pet.Subtree().Count);
        // A broken scale or rotation shows up as a determinant that is infinite or not a number.
        Assert.All(pet.Subtree(), node => Assert.True(float.IsFinite(node.WorldMatrix.GetDeterminant()), node.Path));
    }

    [Theory]
    [MemberData(nameof(Actions))]
    public void An_action_ends_in_the_pose_that_it_starts_in(AnimationIndex action)
    {
        var clips = PetActions.Get(action);
        Assert.InRange(clips.Portrait, 0.1f, clips.Length);
        // Tracks that snap are left out, as they may jump between poses.
        foreach (var track in clips.Movement(new PetForm()).Tracks.Where(track => !track.Snaps))
        {
            var (first, last) = (track.PoseAt(0), track.PoseAt(clips.Length - 0.001f));
            Assert.True(Vector3.Distance(first.Position, last.Position) < 0.2f, $"{track.Path} jumps");
            // A quaternion and its negative are the same rotation, hence the absolute value. The
            // limit allows about 7 degrees.
            Assert.True(MathF.Abs(Quaternion.Dot(first.Rotation, last.Rotation)) > 0.998f, $"{track.Path} snaps round");
        }
    }

    [Fact]
    public void An_interrupted_action_clears_its_props_and_effects_and_the_face_follows()
    {
        var pet = NewPet(1);
        var (objects, eye) = (pet.Subtree().Count, pet.Child($"{PetRig.Body}/eye")!.Get<MeshRenderer>()!);
        Play(pet, AnimationIndex.rest, once: false);
        _bare.Step(70);
        // Props, particles and shut eyes must be there first, or their absence later would prove
        // nothing.
        Assert.NotEmpty(pet.Child(PetRig.Ground)!.Children);
        Assert.True(pet.Find<ParticleSystem>()!.ParticleCount > 0);
        Assert.Equal(EyeSheet.OffsetOf(Eyes.Shut), eye.Material.TextureOffset);

        Play(pet, AnimationIndex.pose, once: false);
        // One step is all that the clearing may take.
        _bare.Step();
        Assert.Equal(objects, pet.Subtree().Count);
        Assert.Equal(EyeSheet.OffsetOf(Eyes.Open), eye.Material.TextureOffset);

        // Effect numbers outside the list must pass without an exception.
        pet.Get<MirpoAnimation_ParticleEvent>()!.PlayEffect(-1);
        pet.Get<MirpoAnimation_ParticleEvent>()!.PlayEffect(99);
    }

    [Fact]
    public void A_small_pet_is_the_same_picture_in_small_with_its_falling_tears()
    {
        // Places are divided by the scale, so both pictures can be compared in the same units.
        Assert.All(Places(1).Zip(Places(0.02f)), pair => Assert.InRange(Vector3.Distance(pair.First, pair.Second), 0, 0.05f));

        Vector3[] Places(float scale)
        {
            // Frame, near plane and pet shrink together; leaving one at full size would change the
            // picture.
            var view = new SceneView().Frame(8 * scale, 40 * scale);
            view.Camera.NearClip = scale;
            view.Node.SetParent(_bare.World.Scene);
            var pet = NewPet(1).Scaled(scale);
            pet.SetParent(view.Space);
            Play(pet, AnimationIndex.laugh, once: false);
            _bare.Step(9);
            var list = new SpaceDrawList();
            list.Collect(view.Camera);
            // Rounding X keeps tiny differences from swapping neighbours, so Y settles near ties
            // alike at both scales.
            return [.. list.Solid.Select(draw => draw.ToView.Translation / scale).OrderBy(place => MathF.Round(place.X, 2))
                .ThenBy(place => place.Y)];
        }
    }

    [Theory]
    [InlineData("ModelMirpo/DodezAziv00")]
    [InlineData("ModelMirpo/DodezAziv24")]
    [InlineData("Images/Forms/01")]
    public void There_is_no_model_outside_the_forms(string path) => Assert.Null(PetModels.Load(path));

    public void Dispose() => _bare.Dispose();

    private static void Play(Node pet, AnimationIndex action, bool once)
    {
        var animator = pet.Get<Animator>()!;
        // IsOnce is set before the triggers, so the action finds it when it starts. Both names are
        // triggered, such as laugh and laughE.
        animator.SetBool("IsOnce", once);
        animator.SetTrigger($"{action}");
        animator.SetTrigger($"{action}E");
    }

    private Node NewPet(int form)
    {
        // The number is padded to two digits, as in DodezAziv01, and Load returns a factory that
        // is called at once.
        var pet = PetModels.Load($"ModelMirpo/DodezAziv{form:00}")!();
        pet.SetParent(_bare.World.Scene);
        return pet;
    }
}
