namespace SizzleStreet.Engine;

/// <summary>Loads, unloads and searches the current world's scenes.</summary>
public static class Scenes
{
    /// <summary>Where new objects go: the last scene that was loaded alone.</summary>
    public static Scene Active => Registry.Active;

    private static SceneRegistry Registry => World.Current.Get<SceneRegistry>();

    /// <summary>Loads at once. Unless additive, it replaces all but the objects kept across scenes.</summary>
    public static Scene Load(string name, bool additive = false) =>
        Registry.Activate(name, SceneRegistry.Build(name), additive);

    public static SceneLoad LoadAsync(string name, bool additive = false) =>
        Registry.Enqueue(new SceneLoad(name, additive));

    /// <summary>No load goes on until the task that makes the scenes' assets is over.</summary>
    public static void HoldLoadsUntil(Task assetsMade) => Registry.Hold = assetsMade;

    /// <summary>The assets that loads wait for are still being made, so no load could go on meanwhile.</summary>
    public static bool AreLoadsHeld => !Registry.Hold.IsCompleted;

    public static Scene? Named(string name) => Registry.Loaded.Find(scene => scene.Name == name);

    /// <summary>Unloads the scene of that name, if there is one, in the next frame.</summary>
    public static async Task UnloadAsync(string name)
    {
        var scene = Named(name);
        await Wait.Frame();
        if (scene is not null)
        {
            Registry.Unload(scene);
        }
    }

    /// <summary>The first component of a type on an active object.</summary>
    public static T? Find<T>() where T : class
    {
        foreach (var scene in Registry.Loaded)
        {
            foreach (var root in scene.RootList)
            {
                if (root.ActiveSelf && root.FindInChildren<T>() is { } found)
                {
                    return found;
                }
            }
        }

        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var matches = new List<T>();
        foreach (var root in Registry.Loaded.SelectMany(scene => scene.RootList))
        {
            if (includeInactive || root.ActiveSelf)
            {
                root.Collect(matches, includeInactive);
            }
        }

        return matches;
    }

    /// <summary>The live object or component with that instance id. Walks every scene.</summary>
    public static EngineObject? FindById(int instanceId) =>
        FindAll<Component>(includeInactive: true)
            .SelectMany(component => new EngineObject[] { component, component.SceneObject })
            .FirstOrDefault(candidate => candidate.InstanceId == instanceId);
}
