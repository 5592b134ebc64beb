namespace GameSystems.Particles;

/// <summary>A handle on one playing copy of an effect.</summary>
public sealed class ParticleCase
{
    private const float Never = -1;

    private readonly ParticleBehaviour? _particleBehaviour;
    private float _disableTime = Never;
    private bool _forceDisable;

    internal ParticleCase(Particle particle, bool isDelayed)
    {
        ParticleSystem = SCR_Pool.GetFreeObject(particle.ParticlePrefab).Get<ParticleSystem>();
        if (isDelayed)
        {
            ParticleSystem.Stop(clear: true);
        }
        else
        {
            ParticleSystem.Play();
        }

        _particleBehaviour = particle.SpecialBehaviour ? ParticleSystem.Get<ParticleBehaviour>() : null;
        _particleBehaviour?.OnParticleActivated();
    }

    public ParticleSystem ParticleSystem { get; }

    /// <summary>The copy has gone back to its pool, and may by now be playing for someone else.</summary>
    internal bool IsOver { get; set; }

    private Transform Transform => ParticleSystem.Transform;

    public ParticleCase SetPosition(Vector3 position)
    {
        Transform.Position = position;
        return this;
    }

    public ParticleCase SetRotation(Quaternion rotation)
    {
        Transform.LocalRotation = rotation;
        return this;
    }

    public ParticleCase SetScale(Vector3 scale)
    {
        Transform.LocalScale = scale;
        return this;
    }

    /// <summary>Makes the effect follow something.</summary>
    public ParticleCase SetTarget(Transform followTarget, Vector3 localPosition)
    {
        Transform.SetParent(followTarget);
        Transform.LocalPosition = localPosition;
        return this;
    }

    public ParticleCase SetDuration(float duration)
    {
        _disableTime = Time.Now + duration;
        return this;
    }

    /// <summary>Stops the effect where it is. With <paramref name="clear"/>, its particles go at once.</summary>
    public void ForceDisable(bool clear = false)
    {
        _forceDisable = true;
        Transform.SetParent(null);
        ParticleSystem.Stop(clear);
    }

    public bool IsForceDisabledRequired() => _forceDisable || (_disableTime != Never && Time.Now > _disableTime);

    /// <summary>Gives the copy back to its pool, upright and at its own size whatever it had followed.</summary>
    public void OnDisable()
    {
        if (IsOver)
        {
            return;
        }

        IsOver = true;
        ParticleSystem.SceneObject.SetActive(false);
        Transform.SetParent(null);
        Transform.LocalRotation = Quaternion.Identity;
        Transform.LocalScale = Vector3.One;
        _particleBehaviour?.OnParticleDisabled();
    }
}
