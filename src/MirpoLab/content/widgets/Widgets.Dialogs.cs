namespace MirpoLab.Content;

// Dialogs: a title ribbon, the pet reacting, a message and a row of buttons.
public static partial class Widgets
{
    private const float ButtonGap = 32;

    /// <summary>The usual dialog. Put a <see cref="Backdrop"/> under it. The obvious button goes last.</summary>
    public static DialogPanel Dialog(string title, Color color, string mood, string message, params Button[] buttons)
    {
        var row = ButtonRow(buttons);
        var textWidth = MathF.Max(760, row.Size.X);
        var text = Label(message, 46).Sized(textWidth, 0);
        var footer = buttons.Length == 0 ? 0 : row.Size.Y + 36;
        var height = MathF.Max(500, MathF.Ceiling(text.Layout.Size.Y / 2) * 2 + footer + 190);

        var panel = DialogFrame(title, color, textWidth + 460, height, out var heading).With(
            Pet(mood, 340).Anchored(Anchor.Left).At(215, -10).As(out var pet),
            text.At(175, (footer / 2) - 14),
            row.Anchored(Anchor.Bottom).Pivoted(Anchor.Bottom).At(175, 50));
        return new DialogPanel(panel, heading, text, pet);
    }

    /// <summary>An empty panel under a title ribbon, for a dialog with a layout of its own.</summary>
    public static CanvasGroup DialogFrame(string title, Color color, float width, float height, out Label heading) =>
        Panel(width, height).Named(title).With(Ribbon(title, color, out heading).Anchored(Anchor.Top)).Node.Add(new CanvasGroup());

    /// <summary>Buttons side by side, centred.</summary>
    public static Node ButtonRow(params Button[] buttons)
    {
        var row = new Node("buttons");
        foreach (var button in buttons)
        {
            var (size, left) = (button.Node.Size, row.Children.Count == 0 ? 0 : row.Size.X + ButtonGap);
            row.With(button.Anchored(Anchor.Left).At(left + (size.X / 2), 0)).Sized(left + size.X, MathF.Max(row.Size.Y, size.Y));
        }
        return row;
    }
}
