namespace MirpoLab.Content;

/// <summary>The particle effects of the action that the pet plays.</summary>
public sealed class MirpoAnimation_ParticleList : Component
{
    private readonly List<ParticleSystem?> _particles = [];

    public IReadOnlyList<ParticleSystem?> Particles => _particles;

    internal void Set(int index, ParticleSystem effect)
    {
        while (_particles.Count <= index)
            _particles.Add(null);
        _particles[index] = effect;
    }
}
