namespace SizzleStreet.Content;

/// <summary>The first scene: the loading screen, and the managers that last for the whole run.</summary>
internal static class BootScene
{
    public static IEnumerable<SceneObject> Build() =>
    [
        new SceneObject("Save").With(new SaveInspector { _world = Layout.World, _lostBoxPlace = Layout.BoxDrops[0] }),
        new SceneObject("Quality").With(
            new QualityControl(),
            new OptimizeSetting
            {
                lowQualityPipeline = RenderQuality.Low,
                mediumQualityPipeline = RenderQuality.Medium,
                highQualityPipeline = RenderQuality.High,
            }),
        LoadingScreen.Build(),
        .. AdsAndAnalytics.ForBootScene(),
        new SceneObject("GameStateManager").With(new GameStateManager()),
    ];
}
