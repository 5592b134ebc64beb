namespace SizzleStreet.Engine;

/// <summary>A set of root objects that are loaded and unloaded together.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }

    public bool IsLoaded { get; private set; } = true;

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    /// <summary>Makes the object a root of this scene, where it stands. A dormant one comes to life.</summary>
    public SceneObject Add(SceneObject root)
    {
        AddAll([root]);
        return root;
    }

    internal void AddAll(ReadOnlySpan<SceneObject> roots)
    {
        foreach (var root in roots)
        {
            root.Transform.Reparent(null, this, keepWorldPose: true);
        }

        SceneObject.RefreshActivity(roots);
    }

    internal void Unload()
    {
        IsLoaded = false;
        foreach (var root in RootList.ToArray())
        {
            root.DestroyNow();
        }
    }
}
