namespace LoadingScene;

/// <summary>The loading screen. It lives in the boot scene and stays up until the game switches it off.</summary>
public sealed class UILoadingScene : SingletonBehaviour<UILoadingScene>
{
    private const float FillSeconds = 2;

    [Authored] internal Image _loadingBar = null!;
    [Authored] internal LoadingAnimation _animation = null!;

    public void UpdateProgress(float progress, float duration) => _loadingBar.TweenFill(progress, duration);

    protected override void OnStarted()
    {
        SceneObject.KeepAcrossScenes();
        _animation.StartLoading();
        UpdateProgress(1, FillSeconds);
    }

    protected override void OnDisabled() => _animation.Cleanup();
}
