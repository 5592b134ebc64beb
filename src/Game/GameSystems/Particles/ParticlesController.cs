/*
 * Keeps a registry of effects by name hash, a list of playing handles and a list of tweens for
 * delayed starts, all static and so shared with callers that hold no instance. The PlayParticle
 * overloads look an effect up and pass it to Activate, which wraps a pooled copy in a
 * ParticleCase. OnUpdate periodically runs RecycleFinished, which returns finished copies to the
 * pool. Effects must be registered before they are played; the authored ones are registered in
 * OnStarted.
 */
namespace GameSystems.Particles;

/// <summary>Plays the game's one-shot effects by name, and gives each back to its pool when it has died away.</summary>
public sealed class ParticlesController : SingletonBehaviour<ParticlesController>
{
    private const int FramesBetweenChecks = 5;

    private static readonly PerGame<Dictionary<int, Particle>> s_registerParticles = new(() => []);
    private static readonly PerGame<List<ParticleCase>> s_activeParticles = new(() => []);
    private static readonly PerGame<List<Tween>> s_delayedParticles = new(() => []);

    [Authored] internal Particle[] _particles = null!;

    private int _frames;

    /// <summary>
    /// .NET seeds string hashes anew for each process, so a hash holds for the current run only and
    /// must not be saved.
    /// </summary>
    public static int GetHash(string particleName) => particleName.GetHashCode();

    /// <summary>Gives the effect's hash, or -1 if its name is taken.</summary>
    public static int RegisterParticle(Particle particle)
    {
        var hash = GetHash(particle.ParticleName);
        if (s_registerParticles.Value.TryAdd(hash, particle))
        {
            return hash;
        }

        Log.Error($"[Particle Controller]: Particle with name {particle.ParticleName} already register!");
        return -1;
    }

    public static int RegisterParticle(string particleName, Template particlePrefab) =>
        RegisterParticle(new Particle(particleName, particlePrefab));

    public static ParticleCase? PlayParticle(int particleHash, float delay = 0)
    {
        if (s_registerParticles.Value.TryGetValue(particleHash, out var particle))
        {
            return Activate(particle, delay);
        }

        Log.Error($"[Particles System]: Particle with hash {particleHash} is missing!");
        return null;
    }

    public static ParticleCase? PlayParticle(string particleName, float delay = 0)
    {
        if (s_registerParticles.Value.TryGetValue(GetHash(particleName), out var particle))
        {
            return Activate(particle, delay);
        }

        Log.Error($"[Particles System]: Particle with type {particleName} is missing!");
        return null;
    }

    /// <summary>
    /// Plays whatever is registered under this name, so an unregistered particle yields null and an
    /// error even though its template is at hand.
    /// </summary>
    public static ParticleCase? PlayParticle(Particle particle, float delay = 0) =>
        PlayParticle(GetHash(particle.ParticleName), delay);

    /// <summary>Forgets every effect, registered or playing.</summary>
    public static void Init()
    {
        // Only the records are dropped: no tween is killed and no copy goes back to its pool here,
        // which is the work of Clear.
        s_registerParticles.Value = [];
        s_activeParticles.Value = [];
        s_delayedParticles.Value = [];
    }

    /// <summary>Stops every pending and playing effect.</summary>
    public static void Clear()
    {
        s_delayedParticles.Value.ForEach(start => start.Kill());
        s_delayedParticles.Value.Clear();
        // List.ForEach throws if the list changes during the loop, so an OnParticleDisabled
        // handler must not start an undelayed effect. Registrations survive this call.
        s_activeParticles.Value.ForEach(playing => playing.OnDisable());
        s_activeParticles.Value.Clear();
    }

    protected override void OnStarted()
    {
        foreach (var particle in _particles)
        {
            RegisterParticle(particle);
        }
    }

    protected override void OnUpdate()
    {
        // Runs on updates 5, 10, 15 and so on, so an effect that ends just after update 5 is
        // returned at update 10.
        if (++_frames % FramesBetweenChecks == 0)
        {
            RecycleFinished();
        }
    }

    private static ParticleCase Activate(Particle particle, float delay)
    {
        // The copy leaves the pool now even for a delayed start, so the caller can place it
        // through the handle before it plays.
        var started = new ParticleCase(particle, isDelayed: delay > 0);

        // A caller may have switched this copy off itself, and its old handle must not stop its new play.
        s_activeParticles.Value.FindLast(old => old.ParticleSystem == started.ParticleSystem)?.IsOver = true;
        if (delay <= 0)
        {
            s_activeParticles.Value.Add(started);
            return started;
        }

        var start = Tweens.AfterUnscaled(delay, started.ParticleSystem.Play);
        // The handle joins the active list only once the delay is over. Listed earlier, it would
        // be found not playing and recycled before its start.
        s_delayedParticles.Value.Add(start.OnComplete(() =>
        {
            s_activeParticles.Value.Add(started);
            s_delayedParticles.Value.Remove(start);
        }));
        return started;
    }

    private static void RecycleFinished()
    {
        var active = s_activeParticles.Value;
        // Walks backwards so that RemoveAt shifts only entries already visited.
        for (var i = active.Count - 1; i >= 0; i--)
        {
            var playing = active[i];
            // These are dropped without OnDisable: the copy is either destroyed or already given
            // back, perhaps playing under a newer handle.
            if (playing.IsOver || playing.ParticleSystem.IsDestroyed)
            {
                active.RemoveAt(i);
                continue;
            }

            if (playing.IsForceDisabledRequired())
            {
                playing.ParticleSystem.Stop();
            }

            // A stopped effect that still reports playing stays listed, and a later check returns
            // it.
            if (!playing.ParticleSystem.IsPlaying)
            {
                playing.OnDisable();
                active.RemoveAt(i);
            }
        }
    }
}
