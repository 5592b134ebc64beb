namespace SizzleStreet.Engine.Tweening;

/// <summary>A string of offsets that leaves zero and comes back to it: the route of a punch or a shake.</summary>
internal sealed class Wobble
{
    private const int FewestSwings = 2;

    /// <summary>The offsets swung through, with the zero at both ends.</summary>
    private readonly Vector3[] _offsets;

    private Wobble(float duration, int vibrations, Func<int, float, Vector3> swing)
    {
        var swings = Math.Max((int)(vibrations * duration), FewestSwings);
        _offsets = new Vector3[swings + 1];
        for (var i = 0; i < swings - 1; i++)
        {
            _offsets[i + 1] = swing(i, 1 - (float)i / swings);
        }
    }

    public static Wobble Punch(Vector3 punch, float duration, int vibrations, float elasticity) =>
        new(duration, vibrations, (i, left) => punch * left * (i % 2 == 0 ? 1 : -Maths.Clamp01(elasticity)));

    /// <summary>Each swing goes opposite to the last, give or take <paramref name="scatter"/> degrees.</summary>
    public static Wobble Shake(Vector3 strength, float duration, int vibrations, float scatter)
    {
        var heading = Rng.Range(0f, 360f);
        return new(duration, vibrations, (_, left) =>
        {
            heading += 180 + Rng.Range(-scatter, scatter);
            var (sin, cos) = MathF.SinCos(heading * Maths.ToRadians);
            return new Vector3(cos, sin, Rng.Range(-1f, 1f)) * strength * left;
        });
    }

    public Vector3 From(Vector3 rest, float progress)
    {
        // Bending the time makes the first swings the quickest.
        var along = MathF.Pow(Maths.Clamp01(progress), .65f) * (_offsets.Length - 1);
        var swing = Math.Min((int)along, _offsets.Length - 2);
        return rest + Vector3.Lerp(_offsets[swing], _offsets[swing + 1], Ease.InOutSine.Evaluate(along - swing));
    }
}
