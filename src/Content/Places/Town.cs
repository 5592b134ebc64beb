using static SizzleStreet.Content.Kit.Palette;

namespace SizzleStreet.Content.Places;

/// <summary>What both restaurants share out of doors: the ground, the walls of the world and the traffic.</summary>
internal static class Town
{
    public static SceneObject Build() => new SceneObject("Town").Holding(
        Scenery.Shadowless("Meadow", () => Shape.Sheet(520, 520, 8, 8).At(y: -.15f).Paint(Grass)),
        Scenery.Shadowless("Hoardings", () => Model.Of(Layout.Billboards.Select(Hoarding))),
        Scenery.Solids(Limits()),
        Traffic.Build());

    /// <summary>The objects of a restaurant's decoration scene.</summary>
    public static IEnumerable<SceneObject> Decor(int restaurant) => Neighbourhood.Of(restaurant).Build();

    /// <summary>A hoarding stands on the ground, or on the viaduct if it is higher than that.</summary>
    private static Model Hoarding(Spot face) =>
        StreetFurniture.Hoarding(face.Position.Y % Layout.ViaductHeight).At(face);

    /// <summary>The floor, and unseen walls along the house fronts, round the yard and in the tunnels.</summary>
    private static Bounds[] Limits()
    {
        (float, float) high = (0, Scenery.SkyHigh);
        (float, float) overArches = (5.5f, Scenery.SkyHigh);
        return
        [
            Layout.Span((-45, 65), (-4, 0), (-8, 47)),
            Layout.Span((-47, 67), high, (46, 49)),
            Layout.Span((-47, -6), high, (17.5f, 20.5f)),
            Layout.Span((23.5f, 67), high, (8.4f, 20.5f)),
            Layout.Span((10, 26), high, (-10, -7)),
            Layout.Span((10, 12.75f), high, (-7, -4.5f)),
            .. Ends((0, 6), high, (26.5f, 41)),
            .. Ends((0, 6), high, (20.5f, 21.5f)),
            .. Ends((0, 6), overArches, (20.5f, 46)),
            .. Ends((5.5f, 8), high, (41, 46)),
            .. Ends((4.3f, 8), high, (20.5f, 26.5f)),
        ];
    }

    /// <summary>A box in the viaduct at each end of the street, by its depth from the viaduct's face.</summary>
    private static Bounds[] Ends((float From, float To) depth, (float, float) y, (float, float) z)
    {
        var (west, east) = (Layout.Street.Min.X, Layout.Street.Max.X);
        return
        [
            Layout.Span((east + depth.From, east + depth.To), y, z),
            Layout.Span((west - depth.To, west - depth.From), y, z),
        ];
    }
}
