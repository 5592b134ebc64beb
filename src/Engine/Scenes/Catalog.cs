namespace SizzleStreet.Engine;

/// <summary>
/// All that content offers by name. It holds recipes only, so one catalog serves any number of worlds.
/// </summary>
public sealed class Catalog
{
    /// <summary>Each scene's recipe gives its dormant root objects.</summary>
    public Dictionary<string, Func<IEnumerable<SceneObject>>> Scenes { get; } = [];

    /// <summary>Templates and data assets by path. A recipe runs at most once in each world.</summary>
    public Dictionary<string, Func<object>> Resources { get; } = [];

    /// <summary>The named axes and buttons.</summary>
    public Dictionary<string, InputBinding> Controls { get; } = [];
}
