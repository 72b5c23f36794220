namespace MirpoLab.Engine;

/// <summary>What an effect throws out and how it flies, in the units and axes of its object.</summary>
/// <param name="Meshes">Used in turn. They always face the camera, and grow in and shrink away.</param>
public sealed record ParticleStyle(params Mesh[] Meshes)
{
    /// <summary>How many one play throws out, evenly over <see cref="Duration"/> seconds.</summary>
    public int Count { get; init; } = 6;

    public float Duration { get; init; }
    public float Lifetime { get; init; } = 1;

    /// <summary>How far from the object, either way along each axis, one may start.</summary>
    public Vector3 Area { get; init; }

    public Vector3 Velocity { get; init; }

    /// <summary>The most that is added to the velocity by chance, either way along each axis.</summary>
    public Vector3 Scatter { get; init; }

    /// <summary>A speed outwards, spread evenly around a ring in the x-y plane.</summary>
    public float Burst { get; init; }

    /// <summary>How quickly they slow down, per second.</summary>
    public float Drag { get; init; }

    /// <summary>How far they swing from side to side.</summary>
    public float Flutter { get; init; }

    /// <summary>The fastest that one turns, in degrees a second.</summary>
    public float Spin { get; init; }

    public float Size { get; init; } = 1;

    /// <summary>How much smaller one may be by chance, 0..1.</summary>
    public float SizeScatter { get; init; } = 0.3f;

    /// <summary>The <see cref="ParticleSystem.GravityModifier"/> that it starts with.</summary>
    public float Gravity { get; init; }
}
