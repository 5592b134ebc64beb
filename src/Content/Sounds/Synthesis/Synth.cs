namespace SizzleStreet.Content.Sounds;

/// <summary>The raw materials of every sound. Chance is seeded, so a recipe always comes out the same.</summary>
internal static class Synth
{
    public static Sweep Glide(params float[] points) => new(points);

    /// <summary>The frequency of a note written like "C5", "F#4" or "Bb3".</summary>
    public static float Pitch(string note)
    {
        var accidental = note[1] switch
        {
            '#' => 1,
            'b' => -1,
            _ => 0,
        };
        var fromC0 = "C D EF G A B".IndexOf(note[0]) + accidental + 12 * (note[^1] - '0');
        return 440 * Semitones(fromC0 - 57);
    }

    public static float Semitones(float count) => MathF.Pow(2, count / 12);

    /// <param name="wobble">The depth of a vibrato, as a share of the pitch.</param>
    public static Signal Sine(float seconds, Sweep hertz, float wobble = 0, float wobbleHertz = 6) =>
        Oscillate(seconds, hertz, wobble, wobbleHertz, (phase, _) => MathF.Sin(MathF.Tau * phase));

    public static Signal Saw(float seconds, Sweep hertz, float wobble = 0, float wobbleHertz = 6) =>
        Oscillate(seconds, hertz, wobble, wobbleHertz, SmoothSaw);

    public static Signal Square(float seconds, Sweep hertz, float wobble = 0, float wobbleHertz = 6) =>
        Oscillate(seconds, hertz, wobble, wobbleHertz, (phase, step) =>
            SmoothSaw(phase, step) - SmoothSaw((phase + .5f) % 1, step));

    public static Signal Noise(float seconds, int seed = 1)
    {
        var chance = new Random(seed);
        var noise = Signal.Silence(seconds);
        foreach (ref var sample in noise.Samples.AsSpan())
        {
            sample = chance.NextSingle() * 2 - 1;
        }

        return noise;
    }

    /// <summary>Something struck that rings at these multiples of its pitch, the higher ones dying sooner.</summary>
    public static Signal Ring(float seconds, float hertz, params float[] partials)
    {
        var sound = Signal.Silence(seconds);
        foreach (var (index, partial) in partials.Index().Where(partial => partial.Item * hertz < Signal.Rate * .4f))
        {
            sound.Add(Sine(seconds / (1 + index * .6f), hertz * partial).Struck(), gain: 1f / (1 + index));
        }

        return sound;
    }

    /// <summary>Many small sounds at random moments. Each is made from a random number between 0 and 1.</summary>
    public static Signal Scatter(float seconds, int count, Func<float, Signal> grain, int seed = 1)
    {
        var chance = new Random(seed);
        var sound = Signal.Silence(seconds);
        for (var i = 0; i < count; i++)
        {
            var piece = grain(chance.NextSingle());
            var start = (i + chance.NextSingle()) / count * Math.Max(0, seconds - piece.Seconds);
            sound.Add(piece, start, .3f + .7f * chance.NextSingle());
        }

        return sound;
    }

    /// <summary>Sounds at a steady pace, each made from its number.</summary>
    public static Signal Repeat(int count, float interval, Func<int, Signal> hit) =>
        Enumerable.Range(0, count).Select(i => hit(i).At(i * interval)).Aggregate((sum, next) => sum + next);

    /// <summary>Notes one after another, written like "C5 E5 G5". An interval of 0 makes them a chord.</summary>
    public static Signal Run(string notes, float interval, Func<float, Signal> instrument)
    {
        var names = notes.Split(' ');
        return Repeat(names.Length, interval, i => instrument(Pitch(names[i])));
    }

    /// <summary>A sawtooth with its edge rounded over a sample on each side, which keeps it from aliasing.</summary>
    public static float SmoothSaw(float phase, float step)
    {
        var sinceEdge = 1 - Math.Min(1, phase / step);
        var untilEdge = 1 - Math.Min(1, (1 - phase) / step);
        return 2 * phase - 1 + sinceEdge * sinceEdge - untilEdge * untilEdge;
    }

    private static Signal Oscillate(
        float seconds, Sweep hertz, float wobble, float wobbleHertz, Func<float, float, float> wave)
    {
        var sound = Signal.Silence(seconds);
        var samples = sound.Samples;
        var phase = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            var vibrato = wobble == 0 ? 1 : 1 + wobble * MathF.Sin(MathF.Tau * wobbleHertz * i / Signal.Rate);
            var step = hertz.At((float)i / samples.Length) * vibrato / Signal.Rate;
            samples[i] = wave(phase, step);
            phase += step;
            phase -= MathF.Floor(phase);
        }

        return sound;
    }
}
