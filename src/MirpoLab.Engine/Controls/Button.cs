namespace MirpoLab.Engine;

/// <summary>Clicks when pressed and released over the graphics of its object or of those below it.</summary>
public class Button : Component, IPointerHandler
{
    private bool _interactable = true;
    private bool _isDown;
    private bool _isOver;

    public event Action? Clicked;

    /// <summary>Raised when <see cref="State"/> may have changed, for whatever gives the button its look.</summary>
    public event Action? StateChanged;

    /// <summary>The picture that behaviour may swap or stop from taking taps.</summary>
    public Image? Image { get; set; }

    /// <summary>A button that is not interactable still covers what lies under it.</summary>
    public bool Interactable
    {
        get => _interactable;
        set => Set(ref _interactable, value);
    }

    public ButtonState State => !_interactable ? ButtonState.Off
        : !_isOver ? ButtonState.Resting
        : _isDown ? ButtonState.Pressed
        : ButtonState.Hovered;

    /// <summary>Does what a tap does.</summary>
    public void Click() => OnClick();

    void IPointerHandler.OnHover(bool isOver) => Set(ref _isOver, isOver);

    void IPointerHandler.OnPointerDown(Vector2 position) => Set(ref _isDown, _interactable);

    void IPointerHandler.OnPointerUp(Vector2 position, bool inside)
    {
        var isClick = _isDown && inside && _interactable;
        Set(ref _isDown, false);
        if (isClick)
            OnClick();
    }

    protected virtual void OnClick() => Clicked?.Invoke();

    protected override void OnHide() => Set(ref _isDown, false);

    private void Set(ref bool flag, bool value)
    {
        if (flag == value)
            return;
        flag = value;
        StateChanged?.Invoke();
    }
}
