namespace Ulti;

/// <summary>The base of a manager that lives as one component in a scene. A second one removes itself.</summary>
public abstract class SingletonBehaviour<T> : Component where T : SingletonBehaviour<T>, new()
{
    private static readonly PerGame<T?> s_instance = new();
    private static readonly PerGame<T?> s_departed = new();
    private static readonly PerGame<bool> s_initialized = new();

    /// <summary>The instance, which is looked for in the scenes and else created.</summary>
    public static T Instance => GetInstance ?? Departed ?? (s_instance.Value = CreateInstance());

    /// <summary>The instance if the scenes have one.</summary>
    public static T? GetInstance => HasInstance ? s_instance.Value : s_instance.Value = Scenes.Find<T>();

    public static bool HasInstance => s_instance.Value.IsAlive();

    /// <summary>Raised by a manager whose start-up takes frames, once that is over.</summary>
    public static bool Initialized
    {
        get => s_initialized.Value;
        set => s_initialized.Value = value;
    }

    // While the game shuts down, its last callbacks must not bring a bare manager back to life.
    private static T? Departed => World.Current.IsDisposed ? s_departed.Value : null;

    /// <summary>Waits, from the next frame on, until the manager exists and is ready.</summary>
    public static LoopWait WhenInitialized(CancellationToken token = default) =>
        Wait.Until(static () => HasInstance && Initialized, token);

    /// <summary>Destroys the instance's whole object. Does nothing to a component that is not the instance.</summary>
    public new bool Destroy()
    {
        if (!HasInstance || s_instance.Value != this)
        {
            return false;
        }

        SceneObject.Destroy();
        s_instance.Value = null;
        return true;
    }

    /// <summary>Claims the slot, or removes this component when another holds it.</summary>
    public bool CheckInstance()
    {
        if (HasInstance && s_instance.Value != this)
        {
            base.Destroy();
            return false;
        }

        s_instance.Value = (T)this;
        return true;
    }

    protected override void OnCreated() => CheckInstance();

    protected override void OnDestroyed()
    {
        s_departed.Value = (T)this;
        if (s_instance.Value == this)
        {
            s_instance.Value = null;
            Initialized = false;
        }
    }

    private static T CreateInstance() => SceneObject.Create(typeof(T).Name).Add<T>();
}
