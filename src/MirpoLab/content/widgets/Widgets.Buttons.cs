namespace MirpoLab.Content;

// Buttons. Each is named after its caption, which is how tests and tools find it.
public static partial class Widgets
{
    /// <summary>A button with an icon: beside the caption in a low one, above it from 150 pixels of height.</summary>
    public static Button Button(string caption, Color color, string icon, float width = 340, float height = 116)
    {
        var stacked = height >= 150;
        var iconSize = stacked ? MathF.Min(height - 76, width * 0.5f) : MathF.Min(height - 36, 84);
        var label = FittedTitle(caption, height >= 220 ? 54 : 44, stacked ? width - 36 : width - iconSize - 52);
        var picture = Icon(icon, iconSize);
        if (stacked)
        {
            var lineHeight = label.Style.Size;
            picture.At(0, (lineHeight / 2) + 2);
            label.Anchored(Anchor.Bottom).At(0, MathF.Round((lineHeight / 2) + (height * 0.1f)));
        }
        else
        {
            picture.At(MathF.Round(-(label.Layout.Size.X / 2) - 8), 0);
            label.At((iconSize / 2) + 2, 0);
        }
        return Key(caption, color, width, height, radius: 44, Gloss(width), picture, label);
    }

    /// <summary>A disc with an icon, and the name written under the icon when it is <paramref name="captioned"/>.</summary>
    public static Button RoundButton(string name, Color color, string icon, float diameter = 108, bool captioned = false)
    {
        var picture = Icon(icon, diameter * (captioned ? 0.52f : 0.68f)).At(0, captioned ? MathF.Round(diameter * 0.13f) : 0);
        ISceneItem[] face = captioned ? [picture, FittedTitle(name, 40, diameter * 0.8f).At(0, MathF.Round(diameter * -0.23f))] : [picture];
        var button = Key(name, color, diameter, diameter, diameter / 2, face);
        button.Image = picture;
        return button;
    }

    /// <summary>A raised, outlined button with any face.</summary>
    public static Button Key(string name, Color color, float width, float height, float radius, params IEnumerable<ISceneItem> face) =>
        Key(new Button().Named(name), color, width, height, radius, face);

    /// <summary>Gives a button or toggle the raised look.</summary>
    public static T Key<T>(T button, Color color, float width, float height, float radius, params IEnumerable<ISceneItem> face)
        where T : Button
    {
        var style = Outlined(color, radius) with { BaseFill = Palette.Shade(color), BaseOutline = Palette.Ink };
        var top = new Box { Style = style }.Named("face").Filling().With(face);

        // The target stays put while the face moves, or a pointer on its edge would make it flicker.
        return button.Sized(width, height).Having(new Image { TakesTaps = true }).With(top).Having(new ButtonLook(button, top.Node, top));
    }

    /// <summary>A button that is all one picture, which behaviour may swap through <see cref="Engine.Button.Image"/>.</summary>
    public static Button PictureButton(string name, string? path, float width, float height)
    {
        var picture = Picture(path, 0, 0).Filling();
        picture.TakesTaps = true;
        var button = new Button { Image = picture }.Named(name).Sized(width, height).With(picture);
        return button.Having(new ButtonLook(button, picture.Node, raised: null));
    }

    /// <summary>A tab to stand on a panel's top edge; add it before the panel, which covers its foot.</summary>
    public static Button Tab(string caption, Color color, string icon, float width = 208)
    {
        var label = FittedTitle(caption, 38, width - 88);
        var tab = Key(caption, color, width, 136, radius: 30,
            Icon(icon, 54).Anchored(Anchor.Top).At(MathF.Round(-(label.Layout.Size.X / 2) - 5), -50),
            label.Anchored(Anchor.Top).At(29, -50));
        return tab.Pivoted(new Vector2(0.5f, 0.25f));
    }

    /// <summary>Previous and next buttons on either side of whatever shows the page number.</summary>
    public static Node Pager(Color color, out Button previous, out Button next, params IEnumerable<ISceneItem> number) =>
        new Node("pager").With(number).With(
            RoundButton("まえ", color, "left", 100).At(-194, 0).As(out previous),
            RoundButton("つぎ", color, "right", 100).At(194, 0).As(out next));

    private static Box Gloss(float width) => new Box { Style = new BoxStyle(Color.White.WithAlpha(0.6f), 5) }
        .Sized(MathF.Round(width * 0.2f) + 8, 10).Anchored(Anchor.TopLeft).Pivoted(Anchor.Left).At(28, -17);

    private static Label FittedTitle(string text, float size, float room)
    {
        var label = Title(text, size);
        if (label.Layout.Size.X > room)
            label.Style = TitleStyle(MathF.Max(32, MathF.Floor(size * room / label.Layout.Size.X)));
        return label;
    }
}
