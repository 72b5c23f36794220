using static MirpoLab.Content.Widgets;

namespace MirpoLab.Debug;

/// <summary>The plain, small controls of the developer tools.</summary>
internal static class DebugWidgets
{
    private const float TextSize = 26;

    public static Button Command(string caption, Action run, float width = 340)
    {
        var button = Key(caption, Color.White, width, 52, radius: 14, Label(caption, TextSize));
        button.Clicked += run;
        return button;
    }

    /// <summary>A switch that is green while it is on.</summary>
    public static Toggle Switch(string caption, float width)
    {
        var on = Plate(width, 48, Palette.Go, radius: 12).Node;
        return Key(new Toggle { OnMark = on }.Named(caption), Color.White, width, 48, radius: 12, on, Label(caption, TextSize));
    }

    /// <summary>A text field with its name to the left.</summary>
    public static TextInput Field(string name, float width)
    {
        var text = Label("", TextSize, Anchor.Left).Anchored(Anchor.Left).At(18, 0);
        return new TextInput { Label = text }.Named(name).Sized(width, 52).With(
            Panel(width, 52, Color.White, radius: 12).With(new RectMask().Filling(6).With(text)),
            Label(name, TextSize, Anchor.Right).Anchored(Anchor.Left).At(-20, 0));
    }

    /// <summary>Lays items out in rows of so many, from the centre of the first.</summary>
    public static Node Grid(int columns, float pitchX, float pitchY, IEnumerable<ISceneItem> items) =>
        new Node("grid").With(items.Select((item, i) => item.At(i % columns * pitchX, i / columns * -pitchY)));
}
