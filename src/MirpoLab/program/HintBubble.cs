namespace MirpoLab.Program;

/// <summary>A line of advice that shows for a while.</summary>
public sealed class HintBubble(Node bubble, Label label) : ISceneItem
{
    private const float ShownSeconds = 5;

    private readonly List<Tween> _hidings = [];

    public Node Node => bubble;

    /// <summary>Shows a text until its own time or that of an earlier hint is over.</summary>
    public void Show(string text)
    {
        label.Text = text;
        bubble.Active = true;
        _hidings.RemoveAll(hiding => !hiding.IsRunning);
        _hidings.Add(Tween.Delay(ShownSeconds, () => bubble.Active = false));
    }

    /// <summary>Shows a text until the next one replaces it.</summary>
    public void Hold(string text)
    {
        _hidings.ForEach(hiding => hiding.Stop());
        _hidings.Clear();
        label.Text = text;
        bubble.Active = true;
    }
}
