namespace MirpoLab;

/// <summary>Puts the game into a world.</summary>
public static class Game
{
    /// <param name="debug">Adds the developer tools to the main scene.</param>
    public static void Start(World world, Device device, bool debug)
    {
        Device.Current = device;
        SaveMemory.Begin();
        world.AddScene(SceneNames.Main, () => MainScene.Build(debug));
        world.AddScene(SceneNames.Title, TitleScene.Build);
        world.LoadScene(SceneNames.Title);
    }
}
