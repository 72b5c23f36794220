/*
 * Builds the button bar and hands each button's node to the SystemManager that works with it,
 * inside a group that can fade as a whole.
 */
using static MirpoLab.Content.Widgets;

namespace MirpoLab.Home;

/// <summary>Builds the three round buttons in the top right corner.</summary>
internal static class SystemBarScene
{
    public static SystemManager Build()
    {
        var bar = Fading("buttons",
            Pack("ホーム", "home", x: -330).As(out var home),
            Pack("せってい", "gear", x: -208).As(out var settings),
            Pack("ヘルプ", "help", x: -86).As(out var help));
        return new SystemManager { _canvasGroup = bar, _homePack = home, _settingPack = settings, _helpPack = help }
            .Filling().With(bar);
    }

    /// <summary>
    /// Counts x from the right edge, hence the negative values, 122 apart.
    /// </summary>
    private static Node Pack(string name, string icon, float x) =>
        RoundButton(name, Color.White, icon, 104).Anchored(Anchor.TopRight).At(x, -80).Node;
}
