namespace SizzleStreet.Engine;

/// <summary>A scene on its way in: built in one frame, and activated in a later one when that is allowed.</summary>
public sealed class SceneLoad
{
    private const float BuiltProgress = .9f;

    internal SceneLoad(string name, bool isAdditive)
    {
        Name = name;
        IsAdditive = isAdditive;
    }

    public bool AllowActivation { get; set; } = true;

    /// <summary>Stops at 0.9 while activation is held.</summary>
    public float Progress => IsDone ? 1 : Roots is null ? 0 : BuiltProgress;

    public bool IsDone { get; internal set; }

    internal string Name { get; }

    internal bool IsAdditive { get; }

    internal SceneObject[]? Roots { get; set; }

    public LoopWait GetAwaiter() => Wait.Until(() => IsDone);
}
