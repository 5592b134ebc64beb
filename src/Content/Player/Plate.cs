using static SizzleStreet.Content.Kit.Palette;

namespace SizzleStreet.Content.Player;

/// <summary>The serving plate, with the mark that each spice leaves round the food.</summary>
internal static class Plate
{
    private const float Radius = .66f;
    private const float Well = .035f;
    private const float Rim = .1f;
    private const int Segments = 36;

    public static Template Template { get; } = new("Plate", Build);

    /// <summary>Diner china: a chequered rim, a fine line round the well and a star in the middle.</summary>
    public static Model Dish() => Model.Of(
        Ring(new(0, 0), new(.4f, 0), new(Radius, Rim - .04f)).Paint(Cream),
        Ring(new(Radius, Rim - .04f), new(Radius + .018f, Rim - .015f), new(Radius - .02f, Rim)).Paint(Red),
        Ring(new(Radius - .02f, Rim), new(.6f, Rim - .01f), new(.56f, Rim - .02f)).PaintFaces(Chequer),
        Ring(new(.56f, Rim - .02f), new(.45f, Well)).Paint(Sand, Ivory),
        Ring(new(.45f, Well), new(.43f, Well)).Paint(Teal),
        Ring(new(.43f, Well), new(0, Well)).Paint(p => Ivory.Mix(Cream, p.Flat.Length() / .43f)),
        Shape.Flat(Contour.Star(.17f, .085f)).Turn(x: -90, y: 180).At(y: Well + .002f).Paint(Gold.Lighter(.3f)))
        .Gloss(.4f);

    /// <summary>Marks lie outside the stack and at radii of their own, so that several can show at once.</summary>
    public static Model Mark(ConsumableId spice) => Twin(spice) switch
    {
        ConsumableId.Pepper => Grains(Charcoal, Walnut),
        ConsumableId.Pepper2 => Grains(Cherry, Forest),
        ConsumableId.ChiliSauce => Drizzle(Orange.Mix(Red, .6f), waves: 11),
        ConsumableId.TomatoSauce => Drizzle(Red, waves: 11),
        ConsumableId.SaladSauce => Drizzle(Butter, waves: 8),
        ConsumableId.SaladSauce2 => Drizzle(Mint, waves: 8),
        ConsumableId.PoisonBottle1 => Puddles(Lime, turn: 0),
        ConsumableId.PoisonBottle2 => Puddles(Purple, turn: 36),
        ConsumableId.SpecialBottle1 => Stars(Pink, turn: 0),
        ConsumableId.SpecialBottle2 => Stars(Sky, turn: 17),
        _ => Stars(Gold, turn: 34),
    };

    /// <summary>
    /// The spice whose mark this one leaves: the sandwich restaurant's drops and potions leave those of the burger
    /// restaurant's, and every other potion the last one's, so that each mark is made and held once.
    /// </summary>
    private static ConsumableId Twin(ConsumableId spice) => spice switch
    {
        ConsumableId.PoisonBottleSandwich1 => ConsumableId.PoisonBottle1,
        ConsumableId.PoisonBottleSandwich2 => ConsumableId.PoisonBottle2,
        ConsumableId.SpecialBottleSandwich1 => ConsumableId.SpecialBottle1,
        ConsumableId.SpecialBottleSandwich2 => ConsumableId.SpecialBottle2,
        ConsumableId.Pepper or ConsumableId.Pepper2 or ConsumableId.ChiliSauce or ConsumableId.TomatoSauce
            or ConsumableId.SaladSauce or ConsumableId.SaladSauce2 or ConsumableId.PoisonBottle1
            or ConsumableId.PoisonBottle2 or ConsumableId.SpecialBottle1 or ConsumableId.SpecialBottle2 => spice,
        _ => ConsumableId.SpecialBottle3,
    };

    private static SceneObject Build()
    {
        EffectOnPlate[] marks =
        [
            .. Menu.Items.Select(item => item.Id).Where(id => id.Kind == ConsumableKind.Spice).Select(id =>
                new EffectOnPlate(
                    id, Model.Shared(() => Mark(id.SubId), Twin(id.SubId)).Build($"{id.SubId}", false).Inactive())),
        ];
        return Model.Shared(Dish).Build("Plate", castsShadows: false)
            .Holding(marks.Select(mark => mark.obj))
            .Holding(
                new SceneObject("Stack").At(y: Well).As(out var stack),
                new SceneObject("Drink").At(.52f, .42f, -.1f).As(out var drink),
                new SceneObject("Pour high").At(.3f, 1.15f).As(out var high),
                new SceneObject("Pour low").At(.2f, .92f).As(out var low))
            .With(new PlateManager
            {
                startFoodPoint = stack.Transform,
                posFoodNotIngredient = drink.Transform,
                _posSpice = high.Transform,
                _posSpice2 = low.Transform,
                effectsOnPlate = marks,
            })
            .OnLayer("Player");
    }

    private static Model Ring(params Vector2[] profile) => Shape.Lathe(profile, Segments, smooth: true);

    private static Color Chequer(Vector3 point)
    {
        var square = (int)MathF.Floor(float.Atan2Pi(point.X, point.Z) * Segments / 2);
        return int.IsEvenInteger(square) == point.Y > Rim - .01f ? Red : Ivory;
    }

    private static Model Drizzle(Color sauce, int waves) => Shape.Tube(
        Spline.Of(along => OnPlate(.47f + .06f * float.SinPi(along * 2 * waves), along * 350), waves * 6), .024f, 5)
        .Paint(sauce).Gloss();

    private static Model Grains(Color dark, Color light) => Model.Repeat(46, i =>
        Shape.Sphere(.013f + i % 3 * .004f, 4).At(OnPlate(.34f + i * .37f % 1 * .24f, i * 137.5f))
            .Paint(i % 3 == 0 ? light : dark));

    private static Model Puddles(Color potion, float turn) => Model.Of(
        Shape.Ellipsoid(.12f, .03f, .085f, 8).At(OnPlate(.46f, 0)).Paint(potion),
        Shape.Sphere(.036f, 6).At(OnPlate(.47f, 4) + Vector3.Up * .035f).Paint(potion.Lighter(.4f)),
        Shape.Sphere(.022f, 6).At(OnPlate(.52f, 22)).Paint(potion)).Around(5).Turn(y: turn).Gloss().Unlit(.3f);

    /// <summary>Stars edged in a deeper shade, which keeps them apart from the chequered rim.</summary>
    private static Model Stars(Color glitter, float turn) => Model.Of(
            Shape.Slab(Contour.Star(.096f, .046f), .02f).At(OnPlate(.53f, 0)).Paint(glitter.Darker(.35f)),
            Shape.Slab(Contour.Star(.077f, .036f), .03f).At(OnPlate(.53f, 0) + Vector3.Up * .008f)
                .Paint(glitter.Lighter(.2f)))
        .Around(7).Turn(y: turn).Gloss().Unlit(.4f);

    /// <summary>A point just above the china, by its distance from the middle and its angle round it.</summary>
    private static Vector3 OnPlate(float radius, float degrees) => Quaternion.Euler(0, degrees, 0)
        * new Vector3(0, Maths.Lerp(Well, Rim - .02f, (radius - .45f) / .11f) + .012f, radius);
}
