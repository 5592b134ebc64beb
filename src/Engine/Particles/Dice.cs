namespace SizzleStreet.Engine.Particles;

/// <summary>A particle's own chance: the same seed rolls the same numbers in every frame.</summary>
internal struct Dice(uint seed, int particle)
{
    private uint _state = Scramble(Scramble(seed) + (uint)particle);

    /// <summary>From 0 up to, but not including, 1.</summary>
    public float Next() => (Scramble(_state++) >> 8) / (float)(1 << 24);

    public float Next(Spread spread) => float.Lerp(spread.Min, spread.Max, Next());

    /// <summary>A direction at most <paramref name="degrees"/> away from +Y.</summary>
    public Vector3 InCone(float degrees) =>
        Vector3.AtHeight(float.Lerp(1, MathF.Cos(degrees * Maths.ToRadians), Next()), Next());

    public Vector3 InUnitSphere() => InCone(180) * MathF.Cbrt(Next());

    /// <summary>An integer hash: neighbouring numbers give unrelated ones.</summary>
    private static uint Scramble(uint bits)
    {
        bits = (bits ^ bits >> 16) * 0x21F0AAAD;
        bits = (bits ^ bits >> 15) * 0x735A2D97;
        return bits ^ bits >> 15;
    }
}
