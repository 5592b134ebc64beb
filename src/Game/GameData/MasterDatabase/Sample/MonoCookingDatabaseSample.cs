namespace GameData.MasterDatabase.Sample;

/// <summary>Four worked examples of reaching a table and a row in it.</summary>
public sealed class MonoCookingDatabaseSample : Component
{
    private static readonly ConsumableDataId s_cola = new(ConsumableKind.Beverage, ConsumableId.Coca);

    private BeverageDataTableAsset? _beverageDataTable;

    /// <summary>By class, keeping the table, and reading the row in place.</summary>
    internal bool Get_1() =>
        CookingDatabaseAPI.TryGetDataTableAsset(out _beverageDataTable)
        && _beverageDataTable.GetEntryByRef(s_cola).IsValid;

    /// <summary>By a class that is only known at run time.</summary>
    internal ConsumableData Get_2() =>
        CookingDatabaseAPI.TryGetDataTableAsset(typeof(BeverageDataTableAsset), out var table)
        && table is BeverageDataTableAsset beverages
            ? beverages.GetEntry(s_cola).GetValue()
            : default;

    /// <summary>By name, copying the row.</summary>
    internal bool Get_3() =>
        CookingDatabaseAPI.TryGetDataTableAsset<DataTableAssetBase>(nameof(BeverageDataTableAsset), out var table)
        && table is BeverageDataTableAsset beverages
        && beverages.TryGetEntry(s_cola, out _);

    /// <summary>By name and class, keeping the table.</summary>
    internal bool Get_4() =>
        CookingDatabaseAPI.TryGetDataTableAsset(nameof(BeverageDataTableAsset), out _beverageDataTable);
}
