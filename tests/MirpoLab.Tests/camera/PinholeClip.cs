using MirpoLab.Platform;
using OpenCvSharp;

namespace MirpoLab.Tests;

/// <summary>
/// A video of a flat surface filmed by a pinhole camera whose pose is known in every frame: it looks down at a point 0.4 m
/// away, leaning, and pans, turns, walks round, comes closer, leans further, is knocked, covered or dimmed as its plan
/// says, with a hand's sway, sensor noise and compression throughout. So where a point of frame 0 truly lies in any frame
/// is known exactly, and a tracker can be scored on it.
/// </summary>
internal sealed class PinholeClip : IDisposable
{
    /// <summary>Frames after an event in which a tracker may still be finding its feet.</summary>
    public const int Settling = 15;

    private const float Distance = 0.4f;
    private const int BlurSteps = 8;
    private static readonly Vector2 DeskSize = new(1.0f, 0.8f);

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("mirpolab-pinhole-");
    private readonly PinholePlan _plan;
    private readonly float _focal;
    private readonly Vector2 _principal;
    private readonly float _texel;
    private readonly float _noise;
    private readonly Vector4 _sway;

    // The game's frame is the clip's picture scaled to cover it and cropped evenly.
    private readonly Vector2 _cropCorner;
    private readonly float _toGame;

    public PinholeClip(PinholePlan plan)
    {
        _plan = plan;
        var random = new Random(plan.Seed);
        var across = float.DegreesToRadians(56 + (random.NextSingle() * 12));
        _focal = plan.Width / 2f / MathF.Tan(across / 2);
        _principal = new Vector2(plan.Width - 1, plan.Height - 1) / 2;
        _texel = MathF.Max(0.8f * Distance / _focal, 0.0003f);
        _noise = 2 + (random.NextSingle() * 3);
        _sway = new Vector4(random.NextSingle(), random.NextSingle(), random.NextSingle(), random.NextSingle()) * MathF.Tau;
        var scale = Math.Min(plan.Width / (double)ICamera.Width, plan.Height / (double)ICamera.Height);
        var (width, height) = ((int)Math.Round(ICamera.Width * scale), (int)Math.Round(ICamera.Height * scale));
        _cropCorner = new Vector2((plan.Width - width) / 2, (plan.Height - height) / 2);
        _toGame = ICamera.Width / (float)width;
        using var surface = Paint(random);
        Write(surface);
    }

    public string File => Path.Combine(_folder.FullName, $"{_plan.Name}.avi");

    public IEnumerable<CameraMove> Events => _plan.Moves.Where(move => move.IsEvent);

    /// <summary>Where a point of one frame, by default frame 0, truly lies in another, both in pixels of the game's 1920 × 1080 frame.</summary>
    public Vector2 Truth(int frame, Vector2 point, int from = 0)
    {
        var clipPoint = _cropCorner + ((point + new Vector2(0.5f)) / _toGame) - new Vector2(0.5f);
        var onDesk = Unproject(PoseAt(from), clipPoint);
        return ((Project(PoseAt(frame), onDesk) - _cropCorner + new Vector2(0.5f)) * _toGame) - new Vector2(0.5f);
    }

    /// <summary>Whether a frame lies outside every event and the frames that settle after it.</summary>
    public bool IsCalm(int frame) => Events.All(each => frame < each.Start || frame > each.End + Settling);

    public void Dispose() => _folder.Delete(recursive: true);

    private Mat Paint(Random random)
    {
        var size = new Size(DeskSize.X / _texel, DeskSize.Y / _texel);
        switch (_plan.Surface)
        {
            case ClipSurface.Desk:
                using (var painted = DeskPhoto.Paint(new Size(2000, 1600), _plan.Seed))
                    return painted.Resize(size, interpolation: InterpolationFlags.Cubic);
            case ClipSurface.Plain:
                return ClothPhoto.Plain(size, _plan.Seed);
            case ClipSurface.Tiles:
                return PatternPhoto.Tiles(size, _texel, _plan.Check, _plan.Seed);
            case ClipSurface.Dots:
                return PatternPhoto.Dots(size, _texel, _plan.Seed);
            case ClipSurface.Keys:
                return PatternPhoto.Keys(size, _texel, _plan.Seed);
            case ClipSurface.Print:
                return PatternPhoto.Print(size, _texel, _plan.Seed);
            case ClipSurface.Stripes:
                return PatternPhoto.Stripes(size, _texel, _plan.Seed);
            case ClipSurface.Grain:
                return PatternPhoto.Grain(size, _plan.Seed);
            default:
                var cloth = ClothPhoto.Checked(size, _texel, _plan.Check ?? (0.015f + (random.NextSingle() * 0.007f)), _plan.Seed);
                var middle = new Point2f(size.Width / 2f, size.Height / 2f);
                if (_plan.Surface == ClipSurface.ClothWithThings)
                    ClothPhoto.PutThings(cloth, middle, _texel, _plan.Seed);
                if (_plan.Surface == ClipSurface.ClothWithDrawing)
                    PatternPhoto.PutDrawing(cloth, middle, _texel, _plan.Seed);
                return cloth;
        }
    }

    private void Write(Mat surface)
    {
        var size = new Size(_plan.Width, _plan.Height);
        using var writer = new VideoWriter(File, FourCC.MJPG, 30, size);
        using Mat sharp = new(), step = new(), sum = new(), noise = new(size, MatType.CV_32FC3), bytes = new();
        Cv2.SetTheRNG((ulong)_plan.Seed);
        int[] quality = [(int)ImwriteFlags.JpegQuality, _plan.Quality];
        for (var i = 0; i < _plan.Frames; i++)
        {
            // A knock is blurred by the camera's own motion in the time that the shutter is open.
            var steps = _plan.Moves.Any(move => move.Kind == CameraMoveKind.Knock && i >= move.Start && i <= move.End) ? BlurSteps : 1;
            sum.Create(size, MatType.CV_32FC3);
            sum.SetTo(Scalar.All(0));
            for (var s = 0; s < steps; s++)
            {
                using var warp = Warp(PoseAt(i - (s / (float)steps)));
                Cv2.WarpPerspective(surface, sharp, warp, size, InterpolationFlags.Linear, BorderTypes.Reflect101);
                sharp.ConvertTo(step, MatType.CV_32FC3);
                Cv2.Add(sum, step, sum);
            }
            Cv2.Multiply(sum, DeskPhoto.Scaled(Light(i), 1.0 / steps), sum);
            Cv2.GaussianBlur(sum, sum, new Size(0, 0), 0.6);
            Cv2.Randn(noise, Scalar.All(0), Scalar.All(_noise));
            Cv2.Add(sum, noise, sum);
            sum.ConvertTo(bytes, MatType.CV_8UC3);
            Cv2.ImEncode(".jpg", bytes, out var jpeg, quality);
            using var decoded = Cv2.ImDecode(jpeg, ImreadModes.Color);
            writer.Write(decoded);
        }
    }

    private Scalar Light(int frame)
    {
        var light = new Scalar(1, 1, 1);
        foreach (var move in _plan.Moves)
        {
            if (move.Kind is CameraMoveKind.Cover or CameraMoveKind.Dark && frame >= move.Start && frame <= move.End)
                light = DeskPhoto.Scaled(light, 0.03);
            if (move.Kind == CameraMoveKind.Dim && Progress(move, frame) is var done and > 0)
                light = new Scalar(light.Val0 * (1 - (0.75 * done)), light.Val1 * (1 - (0.68 * done)), light.Val2 * (1 - (0.6 * done)));
        }
        return light;
    }

    private static float Progress(CameraMove move, float frame)
    {
        var done = Math.Clamp((frame - move.Start + 1) / move.Length, 0, 1);
        return move.Kind == CameraMoveKind.Knock ? done : done * done * (3 - (2 * done));
    }

    private Pose PoseAt(float frame)
    {
        var look = new Vector2(0.0015f * MathF.Sin((frame / 23) + _sway.X), 0.0015f * MathF.Sin((frame / 31) + _sway.Y));
        var (distance, tilt, yaw) = (Distance, _plan.Tilt + (0.3f * MathF.Sin((frame / 37) + _sway.Z)), 0f);
        var roll = 0.4f * MathF.Sin((frame / 41) + _sway.W);
        foreach (var move in _plan.Moves)
        {
            var done = Progress(move, frame);
            var amount = move.Amount;
            switch (move.Kind)
            {
                case CameraMoveKind.Pan: look += new Vector2(amount.X, amount.Y) * done; break;
                case CameraMoveKind.Spin: roll += amount.X * done; break;
                case CameraMoveKind.Orbit: yaw += amount.X * done; break;
                case CameraMoveKind.Zoom: distance /= 1 + ((amount.X - 1) * done); break;
                case CameraMoveKind.Tilt: tilt += amount.X * done; break;
                case CameraMoveKind.Knock or CameraMoveKind.Cover:
                    look += new Vector2(amount.X, amount.Y) * done;
                    roll += amount.Z * done;
                    break;
            }
        }
        return Pose.Looking(look, distance, tilt, yaw, roll);
    }

    private Vector2 Project(Pose pose, Vector3 point)
    {
        var seen = pose.Seen(point);
        return _principal + (new Vector2(seen.X, seen.Y) * (_focal / seen.Z));
    }

    private Vector3 Unproject(Pose pose, Vector2 pixel)
    {
        var through = (pixel - _principal) / _focal;
        var ray = (pose.Right * through.X) + (pose.Down * through.Y) + pose.Forward;
        return pose.Position - (ray * (pose.Position.Z / ray.Z));
    }

    // From the surface's texels, top left at the desk's far left corner, to the clip's pixels.
    private Mat Warp(Pose pose)
    {
        var origin = new Vector3(-DeskSize.X / 2, DeskSize.Y / 2, 0);
        var (x, y, o) = (pose.Turned(Vector3.UnitX * _texel), pose.Turned(-Vector3.UnitY * _texel), pose.Seen(origin));
        double[,] camera = { { _focal, 0, _principal.X }, { 0, _focal, _principal.Y }, { 0, 0, 1 } };
        double[,] columns = { { x.X, y.X, o.X }, { x.Y, y.Y, o.Y }, { x.Z, y.Z, o.Z } };
        using Mat k = Mat.FromArray(camera), m = Mat.FromArray(columns);
        return k * m;
    }

    /// <summary>Where the camera is and which way its picture's right, down and forward point, on a desk at z = 0 with z up.</summary>
    private readonly record struct Pose(Vector3 Position, Vector3 Right, Vector3 Down, Vector3 Forward)
    {
        public static Pose Looking(Vector2 at, float distance, float tilt, float yaw, float roll)
        {
            var (sinTilt, cosTilt) = MathF.SinCos(float.DegreesToRadians(tilt));
            var (sinRoll, cosRoll) = MathF.SinCos(float.DegreesToRadians(roll));
            var (right, down, forward) = (Vector3.UnitX, new Vector3(0, -cosTilt, -sinTilt), new Vector3(0, sinTilt, -cosTilt));
            (right, down) = ((cosRoll * right) + (sinRoll * down), (cosRoll * down) - (sinRoll * right));
            var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(yaw));
            (right, down, forward) = (Vector3.Transform(right, turn), Vector3.Transform(down, turn), Vector3.Transform(forward, turn));
            return new Pose(new Vector3(at, 0) - (forward * distance), right, down, forward);
        }

        /// <summary>A point in the camera's own axes.</summary>
        public Vector3 Seen(Vector3 point) => Turned(point - Position);

        public Vector3 Turned(Vector3 direction) => new(Vector3.Dot(direction, Right), Vector3.Dot(direction, Down), Vector3.Dot(direction, Forward));
    }
}
