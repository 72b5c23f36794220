/*
 * Hangs flags from a tube along one parabola: Along gives each flag its place, and the slope of
 * the same curve gives its tilt.
 */
using static MirpoLab.Content.Scenery;
using static MirpoLab.Engine.Shapes;

namespace MirpoLab.Content;

/// <summary>A string of little flags that sags to the right from the origin.</summary>
internal static class Bunting
{
    private const float Sag = 1.7f;

    public static Mesh Model(float span, int flags, int firstColor)
    {
        // Both ends stay at height 0, and the middle, t = 0.5, hangs the full Sag below them.
        Vector3 Along(float t) => new(span * t, -4 * Sag * t * (1 - t), 0);
        Mesh Flag(int index)
        {
            // Flags stand half a step in from the ends: four of them sit at 0.125, 0.375, 0.625
            // and 0.875.
            var t = (index + 0.5f) / flags;
            var slope = float.RadiansToDegrees(MathF.Atan2(4 * Sag * ((2 * t) - 1), span));
            return Slab(Contour.Path("M-0.75 0 L0.75 0 L0 -1.7"), 0.1f, Cheerful(firstColor + index))
                .Unshaded().Outlined(0.75f).Turned(z: slope).At(Along(t));
        }

        return Tube(0.07f, Palette.Ink, [.. Enumerable.Range(0, 13).Select(i => Along(i / 12f))]).Outlined(0)
            + Mesh.Repeat(flags, Flag);
    }
}
