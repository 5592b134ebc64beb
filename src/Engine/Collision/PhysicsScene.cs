namespace SizzleStreet.Engine.Collision;

/// <summary>
/// One game's colliders. It hears of each change, catches up only when asked something, and so spends nothing on
/// colliders that stand still.
/// </summary>
internal sealed class PhysicsScene : IDisposable
{
    private readonly List<Collider> _changed = [];
    private readonly List<Collider> _nearby = [];
    private readonly ColliderTree _solids = new();
    private readonly ColliderTree _triggers = new();
    private readonly int[] _ignoredLayers = new int[Layers.Count];
    private readonly TriggerWatch _triggerWatch;

    public PhysicsScene()
    {
        _triggerWatch = new TriggerWatch(this);
        Simulation = new Simulation(this);
        World.Current.Loop.Add(FramePhase.FixedStep, Step);
        World.Current.Loop.Add(FramePhase.Start, Simulation.ShowBodies);
    }

    /// <summary>Raised with the space that a piece of scenery has left, and with the space it has taken.</summary>
    public event Action<Bounds>? SceneryChanged;

    public event Action? Stepping;

    public Simulation Simulation { get; }

    public void IgnoreBetween(int first, int second)
    {
        _ignoredLayers[first] |= 1 << second;
        _ignoredLayers[second] |= 1 << first;
    }

    public int LayersMeeting(int layer) => ~_ignoredLayers[layer];

    public bool CanMeet(Collider first, Collider second) =>
        (LayersMeeting(first.SceneObject.Layer) & (1 << second.SceneObject.Layer)) != 0;

    public void NoteChange(Collider collider)
    {
        if (!collider.AwaitsPlacing)
        {
            collider.AwaitsPlacing = true;
            _changed.Add(collider);
        }
    }

    /// <summary>Takes note of every collider that has changed since the last call.</summary>
    public void CatchUp()
    {
        foreach (var collider in _changed)
        {
            collider.AwaitsPlacing = false;
            Place(collider);
        }

        _changed.Clear();
    }

    /// <summary>The colliders whose bounds meet the box. The list is good until the next query.</summary>
    public List<Collider> Near(Bounds box, ColliderKinds kinds)
    {
        CatchUp();
        _nearby.Clear();
        if ((kinds & ColliderKinds.Solids) != 0)
        {
            _solids.Collect(box, _nearby);
        }

        if ((kinds & ColliderKinds.Triggers) != 0)
        {
            _triggers.Collect(box, _nearby);
        }

        return _nearby;
    }

    /// <summary>The colliders whose bounds the ray crosses. The list is good until the next query.</summary>
    public List<Collider> Along(Ray ray)
    {
        CatchUp();
        _nearby.Clear();
        _solids.Collect(ray, _nearby);
        _triggers.Collect(ray, _nearby);
        return _nearby;
    }

    public void Dispose() => Simulation.Dispose();

    private void Step()
    {
        // One listener's failure must not hold up the bodies or the others.
        foreach (var listener in Delegate.EnumerateInvocationList(Stepping))
        {
            Log.Guard(listener);
        }

        CatchUp();
        Simulation.Step(Time.FixedDelta);
        CatchUp();
        _triggerWatch.Step();
    }

    private void Place(Collider collider)
    {
        var volume = collider.IsRunning ? collider.CurrentVolume : default;
        var tree = !volume.HasBody ? null : collider.IsTrigger ? _triggers : _solids;
        var isScenery = tree is not null && collider.IsFixed;
        _triggerWatch.NoteChange(collider);
        Simulation.NoteChange(collider, volume);
        if (volume == collider.Volume && tree == collider.Proxy.Tree && isScenery == collider.IsScenery)
        {
            return;
        }

        ReportScenery(collider);
        collider.Volume = volume;
        collider.IsScenery = isScenery;
        ReportScenery(collider);
        if (tree is null)
        {
            collider.Proxy.Tree?.Remove(collider.Proxy);
        }
        else
        {
            tree.Place(collider.Proxy, volume.Bounds);
        }
    }

    private void ReportScenery(Collider collider)
    {
        if (collider.IsScenery)
        {
            SceneryChanged?.Invoke(collider.Volume.Bounds);
        }
    }
}
