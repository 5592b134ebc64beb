/*
 * Takes each scene load through two steps, in separate calls of AdvanceLoads: one builds its root
 * objects, a later one activates them as a scene. Only the front of the queue moves, so a load
 * whose activation is held also holds up those behind it. Unless additive, activation first
 * unloads all scenes but Persistent.
 */
namespace SizzleStreet.Engine;

/// <summary>A world's loaded scenes and the loads under way, which finish in the order they were asked for.</summary>
internal sealed class SceneRegistry
{
    private readonly Queue<SceneLoad> _loads = new();

    public SceneRegistry()
    {
        Active = new Scene("Untitled");
        Loaded = [Persistent, Active];
    }

    public Scene Persistent { get; } = new("Persistent");

    public Scene Active { get; private set; }

    public List<Scene> Loaded { get; }

    /// <summary>
    /// No load is built or activated until this task has completed.
    /// </summary>
    public Task Hold { get; set; } = Task.CompletedTask;

    public static SceneObject[] Build(string name) =>
        World.Current.Options.Catalog.Scenes.TryGetValue(name, out var recipe)
            ? [.. recipe()]
            : throw new KeyNotFoundException($"There is no scene \"{name}\".");

    public SceneLoad Enqueue(SceneLoad load)
    {
        _loads.Enqueue(load);
        return load;
    }

    public void AdvanceLoads()
    {
        if (!Hold.IsCompleted || !_loads.TryPeek(out var load))
        {
            return;
        }

        if (load.Roots is null)
        {
            try
            {
                load.Roots = Build(load.Name);
            }
            catch
            {
                // Left at the front, the failed load would be built again on the next call and
                // block the rest.
                _loads.Dequeue();
                throw;
            }
        }
        else if (load.AllowActivation)
        {
            _loads.Dequeue();
            Activate(load.Name, load.Roots, load.IsAdditive);
            load.IsDone = true;
        }
    }

    public Scene Activate(string name, SceneObject[] roots, bool isAdditive)
    {
        var scene = new Scene(name);
        if (!isAdditive)
        {
            // FindAll gives a separate list, so Unload can remove from Loaded during the loop.
            Loaded.FindAll(old => old != Persistent).ForEach(Unload);
            Active = scene;
        }

        Loaded.Add(scene);
        scene.AddAll(roots);
        return scene;
    }

    public void Unload(Scene scene)
    {
        scene.Unload();
        Loaded.Remove(scene);
    }

    public void UnloadEverything()
    {
        while (Loaded.Count > 0)
        {
            // Goes from the end, so Persistent, listed first, outlasts the others.
            Unload(Loaded[^1]);
        }
    }
}
