/*
 * Holds the text and the look of the help books as fixed data. BookScene makes one page from each
 * sentence and finds its picture through PicturePath, while HelpScene takes title, colour and icon
 * for the cover. Adding a sentence therefore adds a page, which needs a picture of its own: the
 * second page of book 3 is Images/Help/03-2.
 */
namespace MirpoLab.Help;

/// <summary>A picture book: its cover, and the sentence under each page's picture.</summary>
internal sealed record HelpBook(int Number, string Title, Color Color, string Icon, string[] Sentences)
{
    /// <summary>
    /// Each book's Number has to be its place in this list plus one, because Of looks a book up by
    /// place while PicturePath uses Number. A book inserted in the middle would shift the ones
    /// behind it and part them from their pictures.
    /// </summary>
    public static IReadOnlyList<HelpBook> All { get; } =
    [
        new(1, "プログラミング", Palette.Heart, "blocks",
        [
            "ブロックを マスまで はこぼう",
            "じゅんばんに ならべて ぜんぶの マスを うめよう",
            "ぜんぶ うまったら 「じっこう」を おそう",
            "「おへやで」を おそう",
            "ならべた とおりに ミルポちゃんが うごくよ！",
        ]),
        new(2, "おぼえる", Palette.Head, "grains",
        [
            "ペルナを よこに 3つ ならべて カメラを おそう",
            "よめたら ペルナを かたづけよう",
            "つぎは たてに 3つ ならべて カメラを おそう",
            "やったね！ おぼえたよ 「みてみる」を おそう",
            "「もどる」で もどって また おしえよう",
        ]),
        new(3, "おやつ", Palette.Body, "box",
        [
            "おかしの はこを わくに あわせよう",
            "カメラの ボタンを おそう",
            "おやつを たべると ごきげんに なるよ",
        ]),
        new(4, "プロフィール", Palette.Go, "chart",
        [
            "いまの ミルポちゃんの ことが わかるよ",
            "プログラミングを すると ほしが ふえるよ",
            "うえの ボタンで ほかの ページも みてみよう",
        ]),
        new(5, "せいちょうず", Palette.Shared, "family-tree",
        [
            "そだてかたで いろいろな すがたに なるよ",
            "「？」を タッチすると ヒントが みられるよ",
            "「つづき」で さきの すがたを みてみよう",
        ]),
        new(6, "こうどう", Palette.Coral, "cards",
        [
            "おぼえた こうどうを タッチすると うごくよ",
            "「？」を タッチすると ヒントが みられるよ",
            "ヒントと おなじに ならべて おぼえさせよう",
        ]),
        new(7, "ホーム", Palette.Mint, "home",
        [
            "ミルポちゃんを タッチしてみよう",
            "こまったら いつでも 「？」を おしてね",
            "さいしょは 「おぼえる」を おそう！",
        ]),
        new(8, "おぼえたら", Palette.Head, "grains",
        [
            "タッチすると おぼえた こうどうを みせてくれるよ",
            "つぎは 「プログラミング」を おそう！",
        ]),
        new(9, "うごかしたら", Palette.Heart, "blocks",
        [
            "プログラミングを すると ハートが ひとつ へるよ",
            "「おやつ」を あげて ごきげんに しよう！",
        ]),
        new(10, "たべたら", Palette.Body, "box",
        [
            "ハートは あさに なると いっぱいに もどるよ",
            "「AR」で いっしょに しゃしんを とろう",
            "「ステータス」で せいちょうを みてみよう！",
        ]),
    ];

    /// <summary>
    /// Takes 1 to 10, the numbers in the list: Of(1) is the first entry, at index 0. A number
    /// outside that range throws.
    /// </summary>
    public static HelpBook Of(int number) => All[number - 1];

    /// <summary>The resource path of a page's picture, counting from 1.</summary>
    public string PicturePath(int page) => $"Images/Help/{Number:00}-{page}";
}
