namespace GameEntities;

/// <summary>
/// The root of the street's pedestrians: it activates their flows once there is a player to see them.
/// </summary>
public sealed class MonoNPCDecorBlackboard : Component
{
    [Authored] internal MonoNPCDecorFlow[] _flows = [];

    public bool IsInitialized { get; private set; }

    protected override void OnStarted() => InitializeAsync().Forget();

    private async Task InitializeAsync()
    {
        await Wait.Until(() => PlayerCharacterController.HasInstance, DestroyToken);
        Array.ForEach(_flows, flow => flow.Acticvate());
        IsInitialized = true;
    }
}
