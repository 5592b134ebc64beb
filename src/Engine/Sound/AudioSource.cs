namespace SizzleStreet.Engine.Sound;

/// <summary>Plays a clip. It keeps time by the unscaled clock, the same with or without a device.</summary>
public sealed class AudioSource : Component
{
    private double _end;
    private Voice? _voice;

    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            _voice?.SetVolume(field);
        }
    } = 1;

    public bool IsPlaying => Time.Clock.UnscaledNow < _end;

    /// <summary>Starts the clip from its beginning. An inactive source stays silent.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null && IsRunning)
        {
            _end = Loop ? double.PositiveInfinity : Time.Clock.UnscaledNow + Clip.Length;
            _voice = World.Current.Get<Mixer>().Start(Clip, Loop, Volume);
        }
    }

    public void Stop()
    {
        // The device lags the game a little: a clip that has had its time is left to ring out there.
        if (IsPlaying)
        {
            _voice?.Stop();
        }

        _voice = null;
        _end = 0;
    }

    protected override void OnDisabled() => Stop();
}
