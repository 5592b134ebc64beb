/*
 * Wraps a reference to a list and passes calls on to it, so later growth and count changes show
 * through. Only the membership is protected: the indexer, AsSpan and AsMemory still let a caller
 * overwrite items.
 */
namespace Brisk.Collections;

/// <summary>A live view of a list that cannot add to it or remove from it.</summary>
public readonly struct FasterReadOnlyList<T>(FasterList<T> list)
    : IAsSpan<T>, IAsReadOnlySpan<T>, IAsMemory<T>, IAsReadOnlyMemory<T>
{
    /// <summary>
    /// Null in a default instance, whose members then throw when used.
    /// </summary>
    internal readonly FasterList<T> _list = list;

    public int Count => _list.Count;

    public ref T this[int index] => ref _list.ElementAt(index);

    public static implicit operator FasterReadOnlyList<T>(FasterList<T> list) => new(list);

    public static implicit operator FasterReadOnlyListRef<T>(FasterReadOnlyList<T> list) => new(list);

    public ReadOnlySpan<T>.Enumerator GetEnumerator() => _list.GetEnumerator();

    /// <summary>
    /// Raises the list's version, so calling it inside that list's ForEach ends the walk.
    /// </summary>
    public Span<T> AsSpan() => _list.AsSpan();

    public ReadOnlySpan<T> AsReadOnlySpan() => _list.AsReadOnlySpan();

    public Memory<T> AsMemory() => _list.AsMemory();

    public ReadOnlyMemory<T> AsReadOnlyMemory() => _list.AsReadOnlyMemory();

    public void CopyTo(T[] array, int arrayIndex) => _list.CopyTo(array, arrayIndex);
}
