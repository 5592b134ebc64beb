/*
 * Keeps a fixed set of posters, built once, and offers each in two forms: Dish, a sprite of the
 * food alone, and Print, a material with the whole poster painted on it. Both draw on the same
 * function that models the food. Serving readies a single item, and Pile or SideBySide joins
 * several into one model. Paint then sets that model among the words.
 */
using System.Collections.Immutable;
using SkiaSharp;
using static GameData.MasterDatabase.ConsumableId;

namespace SizzleStreet.Content.Ads;

/// <summary>An ad for something on the game's own menu.</summary>
internal sealed class Poster
{
    private const int Width = 768;
    private const int Height = 432;

    private Poster(string headline, string name, string slogan, Color color, Func<Model> dish)
    {
        (Headline, Name, Slogan, Color) = (headline, name, slogan, color);
        Dish = Sprite.FromTexture(Icons.Of(dish, new IconView(640, 640, Pitch: 15, Outline: .014f)), new Vector2(640));
        // The model is built inside the painter's callback, so it costs nothing until the texture
        // is painted.
        Print = new Material(name) { Texture = Texture.Painted(name, Width, Height, canvas => Paint(canvas, dish())) };
    }

    /// <summary>
    /// The order matters: the first poster is the one whose dish is prepared at the start and whose
    /// words the banner shows, and billboards begin at their own index in it. Piles are listed from
    /// the bottom up.
    /// </summary>
    public static ImmutableArray<Poster> All { get; } =
    [
        new("THE BIG", "SIZZLER", "Stacked high, grilled hot!", Palette.Red, () =>
            Pile(BreadW_Bot, Vegetable, Meat, Fomat, Meat, Tomato, BreadW_Top)),
        new("FRIES &", "FIZZ", "Better together!", Palette.Blue, () => SideBySide(FrenchFries, Coca)),
        new("MIDNIGHT", "BURGER", "Dark bun, bright idea!", Palette.Purple, () =>
            Pile(BreadB_Bot, Salad, Meat, Fomat, Onion, BreadB_Top)),
        new("TWO COOL", "SCOOPS", "Chill out on Sizzle Street!", Palette.Teal, () => SideBySide(IceCream, IceCream2)),
    ];

    /// <summary>The words that lead up to its name.</summary>
    public string Headline { get; }

    public string Name { get; }

    public string Slogan { get; }

    public Color Color { get; }

    public Sprite Dish { get; }

    /// <summary>The whole poster, for a billboard.</summary>
    public Material Print { get; }

    /// <summary>
    /// Readies an item for display: meat is shown grilled, greens are enlarged so that they reach
    /// further out, and fries are tipped by 65 degrees.
    /// </summary>
    private static Model Serving(ConsumableId item) => item switch
    {
        Meat => CookingMaterials.Preview(ItemModels.For(item), StatusCooking.DoneGrill),
        Vegetable or Salad => ItemModels.For(item).Scale(1.15f),
        FrenchFries => ItemModels.For(item).Turn(x: 65),
        _ => ItemModels.For(item),
    };

    /// <summary>Each layer sinks a little into the one below.</summary>
    private static Model Pile(params ConsumableId[] layers) => layers.Skip(1).Aggregate(
        Serving(layers[0]),
        (pile, layer) => Model.Of(pile, Serving(layer).On(pile.Bounds.Max.Y - .045f)));

    /// <summary>
    /// The two lean 8 degrees opposite ways. The left one takes the positive X side and stands .3
    /// along Z, so they don't share one line.
    /// </summary>
    private static Model SideBySide(ConsumableId left, ConsumableId right) =>
        Model.Of(Serving(left).On().Turn(z: -8).At(.2f, z: .3f), Serving(right).On().Turn(z: 8).At(-.16f));

    /// <summary>
    /// Paints from back to front, so each call covers those before it. The sunburst, disc and dish
    /// share a centre at half the height, 432 / 2 = 216.
    /// </summary>
    private void Paint(SKCanvas canvas, Model dish)
    {
        canvas.Rect(0, 0, Width, Height, Color);
        canvas.Sunburst(200, 216, Color.Lighter(.18f));
        canvas.Circle(200, 216, 170, Palette.Butter);
        canvas.Picture(dish, 200, 216, 340);
        canvas.Text(Headline, 568, 100, 66, Palette.White, 340, Palette.Ink);
        canvas.Text(Name, 568, 200, 116, Palette.Yellow, 350, Palette.Ink);
        // The pill is centred under the words and round the slogan: 388 + 360 / 2 = 568, and 292 +
        // 72 / 2 = 328. A corner of 36, half its height, makes its ends round.
        canvas.Rect(388, 292, 360, 72, Palette.Cream, corner: 36);
        canvas.Text(Slogan, 568, 328, 34, Palette.Ink, 320);
    }
}
