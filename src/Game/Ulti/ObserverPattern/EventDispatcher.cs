namespace Observer;

/// <summary>
/// The event bus. A post calls its listeners at once and in order, as they stood when it began. The bus belongs to its
/// scene, so loading another forgets every listener.
/// </summary>
public sealed class EventDispatcher : Component
{
    private static readonly PerGame<EventDispatcher?> s_instance = new();

    private readonly Dictionary<EventID, Action<object?>?> _listeners = [];

    public static EventDispatcher Instance => s_instance.Value is { IsDestroyed: false } live
        ? live
        : SceneObject.Create("Singleton - EventDispatcher").Add<EventDispatcher>();

    public static bool HasInstance => s_instance.Value.IsAlive();

    public void RegisterListener(EventID id, Action<object?> callback) =>
        _listeners[id] = _listeners.GetValueOrDefault(id) + callback;

    public void RemoveListener(EventID id, Action<object?> callback) =>
        _listeners[id] = _listeners.GetValueOrDefault(id) - callback;

    public void PostEvent(EventID id, object? payload = null) => _listeners.GetValueOrDefault(id)?.Invoke(payload);

    public void ClearAllListener() => _listeners.Clear();

    protected override void OnCreated()
    {
        if (HasInstance && s_instance.Value != this)
        {
            SceneObject.Destroy();
        }
        else
        {
            s_instance.Value = this;
        }
    }

    protected override void OnDestroyed()
    {
        if (s_instance.Value == this)
        {
            ClearAllListener();
            s_instance.Value = null;
        }
    }
}
