namespace MirpoLab.Tools;

/// <summary>The floor, which is a frame of one full-screen picture, and the frames of each benched screen.</summary>
internal sealed class ScreenTimes : IMeasurement
{
    public int Order => 0;

    public static IEnumerable<(string Name, double Value)> Measure(string prefix)
    {
        yield return ("floor_ms", Floor());
        foreach (var screen in Shot.All.OfType<GameShot>().Where(shot => shot.IsBenched && shot.Name.StartsWith(prefix)))
        {
            using var game = new ScriptedGame(screen.Setup);
            screen.Reach(game);
            var (frame, update, bytes) = FrameTimer.Measure(game.World, () => game.Step());
            yield return ($"frame_ms.{screen.Name}", frame);
            yield return ($"update_ms.{screen.Name}", update);
            yield return ($"alloc_bytes.{screen.Name}", bytes);
            yield return ($"cpu_cores.{screen.Name}", FrameTimer.Cores(game.World, () => game.Step()));
        }
    }

    public IEnumerable<(string Name, double Value)> Measure() => Measure("");

    /// <summary>The picture is tinted afresh each frame, so that the whole screen is drawn again.</summary>
    private static double Floor()
    {
        var picture = new Texture("floor", Picture.Paint(1920, 1080, (x, y) => new Vector4(x / 1920f, y / 1080f, 0.5f, 1)));
        var image = new Image { Sprite = picture };
        using var world = OffScreen.Stage(1920, 1080, () => new Canvas().With(image.Filling()).Node);
        return FrameTimer.Measure(world, () =>
        {
            image.Color = image.Color == Color.White ? new Color(0.99f, 0.99f, 0.99f) : Color.White;
            world.Step();
        }).FrameMs;
    }
}
