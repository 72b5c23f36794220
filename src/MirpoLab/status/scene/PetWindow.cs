namespace MirpoLab.Status;

/// <summary>The left-hand column of the profile and the action list: the live pet on a podium, over its form plate.</summary>
internal static class PetWindow
{
    public const float X = -570;

    private const float ViewHeight = 624;
    private const float PodiumDepth = 214;

    /// <param name="unitsShown">How many of the pet's units fit between the window's bottom and top.</param>
    public static Node Build(float unitsShown, out Node podium)
    {
        var view = new SceneView().Frame(unitsShown * PodiumDepth / ViewHeight, unitsShown).Sized(694, ViewHeight);
        podium = view.Space;
        return Widgets.Picture("Images/Status/meadow", 712, 652).At(X, 52).With(view.At(0, 4)).Node;
    }

    public static DireriRoundStatus_Level Plate(bool isDisguise, Label? message = null)
    {
        var (ribbon, name) = (Widgets.Picture(null, 700, 160), Widgets.Picture(null, 560, 86));
        var style = Widgets.TitleStyle(54);
        return new DireriRoundStatus_Level
        {
            _isDisguise = isDisguise,
            _backgroundImage = ribbon,
            _nameImage = name,
            _backgroundSprites = [.. Enumerable.Range(1, 4).Select(level => Assets.Texture($"Images/Status/ribbon{level}"))],
            _nameSprites = [.. FormTree.All.Select(form => DerivedPictures.Lettering(FormTree.Name(form), style))],
            _messageText = message,
        }.At(X, -280).With(ribbon, name.At(0, -7));
    }
}
