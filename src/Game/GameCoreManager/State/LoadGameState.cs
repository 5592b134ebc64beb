namespace GameCoreManager;

/// <summary>
/// Loads the game scene behind the loading screen, and holds it until the remote configuration is in.
/// </summary>
public sealed class LoadGameState : BaseState
{
    private const float LoadedProgress = .9f;
    private const int EnterGame = 1;

    public override async Task Start()
    {
        await base.Start();
        var load = Scenes.LoadAsync(GameConstants.SceneMain);
        load.AllowActivation = false;
        await Wait.Until(() => load.Progress >= LoadedProgress);
        await Wait.Until(static () => AnalyticManager.Instance.IsInitializedRemoteConfig);
        load.AllowActivation = true;
        await load;
        RequestStateChange(EnterGame);
    }
}
