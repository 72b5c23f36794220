/*
 * Builds the egg from two lathed halves and a flat shadow, and animates them with tweens. Half
 * makes a shell, its crack and its spots from the outline that Profile gives; Jagged and Tooth
 * shape the edge where the halves meet. OpeningFilm calls Rock first and Burst when that time is
 * over. Burst destroys the node at its end, so the egg can't be used afterwards.
 */
using MirpoLab.Content;

namespace MirpoLab.Tools;

/// <summary>The egg from which the pet hatches: it rocks ever harder, then its halves fly apart.</summary>
internal sealed class OpeningEgg : Component
{
    private const float Height = 10;
    /// <summary>
    /// The share at which the halves meet. Tooth and Jagged assume it is 0.5, where Profile gives
    /// radius 4.1 and height 5.
    /// </summary>
    private const float Seam = 0.5f;
    private const int Teeth = 8;

    private readonly Node _top = Half(Seam, 1).ToNode("top");
    private readonly Node _bottom = Half(0, Seam).ToNode("bottom");
    private readonly Node _shadow =
        Shapes.Flat(Contour.Arc(3.6f, 3, 0, 360, 32)[..^1], Color.Hex(0xd9c2a2)).Lying(coats: 5).ToNode("shadow");

    public void Rock(float seconds) => Tween.Value(0, 1, seconds, t =>
    {
        // The squared sine makes three bouts, peaking at t = 0.2, 0.6 and 1 with strengths 0.48,
        // 0.74 and 1. The tilt is therefore at most 15 degrees, and the egg is still in full
        // motion when the time ends.
        var bout = MathF.Pow(MathF.Sin(t * 2.5f * MathF.PI), 2) * (0.35f + (0.65f * t));
        var tilt = 15 * bout * MathF.Sin(t * 42);
        _bottom.Turned(z: tilt);
        // The top tilts with the bottom but also lifts, up to 0.7 at the end, so the crack opens.
        _top.Turned(z: tilt).Y = t * t * bout * 0.7f;
    }).Eased(Ease.Linear);

    public void Burst() => Tween.Value(0, 1, 0.7f, t =>
    {
        _top.At(-9 * t, 20 * t, 0).Turned(z: -80 * t).Scaled(1 - Ease.InCubic(t));
        // The bottom and the shadow widen while shrinking and are gone at t = 0.25. The top flies
        // on, and its cubic easing keeps it large until late.
        _bottom.Scale = _shadow.Scale = new Vector3(1 + t, 1, 1 + t) * MathF.Max(0, 1 - (4 * t));
    }).Then(Node.Destroy);

    protected override void OnCreate() => this.With(_shadow, _bottom, _top);

    /// <summary>The shell's radius and height at a share of the way from its foot to its tip.</summary>
    private static Vector2 Profile(float share) =>
        new(4.1f * float.SinPi(share) * (1 + (0.14f * float.CosPi(share))), Height / 2 * (1 - float.CosPi(share)));

    private static Mesh Half(float from, float to)
    {
        Vector2[] profile = [.. Enumerable.Range(0, 9).Select(i => Profile(float.Lerp(from, to, i / 8f)))];
        // With 32 sides the corners are 11.25 degrees apart, half the 22.5 between Tooth points,
        // so the rim can follow each peak and valley.
        var shell = Shapes.Lathe(Palette.Cream, profile, sides: Teeth * 4).Glossy().Map(Jagged);
        var crack = Mesh.Repeat(Teeth * 2, i => Shapes.Rod(0.09f, Palette.Ink, Tooth(i), Tooth(i + 1))).Outlined(0);
        return shell + crack + Mesh.Repeat(7,
            i => Spot(float.Lerp(from, to, 0.42f + (i % 2 * 0.16f)), i).Turned(y: (i + from) * 360 / 7));
    }

    private static Mesh Spot(float share, int index)
    {
        // A small step along the outline gives its slope there. The spot is tilted by that angle
        // to lie flat on the shell, and sunk 0.06 into it on the side towards negative z.
        var (at, slope) = (Profile(share), Profile(share + 0.01f) - Profile(share));
        return Shapes.Ellipsoid(0.8f, 0.8f, 0.16f, index % 3 == 1 ? Palette.Heart : Palette.Mint).Outlined(0)
            .Turned(x: -float.RadiansToDegrees(MathF.Atan2(slope.X, slope.Y))).At(0, at.Y, 0.06f - at.X);
    }

    /// <summary>
    /// Even points are half a unit above the seam and odd ones half a unit below. They must agree
    /// with the wave in Jagged, or the ink line leaves the shell's edge.
    /// </summary>
    private static Vector3 Tooth(int index) =>
        new(4.1f * float.SinPi((float)index / Teeth), (Height / 2) + (index % 2 == 0 ? 0.5f : -0.5f),
            4.1f * float.CosPi((float)index / Teeth));

    private static Vertex Jagged(Vertex vertex)
    {
        var at = vertex.Position;
        // The arcsine of a cosine is a straight-sided wave; divided by pi it runs from -0.5 to
        // 0.5. At angle 0 it gives 0.5, the height of Tooth(0).
        var wave = MathF.Asin(MathF.Cos(MathF.Atan2(at.X, at.Z) * Teeth)) / MathF.PI;
        // Moves just the vertices at the seam's height. Both halves move theirs by the same wave,
        // so the edges interlock.
        return MathF.Abs(at.Y - (Height / 2)) < 0.01f ? vertex with { Position = at with { Y = at.Y + wave } } : vertex;
    }
}
