namespace MirpoLab.Content;

/// <summary>
/// The script of one action. The pet stands on the origin and faces -z; left and right are the viewer's; the picture holds x from
/// -13 to 13 and y up to 17, and there may be no floor to hide things under. In its last moments everything goes back by itself
/// to where it started, so the action loops; the pet breathes and blinks by itself too.
/// </summary>
public abstract partial class PetAction
{
    protected PetAction()
    {
        Wings = new WingMover(LeftWing.Motions[0], RightWing.Motions[0]);
        Feet = new Mover(LeftFoot.Motions[0], RightFoot.Motions[0]);
    }

    /// <summary>The moment that tells the action best in one picture, for its cards and blocks.</summary>
    public abstract float Portrait { get; }

    /// <summary>The action's length in seconds.</summary>
    public float End { get; private set; }

    /// <summary>Walks and turns on the floor, with the shadow.</summary>
    protected internal Mover Root { get; } = new(new Motion(PetRig.Root));

    /// <summary>Lifts and tumbles the whole pet about its middle, which is at y = 4.2.</summary>
    protected internal Mover Hip { get; } = new(new Motion(PetRig.Hip) { RestPosition = PetRig.HipPlace });

    /// <summary>Leans and squashes all but the feet, about the floor. A prop on it is placed as on the standing pet.</summary>
    protected internal Mover Body { get; } = new(new Motion(PetRig.Body) { RestPosition = -PetRig.HipPlace });

    protected internal WingMover LeftWing { get; } = NewWing(-1);
    protected internal WingMover RightWing { get; } = NewWing(1);
    protected WingMover Wings { get; }

    /// <summary>The left one mirrors what it is told, so +x is outwards for either.</summary>
    protected internal Mover LeftFoot { get; } = NewFoot(-1);

    protected internal Mover RightFoot { get; } = NewFoot(1);
    protected Mover Feet { get; }

    /// <summary>For props only: the tip of a wing. What it carries stays upright with the body, however the wing turns.</summary>
    protected Mover LeftHand { get; } = new(new Motion(PetRig.Hand(-1)));

    protected Mover RightHand { get; } = new(new Motion(PetRig.Hand(1)));

    /// <summary>For props only: the top of the head, or of the form's hat.</summary>
    protected Mover HatTop { get; } = new(new Motion(PetRig.HatTop));

    /// <summary>Whether the form puts away what it holds; so by default when the action has props.</summary>
    protected internal virtual bool NeedsWings => Props.Count > 0;

    /// <summary>The seconds in which the pet gets from what it did before into the starting pose.</summary>
    protected internal virtual float FadeIn => 0.25f;

    internal Mover[] Joints => [Root, Hip, Body, LeftWing, RightWing, LeftFoot, RightFoot];
    internal List<(Motion Motion, Mesh Mesh)> Props { get; } = [];
    internal List<(Motion Motion, ParticleStyle Style, float[] Times)> Emitters { get; } = [];
    internal SortedList<float, Eyes> Faces { get; } = [];
    internal Channel BeakOpening { get; } = new();

    internal void Write(float length)
    {
        End = length;
        Body.Squash(0, End, 0.025f, Math.Max(1, (int)MathF.Round(End / 2.4f)));
        Script();
    }

    protected abstract void Script();

    /// <summary>Changes the eyes from a moment on.</summary>
    protected void Face(float time, Eyes eyes) => Faces[time] = eyes;

    /// <summary>Opens the beak, 0..1, and keeps it so for a while.</summary>
    protected void OpenBeak(float from, float to, float amount = 1)
    {
        BeakOpening.Step(from, from + 0.12f, new Vector3(amount), null);
        BeakOpening.Step(to - 0.12f, to, Vector3.Zero, null);
    }

    /// <summary>Opens and shuts the beak so many times.</summary>
    protected void Chatter(float from, float to, int times, float amount = 1) =>
        BeakOpening.Wave(from, to, t => new Vector3(amount * MathF.Abs(MathF.Sin(MathF.PI * t * times))));

    /// <summary>A thing on the ground, or on a joint or an earlier prop. An empty mesh makes a pivot or a group.</summary>
    protected Mover Prop(Mesh mesh, Mover? on = null)
    {
        Props.Add((new Motion($"{PathOf(on)}/prop{Props.Count}"), mesh));
        return new Mover(Props[^1].Motion);
    }

    /// <summary>An effect that plays at each of some moments; place it like a prop.</summary>
    protected Mover Emit(ParticleStyle style, float[] times, Mover? on = null)
    {
        Emitters.Add((new Motion($"{PathOf(on)}/effect{Emitters.Count}"), style, times));
        return new Mover(Emitters[^1].Motion);
    }

    private static string PathOf(Mover? parent) => parent?.Motions[0].Path ?? PetRig.Ground;

    private static WingMover NewWing(int side) => new(
        new Motion(PetRig.Wing(side)) { RestPosition = PetRig.Shoulder, RestAngles = new(0, 0, PetRig.WingAngle), Side = side });

    private static Mover NewFoot(int side) =>
        new(new Motion(PetRig.Foot(side)) { RestPosition = PetRig.Ankle - PetRig.HipPlace, Side = side });
}
