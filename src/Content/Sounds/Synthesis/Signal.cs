using NWaves.Filters.BiQuad;

namespace SizzleStreet.Content.Sounds;

/// <summary>
/// A stretch of sound on the workbench. Each step reshapes it in place and returns it, so that a recipe reads as a
/// chain; <c>+</c> lays two sounds over each other.
/// </summary>
internal sealed class Signal(float[] samples)
{
    public const int Rate = AudioClip.SampleRate;

    /// <summary>How many samples a moving filter keeps one setting.</summary>
    private const int FilterBlock = 16;

    public float[] Samples => samples;

    public float Seconds => (float)samples.Length / Rate;

    public static Signal operator +(Signal first, Signal second) =>
        first.Seconds >= second.Seconds ? first.Add(second) : second.Add(first);

    public static Signal operator *(Signal signal, float gain) => signal.Shape((sample, _) => sample * gain);

    public static Signal Silence(float seconds) => new(new float[Count(seconds)]);

    public static int Count(float seconds) => (int)MathF.Round(seconds * Rate);

    /// <summary>Mixes another sound in. Whatever runs past the end comes in again at the start, as in a loop.</summary>
    public Signal Add(Signal other, float start = 0, float gain = 1)
    {
        var position = Count(start) % samples.Length;
        foreach (var sample in other.Samples)
        {
            samples[position] += sample * gain;
            position = position + 1 == samples.Length ? 0 : position + 1;
        }

        return this;
    }

    /// <summary>The same sound after a silence.</summary>
    public Signal At(float seconds) => new([.. new float[Count(seconds)], .. samples]);

    public Signal Fade(float fadeIn, float fadeOut)
    {
        var length = Seconds;
        return Shape((sample, time) => sample * Math.Min(1, time / fadeIn) * Math.Min(1, (length - time) / fadeOut));
    }

    /// <summary>Rises at once and dies away over its length, like anything that is hit.</summary>
    public Signal Struck(float steepness = 5)
    {
        var rate = steepness / Seconds;
        return Shape((sample, time) => sample * MathF.Exp(-rate * time)).Fade(.0015f, Seconds * .2f);
    }

    /// <summary>Rises to its middle and falls again, like anything that passes by.</summary>
    public Signal Swell()
    {
        var rate = MathF.PI / Seconds;
        return Shape((sample, time) => sample * MathF.Pow(MathF.Sin(rate * time), 2));
    }

    public Signal Tremolo(float hertz, float depth = 1) =>
        Shape((sample, time) => sample * (1 - depth * (.5f + .5f * MathF.Sin(MathF.Tau * hertz * time))));

    public Signal Overdrive(float drive) => Shape((sample, _) => MathF.Tanh(sample * drive));

    public Signal LowPass(Sweep hertz, float resonance = .7f)
    {
        var filter = new LowPassFilter(hertz.At(0) / Rate, resonance);
        return Filter(filter, progress => filter.Change(hertz.At(progress) / Rate, resonance));
    }

    public Signal HighPass(float hertz) => Filter(new HighPassFilter(hertz / Rate, .7f), null);

    public Signal BandPass(Sweep hertz, float sharpness = 2)
    {
        var filter = new BandPassFilter(hertz.At(0) / Rate, sharpness);
        return Filter(filter, progress => filter.Change(hertz.At(progress) / Rate, sharpness));
    }

    /// <summary>Adds ever quieter repeats.</summary>
    public Signal Echo(float delay, float feedback, int repeats = 4)
    {
        var echoed = Silence(Seconds + delay * repeats + .001f);
        for (var repeat = 0; repeat <= repeats; repeat++)
        {
            echoed.Add(this, delay * repeat, MathF.Pow(feedback, repeat));
        }

        return echoed;
    }

    /// <summary>Adds the reflections of a small room.</summary>
    public Signal InRoom(float wetness = .25f) => Echo(.023f, wetness).Echo(.037f, wetness).Echo(.061f, wetness);

    private Signal Shape(Func<float, float, float> sampleAtTime)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = sampleAtTime(samples[i], (float)i / Rate);
        }

        return this;
    }

    private Signal Filter(BiQuadFilter filter, Action<float>? tune)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % FilterBlock == 0)
            {
                tune?.Invoke((float)i / samples.Length);
            }

            samples[i] = filter.Process(samples[i]);
        }

        return this;
    }
}
