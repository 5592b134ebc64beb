namespace SizzleStreet.Content.Kit;

/// <summary>Irregularity that is the same in every run, so that a model never depends on the game's dice.</summary>
internal static class Noise
{
    /// <summary>A number from 0 up to 1 for an index; another <paramref name="seed"/> gives another series.</summary>
    public static float Pick(int index, int seed = 0)
    {
        var bits = (uint)index * 0x9E3779B1u + (uint)seed * 0x85EBCA77u + 0x165667B1u;
        bits = (bits ^ bits >> 15) * 0x2C1B3C6Du;
        bits = (bits ^ bits >> 12) * 0x297A2D39u;
        return ((bits ^ bits >> 15) >> 8) / (float)(1 << 24);
    }

    public static float Between(float min, float max, int index, int seed = 0) =>
        float.Lerp(min, max, Pick(index, seed));

    /// <summary>A value from -1 to 1 that changes gently, about once in a unit of distance.</summary>
    public static float At(Vector3 point, int seed = 0)
    {
        var cell = Vector3.Round(point, MidpointRounding.ToNegativeInfinity);
        var t = point - cell;
        t *= t * (new Vector3(3) - 2 * t);
        return 2 * float.Lerp(Layer(0), Layer(1), t.Z) - 1;

        float Layer(int z) => float.Lerp(Row(0, z), Row(1, z), t.Y);

        float Row(int y, int z) => float.Lerp(Corner(0, y, z), Corner(1, y, z), t.X);

        float Corner(int x, int y, int z) =>
            Pick((int)cell.X + x + 157 * ((int)cell.Y + y) + 24919 * ((int)cell.Z + z), seed);
    }
}
