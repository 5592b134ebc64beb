/*
 * Pairs an array with a count fixed at construction. Item writes are shared with the list until
 * the list replaces its array, but Count never follows later additions or removals, so a new view
 * is needed after the list changes.
 */
namespace Brisk.Collections;

/// <summary>A list's storage and count as they were at one moment.</summary>
public readonly struct FasterReadOnlyListRef<T>(T[] buffer, int count)
{
    public FasterReadOnlyListRef(FasterList<T> list) : this(list._buffer, list.Count)
    {
    }

    public FasterReadOnlyListRef(FasterReadOnlyList<T> list) : this(list._list)
    {
    }

    public int Count => count;

    /// <summary>
    /// Checked against the array's length, not Count, so slots beyond the count can be reached.
    /// </summary>
    public ref T this[int index] => ref buffer[index];

    public static implicit operator FasterReadOnlyListRef<T>(FasterList<T> list) => new(list);

    public Enumerator GetEnumerator() => new(buffer, count);

    public Span<T> AsSpan() => buffer.AsSpan(0, count);

    public ReadOnlySpan<T> AsReadOnlySpan() => AsSpan();

    public Memory<T> AsMemory() => buffer.AsMemory(0, count);

    public ReadOnlyMemory<T> AsReadOnlyMemory() => AsMemory();

    public T[] ToArray() => AsSpan().ToArray();

    /// <summary>Serves <c>foreach</c> without allocating.</summary>
    public struct Enumerator(T[] list, int count)
    {
        /// <summary>
        /// Starts before the first item because MoveNext steps first. With a count of 2 it visits 0
        /// and 1, then stops at 2.
        /// </summary>
        private int _index = -1;

        public readonly T Current => list[_index];

        public bool MoveNext() => ++_index < count;

        public void Reset() => _index = -1;
    }
}
