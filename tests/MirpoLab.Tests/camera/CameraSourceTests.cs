/*
 * Follows a still picture, a clip and a fake device through the camera code, from the choice of a
 * file to the pixels of a snapshot and the release of the reader. The picture tests write a file
 * under a random name in the temp folder and delete it once it has been read. Where a game is
 * involved, the test moves it on itself, so the order of stepping, unplugging and asserting is
 * part of what is tested.
 */
using MirpoLab.Desktop;
using MirpoLab.Platform;
using MirpoLab.Tools;
using OpenCvSharp;

namespace MirpoLab.Tests;

public sealed class CameraSourceTests
{
    [Theory]
    [InlineData(640, 480)]
    [InlineData(3000, 1200)]
    [InlineData(600, 900)]
    public void A_picture_of_any_shape_covers_the_frame_undistorted(int width, int height)
    {
        var file = Path.Combine(Path.GetTempPath(), $"{Guid.NewGuid()}.png");
        // The larger ratio fills the frame on both axes and leaves the surplus to be cropped: 640
        // × 480 gives max(3, 2.25) = 3, so 1920 × 1440 with 180 rows cut at the top and at the
        // bottom.
        var scale = Math.Max(1920.0 / width, 1080.0 / height);
        using (var picture = new Mat(height, width, MatType.CV_8UC3, Scalar.Blue))
        {
            Cv2.Circle(picture, width / 2, height / 2, (int)(300 / scale), Scalar.Red, -1);
            picture.SaveImage(file);
        }
        using var game = new ScriptedGame(new GameSetup { Camera = file });
        using var capture = Device.Current.Camera.Open(game.World.Scene);
        game.Step();
        File.Delete(file);

        var frame = capture.Snapshot()!;

        (int X, int Y)[] points = [(1250, 540), (960, 250), (1270, 540), (960, 230), (0, 0), (1919, 1079)];
        // Four bytes to a pixel, red first. Points 290 from the centre fall in the red disc of
        // about 300 and those 310 away in the blue, so a stretch on either axis would show.
        Assert.Equal([255, 255, 0, 0, 0, 0], points.Select(point => (int)frame.Pixels[((point.Y * 1920) + point.X) * 4]));
    }

    [Fact]
    public void A_file_that_is_no_picture_stops_the_start()
    {
        Assert.Throws<StartupException>(() => CameraChoice.Parse("no-such-file.png"));
        Assert.Throws<StartupException>(() => CameraChoice.Parse(typeof(CameraSourceTests).Assembly.Location));
    }

    [Fact]
    public void A_picture_too_large_is_refused_from_its_header_in_one_line()
    {
        // The header alone: a reader that went on to decode it would find no pixels and say something else.
        var header = new byte[54];
        "BM"u8.CopyTo(header);
        // Little-endian fields of a BMP header; the last packs one plane into its low half and 24
        // bits per pixel into its high half.
        foreach (var (offset, value) in ((int, int)[])[(10, 54), (14, 40), (18, 20000), (22, 12000), (26, 1 + (24 << 16))])
            BitConverter.TryWriteBytes(header.AsSpan(offset), value);
        var file = Path.Combine(Path.GetTempPath(), $"{Guid.NewGuid()}.bmp");
        File.WriteAllBytes(file, header);

        var refusal = Assert.Throws<StartupException>(() => CameraChoice.Parse(file));
        File.Delete(file);
        Assert.Contains("20000 × 12000 pixels, more than", refusal.Message);
    }

    [Fact]
    public void An_unplugged_camera_gives_no_snapshot_and_is_released()
    {
        using var game = new ScriptedGame();
        var webcam = new Unpluggable();
        using var capture = game.World.Scene.Add(new StillCapture { Driver = new SteppedFeedDriver() });
        capture.Use("webcam", () => webcam);
        game.Step();
        Assert.NotNull(capture.Snapshot());

        webcam.IsUnplugged = true;
        game.Step();

        Assert.Null(capture.Snapshot());
        Assert.True(webcam.Frame.IsDisposed);
    }

    [Fact]
    public void On_threads_a_restart_opens_the_device_only_once_it_is_released()
    {
        var driver = new ThreadedFeedDriver();
        var first = new Unpluggable();
        var earlier = new FrameFeed(() => first);
        // Opens only if the first device has already been disposed, so reaching Running proves
        // that the release came first.
        var later = new FrameFeed(() => first.Frame.IsDisposed ? new Unpluggable() : null);
        driver.Start(earlier);
        // Waits for a frame so that the first feed really holds its device when it is stopped.
        Assert.True(SpinWait.SpinUntil(earlier.TakeFrame, TimeSpan.FromMinutes(1)));

        earlier.Stop();
        driver.Start(later);

        // The result is not checked here, because a timeout leaves the state at Opening and the
        // next assertion fails on it.
        SpinWait.SpinUntil(() => later.State != FeedState.Opening, TimeSpan.FromMinutes(1));
        Assert.Equal(FeedState.Running, later.State);
        later.Stop();
        driver.Finish();
    }

    [Fact]
    public void A_start_that_was_stopped_at_once_does_not_open_the_camera()
    {
        using var clip = DeskClip.Still();
        using var game = new ScriptedGame(new GameSetup { Camera = clip.File });
        game.Tap("AR");
        var view = game.Find<CameraBase>();

        view.OnEnableCamera();
        view.OnDisableCamera();
        game.Settle();

        Assert.False(clip.IsOpen);
    }

    private sealed class Unpluggable : IFrameReader
    {
        public Mat Frame { get; } = new(48, 64, MatType.CV_8UC3, Scalar.Gray);
        public double Interval => 0.1;
        public bool IsUnplugged { get; set; }

        public ReadResult Read() => IsUnplugged ? ReadResult.Lost : ReadResult.NewFrame;

        public void Dispose() => Frame.Dispose();
    }
}
