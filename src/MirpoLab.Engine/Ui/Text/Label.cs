namespace MirpoLab.Engine;

/// <summary>
/// Text with colour tags and line breaks. In a rectangle with a width it wraps; in one without, it lies around the pivot.
/// </summary>
public sealed class Label : Graphic
{
    private TextLayout? _layout;
    private (string Text, TextStyle Style, float Width) _laidOutFor;
    private Texture? _texture;

    public string Text { get; set; } = "";
    public required TextStyle Style { get; set; }

    public TextLayout Layout => LayoutFor(Node.Rect.Width);

    /// <summary>True when the text needs more room than its rectangle gives.</summary>
    public bool Overflows => Node.Rect is var rect
        && ((rect.Width > 0 && Layout.Size.X > rect.Width + 1) || (rect.Height > 0 && Layout.Size.Y > rect.Height + 1));

    /// <summary>Where the text lies in the object's own coordinates, which a label smaller than its text overhangs.</summary>
    public Rect TextRect => TextIn(Node.Rect, Layout);

    protected internal override void Draw(DrawList list, Rect rect)
    {
        var layout = LayoutFor(rect.Width);
        if (layout.Runs.Count == 0)
            return;
        _texture ??= new Texture("text", layout.PictureWidth, layout.PictureHeight, Painter(layout));

        var corner = TextIn(rect, layout).Min - new Vector2(layout.Margin);
        list.Add(_texture, new Rect(Vector2.Round(corner), _texture.Size), Rect.Unit, Color);
    }

    private Rect TextIn(Rect rect, TextLayout layout) => new(rect.Min + ((rect.Size - layout.Size) * Style.Align), layout.Size);

    private static Func<Picture> Painter(TextLayout layout) => () => World.Current.Settings.Typesetter.Paint(layout);

    private TextLayout LayoutFor(float width)
    {
        if (_layout is null || _laidOutFor != (Text, Style, width))
        {
            _laidOutFor = (Text, Style, width);
            _layout = new TextLayout(Text, Style, width, World.Current.Settings.Typesetter);
            _texture = null;
        }
        return _layout;
    }
}
