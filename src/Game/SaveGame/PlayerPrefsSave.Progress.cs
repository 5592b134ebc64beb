/*
 * Records what the player has unlocked, upgraded and achieved. Unlocks and finished achievement
 * tiers are flags, written and tested by Set and IsSet; levels and mission progress are numbers.
 * Most keys take in the current restaurant through StoreLevel, while the order unlocks are told
 * their restaurant and item unlocks use the caller's key as it is.
 */
using static Ulti.GameConstants;

namespace SaveGame;

/// <summary>Unlocks, upgrade levels and missions.</summary>
public static partial class PlayerPrefsSave
{
    public static int TotalMissionComplete
    {
        get => Store.GetInt($"{KEY_MISSION_COMPLETE}{StoreLevel}");
        set => Store.SetInt($"{KEY_MISSION_COMPLETE}{StoreLevel}", value);
    }

    public static bool IsUnlockItem(string key) => IsSet(key);

    public static void UnlockItem(string key) => Set(key);

    /// <summary>
    /// Order 12 in restaurant 1 has the key "121". The last digit is the restaurant, which holds
    /// while its index has one digit.
    /// </summary>
    public static bool IsUnlockOrder(int orderId, int storeIndex) => IsSet($"{orderId}{storeIndex}");

    public static void UnlockOrder(int orderId, int storeIndex) => Set($"{orderId}{storeIndex}");

    public static int GetEstablishmentLevelBy(EstablishmentType type) => Store.GetInt(LevelKey(StoreLevel, type));

    /// <summary>
    /// Replaces the level, unlike SaveProgressAchievement, which adds.
    /// </summary>
    public static void SetEstablishmentLevelBy(EstablishmentType type, int level)
    {
        Log.Debug($"SetEstablishmentLevelBy:{StoreLevel} {type} {level}");
        Store.SetInt(LevelKey(StoreLevel, type), level);
    }

    public static int GetProgressAchievement(int mission) => Store.GetInt(ProgressKey(mission));

    /// <summary>Adds to the mission's progress.</summary>
    public static void SaveProgressAchievement(int mission, int count) => Add(ProgressKey(mission), count);

    public static bool IsDoneSubAchievement(int mission, int sub) => IsSet(TierKey(KEY_ACHIEVEMENT_SUB, mission, sub));

    public static void DoneSubAchievement(int mission, int sub) => Set(TierKey(KEY_ACHIEVEMENT_SUB, mission, sub));

    /// <summary>
    /// Kept apart from the done flag, so a tier can be done and not yet viewed.
    /// </summary>
    public static bool IsDoneViewSubAchievement(int mission, int sub) =>
        IsSet(TierKey(KEY_VIEW_ACHIEVEMENT_SUB, mission, sub));

    public static void DoneViewSubAchievement(int mission, int sub) =>
        Set(TierKey(KEY_VIEW_ACHIEVEMENT_SUB, mission, sub));

    /// <summary>
    /// Gives "establishment1-Counter" for the counter of restaurant 1. SaveInspector finds the
    /// range by the part from the dash on, and lists those rows before the bare "establishment",
    /// which this key contains as well.
    /// </summary>
    internal static StoreKey LevelKey(int restaurant, EstablishmentType type) => $"{RestaurantKey}{restaurant}-{type}";

    private static StoreKey ProgressKey(int mission) => $"{KEY_ACHIEVEMENT}{mission}{KEY_STORE_LEVEL}{StoreLevel}";

    private static StoreKey TierKey(string family, int mission, int sub) =>
        $"{family}{mission}{sub}{KEY_STORE_LEVEL}{StoreLevel}";
}
