/*
 * Checks the AR tracking against clips whose motion is known exactly, as a homography for each
 * frame. Follow films such a clip, feeds it to a scripted game as its camera, anchors the point
 * under Spot after the lead and returns where the anchor is drawn in each later frame. The tests
 * compare those points with where the motion takes Spot, or with Spot itself while the desk cannot
 * be seen. One test leaves out the game and follows corners between two images directly, and
 * another only casts rays.
 */
using MirpoLab.Desktop;
using MirpoLab.Platform;
using MirpoLab.Tools;
using Xunit.Abstractions;

namespace MirpoLab.Tests;

/// <summary>The AR session on filmed clips: a point of the surface is anchored, and must stay on its spot of the desk.</summary>
public sealed class TrackingTests(ITestOutputHelper output)
{
    /// <summary>
    /// The anchor is set after this many steps, so the first point that Follow returns belongs to
    /// frame Lead + 1, and entry i to frame Lead + 1 + i.
    /// </summary>
    private const int Lead = 5;
    private const int Frames = 60;

    private static readonly Vector2 Spot = new(960, 756);

    /// <summary>
    /// Each motion takes t from 0 to 1 and is the identity at 0. The rows of a homography map a
    /// desk point to the picture: at t = 1, "approach and roll" takes Spot from (960, 756) to about
    /// (935, 777), so it stays well in view while the desk grows and turns around it.
    /// </summary>
    private static readonly Dictionary<string, Func<float, Homography>> Moves = new()
    {
        ["pan"] = t => DeskClip.Shift(-200 * t, 0),
        ["shake"] = t => DeskClip.Shift(150 * MathF.Sin(t * 14), 60 * MathF.Sin(t * 23)),
        ["approach and roll"] = t => new Homography(
            new Vector3(1 + (0.3f * t), -0.15f * t, -200 * t), new Vector3(0.15f * t, 1 + (0.3f * t), -350 * t), Vector3.UnitZ),
        ["turn"] = t => new Homography(new Vector3(1, 0, 120 * t), Vector3.UnitY, new Vector3(0.00008f * t, 0, 1)),
    };

    [Theory]
    [InlineData("pan")]
    [InlineData("shake")]
    [InlineData("approach and roll")]
    [InlineData("turn")]
    public void The_anchor_stays_on_its_spot_while_the_camera_moves(string move)
    {
        // The motion stands still through the lead, so the anchor is set while Spot is still at
        // its own place. Frame 35 gives t = 0.5, which is 100 px to the left for the pan.
        Homography MotionAt(int frame) => Moves[move](Math.Max(0, frame - Lead) / (float)Frames);

        var seen = Follow(frame => MotionAt(frame));

        var drift = seen.Select((point, i) => Vector2.Distance(point, MotionAt(Lead + 1 + i).Map(Spot))).Max();
        output.WriteLine($"{move}: the largest drift is {drift:0.00} px");
        Assert.InRange(drift, 0, 10);
    }

    [Fact]
    public void The_anchor_holds_still_while_the_lens_is_covered_and_then_finds_its_spot_again()
    {
        // A null motion covers the lens, here in frames 16 to 55. The last ten frames show the
        // desk again, moved, and are all the time there is to find the spot.
        var seen = Follow(frame => frame <= 15 ? Homography.Identity : frame <= 55 ? null : DeskClip.Shift(70, -30));

        // Entries 0 to 49 are frames 6 to 55, so this spans the still start and the whole covered
        // stretch.
        Assert.All(seen.Take(55 - Lead), point => Assert.InRange(Vector2.Distance(point, Spot), 0, 2));
        Assert.InRange(Vector2.Distance(seen[^1], Spot + new Vector2(70, -30)), 0, 10);
    }

    [Fact]
    public void After_a_long_look_elsewhere_the_anchor_is_back_on_its_spot()
    {
        // The look away moves the desk by 1400 px, which puts the spot at x = 2360. The anchor
        // must not go along with it but hold where it was last seen, until the desk comes back.
        var seen = Follow(frame => frame <= 15 ? Homography.Identity : frame <= 55 ? DeskClip.Shift(1400, 0) : DeskClip.Shift(90, -40));

        Assert.All(seen.Take(55 - Lead), point => Assert.InRange(Vector2.Distance(point, Spot), 0, 2));
        Assert.InRange(Vector2.Distance(seen[^1], Spot + new Vector2(90, -40)), 0, 3);
    }

    [Fact]
    public void A_point_followed_through_a_quarter_turn_lands_where_the_turn_takes_it()
    {
        var centre = new Vector2(ICamera.Width - 1, ICamera.Height - 1) / 2;
        // A quarter turn about the centre, which maps to itself; a point 100 px right of it lands
        // 100 px below it. The warp further down uses the same numbers, so the picture and the
        // expected points agree.
        var turn = new Homography(new Vector3(0, -1, centre.X + centre.Y), new Vector3(1, 0, centre.Y - centre.X), Vector3.UnitZ);
        using var desk = DeskPhoto.Paint(new OpenCvSharp.Size(ICamera.Width, ICamera.Height), seed: 3);
        using var turned = new OpenCvSharp.Mat();
        using (var warp = OpenCvSharp.Mat.FromArray(new double[,] { { 0, -1, centre.X + centre.Y }, { 1, 0, centre.Y - centre.X } }))
            OpenCvSharp.Cv2.WarpAffine(desk, turned, warp, desk.Size(), borderMode: OpenCvSharp.BorderTypes.Reflect101);
        using TrackingImage before = new(), after = new();
        before.Take(Taken(desk));
        after.Take(Taken(turned));
        // The turn keeps distances from the centre, so these corners stay within the same circle,
        // while corners near the far ends of a wide picture would be turned out of it.
        Vector2[] points = [.. before.FindCorners(besides: []).Where(corner => Vector2.Distance(corner, centre) < 450)];

        var followed = after.Follow(before, turn, points);

        // A point that was not found comes back as null in its place and is dropped here. The
        // count is therefore checked as well, or a median over a few lucky points could pass.
        var errors = points.Zip(followed).Where(pair => pair.Second is not null)
            .Select(pair => Vector2.Distance(pair.Second!.Value, turn.Map(pair.First))).Order().ToList();
        Assert.InRange(errors.Count, 12, points.Length);
        Assert.InRange(errors[errors.Count / 2], 0, 1);
    }

    [Fact]
    public void A_ray_hits_only_where_the_picture_has_features()
    {
        // The shift puts desk x = 0 at picture x = 1500, so the second ray, at x = 300, falls well
        // outside the desk's own left edge.
        using var clip = new DeskClip(Lead, _ => DeskClip.Shift(1500, 0));
        using var game = new ScriptedGame(new GameSetup { Camera = clip.File });
        using var session = Open(game);

        game.Step(3);

        Assert.NotNull(session.Raycast(new Vector2(1500, 756)));
        Assert.Null(session.Raycast(new Vector2(300, 756)));
    }

    private static unsafe Picture Taken(OpenCvSharp.Mat bgr)
    {
        var picture = new Picture(bgr.Width, bgr.Height);
        // The Mat only wraps the picture's memory, and the conversion writes straight into it
        // because size and type already match. Both must stay inside the fixed block, where the
        // pixels cannot move.
        fixed (byte* pixels = picture.Pixels)
        {
            using var rgba = OpenCvSharp.Mat.FromPixelData(bgr.Height, bgr.Width, OpenCvSharp.MatType.CV_8UC4, (nint)pixels);
            OpenCvSharp.Cv2.CvtColor(bgr, rgba, OpenCvSharp.ColorConversionCodes.BGR2RGBA);
        }
        return picture;
    }

    private static IArSession Open(ScriptedGame game) => Device.Current.Camera.OpenAr(game.World.Scene);

    /// <summary>Where the anchor is drawn, in frame pixels, in each frame after the lead.</summary>
    private static List<Vector2> Follow(Func<int, Homography?> motionAt)
    {
        using var clip = new DeskClip(Lead + Frames + 1, motionAt);
        using var game = new ScriptedGame(new GameSetup { Camera = clip.File });
        using var session = Open(game);
        var camera = new Camera { FieldOfView = session.FieldOfView };
        game.Step(Lead);
        var anchor = session.Raycast(Spot)!.Value;
        session.AnchorAt(anchor);

        // The spread runs the whole sequence here, while the clip, game and session are still
        // open; a lazy result would step them after they were disposed.
        return [.. Enumerable.Range(0, Frames).Select(_ =>
        {
            game.Step();
            (camera.Node.Position, camera.Node.Rotation) = session.CameraPose;
            // Screen points count y from the bottom and frame pixels from the top, hence the flip:
            // 324 px up in a picture 1080 px high is y = 756.
            var point = camera.WorldToScreenPoint(anchor);
            return point with { Y = ICamera.Height - point.Y };
        })];
    }
}
