namespace MirpoLab.Platform;

/// <summary>A camera's place and direction in the 3D scene.</summary>
public readonly record struct CameraPose(Vector3 Position, Quaternion Rotation);
