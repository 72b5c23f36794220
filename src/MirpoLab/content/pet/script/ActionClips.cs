/*
 * Runs an action's script once and offers what it recorded as two clips, whose tracks work out
 * their poses from the action's motions when sampled. The constructor builds the effects clip,
 * which is the same for all forms. Movement makes a new clip on each call, since the eyes depend
 * on the form; in it the hands, shadow and beak follow from the wings, hip and beak opening.
 */
namespace MirpoLab.Content;

/// <summary>Turns an action's script into the animator's two clips.</summary>
public sealed class ActionClips
{
    private const float BlinkEvery = 3.1f;
    private const float BlinkTime = 0.11f;

    private readonly PetAction _action;

    public ActionClips(string name, PetAction action, float length)
    {
        (Name, _action) = (name, action);
        // Must come first: it sets End, which Length reads, and fills the props and emitters used
        // below. It adds to those lists, so a second run on the same action would double them.
        action.Write(length);
        Effects = new AnimationClip(name, length)
        {
            FadeIn = action.FadeIn,
            Tracks = [.. action.Props.Select(PropTrack), .. action.Emitters.Select(EmitterTrack)],
            Events = [.. action.Emitters.SelectMany((emitter, index) => emitter.Times.Select(time =>
                new AnimationEvent(time, model => model.Get<MirpoAnimation_ParticleEvent>()?.PlayEffect(index))))],
        };
    }

    public string Name { get; }
    public float Length => _action.End;
    public float Portrait => _action.Portrait;

    /// <summary>The props and particles.</summary>
    public AnimationClip Effects { get; }

    /// <summary>The joints and the face.</summary>
    public AnimationClip Movement(PetForm form) => new(Name, Length)
    {
        FadeIn = _action.FadeIn,
        Tracks =
        [
            .. _action.Joints.Select(joint => new AnimationTrack(joint.Motions[0].Path, time => PoseOf(joint, time))),
            .. HandTracks(-1, _action.LeftWing),
            .. HandTracks(1, _action.RightWing),
            new(PetRig.Shadow, time => Shadow(PoseOf(_action.Hip, time).Position.Y - PetRig.HipPlace.Y)),
            new(PetRig.Beak, time => Beak(Opening(time))),
            new(PetRig.Mouth, time => Mouth(Opening(time))),
            new(PetRig.EyeSync, time => Placed(new(EyeSheet.OffsetOf(EyesAt(time, form)), 0), Vector3.One)) { Snaps = true },
        ],
    };

    private static Pose Placed(Vector3 position, Vector3 scale) => new(position, Quaternion.Identity, scale);

    /// <summary>
    /// Half size when the hip is 8 above its rest; a dip below rest leaves it at full size.
    /// </summary>
    private static Pose Shadow(float altitude) => Placed(Vector3.Zero, new Vector3(8 / (8 + MathF.Max(0, altitude))));

    private static Pose Beak(float opening) =>
        Placed(PetRig.BeakPlace + new Vector3(0, 0.2f * opening, 0), new Vector3(1 + (0.2f * opening), 1 - (0.35f * opening), 1));

    /// <summary>
    /// Vanishes when shut. An opening of 0.25 makes it 0.625 wide and 0.5 high; from 0.44 on the
    /// width stays at 1.1.
    /// </summary>
    private static Pose Mouth(float opening) =>
        Placed(PetRig.BeakPlace, new Vector3(MathF.Min(1.1f, 2.5f * opening), MathF.Sqrt(opening), 1));

    private Pose PoseOf(Mover joint, float time) => joint.Motions[0].At(time, Length);

    /// <summary>
    /// Kept from going below 0 because Mouth takes its square root.
    /// </summary>
    private float Opening(float time) => MathF.Max(0, _action.BeakOpening.At(time, Length).X);

    private Eyes EyesAt(float time, PetForm form)
    {
        var eyes = Eyes.Open;
        for (var i = 0; i < _action.Faces.Count && _action.Faces.GetKeyAtIndex(i) <= time; i++)
            eyes = _action.Faces.GetValueAtIndex(i);
        // Open leaves the choice to the form's resting eyes and the blink; any other face holds
        // without blinking.
        if (eyes != Eyes.Open)
            return eyes;
        // Blinks begin at 1.8 s, 4.9 s and so on, as (1.8 + 1.3) % 3.1 = 0, but not within 0.3 s
        // of the portrait.
        var blinks = (time + 1.3f) % BlinkEvery < BlinkTime && MathF.Abs(time - Portrait) > 0.3f;
        return blinks && form.RestingEyes != Eyes.Happy ? Eyes.Shut : form.RestingEyes;
    }

    private AnimationTrack[] HandTracks(int side, Mover wing) =>
    [
        new(PetRig.Hand(side), time =>
        {
            var pose = PoseOf(wing, time);
            // The wing hangs along -y before it is turned, so this follows its stretch and
            // rotation to a point 88% of the way down.
            var toTip = Vector3.Transform(new Vector3(0, -0.88f * PetParts.WingLength * pose.Scale.Y, 0), pose.Rotation);
            return Placed(pose.Position + toTip, Vector3.One);
        }),
        new(PetRig.Held(side), _ => Placed(Vector3.Zero, _action.NeedsWings ? Vector3.Zero : Vector3.One)),
    ];

    private AnimationTrack PropTrack((Motion Motion, Mesh Mesh) prop) =>
        Spawning(prop.Motion, (_, name) => PetParts.Draw(name, prop.Mesh));

    private AnimationTrack EmitterTrack((Motion Motion, ParticleStyle Style, float[] Times) emitter, int index) =>
        Spawning(emitter.Motion, (model, name) =>
        {
            var effect = new ParticleSystem(emitter.Style).Named(name);
            // The slot is the same index that the clip's events pass to PlayEffect.
            model.Get<MirpoAnimation_ParticleList>()?.Set(index, effect);
            if (emitter.Style.Gravity != 0)
                effect.Node.Add(new ParticleCorrection { _currentGravity = emitter.Style.Gravity });
            return effect.Node;
        });

    private AnimationTrack Spawning(Motion motion, Func<Node, string, Node> make)
    {
        // "ground/prop0/prop1" gives the parent "ground/prop0" and the name "prop1".
        var slash = motion.Path.LastIndexOf('/');
        var (parent, name) = (motion.Path[..slash], motion.Path[(slash + 1)..]);
        return new AnimationTrack(parent, time => motion.At(time, Length)) { Spawn = model => make(model, name) };
    }
}
