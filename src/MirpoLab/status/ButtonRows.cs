namespace MirpoLab.Status;

internal static class ButtonRows
{
    /// <summary>Gives a row of buttons one handler, which is told the number of the one tapped, from 1.</summary>
    public static void BindNumbered(this IEnumerable<Button> buttons, Action<int> onClick)
    {
        foreach (var (index, button) in buttons.Index())
            button.Clicked += () => onClick(index + 1);
    }
}
