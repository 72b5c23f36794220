namespace MirpoLab.Engine;

/// <summary>The quads of one frame's UI, bottom first, without those that an opaque full-screen one covers.</summary>
public sealed class DrawList : UiWalker
{
    private readonly List<Quad> _quads = [];
    private UiFrame _frame;
    private Rect _screen;

    public IReadOnlyList<Quad> Quads => _quads;

    /// <summary>True when the UI hides the 3D scene completely.</summary>
    public bool CoversScreen { get; private set; }

    /// <summary>Screen pixels to a design pixel at the graphic being drawn.</summary>
    public float PixelScale => new Vector2(_frame.ToScreen.M11, _frame.ToScreen.M12).Length();

    public void Collect(World world)
    {
        _quads.Clear();
        CoversScreen = false;
        _screen = new Rect(Vector2.Zero, world.ScreenSize);
        WalkCanvases(world.Root);
    }

    /// <summary>Adds a rectangle given in the coordinates of the graphic being drawn.</summary>
    public void Add(Texture texture, Rect rect, Rect uv, Color color, float? cutoff = null)
    {
        var alpha = color.A * _frame.Alpha;
        var visible = rect.Transformed(_frame.ToScreen).Intersect(_frame.Clip);
        if (alpha <= 0 || rect.IsEmpty || visible.IsEmpty)
            return;
        if (alpha >= 1 && texture.IsOpaque && cutoff is null && _frame.ToScreen.M12 == 0
            && visible.Contains(_screen.Inset(new Insets(0.1f))))
        {
            _quads.Clear();
            CoversScreen = true;
        }
        _quads.Add(new Quad(texture, rect, uv, _frame.ToScreen, _frame.Clip, color.WithAlpha(alpha), _frame.Greyness, cutoff));
    }

    /// <summary>Adds a picture whose border keeps its size while its middle stretches.</summary>
    public void AddNineSlice(Texture texture, Rect rect, Insets border, Color color)
    {
        // A rectangle smaller than the border shrinks the border with it.
        var fit = MathF.Min(1, MathF.Min(rect.Width / (border.Left + border.Right), rect.Height / (border.Bottom + border.Top)));
        ReadOnlySpan<float> xs = [rect.X, rect.X + (border.Left * fit), rect.Max.X - (border.Right * fit), rect.Max.X];
        ReadOnlySpan<float> ys = [rect.Y, rect.Y + (border.Bottom * fit), rect.Max.Y - (border.Top * fit), rect.Max.Y];
        ReadOnlySpan<float> us = [0, border.Left / texture.Width, 1 - (border.Right / texture.Width), 1];
        ReadOnlySpan<float> vs = [0, border.Bottom / texture.Height, 1 - (border.Top / texture.Height), 1];
        for (var i = 0; i < 9; i++)
            Add(texture, Cell(xs, ys, i % 3, i / 3), Cell(us, vs, i % 3, i / 3), color);
    }

    protected override void Visit(Graphic graphic, in UiFrame frame)
    {
        _frame = frame;
        graphic.Draw(this, frame.Rect);
    }

    private static Rect Cell(ReadOnlySpan<float> xs, ReadOnlySpan<float> ys, int column, int row) =>
        Rect.Between(new Vector2(xs[column], ys[row]), new Vector2(xs[column + 1], ys[row + 1]));
}
