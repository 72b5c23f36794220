namespace MirpoLab.Content;

/// <summary>Starts the pet's particle effects for its animation events.</summary>
public sealed class MirpoAnimation_ParticleEvent : Component
{
    private MirpoAnimation_ParticleList? _particleList;

    public void PlayEffect(int _target) => _particleList?.Particles.ElementAtOrDefault(_target)?.Play();

    // Not at the first update: a pet that is made and told to act in one frame must not miss its first cue.
    protected override void OnCreate() => _particleList = Node.Find<MirpoAnimation_ParticleList>();
}
