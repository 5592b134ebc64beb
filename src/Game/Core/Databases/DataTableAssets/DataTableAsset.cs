namespace Brisk.Databases;

/// <summary>A table whose rows are found by id. A repeated id keeps its first row.</summary>
public class DataTableAsset<TDataId, TData> : DataTableAssetBase<TDataId, TData>
    where TDataId : struct
    where TData : struct, IDataWithId<TDataId>
{
    protected Dictionary<TDataId, int> IdToIndexMap { get; } = [];

    public override TDataId GetId(in TData entry) => entry.Id;

    public virtual DataEntry<TData> GetEntry(TDataId id) =>
        IdToIndexMap.TryGetValue(id, out var index) ? new DataEntry<TData>(Entries.Slice(index, 1)) : default;

    public virtual DataEntryRef<TData> GetEntryByRef(TDataId id) => GetEntry(id).ByRef;

    public virtual bool TryGetEntry(TDataId id, out TData entry)
    {
        var view = GetEntry(id);
        entry = view.GetValue();
        return view.IsValid;
    }

    /// <summary>Picks one of the items that a shop sells. Tables of other rows have none.</summary>
    public bool TryGetRandomId(out TDataId randomId, EShop shop)
    {
        var sold = Array.FindAll(_entries, row => row is ConsumableData item && (item.Shop & shop) != 0);
        randomId = sold.Length == 0 ? default : Rng.Pick(sold).Id;
        return sold.Length > 0;
    }

    internal override void Initialize()
    {
        IdToIndexMap.Clear();
        var rows = EntriesInternal;
        for (var i = 0; i < rows.Length; i++)
        {
            IdToIndexMap.TryAdd(GetId(in rows[i]), i);
        }
    }

    /// <summary>For a table that would rather report a repeated id than pass over it.</summary>
    protected static void ErrorDuplicateId(TDataId id, int index, DataTableAsset<TDataId, TData> context) =>
        Log.Error($"Id with value \"{context.ToString(id)}\" is duplicated at row \"{index}\"");

    protected virtual string ToString(TDataId value) => $"{value}";
}
