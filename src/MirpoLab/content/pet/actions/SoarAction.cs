/*
 * Flies the pet up, across the sky and back, and down again. The root carries the sideways travel
 * and the hip carries height and banking, so things placed on the root don't rise with the pet.
 * Script sets take-off and landing and calls Glide once for each direction. The root's moves meet
 * end to end at Aloft, Turnabout and Descent, though they aren't written in order of time.
 */
namespace MirpoLab.Content;

/// <summary>飛ぶ: takes off with two beats and glides high across the sky, past clouds and a rainbow.</summary>
internal sealed class SoarAction : PetAction
{
    private const float Aloft = 0.6f;
    private const float Turnabout = 2;
    private const float Descent = 3.2f;
    private const float Land = 3.7f;
    private const float Height = 5.4f;

    private static readonly Color[] Rainbow = [Paints.Red, Palette.Body, Palette.Sun, Palette.Go, Palette.Shared];

    private static readonly (float X, float Y, float Z, float Size)[] Clouds =
        [(-7, 4.6f, -3, 2.1f), (0.5f, 3.3f, -4, 1.7f), (7.5f, 4.6f, 2, 2.2f), (-7, 13, 6, 1.5f)];

    public override float Portrait => 1.2f;

    protected override void Script()
    {
        Prop(Sky()).At(0, 10, 7).Show(0.1f, Land + 0.1f);
        // Clouds drift by their own size, so larger ones shift further, which gives a sense of
        // depth.
        foreach (var (x, y, z, size) in Clouds)
        {
            Prop(Signs.Cloud(Color.White).Scaled(size * 1.2f, size, size * 0.6f)).At(x, y, z).Show(0.35f, Descent + 0.3f)
                .Shake(0.35f, Descent + 0.3f, 1, x: -size);
        }

        Face(0, Eyes.Keen);
        Body.Squash(0, 0.22f, 0.2f).Squash(0.18f, Aloft, -0.14f).Squash(Land - 0.05f, End - 0.03f, 0.18f);
        Wings.Raise(0, 0.15f, 25).Flap(0.05f, Aloft, 2, 85).Raise(Aloft - 0.1f, Aloft + 0.1f, 58)
            .Flap(Descent, Land, 3, 55).Scale(Aloft - 0.1f, Aloft + 0.1f, 1.5f, 1.9f, 1.5f).Sway(Aloft, Descent, 4, z: 13);
        Emit(Effects.Dust, [0.18f, Land]).At(0, 0.8f);
        // The moves that name no target bring hip, feet and root back from the flight.
        Hip.Move(0.15f, Aloft, y: Height, ease: Ease.OutQuad).Shake(Aloft, Descent, 2, y: 0.7f).Move(Descent, Land);
        Feet.Move(0.2f, Aloft, y: 0.4f, z: 1.2f).Turn(0.2f, Aloft, x: -70).Move(Descent, Land).Turn(Descent, Land);
        Root.Move(0.15f, Aloft, -4).Move(Descent, Land);

        // The root is at x -4 by Aloft, crosses to 4 by Turnabout and returns to -4 by Descent.
        Glide(Aloft, Turnabout, 1);
        Glide(Turnabout, Descent, -1);
        Hip.Turn(Descent, Land - 0.1f);
        Face(Aloft, Eyes.Sparkling);
        Face(Turnabout, Eyes.Happy);
        OpenBeak(0.4f, Descent);
    }

    /// <summary>
    /// Bands are 0.6 wide and start 0.6 apart, from an outer radius of 7.6 down to 5.2, so
    /// neighbours touch. The inner arc runs backwards to close the outline.
    /// </summary>
    private static Mesh Sky() => Billow.Of(10.6f, 5.8f, 16, Color.Hex(0x9fdcff)) + Mesh.Repeat(Rainbow.Length, i =>
    {
        var outer = 7.6f - (0.6f * i);
        Vector2[] band = [.. Contour.Arc(outer, outer, 0, 180, 20), .. Contour.Arc(outer - 0.6f, outer - 0.6f, 180, 0, 20)];
        return Shapes.Flat(band, Rainbow[i]).At(0.6f, -3.2f, -0.14f);
    });

    /// <summary>
    /// The sign of way, 1 or -1, sets direction, bank and streaks together. Banking starts 0.25
    /// before the glide, so the pet leans into the turn.
    /// </summary>
    private void Glide(float from, float to, int way)
    {
        Root.Move(from, to, 4 * way);
        Hip.Turn(from - 0.25f, from + 0.25f, x: -14, y: -24 * way, z: -24 * way);
        // The streaks trail on the side away from the travel, and add Height themselves because
        // the root stays at ground level.
        Prop(Signs.Streaks.Scaled(-way, 1, 1), Root).At(-5.4f * way, Height + 2.4f).Turned(z: 10 * way)
            .Show(from, to).Shake(from, to, 4, x: 0.3f);
    }
}
