using R3;

namespace GameCoreManager;

/// <summary>A top-level state. It is initialised once and may run any number of times, from start to end.</summary>
public interface IState : IDisposable
{
    /// <summary>The codes by which the current run asks for another state.</summary>
    Observable<int> OnRequestStateChange();

    void Initialize();

    Task Start();

    /// <returns>A request code, or 0 for none.</returns>
    int Update();

    void End();

    CancellationToken GetCancellationTokenInState();

    CancellationToken GetCancellationTokenInGame();
}
