/*
 * Paints the six faces of a sky box by turning each texel into a direction and colouring it by
 * that direction alone. Shade blends the horizon into the zenith, adds stars and a moon at night,
 * and lays the clouds on last. Nothing is random: Hash returns the same value for the same input,
 * so the clouds keep their places in every sky painted here.
 */
using System.Runtime.InteropServices;

namespace SizzleStreet.Content.Atmosphere;

/// <summary>Paints a cartoon sky by direction, so that its six faces meet without seams.</summary>
internal sealed class SkyPainter
{
    private const int Size = 512;
    private const int CloudCount = 17;
    /// <summary>
    /// Star cells to one unit of direction. Star sizes are measured in cells, so a higher number
    /// makes the stars smaller as well as denser.
    /// </summary>
    private const float StarsAcross = 46;

    /// <summary>Each cloud's puffs: across, up and radius, in cloud widths.</summary>
    private static readonly Vector3[] s_puffs =
        [new(-.62f, .08f, .2f), new(-.33f, .2f, .3f), new(.06f, .3f, .38f), new(.43f, .17f, .27f),
            new(.7f, .06f, .17f)];

    private static readonly Vector3 s_moon = Vector3.Normalize(new Vector3(.35f, .5f, .8f));

    /// <summary>Each cloud's azimuth, elevation and width, in radians.</summary>
    private static readonly Vector3[] s_clouds =
    [
        .. Enumerable.Range(0, CloudCount).Select(i => new Vector3(
            i * MathF.Tau / CloudCount + Hash(i, 1, 0) * .15f,
            .16f + i * 7 % 5 * .135f + Hash(i, 2, 0) * .06f,
            .12f + Hash(i, 3, 0) * .09f)),
    ];

    public required Color Horizon { get; init; }

    public required Color Zenith { get; init; }

    public required Color Cloud { get; init; }

    public required Color CloudShade { get; init; }

    public bool IsNight { get; init; }

    public SkyFaces Faces() => new(
        Face(Vector3.UnitZ, Vector3.UnitX),
        Face(-Vector3.UnitZ, -Vector3.UnitX),
        Face(-Vector3.UnitX, Vector3.UnitZ),
        Face(Vector3.UnitX, -Vector3.UnitZ),
        Face(Vector3.UnitY, Vector3.UnitX),
        Face(-Vector3.UnitY, Vector3.UnitX));

    /// <summary>
    /// Scrambles three whole numbers into a value from 0 to 1, both included. It relies on the
    /// multiplications wrapping round when they overflow.
    /// </summary>
    private static float Hash(int x, int y, int z)
    {
        var hash = (uint)(x * 374761393 + y * 668265263 + z * 1274126177);
        hash = (hash ^ hash >> 13) * 1103515245;
        return (hash >> 8 & 0xFFFF) / 65535f;
    }

    private static Color WithStarsAndMoon(Color sky, Vector3 direction)
    {
        var cell = Vector3.Round(direction * StarsAcross);
        var luck = Hash((int)cell.X, (int)cell.Y, (int)cell.Z);
        // About one cell in ten holds a star, and the same luck sets its size: .05 gives a radius
        // of .06 + .07 = .13 cells. The edges run from high to low, so the star is brightest at
        // its middle.
        var star = luck < .1f
            ? Maths.SmoothStep(.06f + luck * 1.4f, .02f, Vector3.Distance(direction, cell.Normalized) * StarsAcross)
            : 0;
        // Stars fade out towards the horizon, and none show where Y is below .05.
        sky = Color.Lerp(sky, Color.White, star * Maths.SmoothStep(.05f, .3f, direction.Y));

        var fromMoon = Vector3.Distance(direction, s_moon);
        // A second disc, shifted by about .042, is cut out of the moon to leave a crescent. The
        // shift is almost square to the moon's direction, so the bite slides along the sky.
        var fromBite = Vector3.Distance(direction, s_moon + new Vector3(.03f, .018f, -.024f));
        var moonlight = Color.Hex(0xFFF3C4);
        sky = Color.Lerp(sky, moonlight, Maths.SmoothStep(.3f, 0, fromMoon) * .14f);
        return Color.Lerp(
            sky, moonlight, Maths.SmoothStep(.074f, .07f, fromMoon) * Maths.SmoothStep(.06f, .064f, fromBite));
    }

    private Texture Face(Vector3 forward, Vector3 right) => new("Sky", Size, Size, () =>
    {
        // Z crossed with X gives Y, so the first face stands upright.
        var up = Vector3.Cross(forward, right);
        var pixels = new byte[Size * Size * 4];
        var texels = MemoryMarshal.Cast<byte, Color32>(pixels.AsSpan());
        for (var i = 0; i < texels.Length; i++)
        {
            // Dividing by Size - 1 puts the outermost texels at exactly -1 and 1, so neighbouring
            // faces compute the same directions along their shared edge. Row 0 is the top, as Y is
            // subtracted.
            var at = new Vector2(i % Size, i / Size) * 2 / (Size - 1) - Vector2.One;
            texels[i] = Shade(Vector3.Normalize(forward + right * at.X - up * at.Y));
        }

        return pixels;
    });

    private Color Shade(Vector3 direction)
    {
        // At Y = 0 the blend below also gives pure Horizon, and stars and clouds keep clear of it,
        // so no line shows here.
        if (direction.Y <= 0)
        {
            return Horizon;
        }

        var sky = Color.Lerp(Zenith, Horizon, MathF.Pow(1 - direction.Y, 2.6f));
        return WithClouds(IsNight ? WithStarsAndMoon(sky, direction) : sky, direction);
    }

    private Color WithClouds(Color sky, Vector3 direction)
    {
        var (azimuth, elevation) = (MathF.Atan2(direction.X, direction.Z), MathF.Asin(direction.Y));
        foreach (var cloud in s_clouds)
        {
            var up = (elevation - cloud.Y) / cloud.Z;
            // No puff rises above .3 + .38 = .68 widths, and cover is gone .015 below the base, so
            // these bounds only save work.
            if (up is < -.05f or > .75f)
            {
                continue;
            }

            // The remainder takes the shorter way round, so a cloud can straddle the azimuth where
            // Atan2 jumps. Circles of azimuth shrink with height, which the length of XZ makes up
            // for.
            var across = MathF.IEEERemainder(azimuth - cloud.X, MathF.Tau) * direction.XZ.Length() / cloud.Z;
            // Narrower clouds are mirrored, so that they don't all share one outline.
            var at = new Vector2(cloud.Z > .16f ? across : -across, up);
            var inside = float.MinValue;
            foreach (var puff in s_puffs)
            {
                inside = MathF.Max(inside, puff.Z - Vector2.Distance(at, puff.XY));
            }

            var color = Color.Lerp(CloudShade, Cloud, Maths.SmoothStep(0, .3f, up));
            // inside is positive within any puff. Taking the lesser of it and up cuts the puffs
            // off flat at the base.
            var cover = Maths.SmoothStep(-.015f, .015f, MathF.Min(inside, up)) * Cloud.A;
            // The alpha is reset because the cloud colours may be translucent, while the sky must
            // stay opaque.
            sky = Color.Lerp(sky, color, cover) with { A = 1 };
        }

        return sky;
    }
}
