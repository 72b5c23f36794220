/*
 * Draws the game's name twice over, a white pass with a wide outline and then a coloured pass with
 * a narrower ink outline, so that the white is left as a rim around each letter.
 */
using static MirpoLab.Content.Widgets;

namespace MirpoLab.Foundation;

/// <summary>The game's name in bobbing letters, about 1250 by 420.</summary>
internal static class Logo
{
    private const string Name = "ミルポラボ";
    private const float LetterSize = 250;
    private const float Pitch = 232;

    /// <summary>
    /// Read by the letter's index, so there must be at least as many colours as letters in Name.
    /// Letters also counts on five letters: its index 2 is the middle one, which stands upright at
    /// x 0, while the first stands at -464 and is turned by 8 degrees.
    /// </summary>
    private static readonly Color[] Colors = [Palette.Mint, Palette.Mint, Palette.Mint, Palette.Heart, Palette.Head];

    public static Node Build() => new Node("logo")
        .With(Letters(_ => new TextStyle(LetterSize, Color.White) { Outline = Color.White, OutlineWidth = 36 }))
        .With(Letters(i => new TextStyle(LetterSize, Colors[i]) { Outline = Palette.Ink, OutlineWidth = 17 }))
        .With(
            Picture("Images/Title/sprout", 210, 170).Pivoted(Anchor.Bottom).At(-26, 128)
                .Having(new Sway { Degrees = 9, Phase = 0.2f }),
            Plate(860, 84, Palette.Sun, radius: 42).At(0, -190).With(Label("そだてて あそぶ はじめての プログラミング", 38)));

    /// <summary>One layer of the letters, on a gentle arch, with a wave running through them.</summary>
    private static IEnumerable<Label> Letters(Func<int, TextStyle> style) => Name.Select((letter, i) =>
        new Label { Text = letter.ToString(), Style = style(i) }
            .At((i - 2) * Pitch, 36 - (11 * (i - 2) * (i - 2)))
            .Turned(z: (2 - i) * 4)
            .Having(new Sway { Period = 1.6f, Phase = i * -0.13f, Shift = new Vector2(0, 9) }));
}
