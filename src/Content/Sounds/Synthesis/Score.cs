namespace SizzleStreet.Content.Sounds;

/// <summary>
/// A loop of music, written in eighth notes, four beats to the bar. Notes that ring past the end are heard at the
/// start, so the loop has no seam.
/// </summary>
/// <param name="swing">How late the off-beats come, as a share of an eighth.</param>
internal sealed class Score(float seconds, int bars, float swing)
{
    private const int StepsPerBar = 8;

    private readonly float _step = seconds / (bars * StepsPerBar);

    public Signal Mix { get; } = Signal.Silence(seconds);

    /// <summary>Plays a line such as "C5 - E5 . | G5", in which "-" holds a note and "." rests.</summary>
    public Score Melody(int firstBar, Func<float, float, Signal> instrument, float gain, string line) =>
        Play(firstBar, Steps(line), instrument, gain, (note, _) => [Synth.Pitch(note)]);

    /// <summary>
    /// Plays the same one-bar figure over each chord of a list such as "C Am G7". In the figure a digit is that
    /// degree of the chord's scale and "x" the whole chord.
    /// </summary>
    public Score Accompany(
        Func<float, float, Signal> instrument, float gain, string lowestNote, string figure, string chords)
    {
        var harmony = Steps(chords).Select(name => new Chord(name, Synth.Pitch(lowestNote))).ToArray();
        var steps = harmony.SelectMany(_ => Steps(figure)).ToArray();
        return Play(0, steps, instrument, gain, (symbol, step) => symbol == "x"
            ? harmony[step / StepsPerBar].Voicing()
            : [harmony[step / StepsPerBar].Degree(int.Parse(symbol))]);
    }

    /// <summary>Repeats a pattern through the loop: "X" is an accent, "x" a softer hit.</summary>
    public Score Drum(Signal drum, float gain, string pattern)
    {
        for (var step = 0; step < bars * StepsPerBar; step++)
        {
            if (pattern[step % pattern.Length] is var hit and not '.')
            {
                Mix.Add(drum, StartOf(step), hit == 'X' ? gain : gain * .55f);
            }
        }

        return this;
    }

    private static string[] Steps(string line) => line.Split([' ', '|', '\n'], StringSplitOptions.RemoveEmptyEntries);

    private float StartOf(int step) => (step + step % 2 * swing) * _step;

    private Score Play(
        int firstBar, string[] steps, Func<float, float, Signal> instrument, float gain,
        Func<string, int, float[]> pitchesOf)
    {
        if (steps.Length % StepsPerBar != 0)
        {
            throw new ArgumentException($"The line from bar {firstBar} does not fill its last bar.");
        }

        var played = new Dictionary<(float Hertz, float Seconds), Signal>();
        foreach (var (index, symbol) in steps.Index().Where(step => step.Item is not ("-" or ".")))
        {
            var step = firstBar * StepsPerBar + index;
            var held = steps.Skip(index + 1).TakeWhile(next => next == "-").Count();
            var length = MathF.Round(StartOf(step + held + 1) - StartOf(step), 2);
            foreach (var hertz in pitchesOf(symbol, index))
            {
                if (!played.TryGetValue((hertz, length), out var note))
                {
                    note = played[(hertz, length)] = instrument(hertz, length).InRoom(.2f);
                }

                Mix.Add(note, StartOf(step), gain);
            }
        }

        return this;
    }
}
