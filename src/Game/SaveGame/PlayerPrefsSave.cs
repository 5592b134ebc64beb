/*
 * Gives typed access to the settings, balances, tallies and timers in the store, and holds the
 * helpers for flags and tallies that the rest of the class uses. No value is cached: each read
 * builds its key and asks the store. StoreLevel is itself a saved value that goes into the
 * per-restaurant keys, so it must be set before any of those are read or written for another
 * restaurant.
 */
using static Ulti.GameConstants;

namespace SaveGame;

/// <summary>
/// Every saved value, read from and written to the store at once. Keys that end in a restaurant's index or a day's
/// number follow the current one, so a switch or a new day changes all of them together.
/// </summary>
public static partial class PlayerPrefsSave
{
    /// <summary>
    /// Serves alone as the key of the current restaurant's index, and as the beginning of every
    /// upgrade level's key in LevelKey.
    /// </summary>
    public const string RestaurantKey = "establishment";

    public static int CountEnterGame
    {
        get => Store.GetInt(KEY_COUNT_ENTER_GAME);
        set => Store.SetInt(KEY_COUNT_ENTER_GAME, value);
    }

    public static float SOUND
    {
        // A save without this key starts at a volume of 1; the same goes for the music.
        get => Store.GetFloat(nameof(SOUND), 1);
        set => Store.SetFloat(nameof(SOUND), value);
    }

    public static float MUSIC
    {
        get => Store.GetFloat(nameof(MUSIC), 1);
        set => Store.SetFloat(nameof(MUSIC), value);
    }

    /// <summary>Developer mode.</summary>
    public static bool CheatGame
    {
        get => IsSet(nameof(CheatGame));
        set => Store.SetInt(nameof(CheatGame), value ? 1 : 0);
    }

    /// <summary>The index of the current restaurant.</summary>
    public static int StoreLevel
    {
        get => Store.GetInt(RestaurantKey);
        // Moves no data: the per-restaurant properties simply look under other keys from the next
        // call on.
        set => Store.SetInt(RestaurantKey, value);
    }

    public static int CountEnterStore
    {
        get => Store.GetInt($"CountEnterStore{StoreLevel}");
        set => Store.SetInt($"CountEnterStore{StoreLevel}", value);
    }

    public static int TotalBonusGem
    {
        get => Store.GetInt(KEY_TOTAL_BONUS_GEM);
        set => Store.SetInt(KEY_TOTAL_BONUS_GEM, value);
    }

    public static float MascotRemainTime
    {
        // SaveInspector caps this time by the beginning of its key, which must therefore stay the
        // property's name.
        get => Store.GetFloat($"MascotRemainTime{StoreLevel}");
        set => Store.SetFloat($"MascotRemainTime{StoreLevel}", value);
    }

    public static bool HasKey(string key) => Store.HasKey(key);

    /// <summary>
    /// The member's name is the whole key, and SaveInspector recognises a balance by exactly that.
    /// A prefix would take it out of the check.
    /// </summary>
    public static int Get_Currency(CurrencyType type) => Store.GetInt($"{type}");

    /// <summary>
    /// Replaces the balance, and leaves the earned and spent tallies alone.
    /// </summary>
    public static void Set_Currency(CurrencyType type, int amount) => Store.SetInt($"{type}", amount);

    public static int GetEarnCurrency(CurrencyType type) => Store.GetInt($"EarnCurrency{type}");

    /// <summary>
    /// Adds to the tally in spite of its name: 50 and then 20 make 70. Pass what was just earned,
    /// not a new total.
    /// </summary>
    public static void SetEarnCurrency(CurrencyType type, int count) => Add($"EarnCurrency{type}", count);

    public static int GetSpendCurrency(CurrencyType type) => Store.GetInt($"SpendCurrency{type}");

    /// <summary>
    /// Adds as well, and takes nothing from the balance; that is a separate call to Set_Currency.
    /// </summary>
    public static void SetSpendCurrency(CurrencyType type, int count) => Add($"SpendCurrency{type}", count);

    public static int GetEarnItem(string itemName) => Store.GetInt($"EarnItem{itemName}");

    /// <summary>
    /// Item tallies grow in the same way, one for each item name and shared by all restaurants.
    /// </summary>
    public static void SetEarnItem(string itemName, int count) => Add($"EarnItem{itemName}", count);

    public static int GetSpendItem(string itemName) => Store.GetInt($"SpendItem{itemName}");

    public static void SetSpendItem(string itemName, int count) => Add($"SpendItem{itemName}", count);

    /// <summary>
    /// The key has no restaurant in it, so a weapon's time carries over when the restaurant
    /// changes.
    /// </summary>
    public static float GetTimeWeapon(string weaponName) => Store.GetFloat($"{KEY_TIME_WEAPON}{weaponName}");

    public static void SaveTimeWeapon(string weaponName, float seconds) =>
        Store.SetFloat($"{KEY_TIME_WEAPON}{weaponName}", seconds);

    /// <summary>
    /// Here the restaurant is in the key, so workers of the same name in two restaurants keep
    /// separate times.
    /// </summary>
    public static float GetShelfWorkerTime(string workerName) =>
        Store.GetFloat($"{KEY_TIME_SHELF_WORKER}{StoreLevel}{workerName}");

    public static void SaveShelfWorkerTime(string workerName, float seconds) =>
        Store.SetFloat($"{KEY_TIME_SHELF_WORKER}{StoreLevel}{workerName}", seconds);

    /// <summary>
    /// Only 1 counts as set; any other number reads as false.
    /// </summary>
    private static bool IsSet(StoreKey key) => Store.GetInt(key) == 1;

    /// <summary>
    /// Writes the 1 that IsSet looks for, so setting a flag again changes nothing.
    /// </summary>
    private static void Set(StoreKey key) => Store.SetInt(key, 1);

    /// <summary>Counts on; a tally that would pass what an int holds stops at its end instead of turning round.</summary>
    private static void Add(StoreKey key, int count) =>
        Store.SetInt(key, int.CreateSaturating((long)Store.GetInt(key) + count));
}
