namespace SizzleStreet.Engine.Storage;

/// <summary>Keeps the last commit in memory, so that a game can be restarted without touching the disk.</summary>
public sealed class MemoryBacking : IStoreBacking
{
    private KeyValuePair<string, StoredValue>[] _committed = [];

    public IReadOnlyDictionary<string, StoredValue> Load() => _committed.ToDictionary();

    public void Commit(KeyValuePair<string, StoredValue>[] values) => _committed = values;

    public bool TryTakeProblem(out string problem)
    {
        problem = "";
        return false;
    }

    public void Dispose()
    {
    }
}
