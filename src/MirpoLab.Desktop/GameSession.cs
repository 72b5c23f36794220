using MirpoLab.Platform;

namespace MirpoLab.Desktop;

/// <summary>One run of the game: its world on this machine's facilities. The window, the tools and the tests all start here.</summary>
public sealed class GameSession : IDisposable
{
    private readonly DataFolder _data;

    public GameSession(PlayOptions options, Surroundings surroundings)
    {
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
        Game.Start(World, CreateDevice(options, surroundings), options.Debug);
    }

    public World World { get; }

    public void Dispose()
    {
        World.Dispose();
        _data.Dispose();
    }

    private static Device CreateDevice(PlayOptions options, Surroundings surroundings) => new()
    {
        Sound = surroundings.Sound,
        Storage = new FolderStorage(options.DataFolder),
    };
}
