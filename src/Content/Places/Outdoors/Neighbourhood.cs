/*
 * Lays out everything round a restaurant except the ground and viaducts. Plots, lamps, trees and
 * small furniture have fixed places shared by both towns, while the derived records supply the
 * models and colours that fill them. Build gathers the pieces as scene objects, handing over the
 * larger models as functions, and adds the lamps' lights and the solid shapes. Positions here must
 * agree with the road and pavements that Street lays.
 */
using static SizzleStreet.Content.Kit.Palette;

namespace SizzleStreet.Content.Places;

/// <summary>The part of town that a restaurant stands in: its houses, trees, lamps and horizon.</summary>
internal abstract record Neighbourhood
{
    /// <summary>The west and east edge of each plot across the street; the gap between them is the park.</summary>
    private static readonly (float From, float To)[] s_farPlots =
        [(-39, -28), (-28, -17.5f), (-17.5f, -7), (-7, 3.5f), (3.5f, 14.5f), (29, 37.5f), (37.5f, 48), (48, 59)];

    /// <summary>
    /// Nothing is built between -14 and 23.5, where Garden has its lawn and Street runs a side
    /// pavement.
    /// </summary>
    private static readonly (float From, float To)[] s_nearPlots =
        [(-39, -26), (-26, -14), (23.5f, 35), (35, 47), (47, 59)];

    private static readonly Spot[] s_lamps =
    [
        .. new[] { -31f, -9, 13.5f, 33, 47 }.Select(x => new Spot(x, 0, 27.3f)),
        .. new[] { -24f, -3, 14.5f, 35, 53 }.Select(x => new Spot(x, 0, 40.7f, Spot.South)),
    ];

    private static readonly Vector3[] s_trees =
        [new(-22, 0, 27), new(20.5f, 0, 27), new(-32, 0, 41), new(-9, 0, 41), new(4.2f, 0, 41), new(44, 0, 41)];

    /// <summary>
    /// Shared by the parasol and the table with its chairs, so that they move together. Only the
    /// table and chairs are among the Oddments and so become solid; the parasol does not.
    /// </summary>
    private static readonly Vector3 s_terrace = new(-32, 0, 24.1f);

    /// <summary>
    /// Colours the parasol and bunting here, and also the passage that leads to this town from the
    /// other street.
    /// </summary>
    public abstract Color Accent { get; }

    /// <summary>The street that this one's passage leads to.</summary>
    public abstract string Beyond { get; }

    public abstract Color Masonry { get; }

    protected abstract Color Leaves { get; }

    /// <summary>One for each plot, those across the street first.</summary>
    protected abstract House[] Shops { get; }

    /// <summary>
    /// Any number but 0 gives the old town. Each call makes a new record, but records compare by
    /// value and these hold no instance data, so two of the same kind are equal, also inside the
    /// tuples that Build passes along.
    /// </summary>
    public static Neighbourhood Of(int restaurant) => restaurant == 0 ? new MainStreet() : new OldTown();

    /// <summary>
    /// Each shop needs a plot: 8 across the street and 5 on the near side make 13, and a fourteenth
    /// shop would index past the end. Trees and lamps are given slim solid posts instead of their
    /// full bounds, which would take in the crowns and lamp heads.
    /// </summary>
    public IEnumerable<SceneObject> Build() =>
    [
        .. Enumerable.Range(0, Shops.Length).Select(i => Scenery.Piece(Shops[i].Shop, () => Plot(i), (this, i))),
        .. s_trees.Index().Select(tree => Scenery.Piece(
            "Tree", () => Model.Of(StreetFurniture.TreeBed(), Tree(tree.Index)).At(tree.Item), (this, tree.Index))),
        Scenery.Piece("Street furniture", Furnishings, this),
        Scenery.Piece("Park", Park, this),
        Scenery.Shadowless("Garden", Garden, this),
        Scenery.Shadowless("Horizon", Horizon, this),
        .. s_lamps.Select(lamp => Scenery.Lamp(lamp.Offset(y: 6, z: 1), 7.5f, 1.6f)),
        Scenery.Solids([
            .. s_trees.Concat(s_lamps.Select(lamp => lamp.Position)).Select(at => Scenery.Footprint(at, .6f, 5, .6f)),
            .. Oddments().Select(model => model.Bounds),
        ]),
    ];

    public abstract Model Pavement(Model sheet);

    public abstract Model Roadway(Model sheet);

    /// <summary>
    /// The seed is the plot's index, and the width is that of the whole plot, so that neighbours
    /// meet without a gap.
    /// </summary>
    protected abstract Model Front(House house, float width, int seed);

    protected abstract Model Tree(int seed);

    protected abstract Model Lamp();

    /// <summary>The tall tree at either side of the park.</summary>
    protected abstract Model ParkTree();

    /// <summary>Whatever rises behind the roofs, all the way round.</summary>
    protected abstract Model Horizon();

    /// <summary>A point on a ring round the town.</summary>
    protected static Vector3 Afar(float turn, float distance) =>
        Layout.Street.Center.Flat + Quaternion.Euler(0, turn, 0) * Vector3.Forward * distance;

    private Model Plot(int index)
    {
        // Index 9 is past the eight far plots, so it takes near plot 1, from -26 to -14: a front
        // 12 wide centred on x = -20. Far houses are turned south to face the road.
        var isFar = index < s_farPlots.Length;
        var (from, to) = isFar ? s_farPlots[index] : s_nearPlots[index - s_farPlots.Length];
        var spot = isFar
            ? new Spot((from + to) / 2, 0, Layout.Street.Max.Z, Spot.South)
            : new Spot((from + to) / 2, 0, Layout.Street.Min.Z);
        return Front(Shops[index], to - from, index).At(spot);
    }

    /// <summary>
    /// One lamp model is made and placed at every spot. The bunting ends at or close to plot edges,
    /// at x = -26, -17.5, 35 and 29.4, and at 10.4 hangs just below the 10.9 of a one-storey wall,
    /// so it must follow changes to either.
    /// </summary>
    private Model Furnishings()
    {
        var lamp = Lamp();
        Color[] flags = [Accent, Yellow, White, Blue];
        return Model.Of(
            Model.Of(s_lamps.Select(spot => lamp.At(spot))),
            Model.Of(Oddments()),
            Furniture.Parasol(Accent).At(s_terrace),
            Fittings.Bunting(new(-26, 10.4f, 20.6f), new(-17.5f, 10.4f, 45.9f), .9f, flags),
            Fittings.Bunting(new(35, 10.4f, 20.6f), new(29.4f, 10.4f, 45.9f), .9f, flags));
    }

    /// <summary>Small things on the pavements, each solid as far as it reaches.</summary>
    private static Model[] Oddments() =>
    [
        Model.Shared(() => Model.Of(
            Furniture.RoundTable(White, Teal, Chrome),
            Furniture.Chair(Yellow, White).At(z: -1.45f).Turn(y: 90).MirrorX()).At(s_terrace)),
        Model.Shared(() => StreetFurniture.Hydrant().At(-3.5f, 0, 27.2f)),
        Model.Shared(() => StreetFurniture.PostBox(Blue).At(new Spot(-.5f, 0, 41, Spot.South))),
        Model.Shared(() => StreetFurniture.LitterBin(Teal).At(11.5f, 0, 27.2f)),
        Model.Shared(() => StreetFurniture.LitterBin(Teal).At(25.2f, 0, 45.2f)),
        Model.Shared(() => Furniture.Bench(4, Oak, Forest).At(new Spot(19.5f, 0, 45.2f, Spot.South))),
        Model.Shared(() => Furniture.Bench(4, Oak, Forest).At(44, 0, 21.4f)),
    ];

    /// <summary>
    /// The middle of the gap from 14.5 to 29 is 21.75, and the railing spans its full 14.5. The
    /// trees are mirrored before they are moved there; the other way round, the copy would land on
    /// the far side of x = 0.
    /// </summary>
    private Model Park() => Model.Of(
        Fittings.Railing(14.5f, 1.9f, White).At(21.75f, 0, 46.1f),
        StreetFurniture.Fountain().Scale(.85f).At(22, 0, 52.5f),
        ParkTree().At(x: 5.6f).MirrorX().At(21.75f, 0, 55),
        Plants.FlowerBox(2.4f, Wood, Magenta).Turn(y: 180).Scale(2).Row(2, x: 9).At(21.75f, 0, 48),
        Plants.Hedge(18, 4.2f).At(21.75f, 0, 60.5f),
        Grove(new(14, 0, 62), new(30, 0, 62)));

    /// <summary>The lawn beside the dining room's windows, and the trees behind the yard.</summary>
    private Model Garden() => Model.Of(
        Shape.Sheet(8, 26).At(-10, 0, 7.5f).Paint(Lime.Mix(Grass, .5f)).Tiled(Surfaces.Speckles, 6),
        Fittings.Railing(8, 2, White).At(-10, 0, 20.4f),
        Plants.Hedge(17, 2.6f).Turn(y: 90).At(-12.8f, 0, 9),
        Plants.Hedge(8, 3.4f).At(-12.6f, 0, 2),
        Plants.Tree(Leaves, 7).Scale(.85f).At(-10.2f, 0, 15),
        Model.Repeat(3, i => Plants.FlowerBox(2.2f, Wood, i == 1 ? Yellow : Pink).At(-12.4f + 2.4f * i, 0, 19.4f)),
        Grove(new(-11, 0, -2), new(-29, 0, -2)),
        Grove(new(9, 0, -16), new(27, 0, -16)));

    /// <summary>A staggered row of trees that closes a view.</summary>
    private Model Grove(Vector3 from, Vector3 to) => Model.Repeat(4, i =>
        Plants.FarTree(i % 2 == 0 ? Leaves : Grass, i).Scale(1.25f).At(z: i % 2 * 3)
            .At(Vector3.Lerp(from, to, i / 3f)));
}
