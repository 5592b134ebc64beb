namespace GameSystems.Particles;

/// <summary>A part of an effect that wants to know when the effect is taken from its pool and given back.</summary>
public abstract class ParticleBehaviour : Component
{
    public abstract void OnParticleActivated();

    public abstract void OnParticleDisabled();
}
