/*
 * Stages a short talk between the pet and a bear around two moments: Reply, when the bear answers,
 * and Shake, when they join hands. Script animates the pet first, then the speech bubbles, then
 * the bear. Say returns the bubble's mover, so that the letters of the third bubble can hang on it
 * and arrive one by one. The bear is one rigid mesh except for the arm that waves, which has a
 * mover of its own.
 */
namespace MirpoLab.Content;

/// <summary>英会話: trades "Hello!" and "Hi!" with a visiting bear, says its ABC and shakes hands.</summary>
internal sealed class EnglishAction : PetAction
{
    private const float Reply = 1.75f;
    private const float Shake = 3.2f;
    private const float BearX = 6;

    /// <summary>
    /// Each M lifts the pen, so one string draws the whole word. It is centred on 0 both ways, to
    /// sit in the middle of the bubble.
    /// </summary>
    private const string Hello = "M-3.4 1 L-3.4 -1 M-2.3 1 L-2.3 -1 M-3.4 0 L-2.3 0 "
        + "M-1.55 -0.35 L-0.5 -0.35 C-0.5 0.55 -1.6 0.5 -1.6 -0.35 Q-1.5 -1.3 -0.6 -0.9 M0.2 1 L0.2 -1 M0.9 1 L0.9 -1 "
        + "M1.55 -0.35 C1.55 0.5 2.7 0.5 2.7 -0.35 C2.7 -1.2 1.55 -1.2 1.55 -0.35 M3.4 1 L3.4 -0.3 M3.4 -0.95 L3.4 -1";

    private const string Hi = "M-1.5 1 L-1.5 -1 M-0.4 1 L-0.4 -1 M-1.5 0 L-0.4 0 M0.5 0.1 L0.5 -1 M0.5 0.85 L0.5 0.8 "
        + "M1.5 1 L1.5 -0.3 M1.5 -0.95 L1.5 -1";

    private static readonly Color Fur = Color.Hex(0xd9a066);

    private static readonly (string Strokes, Color Color)[] Letters =
    [
        ("M-0.8 -1 L0 1 L0.8 -1 M-0.5 -0.4 L0.5 -0.4", Palette.Heart),
        ("M-0.6 -1 L-0.6 1 C0.9 1.1 0.9 0.05 -0.4 0.05 C1.2 0.1 1.1 -1.1 -0.6 -1", Palette.Sun),
        ("M0.7 0.7 C-1.2 1.9 -1.2 -1.9 0.7 -0.7", Palette.Head),
    ];

    public override float Portrait => 0.45f;

    protected override void Script()
    {
        // Pet and bear close in over the same 0.3, from -4.6 to -3.6 and from 6 to 5.2, and both
        // arrive at Shake.
        Root.At(-4.6f, 0).Move(Shake - 0.3f, Shake, -3.6f);
        Body.Turned(y: -20).Squash(0, 0.55f, -0.09f, 2).Sway(0.85f, Reply, 1, z: 6).Nod(Reply + 0.1f, 2.5f, 2, x: -10);
        Face(0, Eyes.Happy);
        Chatter(0, 0.58f, 2);
        LeftWing.Raise(0, 0.15f, 85).Flap(0.1f, 0.8f, 2, 35).Raise(0.8f, 1, 50).Raise(Reply, 2, 0);
        Face(0.85f, Eyes.Open);
        Chatter(0.88f, 1.7f, 3);
        // The handshake sways by 16 here and by -16 on the bear's arm, with the same times and
        // count. The arms point at each other, so opposite turns lift both hands together.
        RightWing.Raise(0.8f, 1, 55).Raise(Reply, 2, 10).Raise(Shake - 0.3f, Shake, 50).Sway(Shake, 4, 3, z: 16);
        Face(Reply + 0.1f, Eyes.Sparkling);
        Face(Shake, Eyes.Happy);
        Chatter(2.75f, 3.7f, 3);

        Say(0, Reply, -1, Words(Hello, Palette.Heart));
        // Starts 0.05 before the first bubble ends, as the third does before this one ends, so
        // there is no gap in the talk.
        Say(Reply - 0.05f, 2.8f, 1, Words(Hi, Palette.Head));
        var bubble = Say(2.75f, End, -1, Mesh.Empty);
        foreach (var (i, (strokes, color)) in Letters.Index())
        {
            // The letters come at 2.75, 2.9 and 3.05, the first together with its bubble.
            var time = 2.75f + (0.15f * i);
            Prop(Shapes.Stroke(0.26f, color, strokes).Outlined(0.7f).Unshaded(), bubble).At(2.5f * (i - 1), 0, -0.5f)
                .Scaled(1.15f).Show(time, End).Hop(time + 0.5f, time + 0.8f, 0.5f);
        }

        var bear = Prop(Bear()).At(BearX, 0, 0.6f).Turned(y: 22).Nod(0.5f, 1.5f, 2, x: -7).Hop(Reply, 2.5f, 0.8f, 2)
            .Move(Shake - 0.3f, Shake, BearX - 0.8f, 0, 0.6f);
        // The rod hangs from its origin, the shoulder, so turning swings it about that joint: -30
        // is at rest, -115 is raised for the wave, and -95 is nearly level towards the pet.
        Prop(Shapes.Rod(0.55f, Fur, Vector3.Zero, new(0, -1.9f, 0)), bear).At(-1.6f, 3.7f, -0.3f).Turned(z: -30)
            .Turn(Reply - 0.1f, Reply + 0.1f, z: -115).Sway(Reply, 2.7f, 3, z: 18).Turn(2.7f, Shake, z: -95)
            .Sway(Shake, 4, 3, z: -16);
    }

    private static Mesh Words(string strokes, Color color) =>
        Shapes.Stroke(0.21f, color, strokes).Outlined(0).Unshaded().Scaled(1.1f).At(0, 0, -0.3f);

    private static Mesh Bear() => Mesh.Of(
        Shapes.Ellipsoid(2, 2.1f, 1.7f, Palette.Head).At(0, 2.5f),
        Shapes.Ellipsoid(0.8f, 0.5f, 1, Fur).At(1, 0.5f, -0.5f).BothSides(),
        Shapes.Rod(0.55f, Fur, new(1.6f, 3.7f, -0.3f), new(2.5f, 2.1f, -0.3f)),
        Shapes.Ellipsoid(2.4f, 2.05f, 1.9f, Fur).At(0, 6.1f),
        Shapes.Ellipsoid(0.8f, 0.8f, 0.4f, Fur).At(1.75f, 7.8f).BothSides(),
        Shapes.Ellipsoid(0.85f, 0.65f, 0.4f, Palette.Cream).Outlined(0).Unshaded().At(0, 5.55f, -1.7f),
        Shapes.Ball(0.23f, Palette.Ink).Outlined(0).At(0.95f, 6.4f, -1.68f).BothSides(),
        Shapes.Stroke(0.08f, Palette.Ink, "M0 5.85 L0.16 5.85 L0 5.55 Q0.2 5.15 0.45 5.45").Outlined(0).BothSides()
            .At(0, 0, -2.1f),
        Shapes.Slab(Contour.Path("M0 0 L1 0.5 L1 -0.5"), 0.3f, Palette.Coral).Outlined(0.7f).BothSides().At(0, 3.9f, -1.6f));

    /// <summary>A speech bubble whose tail points to the pet, at side -1, or to the bear.</summary>
    private Mover Say(float from, float to, int side, Mesh words)
    {
        // The tail is drawn at the right, and side -1 mirrors it to the left. The words are added
        // after the mirroring, which keeps them readable.
        var outline = Contour.Path("M-3 -2.1 Q-4.9 -2.1 -4.9 0 Q-4.9 2.1 -3 2.1 L3 2.1 Q4.9 2.1 4.9 0 Q4.9 -2.1 3 -2.1 "
            + "L3.5 -3.5 L1.4 -2.1");
        return Prop(Shapes.Slab(outline, 0.2f, Color.White).Unshaded().Scaled(side, 1, 1) + words).At(2.2f, 12.6f, -2)
            .Show(from, to).Sway(from, to, 1, z: 3);
    }
}
