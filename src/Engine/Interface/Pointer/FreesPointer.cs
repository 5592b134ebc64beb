namespace SizzleStreet.Engine.Interface;

/// <summary>Marks something that needs the pointer, such as a popup, for as long as it is enabled.</summary>
public sealed class FreesPointer : Component
{
    private static readonly PerGame<int> s_running = new();

    public static bool Any => s_running.Value > 0;

    protected override void OnEnabled() => s_running.Value++;

    protected override void OnDisabled() => s_running.Value--;
}
