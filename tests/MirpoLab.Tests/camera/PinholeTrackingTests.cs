using MirpoLab.Platform;
using MirpoLab.Tools;
using Xunit.Abstractions;
using static MirpoLab.Tests.CameraMoveKind;

namespace MirpoLab.Tests;

/// <summary>
/// The tracking of ./dev track on clips of a pinhole camera with a known pose. Where the surface can be told apart, and
/// through any smooth slide, the centre keeps to its spot. After a knock or a covered move on a surface that repeats it may
/// be lost for three seconds, and then stand on its spot or where it was held, moving with the surface, but never on
/// another tile or check. On stripes and a straight grain it never stands anywhere.
/// </summary>
public sealed class PinholeTrackingTests(ITestOutputHelper output)
{
    private static readonly Vector2 Centre = new(ICamera.Width / 2f, ICamera.Height / 2f);

    // The short clips run always; CLIP_BANK=all runs the long ones as well, or CLIP_BANK=NAME,NAME some of them. CLIP_SEED=N
    // films them with their seeds moved by N, and CLIP_KEEP=FOLDER keeps their videos there.
    private static readonly PinholePlan[] Short =
    [
        new("mug-480-knock-cover", ClipSurface.ClothWithThings, 640, 480, 110, 41, [M(Knock, 25, 3, 0.05f, 0.02f, 3), M(Cover, 60, 20, -0.04f, 0.03f, -5)]),
        new("cloth-480-knock-cover", ClipSurface.Cloth, 640, 480, 110, 42, [M(Knock, 25, 1, 0.05f, -0.03f, 3), M(Cover, 60, 20, -0.05f, 0.02f, 4)]),
        new("tiles-480-slide-knock", ClipSurface.Tiles, 640, 480, 170, 43, [.. Slide(10, 0.08f, 0), M(Knock, 50, 1, 0.05f, 0.03f, 3)]),

        // Tiles of about 12 cm, with only about ten joints in view.
        new("tiles-1080-few-joints", ClipSurface.Tiles, 1920, 1080, 150, 1051, [.. Slide(20, 0.08f, 0), .. Slide(80, 0, 0.06f)]),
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
        new("cloth-480-knock-one-check", ClipSurface.Cloth, 640, 480, 200, 38, [M(Knock, 40, 1, 0.02f)], Check: 0.02f),

        // A brisk slide of 8 cm in 0.3 s and back, unblurred, on surfaces whose repeat is more than twice the step.
        new("tiles-1080-slides", ClipSurface.Tiles, 1920, 1080, 150, 51, [.. Slide(20, 0.08f, 0), .. Slide(80, 0, 0.06f)]),
        new("dots-720-slides", ClipSurface.Dots, 1280, 720, 150, 52, [.. Slide(20, 0.08f, 0), .. Slide(80, 0.05f, 0.05f)]),
        new("keys-960-slides", ClipSurface.Keys, 960, 540, 150, 53, [.. Slide(20, 0.08f, 0), .. Slide(80, 0, -0.06f)]),
        new("print-1080-slides", ClipSurface.Print, 1920, 1080, 150, 54, [.. Slide(20, 0.08f, 0), .. Slide(80, -0.06f, 0.03f)]),
        new("cloth-720-slides", ClipSurface.Cloth, 1280, 720, 150, 55, [.. Slide(20, 0.08f, 0), .. Slide(80, 0, 0.06f)], Check: 0.022f),
        new("cloth-960-fine-slides", ClipSurface.Cloth, 960, 540, 150, 58, [.. Slide(20, 0.08f, 0), .. Slide(80, -0.05f, 0.05f)], Check: 0.015f),
        new("drawing-480-slides", ClipSurface.ClothWithDrawing, 640, 480, 150, 56, [.. Slide(20, 0.08f, 0), .. Slide(80, 0.04f, -0.05f)]),
        new("desk-720-slides", ClipSurface.Desk, 1280, 720, 150, 57, [.. Slide(20, 0.08f, 0), .. Slide(80, -0.05f, 0.05f)]),

        // Knocks, covered moves and turns on surfaces that repeat: the place where the point was held counts as its spot.
        new("tiles-720-knock-cover", ClipSurface.Tiles, 1280, 720, 300, 61,
            [M(Knock, 30, 1, 0.05f, 0.02f, 3), M(Cover, 160, 20, -0.04f, 0.03f, -5)]),
        new("tiles-1080-turn-knock", ClipSurface.Tiles, 1920, 1080, 240, 62, [M(Spin, 20, 40, 30), M(Knock, 90, 2, -0.04f, 0.04f, -3)]),
        new("dots-1080-knock-cover", ClipSurface.Dots, 1920, 1080, 300, 63,
            [M(Knock, 30, 1, -0.05f, 0.03f, 4), M(Cover, 160, 20, 0.05f, 0.02f, 5)]),
        new("dots-480-turn-cover", ClipSurface.Dots, 640, 480, 240, 64, [M(Spin, 20, 50, -40), M(Cover, 90, 25, -0.03f, -0.04f, -6)]),
        new("keys-720-knock-cover", ClipSurface.Keys, 1280, 720, 300, 65,
            [M(Knock, 30, 1, 0.04f, 0.04f, 3), M(Cover, 160, 20, -0.05f, 0.02f, -4)]),
        new("keys-1080-turn-cover", ClipSurface.Keys, 1920, 1080, 240, 66, [M(Spin, 20, 40, 25), M(Cover, 90, 30, 0.04f, -0.03f, 6)]),
        new("print-960-knock-cover", ClipSurface.Print, 960, 540, 300, 67,
            [M(Knock, 30, 1, 0.05f, -0.02f, -3), M(Cover, 160, 20, 0.03f, 0.05f, 5)]),
        // A knock on tiles and, once the pet has been held three seconds, a slow slide: long enough to play in the game.
        new("tiles-720-knock-then-pan", ClipSurface.Tiles, 1280, 720, 1350, 75, [M(Knock, 750, 1, 0.05f, 0.02f, 3), M(Pan, 1050, 150, 0.04f, 0.01f)]),
        new("print-720-cover-knock", ClipSurface.Print, 1280, 720, 300, 68,
            [M(Cover, 30, 20, -0.05f, -0.03f, 4), M(Knock, 160, 3, 0.04f, 0.03f, -3)]),

        // A cloth with something on it comes back to its spot; stripes and a straight grain never start, nor stand anywhere.
        new("drawing-1080-knock-cover", ClipSurface.ClothWithDrawing, 1920, 1080, 240, 71,
            [M(Knock, 30, 1, 0.05f, 0.02f, 3), M(Cover, 120, 20, -0.04f, 0.03f, -5)]),
        new("drawing-720-turn-knock", ClipSurface.ClothWithDrawing, 1280, 720, 240, 72, [M(Spin, 20, 40, 30), M(Knock, 100, 2, -0.04f, 0.03f, 3)]),
        new("stripes-720-slide", ClipSurface.Stripes, 1280, 720, 100, 73, [.. Slide(20, 0.08f, 0)]),
        new("grain-720-slide", ClipSurface.Grain, 1280, 720, 100, 74, [.. Slide(20, 0, 0.08f)]),
    ];

    public static TheoryData<string> Plans => [.. Chosen().Select(plan => plan.Name)];

    [Theory]
    [MemberData(nameof(Plans))]
    public void The_centre_keeps_to_its_spot_or_is_lost_where_the_surface_cannot_be_told_apart(string name)
    {
        var plan = Short.Concat(Long).Single(each => each.Name == name);
        if (int.TryParse(Environment.GetEnvironmentVariable("CLIP_SEED"), out var shift))
            plan = plan with { Seed = plan.Seed + shift };
        using var clip = new PinholeClip(plan);
        if (Environment.GetEnvironmentVariable("CLIP_KEEP") is { Length: > 0 } folder)
            File.Copy(clip.File, Path.Combine(folder, Path.GetFileName(clip.File)), overwrite: true);

        var seen = TrackCommand.Follow(clip.File, Centre).ToList();

        var heldCounts = plan.Surface is ClipSurface.Cloth or ClipSurface.Tiles or ClipSurface.Dots or ClipSurface.Keys or ClipSurface.Print
            && clip.Events.Any();
        var score = PinholeScore.Of(clip, seen, Centre, heldCounts);
        output.WriteLine($"{name} (seed {plan.Seed}): {score}; {string.Join(", ", plan.Moves)}");
        Assert.Equal(plan.Frames, seen.Count);
        if (plan.Surface is ClipSurface.Stripes or ClipSurface.Grain || heldCounts)
        {
            Assert.InRange(score.FarOff, 0, 0.02);
            Assert.InRange(heldCounts ? score.LateLost : 0, 0, 0.02);
            return;
        }
        Assert.InRange(score.Median, 0, 3);
        Assert.InRange(score.High, 0, 10);
        Assert.InRange(score.Last, 0, 5);
        Assert.InRange(score.Lost, 0, 0.02);
    }

    private static CameraMove M(CameraMoveKind kind, int start, int length, float x = 0, float y = 0, float z = 0) =>
        new(kind, start, length, new Vector3(x, y, z));

    private static CameraMove[] Slide(int start, float x, float y) => [M(Pan, start, 9, x, y), M(Pan, start + 20, 9, -x, -y)];

    private static IEnumerable<PinholePlan> Chosen() => Environment.GetEnvironmentVariable("CLIP_BANK") switch
    {
        null or "" => Short,
        "all" => Short.Concat(Long),
        var names => Short.Concat(Long).Where(plan => names.Split(',').Contains(plan.Name)),
    };
}
