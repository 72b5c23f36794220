using MirpoLab.Platform;
using OpenCvSharp;

namespace MirpoLab.Tests;

/// <summary>
/// A 720p video of a desk filmed by a hand-held camera that drifts, is knocked twice, is half covered by a hand, goes dark
/// while a finger lies on the lens, and sees the light fall to half, with sensor noise and compression throughout. Every frame's true motion is
/// known, so a tracker can be scored on it. A seed varies the desk, the drift and the order and timing of the events.
/// </summary>
internal sealed class HandheldClip : IDisposable
{
    /// <summary>Frames after an event in which a tracker may still be finding its feet.</summary>
    public const int Settling = 15;

    private const int BlurSteps = 8;

    private static readonly Size DeskSize = new(2600, 1700);
    private static readonly int[] ClipWidths = [1280, 960, 1920];
    private static readonly Vector2 Centre = new(ICamera.Width / 2f, ICamera.Height / 2f);

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("mirpolab-handheld-");
    private readonly Random _random;
    private readonly int _frames;
    private readonly (float Period, float Phase, Vector2 Reach)[] _sway;
    private readonly Vector2 _pivot;
    private readonly int _handSide;
    private readonly Size _clipSize;
    private readonly float _toClip;
    private readonly float _noise;
    private readonly float _wander;
    private readonly bool _isGloved;

    public HandheldClip(int seed, int frames)
    {
        (_random, _frames) = (new Random(seed), frames);
        _sway = [.. Enumerable.Range(0, 3).Select(i => (
            Period: 60 + (_random.NextSingle() * 240),
            Phase: _random.NextSingle() * MathF.Tau,
            Reach: new Vector2(_random.NextSingle() - 0.5f, _random.NextSingle() - 0.5f) * (50 / (i + 1f))))];
        _pivot = new Vector2(_random.Next(-400, 400), _random.Next(-300, 300));
        _handSide = _random.Next(2) * 2 - 1;

        // The first clip is the usual webcam's; the others vary the size, the noise and the length of the events.
        var width = seed == 1 ? ClipWidths[0] : ClipWidths[_random.Next(ClipWidths.Length)];
        (_clipSize, _toClip) = (new Size(width, width * 9 / 16), width / (float)ICamera.Width);
        _noise = seed == 1 ? 4 : 2 + (_random.NextSingle() * 6);
        _wander = seed == 1 ? 1 : 1 + (_random.NextSingle() * 2);
        _isGloved = seed != 1 && _random.Next(2) == 0;
        Events = Schedule(seed == 1);
        using var painted = DeskPhoto.Paint(DeskSize, seed);
        using var desk = painted.Resize(new Size(DeskSize.Width * width / 1280, DeskSize.Height * width / 1280));
        Write(desk);
    }

    public string File => Path.Combine(_folder.FullName, "handheld.avi");

    public IReadOnlyList<ClipEvent> Events { get; }

    /// <summary>Where frame 0's point truly lies in a frame, in pixels of the 1920 × 1080 frame.</summary>
    public Vector2 Truth(int frame, Vector2 point) => Map(PoseAt(frame), point);

    /// <summary>Whether a frame lies outside every event and the frames that settle after it.</summary>
    public bool IsCalm(int frame) => Events.All(each => frame < each.Start || frame > each.End + Settling);

    public void Dispose() => _folder.Delete(recursive: true);

    private static Vector2 Map(Pose pose, Vector2 point)
    {
        var from = point - Centre - pose.Pivot;
        var (sin, cos) = MathF.SinCos(pose.Angle);
        var turned = new Vector2((cos * from.X) - (sin * from.Y), (sin * from.X) + (cos * from.Y)) * pose.Scale;
        return Centre + pose.Pivot + pose.Shift + (turned / (1 + Vector2.Dot(pose.Tilt, from)));
    }

    // The events in a shuffled order, spread over the clip after a calm second, with some play in their timing.
    private ClipEvent[] Schedule(bool isUsual)
    {
        int Varied(int usual, int least, int most) => isUsual ? usual : _random.Next(least, most + 1);
        (ClipEventKind Kind, int Length)[] kinds =
        [
            (ClipEventKind.Knock, Varied(3, 1, 5)), (ClipEventKind.Knock, Varied(3, 1, 5)), (ClipEventKind.Hand, Varied(30, 20, 40)),
            (ClipEventKind.Dark, 10), (ClipEventKind.Dimming, Varied(30, 1, 60)),
        ];
        _random.Shuffle(kinds);
        var room = (_frames - 30) / kinds.Length;
        return [.. kinds.Select((kind, i) =>
        {
            var start = 30 + (i * room) + _random.Next(Math.Max(1, room - kind.Length - Settling - 10));
            return new ClipEvent(kind.Kind, start, start + kind.Length - 1, Jump());
        })];
    }

    private ClipJump Jump()
    {
        var turn = _random.NextSingle() * MathF.Tau;
        var length = 100 + (_random.NextSingle() * 100);
        var degrees = (2 + (_random.NextSingle() * 3)) * (_random.Next(2) * 2 - 1);
        return new ClipJump(new Vector2(MathF.Cos(turn), MathF.Sin(turn)) * length, float.DegreesToRadians(degrees));
    }

    // Measured from frame 0, which is where the camera starts.
    private Pose PoseAt(float frame)
    {
        var (now, start) = (Drift(frame), Drift(0));
        return now with { Shift = now.Shift - start.Shift, Angle = now.Angle - start.Angle, Scale = now.Scale / start.Scale, Tilt = now.Tilt - start.Tilt };
    }

    private Pose Drift(float frame)
    {
        var shift = new Vector2(1.5f * MathF.Sin(frame * 1.3f), 1.5f * MathF.Sin(frame * 1.1f));
        foreach (var (period, phase, reach) in _sway)
            shift += reach * _wander * MathF.Sin((frame * MathF.Tau / period) + phase);
        var sway = MathF.Sin((frame / 97) + _sway[0].Phase);
        var angle = float.DegreesToRadians(1.5f * _wander) * sway;
        var scale = 1 + (0.03f * _wander * MathF.Sin((frame / 131) + _sway[1].Phase));
        var tilt = new Vector2(0.00002f, -0.00003f) * _wander * MathF.Sin((frame / 71) + _sway[2].Phase);

        // A knock moves the camera quickly to a new place, where it shakes a little and stays.
        foreach (var knock in Events.Where(each => each.Kind == ClipEventKind.Knock && frame > each.Start - 1))
        {
            var done = Math.Clamp((frame - knock.Start + 1) / (knock.End - knock.Start + 1), 0, 1);
            var shake = MathF.Exp(-(frame - knock.End) / 4) * MathF.Sin(frame) * (frame > knock.End ? 0.06f : 0);
            shift += knock.Jump.Shift * (done + shake);
            angle += knock.Jump.Angle * (done + shake);
        }
        return new Pose(shift, angle, scale, tilt, _pivot);
    }

    private void Write(Mat desk)
    {
        using var writer = new VideoWriter(File, FourCC.MJPG, 30, _clipSize);
        using Mat frame = new(), sum = new(), sharp = new(), noise = new(_clipSize, MatType.CV_32FC3), bytes = new();
        for (var i = 0; i < _frames; i++)
        {
            var knock = Events.Any(each => each.Kind == ClipEventKind.Knock && i >= each.Start && i <= each.End);

            // A knock is blurred by the camera's own motion in the time that the shutter is open.
            sum.Create(_clipSize, MatType.CV_32FC3);
            sum.SetTo(Scalar.All(0));
            var steps = knock ? BlurSteps : 1;
            for (var step = 0; step < steps; step++)
            {
                Film(desk, PoseAt(i - (step / (float)steps)), sharp);
                sharp.ConvertTo(frame, MatType.CV_32FC3);
                Cv2.Add(sum, frame, sum);
            }
            Cv2.Multiply(sum, Scalar.All(Light(i) / steps), sum);
            if (Events.FirstOrDefault(each => each.Kind == ClipEventKind.Hand && i >= each.Start && i <= each.End) is { } hand)
                Cover(sum, (i - hand.Start) / (float)(hand.End - hand.Start));
            Cv2.Randn(noise, Scalar.All(0), Scalar.All(_noise));
            Cv2.Add(sum, noise, sum);
            sum.ConvertTo(bytes, MatType.CV_8UC3);
            writer.Write(bytes);
        }
    }

    private float Light(int frame)
    {
        var light = 1f;
        foreach (var each in Events)
        {
            if (each.Kind == ClipEventKind.Dark && frame >= each.Start && frame <= each.End)
                light *= 0.04f;
            if (each.Kind == ClipEventKind.Dimming && frame >= each.Start)
                light *= 1 - (0.5f * Math.Clamp((frame - each.Start) / (float)(each.End - each.Start), 0, 1));
        }
        return light;
    }

    private void Film(Mat desk, Pose pose, Mat frame)
    {
        Point2f[] corners = [new(0, 0), new(_clipSize.Width, 0), new(_clipSize.Width, _clipSize.Height), new(0, _clipSize.Height)];
        var margin = new Point2f((desk.Width - _clipSize.Width) / 2f, (desk.Height - _clipSize.Height) / 2f);
        var moved = corners.Select(corner => Map(pose, new Vector2(corner.X, corner.Y) / _toClip) * _toClip);
        using var warp = Cv2.GetPerspectiveTransform(
            corners.Select(corner => corner + margin), moved.Select(to => new Point2f(to.X, to.Y)));
        Cv2.WarpPerspective(desk, frame, warp, _clipSize, InterpolationFlags.Linear);
    }

    // A hand close to the lens, so out of focus: it comes in from one side, covers up to half of the picture, and goes.
    private void Cover(Mat frame, float done)
    {
        var side = _handSide;
        var reach = MathF.Sin(done * MathF.PI);
        var unit = _clipSize.Width / 1280f;
        var palm = new Point((_clipSize.Width / 2) + (side * (int)(_clipSize.Width * (0.85 - (0.45 * reach)))), (_clipSize.Height / 2) + (int)(40 * unit * MathF.Sin(done * 9)));
        using var hand = new Mat(_clipSize, MatType.CV_32FC1, Scalar.All(0));
        Cv2.Ellipse(hand, palm, new Size(330 * unit, 420 * unit), 10 * side, 0, 360, Scalar.All(1), -1);
        for (var finger = 0; finger < 4; finger++)
        {
            var tip = palm + new Point(-side * 480 * unit, (finger - 1.5) * 120 * unit);
            Cv2.Line(hand, palm + new Point(0, (finger - 1.5) * 110 * unit), tip, Scalar.All(1), (int)(90 * unit));
        }
        Cv2.GaussianBlur(hand, hand, new Size(0, 0), 10 * unit);
        using var skin = new Mat(_clipSize, MatType.CV_32FC3, DeskPhoto.Scaled(new Scalar(120, 150, 205), 0.6 + (0.4 * reach)));

        // A patterned glove gives the hand features of its own, which move with it and not with the desk.
        for (var stripe = -12; _isGloved && stripe <= 12; stripe++)
        {
            var at = palm + new Point(stripe * 40 * unit, 0);
            Cv2.Line(skin, at + new Point(0, -500 * unit), at + new Point(stripe * 8 * unit, 500 * unit), Scalar.All(40), (int)(12 * unit));
        }
        using var rest = new Mat();
        Cv2.Subtract(Scalar.All(1), hand, rest);
        Cv2.BlendLinear(skin, frame, hand, rest, frame);
    }

    private readonly record struct Pose(Vector2 Shift, float Angle, float Scale, Vector2 Tilt, Vector2 Pivot);
}
