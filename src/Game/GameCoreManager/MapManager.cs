/*
 * Switches restaurants by activating one map object and loading its decoration scene on top of the
 * running one. OnStarted does this for the saved restaurant, and later changes take the same path.
 */
namespace GameCoreManager;

/// <summary>Keeps one restaurant active at a time, with its decoration scene and its music.</summary>
public sealed class MapManager : SingletonBehaviour<MapManager>
{
    /// <summary>
    /// Compared with the counter and decoration levels added together.
    /// </summary>
    private const int FullUpgradeLevels = 4;

    [Authored] internal MapItem[] _mapItems = null!;

    private string _sceneDecorCurrentMap = "";

    /// <summary>Whether the current restaurant's counter and decoration are both at their last level.</summary>
    public static bool IsFullyUpgraded =>
        PlayerPrefsSave.GetEstablishmentLevelBy(EstablishmentType.Counter)
        + PlayerPrefsSave.GetEstablishmentLevelBy(EstablishmentType.Deco) == FullUpgradeLevels;

    public MapItem GetCurrentMap() => _mapItems[PlayerPrefsSave.StoreLevel];

    public void ChangeMap(int index)
    {
        // The name is empty on the first call, when there is no decoration to unload.
        if (_sceneDecorCurrentMap.Length > 0)
        {
            Scenes.UnloadAsync(_sceneDecorCurrentMap).Forget();
        }

        // Must come before GetCurrentMap, which picks the map by this saved value.
        PlayerPrefsSave.StoreLevel = index;
        Array.ForEach(_mapItems, static item => item.SceneObject.SetActive(false));
        var map = GetCurrentMap();
        map.SceneObject.SetActive(true);
        // Posted once the new index is saved and its map active, so listeners read the new
        // restaurant.
        this.PostEvent(EventID.OnChangeMap);

        // The fence, where a map has one, stands until the restaurant is fully upgraded.
        map.fenceForTutorial?.SceneObject.SetActive(!IsFullyUpgraded);
        if (index == 0)
        {
            map.targetChangeMapTutorial.SceneObject.SetActive(IsFullyUpgraded);
        }

        AudioManager.Instance.PlayMusicAsync(AudioConstants.MUSIC_BMG).Forget();
        _sceneDecorCurrentMap = $"{GameConstants.SceneDecorMap}{index}";
        Scenes.Load(_sceneDecorCurrentMap, additive: true);
    }

    protected override void OnStarted() => ChangeMap(PlayerPrefsSave.StoreLevel);
}
