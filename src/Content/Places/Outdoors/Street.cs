/*
 * Builds the ground and the two end walls of a restaurant's street, along with the ways through
 * them. Build asks Neighbourhood for the town's colours and surfaces, then opens one passage and
 * closes the other with a gate. The west viaduct is the east one mirrored, without the train.
 * Passage, Gate and the first viaduct arch must keep the same radius and spring, since the first
 * two fill an arch of that shape.
 */
using static SizzleStreet.Content.Kit.Palette;

namespace SizzleStreet.Content.Places;

/// <summary>The ground outside a restaurant, and the railway viaducts that close its street at both ends.</summary>
internal static class Street
{
    private const float ViaductHeight = Layout.ViaductHeight;
    private const float TunnelLength = 12;
    /// <summary>
    /// Changing this resizes the arch, its bands of light, the doors and their solid together. The
    /// spring of 3.4 is written out in Viaduct, Band and Gate, and has to be changed in each.
    /// </summary>
    private const float ArchRadius = 2.5f;

    /// <summary>
    /// The stripes and IsOnCrossing read these, but the gaps in the kerb are typed into Ground:
    /// -18.4 to -13.6 and 24.6 to 29.4, each centred on a crossing. Move them together.
    /// </summary>
    private static readonly float[] s_crossings = [-16, 27];

    public static SceneObject Build(int restaurant)
    {
        var town = Neighbourhood.Of(restaurant);
        // Works for 0 and 1 only: restaurant 0 opens passage 0 and shuts passage 1, and any other
        // number indexes outside the pair.
        var (open, shut) = (Layout.Passages[restaurant], Layout.Passages[1 - restaurant]);
        // FlipX mirrors about x = 0, so the shift by twice the street's centre brings the copy
        // from the east end to the west. The solid for the shut arch is 6 wide, half a unit past
        // the opening on either side, and is set back .3 like the doors.
        return new SceneObject("Street").Holding(
            Scenery.Shadowless("Ground", () => Ground(town), town),
            Scenery.Piece("East viaduct", () => Model.Of(Viaduct(town), Train()), town),
            Scenery.Shadowless("West viaduct", () => Viaduct(town).FlipX().At(x: 2 * Layout.Street.Center.X), town),
            Scenery.Shadowless("Passage", () => Passage(town, restaurant).At(open), town),
            Scenery.Shadowless("Shut arch", () => Gate().At(shut), town),
            Scenery.Lamp(open.Offset(y: 5, z: 1), 9),
            Scenery.Solids(Scenery.Footprint(shut.Offset(z: -.3f), .6f, 8, 2 * ArchRadius + 1)));
    }

    /// <summary>The barrier before the passage, about its foot, so that it can sink into the ground.</summary>
    public static SceneObject Fence() => Model.Shared(Barrier).Build("Fence").At(Layout.Fence)
        .With(new BoxCollider { Center = new Vector3(0, 4, -.7f), Size = new Vector3(7, 8, 1.8f) });

    /// <summary>
    /// Under 3 counts and 3 itself does not: x = 24.5 is on the crossing at 27, x = 24 is not.
    /// </summary>
    public static bool IsOnCrossing(Vector3 point) => s_crossings.Any(x => MathF.Abs(point.X - x) < 3);

    /// <summary>
    /// The three pavements are joined before the town finishes them, so they get one colour and
    /// pattern. Stripes lie at .03, above the lane dashes at .02, so that neither flickers through
    /// the other.
    /// </summary>
    private static Model Ground(Neighbourhood town) => Model.Of(
        town.Roadway(Area(Layout.Span((-57, 77), (0, 0), (28, 40)))),
        town.Pavement(Model.Of(
            Area(Layout.Span((-57, 77), (0, 0), (20.5f, 28))),
            Area(Layout.Span((-57, 77), (0, 0), (40, 46))),
            Area(Layout.Span((12.5f, 24), (0, 0), (-7, 20.5f))))),
        Model.Of(s_crossings.Select(x => Shape.Sheet(4.4f, .9f).Row(7, z: 1.65f).At(x, .03f, 34))).Paint(Ivory),
        Model.Of(Kerb(-39, -18.4f), Kerb(-13.6f, 24.6f), Kerb(29.4f, 59)),
        Model.Of(Shape.Disc(.9f).Paint(Slate.Darker()), Shape.Disc(.7f).At(y: .01f).Paint(Slate))
            .AtEach(new(9, .03f, 31.5f), new(-26, .03f, 36.5f)));

    private static Model Area(Bounds area) => Shape.Sheet(area.Size.X, area.Size.Z).At(area.Center);

    /// <summary>
    /// Makes the kerbs on both sides of the road at once, a road's width apart about its middle at
    /// z = 34.
    /// </summary>
    private static Model Kerb(float from, float to) =>
        Shape.Box(to - from, .24f, .45f).Bevel(.08f).Row(2, z: Layout.Road.Size.Z).At((from + to) / 2, 0, 34)
            .Paint(Ivory);

    /// <summary>The eastern viaduct, with an arch for the road and one for each pavement.</summary>
    private static Model Viaduct(Neighbourhood town)
    {
        (float Z, float Radius, float Spring)[] arches = [(24, ArchRadius, 3.4f), (34, 5.5f, 3), (43.2f, 2.2f, 3.2f)];
        // One unbroken outline: along the ground, up and over each arch, then back along the top.
        // Here x stands for the street's z. Arches must be listed in rising order without
        // overlapping, and subtracting p.X makes each run the same way as the ground line.
        Vector2[] outline =
        [
            new(8, 0),
            .. arches.SelectMany(
                arch => Contour.Arch(arch.Radius, arch.Spring).Select(p => new Vector2(arch.Z - p.X, p.Y))),
            new(58, 0), new(58, ViaductHeight), new(8, ViaductHeight),
        ];
        var dark = Navy.Darker(.8f);
        // The first unit of the tunnel keeps the masonry colour and the rest is dark, closed by a
        // wall at -11. That wall spans all three arches, but the veils, 19 wide about 37, leave
        // out the one at 24, which has the passage's shape.
        return Model.Of(
                Shape.Extrude(outline, TunnelLength).At(z: -TunnelLength / 2).Tiled(Surfaces.Bricks, 6)
                    .Paint(p => p.Z < -1 ? dark : town.Masonry),
                Fittings.Facing(30, 0, 9, -11).At(x: 34).Paint(dark).Unlit(),
                Gloom(dark).At(x: 37),
                Model.Of(arches.Select(arch => Voussoirs(arch.Radius, arch.Spring).At(x: arch.Z))),
                Shape.Block((8, 58), (ViaductHeight - .7f, ViaductHeight + .2f), (-1, .45f), .12f).Paint(Cream))
            .At(new Spot(Layout.Street.Max.X, 0, 0, Spot.West));
    }

    /// <summary>Veils, one behind the other, that traffic and walkers fade through.</summary>
    private static Model Gloom(Color dark) => Model.Repeat(7, i => Fittings.Facing(19, 0, 9, -7.5f + i)
        .Paint(dark.WithAlpha(.55f - .07f * i))).With(Surfaces.Pane);

    /// <summary>The pale stones round an arch.</summary>
    private static Model Voussoirs(float radius, float spring)
    {
        // The count is odd, so one stone sits at the crown and both ends are cream. Radius 2.5
        // gives 3 * 2 + 1 = 7, with stone 3 as the keystone. The jambs start with sand under the
        // arch, which continues the alternation.
        var count = (int)(radius * 1.5f) * 2 + 1;
        return Model.Of(
            Model.Repeat(count, Stone).At(y: spring),
            Model.Repeat(3, i => Shape.Box(.8f, spring / 3, .4f).At(y: (i + .5f) * spring / 3).Paint(Tone(i + 1)))
                .At(x: radius + .35f).MirrorX());

        Model Stone(int index)
        {
            var (from, to) = (180f * index / count, 180f * (index + 1) / count);
            var (inner, outer) = (radius - .05f, radius + (index == count / 2 ? 1.1f : .75f));
            // The outer edge runs forward and the inner one back, which closes the stone without
            // crossing itself.
            return Shape.Extrude([.. Contour.Arc(outer, from, to, 1), .. Contour.Arc(inner, to, from, 1)], .4f)
                .Paint(Tone(index));
        }

        static Color Tone(int index) => index % 2 == 0 ? Cream : Sand;
    }

    private static Model Passage(Neighbourhood town, int restaurant)
    {
        var color = Neighbourhood.Of(1 - restaurant).Accent;
        // Sign colour and food belong to the town beyond, not this one. The bands open by 1.95,
        // 1.4 and .85, the fourth is filled, and each is paler than the one before, so the light
        // seems to brighten with depth.
        return Model.Of(
            Signs.Marquee(town.Beyond, 6.6f, 1.3f, color, Ivory, Gold).At(0, 7.6f, .3f),
            Signs.Bulbs(6.6f, 1.3f).At(0, 7.6f, .3f),
            (restaurant == 0 ? GiantFood.Sandwich : GiantFood.Burger).Scale(2).At(0, 8.3f, .9f).Glow(.5f),
            Model.Repeat(4, i => Band(ArchRadius - .55f * (i + 1), i < 3).At(z: -4.4f - .8f * i)
                .Paint(color.Mix(Ivory, .3f + .23f * i))).Unlit().Glow(),
            Signs.Arrow(1.6f).Turn(z: -90).Turn(x: -90).Row(2, z: 2).At(0, .03f, -1).Paint(color).Unlit(.6f));
    }

    /// <summary>
    /// The arch, filled with light but for an opening of the given radius, through which the next one further in is
    /// seen. The last is filled, and each hides all that lies behind it but what the ones behind it fill.
    /// </summary>
    private static Model Band(float opening, bool isOpen)
    {
        var outer = Contour.Arch(ArchRadius, 3.4f, 12);
        // Appending the inner arch in reverse joins both edges along the ground into one outline,
        // so no separate hole is needed. When closed, the opening is ignored.
        return isOpen ? Shape.Flat([.. outer, .. Contour.Arch(opening, 3.4f, 12).Reverse()]) : Shape.Flat(outer);
    }

    /// <summary>A pair of studded plank doors that fill the arch of the passage that is not this street's.</summary>
    private static Model Gate()
    {
        var outline = Contour.Arch(ArchRadius - .05f, 3.4f, 12);
        var glass = Navy.Mix(Lamplight, .35f);
        // The planks are turned on their side only while they are tiled; the two turns must
        // cancel, or the doors would lie over. Straps and rivets repeat at the same 2.4 and must
        // change together. The wall lamps stay outside the group that is set back.
        return Model.Of(
            Model.Of(
                Shape.Extrude(outline, .3f).Turn(z: 90).Tiled(Surfaces.Siding, 5).Turn(z: -90)
                    .Paint(Wood.Darker(.1f), Wood.Lighter(.1f)),
                Shape.Tube([.. outline.Select(p => new Vector3(p, .16f))], .14f, 5).Paint(Wood.Darker(.45f)),
                Shape.Box(.1f, 5.6f, .06f).At(0, 2.8f, .17f).Paint(Wood.Darker(.45f)),
                Shape.Box(2 * ArchRadius - .2f, .26f, .1f).Bevel(.03f).Row(2, y: 2.4f).At(0, 2.3f, .2f).Paint(Charcoal),
                Shape.Dome(.07f, .05f, 5).Turn(x: 90).Row(7, x: .62f).Row(2, y: 2.4f).At(0, 2.3f, .25f).Paint(Steel)
                    .Gloss(),
                Shape.Torus(.25f, .05f, 8, 4).Turn(x: 90).At(.45f, 2.4f, .22f).MirrorX().Paint(Gold).Gloss(),
                Model.Of(
                    Shape.Flat(Contour.Circle(.42f, 12)).At(z: .17f).Paint(glass).Unlit(.5f).Glow(.4f),
                    Shape.Torus(.45f, .08f, 12, 4).Turn(x: 90).At(z: .19f).Paint(Charcoal),
                    Shape.Box(.06f, .84f, .06f).Row(2, x: .28f).At(z: .22f).Paint(Charcoal)).At(y: 4.7f)).At(z: -.3f),
            Fittings.WallLamp(Charcoal).At(ArchRadius + 1.1f, 4.4f, .2f).MirrorX());
    }

    /// <summary>
    /// Each slanted stripe is .66 wide at its foot, the same as the step between them, so red and
    /// white meet without gaps. The sign at .36 just clears their faces at .34.
    /// </summary>
    private static Model Barrier() => Model.Of(
        Shape.Box(.4f, 3.3f, .4f).Bevel(.06f).On().At(x: 3.1f).MirrorX().Paint(White),
        Model.Repeat(10, i => Shape.Extrude([new(-.48f, -.3f), new(.18f, -.3f), new(.48f, .3f), new(-.18f, .3f)], .16f)
            .Row(3, y: .95f).At((i - 4.5f) * .66f, 1.7f, .26f).Paint(i % 2 == 0 ? Red : White)),
        Fittings.Bulb(.28f).At(3.1f, 3.5f).MirrorX().Paint(Orange),
        Signs.Board("UPGRADE TO OPEN", 4.6f, .95f, Yellow, Ink).Turn(z: 3).At(0, 2.2f, .36f),
        StreetFurniture.TrafficCone().At(2.2f, 0, 1).MirrorX()).Brightened();

    /// <summary>A little engine and its carriages, waiting on the viaduct and heading along +Z.</summary>
    private static Model Train() => Model.Of(
        Vehicles.Locomotive().At(z: 7),
        Vehicles.Carriage(Yellow).At(z: -.6f),
        Vehicles.Carriage(Teal).At(z: -8.2f)).At(Layout.Street.Max.X + 2.4f, ViaductHeight + .2f, 33);
}
