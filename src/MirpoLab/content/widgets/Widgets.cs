namespace MirpoLab.Content;

/// <summary>The pieces that every screen is made of: text, pictures and panels here, the rest in the files beside this one.</summary>
public static partial class Widgets
{
    public const float LineWidth = 6;

    private const int DotPitch = 120;

    private static readonly Dictionary<Color, Texture> DotPatterns = [];

    /// <summary>An invisible object that fills its parent.</summary>
    public static Node Group(string name, params IEnumerable<ISceneItem> children) => new Node(name).Filling().With(children);

    /// <summary>A group that fades as one.</summary>
    public static CanvasGroup Fading(string name, params IEnumerable<ISceneItem> children) =>
        Group(name, children).Add(new CanvasGroup());

    /// <summary>Text in ink. Give it a width with <c>Sized</c> to make it wrap.</summary>
    public static Label Label(string text, float size = 42, Vector2? align = null) =>
        new() { Text = text, Style = new TextStyle(size, Palette.Ink) { Align = align ?? Anchor.Centre } };

    /// <summary>White or coloured text in an ink outline, readable on any ground.</summary>
    public static Label Title(string text, float size = 48, Color? color = null) => new() { Text = text, Style = TitleStyle(size, color) };

    public static TextStyle TitleStyle(float size, Color? color = null) =>
        new(size, color ?? Color.White) { Outline = Palette.Ink, OutlineWidth = MathF.Max(4.5f, size / 8), LineSpacing = 1.2f };

    /// <summary>The picture at a resource path, fitted into a size; with no path, an empty frame for behaviour to fill.</summary>
    public static Image Picture(string? path, float width, float height) =>
        new Image { Sprite = path is null ? null : Assets.Texture(path), KeepsAspect = true }.Sized(width, height);

    /// <summary>A picture from "Images/Icons".</summary>
    public static Image Icon(string name, float size = 80) => Picture($"Images/Icons/{name}", size, size);

    /// <summary>The pet in one of its moods: idle, happy, cheer, sad, surprised, think, sleep or wave.</summary>
    public static Image Pet(string mood, float size = 320) => Picture($"Images/Pet/{mood}", size, size);

    /// <summary>A flat shape in an ink outline.</summary>
    public static BoxStyle Outlined(Color fill, float radius) => new(fill, radius) { Outline = Palette.Ink, OutlineWidth = LineWidth };

    /// <summary>An outlined shape that lets taps through.</summary>
    public static Box Plate(float width, float height, Color fill, float radius = 28) =>
        new Box { Style = Outlined(fill, radius) }.Sized(width, height);

    /// <summary>An outlined sheet with a shadow, cream unless told otherwise, that keeps taps from what lies under it.</summary>
    public static Box Panel(float width, float height, Color? fill = null, float radius = 40) => new Box
    {
        Style = Outlined(fill ?? Palette.Cream, radius) with { BaseDepth = 12, BaseFill = Palette.Ink.WithAlpha(0.18f) },
        TakesTaps = true,
    }.Sized(width, height);

    /// <summary>A coloured pill with a heading, for the top edge of a panel.</summary>
    public static Box Ribbon(string text, Color color, out Label label, float size = 52)
    {
        label = Title(text, size);
        return Plate(MathF.Max(460, label.Layout.Size.X + 140), size + 44, color, radius: 60).With(label);
    }

    /// <summary>A white pill with a line of advice.</summary>
    public static Box HintBubble(float width, out Label label, float height = 84, float size = 36) =>
        Plate(width, height, Color.White, radius: 42).Named("hint").With(Label("", size).Filling().Sized(-48, 0).As(out label));

    /// <summary>The dotted ground of a full screen. It hides the stage, which is then not drawn at all.</summary>
    public static RawImage Ground(Color color) =>
        new RawImage { Texture = DotPattern(color), Tiles = true, TakesTaps = true }.Named("ground").Filling();

    /// <summary>One flat colour over the whole parent.</summary>
    public static Image Fill(Color color) => new Image { Sprite = Texture.White, Color = color }.Filling();

    /// <summary>Dims the screen behind a dialog and stops taps.</summary>
    public static Image Backdrop() =>
        new Image { Sprite = Texture.White, Color = Palette.Dusk.WithAlpha(0.6f), TakesTaps = true }.Named("backdrop").Filling();

    /// <summary>Stops taps on the whole parent, unseen.</summary>
    public static Image Blocker(string name) => new Image { TakesTaps = true }.Named(name).Filling();

    private static Texture DotPattern(Color ground)
    {
        if (!DotPatterns.TryGetValue(ground, out var pattern))
        {
            var picture = Engine.Picture.Paint(DotPitch, DotPitch, (x, y) => DotColour(new Vector2(x, y), ground));
            DotPatterns[ground] = pattern = new Texture("dots", picture) { IsOpaque = true, Repeats = true };
        }
        return pattern;
    }

    private static Vector4 DotColour(Vector2 point, Color ground)
    {
        var distance = MathF.Min(Vector2.Distance(point, new Vector2(30)), Vector2.Distance(point, new Vector2(90)));
        return Color.Lerp(ground, Color.White, 0.45f * Math.Clamp(12.5f - distance, 0, 1)).Premultiplied;
    }
}
