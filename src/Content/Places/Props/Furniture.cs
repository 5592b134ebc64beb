using static SizzleStreet.Content.Kit.Palette;

namespace SizzleStreet.Content.Places;

/// <summary>Tables, seats and what stands on them.</summary>
internal static class Furniture
{
    public const float TableHeight = 1.4f;

    private const float SeatHeight = .9f;

    public static Model Stool(Color seat, Color metal) => Model.Of(
        Shape.Cylinder(.48f, .24f).Bevel(.09f).At(y: SeatHeight).Paint(seat).Gloss(.5f),
        Pedestal(SeatHeight - .1f, .38f, metal));

    /// <summary>A chair with a hooped back, for someone facing +Z.</summary>
    public static Model Chair(Color seat, Color frame) => Model.Of(
        Shape.Cylinder(.5f, .16f, 10).Bevel(.06f).At(y: SeatHeight).Paint(seat),
        Shape.Rod(new(.4f, 0, .4f), new(.28f, SeatHeight, .28f), .055f, 5).Around(4).Paint(frame),
        Shape.Tube([new(.36f, -.65f, .1f), .. Spline.Arc(.42f, 0, 180, 6), new(-.36f, -.65f, .1f)], .055f, 5)
            .At(0, SeatHeight + .65f, -.42f).Paint(frame),
        Shape.Box(.82f, .26f, .07f).At(0, SeatHeight + .65f, -.42f).Paint(seat));

    public static Model RoundTable(Color top, Color edge, Color metal) => Model.Of(
        Shape.Cylinder(.92f, .16f, 16).Bevel(.05f).At(y: TableHeight - .09f).Paint(edge).Gloss(.6f),
        Shape.Disc(.83f, 16).At(y: TableHeight).Paint(top).Gloss(.4f),
        Pedestal(TableHeight - .1f, .55f, metal));

    /// <summary>A table that reaches out from a wall behind it.</summary>
    public static Model LongTable(Color top, Color edge, Color metal) => Model.Of(
        Shape.Slab(Contour.Rectangle(1.7f, 2.7f, .35f), .16f, .05f).At(y: TableHeight - .09f).Paint(edge).Gloss(.6f),
        Shape.Flat(Contour.Rectangle(1.52f, 2.52f, .3f)).Turn(x: -90).At(y: TableHeight).Paint(top).Gloss(.4f),
        Pedestal(TableHeight - .1f, .55f, metal));

    /// <summary>A padded bench with a ribbed back, for two who face +Z.</summary>
    public static Model Settee(Color cover, Color inset, Color frame) => Model.Of(
        Shape.Box(2.7f, .6f, 1.15f).Bevel(.05f).On().Paint(frame).Shade(),
        Shape.Box(2.8f, .36f, 1.25f).Bevel(.15f).At(0, .76f, .04f).Paint(cover).Gloss(.5f),
        Model.Repeat(5, i => Shape.Box(.58f, 1.5f, .42f).Bevel(.18f).At((i - 2) * .55f, 1.55f, -.42f)
            .Paint(i % 2 == 1 ? inset : cover)).Gloss(.5f),
        Shape.Box(2.84f, 2.05f, .14f).Bevel(.05f).On().At(z: -.62f).Paint(frame));

    /// <summary>A slatted bench, for people who face +Z.</summary>
    public static Model Bench(float width, Color slats, Color iron) => Model.Of(
        Shape.Box(width, .12f, .32f).Bevel(.04f).Row(3, z: .37f).At(y: SeatHeight).Paint(slats),
        Shape.Box(width, .32f, .1f).Bevel(.04f).Row(2, y: .42f).Turn(x: -10).At(0, 1.55f, -.56f).Paint(slats),
        Model.Of(
            Shape.Tube([new(0, 0, -.62f), new(0, .8f, -.52f), new(0, 1.9f, -.72f)], .07f, 4),
            Shape.Tube([new(0, 0, .5f), new(0, .78f, .42f), new(0, .8f, -.52f)], .07f, 4))
            .At(x: width / 2 - .3f).MirrorX().Paint(iron));

    public static Model Parasol(Color stripe) => Model.Of(
        Shape.Cylinder(.05f, 5, 5).On().Paint(White),
        Model.Repeat(10, i => Shape.Lathe([new(2.2f, 3.9f), new(2.15f, 4.2f), new(1.2f, 4.8f), new(0, 5.1f)], 1, 36)
            .Turn(y: 36 * i).Paint(i % 2 == 0 ? stripe : Ivory)).TwoSided());

    /// <summary>Ketchup, mustard and napkins.</summary>
    public static Model Condiments() => Model.Of(
        Bottle(Red).At(x: -.36f), Bottle(Yellow).At(x: .36f), Napkins());

    /// <summary>
    /// A square gingham cloth laid over a round table top of the given radius at y = 0: flat on the top, then falling
    /// over the edge in soft folds, its corners hanging lowest.
    /// </summary>
    public static Model Tablecloth(float radius, Color check)
    {
        const float Side = 2.1f;
        return Gingham(Side, Side, check).Deform(p =>
        {
            var reach = p.XZ.Length();
            if (reach <= radius)
            {
                return p;
            }

            var way = p.XZ / reach;
            var (hang, folds) = Hang(reach - radius);
            var round = MathF.Atan2(way.Y, way.X);
            var across = radius + folds + .035f * MathF.Sin(round * 10) * MathF.Min(1, (reach - radius) / .3f);
            return new Vector3(way.X * across, -hang, way.Y * across);
        });
    }

    /// <summary>
    /// A gingham runner across a long table top, from side to side at y = 0, hanging over both of its long edges.
    /// </summary>
    public static Model Runner(float halfWidth, float depth, Color check) =>
        Gingham(2 * halfWidth + .6f, depth, check).Deform(p =>
        {
            var beyond = MathF.Abs(p.X) - halfWidth;
            if (beyond <= 0)
            {
                return p;
            }

            var (hang, folds) = Hang(beyond);
            return new Vector3(MathF.CopySign(halfWidth + folds, p.X), -hang, p.Z);
        });

    /// <summary>Oil and vinegar in round glass bottles with long necks and cork stoppers.</summary>
    public static Model Cruets() => Model.Of(
        Cruet(Olive.Mix(Gold, .45f)).At(x: -.13f),
        Cruet(Plum.Mix(Cherry, .3f).Darker(.2f)).Scale(.9f).At(.13f, 0, .05f));

    /// <summary>
    /// A chrome holder with arched ends, each with a red star, packed with paper napkins that fan a little at the top.
    /// </summary>
    public static Model Napkins() => Model.Of(
        Shape.Box(.4f, .04f, .26f).Bevel(.015f).On().Paint(Chrome).Gloss(),
        Shape.Flat(Contour.Arch(.19f, .1f, 6)).TwoSided().At(0, .03f, .12f).MirrorZ().Paint(Chrome).Gloss(),
        Shape.Flat(Contour.Star(.045f, .02f)).At(0, .1f, .124f).MirrorZ().Paint(Red).Gloss(),
        Model.Repeat(5, i => Shape.Box(.32f, .3f, .014f).Turn(x: (i - 2) * 6).At(0, .19f, (i - 2) * .04f)
            .Paint(i % 2 == 0 ? White : Snow)));

    /// <summary>
    /// A squeezy bottle of sauce with a round shoulder and a white band round its belly, dotted with the sauce's
    /// colour, under a screwed collar and a slim nozzle whose tip shows the sauce.
    /// </summary>
    public static Model Bottle(Color color) => Model.Of(
        Shape.Lathe([new(.085f, 0), new(.1f, .03f), new(.105f, .27f), new(.08f, .35f), new(.045f, .39f)], 8,
                smooth: true)
            .Paint(color.Darker(.1f), color.Lighter(.1f)).Gloss(.7f),
        Shape.Lathe([new(.108f, .1f), new(.108f, .2f)], 8, smooth: true).Paint(Ivory).Gloss(.3f),
        Shape.Flat(Contour.Circle(.032f, 6)).At(0, .15f, .11f).MirrorZ().Paint(color.Darker(.05f)),
        Shape.Cylinder(.058f, .06f, 8).At(y: .41f).Paint(White).Gloss(.5f),
        Shape.Lathe([new(.045f, .44f), new(.035f, .47f), new(.019f, .552f), new(.016f, .575f), new(0, .58f)], 6)
            .Paint(at => at.Y > .56f ? color.Darker(.15f) : White).Gloss(.5f));

    /// <summary>
    /// A jar of preserves, its label to +Z: a rounded glass pot, darker at its foot, with a cloth over its lid that is
    /// checked in the lid's colour, flares over the rim and is tied with string, and a label with a dab of the fruit.
    /// </summary>
    public static Model Jar(Color contents, Color lid)
    {
        // Jars stand at eye level on shelves that one walks past, where fewer sides showed as corners round the pot
        // and its cloth. From afar they are drawn coarser anyway.
        const int Sides = 14;
        var cloth = Shape.Lathe(
                [new(.25f, .45f), new(.222f, .52f), new(.215f, .575f), new(.16f, .615f), new(0, .63f)],
                Sides,
                smooth: true)
            .PaintFaces(at =>
            {
                // Checks by the way round and the way down, so that the cloth reads as cloth rather than a cap.
                var round = (int)MathF.Floor((MathF.Atan2(at.X, at.Z) / MathF.Tau + .5f) * Sides);
                var down = at.Y > .56f ? 0 : 1;
                return (round + down) % 2 == 0 ? lid : lid.Mix(contents, .55f).Lighter(.2f);
            });
        return Model.Of(
            Shape.Lathe(
                    [new(.19f, 0), new(.24f, .04f), new(.255f, .14f), new(.255f, .38f), new(.22f, .47f),
                        new(.2f, .5f)],
                    Sides,
                    smooth: true)
                .Paint(contents.Darker(.25f), contents.Lighter(.12f)).Gloss(),
            cloth,
            Shape.Lathe([new(.228f, .515f), new(.232f, .535f)], Sides).Paint(Walnut.Lighter(.3f)),

            // The label wraps round the pot just clear of it, in steps fine enough that its edges do not stand off.
            Shape.Lathe([new(.259f, .16f), new(.259f, .35f)], 8, 130).Paint(Ivory),
            Shape.Disc(.055f, 10).Turn(x: 90).At(0, .255f, .262f).Paint(contents.Lighter(.08f)),
            Shape.Flat([new(0, 0), new(.045f, .03f), new(.06f, .01f)]).At(.03f, .29f, .264f).Paint(Green));
    }

    /// <summary>A wall shelf whose top is at y = 0, with things in a row on it.</summary>
    public static Model Shelf(float width, Color board, params Model[] things) => Model.Of(
        Shape.Box(width, .14f, .75f).Bevel(.04f).At(0, -.07f, .38f).Paint(board),
        Shape.Extrude([new(0, 0), new(.55f, 0), new(0, -.5f)], .1f).Turn(y: -90).At(width / 2 - .4f, -.12f).MirrorX()
            .Paint(board.Darker()),
        Model.Repeat(things.Length, i => things[i].At(((i + .5f) / things.Length - .5f) * (width - .3f), 0, .4f)));

    /// <summary>A level sheet of cloth checked three ways, where its stripes cross, where one runs and where none.</summary>
    private static Model Gingham(float width, float depth, Color check)
    {
        const float Stripe = .15f;
        var (columns, rows) = ((int)MathF.Round(width / Stripe), (int)MathF.Round(depth / Stripe));
        return Shape.Sheet(width, depth, columns, rows).PaintFaces(at =>
        {
            var (across, along) = ((int)((at.X + width / 2) / Stripe) % 2, (int)((at.Z + depth / 2) / Stripe) % 2);
            return (across + along) switch { 2 => check, 1 => check.Mix(White, .5f), _ => White };
        }).Gloss(.1f);
    }

    /// <summary>
    /// How far cloth that reaches so far beyond an edge hangs below it, and how far out it stands, having rolled
    /// smoothly over the edge.
    /// </summary>
    private static (float Hang, float Out) Hang(float beyond)
    {
        const float Roll = .06f;
        var rolled = Roll * (1 - MathF.Exp(-beyond / Roll));
        return (beyond - rolled, rolled);
    }

    private static Model Cruet(Color contents) => Model.Of(
        Shape.Lathe(
                [new(.07f, 0), new(.1f, .05f), new(.105f, .14f), new(.06f, .24f), new(.03f, .3f), new(.03f, .42f)],
                8,
                smooth: true)
            .Paint(contents.Darker(.15f), contents.Lighter(.25f)).Gloss(),
        Shape.Lathe([new(.036f, .41f), new(.038f, .47f), new(0, .49f)], 6).Paint(Sand.Mix(Wood, .4f)));

    public static Model Balloons(params Color[] colors) => Model.Repeat(colors.Length, i =>
    {
        var knot = new Vector3(.45f, 2.2f + .3f * i, 0);
        return Model.Of(
            Shape.Rod(Vector3.Zero, knot, .012f, 3).Paint(White),
            Shape.Ellipsoid(.4f, .48f, .4f, 10).Taper(1.1f, .8f).On().At(knot).Paint(colors[i]).Gloss())
            .Turn(y: 125 * i);
    });

    public static Model Crate(Color wood) => Model.Of(
        Shape.Box(1.36f, 1.36f, 1.36f).At(y: .75f).Paint(wood.Darker(.15f)).Tiled(Surfaces.Siding, 2.4f),
        Model.Of(
            Shape.Box(.2f, 1.46f, .2f).At(.65f, .73f, .65f),
            Shape.Box(1.1f, .2f, .18f).Row(2, y: 1.26f).At(0, .73f, .65f),
            Shape.Box(1.6f, .18f, .06f).Turn(z: 45).At(0, .73f, .69f)).Around(4).Paint(wood));

    /// <summary>
    /// A slatted box heaped with fruit of one kind: each is plump, a shade of its own, and lies a little askew, and
    /// those that grow on a stalk keep it, some of them with a leaf. A rail runs round the box's rim. Crates that are
    /// only seen in passing, as on the back of a truck, can take fewer <paramref name="segments"/> round each fruit.
    /// </summary>
    public static Model Produce(Color fruit, Fruit kind = Fruit.Apple, int segments = 8)
    {
        Vector3[] heap =
        [
            new(-.43f, .5f, .2f), new(0, .5f, .22f), new(.43f, .5f, .2f), new(-.42f, .58f, -.22f),
            new(.02f, .6f, -.2f), new(.43f, .58f, -.22f), new(-.2f, .72f, 0),
        ];
        var (one, top) = Piece(kind, segments);
        var (stalk, leaves) = kind switch
        {
            Fruit.Apple => (true, true),
            Fruit.Pear or Fruit.Plum => (true, false),
            Fruit.Orange => (false, true),
            _ => (false, false),
        };
        return Model.Of(
            Shape.Box(1.4f, .45f, 1).On().Paint(Oak).Tiled(Surfaces.Siding, 1.6f),
            Model.Of(
                Shape.Box(1.48f, .08f, .08f).At(0, .45f, .5f).MirrorZ(),
                Shape.Box(.08f, .08f, 1.08f).At(.7f, .45f, 0).MirrorX()).Paint(Wood),
            Model.Repeat(heap.Length, i =>
            {
                var tone = Noise.Between(-.12f, .12f, i, 3);
                var shade = tone > 0 ? fruit.Lighter(tone) : fruit.Darker(-tone);
                return Model.Of(
                        Skin(one, kind, shade),
                        stalk
                            ? Shape.Rod(new(0, top - .05f, 0), new(.02f, top + .06f, .01f), .018f, 3).Paint(Walnut)
                            : Model.Of(),
                        leaves && i % 3 == 1
                            ? Shape.Flat([new(0, 0), new(.06f, .05f), new(.16f, .02f), new(.07f, -.03f)])
                                .Turn(x: -70, y: 30).At(.02f, top + .03f, 0).Paint(Green).TwoSided()
                            : Model.Of())
                    .Scale(Noise.Between(.88f, 1.04f, i, 4))
                    .Turn(x: Noise.Between(-25, 25, i, 5), y: Noise.Between(0, 360, i, 6),
                        z: Noise.Between(-25, 25, i, 7))
                    .At(heap[i]);
            }));
    }

    /// <summary>One fruit of a kind, about its middle, and the height of its top.</summary>
    private static (Model Shape, float Top) Piece(Fruit kind, int segments)
    {
        Vector2[] profile = kind switch
        {
            // Dimpled where the stalk grows.
            Fruit.Apple =>
            [
                new(0, -.19f), new(.13f, -.22f), new(.23f, -.13f), new(.25f, .02f), new(.2f, .16f), new(.09f, .21f),
                new(0, .17f),
            ],
            Fruit.Orange =>
            [
                new(0, -.21f), new(.13f, -.2f), new(.22f, -.12f), new(.245f, 0), new(.22f, .12f), new(.13f, .2f),
                new(0, .21f),
            ],
            // A waist, and a narrow top for its stalk.
            Fruit.Pear =>
            [
                new(0, -.2f), new(.15f, -.21f), new(.23f, -.11f), new(.21f, .02f), new(.13f, .11f), new(.09f, .2f),
                new(.05f, .27f), new(0, .28f),
            ],
            Fruit.Plum =>
            [
                new(0, -.18f), new(.11f, -.18f), new(.19f, -.1f), new(.2f, .03f), new(.16f, .14f), new(.07f, .19f),
                new(0, .17f),
            ],
            // Round, with a shallow hollow at the top.
            Fruit.Peach =>
            [
                new(0, -.2f), new(.14f, -.21f), new(.23f, -.12f), new(.255f, .02f), new(.22f, .15f), new(.11f, .22f),
                new(.03f, .21f), new(0, .19f),
            ],
            // Pointed at both ends; laid on its side below.
            Fruit.Lemon =>
            [
                new(0, -.31f), new(.04f, -.28f), new(.14f, -.2f), new(.19f, -.06f), new(.19f, .06f), new(.14f, .2f),
                new(.04f, .28f), new(0, .31f),
            ],
            // A papery bulb that narrows to a dry point.
            _ =>
            [
                new(0, -.16f), new(.13f, -.17f), new(.23f, -.08f), new(.24f, .03f), new(.16f, .14f), new(.05f, .23f),
                new(.02f, .31f), new(0, .32f),
            ],
        };
        var shape = Shape.Lathe(profile, segments, smooth: true);
        return kind switch
        {
            Fruit.Lemon => (shape.Turn(z: 90), .19f),
            Fruit.Plum => (shape.Scale(.88f, 1.12f, 1), .19f),
            _ => (shape, profile[^1].Y),
        };
    }

    /// <summary>Paints one fruit: darker below, with a blush, a bloom or a shine as its kind has.</summary>
    private static Model Skin(Model fruit, Fruit kind, Color shade) => kind switch
    {
        Fruit.Peach => fruit.Paint(at => shade.Lighter(.15f).Mix(Cherry, Math.Clamp(at.X * 2 + .3f, 0, .55f)))
            .Gloss(.15f),
        Fruit.Plum => fruit.Paint(shade.Darker(.3f), shade.Lighter(.15f)).Gloss(.25f),
        Fruit.Orange or Fruit.Lemon => fruit.Paint(shade.Darker(.12f), shade.Lighter(.15f)).Gloss(.35f),
        Fruit.Bulb => fruit.Paint(shade.Darker(.1f), shade.Mix(Sand, .3f)).Gloss(.1f),
        _ => fruit.Paint(shade.Darker(.18f), shade.Lighter(.12f)).Gloss(.5f),
    };

    public static Model Barrel() => Model.Of(
        Shape.Lathe([new(.55f, 0), new(.7f, .5f), new(.7f, 1), new(.55f, 1.5f), new(0, 1.5f)], 10).Paint(Brown, Wood),
        Shape.Lathe([new(.69f, 0), new(.69f, .12f)], 10).Row(2, y: .8f).At(y: .69f).Paint(Slate));

    public static Model Sack(Color cloth) => Model.Of(
        Shape.Lathe(
            [new(.45f, 0), new(.62f, .3f), new(.52f, .95f), new(.16f, 1.25f), new(.3f, 1.5f), new(0, 1.42f)],
            8,
            smooth: true)
            .Scale(z: .8f).Paint(cloth).Shade(),
        Shape.Cylinder(.19f, .08f, 6).At(y: 1.25f).Paint(Red));

    private static Model Pedestal(float height, float foot, Color metal) =>
        Shape.Lathe([new(foot, 0), new(foot * .9f, .07f), new(.09f, .2f), new(.09f, height)], 8).Paint(metal)
            .Gloss(.8f);
}
