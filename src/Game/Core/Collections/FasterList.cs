/*
 * Keeps its items in slots 0 to _count - 1 of _buffer, which may be longer than the count. The
 * storage is lent out as references, spans and memory, and these stay tied to the array they came
 * from when the list later grows. The setter and the writable span and memory raise _version so
 * that a running ForEach stops, while ElementAt and Peek lend writable references without raising
 * it. Enumerators ignore _version and walk the array and count they began with.
 */
using System.Collections;
using Brisk.Collections.Internals;

namespace Brisk.Collections;

/// <summary>
/// A growable list that lends out its storage. Indices are checked against the capacity only, and no enumerator minds
/// a change.
/// </summary>
public partial class FasterList<T> : IList<T>, IReadOnlyList<T>,
    IAsSpan<T>, IAsReadOnlySpan<T>, IAsMemory<T>, IAsReadOnlyMemory<T>, IClearable
{
    /// <summary>
    /// Freed slots of types that may hold references are cleared so the collector can reclaim the
    /// objects. Unmanaged types skip that work.
    /// </summary>
    private static readonly bool s_shouldPerformMemClear = !Type<T>.IsUnmanaged;

    internal T[] _buffer;
    private int _count;
    private int _version;

    public FasterList() => _buffer = [];

    public FasterList(int capacity) => _buffer = new T[capacity];

    public FasterList(ReadOnlySpan<T> source)
    {
        _buffer = source.ToArray();
        _count = source.Length;
    }

    public FasterList(T[] source) : this(new ReadOnlySpan<T>(source))
    {
    }

    public FasterList(in ArraySegment<T> source) : this((ReadOnlySpan<T>)source)
    {
    }

    public FasterList(in FasterReadOnlyList<T> source) : this(source.AsReadOnlySpan())
    {
    }

    /// <summary>
    /// The extra size is spare capacity only: 10 items with extraSize 5 give a capacity of 15 and a
    /// Count of 10.
    /// </summary>
    public FasterList(ICollection<T> source, int extraSize = 0) : this(source.Count + extraSize)
    {
        source.CopyTo(_buffer, 0);
        _count = source.Count;
    }

    public int Count => _count;

    public int Capacity => _buffer.Length;

    public bool IsReadOnly => false;

    private Span<T> Items => _buffer.AsSpan(0, _count);

    public T this[int index]
    {
        // With 3 items in a buffer of 8, index 5 reads an unused slot without an exception, so
        // callers compare with Count themselves.
        get => _buffer[index];
        set
        {
            _version++;
            _buffer[index] = value;
        }
    }

    public static FasterList<T> Prefill(int amount) => Prefill(default!, amount);

    public static FasterList<T> Prefill(T value, int amount)
    {
        var list = new FasterList<T>(amount);
        list.AddReplicate(value, amount);
        return list;
    }

    public static FasterList<T> Prefill<TDerived>(int amount) where TDerived : T, new()
    {
        var list = new FasterList<T>(amount);
        list.AddReplicate<TDerived>(amount);
        return list;
    }

    /// <summary>
    /// The array is freshly allocated, so the counted slots hold default values.
    /// </summary>
    public static FasterList<T> PrefillNoInit(int amount) => new(amount) { _count = amount };

    public ref T ElementAt(int index) => ref _buffer[index];

    /// <summary>
    /// On an empty list the index is -1, which throws.
    /// </summary>
    public ref T Peek() => ref _buffer[_count - 1];

    /// <summary>Visits the items in order, and stops quietly as soon as the action changes the list.</summary>
    public void ForEach(Action<T> action)
    {
        for (int i = 0, version = _version; i < _count && version == _version; i++)
        {
            action(_buffer[i]);
        }
    }

    public void ForEach(ActionIn<T> action) => ForEach((T item) => action(in item));

    public void ForEach(ActionRef<T> action)
    {
        // The version is raised before the walk, since the action may write through the reference.
        // A ForEach already running further out therefore stops after its current item.
        for (int i = 0, version = ++_version; i < _count && version == _version; i++)
        {
            action(ref _buffer[i]);
        }
    }

    public void CopyTo(T[] array) => CopyTo(array, 0);

    public void CopyTo(T[] array, int arrayIndex) => CopyTo(0, array, arrayIndex, _count);

    /// <summary>
    /// Checked against the buffer and not the count, unlike the span overload, which slices Items.
    /// </summary>
    public void CopyTo(int index, T[] array, int arrayIndex, int length) =>
        Array.Copy(_buffer, index, array, arrayIndex, length);

    public void CopyTo(Span<T> array) => CopyTo(0, array);

    /// <summary>
    /// The destination's length decides how many items are copied, so a span longer than what
    /// remains after index throws.
    /// </summary>
    public void CopyTo(int index, Span<T> array) => CopyTo(index, array, array.Length);

    public void CopyTo(int index, Span<T> array, int length) => Items.Slice(index, length).CopyTo(array[..length]);

    public T[] ToArray() => Items.ToArray();

    public Span<T> AsSpan() => AsMemory().Span;

    public ReadOnlySpan<T> AsReadOnlySpan() => Items;

    public Memory<T> AsMemory()
    {
        // A writable loan counts as a change, because later writes through it cannot be noticed.
        // AsSpan comes through here for the same effect, while the read-only loans leave the
        // version alone.
        _version++;
        return _buffer.AsMemory(0, _count);
    }

    public ReadOnlyMemory<T> AsReadOnlyMemory() => _buffer.AsMemory(0, _count);

    public ReadOnlySpan<T>.Enumerator GetEnumerator() => AsReadOnlySpan().GetEnumerator();

    /// <summary>
    /// Takes the storage and count now, so items added during the walk are not visited.
    /// </summary>
    IEnumerator<T> IEnumerable<T>.GetEnumerator() => new FasterListEnumerator<T>(_buffer, _count);

    IEnumerator IEnumerable.GetEnumerator() => new FasterListEnumerator<T>(_buffer, _count);
}
