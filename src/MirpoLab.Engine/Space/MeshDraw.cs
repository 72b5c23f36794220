namespace MirpoLab.Engine;

/// <summary>One mesh of a camera's picture, ready to draw.</summary>
/// <param name="ToView">From the mesh's coordinates to the camera's.</param>
/// <param name="Depth">How far in front of the camera its middle lies.</param>
/// <param name="Pixels">The whole pixels of the picture that it may touch, counted from the bottom left.</param>
public readonly record struct MeshDraw(Mesh Mesh, Material Material, Matrix4x4 ToView, float Depth, Rect Pixels);
