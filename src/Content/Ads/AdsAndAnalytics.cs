namespace SizzleStreet.Content.Ads;

/// <summary>The scene objects behind the ads and the analytics.</summary>
internal static class AdsAndAnalytics
{
    /// <summary>These live for the whole run.</summary>
    public static SceneObject[] ForBootScene() =>
    [
        new SceneObject("AppStart").With(new AppStart(), new AppTracking()),
        new SceneObject("AnalyticManager")
            .With(new AnalyticManager { defaultConfigCooking = Table.Text("default-config.json") }),
        new SceneObject("AdManager")
            .With(new MediationManager(), out var mediation)
            .With(new AdManager { mediation = mediation }, new CheckInternetReconnect())
            .Holding(HouseAdScreens.Build()),
    ];

    /// <summary>The pacing of the offers, and the street's billboards as seen through a camera.</summary>
    public static SceneObject ForPlayground(Camera camera) => new SceneObject("Monetization")
        .With(new MonetizeManager(), new InitSceneAds { mainCamera = camera })
        .Holding(Billboards());

    /// <summary>The faces on the town's hoardings, each starting on a poster of its own.</summary>
    public static IEnumerable<SceneObject> Billboards() =>
        Layout.Billboards.Select((spot, index) => Billboard(index).At(spot));

    private static SceneObject Billboard(int firstPoster) => Model
        .Shared(() => Shape.Panel(Layout.BillboardSize.X, Layout.BillboardSize.Y).Unlit(.8f))
        .Build("Billboard", castsShadows: false)
        .With(new AdSurface { Posters = [.. Poster.All.Select(poster => poster.Print)], PosterIndex = firstPoster });
}
