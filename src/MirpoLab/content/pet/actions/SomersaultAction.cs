/*
 * Plays one somersault from a mat, with an arrow that turns along with it. The root stands the pet
 * on the mat, Jump carries it up and down between Leap and Land, and the hip turns it once inside
 * that span, from 0.4 to 1.4, so it is upright before it touches down. Leap and Land also time the
 * arrow, the dust and the face.
 */
namespace MirpoLab.Content;

/// <summary>ちゅうがえり: springs off a gym mat, turns head over heels inside a looping arrow, and sticks the landing.</summary>
internal sealed class SomersaultAction : PetAction
{
    private const float MatHeight = 0.9f;
    private const float Leap = 0.35f;
    private const float Land = 1.45f;
    private const float LoopRadius = 6.6f;

    public override float Portrait => 0.91f;

    protected override void Script()
    {
        Prop(Mat()).Show(0, End).Squash(Land - 0.05f, Land + 0.25f, 0.06f);
        Root.Move(0, 0.15f, y: MatHeight);
        Face(0, Eyes.Keen);
        Body.Squash(0, Leap, 0.12f);
        Wings.Raise(0, 0.2f, -10).Raise(Leap - 0.1f, Leap + 0.1f, 110).Raise(0.55f, 0.75f, 45);

        Jump(Leap, Land, 4.6f);
        // Averaging a linear and a sine ease keeps the spin moving at both ends while it still
        // gathers in the middle: a quarter of the way through, it has made about 0.2 of the turn.
        Hip.Spin(Leap + 0.05f, Land - 0.05f, z: 1, ease: t => (t + Ease.InOutSine(t)) / 2);
        Face(Leap, Eyes.Squeezed);
        OpenBeak(Leap, Land - 0.1f);
        Emit(Effects.Dust, [Leap, Land]).At(0, 1.6f, -1);
        Prop(Loop()).At(0, 9, 6).Turned(z: -70).Show(0.1f, End - 0.15f).Turn(Leap, Land, z: 0);

        Wings.Raise(Land - 0.25f, Land, 55).Raise(Land + 0.2f, Land + 0.4f, 115);
        Body.Squash(Land + 0.25f, End - 0.2f, -0.08f);
        Face(Land + 0.15f, Eyes.Happy);
        OpenBeak(Land + 0.25f, End - 0.2f);
        Emit(Effects.Stars, [Land + 0.25f]).At(0, 9, 1);
    }

    /// <summary>
    /// Panels 3.3 wide stand 3.2 apart, so they overlap by 0.1 and no seam opens. Raising them by
    /// half of MatHeight puts their top where the root is lifted to.
    /// </summary>
    private static Mesh Mat() => Mesh.Of(
        Mesh.Repeat(5, i => Shapes.Box(3.3f, MatHeight, 8, i % 2 == 0 ? Palette.Head : Color.White, 0.35f)
            .At((i - 2) * 3.2f, MatHeight / 2)),
        Shapes.Torus(0.8f, 0.14f, Palette.Coral).At(8.2f, MatHeight / 2, -1.5f).BothSides());

    /// <summary>An arrow that runs counter-clockwise over the top, from the lower right to the lower left.</summary>
    private static Mesh Loop()
    {
        const float Tail = -50, Neck = 200;
        static Vector2[] Arc(float offset, float from, float to) =>
            Contour.Arc(LoopRadius + offset, LoopRadius + offset, from, to, 28);
        // The first point of an arc serves as a point at a given angle: two corners at 200
        // degrees, 1.5 outside and inside the loop, and the tip at 224.
        Vector2[] head = [Arc(1.5f, Neck, Neck)[0], Arc(0, Neck + 24, Neck)[0], Arc(-1.5f, Neck, Neck)[0]];
        // The outline goes out along the outer edge, round the head and back along the inner edge;
        // another order would make it cross itself.
        return Shapes.Slab([.. Arc(0.55f, Tail, Neck), .. head, .. Arc(-0.55f, Neck, Tail)], 0.3f, Palette.Body).Unshaded();
    }
}
