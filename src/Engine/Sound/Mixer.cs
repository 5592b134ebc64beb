namespace SizzleStreet.Engine.Sound;

/// <summary>
/// Sums what a world is playing. Until an output connects it stays empty, so a game without sound renders no clip.
/// <see cref="Read"/> is for the audio thread; the rest is for the loop.
/// </summary>
public sealed class Mixer
{
    /// <summary>Levels up to here pass untouched.</summary>
    private const float Knee = .7f;

    /// <summary>Pausing and resuming take 20 ms, so that they do not click.</summary>
    private const float PauseStep = 1f / (.02f * AudioClip.SampleRate);

    /// <summary>
    /// A pile of sounds that passes the knee turns the whole mix down within about a millisecond, and the mix comes
    /// back up over about a fifth of a second once it has passed, rather than having every peak bent.
    /// </summary>
    private static readonly float s_squeezeAttack = 1 - MathF.Exp(-1 / (.001f * AudioClip.SampleRate));

    private static readonly float s_squeezeRelease = 1 - MathF.Exp(-1 / (.2f * AudioClip.SampleRate));

    private readonly List<Voice> _voices = [];
    private volatile bool _isPaused;
    private float _gain = 1;
    private float _squeeze = 1;

    public bool IsConnected { get; private set; }

    /// <summary>Bends loud samples smoothly towards full scale, which they never pass.</summary>
    public static float SoftLimit(float sample)
    {
        var excess = Math.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
    }

    /// <summary>Says that an output will be calling <see cref="Read"/>. Earlier sounds stay unheard.</summary>
    public void Connect()
    {
        IsConnected = true;
        var clock = Time.Clock;
        World.Current.Loop.Add(FramePhase.Presentation, () => _isPaused = clock.IsHeld);
    }

    /// <summary>Renders clips one by one in the background, so that they are ready when first played.</summary>
    public void Preload(IEnumerable<AudioClip> clips)
    {
        if (IsConnected)
        {
            var queue = clips.ToList();
            Task.Run(() => queue.ForEach(static clip => _ = clip.Samples)).Forget();
        }
    }

    /// <summary>Fills a block of interleaved left and right samples.</summary>
    public void Read(Span<float> interleavedStereo)
    {
        interleavedStereo.Clear();
        var target = _isPaused ? 0 : 1;
        if (target == 0 && _gain == 0)
        {
            return;
        }

        MixVoices(interleavedStereo);
        for (var left = 0; left < interleavedStereo.Length; left += 2)
        {
            _gain = Maths.MoveTowards(_gain, target, PauseStep);
            interleavedStereo[left + 1] = interleavedStereo[left] = SoftLimit(Squeeze(interleavedStereo[left] * _gain));
        }
    }

    internal Voice? Start(AudioClip clip, bool loop, float volume)
    {
        if (!IsConnected)
        {
            return null;
        }

        clip.RenderInBackground().Forget();
        var voice = new Voice(clip, loop, volume);
        lock (_voices)
        {
            _voices.Add(voice);
        }

        return voice;
    }

    /// <summary>Rides the mix's gain so that its peaks stay about the knee, where the limit barely bends them.</summary>
    private float Squeeze(float sample)
    {
        var level = Math.Abs(sample);
        var wanted = level > Knee ? Knee / level : 1;
        _squeeze += (wanted - _squeeze) * (wanted < _squeeze ? s_squeezeAttack : s_squeezeRelease);
        return sample * _squeeze;
    }

    private void MixVoices(Span<float> stereo)
    {
        lock (_voices)
        {
            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                if (!_voices[i].MixInto(stereo))
                {
                    _voices.RemoveAt(i);
                }
            }
        }
    }
}
