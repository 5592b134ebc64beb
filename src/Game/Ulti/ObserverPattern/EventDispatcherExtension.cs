/*
 * Forwards each call to the current EventDispatcher, so components needn't fetch the bus
 * themselves. The sender only makes the call syntax possible: it is neither stored nor passed to
 * listeners.
 */
namespace Observer;

/// <summary>Lets any component say <c>this.PostEvent(…)</c>.</summary>
public static class EventDispatcherExtension
{
    public static void PostEvent(this Component sender, EventID id, object? payload = null) =>
        EventDispatcher.Instance.PostEvent(id, payload);

    public static void RegisterListener(this Component sender, EventID id, Action<object?> callback) =>
        EventDispatcher.Instance.RegisterListener(id, callback);

    public static void RemoveListener(this Component sender, EventID id, Action<object?> callback)
    {
        // Reading Instance would create a bus when none is alive, for instance while a scene is
        // being torn down. With no bus there is nothing to remove.
        if (EventDispatcher.HasInstance)
        {
            EventDispatcher.Instance.RemoveListener(id, callback);
        }
    }
}
