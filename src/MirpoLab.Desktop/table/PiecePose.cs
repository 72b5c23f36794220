namespace MirpoLab.Desktop;

/// <summary>How a piece lies on the table, in frame pixels with the origin at the top left.</summary>
/// <param name="Size">Its picture's size before turning.</param>
/// <param name="Degrees">Clockwise.</param>
internal readonly record struct PiecePose(Vector2 Centre, Vector2 Size, float Degrees)
{
    // A guide is a little off its box's shape; a box of quite another shape keeps its own.
    private const float MostStretch = 1.1f;

    /// <summary>A picture laid over an area, turned where one of them is upright and the other is not.</summary>
    public static PiecePose Over(Rect area, Vector2 picture)
    {
        var isTurned = (area.Width > area.Height) != (picture.X > picture.Y);
        var room = isTurned ? new Vector2(area.Height, area.Width) : area.Size;
        var fitted = picture * MathF.Min(room.X / picture.X, room.Y / picture.Y);
        return new PiecePose(area.Centre, Vector2.Min(room, fitted * MostStretch), isTurned ? 90 : 0);
    }

    public static PiecePose Lerp(PiecePose from, PiecePose to, float t) => new(
        Vector2.Lerp(from.Centre, to.Centre, t), Vector2.Lerp(from.Size, to.Size, t), float.Lerp(from.Degrees, to.Degrees, t));

    /// <summary>Puts a child of the table in this pose.</summary>
    public T Place<T>(T item) where T : ISceneItem =>
        item.Anchored(Anchor.TopLeft).At(Centre.X, -Centre.Y).Sized(Size.X, Size.Y).Turned(z: -Degrees);
}
