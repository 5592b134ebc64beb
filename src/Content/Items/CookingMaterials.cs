using SkiaSharp;

namespace SizzleStreet.Content.Items;

/// <summary>The three materials that make any ingredient look raw, grilled or fried.</summary>
internal static class CookingMaterials
{
    private const int Size = 128;

    private static readonly Color s_seared = Color.Hex(0x8A4519).WithAlpha(.52f);
    private static readonly Color s_char = Color.Hex(0x2A130A);
    // The item's own colours show through the batter, so that a fried tomato is still red and a pizza keeps its topping.
    private static readonly Color s_batter = Color.Hex(0xE8951C).WithAlpha(.7f);
    private static readonly Color s_crisp = Color.Hex(0xC47A1E);

    public static Material Raw => Material.Default;

    public static Material Grilled { get; } = new("Grilled")
    {
        Coating = Texture.Painted("Grill marks", Size, Size, PaintGrillMarks, repeats: true),
        CoatingScale = 2.6f,
        Gloss = .45f,
    };

    public static Material Fried { get; } = new("Fried")
    {
        Coating = Texture.Painted("Crumbs", Size, Size, PaintCrumbs, repeats: true),
        CoatingScale = 1.7f,
        Gloss = .2f,
    };

    /// <summary>
    /// Marks a part that no coating covers, such as eyes: they have to be seen however the rest is cooked. It gives the
    /// part the least light of its own, which shows as nothing.
    /// </summary>
    public static Model Uncoated(this Model part) => part.Unlit(1 / 255f);

    /// <summary>In the order of <see cref="StatusCooking"/>.</summary>
    public static Material[] All => [Raw, Grilled, Fried];

    /// <summary>The same looks in vertex colours, for icons, which are drawn without materials.</summary>
    public static Model Preview(Model item, StatusCooking status) => status switch
    {
        StatusCooking.DoneGrill =>
            Coat(item, s_seared, at => Maths.Repeat((at.X + at.Z) * 4, 1) < .3f ? .85f : 0, s_char),
        StatusCooking.DoneAirFryer => Coat(item, s_batter, at => .6f * MathF.Max(0, Noise.At(at * 22)), s_crisp),
        _ => item,
    };

    private static Model Coat(Model item, Color glaze, Func<Vector3, float> marking, Color mark) =>
        item.Subdivide(3).Map(vertex => vertex.Unlit > 0 ? vertex : vertex with
        {
            Color = vertex.Color.ToColor().Mix(glaze.WithAlpha(1), glaze.A).Mix(mark, marking(vertex.Position)),
        });

    private static void PaintGrillMarks(SKCanvas canvas)
    {
        canvas.Clear(s_seared.ToSkia());
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2);
        using var paint = new SKPaint { Color = s_char.WithAlpha(.9f).ToSkia(), StrokeWidth = 15, MaskFilter = blur };
        for (var x = 0; x <= Size * 2; x += Size / 2)
        {
            canvas.DrawLine(x + Size, -Size, x - Size * 2, Size * 2, paint);
        }
    }

    /// <summary>
    /// A golden batter, mottled where it crisped more or less, with fine crumbs of a close shade: from a little way
    /// off it is one warm gold, which thin things such as fries need, while big pieces still show a crunchy crust.
    /// </summary>
    private static void PaintCrumbs(SKCanvas canvas)
    {
        canvas.Clear(s_batter.ToSkia());
        using var soft = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3);
        using var paint = new SKPaint { IsAntialias = true };
        paint.MaskFilter = soft;
        for (var i = 0; i < 40; i++)
        {
            paint.Color = (i % 2 == 0 ? Color.Hex(0xF7B84A) : s_crisp).WithAlpha(.2f).ToSkia();
            canvas.DrawCircle(Noise.Pick(i, 4) * Size, Noise.Pick(i, 5) * Size, Noise.Between(5, 11, i, 6), paint);
        }

        paint.MaskFilter = null;
        // Mostly lighter than the batter: dark dots would read as holes.
        Color[] crumbs = [Color.Hex(0xFFC860), Color.Hex(0xF5AE3A), Color.Hex(0xFFD88A), Color.Hex(0xC87A1C)];
        for (var i = 0; i < 420; i++)
        {
            paint.Color = crumbs[i % crumbs.Length].WithAlpha(i % crumbs.Length == 3 ? .35f : .55f).ToSkia();
            canvas.DrawCircle(Noise.Pick(i, 1) * Size, Noise.Pick(i, 2) * Size, Noise.Between(.6f, 1.7f, i, 3), paint);
        }
    }
}
