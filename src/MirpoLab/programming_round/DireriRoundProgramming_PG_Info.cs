using MirpoLab.Home;

namespace MirpoLab.ProgrammingRound;

/// <summary>The card before a run, which explains one word of programming.</summary>
public sealed class DireriRoundProgramming_PG_Info : Component
{
    /// <summary>The width of the text's mask.</summary>
    public const float TextWidth = 690;

    public required Image _titleImage;
    public required Label _messageText;
    public required RectMask _rectMask2D;
    public required float _moveTime;
    public required float _waitTime;

    /// <summary>One picture for each text, in the same order.</summary>
    public required IReadOnlyList<Texture> _titles;

    private readonly IReadOnlyList<string> _messages = IntroTexts.All;

    public event Action? _onFinishCallback;

    public void Show() => StartRoutine(Reveal());

    protected override void OnShow() => Show();

    private IEnumerable<Wait> Reveal()
    {
        SystemManager.Instance.ShowButtons(false);
        DireriMirpoController.Instance.DestoryMirpo();
        var pick = World.Current.Random.Next(_titles.Count);
        _titleImage.Sprite = _titles[pick];
        _messageText.Text = _messages[pick];

        Tween.Value(TextWidth, 0, _moveTime, hidden => _rectMask2D.Insets = _rectMask2D.Insets with { Right = hidden })
            .Eased(Ease.Linear);
        yield return Wait.Seconds(_moveTime + _waitTime);
        _onFinishCallback?.Invoke();
    }
}
