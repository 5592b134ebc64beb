namespace SizzleStreet.Engine.Behaviours;

/// <summary>
/// One state of a <see cref="BehaviourMachine{TState,TEvent}"/>. A state that needs exit time holds a transition back
/// until it gives the leave signal; unless its tick is replaced, it does so once <see cref="ExitTime"/> has passed.
/// </summary>
public abstract class BehaviourState(bool needsExitTime, float exitTime = 0)
{
    private float _enteredAt;

    public bool NeedsExitTime { get; } = needsExitTime;

    /// <summary>Seconds of game time since the state was last entered.</summary>
    public float Elapsed => Time.Now - _enteredAt;

    protected float ExitTime { get; set; } = exitTime;

    /// <summary>Whether a transition is waiting for the leave signal.</summary>
    protected bool RequestExit { get; private set; }

    internal Action? LeaveSignal { get; set; }

    protected internal virtual void OnEnter()
    {
    }

    protected internal virtual void OnTick()
    {
        if (RequestExit && Elapsed >= ExitTime)
        {
            SignalLeave();
        }
    }

    protected internal virtual void OnExit()
    {
    }

    /// <summary>
    /// Performs the pending change. Does nothing when there is none, or when the state is not active.
    /// </summary>
    protected void SignalLeave() => LeaveSignal?.Invoke();

    internal void Enter()
    {
        _enteredAt = Time.Now;
        RequestExit = false;
        OnEnter();
    }

    internal void OnExitRequested() => RequestExit = true;
}
