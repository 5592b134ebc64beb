namespace SizzleStreet.Engine.Interface;

/// <summary>Marks something that needs the pointer, such as a popup, for as long as it is enabled.</summary>
public sealed class FreesPointer : Component
{
    private static readonly PerGame<List<FreesPointer>> s_running = new(() => []);

    public static bool Any => s_running.Value.Count > 0;

    /// <summary>The one enabled last, such as the popup on top, if any is.</summary>
    public static FreesPointer? Latest => s_running.Value is [.., var latest] ? latest : null;

    protected override void OnEnabled() => s_running.Value.Add(this);

    protected override void OnDisabled() => s_running.Value.Remove(this);
}
