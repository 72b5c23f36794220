using System.Globalization;
using MirpoLab.Platform;
using MirpoLab.Tools;
using Xunit.Abstractions;
using static MirpoLab.Tests.CameraMoveKind;

namespace MirpoLab.Tests;

/// <summary>
/// The tracking of ./dev track on clips of a pinhole camera with a known pose. Where the surface can be told apart, the
/// centre keeps to its spot; on a bare checked cloth it may be lost, but it is not put on another check.
/// </summary>
public sealed class PinholeTrackingTests(ITestOutputHelper output)
{
    private static readonly Vector2 Centre = new(ICamera.Width / 2f, ICamera.Height / 2f);

    // The short clips run always; CLIP_BANK=all runs the long ones as well, or CLIP_BANK=NAME,NAME some of them.
    private static readonly PinholePlan[] Short =
    [
        new("mug-480-knock-cover", ClipSurface.ClothWithThings, 640, 480, 110, 41, [M(Knock, 25, 3, 0.05f, 0.02f, 3), M(Cover, 60, 20, -0.04f, 0.03f, -5)]),
        new("cloth-480-knock-cover", ClipSurface.Cloth, 640, 480, 110, 42, [M(Knock, 25, 1, 0.05f, -0.03f, 3), M(Cover, 60, 20, -0.05f, 0.02f, 4)]),
    ];

    private static readonly PinholePlan[] Long =
    [
        new("desk-720-knocks", ClipSurface.Desk, 1280, 720, 240, 11,
            [M(Pan, 30, 60, 0.04f, 0.02f), M(Knock, 100, 1, -0.05f, 0.03f, 4), M(Knock, 170, 3, 0.04f, -0.04f, -3)]),
        new("desk-1080-turn90-cover", ClipSurface.Desk, 1920, 1080, 240, 12,
            [M(Spin, 20, 70, 90), M(Cover, 120, 30, 0.05f, 0.02f, 10), M(Pan, 180, 40, -0.03f)]),
        new("desk-480-turn30-zoom-dark", ClipSurface.Desk, 640, 480, 260, 13,
            [M(Spin, 20, 40, 30), M(Zoom, 70, 60, 1.4f), M(Dark, 140, 10), M(Zoom, 160, 80, 0.5f)]),
        new("desk-960-tilt-orbit-knock", ClipSurface.Desk, 960, 540, 260, 14,
            [M(Tilt, 20, 60, 40), M(Orbit, 90, 90, 60), M(Knock, 200, 4, 0.03f, 0.04f, 3)], Tilt: 5),
        new("desk-1080-dim-q30", ClipSurface.Desk, 1920, 1080, 220, 15,
            [M(Dim, 20, 40), M(Knock, 90, 3, -0.04f, 0.05f, -4), M(Cover, 150, 25, -0.04f, -0.03f, -6)], Quality: 30),
        new("mug-720-knocks", ClipSurface.ClothWithThings, 1280, 720, 240, 21,
            [M(Knock, 60, 1, 0.05f, 0.02f, 3), M(Pan, 100, 50, -0.03f, 0.01f), M(Knock, 170, 3, -0.04f, -0.04f, -4)]),
        new("mug-1080-cover-turn30", ClipSurface.ClothWithThings, 1920, 1080, 240, 22,
            [M(Cover, 60, 30, 0.06f, -0.03f, 8), M(Spin, 130, 50, 30), M(Cover, 190, 20, -0.05f, 0.02f, -5)]),
        new("mug-480-turn90-knock-cover", ClipSurface.ClothWithThings, 640, 480, 240, 23,
            [M(Spin, 20, 60, 90), M(Knock, 110, 2, 0.04f, 0.03f, 4), M(Cover, 160, 30, -0.03f, 0.05f)]),
        new("mug-960-zoom-tilt", ClipSurface.ClothWithThings, 960, 540, 240, 24,
            [M(Zoom, 20, 50, 1.3f), M(Knock, 90, 3, -0.05f, 0.02f, -3), M(Tilt, 130, 40, 15), M(Cover, 190, 20, 0.04f, 0.04f, 6)], Quality: 40),
        new("mug-1080-orbit-knock-dark", ClipSurface.ClothWithThings, 1920, 1080, 240, 25,
            [M(Orbit, 20, 80, 60), M(Knock, 120, 1, 0.05f, -0.02f, 5), M(Dark, 180, 10)], Tilt: 30),
        new("mug-720-tilt-cover-zoom", ClipSurface.ClothWithThings, 1280, 720, 240, 26,
            [M(Tilt, 20, 50, 40), M(Cover, 100, 40, 0.07f, 0.03f, 12), M(Zoom, 170, 40, 0.75f)], Tilt: 5),
        new("desk-480-dim-knocks-cover", ClipSurface.Desk, 640, 480, 240, 16,
            [M(Dim, 10, 30), M(Knock, 60, 1, 0.05f, 0.03f, -4), M(Knock, 120, 2, -0.06f, 0, 3), M(Cover, 170, 30, 0.03f, -0.05f, 8)], Quality: 35),
        new("cloth-1080-turn90-knock-cover", ClipSurface.Cloth, 1920, 1080, 240, 36,
            [M(Spin, 20, 60, 90), M(Knock, 120, 1, 0.04f, 0.04f, 3), M(Cover, 170, 30, -0.06f, 0.02f, -7)]),
        new("cloth-480-dim-cover", ClipSurface.Cloth, 640, 480, 200, 37, [M(Dim, 20, 30), M(Cover, 80, 30, 0.05f, 0.05f, 5)], Quality: 40),
        new("cloth-720-knocks", ClipSurface.Cloth, 1280, 720, 240, 31,
            [M(Knock, 60, 1, 0.06f, 0.01f, 3), M(Knock, 150, 2, -0.03f, -0.05f, -4)]),
        new("cloth-1080-cover-knock", ClipSurface.Cloth, 1920, 1080, 240, 32,
            [M(Cover, 50, 30, -0.05f, 0.04f, 6), M(Knock, 150, 3, 0.05f, 0.03f, 3)]),
        new("cloth-480-one-check", ClipSurface.Cloth, 640, 480, 200, 33, [M(Pan, 30, 60, 0.02f), M(Pan, 120, 40, 0, -0.02f)], Check: 0.02f),
        new("cloth-960-pans-turn", ClipSurface.Cloth, 960, 540, 240, 34,
            [M(Pan, 20, 60, 0.08f), M(Pan, 100, 60, -0.04f, 0.05f), M(Spin, 170, 50, 30)]),
        new("cloth-720-dark", ClipSurface.Cloth, 1280, 720, 200, 35, [M(Dark, 60, 10), M(Dark, 130, 12)]),
    ];

    public static TheoryData<string> Plans => [.. Chosen().Select(plan => plan.Name)];

    [Theory]
    [MemberData(nameof(Plans))]
    public void The_centre_keeps_to_its_spot_or_is_lost_where_the_surface_cannot_be_told_apart(string name)
    {
        var plan = Short.Concat(Long).Single(each => each.Name == name);
        using var clip = new PinholeClip(plan);

        var seen = TrackCommand.Follow(clip.File, Centre).ToList();

        var score = Score(clip, seen);
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{name}: median {score.Median:0.00} px, p95 {score.High:0.00} px, last {score.Last:0.0} px, lost {score.Lost:P1}, " +
            $"over 30 px {score.FarOff:P1}; in and after events {score.Unsettled}; {string.Join(", ", plan.Moves)}"));
        Assert.Equal(plan.Frames, seen.Count);
        if (plan.Surface == ClipSurface.Cloth)
        {
            Assert.InRange(score.FarOff, 0, 0.02);
            return;
        }
        Assert.InRange(score.Median, 0, 3);
        Assert.InRange(score.High, 0, 10);
        Assert.InRange(score.Last, 0, 5);
        Assert.InRange(score.Lost, 0, 0.02);
    }

    private static CameraMove M(CameraMoveKind kind, int start, int length, float x = 0, float y = 0, float z = 0) =>
        new(kind, start, length, new Vector3(x, y, z));

    private static IEnumerable<PinholePlan> Chosen() => Environment.GetEnvironmentVariable("CLIP_BANK") switch
    {
        null or "" => Short,
        "all" => Short.Concat(Long),
        var names => Short.Concat(Long).Where(plan => names.Split(',').Contains(plan.Name)),
    };

    private static (float Median, float High, float Last, double Lost, double FarOff, string Unsettled) Score(PinholeClip clip, List<Vector2?> seen)
    {
        float? Error(int i) => seen[i] is { } at ? Vector2.Distance(at, clip.Truth(i, Centre)) : null;
        var calm = Enumerable.Range(0, seen.Count).Where(clip.IsCalm).ToList();
        var errors = calm.Select(Error).OfType<float>().Order().ToList();
        var unsettled = Enumerable.Range(0, seen.Count).Except(calm).ToList();
        var worst = unsettled.Select(Error).OfType<float>().DefaultIfEmpty(0).Max();
        return (
            Percentile(errors, 0.5), Percentile(errors, 0.95), Error(seen.Count - 1) ?? float.PositiveInfinity,
            1 - (errors.Count / (double)calm.Count), errors.Count(error => error > 30) / (double)calm.Count,
            string.Create(CultureInfo.InvariantCulture, $"at most {worst:0} px off, {unsettled.Count(i => seen[i] is null)} of {unsettled.Count} lost"));
    }

    private static float Percentile(List<float> sorted, double share) =>
        sorted.Count == 0 ? float.PositiveInfinity : sorted[(int)Math.Min(sorted.Count - 1, share * sorted.Count)];
}
