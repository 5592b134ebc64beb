/*
 * Saves what is needed to rebuild a restaurant's trays, boxes and orders. Each key is built at the
 * moment of the call from StoreLevel, so a method reaches only the current restaurant's values. A
 * box is found by its name and an order by its index, with separate keys for each of their fields.
 * Items are written as pairs of numbers by IdText and read back through TryParseId; the two list
 * readers leave out what cannot be read and return the rest.
 */
using static Ulti.GameConstants;

namespace SaveGame;

/// <summary>The current restaurant's trays, boxes and delivery orders.</summary>
public static partial class PlayerPrefsSave
{
    /// <summary>How many box numbers have been issued.</summary>
    public static int TotalBoxFood
    {
        get => Store.GetInt($"{KEY_TOTAL_BOX_FOOD}_{StoreLevel}");
        set => Store.SetInt($"{KEY_TOTAL_BOX_FOOD}_{StoreLevel}", value);
    }

    public static int GetFoodsOnTray(string key, int defaultValue) => Store.GetInt($"{key}_{StoreLevel}", defaultValue);

    public static void SaveFoodsOnTray(string key, int total) => Store.SetInt($"{key}_{StoreLevel}", total);

    /// <summary>
    /// The position key doubles as the sign that the box exists, so saving a position creates the
    /// box here and DeleteKeyPosBoxFood ends it.
    /// </summary>
    public static bool IsHasBoxFood(string name) => Store.HasKey(BoxKey(name, KEY_POSITION_BOX_FOOD));

    public static Vector3 GetPosBoxFood(string name) => PackedArrays.GetVector3(BoxKey(name, KEY_POSITION_BOX_FOOD));

    public static void SavePosBoxFood(string name, float x, float y, float z) =>
        PackedArrays.SetVector3(BoxKey(name, KEY_POSITION_BOX_FOOD), new Vector3(x, y, z));

    public static void DeleteKeyPosBoxFood(string name) => Store.DeleteKey(BoxKey(name, KEY_POSITION_BOX_FOOD));

    /// <summary>
    /// Forgets a box that is gone for good. Without its position it would not be restored anyway, but what it held
    /// would stay in the save, two keys for every box ever delivered.
    /// </summary>
    public static void ForgetBoxFood(string name)
    {
        // All three keys follow StoreLevel, so call this while the box's own restaurant is the
        // current one.
        DeleteKeyPosBoxFood(name);
        Store.DeleteKey(BoxKey(name, KEY_TOTAL_FOOD_IN_BOX));
        Store.DeleteKey(BoxKey(name, KEY_CONSUMABLE_ID_BOX));
    }

    public static int GetTotalFoodInBox(string name) => Store.GetInt(BoxKey(name, KEY_TOTAL_FOOD_IN_BOX));

    public static void SaveTotalFoodInBox(string name, int total) =>
        Store.SetInt(BoxKey(name, KEY_TOTAL_FOOD_IN_BOX), total);

    /// <returns>False, after a line in the log, when the box's item cannot be read.</returns>
    public static bool GetConsumableIdBoxFood(string name, out ConsumableKind kind, out ConsumableId subId)
    {
        var text = Store.GetString(BoxKey(name, KEY_CONSUMABLE_ID_BOX));
        // A text without a comma splits into one part and fails here too. On failure both out
        // values are the defaults of their types.
        var readable = TryParseId(text.Split(','), out var id, out _);
        if (!readable)
        {
            Log.Warning($"[PlayerPrefsSave] The item of {name} cannot be read: '{text}'");
        }

        (kind, subId) = id;
        return readable;
    }

    /// <summary>
    /// Kind 2 with sub-id 5 is saved as "2,5".
    /// </summary>
    public static void SaveConsumableIdBoxFood(string name, ConsumableKind kind, ConsumableId subId) =>
        Store.SetString(BoxKey(name, KEY_CONSUMABLE_ID_BOX), IdText(new(kind, subId), ','));

    public static int GetTotalOrder() => Store.GetInt($"{KEY_ORDER_COUNT}_{StoreLevel}");

    public static void SaveTotalOrder(int count) => Store.SetInt($"{KEY_ORDER_COUNT}_{StoreLevel}", count);

    /// <summary>
    /// Reads one order's items in their saved order. The list can be shorter than what was saved,
    /// since a bad element is logged and left out.
    /// </summary>
    public static List<ConsumableDataId> GetOrderDataArray(int index)
    {
        var ids = new List<ConsumableDataId>();
        foreach (var element in PackedArrays.GetStringArray(OrderKey(KEY_ORDER_PREFIX, index)))
        {
            // An empty element stands for no item and is passed over without a warning.
            if (element.Length == 0)
            {
                continue;
            }

            // Exactly two parts are let through, so a later failure of TryParseId comes from a
            // number and brings its exception along.
            if (element.Split(',') is not [_, _] numbers)
            {
                Log.Warning($"[PlayerPrefsSave] Dữ liệu không hợp lệ: '{element}'");
            }
            else if (TryParseId(numbers, out var id, out var failure))
            {
                ids.Add(id);
            }
            else if (failure is FormatException)
            {
                // "1,x" ends here; "1,99999999999" is a number too large for an int and goes to
                // the error below.
                Log.Warning($"[PlayerPrefsSave] Không thể parse dữ liệu '{element}'");
            }
            else
            {
                Log.Error($"[PlayerPrefsSave] Lỗi khi xử lý dữ liệu '{element}': {failure?.Message}");
            }
        }

        return ids;
    }

    /// <summary>
    /// Two ints and a comma take at most 23 characters, well within the limit of SetStringArray, so
    /// its result need not be checked.
    /// </summary>
    public static void SaveOrderDataArray(int index, IEnumerable<ConsumableDataId> ids) =>
        PackedArrays.SetStringArray(OrderKey(KEY_ORDER_PREFIX, index), [.. ids.Select(id => IdText(id, ','))]);

    public static string GetOrderTime(int index) => Store.GetString(OrderKey(KEY_TIME_PREFIX, index));

    public static void SaveOrderTime(int index, string orderId) =>
        Store.SetString(OrderKey(KEY_TIME_PREFIX, index), orderId);

    public static float GetOrderShippingTime(int index, float defaultValue) =>
        Store.GetFloat(OrderKey(KEY_ORDER_SHIPPING_TIME_PREFIX, index), defaultValue);

    public static void SaveOrderShippingTime(int index, float seconds) =>
        Store.SetFloat(OrderKey(KEY_ORDER_SHIPPING_TIME_PREFIX, index), seconds);

    public static List<ConsumableDataId> GetOrderReadyShipping()
    {
        var ids = new List<ConsumableDataId>();
        // Items are parted by semicolons and their two numbers by a colon, as in "1:4;2:7". An
        // empty list still splits into one empty part, which the pattern below drops.
        foreach (var part in Store.GetString($"{KEY_ORDER_READY_SHIPPING}_{StoreLevel}").Split(';'))
        {
            if (part.Split(':') is not [_, _] numbers)
            {
                continue;
            }

            if (TryParseId(numbers, out var id, out var failure))
            {
                ids.Add(id);
            }
            else
            {
                Log.Error($"Error parsing ConsumableDataId: {part}. Error: {failure?.Message}");
            }
        }

        return ids;
    }

    /// <summary>
    /// Null is saved just as an empty list is.
    /// </summary>
    public static void SaveOrderReadyShipping(IEnumerable<ConsumableDataId>? ids) => Store.SetString(
        $"{KEY_ORDER_READY_SHIPPING}_{StoreLevel}",
        string.Join(';', (ids ?? []).Select(id => IdText(id, ':'))));

    /// <summary>
    /// The field must stay last: SaveInspector knows a box's position by the end of its key.
    /// </summary>
    private static string BoxKey(string name, string field) => $"{name}_{StoreLevel}_{field}";

    /// <summary>
    /// The prefix must stay first: SaveInspector finds the shipping times to cap by how their keys
    /// begin.
    /// </summary>
    private static string OrderKey(string prefix, int index) => $"{prefix}_{StoreLevel}_{index}";

    /// <summary>
    /// The enum numbers are saved, not the names, so members may be renamed but not renumbered.
    /// </summary>
    private static string IdText(ConsumableDataId id, char separator) => $"{(int)id.Kind}{separator}{(int)id.SubId}";

    /// <summary>
    /// Reads the first two parts as kind and sub-id. With fewer than two it returns false and
    /// leaves failure null; for a bad number, failure holds the exception.
    /// </summary>
    private static bool TryParseId(string[] numbers, out ConsumableDataId id, out Exception? failure)
    {
        (id, failure) = (default, null);
        if (numbers is not [var kind, var subId, ..])
        {
            return false;
        }

        try
        {
            // The assignment comes after both parses, so a bad second number leaves the id at its
            // default and not half filled.
            id = new((ConsumableKind)int.Parse(kind), (ConsumableId)int.Parse(subId));
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            failure = error;
        }

        return failure is null;
    }
}
