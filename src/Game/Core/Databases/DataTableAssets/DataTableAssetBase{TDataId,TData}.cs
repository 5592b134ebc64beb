/*
 * Holds the row array, shared read-only with callers and writable with subclasses, which define
 * through GetId how a row yields its key.
 */
namespace Brisk.Databases;

/// <summary>A table's rows, in their authored order.</summary>
public abstract class DataTableAssetBase<TDataId, TData> : DataTableAssetBase
    where TData : struct, IDataWithId<TDataId>
{
    [Authored] internal TData[] _entries = [];

    public ReadOnlyMemory<TData> Entries => _entries;

    protected Span<TData> EntriesInternal => _entries;

    public abstract TDataId GetId(in TData entry);
}
