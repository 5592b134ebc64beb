namespace AdsManager;

/// <summary>Starts the in-scene ads, and gives them the camera they are seen through.</summary>
public sealed class InitSceneAds : Component
{
    [Authored] internal Camera mainCamera = null!;

    public void OnGamePhaseChange(Camera newCamera) => OutsideServices.Current.SceneAds.Camera = newCamera;

    protected override void OnStarted()
    {
        OnGamePhaseChange(mainCamera);
        OutsideServices.Current.SceneAds.Initialize();
    }
}
