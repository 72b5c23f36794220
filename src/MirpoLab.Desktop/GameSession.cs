/*
 * Builds a World from the options and surroundings, gives it a Device made of desktop services and
 * starts the game in it. The caller then steps World itself and disposes of the session at the
 * end. IsScripted reaches three places from here: the camera is read in step with the game, movies
 * wait for their frames and a fault stops the world.
 */
using MirpoLab.Platform;

namespace MirpoLab.Desktop;

/// <summary>One run of the game: its world on this machine's facilities. The window, the tools and the tests all start here.</summary>
public sealed class GameSession : IDisposable
{
    private readonly DataFolder _data;
    private readonly DesktopCamera _camera;
    private readonly NativeHeap _heap = new();

    public GameSession(PlayOptions options, Surroundings surroundings)
    {
        // Parsed before the data folder and the world are made, so a bad camera value throws with
        // neither of them left open.
        _camera = new DesktopCamera(CameraChoice.Parse(options.Camera), inRealTime: !surroundings.IsScripted);
        _data = new DataFolder(options.DataFolder);
        World = new World(new WorldSettings
        {
            Clock = surroundings.Clock,
            Random = surroundings.Random,
            Log = surroundings.Log,
            StopOnFault = surroundings.IsScripted,
            Assets = new AssetFolder(),
            Typesetter = SkiaTypesetter.Shared,
            ScreenWidth = options.Size.Width,
            ScreenHeight = options.Size.Height,
        });
        CandyTableScene.Preload();
        Game.Start(World, CreateDevice(options, surroundings), options.Debug);
    }

    public World World { get; }

    public void Dispose()
    {
        // The world goes first because it holds the camera views, which stop their feeds. The
        // camera's Dispose then waits for a feed that has already been told to end.
        World.Dispose();
        _camera.Dispose();
        _data.Dispose();
        _heap.Dispose();
    }

    private Device CreateDevice(PlayOptions options, Surroundings surroundings) => new()
    {
        Sound = surroundings.Sound,
        Storage = new FolderStorage(_data),
        Camera = _camera,
        Browser = new SteadyBrowser(surroundings.Browser),
        Movies = new MovieFiles(AssetFolder.Location, waitsForFrames: surroundings.IsScripted),
        Alerts = new SystemDialogs(),
        Gallery = new FolderGallery(options.PicturesFolder),
    };
}
