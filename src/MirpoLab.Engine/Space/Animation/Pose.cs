/*
 * Copies an object's local placement and writes it back, which lets a layer blend from where the
 * object stood.
 */
namespace MirpoLab.Engine;

/// <summary>An object's place relative to its parent.</summary>
public readonly record struct Pose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static Pose Of(Node node) => new(node.Position, node.Rotation, node.Scale);

    /// <summary>
    /// Rotation goes by Slerp, which turns at an even rate.
    /// </summary>
    public static Pose Lerp(Pose from, Pose to, float t) => new(
        Vector3.Lerp(from.Position, to.Position, t), Quaternion.Slerp(from.Rotation, to.Rotation, t),
        Vector3.Lerp(from.Scale, to.Scale, t));

    public void ApplyTo(Node node) => (node.Position, node.Rotation, node.Scale) = this;
}
