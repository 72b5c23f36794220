/*
 * Builds a pet as a tree of nodes whose names, joined by slashes, are the paths by which animation
 * tracks find their joints. Build gets the look for a form number, made once and then reused,
 * hangs the body and feet on the hip, and adds the animator. It then applies the first layer's
 * clip at time 0, which is what places joints such as the wings and feet. A node renamed or moved
 * here needs the same change in the path constants.
 */
namespace MirpoLab.Content;

/// <summary>The joints that all forms share, and the making of a live pet from a form.</summary>
public static class PetRig
{
    public const string Ground = "ground";
    public const string EyeSync = "eye_sync";
    public const string Root = "mirpo_root";
    public const string Shadow = Root + "/shadow";
    public const string Hip = Root + "/hip_jnt";
    public const string Body = Hip + "/body_jnt";
    public const string Beak = Body + "/beak_jnt";
    public const string Mouth = Body + "/mouth_jnt";
    public const string HatTop = Body + "/hat_top";

    /// <summary>How far the resting wings are turned out from hanging straight down, in degrees.</summary>
    internal const float WingAngle = 34;

    /// <summary>
    /// The body rests at minus this under the hip, so the two cancel out and places on the body are
    /// measured from the floor.
    /// </summary>
    internal static readonly Vector3 HipPlace = new(0, 4.2f, 0);
    /// <summary>
    /// Given for the right side; the wing's motion multiplies x by its side, so the left one sits
    /// at x = -3.7.
    /// </summary>
    internal static readonly Vector3 Shoulder = new(3.7f, 4.3f, -0.3f);
    /// <summary>
    /// Measured from the floor, though the feet hang from the hip: their motion subtracts HipPlace,
    /// giving y = 0.56 - 4.2 = -3.64.
    /// </summary>
    internal static readonly Vector3 Ankle = new(1.45f, 0.56f, -0.7f);
    internal static readonly Vector3 BeakPlace = PetBody.Front(0, PetBody.BeakY, 0.1f);

    private static readonly Dictionary<int, PetLook> Looks = [];

    internal static string Wing(int side) => $"{Body}/{SideName(side)}_wing_jnt";

    internal static string Hand(int side) => $"{Body}/{SideName(side)}_hand_jnt";

    internal static string Held(int side) => $"{Hand(side)}/held";

    internal static string Foot(int side) => $"{Hip}/{SideName(side)}_foot_jnt";

    internal static Node Build(int number, Func<string, ActionClips?> actions)
    {
        if (!Looks.TryGetValue(number, out var look))
            Looks[number] = look = new PetLook(PetForms.Get(number));

        var hip = new Node("hip_jnt")
            .With(BuildBody(look), BuildFoot(look, -1), BuildFoot(look, 1))
            .Having(new Collider { Centre = new Vector3(0, 0.6f, 0), Radii = new Vector3(5.4f, 5.4f, 4.4f) });
        // The ground node stands beside the root, not under it, so props on it stay put while the
        // pet walks.
        var model = new Node($"DodezAziv{number:00}")
            .With(
                new Node(Root).With(PetParts.Shadow.ToNode("shadow", new Material { IsTransparent = true }), hip),
                new Node(Ground),
                new MirpoAnimation_EyeSync { _eyeName = "eye" }.Named(EyeSync))
            .Having(new MirpoAnimation_ParticleList())
            .Having(new MirpoAnimation_ParticleEvent())
            .Having(PetAnimator.For(look.Form, actions));
        model.Tag = hip.Tag = "Player";

        // Standing from the start, since it may be drawn or tapped before its first animation step.
        foreach (var track in model.Get<Animator>()!.Layers[0].Clip.Tracks)
            track.PoseAt(0).ApplyTo(model.Child(track.Path)!);
        return model;
    }

    private static string SideName(int side) => side < 0 ? "left" : "right";

    private static Node BuildBody(PetLook look)
    {
        var body = PetParts.Draw("body_jnt", look.Body).With(
            EyeSheet.Patch.ToNode("eye", EyeSheet.NewMaterial()),
            PetParts.Beak.ToNode("beak_jnt"),
            PetParts.Mouth.ToNode("mouth_jnt"),
            new Node("hat_top").At(0, look.Form.HatTop),
            new Node("sprout_jnt").At(0, look.Form.SproutY).With(PetParts.Draw("sprout", look.Sprout)).Having(new Lag()),
            new Node("back_jnt").At(0, PetLook.BackPivot.Y, PetLook.BackPivot.Z)
                .With(PetParts.Draw("back", look.Back)).Having(new Lag { Lever = -4, Limit = 7 }));
        foreach (var side in (int[])[-1, 1])
        {
            // The hand is the wing's sibling, not its child, so what it holds does not turn with
            // the wing; the movement clip carries it to the tip.
            body.With(
                PetParts.Draw($"{SideName(side)}_wing_jnt", side < 0 ? look.LeftWing : look.RightWing),
                new Node($"{SideName(side)}_hand_jnt").With(PetParts.Draw("held", side < 0 ? look.HeldLeft : look.HeldRight)));
        }
        return look.Form.Aura is { } aura ? body.With(new ParticleSystem(aura) { Loops = true }.At(0, 5)) : body;
    }

    private static Node BuildFoot(PetLook look, int side) =>
        PetParts.Draw($"{SideName(side)}_foot_jnt", side < 0 ? look.LeftFoot : look.RightFoot);
}
