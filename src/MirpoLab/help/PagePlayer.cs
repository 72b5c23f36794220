namespace MirpoLab.Help;

/// <summary>Plays a book as a row of pages that slides by one page at a time.</summary>
public abstract class PagePlayer : Component
{
    /// <summary>The width of a page.</summary>
    public const int _x1920 = 1920;

    /// <summary>How long the first page holds, so that a double tap on the way in does not turn it unseen.</summary>
    public const double FirstPageHold = 0.5;

    /// <summary>How long a page that has slid in holds, so that it too shows for as long as the first page before it turns.</summary>
    public const double PageHold = FirstPageHold - PermanentData.swipeTime;

    public required CanvasGroup _canvasGroup;

    /// <summary>The row of pages.</summary>
    public required Node _target;

    /// <summary>What stays put while the pages slide.</summary>
    public required Node _panelFixed;

    /// <summary>The pages of each book, from book 1 on.</summary>
    public required IReadOnlyList<IReadOnlyList<Node>> _books;

    private IReadOnlyList<Node> _panelTables = [];
    private Action? _exitCallback;
    private Tween? _fade;
    private Tween? _slide;

    /// <summary>From when a press on the page in the middle may turn or close it: once in full sight, the first page later.</summary>
    private double _turnableAt;

    /// <summary>The press under way, or the last one, began before its page could be turned, so its tap is not for the page.</summary>
    private bool _isStalePress;

    public enum enmDim
    {
        Back = -1,
        Vp = 0,
        Next = 1,
    }

    /// <summary>The page in the middle, from 1.</summary>
    public int NowPage { get; private set; }

    protected int MaxPage => _panelTables.Count;

    protected bool IsSliding => _slide is { IsRunning: true };

    /// <summary>Plays a book from its first page; a number that is no book's plays the last book.</summary>
    /// <param name="onShown">Called once the first page has faded fully in, unless the book is closed before.</param>
    public void Action(int number, Action exitCallback, Action? onShown = null)
    {
        _exitCallback = exitCallback;
        _books.SelectMany(book => book).SetActive(false);
        _panelTables = _books.ElementAtOrDefault(number - 1) ?? _books[^1];
        SetPanel(1);
        (_turnableAt, _isStalePress) = (Time.Seconds + FirstPageHold, false);
        Show(onShown);
    }

    public void Hide()
    {
        StopTweens();
        _fade = _canvasGroup.FadeTo(0, PermanentData.fadeTime).Then(HideNow);
    }

    public void HideNow()
    {
        StopTweens();
        _canvasGroup.Alpha = 0;
        _target.Active = _panelFixed.Active = false;
    }

    public void OnClickBackButton() => TurnByButton(enmDim.Back);

    public void OnClickNextButton() => TurnByButton(enmDim.Next);

    public void OnClickGotoTopButton()
    {
        OnAnyButton();
        Sleep();
    }

    /// <summary>Closes the book and tells the caller at once, without waiting for the fade.</summary>
    public void Sleep()
    {
        Hide();
        _exitCallback?.Invoke();
    }

    /// <summary>Shows the controls that suit the page that has come into the middle.</summary>
    protected abstract void OnPage(Node page);

    protected virtual void OnAnyButton() => AppAudioManager.Instance.PlaySe(AppAudioManager.enmSe.ButtonClick);

    protected bool CanTurn(enmDim dim) => NowPage + (int)dim >= 1 && NowPage + (int)dim <= MaxPage;

    /// <summary>Whether the press under way, or the last one, began on a page in full sight.</summary>
    protected bool IsFreshPress => !_isStalePress;

    /// <summary>Binds a button of the player so that a tap which began before its page was in full sight only clicks.</summary>
    protected void Bind(Button? button, Action handler) => button?.Clicked += () =>
    {
        if (!_isStalePress)
            handler();
        else
            OnAnyButton();
    };

    // Taps that were meant for what lay here before the page, or for the page before it, are not for this page; nor are the
    // later taps of a double or triple tap, which follow one another more closely than the settling time, even those that
    // were refused as too soon for what they would reach.
    protected override void OnUpdate()
    {
        if (World.Current.Input is { Pressed: false, Refused: false })
            return;
        _isStalePress = IsSliding || Time.Seconds < _turnableAt;
        if (_isStalePress)
            _turnableAt = Math.Max(_turnableAt, Time.Seconds + UiEvents.SettleTime);
    }

    protected void _OnMove(enmDim dim) => _slide = _target.MoveXTo((int)dim * -_x1920, PermanentData.swipeTime).Then(() =>
    {
        SetPanel(NowPage + (int)dim);
        _turnableAt = Math.Max(_turnableAt, Time.Seconds + PageHold);
    });

    private void TurnByButton(enmDim dim)
    {
        OnAnyButton();
        if (!IsSliding && CanTurn(dim))
            _OnMove(dim);
    }

    private void Show(Action? onShown)
    {
        StopTweens();
        _canvasGroup.Alpha = 0;
        _target.Active = _panelFixed.Active = true;
        _fade = _canvasGroup.FadeTo(1, PermanentData.fadeTime).Then(() => onShown?.Invoke());
    }

    /// <summary>Lays the row out around a page, with only its two neighbours waiting beside it.</summary>
    private void SetPanel(int page)
    {
        NowPage = page;
        _target.X = 0;
        for (var each = 1; each <= MaxPage; each++)
            _panelTables[each - 1].At((each - page) * _x1920, 0).Active = Math.Abs(each - page) <= 1;
        OnPage(_panelTables[page - 1]);
    }

    // Left running, their ends would hide or turn the next book.
    private void StopTweens()
    {
        _fade?.Stop();
        _slide?.Stop();
    }
}
