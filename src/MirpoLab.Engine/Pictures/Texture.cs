namespace MirpoLab.Engine;

/// <summary>
/// A picture to draw with. It holds only the way to get its pixels: the display fetches them when it first needs them and
/// may forget them when they go unused, so a texture is never disposed of.
/// </summary>
public class Texture(string name, int width, int height, Func<Picture>? load)
{
    public Texture(string name, Picture picture) : this(name, picture.Width, picture.Height, () => picture) { }

    public static Texture White { get; } = new("white", Picture.Paint(1, 1, (_, _) => Vector4.One)) { IsOpaque = true };

    /// <summary>The resource path, or a word that tells what this is.</summary>
    public string Name { get; } = name;

    public int Width { get; } = width;
    public int Height { get; } = height;
    public Vector2 Size => new(Width, Height);

    /// <summary>Promises that no pixel is transparent, so that what it covers need not be drawn.</summary>
    public bool IsOpaque { get; init; }

    /// <summary>Tiles beyond its edges instead of stretching them.</summary>
    public bool Repeats { get; init; }

    /// <summary>False for a texture that the display itself draws into.</summary>
    public bool HasPixels => load is not null;

    /// <summary>Grows with each <see cref="MarkChanged"/>.</summary>
    public int Version { get; private set; }

    /// <summary>The pixels; none for a texture that the display itself draws into.</summary>
    public Picture? Load() => load?.Invoke();

    /// <summary>Makes the display fetch the pixels again, as for each frame of a video.</summary>
    public void MarkChanged() => Version++;

    public override string ToString() => Name;
}
