/*
 * Shows a form's name on a background chosen by its level, with a short description if there is a
 * label for it. The form comes either from the saved status or from the disguise held by the pet's
 * controller. Nothing here watches for changes: the plate is drawn on each show, and a form
 * changed while it is visible needs another call to Draw.
 */
using MirpoLab.Home;

namespace MirpoLab.Status;

/// <summary>The plate with a form's name, on the ribbon of its level, and optionally a few words about it.</summary>
public sealed class DireriRoundStatus_Level : Component
{
    /// <summary>
    /// One entry per form in form order, read at form - 1, so form 1 takes the first and form 23
    /// the last. Inserting or moving a line shifts the texts of the forms after it.
    /// </summary>
    private static readonly string[] _messages =
    [
        "好奇心がたくさんのミルポちゃん。夢はたくさんのお友達にペルナを届けること！",
        "こころやさしいミルポちゃん。にっこりした目が特徴で、みんなの笑顔をみることが大好き！",
        "本を読んだり、計算することが得意！あたまをつかっていろんなことを考えるのが大好き！",
        "体を動かすことが大好き！いつもいろんなところを飛びまわっていて、わんぱくな性格。",
        "表現することが得意で、カラフルな絵で目でみたこと・思い描いたことを表現していくよ。",
        "大好きなお友達が仲良くできるように、見守ってくれるしっかりものなミルポちゃん。",
        "ノリノリな音楽でみんなを盛り上げてくれるパーティーが大好きなミルポちゃん。",
        "たくさん考えて推理して、どんな謎にも挑戦していくミルポちゃん。",
        "気になったことはトコトン追求する、さまざまな不思議を研究することが大好きなミルポちゃん。",
        "まだ体験したことのないことを探して、世界を旅するチャレンジ精神たっぷりなミルポちゃん。",
        "馬や動物ととっても仲良し！相棒の馬とどこまでもかけぬけていくクールなカウボーイ。",
        "毎日の稽古（けいこ）をがんばりみんなを守る、武術と武芸をきわめたサムライミルポちゃん。",
        "マッスルを愛する力持ちのミルポちゃん。どんな重いものでも持ち上げてくれる？！",
        "やわらかなオーラをまとい、天使のような優しさでみんなを見守ってくれる。",
        "王様の貫禄（かんろく）と、パワーがみなぎる心優しきキングミルポちゃん。",
        "みんなを歌と踊りのチカラで明るくしてくれる、キラキラオーラがまぶしいミルポちゃん。",
        "不思議な魔法のチカラをつかって、みんながワクワクすることをつくってくれる。",
        "ロボット技術をつかってパワーアップしたミルポちゃん。",
        "まだ見ぬ星をもとめて、宇宙を旅するスペースミルポちゃん。宇宙からみる青い地球が大好き！",
        "こまった人がいれば、赤いマントをはためかせ、いつでもどこでもかけるつける！",
        "みがきあげた武術と戦術でどんなこまったことも切り抜けるショーグンミルポちゃん。",
        "きたえぬいた体で、どんな試合にも勝ち続ける連戦連勝のチャンピオン。",
        "出会えた人にはうれしいことが起きるかも？！輝かしいゴールドをまとったレアなミルポちゃん。",
    ];

    /// <summary>Shows the form picked on the growth chart instead of the pet's own.</summary>
    public bool _isDisguise { get; init; }

    public required Image _backgroundImage { get; init; }
    public required Image _nameImage { get; init; }
    /// <summary>
    /// Indexed by level - 1, whereas the name sprites are indexed by form - 1.
    /// </summary>
    public required IReadOnlyList<Texture> _backgroundSprites { get; init; }
    public required IReadOnlyList<Texture> _nameSprites { get; init; }
    public Label? _messageText { get; init; }

    public void Draw()
    {
        var form = _isDisguise ? DireriMirpoController.Instance.disguise : StatusData.Instance.mirpoType;
        // A number that is no form leaves the plate as it was last drawn, and keeps the lookups
        // below from running out of range.
        if (!FormTree.IsForm(form))
            return;
        _backgroundImage.Sprite = _backgroundSprites[StatusData.GetMirpoLevel(form) - 1];
        _nameImage.Sprite = _nameSprites[form - 1];
        _messageText?.Text = _messages[form - 1];
    }

    protected override void OnShow() => Draw();
}
