using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace SizzleStreet.Engine;

/// <summary>A part of a scene object. Override the steps of its life that it needs.</summary>
public abstract class Component : EngineObject
{
    private List<Routine>? _routines;

    /// <summary>The object this is a part of, known from the moment it is added.</summary>
    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform => SceneObject.Transform;

    public string Name => SceneObject.Name;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (SceneObject is not null)
            {
                Reconcile();
            }
        }
    } = true;

    /// <summary>Enabled, on an object that is active in the hierarchy.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsCreated { get; private set; }

    internal bool IsStarted { get; set; }

    internal int UpdateSlot = ComponentList.NoSlot;

    internal int LateUpdateSlot = ComponentList.NoSlot;

    /// <inheritdoc cref="SceneObject.Get{T}"/>
    public T Get<T>() where T : class => SceneObject.Get<T>();

    public T? Find<T>() where T : class => SceneObject.Find<T>();

    public bool TryGet<T>([NotNullWhen(true)] out T? component) where T : class => SceneObject.TryGet(out component);

    public T? FindInChildren<T>(bool includeInactive = false) where T : class =>
        SceneObject.FindInChildren<T>(includeInactive);

    public List<T> FindAllInChildren<T>(bool includeInactive = false) where T : class =>
        SceneObject.FindAllInChildren<T>(includeInactive);

    public T? FindInParents<T>() where T : class => SceneObject.FindInParents<T>();

    /// <summary>
    /// Runs the steps up to the first yield at once, and the rest over the coming frames until the object is switched
    /// off. Yield null for the next frame, or any <see cref="Wait"/>.
    /// </summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        var routine = new Routine(steps);
        _routines ??= [];
        _routines.RemoveAll(static old => !old.IsRunning);
        _routines.Add(routine);
        if (SceneObject.ActiveInHierarchy)
        {
            routine.Advance();
        }
        else
        {
            routine.Stop();
        }

        return routine;
    }

    public void StopAllRoutines()
    {
        _routines?.ForEach(static routine => routine.Stop());
        _routines?.Clear();
    }

    public override string ToString() => $"{SceneObject?.Name} ({GetType().Name})";

    /// <summary>Once, when the object first becomes active in the hierarchy. Authored fields are set by then.</summary>
    protected virtual void OnCreated()
    {
    }

    protected virtual void OnEnabled()
    {
    }

    /// <summary>Once, before the first update.</summary>
    protected virtual void OnStarted()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    protected virtual void OnLateUpdate()
    {
    }

    protected virtual void OnDisabled()
    {
    }

    /// <summary>Once, and only for a component that was created.</summary>
    protected virtual void OnDestroyed()
    {
    }

    protected virtual void OnPauseChanged(bool paused)
    {
    }

    protected virtual void OnFocusChanged(bool focused)
    {
    }

    protected virtual void OnQuitting()
    {
    }

    internal void RunStart() => OnStarted();

    internal void RunUpdate() => OnUpdate();

    internal void RunLateUpdate() => OnLateUpdate();

    internal void OnApplicationPause(bool paused) => OnPauseChanged(paused);

    internal void OnApplicationFocus(bool focused) => OnFocusChanged(focused);

    internal void OnApplicationQuit() => OnQuitting();

    /// <summary>Makes the calls that its object's state implies. A callback may switch that state again.</summary>
    internal void Reconcile()
    {
        if (!SceneObject.ActiveInHierarchy)
        {
            StopAllRoutines();
        }
        else if (!IsCreated && !IsDestroyed)
        {
            IsCreated = true;
            Log.Guard(this, static component => component.OnCreated());
        }

        SetRunning(Enabled && SceneObject.ActiveInHierarchy && !IsDestroyed);
    }

    internal override void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        StopAllRoutines();
        SetRunning(false);
        if (IsCreated)
        {
            Log.Guard(this, static component => component.OnDestroyed());
        }

        base.DestroyNow();
        SetRunning(false);
        SceneObject.Detach(this);
    }

    private void SetRunning(bool running)
    {
        if (running == IsRunning)
        {
            return;
        }

        IsRunning = running;
        if (running)
        {
            World.Current.Lifecycle.Enlist(this);
            Log.Guard(this, static component => component.OnEnabled());
        }
        else
        {
            World.Current.Lifecycle.Dismiss(this);
            Log.Guard(this, static component => component.OnDisabled());
        }
    }
}
