namespace MirpoLab.Engine;

/// <summary>A view of the 3D scene along its object's forward axis.</summary>
public sealed class Camera : Component
{
    /// <summary>The vertical angle of a perspective view, in degrees.</summary>
    public float FieldOfView { get; set; } = 30;

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height of an orthographic view, in scene units.</summary>
    public float OrthographicSize { get; set; } = 10.8f;
}
