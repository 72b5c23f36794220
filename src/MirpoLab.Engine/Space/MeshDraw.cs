namespace MirpoLab.Engine;

/// <summary>One mesh of a camera's picture, ready to draw.</summary>
/// <param name="ToView">From the mesh's coordinates to the camera's.</param>
/// <param name="Depth">How far in front of the camera its middle lies.</param>
public readonly record struct MeshDraw(Mesh Mesh, Material Material, Matrix4x4 ToView, float Depth);
