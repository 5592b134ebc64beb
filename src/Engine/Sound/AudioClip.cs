namespace SizzleStreet.Engine.Sound;

/// <summary>
/// A mono sound. Its length is known at once; its samples are made only when somebody can hear them, and then serve
/// every game in the process.
/// </summary>
public sealed class AudioClip
{
    public const int SampleRate = 44_100;

    /// <summary>The sample that stands for a level of 1.</summary>
    public const float FullScale = 1 << 15;

    private readonly Lazy<short[]> _samples;

    /// <param name="render">Fills a silent buffer of the clip's length. It runs once, on any thread.</param>
    public AudioClip(string name, float seconds, Action<float[]> render)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        Name = name;
        Length = seconds;
        _samples = new Lazy<short[]>(() =>
        {
            var samples = new float[(int)Math.Ceiling((double)seconds * SampleRate)];
            render(samples);
            return Array.ConvertAll(samples, level => short.CreateSaturating(MathF.Round(level * FullScale)));
        });
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public bool IsRendered => _samples.IsValueCreated;

    /// <summary>Renders the clip on the calling thread unless that has been done.</summary>
    public ReadOnlySpan<short> Samples => _samples.Value;

    internal Task RenderInBackground() => IsRendered ? Task.CompletedTask : Task.Run(() => _samples.Value);
}
