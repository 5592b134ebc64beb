namespace SizzleStreet.Engine.Behaviours;

/// <summary>
/// A state machine with exit times. A transition out of a state that needs exit time only becomes pending, unless it
/// is forced; the state decides when the change happens.
/// </summary>
public sealed class BehaviourMachine<TState, TEvent>
    where TState : struct, Enum
    where TEvent : struct, Enum
{
    private readonly Dictionary<TState, Node> _nodes = [];
    private readonly List<Transition> _fromAnyState = [];
    private Node? _start;
    private Node? _active;
    private Node? _pending;

    /// <summary>Raised after the new state's entry step.</summary>
    public event Action<TState>? StateChanged;

    public bool IsInitialized => _active is not null;

    public TState ActiveId => Active.Id;

    public BehaviourState ActiveState => Active.State;

    private Node Active => _active ?? throw new InvalidOperationException("The machine has not been initialised.");

    /// <summary>Adds a state. The first one added is the start state.</summary>
    public void AddState(TState id, BehaviourState state)
    {
        var node = new Node(id, state);
        _nodes.Add(id, node);
        _start ??= node;
        state.LeaveSignal = () => Leave(node);
    }

    public T GetState<T>(TState id)
        where T : BehaviourState => (T)_nodes[id].State;

    /// <summary>Adds a transition that is tried on every tick, after those added before it.</summary>
    public void AddTransition(TState from, TState to, Func<bool>? condition = null, bool forced = false) =>
        _nodes[from].OnTick.Add(new Transition(null, _nodes[to], condition, forced));

    public void AddTrigger(TEvent trigger, TState from, TState to, Func<bool>? condition = null, bool forced = false) =>
        _nodes[from].OnEvent.Add(new Transition(trigger, _nodes[to], condition, forced));

    /// <summary>Adds a trigger that works in every state but its own target, ahead of that state's triggers.</summary>
    public void AddTriggerFromAny(TEvent trigger, TState to, bool forced = false) =>
        _fromAnyState.Add(new Transition(trigger, _nodes[to], null, forced));

    /// <summary>Enters the start state.</summary>
    public void Initialize() => ChangeTo(_start ?? throw new InvalidOperationException("The machine has no states."));

    public void Tick()
    {
        TryTransitions(Active.OnTick, trigger: null);
        Active.State.OnTick();
    }

    public void Fire(TEvent trigger)
    {
        if (!TryTransitions(_fromAnyState, trigger, except: Active))
        {
            TryTransitions(Active.OnEvent, trigger);
        }
    }

    private bool TryTransitions(List<Transition> transitions, TEvent? trigger, Node? except = null)
    {
        foreach (var transition in transitions)
        {
            if (transition.Target != except && transition.Accepts(trigger))
            {
                Take(transition);
                return true;
            }
        }

        return false;
    }

    private void Take(Transition transition)
    {
        if (transition.Forced || !Active.State.NeedsExitTime)
        {
            ChangeTo(transition.Target);
            return;
        }

        _pending = transition.Target;
        Active.State.OnExitRequested();
    }

    private void Leave(Node node)
    {
        if (node == _active && _pending is { } target)
        {
            ChangeTo(target);
        }
    }

    private void ChangeTo(Node target)
    {
        _pending = null;
        _active?.State.OnExit();
        _active = target;
        target.State.Enter();
        StateChanged?.Invoke(target.Id);
    }

    private sealed class Node(TState id, BehaviourState state)
    {
        public TState Id { get; } = id;

        public BehaviourState State { get; } = state;

        public List<Transition> OnTick { get; } = [];

        public List<Transition> OnEvent { get; } = [];
    }

    private readonly record struct Transition(TEvent? Trigger, Node Target, Func<bool>? Condition, bool Forced)
    {
        public bool Accepts(TEvent? trigger) =>
            EqualityComparer<TEvent?>.Default.Equals(Trigger, trigger) && (Condition?.Invoke() ?? true);
    }
}
