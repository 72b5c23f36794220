/*
 * Gives two pictures that belong to no single screen: a sampler of the shared widgets, and the
 * game at 22 o'clock. The sampler is a node tree drawn directly, without a game, while the night
 * goes through a GameShot.
 */
using MirpoLab.Content;
using static MirpoLab.Content.Widgets;

namespace MirpoLab.Tools;

/// <summary>The shared widgets side by side, and the night.</summary>
internal sealed class FoundationShots : IShots
{
    /// <summary>
    /// The order here is the order in the sampler's bottom row. The 23 icons stand 80 apart from
    /// -880 to 880; one more would be centred at 960, on the picture's right edge.
    /// </summary>
    private static readonly string[] Icons =
    [
        "home", "gear", "help", "heart", "heart-empty", "bulb", "bolt", "star", "star-empty", "check", "close", "back", "undo",
        "play", "skip", "camera", "room", "grains", "blocks", "box", "chart", "moon", "sun",
    ];

    /// <summary>
    /// The widget shot ignores the size asked for, because the sampler's positions are fixed for
    /// 1920 by 1080.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        new Shot("widgets", _ => OffScreen.DrawUi(1920, 1080, Sampler)),
        new GameShot("sleep", new GameSetup().At(22), game => game.Wait(1)),
    ];

    private static Node Sampler()
    {
        var sampler = Group("widgets",
            Ground(Palette.Sky),
            Tab("こころ", Palette.Heart, "heart-white").At(-810, 400),
            Tab("あたま", Palette.Head, "bulb").At(-596, 384),
            Tab("からだ", Palette.Body, "bolt").At(-382, 384),
            Panel(650, 560, Palette.Pale(Palette.Heart)).At(-596, 100).With(
                Label("ながい ぶんしょうは、<color=red>ことばの きれめ</color>で おりかえします。スタートクエ～ ●").Sized(560, 0).At(0, 110),
                Pager(Palette.Heart, out var previous, out _, Label("1 / 2", 48)).At(0, -190)),
            Dialog("できた！", Palette.Heart, "happy", "ミルポちゃんに\nうごいて もらおう",
                Button("もどる", Palette.Quiet, "back"), Button("OK", Palette.Go, "check")).At(345, 170).Scaled(0.94f),
            HintBubble(1140, out var hint).At(345, -150),
            Button("おぼえる", Palette.Head, "grains", 330, 168).At(-750, -310),
            Button("プログラミング", Palette.Heart, "blocks", 420, 168).At(-345, -310),
            Button("おやつ", Palette.Body, "box", 300, 168).At(45, -310).As(out var unusable),
            Button("じっこう", Palette.Go, "play", 280, 168).At(365, -310),
            RoundButton("AR", Palette.Shared, "camera", 172, captioned: true).At(630, -310),
            RoundButton("ホーム", Color.White, "home").At(820, -310))
            .With(Icons.Select((name, index) => Icon(name, 72).At(-880 + (index * 80), -475)));
        // The hint's text and the disabled looks are set once the tree is built, through the parts
        // handed out by the out parameters. One pager arrow and one button are disabled to show
        // that state beside the usual one.
        hint.Text = "好きなコマンドを選んで配置してみよう。";
        previous.Interactable = unusable.Interactable = false;
        return sampler;
    }
}
