namespace SizzleStreet.Engine.Sound;

/// <summary>One playing of a clip. The loop sets its volume and stops it; the audio thread mixes it.</summary>
internal sealed class Voice(AudioClip clip, bool loop, float volume)
{
    /// <summary>The gain crosses its whole range in 10 ms, so that neither a fade nor a stop clicks.</summary>
    private const float GainStep = 1f / (.01f * AudioClip.SampleRate);

    private volatile float _volume = volume;
    private volatile bool _stopped;
    private float _gain = volume;
    private int _position;

    public void SetVolume(float value) => _volume = value;

    public void Stop() => _stopped = true;

    /// <summary>Adds the next samples to the left slots of a stereo block. False once there is no more.</summary>
    public bool MixInto(Span<float> stereo)
    {
        var stopped = _stopped;
        if (!clip.IsRendered || (stopped && _position == 0 && !loop))
        {
            return !stopped;
        }

        var samples = clip.Samples;
        var target = stopped ? 0 : _volume;
        for (var slot = 0; slot < stereo.Length; slot += 2)
        {
            _gain = Maths.MoveTowards(_gain, target, GainStep);
            stereo[slot] += samples[_position++] / AudioClip.FullScale * _gain;
            if (_position < samples.Length)
            {
                continue;
            }

            if (!loop)
            {
                return false;
            }

            _position = 0;
        }

        return !stopped || _gain > 0;
    }
}
