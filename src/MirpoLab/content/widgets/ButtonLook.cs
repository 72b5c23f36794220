namespace MirpoLab.Content;

/// <summary>Makes a button's face sink when pressed, lift under the mouse and grey when it is off.</summary>
/// <param name="raised">The face's box, whose base stays on the ground while its top moves.</param>
internal sealed class ButtonLook(Button button, Node face, Box? raised) : Component
{
    private const float Thickness = 10;

    private readonly CanvasGroup _colours = face.Add(new CanvasGroup());

    protected override void OnCreate()
    {
        button.StateChanged += Apply;
        Apply();
    }

    private void Apply()
    {
        face.Y = button.State switch
        {
            ButtonState.Hovered => 4,
            ButtonState.Pressed => -8,
            _ => 0,
        };
        raised?.Style = raised.Style with { BaseDepth = Thickness + face.Y };
        _colours.Greyness = button.State == ButtonState.Off ? 1 : 0;
    }
}
