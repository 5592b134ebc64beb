/*
 * Carries the parts in _components through their life: caching on creation, initialization on
 * start, an update per frame and teardown on destruction. The engine's callbacks are sealed here
 * and passed on to virtual methods, so a subclass that overrides one has to call its base to keep
 * the parts running. OnStart also fills the type lookup behind TryGetEntityComponent, which finds
 * nothing before then.
 */
using System.Diagnostics.CodeAnalysis;

namespace GameEntities;

/// <summary>
/// A character made of parts, which it prepares, starts, ticks and tears down in their authored order.
/// </summary>
public class EntityController : Component
{
    [Authored] internal EntityComponent[] _components = [];

    private readonly Dictionary<Type, EntityComponent> _typeToComponent = [];

    public ReadOnlyMemory<EntityComponent> Components => _components;

    public static void LogErrorCannotFindComponent(Type type, EngineObject context) =>
        Log.Error($"Cannot find any component by the type '{type}'. ({context})");

    public static void LogErrorFoundComponentIsNotValidType<T>(EngineObject context) =>
        Log.Error($"The component is not an instance of type '{typeof(T)}'. ({context})");

    /// <summary>Finds a started part by its exact type.</summary>
    public bool TryGetEntityComponent<T>([NotNullWhen(true)] out T? component) where T : EntityComponent =>
        (component = _typeToComponent.GetValueOrDefault(typeof(T)) as T) is not null;

    protected sealed override void OnCreated() => OnAwake();

    protected sealed override void OnStarted() => OnStart();

    protected sealed override void OnUpdate() => OnUpdate(Time.Delta);

    protected sealed override void OnDestroyed() => OnObjectDestroyed();

    protected virtual void OnAwake() => Array.ForEach(_components, static part => part.CacheComponent());

    protected virtual void OnStart()
    {
        _typeToComponent.Clear();
        foreach (var part in _components)
        {
            if (part.IsAlive())
            {
                // Keyed by runtime type: asking for a base class finds nothing, and of two parts
                // of one type the later wins. A part is listed before it initializes, so it can
                // look up itself and those before it, but not those after.
                _typeToComponent[part.GetType()] = part;
                part.InitializeComponent();
                Initialize(part);
            }
        }
    }

    protected virtual void OnUpdate(float deltaTime)
    {
        foreach (var part in _components)
        {
            part.UpdateComponent();
        }
    }

    protected virtual void OnObjectDestroyed()
    {
        // The lookup is emptied last, so parts can still find each other during teardown.
        Array.ForEach(_components, static part => part.DeinitializeComponent());
        _typeToComponent.Clear();
    }

    /// <summary>Lets a controller look at each part right after it has started.</summary>
    protected virtual void Initialize(EntityComponent component)
    {
    }
}
