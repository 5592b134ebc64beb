using SkiaSharp;
using static SizzleStreet.Content.Kit.Palette;

namespace SizzleStreet.Content.Places;

/// <summary>Repeating patterns for walls and floors. Most are pale, and take their colour from the model.</summary>
internal static class Surfaces
{
    private const int Size = 256;

    /// <summary>How many tiles the picture of <see cref="Tiles"/> holds each way.</summary>
    private const int TilesPerPicture = 2;

    // Blocks of nearly one tone repeat unseen after half the pattern, so their picture holds only that half, twice as
    // sharp for the same memory: walls, counters and pavements are seen from a step away, where a joint blurred. The
    // picture is halved both ways, as one sharper only across the rows would be drawn blurred along them from afar;
    // siding has nothing along its rows to lose.
    public static readonly Blocks Tiles = Courses("Tiles", 4, 4, joint: .8f, gap: 3, corner: 7, variety: .03f, 0, 2);
    public static readonly Blocks Bricks = Courses("Bricks", 4, 8, joint: .8f, gap: 3, corner: 5, variety: .11f, .5f);
    public static readonly Blocks Metro = Courses("Metro", 4, 8, joint: .8f, gap: 2, corner: 4, variety: .03f, .5f, 2);
    public static readonly Blocks Planks =
        Courses("Planks", 2, 8, joint: .7f, gap: 2, corner: 1, variety: .13f, .37f);
    public static readonly Blocks Slabs =
        Courses("Slabs", 4, 4, joint: .84f, gap: 2, corner: 5, variety: .05f, .5f, 2);
    public static readonly Blocks Cobbles = Courses("Cobbles", 6, 8, joint: .76f, gap: 4, corner: 12, .12f, .5f);
    public static readonly Blocks Siding =
        Courses("Siding", 1, 8, joint: .84f, gap: 3, corner: 0, variety: .03f, 0, 2);

    /// <summary>Wallpaper: broad bands edged with a fine line, and a pinstripe down the middle of the pale ones.</summary>
    public static readonly Material Stripes = Pattern("Stripes", canvas =>
    {
        var (band, edge) = (new Color(.97f, .93f, .88f), new Color(.92f, .86f, .79f));
        canvas.Clear(White.ToSkia());
        canvas.Rect(0, 0, Size / 2, Size, band);
        canvas.Rect(3, 0, 3, Size, edge);
        canvas.Rect(Size / 2 - 6, 0, 3, Size, edge);
        canvas.Rect(Size * 3 / 4 - 2, 0, 4, Size, band);
    });

    /// <summary>Soft blotches, for tarmac and lawns.</summary>
    public static readonly Material Speckles = Pattern("Speckles", canvas =>
    {
        canvas.Clear(Tone(.95f).ToSkia());
        for (var i = 0; i < 90; i++)
        {
            var (x, y) = (Noise.Between(8, Size - 8, i), Noise.Between(8, Size - 8, i, 1));
            canvas.Circle(x, y, Noise.Between(1.5f, 5, i, 2), Tone(i % 2 == 0 ? 1 : .9f));
        }
    });

    /// <summary>The storeys of a distant tower.</summary>
    public static readonly Material Storeys = Pattern("Storeys", canvas =>
    {
        canvas.Clear(Tone(.86f).ToSkia());
        for (var i = 0; i < 16; i++)
        {
            canvas.Rect(i % 4 * 64 + 14, i / 4 * 64 + 12, 36, 40, Noise.Pick(i) < .4f ? White : Tone(.68f), 5);
        }
    });

    public static readonly Material Pane = new("Pane") { IsTransparent = true, IsDoubleSided = true, IsUnlit = true };

    /// <summary>
    /// A level sheet of squares. Being geometry, they stay crisp when seen along a floor; the tiles' picture is laid on
    /// with one block to a square, so that each has its joint and a tone of its own close up.
    /// </summary>
    public static Model Chequer(Vector2 size, float square, Color light, Color dark)
    {
        var count = Vector2.Max(Vector2.Round(size / square), Vector2.One);
        return Shape.Sheet(size.X, size.Y, (int)count.X, (int)count.Y).PaintFaces(p =>
            {
                var cell = (p.XZ / size + new Vector2(.5f)) * count;
                return ((int)cell.X + (int)cell.Y) % 2 == 0 ? light : dark;
            })
            .With(Tiles.Material)
            .Map(vertex => vertex with { Uv = (vertex.Position.XZ / size + new Vector2(.5f)) * count / TilesPerPicture });
    }

    /// <summary>
    /// Rows of blocks in slightly differing tones, each row shifted by a share of a block. The picture holds one part
    /// in <paramref name="parts"/> of the columns and of the rows, each block and joint that much larger in it.
    /// </summary>
    private static Blocks Courses(
        string name, int columns, int rows, float joint, float gap, float corner, float variety, float shift,
        int parts = 1)
    {
        var (across, down) = (columns == 1 ? 1 : parts, parts);
        (columns, rows) = (columns / across, rows / down);
        return new Blocks(Pattern(name, canvas =>
        {
            var (width, height) = ((float)Size / columns, (float)Size / rows);
            canvas.Clear(Tone(joint).ToSkia());
            for (var row = 0; row < rows; row++)
            {
                for (var column = -1; column < columns; column++)
                {
                    var x = (column + row * shift % 1) * width;
                    var tone = Tone(1 - variety * Noise.Pick((column + columns) % columns, row));
                    var (upright, level) = (columns == 1 ? 0 : gap * across, gap * down);
                    canvas.Rect(
                        x + upright / 2, row * height + level / 2, width - upright, height - level, tone,
                        corner * MathF.Min(across, down));
                }
            }
        }), new Vector2(1f / across, 1f / down));
    }

    private static Material Pattern(string name, Action<SKCanvas> paint) =>
        new(name) { Texture = Texture.Painted(name, Size, Size, paint, repeats: true) };

    private static Color Tone(float value) => new(value, value, value);

    /// <summary>A material of blocks, whose picture is the given share of the pattern that it is laid on as.</summary>
    public sealed record Blocks(Material Material, Vector2 Share);

    extension(Model model)
    {
        /// <summary>Covers the model with blocks, their whole pattern repeating every so many units.</summary>
        public Model Tiled(Blocks blocks, float repeat) =>
            model.Tiled(blocks.Material, repeat).Map(vertex => vertex with { Uv = vertex.Uv / blocks.Share });
    }
}
