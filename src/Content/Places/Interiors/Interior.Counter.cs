using static SizzleStreet.Content.Kit.Palette;

namespace SizzleStreet.Content.Places;

internal abstract partial record Interior
{
    /// <summary>The top of the shelf that food is handed over, behind the ingredient trays.</summary>
    private const float Ledge = 1.8f;

    protected abstract Color CounterTop { get; }

    protected abstract Surfaces.Blocks CounterGrain { get; }

    protected abstract Color CounterEdge { get; }

    /// <summary>The counter about the middle of its foot, so that it can bounce when it is upgraded.</summary>
    public Model Counter => Model.Shared(() => CounterBody().At(-Layout.Counter.Center.Flat), this);

    /// <summary>The kick board under the counter stays put, and so gives the floor its shade.</summary>
    public static SceneObject CounterFoot() => Scenery.Piece(
        "Counter foot", () => Shape.Block((-5.5f, 9.1f), (0, .9f), (4.35f, 6.75f)).Paint(Charcoal));

    /// <summary>A short length of the counter as the customers see it, to show what a level looks like.</summary>
    public Model CounterSample()
    {
        const float Length = 4;
        return Model.Of(
            Shape.Box(Length, 1.3f, 1.5f).On().Paint(Cupboards),
            CounterFront(Length).At(z: .75f),
            CounterFront(1.5f).Turn(y: 90).At(x: Length / 2).MirrorX(),
            Shape.Box(Length + .4f, .22f, 1.9f).Bevel(.08f).At(y: 1.35f).Paint(CounterEdge).Gloss(.7f),
            Shape.Box(Length + .2f, .1f, 1.7f).Bevel(.03f).At(y: 1.45f).Paint(CounterTop),
            Model.Of(
                Appliances.Till(Enamel, Metal).At(x: -.85f),
                From(1, () => Appliances.Bell(Metal).At(0, 0, .25f)),
                LedgeOrnament().At(x: .85f)).Scale(1.4f).At(y: Layout.CounterHeight));
    }

    /// <summary>A length of the side that the customers see, up to the counter's top.</summary>
    protected abstract Model CounterFront(float length);

    /// <summary>What stands at the ledge's left end, out of the way of the customers' faces.</summary>
    protected abstract Model LedgeOrnament();

    private Model CounterBody()
    {
        var (min, max) = Layout.Counter;
        var (length, middle) = (max.X - min.X - .15f, Layout.Counter.Center.X - .075f);
        return Model.Of(
            Shape.Block((min.X, max.X - .15f), (.2f, 1.3f), (min.Z + .18f, max.Z - .15f)).Paint(Cupboards.Darker(.2f)),
            Appliances.Doors(length, Cupboards, Metal).At(new Spot(middle, 0, min.Z + .18f, Spot.South)),
            CounterFront(length).Brightened().At(middle, 0, max.Z - .15f),
            CounterFront(max.Z - min.Z - .3f).At(new Spot(max.X - .15f, 0, Layout.Counter.Center.Z, Spot.East)),
            Shape.Block((min.X, max.X + .04f), (1.24f, 1.46f), (min.Z - .04f, max.Z + .04f), .08f).Paint(CounterEdge)
                .Gloss(.7f),
            Model.Of(
                    Steps(Layout.IngredientTrays, Layout.TraySize),
                    Steps(Layout.SpiceTrays, Layout.SmallTraySize),
                    Steps(Layout.SpecialTrays, Layout.SmallTraySize),
                    Shape.Block((min.X, max.X - .04f), (1.4f, max.Y), (min.Z + .04f, max.Z - .04f), .03f))
                .Paint(CounterTop).Tiled(CounterGrain, 1.5f).Gloss(.3f),
            HandOver());
    }

    /// <summary>A riser under each row of trays that stands above the top.</summary>
    private static Model Steps(IReadOnlyList<Spot> trays, Vector2 size) => Model.Of(
        from row in trays.Select(tray => tray.Position).GroupBy(position => position.Y)
        where row.Key > Layout.CounterHeight
        let half = size / 2 + new Vector2(.04f)
        select Shape.Block(
            (row.Min(tray => tray.X) - half.X, row.Max(tray => tray.X) + half.X),
            (Layout.CounterHeight - .05f, row.Key),
            (row.First().Z - half.Y, row.First().Z + half.Y),
            .03f));

    private Model HandOver() => Model.Of(
        Shape.Block((-1.95f, 7.15f), (1.45f, Ledge - .1f), (6.36f, 7.05f)).Paint(Cupboards),
        Shape.Block((-2, 7.2f), (Ledge - .14f, Ledge), (6.3f, 7.2f), .06f).Paint(CounterEdge).Gloss(.7f),
        Appliances.Till(Enamel, Metal).Scale(.6f).At(new Spot(5, Ledge, 6.75f, Spot.South)),
        From(1, () => Appliances.Bell(Metal).At(2.6f, Ledge, 6.75f)),
        From(1, () => Shape.Box(8.9f, .04f, .03f).At(2.6f, Ledge - .07f, 6.29f)
            .Paint(ByLevel(Main, Main, Butter)).Unlit()),
        From(2, () => Shape.Flat(Contour.Star(.07f, .035f)).Row(21, x: .7f).Paint(Main)
            .At(new Spot(1.95f, 1.35f, 3.95f, Spot.South))),
        LedgeOrnament().Scale(.6f).At(.3f, Ledge, 6.75f));
}
