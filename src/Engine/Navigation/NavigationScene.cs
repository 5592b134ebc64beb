/*
 * Owns the walk grid and the path finder built on it, and keeps both in step with the scenery. A
 * scenery change does no baking: it raises the version and either queues a patch or throws the
 * grid away. The next read of the grid does the outstanding work, so path searches see fresh
 * ground. Agents and obstacles enter and leave the lists themselves as they are switched on and
 * off.
 */
namespace SizzleStreet.Engine.Navigation;

/// <summary>One game's walkable ground, baked when first needed and patched after, and its walkers.</summary>
internal sealed class NavigationScene
{
    private const int MostPatches = 48;
    private const float FarthestSnap = 8;

    private static readonly Bounds Everywhere = new(new Vector3(-1e5f), new Vector3(1e5f));

    private readonly PhysicsScene _physics = World.Current.Get<PhysicsScene>();
    private readonly List<Bounds> _stalePatches = [];
    private readonly List<Collider> _scenery = [];
    private WalkGrid? _grid;
    private PathFinder? _finder;

    public NavigationScene() => _physics.SceneryChanged += OnSceneryChanged;

    public List<NavAgent> Agents { get; } = [];

    public List<NavObstacle> Obstacles { get; } = [];

    /// <summary>Grows whenever the ground may have changed, so that walkers know to check their paths.</summary>
    public int Version { get; private set; }

    public WalkGrid Grid
    {
        get
        {
            _physics.CatchUp();
            _grid ??= BakeAll();
            foreach (var patch in _stalePatches)
            {
                // Baking wipes the patch first, so colliders just outside it that still reach its
                // edge cells must be gathered too, hence the second widening.
                _grid.Bake(patch, SceneryIn(WalkGrid.Influence(patch)));
            }

            _stalePatches.Clear();
            return _grid;
        }
    }

    public bool FindPath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        corners.Clear();
        var grid = Grid;
        if (!grid.TryFindNearest(from, FarthestSnap, out var start)
            || !grid.TryFindNearest(to, FarthestSnap, out var end))
        {
            return false;
        }

        // A walker standing off the walkable ground is first led back onto it.
        if (!grid.IsWalkable(grid.CellAt(from)))
        {
            corners.Add(start);
        }

        _finder ??= new PathFinder(grid);
        return _finder.Find(start, end, corners);
    }

    private void OnSceneryChanged(Bounds bounds)
    {
        Version++;
        // A floor reaching beyond the grid needs a larger one, so it forces a full bake, as does a
        // full queue.
        if (_grid is not null && _stalePatches.Count < MostPatches
            && (!WalkGrid.IsFloor(bounds) || _grid.Covers(bounds)))
        {
            _stalePatches.Add(WalkGrid.Influence(bounds));
            return;
        }

        _stalePatches.Clear();
        _grid = null;
        // The finder is bound to the dropped grid and sized by its cell count, so it must go too.
        _finder = null;
    }

    private WalkGrid BakeAll()
    {
        var scenery = SceneryIn(Everywhere);
        // Without a floor, default bounds stand in, because Aggregate throws on an empty sequence.
        var floor = scenery.Select(collider => collider.Volume.Bounds)
            .Where(WalkGrid.IsFloor)
            .DefaultIfEmpty()
            .Aggregate((all, next) => all.Including(next));
        var grid = new WalkGrid(floor);
        grid.Bake(floor, scenery);
        return grid;
    }

    /// <summary>
    /// The result is one shared list, valid only until the next call.
    /// </summary>
    private List<Collider> SceneryIn(Bounds area)
    {
        _scenery.Clear();
        foreach (var collider in _physics.Near(area, ColliderKinds.Solids))
        {
            if (collider.IsScenery)
            {
                _scenery.Add(collider);
            }
        }

        return _scenery;
    }
}
