/*
 * Runs a state machine whose states ask for a change by number. A request only sets NextState; the
 * following OnUpdate sees that it differs from CurrentState, ends the old state, starts the new
 * one and then ticks it. Install builds and initializes the states once and queues the loading
 * state. Until it has finished, OnUpdate does nothing.
 */
using R3;

namespace GameCoreManager;

/// <summary>
/// The top of the game: it lives for the whole run, switches between the states and ticks the current one.
/// </summary>
public sealed class GameStateManager : SingletonBehaviour<GameStateManager>
{
    /// <summary>For each state, where its request codes lead, starting with code 1.</summary>
    private readonly Dictionary<EBattleState, EBattleState[]> _stateMatrix = new()
    {
        [EBattleState.LoadGame] = [EBattleState.InGame],
        [EBattleState.InGame] = [EBattleState.MainMenu],
        [EBattleState.MainMenu] = [EBattleState.InGame],
    };

    /// <summary>
    /// Empty until Install, so GetStateWithKey throws before then.
    /// </summary>
    private Dictionary<EBattleState, IState> _stateMap = [];
    private IState? _currentBattleState;
    private bool _initialized;

    public EBattleState CurrentState { get; private set; }

    public EBattleState NextState { get; private set; }

    /// <summary>
    /// Set whenever a state ends, so during a state it names the one before.
    /// </summary>
    public EBattleState LastState { get; private set; }

    public IState? GetCurrentState() => _currentBattleState;

    public IState GetStateWithKey(EBattleState key) => _stateMap[key];

    /// <summary>A code that leads nowhere leaves the machine where it is.</summary>
    public EBattleState GetNextState(EBattleState state, int code) =>
        _stateMatrix.TryGetValue(state, out var row) && code >= 1 && code <= row.Length ? row[code - 1] : CurrentState;

    protected override void OnStarted()
    {
        SceneObject.KeepAcrossScenes();
        Log.Guard(() => Install(CancellationToken.None));

        // Counted last, so that the states saw the number of earlier launches.
        PlayerPrefsSave.CountEnterGame++;
    }

    protected override void OnUpdate()
    {
        if (!_initialized)
        {
            return;
        }

        // Changing here, and not inside the request, keeps a state from being ended in the middle
        // of its own update.
        if (NextState != CurrentState)
        {
            EndCurrentState();
            StartCurrentState(NextState);
        }

        _currentBattleState?.Update();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        foreach (var state in _stateMap.Values)
        {
            state.Dispose();
        }

        EndCurrentState();
        _initialized = false;
    }

    private static Dictionary<EBattleState, IState> CreateBattleStateMap() => new()
    {
        [EBattleState.None] = new BaseState(),
        [EBattleState.LoadGame] = new LoadGameState(),
        [EBattleState.MainMenu] = new MainMenuState(),
        [EBattleState.InGame] = new InGameState(),
    };

    private void Install(CancellationToken token)
    {
        // The token is handed over before the states are created and initialized.
        BaseState.SetCancellationTokenInGame(token);
        _stateMap = CreateBattleStateMap();
        foreach (var state in _stateMap.Values)
        {
            state.Initialize();
        }

        // CurrentState is still None, the enum's default, so the first update sees a difference
        // and starts loading.
        NextState = EBattleState.LoadGame;
        // Comes last, so an exception while a state is set up leaves the machine idle rather than
        // half built.
        _initialized = true;
    }

    private void StartCurrentState(EBattleState next)
    {
        CurrentState = next;
        // A state missing from the map leaves the current one null, and OnUpdate then has nothing
        // to tick.
        if (!_stateMap.TryGetValue(next, out _currentBattleState))
        {
            return;
        }

        // The start is not awaited, so Update can be called on the state before its asynchronous
        // start has finished.
        _currentBattleState.Start().Forget();
        Log.Debug($"state currrent: {CurrentState}");
        // In InGame, code 1 reads row[0] and gives MainMenu. Code 2 is beyond the row and gives
        // InGame again, so nothing changes.
        _currentBattleState.OnRequestStateChange().Subscribe(code => NextState = GetNextState(CurrentState, code));
    }

    private void EndCurrentState()
    {
        LastState = CurrentState;
        _currentBattleState?.End();
        _currentBattleState = null;
    }
}
