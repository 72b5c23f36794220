namespace MirpoLab.Program;

/// <summary>A line of advice that shows for a while.</summary>
public sealed class HintBubble(Node bubble, Label label) : ISceneItem
{
    private const float ShownSeconds = 5;

    public Node Node => bubble;

    /// <summary>Shows a text until its own time or that of an earlier hint is over.</summary>
    public void Show(string text)
    {
        label.Text = text;
        bubble.Active = true;
        Tween.Delay(ShownSeconds, () => bubble.Active = false);
    }
}
