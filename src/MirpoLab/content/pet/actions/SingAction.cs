/*
 * Acts out a sung phrase from a table of note times. Script loops over Tune to open the beak and
 * stretch the body for each note, and sends every second one up to a waving stave; Finale then
 * plays the long last note. The stave's outline, its lines and the resting places of the notes
 * take their height from StaveY, so they keep to one curve.
 */
namespace MirpoLab.Content;

/// <summary>歌う: sings a phrase into a big microphone, the tune winding away on a stave, and holds the last note.</summary>
internal sealed class SingAction : PetAction
{
    /// <summary>
    /// Tune has to end before this, as it does at 2.63, or the beak would get two orders at once.
    /// </summary>
    private const float LastNote = 2.65f;

    // When each note of the voice starts and ends.
    private static readonly (float From, float To)[] Tune =
        [(0.02f, 0.28f), (0.3f, 0.57f), (0.58f, 1.14f), (1.16f, 1.44f), (1.45f, 1.73f), (1.74f, 2.32f), (2.34f, 2.63f)];

    public override float Portrait => 1.95f;

    protected override void Script()
    {
        Root.Move(0, 0.4f, x: -2);
        Waddle(0, 0.4f, 1);
        Body.Turn(0, 0.3f, x: 5, y: -10).Sway(0.3f, LastNote, 2, z: 8);
        RightWing.Reach(0, 0.2f, 4.4f, 1.9f, -4.2f);
        Prop(Microphone(), RightHand).At(0, 0, -0.7f).Turned(z: 48).Show(0, End);
        LeftWing.Reach(0.1f, 0.4f, 1.8f, 2.6f, -4.2f).Raise(1.1f, 1.8f, 85).Raise(2.2f, 2.5f, 30);

        Face(0.05f, Eyes.Shut);
        Face(1.16f, Eyes.Happy);
        var stave = Prop(Stave()).At(1.5f, 8, 1).Show(0.05f, End - 0.1f).Sway(0, End, 3, z: 3);
        // Four colours serve the even indices 0, 2, 4 and 6 by i / 2; a longer Tune would need
        // more of them.
        Color[] colors = [Palette.Heart, Palette.Head, Palette.Sun, Palette.Go];
        foreach (var (i, (from, to)) in Tune.Index())
        {
            // Notes longer than 0.4, here the third and sixth at 0.56 and 0.58, open the beak
            // wider.
            OpenBeak(from, to, to - from > 0.4f ? 1.3f : 0.9f);
            Body.Squash(from, to, -0.05f);
            if (i % 2 == 0)
            {
                // Notes come to rest at x 7.6, 5.6, 3.6 and 1.6, the earliest furthest along.
                // Later ones have less time left, so they sway fewer times: 5, 4, 3, then 2.
                Prop(Signs.Note(colors[i / 2]).Scaled(1.15f), stave).At(0, -3, -5).Show(from, End - 0.1f)
                    .Move(from, from + 0.5f, 7.6f - i, StaveY(7.6f - i) + 0.3f, -0.5f, Ease.OutQuad)
                    .Sway(from, End, 5 - (i / 2), z: 12);
            }
        }
        Finale();
    }

    /// <summary>
    /// A steady climb with a wave on it: x 3.6 gives 1.26 + 0.8 * sin(2.7), about 1.6.
    /// </summary>
    private static float StaveY(float x) => (0.35f * x) + (0.8f * MathF.Sin(x * 0.75f));

    /// <summary>
    /// Fourteen points reach x 13 * 0.68 = 8.84, past the furthest note at 7.6.
    /// </summary>
    private static IEnumerable<Vector2> StaveLine(float height) =>
        Enumerable.Range(0, 14).Select(i => new Vector2(i * 0.68f, StaveY(i * 0.68f) + height));

    // On a white ribbon, to be read against any background.
    private static Mesh Stave() => Shapes.Flat([.. StaveLine(1.1f), .. StaveLine(-1.1f).Reverse()], Color.White)
        + Mesh.Repeat(5, line => Shapes.Tube(0.06f, Palette.Dusk,
            [.. StaveLine((line - 2) * 0.55f).Select(point => new Vector3(point, 0))])).Outlined(0).Unshaded();

    private static Mesh Microphone() => Mesh.Of(
        Shapes.Cone(0.36f, 2.6f, Palette.Heart, 0.58f).At(0, -1.4f),
        Shapes.Cylinder(0.72f, 0.35f, Palette.Sun).At(0, 1.1f),
        Mesh.Of(
            Shapes.Ball(1.15f, Paints.Steel).Glossy(),
            Mesh.Repeat(3, i => Shapes.Torus(i == 1 ? 1.15f : 1, 0.04f, Palette.Ink).At(0, 0.56f * (i - 1))).Outlined(0),
            Shapes.Torus(1.15f, 0.04f, Palette.Ink).Turned(x: 90, y: 60).BothSides().Outlined(0)).At(0, 2.3f));

    /// <summary>
    /// The beak stays open to 3.5, and the wink and sparkles come as the note is let go. Those
    /// times are literals and don't follow LastNote.
    /// </summary>
    private void Finale()
    {
        Face(LastNote, Eyes.Squeezed);
        OpenBeak(LastNote, 3.5f, 1.5f);
        LeftWing.Raise(LastNote - 0.1f, LastNote + 0.2f, 115, Ease.OutBack).Flap(LastNote + 0.2f, 3.4f, 5, 8);
        Body.Turn(LastNote - 0.1f, LastNote + 0.2f, x: 12, z: -6).Squash(LastNote, 3.5f, -0.14f).Turn(3.45f, 3.7f)
            .Squash(3.5f, 3.9f, 0.1f);
        Emit(Effects.Notes with { Count = 3, Duration = 0.75f, Lifetime = 0.8f, Velocity = new(-4, 6, 0) }, [LastNote])
            .At(-5, 8.5f, -2);
        Face(3.5f, Eyes.Wink);
        Emit(Effects.Sparkles with { Count = 4, Duration = 0.2f, Area = new(6, 1, 0) }, [3.45f]).At(-2, 10, -3);
    }
}
