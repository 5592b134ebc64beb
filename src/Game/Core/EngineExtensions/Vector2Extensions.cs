namespace Brisk.EngineExtensions;

/// <summary>Copies of a flat vector with a change.</summary>
public static class Vector2Extensions
{
    public static Vector2 WithX(this Vector2 self, float x) => self with { X = x };

    public static Vector2 WithY(this Vector2 self, float y) => self with { Y = y };

    public static Vector2 RandomPositionInCircle(this Vector2 self, float radius) =>
        self + Rng.InsideUnitCircle * radius;
}
