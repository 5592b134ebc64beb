namespace SizzleStreet.Engine;

/// <summary>The game's seeded chance. Decoration that depends on being drawn must bring its own.</summary>
public static class Rng
{
    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Value => World.Current.Random.NextSingle();

    public static Vector2 InsideUnitCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    public static Vector3 OnUnitSphere => Vector3.AtHeight(Range(-1f, 1f), Value);

    public static Vector3 InsideUnitSphere => OnUnitSphere * MathF.Cbrt(Value);

    /// <summary>An empty range gives its lower end.</summary>
    public static int Range(int min, int maxExclusive) =>
        maxExclusive <= min ? min : World.Current.Random.Next(min, maxExclusive);

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
