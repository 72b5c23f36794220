namespace MirpoLab.Engine;

/// <summary>A button that flips between on and off.</summary>
public sealed class Toggle : Button
{
    private bool _isOn;

    /// <summary>Raised when a click has flipped the toggle; setting <see cref="IsOn"/> is silent.</summary>
    public event Action<bool>? Changed;

    /// <summary>The object that shows while the toggle is on.</summary>
    public Node? OnMark { get; init; }

    /// <summary>The object that shows while the toggle is off.</summary>
    public Node? OffMark { get; init; }

    public bool IsOn
    {
        get => _isOn;
        set
        {
            _isOn = value;
            OnMark?.Active = value;
            OffMark?.Active = !value;
        }
    }

    protected override void OnCreate() => IsOn = _isOn;

    protected override void OnClick()
    {
        IsOn = !IsOn;
        Changed?.Invoke(IsOn);
        base.OnClick();
    }
}
