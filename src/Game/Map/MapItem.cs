/*
 * Holds the scene references of one restaurant for other code to look up, and deals out the
 * customers' routes in turn. The position in that round is static, so it carries over from one
 * restaurant's instance to the other's. Enabling hides some objects in cheat mode, and starting
 * hides the pick-up points, which MonetizeManager later brings back one at a time.
 */
namespace Map;

/// <summary>The directory of one restaurant's places and parts, on the root of its objects.</summary>
public sealed class MapItem : Component
{
    // One round of routes runs on through both restaurants.
    private static readonly PerGame<int> s_indexPath = new();

    [Authored] public Transform spawnPointPlayer = null!;
    [Authored] public CounterController counterController = null!;
    [Authored] public ShelfWorkerBlackBoard shelfWorkerBlackBoard = null!;
    [Authored] public FoodCounter foodCounter = null!;
    [Authored] public RecycleBin recycleBin = null!;
    [Authored] public Transform targetLookAtForTutorialIngredient = null!;
    [Authored] public Transform targetChangeMapTutorial = null!;
    [Authored] public Transform? fenceForTutorial;
    [Authored] public ShopInteraction shopInteraction = null!;
    [Authored] internal PathEntry[] _paths = [];
    [Authored] internal PathEntry _pathsTutorial = null!;
    [Authored] internal Transform _leavePoint = null!;
    [Authored] internal MonetizeIngredientOnMap[] _monetizeIngredientOnMaps = [];
    [Authored] internal ObjectHoldWeapon[] _objectHoldWeaponOnSelf = [];
    [Authored] internal Transform[] _waitPointNpcShippers = [];
    [Authored] internal SceneObject[] _objectOffWhileCheat = [];

    /// <summary>Where shelf workers stand to restock.</summary>
    public ReadOnlySpan<Transform> WaitPointNpcShippers => _waitPointNpcShippers;

    public MonetizeIngredientOnMap[] GetMonetizeIngredientOnMaps() => _monetizeIngredientOnMaps;

    public ObjectHoldWeapon[] GetObjectHoldWeaponOnSelf() => _objectHoldWeaponOnSelf;

    public Transform GetLeavePoint() => _leavePoint;

    /// <summary>The next customer's route: each in turn, once more than one waiting place is open.</summary>
    public PathEntry GetPathEntry()
    {
        // With a single waiting place open everyone takes the tutorial route, and the round does
        // not move on.
        if (CustomerBlackboard.IsOnlyOnePosWait)
        {
            return _pathsTutorial;
        }

        // Reduced before use as well as after, since the stored index may come from a restaurant
        // with more routes. With 4 stored and 3 routes here, 4 % 3 gives route 1, and 2 is stored
        // for the next customer. _paths needs at least one entry, or the remainder divides by
        // zero.
        var index = s_indexPath.Value % _paths.Length;
        s_indexPath.Value = (index + 1) % _paths.Length;
        return _paths[index];
    }

    public void OffObjectWhileCheat()
    {
        foreach (var hidden in _objectOffWhileCheat)
        {
            hidden.SetActive(false);
        }
    }

    protected override void OnEnabled()
    {
        if (PlayerPrefsSave.CheatGame)
        {
            OffObjectWhileCheat();
        }
    }

    protected override void OnStarted()
    {
        // Hidden is the state that RandomSpawnItemOnMap looks for when it chooses a point to show.
        foreach (var spot in _monetizeIngredientOnMaps)
        {
            spot.SceneObject.SetActive(false);
        }
    }
}
