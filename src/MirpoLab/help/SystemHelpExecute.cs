namespace MirpoLab.Help;

/// <summary>A page player that is turned by dragging as well as by its own buttons, and shows a dot for each page.</summary>
public sealed class SystemHelpExecute : PagePlayer
{
    private const float _vWeight = 0.7f;

    /// <summary>The drag, in screen pixels, from which a page turns.</summary>
    private const float TurningDrag = 403.43616f;

    public required Button _buttonBack;
    public required Button _buttonNext;
    public required Button _buttonGotoTop;
    public required Label _pageIcons;

    /// <summary>From the drag to the row's movement, both as shares of a page.</summary>
    internal Func<float, float> _animCurve = Ease.Linear;

    /// <summary>Where the press that is being followed began.</summary>
    private float? _touchStartX;

    protected override void OnCreate()
    {
        Bind(_buttonBack, OnClickBackButton);
        Bind(_buttonNext, OnClickNextButton);
        Bind(_buttonGotoTop, OnClickGotoTopButton);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        CheckSwipe();
    }

    protected override void OnPage(Node page)
    {
        _buttonBack.Node.Active = CanTurn(enmDim.Back);
        _buttonNext.Node.Active = CanTurn(enmDim.Next);
        _pageIcons.Text =
            string.Concat(Enumerable.Range(1, MaxPage).Select(i => i == NowPage ? "<color=#26adf2>●</color>" : "●"));
    }

    protected override void OnAnyButton()
    {
        base.OnAnyButton();
        _touchStartX = null;
    }

    private void CheckSwipe()
    {
        var input = World.Current.Input;
        if (IsSliding || (!input.Held && _touchStartX is null))
            return;
        var drag = input.Pointer.X - (_touchStartX ??= input.Pointer.X);
        if (input.Held)
        {
            _target.X = MathF.Sign(drag) * _x1920 * _animCurve(MathF.Abs(drag) / _x1920) * _vWeight;
            return;
        }

        _touchStartX = null;
        var dim = drag < 0 ? enmDim.Next : enmDim.Back;
        if (drag != 0)
            _OnMove(MathF.Abs(drag) >= TurningDrag && CanTurn(dim) && IsFreshPress ? dim : enmDim.Vp);
    }
}
