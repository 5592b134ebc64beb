namespace GameSystems.Particles;

/// <summary>A named effect. Its template carries a particle system at its root.</summary>
public sealed class Particle(string particleName, Template particlePrefab)
{
    public string ParticleName => particleName;

    public Template ParticlePrefab => particlePrefab;

    /// <summary>The template also carries a <see cref="ParticleBehaviour"/>.</summary>
    public bool SpecialBehaviour { get; init; }

    public ParticleCase? Play(float delay = 0) => ParticlesController.PlayParticle(this, delay);
}
