namespace SizzleStreet.Engine.Storage;

/// <summary>Where a store keeps its values between two runs.</summary>
public interface IStoreBacking : IDisposable
{
    /// <summary>The last whole commit, or nothing on a first run.</summary>
    IReadOnlyDictionary<string, StoredValue> Load();

    /// <summary>Takes over a copy of all values. It may still be writing when it returns; disposal waits.</summary>
    void Commit(KeyValuePair<string, StoredValue>[] values);

    /// <summary>Hands out, one at a time, what went wrong since it was last asked.</summary>
    bool TryTakeProblem(out string problem);

    /// <summary>True from a commit that could not be kept until one is kept again.</summary>
    bool IsFailing => false;
}
