/*
 * Draws each range as a row of flat strips under a cosine crest, and stands a line of trees just
 * in front of the nearer range.
 */
using static MirpoLab.Content.Scenery;
using static MirpoLab.Engine.Shapes;

namespace MirpoLab.Content;

/// <summary>Two ranges of hills beyond the garden, the farther one paler.</summary>
internal static class Hills
{
    /// <summary>
    /// The trees' feet are at 1, below the near crest's lowest point of 1.7, so they stand against
    /// the hill. Jitter(i + 9) takes other inputs than the sizes do.
    /// </summary>
    public static Mesh Model() => Mesh.Of(
        Range(84, x => 3.6f + (1.9f * MathF.Cos((x - 12) / 7.5f)), Color.Hex(0xb2e39a), Color.Hex(0x8ccb86)).At(0, 0, 48),
        Range(96, x => 5.4f + (2.3f * MathF.Cos((x + 10) / 8.6f)), Color.Hex(0xb6e2cf), Color.Hex(0x9ccfc4)).At(0, 0, 76),
        Mesh.Repeat(9, i => FarTree().Scaled(0.8f + (0.4f * Jitter(i))).At(-14 + (7.3f * i) + (4 * Jitter(i + 9)), 1, 47)));

    /// <summary>
    /// Strips 2 wide cover x from -reach to reach. Neighbours ask heightAt for the same x at their
    /// shared edge, so the crest has no steps.
    /// </summary>
    private static Mesh Range(int reach, Func<float, float> heightAt, Color color, Color rim) => Mesh.Repeat(reach, i =>
    {
        var (left, right) = ((2 * i) - reach, (2 * i) + 2 - reach);
        var (from, to, line) = (new Vector2(left, heightAt(left)), new Vector2(right, heightAt(right)), new Vector2(0, 0.25f));
        return Flat([from, to, new(right, -5), new(left, -5)], color) + Flat([from, to, to + line, from + line], rim);
    });

    private static Mesh FarTree() =>
        Patch(-0.15f, 0, 0.15f, 1.4f, Wood) + Flat(Contour.Ellipse(0.95f, 1.15f), Color.Hex(0x74c584)).At(0, 2.2f, -Coat);
}
