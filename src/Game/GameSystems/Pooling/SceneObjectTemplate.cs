namespace GameSystems.Pooling;

/// <summary>What a pool copies, and where its copies are made, used and parked.</summary>
public sealed class SceneObjectTemplate
{
    public enum Location : byte
    {
        Parent,
        PoolScene,
        Scene,
    }

    public Template? Source { get; set; }

    public Transform? Parent { get; set; }

    /// <summary>Whether a copy under <see cref="Parent"/> takes the template's pose as its world pose.</summary>
    public bool InstantiateInWorldSpace { get; set; }

    /// <summary>Where rented copies go, if anywhere.</summary>
    public Scene? Scene { get; set; }

    /// <summary>Where returned copies go, if anywhere.</summary>
    public Scene? PoolScene { get; set; }

    public bool Validate(Location location) =>
        location == Location.Parent ? Parent.IsAlive() : SceneAt(location) is not null;

    /// <summary>
    /// One copy at the first of the locations that exists, or else under the parent, if there is one.
    /// </summary>
    public SceneObject Instantiate(params ReadOnlySpan<Location> tryLocations)
    {
        var source = Source ?? throw new NullReferenceException(nameof(Source));
        foreach (var location in tryLocations)
        {
            if (SceneAt(location) is { } scene)
            {
                return scene.Add(source.Instantiate());
            }

            if (Validate(location))
            {
                break;
            }
        }

        return source.InstantiateUnder(Parent.IsAlive() ? Parent : null, InstantiateInWorldSpace);
    }

    public void MoveToScene(SceneObject? go, bool moveToPoolScene)
    {
        if (go.IsAlive() && SceneAt(moveToPoolScene ? Location.PoolScene : Location.Scene) is { } to && go.Scene != to)
        {
            to.Add(go);
        }
    }

    private Scene? SceneAt(Location location) => location switch
    {
        Location.PoolScene when PoolScene is { IsLoaded: true } => PoolScene,
        Location.Scene when Scene is { IsLoaded: true } => Scene,
        _ => null,
    };
}
