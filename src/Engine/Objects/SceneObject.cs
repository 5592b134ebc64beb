namespace SizzleStreet.Engine;

/// <summary>
/// A node of a scene: a transform and its components. A new object is dormant, so that it can be put together in
/// peace, and comes to life when it is added to a scene or to a parent that is in one.
/// </summary>
public sealed partial class SceneObject : EngineObject
{
    private readonly List<Component> _components = [];
    private Scene? _rootScene;

    public SceneObject(string name, Transform? transform = null)
    {
        Name = name;
        Transform = transform ?? new Transform();
        Transform.SceneObject = this;
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>See <see cref="Layers.Named"/>.</summary>
    public int Layer { get; set; }

    /// <summary>Says that this object and all below it are scenery: baked into lightmaps, merged for drawing.</summary>
    public bool IsStatic { get; set; }

    public Transform Transform { get; }

    public bool ActiveSelf { get; private set; } = true;

    public bool ActiveInHierarchy { get; private set; }

    /// <summary>Nothing while the object is dormant.</summary>
    public Scene? Scene => Transform.Root.SceneObject._rootScene;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>A new, live object in the active scene.</summary>
    public static SceneObject Create(string name) => Scenes.Active.Add(new SceneObject(name));

    /// <summary>A new, empty child at its parent's origin.</summary>
    public static SceneObject Create(string name, Transform parent)
    {
        var child = new SceneObject(name);
        child.Transform.SetParent(parent, keepWorldPose: false);
        return child;
    }

    public void SetActive(bool active)
    {
        if (active != ActiveSelf && !IsDestroyed)
        {
            ActiveSelf = active;
            Transform.Parent?.NoteChildSwitched();
            RefreshActivity();
        }
    }

    /// <summary>Adds a component. On a live object it is created and enabled at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.SceneObject = this;
        _components.Add(component);
        component.Reconcile();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Makes this a root object that outlives every scene load.</summary>
    public void KeepAcrossScenes() => World.Current.Get<SceneRegistry>().Persistent.Add(this);

    public override string ToString() => Name;

    internal void Detach(Component component) => _components.Remove(component);

    internal void SetRootScene(Scene? scene)
    {
        _rootScene?.RootList.Remove(this);
        _rootScene = scene;
        scene?.RootList.Add(this);
    }

    internal void RefreshActivity() => RefreshActivity([this]);

    /// <summary>Every flag is set before any callback runs, so that a callback sees the finished hierarchy.</summary>
    internal static void RefreshActivity(ReadOnlySpan<SceneObject> trees)
    {
        var switching = World.Current.Lifecycle.Switching;
        var first = switching.Count;
        foreach (var tree in trees)
        {
            tree.Propagate(tree.Transform.Parent?.SceneObject.ActiveInHierarchy ?? tree._rootScene != null, switching);
        }

        var end = switching.Count;
        for (var i = first; i < end; i++)
        {
            switching[i].Reconcile();
        }

        switching.RemoveRange(first, end - first);
    }

    internal override void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        SetActive(false);
        foreach (var component in _components.ToArray())
        {
            component.DestroyNow();
        }

        foreach (var child in Transform.Children.ToArray())
        {
            child.SceneObject.DestroyNow();
        }

        base.DestroyNow();
        Transform.DestroyNow();
        Transform.Unlink();
        SetRootScene(null);
    }

    private void Propagate(bool parentActive, List<Component> switched)
    {
        var active = parentActive && ActiveSelf;
        if (active == ActiveInHierarchy)
        {
            return;
        }

        ActiveInHierarchy = active;
        switched.AddRange(_components);
        foreach (var child in Transform.Children)
        {
            child.SceneObject.Propagate(active, switched);
        }
    }
}
