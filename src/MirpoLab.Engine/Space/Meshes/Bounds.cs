namespace MirpoLab.Engine;

/// <summary>An upright box in 3D.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Centre => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    public Vector3 Corner(int index) =>
        new((index & 1) == 0 ? Min.X : Max.X, (index & 2) == 0 ? Min.Y : Max.Y, (index & 4) == 0 ? Min.Z : Max.Z);

    /// <summary>False when the whole box lies beyond one side of a camera's view.</summary>
    internal bool IsSeen(in Matrix4x4 toClip)
    {
        var outside = ~0;
        for (var i = 0; i < 8 && outside != 0; i++)
        {
            var p = Vector4.Transform(Corner(i), toClip);
            outside &= (p.X < -p.W ? 1 : 0) | (p.X > p.W ? 2 : 0) | (p.Y < -p.W ? 4 : 0) | (p.Y > p.W ? 8 : 0)
                | (p.Z < 0 ? 16 : 0);
        }
        return outside == 0;
    }
}
