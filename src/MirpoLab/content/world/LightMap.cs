namespace MirpoLab.Content;

/// <summary>
/// Lays a time band's picture of light and shade over the scenery, as seen from the front and a little above.
/// The picture's upper half is the room and its lower half the garden; each shows x from -32 to 32 and y from -12 to 52.
/// </summary>
internal static class LightMap
{
    private const float Span = 64;

    /// <summary>How far up the picture one unit of depth lies.</summary>
    private const float Slant = 0.4f;

    public static Mesh InRoomLight(this Mesh mesh) => mesh.Mapped(point => Within(point, half: 1));

    public static Mesh InGardenLight(this Mesh mesh) => mesh.Mapped(point => Within(point, half: 0));

    private static Vector2 Within(Vector3 point, int half) =>
        new(0.5f + (point.X / Span), (half + Math.Clamp((point.Y + (Slant * point.Z) + 12) / Span, 0.01f, 0.99f)) / 2);
}
