namespace SizzleStreet.Engine.Particles;

/// <summary>
/// Plays emitters at its object. It keeps no particles: each is worked out from the effect's age when a frame is
/// drawn, so an effect looks the same at any frame rate, allocates nothing, and moves with its object as a whole.
/// </summary>
public sealed class ParticleSystem(params Emitter[] emitters) : SpriteEffect
{
    private double _startedAt = double.NaN;
    private double _stoppedAtAge;
    private uint _seed;

    public bool PlaysOnEnable { get; set; } = true;

    /// <summary>True while it emits, and after that until its last particle has died.</summary>
    public bool IsPlaying
    {
        get
        {
            foreach (var emitter in emitters)
            {
                if (Age < emitter.EndsAt(_stoppedAtAge))
                {
                    return true;
                }
            }

            return false;
        }
    }

    /// <summary>Not a number before the first play, which makes every comparison with it false.</summary>
    private double Age => Time.Clock.Now - _startedAt;

    /// <summary>Plays from the beginning.</summary>
    public void Play()
    {
        _startedAt = Time.Clock.Now;
        _stoppedAtAge = double.PositiveInfinity;
        _seed = (uint)InstanceId << 20 ^ (uint)(Time.Frame * emitters.Length);
    }

    /// <summary>Ends the emitting. The particles that are out live on, unless they are cleared.</summary>
    public void Stop(bool clear = false)
    {
        // A system stopped in the frame it started in has shown nothing yet, and should not.
        if (clear || Age is not > 0)
        {
            _startedAt = double.NaN;
        }
        else
        {
            _stoppedAtAge = Math.Min(_stoppedAtAge, Age);
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlaysOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Stop(clear: true);
    }

    private protected override void Draw(DrawList list, Transform eye)
    {
        for (var i = 0; i < emitters.Length; i++)
        {
            if (Age < emitters[i].EndsAt(_stoppedAtAge))
            {
                var painter = new ParticlePainter(emitters[i], Transform, eye, list, _seed + (uint)i);
                painter.Draw(Age, _stoppedAtAge);
            }
        }
    }
}
