/*
 * Finds the game's data tables by class or name through one database asset loaded from resources.
 * The table properties and GetDataTableAsset go through GetDataTableAsset2, which turns the result
 * of the generic TryGetDataTableAsset into a table or null. No table is kept here: each lookup
 * reads Database again. When the database is null, the lookups answer with false, null or an empty
 * value.
 */
using System.Diagnostics.CodeAnalysis;

namespace GameData.MasterDatabase;

/// <summary>The way to the game's tables. They are there once the in-game hub is ready.</summary>
public static class CookingDatabaseAPI
{
    public const string RESOURCE_PATH = "assets-game-database/BriskDatabaseAsset";

    public static BriskDatabaseAsset? Database => Resources.Load<BriskDatabaseAsset>(RESOURCE_PATH);

    public static BeverageDataTableAsset? BeverageDataTable => GetDataTableAsset2<BeverageDataTableAsset>();

    public static SpiceDataTableAsset? SpiceDataTable => GetDataTableAsset2<SpiceDataTableAsset>();

    public static IngredientDataTableAsset? IngredientDataTable => GetDataTableAsset2<IngredientDataTableAsset>();

    public static CurrencyDataTableAsset? CurrencyDataTable => GetDataTableAsset2<CurrencyDataTableAsset>();

    public static OrderDataTableAsset? OrderDataTable => GetDataTableAsset2<OrderDataTableAsset>();

    public static FeedbackDataTableAsset? FeedbackDataTable => GetDataTableAsset2<FeedbackDataTableAsset>();

    /// <summary>An item's row, from the table of its kind.</summary>
    public static DataEntry<ConsumableData> GetConsumable(ConsumableDataId id)
    {
        // The kind alone picks the table. Whatever is neither ingredient nor spice is looked up
        // among the drinks, and so would be a newly added kind until it gets its own case.
        ConsumableDataTableAsset? table = id.Kind switch
        {
            ConsumableKind.Ingredient => IngredientDataTable,
            ConsumableKind.Spice => SpiceDataTable,
            _ => BeverageDataTable,
        };
        // A missing table gives a default entry.
        return table?.GetEntry(id) ?? default;
    }

    public static Option<T> GetDataTableAsset<T>() where T : DataTableAssetBase => GetDataTableAsset2<T>();

    public static T? GetDataTableAsset2<T>() where T : DataTableAssetBase =>
        TryGetDataTableAsset(out T? table) ? table : null;

    public static bool TryGetDataTableAsset(Type type, [NotNullWhen(true)] out DataTableAssetBase? tableAsset)
    {
        // Set first because a null database skips the call below, which would leave the out
        // parameter unassigned.
        tableAsset = null;
        return Database is { } database && database.TryGetDataTableAsset(type, out tableAsset);
    }

    public static bool TryGetDataTableAsset<T>([NotNullWhen(true)] out T? tableAsset) where T : DataTableAssetBase
    {
        tableAsset = null;
        return Database is { } database && database.TryGetDataTableAsset(out tableAsset);
    }

    public static bool TryGetDataTableAsset<T>(string name, [NotNullWhen(true)] out T? tableAsset)
        where T : DataTableAssetBase
    {
        tableAsset = null;
        return Database is { } database && database.TryGetDataTableAsset(name, out tableAsset);
    }
}
