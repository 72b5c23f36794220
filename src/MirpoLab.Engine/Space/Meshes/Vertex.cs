namespace MirpoLab.Engine;

/// <summary>A corner of a mesh's triangles. The display uploads it as it lies in memory.</summary>
/// <param name="Outline">From the surface to the outer edge of its outline; zero for none.</param>
/// <param name="Shade">How strongly the side turned from the light is shaded, 0..1.</param>
/// <param name="Gloss">How strongly the spot of gloss shows, 0..1.</param>
/// <param name="OutlineLift">
/// How far the outline is brought towards the viewer, to show where the shape sinks into another.
/// </param>
public readonly record struct Vertex(
    Vector3 Position, Vector3 Normal, Vector3 Outline, float OutlineLift, Color Color,
    Vector2 Uv = default, float Shade = 1, float Gloss = 0);
