/*
 * Holds the queues and lists through which a world's components and doomed objects pass.
 * Component.SetRunning calls Enlist and Dismiss as a component switches on and off, and
 * EngineObject.Destroy calls Doom. The Run methods then work through what has gathered, and a
 * component gets no update until RunStarts has marked it started.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace SizzleStreet.Engine;

/// <summary>Starts, updates and destroys a world's components. One that overrides no step costs nothing.</summary>
internal sealed class Lifecycle
{
    private static readonly ConcurrentDictionary<Type, (bool Update, bool LateUpdate)> s_overrides = new();

    private readonly Queue<Component> _unstarted = new();
    private readonly Queue<EngineObject> _doomed = new();
    private readonly ComponentList _late = new(static c => ref c.LateUpdateSlot, static c => c.RunLateUpdate());

    /// <summary>Scratch space for hierarchy switches, used as a stack because their callbacks nest.</summary>
    public List<Component> Switching { get; } = [];

    public ComponentList Updating { get; } = new(static c => ref c.UpdateSlot, static c => c.RunUpdate());

    public void Enlist(Component component)
    {
        if (!component.IsStarted)
        {
            // Dismiss leaves this entry in the queue, so a component switched off and on before
            // its start is queued twice.
            _unstarted.Enqueue(component);
        }

        var overrides = s_overrides.GetOrAdd(
            component.GetType(),
            static type => (Overrides(type, "OnUpdate"), Overrides(type, "OnLateUpdate")));
        if (overrides.Update)
        {
            Updating.Add(component);
        }

        if (overrides.LateUpdate)
        {
            _late.Add(component);
        }
    }

    public void Dismiss(Component component)
    {
        Updating.Remove(component);
        _late.Remove(component);
    }

    public void Doom(EngineObject target) => _doomed.Enqueue(target);

    public void RunStarts()
    {
        while (_unstarted.TryDequeue(out var component))
        {
            // Skips those switched off since, which Enlist queues again, and second entries of
            // those already started.
            if (component is { IsRunning: true, IsStarted: false })
            {
                component.IsStarted = true;
                Log.Guard(component, static c => c.RunStart());
            }
        }
    }

    public void RunUpdates() => Updating.CallAll();

    public void RunLateUpdates()
    {
        // What was switched on in this frame is about to be drawn, so it must have started.
        RunStarts();
        _late.CallAll();
    }

    public void DestroyDoomed()
    {
        // Objects doomed by a callback during this loop are destroyed in the same call.
        while (_doomed.TryDequeue(out var target))
        {
            target.DestroyNow();
        }
    }

    /// <summary>
    /// The lookup yields the most derived declaration, so Component as declaring type means no
    /// override. The step strings must match Component's method names, or the lookup gives null and
    /// throws.
    /// </summary>
    private static bool Overrides(Type type, string step) =>
        type.GetMethod(step, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType
        != typeof(Component);
}
