namespace Brisk.EngineExtensions;

/// <summary>Conveniences on scene objects.</summary>
public static class GameObjectExtensions
{
    private const string CloneSuffix = "(Clone)";

    public static void DetachParent(this SceneObject self, bool worldPositionStays = true) =>
        self.Transform.SetParent(null, worldPositionStays);

    public static void ThrowIfGameObjectInvalid(this SceneObject? self) => self.ThrowIfInvalid();

    public static void ThrowIfSceneInvalid(Scene scene)
    {
        if (!scene.IsLoaded)
        {
            throw new InvalidOperationException($"Scene {scene.Name} is invalid");
        }
    }

    /// <summary>For a fresh copy of a template only: the end of the name is cut whatever it says.</summary>
    public static SceneObject TrimCloneSuffix(this SceneObject self)
    {
        if (self.Name.Length >= CloneSuffix.Length)
        {
            self.Name = self.Name[..^CloneSuffix.Length];
        }

        return self;
    }

    /// <summary>Switches the object off, and on again some frames later, to restart whatever it shows.</summary>
    public static async Task ActivateAsync(this SceneObject self, int delayFrames = 1)
    {
        self.SetActive(false);
        if (delayFrames > 0)
        {
            await Wait.Frames(delayFrames);
        }

        self.SetActive(true);
    }

    public static T GetOrAddComponent<T>(this SceneObject self) where T : Component, new() =>
        self.Find<T>() ?? self.Add<T>();

    /// <summary>A live copy that keeps its authored pose either as its world pose or as its local one.</summary>
    public static SceneObject InstantiateUnder(this Template template, Transform? parent, bool inWorldSpace)
    {
        if (!inWorldSpace)
        {
            return template.Instantiate(parent);
        }

        var copy = template.Instantiate();
        copy.Transform.SetParent(parent);
        return copy;
    }
}
