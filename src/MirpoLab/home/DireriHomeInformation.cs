namespace MirpoLab.Home;

/// <summary>The tip banner: each time it is switched on it suggests something to do, then switches itself off.</summary>
public sealed class DireriHomeInformation : Component
{
    private const float ShowTime = 5;
    private const string LearnTip = "「おぼえる」でこうどうを覚えよう。";
    private const string SnackTip = "「おやつ」で体力を回復しよう。";

    // The last one is for AR only.
    private static readonly string[] Tips =
    [
        "ミルポちゃんをタップしてみよう。覚えているこうどうが実行されるよ。",
        "「プログラミング」でミルポちゃんを育ててみよう。",
        "「ステータス」でミルポちゃんの情報をチェックしよう。",
        "「さつえい」でミルポちゃんを撮影（さつえい）できるよ。",
    ];

    public required CanvasGroup _canvasGroup;
    public required Label _text;

    public bool isAR { get; set; }

    protected override void OnShow() => StartRoutine(ShowTip());

    protected override void OnHide() => _canvasGroup.Alpha = 0;

    private IEnumerable<Wait> ShowTip()
    {
        _text.Text = PickText();
        _canvasGroup.Alpha = 1;
        yield return Wait.Seconds(ShowTime);
        Node.Active = false;
    }

    private string PickText()
    {
        if (PermanentData.Instance.LearnedActions().Count == 0)
            return LearnTip;
        return StatusData.Instance.gokigen == 0 ? SnackTip : Tips[World.Current.Random.Next(Tips.Length - (isAR ? 0 : 1))];
    }
}
