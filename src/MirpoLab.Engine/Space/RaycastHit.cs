/*
 * Holds a collider with a point and a distance, compared by value.
 */
namespace MirpoLab.Engine;

public readonly record struct RaycastHit(Collider Collider, Vector3 Point, float Distance);
