/*
 * Registers a list of tables in two maps, by name and by class, and opens and releases them.
 * Initialize must run before the lookups, which read the maps and find nothing while these are
 * empty. Deinitialize empties the maps again, after which Initialize may be called once more.
 * Random picking is static and reads a table's rows directly, so it needs neither map.
 */
using System.Diagnostics.CodeAnalysis;

namespace Brisk.Databases;

/// <summary>A list of tables, found by exact class or by name once the database is initialised.</summary>
public class DatabaseAsset : IDatabase
{
    [Authored] internal DataTableAssetBase?[] _assetRefs = [];

    /// <summary>Tables that are kept with the database but never registered.</summary>
    [Authored] internal DataTableAssetBase?[] _redundantAssetRefs = [];

    private readonly Dictionary<string, DataTableAssetBase> _nameToAsset = [];
    private readonly Dictionary<Type, DataTableAssetBase> _typeToAsset = [];

    public bool Initialized { get; protected set; }

    protected IReadOnlyDictionary<string, DataTableAssetBase> NameToAsset => _nameToAsset;

    protected IReadOnlyDictionary<Type, DataTableAssetBase> TypeToAsset => _typeToAsset;

    protected ReadOnlyMemory<DataTableAssetBase?> AssetRefs => _assetRefs;

    protected ReadOnlyMemory<DataTableAssetBase?> RedundantAssetRefs => _redundantAssetRefs;

    public static bool TryGetRandomId<TDataId, TData>(DataTableAsset<TDataId, TData>? tableAsset, out TDataId randomId)
        where TDataId : struct
        where TData : struct, IDataWithId<TDataId>
    {
        // A null table becomes an empty span, so it ends like a table without rows: default id and
        // false.
        var rows = (tableAsset?.Entries ?? default).Span;
        randomId = rows.IsEmpty ? default : rows[Rng.Range(0, rows.Length)].Id;
        return !rows.IsEmpty;
    }

    /// <summary>Among tables of one name the last is found, among those of one class the first.</summary>
    public virtual void Initialize()
    {
        if (Initialized)
        {
            return;
        }

        // OfType drops the empty slots that the authored array may hold.
        foreach (var table in _assetRefs.OfType<DataTableAssetBase>())
        {
            // The indexer overwrites and TryAdd does not, which gives the two maps their different
            // rules for duplicates.
            _nameToAsset[table.Name] = table;
            _typeToAsset.TryAdd(table.GetType(), table);
            table.Initialize();
        }

        // Set last, so if a table throws while opening, the database does not count as initialised
        // and a later call runs the loop again.
        Initialized = true;
    }

    public virtual void Deinitialize()
    {
        Initialized = false;
        foreach (var table in _nameToAsset.Values)
        {
            table.Deinitialize();
        }

        // The maps are cleared after the loop because the loop finds its tables through them.
        _nameToAsset.Clear();
        _typeToAsset.Clear();
    }

    public bool TryGetDataTableAsset(Type type, [NotNullWhen(true)] out DataTableAssetBase? tableAsset) =>
        _typeToAsset.TryGetValue(type, out tableAsset);

    /// <summary>
    /// The key is the table's run-time class, so asking for a base class finds nothing even when a
    /// derived table is registered.
    /// </summary>
    public bool TryGetDataTableAsset<T>([NotNullWhen(true)] out T? tableAsset) where T : DataTableAssetBase =>
        (tableAsset = _typeToAsset.GetValueOrDefault(typeof(T)) as T) is not null;

    /// <summary>
    /// A table that has this name but is not a T counts as not found.
    /// </summary>
    public bool TryGetDataTableAsset<T>(string name, [NotNullWhen(true)] out T? tableAsset)
        where T : DataTableAssetBase => (tableAsset = _nameToAsset.GetValueOrDefault(name) as T) is not null;
}
