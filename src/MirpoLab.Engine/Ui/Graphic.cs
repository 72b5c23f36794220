namespace MirpoLab.Engine;

/// <summary>Something drawn in its object's rectangle.</summary>
public abstract class Graphic : Component
{
    /// <summary>Multiplies what is drawn.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether the rectangle catches the pointer, for a handler above it or just to keep it from what lies below.</summary>
    public bool TakesTaps { get; set; }

    protected internal abstract void Draw(DrawList list, Rect rect);
}
