/*
 * A run lasts from Start to End: Start makes a fresh subject and token source, and End cancels and
 * drops them, so that work awaiting the state's token stops with the run. A wanted change of state
 * leaves by two ways, the code that Update returns or the stream that RequestStateChange feeds.
 */
using R3;

namespace GameCoreManager;

/// <summary>Gives each run of a state its own request stream and cancellation token.</summary>
public class BaseState : IState
{
    private static readonly PerGame<CancellationToken> s_cancellationTokenInGame = new();

    private CancellationTokenSource? _cancellationTokenSourceInState;

    public int LoopCount { get; private set; }

    public bool AlreadyDone { get; private set; }

    private Subject<int>? CloseNotify { get; set; }

    public static void SetCancellationTokenInGame(CancellationToken token) => s_cancellationTokenInGame.Value = token;

    public CancellationToken GetCancellationTokenInGame() => s_cancellationTokenInGame.Value;

    /// <summary>Between runs it is already cancelled.</summary>
    public CancellationToken GetCancellationTokenInState() =>
        _cancellationTokenSourceInState?.Token ?? new CancellationToken(canceled: true);

    /// <summary>
    /// Outside a run this stream is empty and completes at once, so a subscription made before
    /// Start sees none of that run's codes.
    /// </summary>
    public Observable<int> OnRequestStateChange() => CloseNotify ?? Observable.Empty<int>();

    public virtual void Initialize() => LoopCount = 0;

    public virtual async Task Start()
    {
        AlreadyDone = false;
        CloseNotify = new Subject<int>();
        LoopCount++;
        _cancellationTokenSourceInState = new CancellationTokenSource();
        // All of the run's fields are set before this first await, so a caller can subscribe as
        // soon as Start hands back its task.
        await Wait.Frame();
    }

    public virtual int Update()
    {
        // A gives 1, B gives 2 and C gives 3; if several are pressed together, the earliest in
        // this order wins.
        ReadOnlySpan<Key> shortcuts = [Key.A, Key.B, Key.C];
        for (var i = 0; i < shortcuts.Length && !AlreadyDone; i++)
        {
            if (Input.WasPressed(shortcuts[i]))
            {
                return i + 1;
            }
        }

        return 0;
    }

    public virtual void End()
    {
        AlreadyDone = true;
        CloseNotify?.Dispose();
        CloseNotify = null;
        // Cancelling must come first, as a disposed source can no longer signal those who wait on
        // it.
        _cancellationTokenSourceInState?.Cancel();
        _cancellationTokenSourceInState?.Dispose();
        _cancellationTokenSourceInState = null;
    }

    public virtual void Dispose()
    {
    }

    protected void RequestStateChange(int code)
    {
        // Zero stands for no request, as in Update. After End the subject is null and the code is
        // dropped.
        if (code != 0)
        {
            CloseNotify?.OnNext(code);
        }
    }
}
