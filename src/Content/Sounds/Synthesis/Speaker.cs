/*
 * Speech is made in two passes. Throat renders the voice source, a sawtooth bent by the mood's
 * tune, and Articulate runs it and some noise through resonant filters while gliding from letter
 * to letter. Letters are laid out in blocks of SamplesPerSetting, which is also how often the
 * filters are retuned.
 */
using NWaves.Filters.BiQuad;

namespace SizzleStreet.Content.Sounds;

/// <summary>A cartoon voice: a buzz from the throat, shaped by a mouth that glides from letter to letter.</summary>
/// <param name="MouthSize">Smaller mouths resonate higher; 1 is a man's.</param>
internal readonly record struct Speaker(float Pitch, float MouthSize)
{
    /// <summary>
    /// The share of the remaining gap closed with each sample, so about 63% of a change is done
    /// after 18 ms, whatever the sample rate.
    /// </summary>
    private const float MouthSpeed = 1 / (.018f * Signal.Rate);
    private const float ThroatSpeed = 1 / (.008f * Signal.Rate);
    private const float GrowlHertz = 43;
    private const float QuaverHertz = 6.5f;
    private const int SamplesPerSetting = 16;

    public static Speaker Man => new(128, .97f);

    public static Speaker Woman => new(245, .83f);

    public static Speaker Child => new(370, .7f);

    public static Speaker Giant => new(74, 1.2f);

    public Signal Say(float seconds, string gibberish, Mood mood)
    {
        var phonemes = gibberish.Select(Phoneme.Of).ToArray();
        var unit = seconds / phonemes.Sum(phoneme => phoneme.Length);
        var letterAt = phonemes
            .SelectMany(phoneme => Enumerable.Repeat(phoneme, Signal.Count(phoneme.Length * unit) / SamplesPerSetting))
            .ToArray();
        var speech = Articulate(letterAt, Throat(seconds, mood), mood.Breath);
        // The fade comes before the room so that the echoes can ring on. They make the result
        // about 0.49 seconds longer than asked.
        return speech.LowPass(7000).Fade(.01f, .07f).InRoom(.12f);
    }

    private float[] Throat(float seconds, Mood mood)
    {
        // The spare hundredth of a second keeps Articulate within the buffer when the letters'
        // lengths are rounded to samples.
        var buzz = new float[Signal.Count(seconds) + Signal.Rate / 100];
        var phase = 0f;
        for (var i = 0; i < buzz.Length; i++)
        {
            var angle = MathF.Tau * i / Signal.Rate;
            var growl = mood.Growl * MathF.Sin(angle * GrowlHertz);
            var waver = 1 + mood.Quaver * MathF.Sin(angle * QuaverHertz) + growl * .08f;
            var step = Pitch * mood.Tune.At((float)i / buzz.Length) * waver / Signal.Rate;
            phase = (phase + step) % 1;
            buzz[i] = Synth.SmoothSaw(phase, step) * (1 + growl);
        }

        return buzz;
    }

    private Signal Articulate(Phoneme[] letterAt, float[] buzz, float breathiness)
    {
        var speech = new float[letterAt.Length * SamplesPerSetting];
        var air = Synth.Noise((float)buzz.Length / Signal.Rate).Samples;
        BandPassFilter[] mouth = [new(.01), new(.03), new(.06)];
        var teeth = new BandPassFilter(.1);
        var formants = letterAt[0].Formants;
        var (voicing, breath, hiss) = (0f, 0f, 0f);
        for (var i = 0; i < speech.Length; i++)
        {
            var letter = letterAt[i / SamplesPerSetting];
            formants = Vector3.Lerp(formants, letter.Formants, MouthSpeed);
            voicing = float.Lerp(voicing, letter.Voicing, ThroatSpeed);
            breath = float.Lerp(breath, letter.Breath * .6f + letter.Voicing * breathiness, ThroatSpeed);
            hiss = float.Lerp(hiss, letter.Hiss > 0 ? .16f : 0, ThroatSpeed);
            if (i % SamplesPerSetting == 0)
            {
                Shape(mouth, formants);
                // Hiss is both a switch and a frequency. The floor keeps the filter in range for
                // letters without one while the last hiss dies away.
                teeth.Change(Math.Max(letter.Hiss, 900) / Signal.Rate, 2);
            }

            var source = buzz[i] * voicing + air[i] * breath;
            // The middle resonance is subtracted because neighbouring band-passes are in opposite
            // phase between their peaks and would cancel there.
            speech[i] = mouth[0].Process(source) - mouth[1].Process(source) * .9f + mouth[2].Process(source) * .55f
                + teeth.Process(air[i] * hiss);
        }

        return new Signal(speech);
    }

    private void Shape(BandPassFilter[] mouth, Vector3 formants)
    {
        for (var i = 0; i < mouth.Length; i++)
        {
            // With a MouthSize of .7, a formant of 700 Hz moves up to 1000 Hz.
            mouth[i].Change(formants[i] / MouthSize / Signal.Rate, 4 + 4 * i);
        }
    }
}
