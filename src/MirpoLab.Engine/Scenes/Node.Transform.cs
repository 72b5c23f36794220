namespace MirpoLab.Engine;

// An object's place in 3D space: x to the right, y up, z forward (away from an unturned camera).
public sealed partial class Node
{
    /// <summary>Relative to the parent. In a UI: from the anchors to the pivot, in design pixels with y up.</summary>
    public Vector3 Position { get; set; }

    public Quaternion Rotation { get; set; } = Quaternion.Identity;
    public Vector3 Scale { get; set; } = Vector3.One;

    /// <summary>Makes this object the origin of a 3D space of its own, unmoved by anything above it.</summary>
    public bool StartsOwnSpace { get; set; }

    /// <summary>The origin of the 3D space that this object is in; none for the main space.</summary>
    public Node? Space => StartsOwnSpace ? this : Parent?.Space;

    public float X
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    public float Y
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    public Matrix4x4 LocalMatrix =>
        Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Position);

    public Matrix4x4 WorldMatrix => StartsOwnSpace ? Matrix4x4.Identity : LocalMatrix * ParentMatrix;

    public Vector3 WorldPosition
    {
        get => WorldMatrix.Translation;
        set => Position = Matrix4x4.Invert(ParentMatrix, out var inverse) ? Vector3.Transform(value, inverse) : value;
    }

    public Vector3 WorldScale => StartsOwnSpace ? Vector3.One : Scale * (Parent?.WorldScale ?? Vector3.One);

    public Quaternion WorldRotation
    {
        get => StartsOwnSpace ? Quaternion.Identity : ParentRotation * Rotation;
        set => Rotation = Quaternion.Inverse(ParentRotation) * value;
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, WorldRotation);

    private Matrix4x4 ParentMatrix => Parent?.WorldMatrix ?? Matrix4x4.Identity;
    private Quaternion ParentRotation => Parent?.WorldRotation ?? Quaternion.Identity;

    /// <summary>Turns the forward axis to a point in the world, without rolling.</summary>
    public void LookAt(Vector3 target)
    {
        var to = target - WorldPosition;
        var pitch = -MathF.Atan2(to.Y, new Vector2(to.X, to.Z).Length());
        WorldRotation = Quaternion.CreateFromYawPitchRoll(MathF.Atan2(to.X, to.Z), pitch, 0);
    }
}
