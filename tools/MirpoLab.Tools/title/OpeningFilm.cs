/*
 * Plays the movie as one routine over the garden scene. Start clears the scene and adds this
 * component; OnCreate sets up the camera and a canvas of its own, then runs Script, which waits
 * for RunProgram and Finale in turn. Tweens run beside the routine, so only the yielded waits move
 * the story on. Those waits have to add up to no more than Length, which is where OpeningBaker
 * stops shooting.
 */
using MirpoLab.Content;
using MirpoLab.Foundation;
using MirpoLab.Home;
using MirpoLab.Program;
using static MirpoLab.Content.MirpoAnimation_AnimationList;
using static MirpoLab.Content.Widgets;

namespace MirpoLab.Tools;

/// <summary>The script of the opening movie: the pet hatches, follows three blocks, finds friends, and the logo lands.</summary>
internal sealed class OpeningFilm : Component
{
    /// <summary>
    /// 11.2 seconds. Hatching takes 2 bars, the pet's entrance 1 and the blocks 3, so the finale
    /// starts at 8.4.
    /// </summary>
    public const float Length = 8 * Bar;

    /// <summary>The seconds in a bar of the soundtrack.</summary>
    private const float Bar = 1.4f;

    private const float HatchTime = 2 * Bar;

    /// <summary>
    /// Each value also serves as a command's number in Block, so a command with that number must
    /// exist.
    /// </summary>
    private static readonly AnimationIndex[] Program = [AnimationIndex.rythm, AnimationIndex.observation, AnimationIndex.wing];

    /// <summary>
    /// Two pairs that mirror each other around the pet in the middle; the outer pair stands further
    /// back.
    /// </summary>
    private static readonly (int Form, Vector3 Place)[] Friends =
        [(2, new(-11, 0, 2)), (3, new(11, 0, 2)), (4, new(-20.5f, 0, 6)), (17, new(20.5f, 0, 6))];

    private readonly Camera _camera = new Camera { Priority = 2, ClearColor = Palette.Sky }.At(0, 12, -50).Turned(x: 7.3f);
    private readonly Node _screen = Group("screen");

    /// <summary>Clears the main scene of its UI and its pet, and starts the film in the garden.</summary>
    public static void Start(World world)
    {
        DireriMirpoController.Instance.DestoryMirpo();
        DireriStageManager.Instance.place = DireriStageManager.enmPlace.Soto;
        // The scene's own canvas is found and hidden before the film adds another one, so the
        // search can't meet the film's.
        world.Find<Canvas>()!.Node.Active = false;
        DireriStageManager.Instance._cameraMainRigTf.With(new OpeningFilm());
    }

    protected override void OnCreate()
    {
        this.With(_camera);
        // The screen group must hang in the canvas before Script starts, since its first steps add
        // to it.
        World.Current.Scene.With(new Canvas().With(_screen));
        StartRoutine(Script());
    }

    private static void Spring(Node node, float scale = 1) =>
        node.Scaled(0).ScaleTo(new Vector3(scale), 0.4f).Eased(Ease.OutBack);

    private static Node Block(AnimationIndex action)
    {
        var command = _PG_CommonData.GetCommandData((int)action)!;
        return Panel(300, 190, command.Group.Color()).With(Picture(command.GetListImage(), 276, 164)).Node;
    }

    private IEnumerable<Wait> Script()
    {
        this.With(new OpeningEgg().As(out var egg));
        Veil(from: 1, to: 0, 0.5f);
        // The rocking and the camera's approach last exactly as long as the wait, so the burst
        // follows at the height of the last bout.
        egg.Rock(HatchTime);
        Dolly(new Vector3(0, 9.6f, -33), HatchTime);
        yield return Wait.Seconds(HatchTime);

        // The egg bursts and the pet springs up at the same moment, so the breaking shell covers
        // the pet's growth from nothing.
        egg.Burst();
        _screen.With(Celebration.Burst(620));
        var pet = Enter(1, Vector3.Zero, AnimationIndex.laugh);
        yield return Wait.Seconds(Bar / 2);

        Dolly(new Vector3(0, 11, -45), 0.9f);
        yield return Wait.Seconds(Bar / 2);
        // The routine goes on once the blocks have had their bars, and Finale then gets the same
        // pet.
        yield return Wait.For(RunProgram(pet));
        yield return Wait.For(Finale(pet));
    }

    private IEnumerable<Wait> RunProgram(Node pet)
    {
        _screen.With(Fading("blocks").As(out var row));
        foreach (var (place, action) in Program.Index())
        {
            // Centres at -312, 0 and 312 for three blocks; with a width of 300 this leaves 12
            // between them.
            var block = Block(action).At((place - 1) * 312, -420);
            row.With(Celebration.Burst(300).At(block.X, block.Y), block);
            Spring(block);
            // The pet changes its action as the block appears, so each block explains one bar of
            // movement.
            PetModels.Play(pet, action);
            yield return Wait.Seconds(Bar);
        }

        // Nothing waits for this fade, so the row goes out while the finale begins.
        row.FadeTo(0, 0.3f);
    }

    private IEnumerable<Wait> Finale(Node pet)
    {
        Dolly(new Vector3(0, 17, -57), 0.9f);
        PetModels.Play(pet, AnimationIndex.rythm);
        var logo = Logo.Build().At(0, 900).Scaled(0.9f);
        _screen.With(Celebration.Confetti(), logo);
        // The logo drops from 900 to 262 and overshoots slightly before it rests.
        logo.MoveYTo(262, 0.6f).Eased(Ease.OutBack);
        // Four friends 0.15 seconds apart take 0.6 seconds in all.
        foreach (var (form, place) in Friends)
        {
            Enter(form, place, AnimationIndex.pose);
            yield return Wait.Seconds(0.15f);
        }

        // The menu appears from under the same colour.
        yield return Wait.Seconds(1.7f);
        // Starts at about 8.4 + 0.6 + 1.7 = 10.7 seconds and ends at 11.1, just inside the film's
        // length. Longer waits above would cut the veil off.
        Veil(from: 0, to: 1, 0.4f);
    }

    private Node Enter(int form, Vector3 place, AnimationIndex action)
    {
        var pet = PetModels.Performing(form, action).At(place.X, place.Y, place.Z);
        this.With(pet);
        // Form 1 is the film's main pet and gets full size; the friends grow to 0.85.
        Spring(pet, form == 1 ? 1 : 0.85f);
        return pet;
    }

    private void Dolly(Vector3 to, float seconds) => _camera.Node.MoveTo(to, seconds).Eased(Ease.InOutSine);

    private void Veil(float from, float to, float seconds)
    {
        // Each call adds a new fill that starts at the given opacity, so there is no jump before
        // the fade begins.
        _screen.With(Fill(Palette.Cream.WithAlpha(from)).As(out var veil));
        veil.FadeTo(to, seconds);
    }
}
