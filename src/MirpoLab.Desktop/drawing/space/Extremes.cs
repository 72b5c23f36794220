using System.Runtime.CompilerServices;

namespace MirpoLab.Desktop;

/// <summary>
/// The points of a mesh that lie farthest out in each of 26 directions. A mesh that turns, swells or slides moves no point of
/// its surface much farther than it moves these, and bounds' corners, which lie off the surface, overstate it.
/// </summary>
internal static class Extremes
{
    private static readonly Vector3[] Directions = [.. Ways()];
    private static readonly ConditionalWeakTable<Mesh, Vector3[]> Found = [];
    private static readonly ConditionalWeakTable<Mesh, Vector3[]>.CreateValueCallback Finding = Find;

    public static Vector3[] Of(Mesh mesh) => Found.GetValue(mesh, Finding);

    private static Vector3[] Find(Mesh mesh)
    {
        if (mesh.Vertices.Length == 0)
            return [];
        var points = new Vector3[Directions.Length];
        for (var way = 0; way < Directions.Length; way++)
        {
            var most = float.NegativeInfinity;
            foreach (var vertex in mesh.Vertices)
            {
                var reach = Vector3.Dot(vertex.Position, Directions[way]);
                if (reach > most)
                    (most, points[way]) = (reach, vertex.Position);
            }
        }
        return points;
    }

    private static IEnumerable<Vector3> Ways()
    {
        for (var x = -1; x <= 1; x++)
        {
            for (var y = -1; y <= 1; y++)
            {
                for (var z = -1; z <= 1; z++)
                {
                    if ((x, y, z) != (0, 0, 0))
                        yield return new Vector3(x, y, z);
                }
            }
        }
    }
}
