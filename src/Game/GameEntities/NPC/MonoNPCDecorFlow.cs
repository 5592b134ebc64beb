/*
 * Takes a random pedestrian from the pool at each interval, places it at the start of a random
 * route and hands it the route's points. Pedestrians deactivate themselves when they finish, while
 * ReturnActives, also run when the flow is disabled, deactivates the ones it has sent out.
 */
namespace GameEntities;

/// <summary>Sends a pedestrian down one of its routes at a steady interval.</summary>
public sealed class MonoNPCDecorFlow : Component
{
    [Authored] internal PathEntry[] _paths = null!;
    [Authored] internal Template[] _sources = null!;
    [Authored] internal float _spawnInterval;

    /// <summary>
    /// Pedestrians stay listed after their routes end, so a set keeps a reused one from being
    /// entered twice.
    /// </summary>
    internal readonly HashSet<MonoNPCDecorAIComponent> _npcs = [];
    private float _lastUpdateTime;

    public bool IsActivated { get; private set; }

    protected override void OnUpdate()
    {
        if (Time.Now - _lastUpdateTime >= _spawnInterval)
        {
            _lastUpdateTime = Time.Now;
            Spawn();
        }
    }

    protected override void OnDisabled() => ReturnActives();

    public void Acticvate() => IsActivated = true;

    /// <summary>Sends every pedestrian of an activated flow back to the pool.</summary>
    public void ReturnActives()
    {
        if (!IsActivated)
        {
            return;
        }

        IsActivated = false;
        // Some listed pedestrians may have been destroyed since they were sent out, and those are
        // passed over.
        foreach (var pedestrian in _npcs.Where(pedestrian => pedestrian.IsAlive()))
        {
            pedestrian.SceneObject.SetActive(false);
        }

        _npcs.Clear();
    }

    private void Spawn()
    {
        var copy = SCR_Pool.GetFreeObject(Rng.Pick(_sources));
        if (copy.Find<MonoNPCDecorAIComponent>() is not { } pedestrian)
        {
            copy.Destroy();
            return;
        }

        _npcs.Add(pedestrian);
        var route = Rng.Pick(_paths);
        copy.Transform.SetParent(Transform, keepWorldPose: false);
        // Set after the parent, since reparenting without the world pose can move the copy, and
        // before OnSpawn enables the agent.
        copy.Transform.Position = route.SpawnPoint.Position;
        pedestrian.OnSpawn(route.NodePositions());
    }
}
