namespace SizzleStreet.Engine.Storage;

/// <summary>
/// A world's saved values. They change in memory, and a flush hands all of them to the backing at the end of its frame,
/// so what is kept is always a whole frame.
/// </summary>
public sealed class KeyValueStore : IDisposable
{
    private readonly IStoreBacking _backing;
    private readonly Dictionary<string, StoredValue>.AlternateLookup<ReadOnlySpan<char>> _values;
    private bool _isChanged;
    private bool _isFlushAsked;

    public KeyValueStore() : this(new MemoryBacking())
    {
    }

    public KeyValueStore(IStoreBacking backing)
    {
        _backing = backing;
        _values = new Dictionary<string, StoredValue>(backing.Load()).GetAlternateLookup<ReadOnlySpan<char>>();
        World.Current.Loop.Add(FramePhase.Commit, Commit);
        ReportProblems();
    }

    public IReadOnlyDictionary<string, StoredValue> Values => _values.Dictionary;

    /// <summary>True while what is played is not being kept, such as on a full disk, so that the player can be told.</summary>
    public bool IsFailing => _backing.IsFailing;

    /// <summary>Holds nothing for an absent key.</summary>
    public StoredValue this[in StoreKey key]
    {
        get => _values.TryGetValue(key.Text, out var value) ? value : default;
        set
        {
            if (this[key] != value)
            {
                _values[key.Text] = value;
                _isChanged = true;
            }
        }
    }

    public void Delete(in StoreKey key) => _isChanged |= _values.Remove(key.Text);

    public void Flush() => _isFlushAsked = true;

    /// <summary>Waits for the last commit to be written. What was not flushed is dropped.</summary>
    public void Dispose()
    {
        _backing.Dispose();
        ReportProblems();
    }

    private void Commit()
    {
        if (_isFlushAsked && _isChanged)
        {
            _backing.Commit([.. _values.Dictionary]);
            _isChanged = false;
        }

        _isFlushAsked = false;
        ReportProblems();
    }

    private void ReportProblems()
    {
        while (_backing.TryTakeProblem(out var problem))
        {
            Log.Warning(problem);
        }
    }
}
