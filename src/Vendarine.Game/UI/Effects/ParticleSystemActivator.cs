namespace Quellory.UI;

/// <summary>Sets off every particle emitter at and below its node together.</summary>
public sealed class ParticleSystemActivator : Component
{
    private List<ParticleEmitter> m_PSs = [];

    public void Play()
    {
        foreach (var emitter in m_PSs)
            emitter.Play();
    }

    protected override void OnCreate() => m_PSs = Node.FindAll<ParticleEmitter>(includeInactive: true);
}
