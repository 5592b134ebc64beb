using System.Globalization;

namespace SizzleStreet.Engine;

/// <summary>
/// One running game. Everything that changes lives here, in a service or a <see cref="PerGame{T}"/> slot, so a new
/// world starts as clean as a new process. The static facades speak for the world that is current on their thread.
/// </summary>
public sealed class World : IDisposable
{
    [ThreadStatic]
    private static World? t_current;

    private readonly List<IDisposable> _owned = [];
    private readonly LoopSynchronizationContext _context = new();
    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;
    private object?[] _slots = new object?[128];
    private int _lastInstanceId;
    private IDisposable? _pauseHold;

    public World(WorldOptions? options = null)
    {
        Options = options ?? new WorldOptions();
        Random = new Random(Options.Seed);
        Loop = new FrameLoop(Clock);
        MakeCurrent();
        Streams.Install();
        Loop.Add(FramePhase.Input, Get<InputDevices>().Latch);
        Loop.Add(FramePhase.Scenes, Get<SceneRegistry>().AdvanceLoads);
        Loop.Add(FramePhase.Start, Lifecycle.RunStarts);
        Loop.Add(FramePhase.Update, Lifecycle.RunUpdates);
        Loop.Add(FramePhase.Waits, _context.RunPosted);
        Loop.Add(FramePhase.Waits, Get<WaitScheduler>().Run);
        Loop.Add(FramePhase.LateUpdate, Lifecycle.RunLateUpdates);
        Loop.Add(FramePhase.Destruction, Lifecycle.DestroyDoomed);
    }

    public static World Current => t_current ?? throw new InvalidOperationException("No game runs on this thread.");

    public static bool HasCurrent => t_current is not null;

    public WorldOptions Options { get; }

    public FrameLoop Loop { get; }

    public FrameClock Clock { get; } = new();

    public bool HasFocus { get; private set; } = true;

    public bool IsPaused => _pauseHold is not null;

    /// <summary>True from the moment the world starts to tear its scenes down for good.</summary>
    public bool IsDisposed { get; private set; }

    internal Random Random { get; }

    internal Lifecycle Lifecycle { get; } = new();

    /// <summary>This world's one <typeparamref name="T"/>, made on first use and disposed with the world.</summary>
    public T Get<T>() where T : class, new() => Find<T>() ?? Set(new T());

    public T? Find<T>() where T : class => (T?)Slot(ServiceSlot<T>.Index);

    /// <summary>Installs a service that has to be configured from outside.</summary>
    public T Set<T>(T service) where T : class
    {
        Slot(ServiceSlot<T>.Index) = service;
        if (service is IDisposable disposable)
        {
            _owned.Add(disposable);
        }

        return service;
    }

    /// <summary>Runs one frame. The drawing phase runs only for a caller that has somewhere to draw.</summary>
    public void Step(float seconds, Action? draw = null)
    {
        MakeCurrent();
        Loop.Run(seconds, draw);
    }

    /// <summary>The application was minimised or restored. Both game clocks stand still in between.</summary>
    public void SetPaused(bool paused)
    {
        if (paused == IsPaused)
        {
            return;
        }

        _pauseHold?.Dispose();
        _pauseHold = paused ? Clock.Hold() : null;
        Broadcast(component => component.OnApplicationPause(paused));
    }

    public void SetFocused(bool focused)
    {
        if (focused != HasFocus)
        {
            HasFocus = focused;
            Broadcast(component => component.OnApplicationFocus(focused));
        }
    }

    /// <summary>An orderly exit: components get their last word, it is committed, and the world is disposed.</summary>
    public void Quit()
    {
        Broadcast(component => component.OnApplicationQuit());
        Loop.Run(FramePhase.Commit);
        Dispose();
    }

    public void Dispose()
    {
        if (IsDisposed)
        {
            return;
        }

        MakeCurrent();
        IsDisposed = true;
        Get<SceneRegistry>().UnloadEverything();
        for (var i = _owned.Count - 1; i >= 0; i--)
        {
            _owned[i].Dispose();
        }

        t_current = null;
        SynchronizationContext.SetSynchronizationContext(_outerContext);
    }

    public void MakeCurrent()
    {
        SynchronizationContext.SetSynchronizationContext(_context);
        if (t_current != this)
        {
            t_current = this;
            CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        }
    }

    internal int NextInstanceId() => ++_lastInstanceId;

    internal ref object? Slot(int index)
    {
        if (index >= _slots.Length)
        {
            Array.Resize(ref _slots, index * 2);
        }

        return ref _slots[index];
    }

    private void Broadcast(Action<Component> call)
    {
        MakeCurrent();
        foreach (var component in Scenes.FindAll<Component>())
        {
            if (component.IsRunning)
            {
                Log.Guard(component, call);
            }
        }
    }

    private static class ServiceSlot<T>
    {
        public static readonly int Index = SlotIndices.Next();
    }
}
