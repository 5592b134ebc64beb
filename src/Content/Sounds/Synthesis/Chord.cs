namespace SizzleStreet.Content.Sounds;

/// <summary>A chord named like "C", "Am", "Bb" or "G7", played in the octave above a given frequency.</summary>
internal readonly struct Chord(string name, float lowest)
{
    private bool IsMinor => name.Contains('m');

    /// <summary>The frequency of a degree of the chord's scale, from 1 (the root) to 8 (its octave).</summary>
    public float Degree(int degree)
    {
        ReadOnlySpan<int> scale = IsMinor ? [0, 2, 3, 5, 7, 10, 10, 12] : [0, 2, 4, 5, 7, 9, 10, 12];
        return IntoRange(Synth.Pitch(name.TrimEnd('m', '7') + "0")) * Synth.Semitones(scale[degree - 1]);
    }

    /// <summary>Three notes kept close together, so that one chord leads smoothly to the next.</summary>
    public float[] Voicing() =>
        [IntoRange(Degree(name.EndsWith('7') ? 7 : 1)), IntoRange(Degree(3)), IntoRange(Degree(5))];

    private float IntoRange(float hertz) => hertz * MathF.Pow(2, MathF.Ceiling(MathF.Log2(lowest / hertz) - .01f));
}
