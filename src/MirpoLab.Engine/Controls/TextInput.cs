using System.Globalization;

namespace MirpoLab.Engine;

/// <summary>
/// One line of text that takes the keyboard from a press on it until Return or a press elsewhere. Backspace takes back a
/// whole character as the reader sees it, never half of a pair of UTF-16 units.
/// </summary>
public sealed class TextInput : Component, IPointerHandler
{
    private string _text = "";
    private long _focusedInFrame = -1;

    public required Label Label { get; init; }

    public bool HasFocus => _focusedInFrame >= 0;

    public string Text
    {
        get => _text;
        set
        {
            _text = value;
            Label.Text = HasFocus ? value + "|" : value;
        }
    }

    void IPointerHandler.OnPointerDown(Vector2 position) => SetFocus(Time.Frame);

    protected internal override void OnUpdate()
    {
        if (!HasFocus)
            return;
        var input = World.Current.Input;
        if (input.KeyPressed("Backspace") && _text.Length > 0)
            Text = _text[..StringInfo.ParseCombiningCharacters(_text)[^1]];
        if (input.Typed.Length > 0)
            Text += input.Typed;
        if (input.KeyPressed("Return") || (input.Pressed && _focusedInFrame != Time.Frame))
            SetFocus(-1);
    }

    protected override void OnHide() => SetFocus(-1);

    private void SetFocus(long frame)
    {
        _focusedInFrame = frame;
        if (HasFocus)
            World.Current.Ui.Typing = this;
        Text = _text;
    }
}
