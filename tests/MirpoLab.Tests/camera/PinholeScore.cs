using System.Globalization;

namespace MirpoLab.Tests;

/// <summary>
/// How well a tracker followed a point of frame 0 through a pinhole clip, over the calm frames. On a surface that repeats,
/// a place where the point was held through an event, and which moved with the surface from there, counts as well as its
/// own spot: no camera can tell the one from the other.
/// </summary>
/// <param name="FarOff">The share of calm frames more than 30 px from its spot, or from a held place where that counts.</param>
/// <param name="LateLost">The share of calm frames lost more than three seconds after the last event before them.</param>
internal sealed record PinholeScore(float Median, float High, float Last, double Lost, double FarOff, double LateLost, string Unsettled)
{
    private const int LongSearch = 90;

    public static PinholeScore Of(PinholeClip clip, IReadOnlyList<Vector2?> seen, Vector2 point, bool heldCounts)
    {
        float? Error(int i) => seen[i] is { } at ? Vector2.Distance(at, clip.Truth(i, point)) : null;
        var places = heldCounts ? Places(clip, point) : [(0, 0, point)];
        float? Nearest(int i) => seen[i] is { } at
            ? places.Where(place => place.Since <= i).Min(place => Vector2.Distance(at, clip.Truth(i, place.Point, place.From)))
            : null;
        var calm = Enumerable.Range(0, seen.Count).Where(clip.IsCalm).ToList();
        var errors = calm.Select(Error).OfType<float>().Order().ToList();
        var late = calm.Where(i => clip.Events.LastOrDefault(each => each.Start <= i) is not { } last || i > last.End + LongSearch).ToList();
        var unsettled = Enumerable.Range(0, seen.Count).Except(calm).ToList();
        var worst = unsettled.Select(Error).OfType<float>().DefaultIfEmpty(0).Max();
        return new PinholeScore(
            Percentile(errors, 0.5), Percentile(errors, 0.95), Error(seen.Count - 1) ?? float.PositiveInfinity,
            1 - (errors.Count / (double)calm.Count), calm.Count(i => Nearest(i) > 30) / (double)calm.Count,
            late.Count == 0 ? 0 : late.Count(i => seen[i] is null) / (double)late.Count,
            string.Create(CultureInfo.InvariantCulture, $"at most {worst:0} px off, {unsettled.Count(i => seen[i] is null)} of {unsettled.Count} lost"));
    }

    public override string ToString() => string.Create(CultureInfo.InvariantCulture,
        $"median {Median:0.00} px, p95 {High:0.00} px, last {Last:0.0} px, lost {Lost:P1}, over 30 px {FarOff:P1}, lost late {LateLost:P1}; " +
        $"in and after events {Unsettled}");

    // Its spot, and for each event, wherever the point may have stood just before it, held at that place in the picture
    // just after it: each as a point of a frame, from a frame on.
    private static List<(int Since, int From, Vector2 Point)> Places(PinholeClip clip, Vector2 point)
    {
        List<(int Since, int From, Vector2 Point)> places = [(0, 0, point)];
        foreach (var each in clip.Events)
            places.AddRange([.. places.Select(place => (each.Start, each.End + 1, clip.Truth(each.Start - 1, place.Point, place.From)))]);
        return places;
    }

    private static float Percentile(List<float> sorted, double share) =>
        sorted.Count == 0 ? float.PositiveInfinity : sorted[(int)Math.Min(sorted.Count - 1, share * sorted.Count)];
}
