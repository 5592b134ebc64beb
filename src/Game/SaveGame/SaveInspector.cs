using System.Collections.Immutable;
using static Ulti.GameConstants;

namespace SaveGame;

/// <summary>
/// Looks the save over before anything reads it. A value that no play could have produced is reported and replaced by
/// the nearest that could, so an edited or damaged save still starts.
/// </summary>
public sealed class SaveInspector : Component
{
    private const int LastRestaurant = 1;
    private const int LastLevel = 2;

    /// <summary>For the counts that are walked through at every start.</summary>
    private const int MostListed = 100_000;

    /// <summary>Leaves room to go on counting.</summary>
    private const int MostCounted = 1_000_000_000;

    /// <summary>The first row whose text is found in an integer's key gives its range.</summary>
    private static readonly ImmutableArray<(string KeyPart, int Least, int Most)> s_ranges =
    [
        ($"-{EstablishmentType.Counter}", 0, LastLevel),
        ($"-{EstablishmentType.Deco}", 0, LastLevel),
        (PlayerPrefsSave.RestaurantKey, 0, LastRestaurant),
        (KEY_CURRENT_DAY, 1, MostCounted),
        (KEY_TOTAL_BOX_FOOD, 0, MostListed),
        (KEY_ORDER_COUNT, 0, MostListed),
        (KEY_FOOD_TRAY, 0, MostCounted),
        (KEY_ACHIEVEMENT, 0, MostCounted),
        (KEY_MISSION_COMPLETE, 0, MostCounted),
        (KEY_REVENUE_IN_DAY, 0, MostCounted),
        ("TOTAL_", 0, MostCounted),
        ("COUNT_", 0, MostCounted),
        ("Tutorial", 0, MostCounted),
    ];

    /// <summary>
    /// Seconds that count down, and the longest that each can be set to. One beyond that would never run out, and an
    /// order would never come.
    /// </summary>
    private static readonly ImmutableArray<(string KeyPrefix, float Most)> s_countdowns =
    [
        (KEY_REMAINING_TIME_IN_DAY, TIME_DAY),
        (KEY_ORDER_SHIPPING_TIME_PREFIX, TIME_SHIPPING_ORDER),
        (KEY_TIME_WEAPON, TIME_REWARD_ADS_WEAPON),
        (nameof(PlayerPrefsSave.MascotRemainTime), NPCMascotReward.BoostSeconds),
    ];

    /// <summary>Balances are whole keys, since the sums of what was earned and spent have them in theirs.</summary>
    private static readonly ImmutableArray<string> s_balances = [.. Enum.GetNames<CurrencyType>()];

    /// <summary>Everywhere that a box can come to lie.</summary>
    [Authored] internal Bounds _world = default;

    /// <summary>Where a box from anywhere else is put.</summary>
    [Authored] internal Vector3 _lostBoxPlace = default;

    protected override void OnCreated()
    {
        foreach (var (key, value) in Store.Current.Values.ToList())
        {
            if (value.Int is { } whole)
            {
                InspectInt(key, whole);
            }
            else if (value.Float is { } real)
            {
                InspectFloat(key, real);
            }
            else if (key.EndsWith(KEY_POSITION_BOX_FOOD, StringComparison.Ordinal))
            {
                InspectBox(key);
            }
        }
    }

    private static void InspectInt(string key, int value)
    {
        // Nothing can be bought on credit, and a balance near the top would wrap round at the next payment.
        var (part, least, most) = s_balances.Contains(key)
            ? (key, 0, MostCounted)
            : s_ranges.FirstOrDefault(range => key.Contains(range.KeyPart));
        if (part is not null && (value < least || value > most))
        {
            Store.SetInt(key, Math.Clamp(value, least, most));
            Report(key, value, Store.GetInt(key));
        }
    }

    private static void InspectFloat(string key, float value)
    {
        if (!float.IsFinite(value))
        {
            Store.DeleteKey(key);
            Report(key, value, "its default");
        }
        else if (s_countdowns.FirstOrDefault(countdown => key.StartsWith(countdown.KeyPrefix, StringComparison.Ordinal))
            is ({ }, var most) && value > most)
        {
            Store.SetFloat(key, most);
            Report(key, value, most);
        }
    }

    private static void Report(string key, object found, object used) =>
        Log.Warning($"The saved value \"{key}\" is {found}, which cannot be. Using {used} instead.");

    private void InspectBox(string key)
    {
        if (!PackedArrays.TryGetVector3(key, out var position))
        {
            PackedArrays.SetVector3(key, _lostBoxPlace);
            Report(key, "unreadable", _lostBoxPlace);
        }
        else if (!_world.Contains(position))
        {
            PackedArrays.SetVector3(key, _lostBoxPlace);
            Report(key, position, _lostBoxPlace);
        }
    }
}
