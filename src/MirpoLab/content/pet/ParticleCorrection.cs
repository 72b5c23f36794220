namespace MirpoLab.Content;

/// <summary>
/// Keeps an effect's gravity in proportion to its size, so that it falls alike on the stage and on a table top.
/// </summary>
public sealed class ParticleCorrection : Component
{
    /// <summary>The gravity modifier at scale 1.</summary>
    internal float _currentGravity;

    private ParticleSystem? _particleSystem;

    protected override void OnFirstUpdate()
    {
        _particleSystem = Node.Get<ParticleSystem>();
        if (_particleSystem is not null)
            PlatformLog.Info($"particle gravity {_currentGravity}");
    }

    protected override void OnUpdate() => _particleSystem?.GravityModifier = _currentGravity * Node.WorldScale.Y;
}
