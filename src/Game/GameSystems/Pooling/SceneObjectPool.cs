using Location = GameSystems.Pooling.SceneObjectTemplate.Location;

namespace GameSystems.Pooling;

/// <summary>A stack of idle copies of one template. Its owner keeps the record of what is rented.</summary>
public sealed class SceneObjectPool : IDisposable
{
    private readonly FasterList<SceneObject> _unusedObjects = [];
    private SceneObjectTemplate? _prefab;

    public SceneObjectTemplate? Prefab
    {
        get => _prefab;
        set => _prefab = value ?? throw new NullReferenceException(nameof(Prefab));
    }

    public bool TrimCloneSuffix { get; set; }

    public int UnusedCount => _unusedObjects.Count;

    public bool Prepool(int amount)
    {
        var prefab = _prefab ?? throw new NullReferenceException(nameof(Prefab));
        for (var i = 0; i < amount; i++)
        {
            var copy = prefab.Instantiate(Location.Parent, Location.PoolScene, Location.Scene);
            Park(TrimCloneSuffix ? copy.TrimCloneSuffix() : copy);
        }

        return amount > 0;
    }

    public SceneObject RentSceneObject(bool activate)
    {
        SceneObject rented = null!;
        RentSceneObjects(new Span<SceneObject>(ref rented), activate);
        return rented;
    }

    public int RentInstanceId(bool activate) => RentSceneObject(activate).InstanceId;

    public int RentTransformId(bool activate) => RentSceneObject(activate).Transform.InstanceId;

    /// <summary>Fills the span with the copies returned last, the oldest of them first, making any that lack.</summary>
    public void RentSceneObjects(Span<SceneObject> objects, bool activate)
    {
        Prepool(objects.Length - UnusedCount);
        var start = UnusedCount - objects.Length;
        _unusedObjects.CopyTo(start, objects);
        _unusedObjects.RemoveAt(start, objects.Length);
        foreach (var rented in objects)
        {
            _prefab!.MoveToScene(rented, moveToPoolScene: false);
            rented.SetActive(activate);
        }
    }

    /// <summary>
    /// Rents as many as <paramref name="objects"/> holds. A span of ids may be empty when it is not wanted.
    /// </summary>
    public void Rent(Span<SceneObject> objects, Span<int> instanceIds, Span<int> transformIds, bool activate)
    {
        RentSceneObjects(objects, activate);
        for (var i = 0; i < objects.Length && i < instanceIds.Length; i++)
        {
            instanceIds[i] = objects[i].InstanceId;
        }

        for (var i = 0; i < objects.Length && i < transformIds.Length; i++)
        {
            transformIds[i] = objects[i].Transform.InstanceId;
        }
    }

    public void Rent(Span<int> instanceIds, Span<int> transformIds, bool activate) =>
        Rent(new SceneObject[instanceIds.Length], instanceIds, transformIds, activate);

    public void RentInstanceIds(Span<int> instanceIds, bool activate) => Rent(instanceIds, [], activate);

    public void RentTransformIds(Span<int> transformIds, bool activate) =>
        Rent(new SceneObject[transformIds.Length], [], transformIds, activate);

    /// <summary>Takes a rented copy back, once. A destroyed one is ignored.</summary>
    public void Return(SceneObject? instance)
    {
        if (instance.IsAlive())
        {
            _prefab?.MoveToScene(instance, moveToPoolScene: true);
            Park(instance);
        }
    }

    public void ReturnSceneObjects(ReadOnlySpan<SceneObject?> objects)
    {
        foreach (var instance in objects)
        {
            Return(instance);
        }
    }

    public void ReturnInstanceIds(ReadOnlySpan<int> instanceIds)
    {
        foreach (var id in instanceIds)
        {
            Return(Scenes.FindById(id) as SceneObject);
        }
    }

    public void ReturnTransformIds(ReadOnlySpan<int> transformIds)
    {
        foreach (var id in transformIds)
        {
            Return((Scenes.FindById(id) as Transform)?.SceneObject);
        }
    }

    /// <summary>Destroys the idle copies beyond the oldest <paramref name="keep"/>, the newest first.</summary>
    public void ReleaseInstances(int keep, Action<SceneObject>? onReleased = null)
    {
        while (UnusedCount > Math.Max(keep, 0))
        {
            var released = _unusedObjects.Peek();
            _unusedObjects.RemoveAt(UnusedCount - 1);
            onReleased?.Invoke(released);
            released.Destroy();
        }
    }

    /// <summary>Forgets the template and the idle copies, and destroys nothing.</summary>
    public void Dispose()
    {
        _prefab = null;
        _unusedObjects.Clear();
    }

    private void Park(SceneObject instance)
    {
        _unusedObjects.Add(instance);
        instance.SetActive(false);
    }
}
