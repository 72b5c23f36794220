namespace MirpoLab.Foundation;

/// <summary>The names by which the two scenes are loaded.</summary>
public static class SceneNames
{
    public const string Title = "Title";
    public const string Main = "Direri_main";
}
