namespace SizzleStreet.Engine.Interface;

/// <summary>
/// Sparks that fly out from an element's pivot. Where each one is follows from the time alone, so there is nothing to
/// simulate while nobody looks.
/// </summary>
public sealed class CanvasSparkles : Graphic
{
    private const float GoldenShare = .618034f;

    private double _startTime;
    private bool _isStarted;

    public Sprite? Sprite { get; init; }

    public int Count { get; init; } = 10;

    /// <summary>How far the fastest spark flies.</summary>
    public float Radius { get; init; } = 100;

    public float SparkSize { get; init; } = 40;

    public float Lifetime { get; init; } = .7f;

    /// <summary>A steady twinkle instead of one burst. It starts by itself whenever it is enabled.</summary>
    public bool Loops { get; init; }

    public bool IsPlaying => _isStarted && (Loops || Progress < 1);

    private float Progress => (float)(Time.Clock.UnscaledNow - _startTime) / Lifetime;

    public void Play()
    {
        _isStarted = true;
        _startTime = Time.Clock.UnscaledNow;
    }

    public void Stop() => _isStarted = false;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (Loops)
        {
            Play();
        }
    }

    internal override void Draw(CanvasPainter painter)
    {
        if (!IsPlaying)
        {
            return;
        }

        var picture = painter.Picture(Sprite, SparkSize / (Sprite?.Size.X ?? 1));
        for (var spark = 0; spark < Count; spark++)
        {
            var lives = Progress + (Loops ? (float)spark / Count : 0);
            var age = lives % 1;
            var (sin, cos) = MathF.SinCos((spark + MathF.Floor(lives) * Count) * GoldenShare * MathF.Tau);
            var vigour = float.Lerp(.55f, 1, spark * .37f % 1);
            var centre = new Vector2(cos, sin) * (Radius * vigour * (1 - (1 - age) * (1 - age)));
            var size = new Vector2(SparkSize * vigour * MathF.Sin(age * MathF.PI));
            painter.Quad(picture, new Rect(centre - size / 2, size), Color);
        }
    }
}
