namespace MirpoLab.Engine;

/// <summary>An ellipsoid that rays can hit. It moves, turns and scales with its object, whose tag tells what was hit.</summary>
public sealed class Collider : Component
{
    public Vector3 Centre { get; init; }
    public Vector3 Radii { get; init; } = Vector3.One;

    /// <summary>The nearest shown collider of the main space along a ray.</summary>
    public static RaycastHit? Raycast(Ray ray)
    {
        RaycastHit? nearest = null;
        foreach (var collider in World.Current.Root.FindAll<Collider>(activeOnly: true))
        {
            if (collider is { IsShown: true, Node.Space: null } && collider.DistanceAlong(ray) is { } distance
                && !(nearest?.Distance <= distance))
                nearest = new RaycastHit(collider, ray.At(distance), distance);
        }
        return nearest;
    }

    private float? DistanceAlong(Ray ray)
    {
        var toWorld = Matrix4x4.CreateScale(Radii) * Matrix4x4.CreateTranslation(Centre) * Node.WorldMatrix;
        if (!Matrix4x4.Invert(toWorld, out var toUnitBall))
            return null;
        var origin = Vector3.Transform(ray.Origin, toUnitBall);
        var direction = Vector3.TransformNormal(ray.Direction, toUnitBall);
        var closest = -Vector3.Dot(origin, direction) / direction.LengthSquared();
        var inside = 1 - (origin + (direction * closest)).LengthSquared();
        var entry = closest - MathF.Sqrt(inside / direction.LengthSquared());
        return inside >= 0 && entry >= 0 ? entry : null;
    }
}
