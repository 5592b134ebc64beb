/*
 * Finds items by value, by comparer or by predicate, and sorts them in place. The predicate
 * overloads narrow down to two loops, one forward and one backward, and those taking a PredicateIn
 * are first wrapped by ByValue. Index searches other than BinarySearch return -1 when nothing
 * matches. Of these methods only the sorts raise _version; FindAll leaves the list alone and fills
 * a new one.
 */
namespace Brisk.Collections;

/// <summary>Searching and sorting.</summary>
public partial class FasterList<T>
{
    public bool Contains(T item) => IndexOf(item) >= 0;

    public int IndexOf(T item) => IndexOf(item, 0, _count);

    public int IndexOf(T item, int index) => IndexOf(item, index, _count - index);

    /// <summary>
    /// The range is checked against the buffer's length, so the caller must keep index + count
    /// within Count or unused slots are searched too.
    /// </summary>
    public int IndexOf(T item, int index, int count) => Array.IndexOf(_buffer, item, index, count);

    /// <summary>
    /// A linear scan that only asks whether the comparer returns 0, so the list need not be sorted.
    /// </summary>
    public int IndexOf(T item, IComparer<T> comparer) => FindIndex(other => comparer.Compare(other, item) == 0);

    public int BinarySearch(T item, IComparer<T>? comparer = null) => BinarySearch(0, _count, item, comparer);

    /// <summary>
    /// The range must already be sorted by the same comparer. A miss returns the complement of the
    /// insertion point: searching 10, 20, 30 for 25 gives ~2, which is -3.
    /// </summary>
    public int BinarySearch(int index, int count, T item, IComparer<T>? comparer) =>
        Array.BinarySearch(_buffer, index, count, item, comparer);

    public bool Exists(Predicate<T> match) => FindIndex(match) >= 0;

    public bool Exists(PredicateIn<T> match) => Exists(ByValue(match));

    /// <summary>
    /// A miss returns the default value, which for a value type may equal a real item. FindIndex
    /// tells the two apart.
    /// </summary>
    public T? Find(Predicate<T> match) => FindIndex(match) is >= 0 and var index ? _buffer[index] : default;

    public T? Find(PredicateIn<T> match) => Find(ByValue(match));

    public FasterList<T> FindAll(Predicate<T> match)
    {
        var found = new FasterList<T>();
        foreach (var item in this)
        {
            if (match(item))
            {
                found.Add(item);
            }
        }

        return found;
    }

    public FasterList<T> FindAll(PredicateIn<T> match) => FindAll(ByValue(match));

    public int FindIndex(Predicate<T> match) => FindIndex(0, match);

    public int FindIndex(PredicateIn<T> match) => FindIndex(0, match);

    public int FindIndex(int startIndex, Predicate<T> match) => FindIndex(startIndex, _count - startIndex, match);

    public int FindIndex(int startIndex, PredicateIn<T> match) => FindIndex(startIndex, ByValue(match));

    public int FindIndex(int startIndex, int count, Predicate<T> match)
    {
        // The span covers the items counted at this moment, so a range reaching past them throws
        // instead of testing unused slots.
        var items = Items;
        for (var i = startIndex; i < startIndex + count; i++)
        {
            if (match(items[i]))
            {
                return i;
            }
        }

        return -1;
    }

    public int FindIndex(int startIndex, int count, PredicateIn<T> match) =>
        FindIndex(startIndex, count, ByValue(match));

    public int FindLastIndex(Predicate<T> match) => FindLastIndex(_count - 1, match);

    public int FindLastIndex(PredicateIn<T> match) => FindLastIndex(_count - 1, match);

    /// <summary>
    /// The count startIndex + 1 reaches back to slot 0: from index 4 it covers the five slots 4 to
    /// 0.
    /// </summary>
    public int FindLastIndex(int startIndex, Predicate<T> match) => FindLastIndex(startIndex, startIndex + 1, match);

    public int FindLastIndex(int startIndex, PredicateIn<T> match) => FindLastIndex(startIndex, ByValue(match));

    public int FindLastIndex(int startIndex, int count, Predicate<T> match)
    {
        var items = Items;
        // Walks backwards over count slots: start 4 and count 2 visit 4 and 3. An empty list gives
        // -1 whatever the range.
        for (var i = startIndex; i > startIndex - count && !items.IsEmpty; i--)
        {
            if (match(items[i]))
            {
                return i;
            }
        }

        return -1;
    }

    public int FindLastIndex(int startIndex, int count, PredicateIn<T> match) =>
        FindLastIndex(startIndex, count, ByValue(match));

    public void Sort(IComparer<T>? comparer = null) => Sort(0, _count, comparer);

    public void Sort(Comparison<T> comparison) => Sort(Comparer<T>.Create(comparison));

    public void Sort(int index, int count, IComparer<T>? comparer)
    {
        _version++;
        // One item or none needs no sorting, and the range is then not checked. Array.Sort does
        // not keep the order of equal items.
        if (count > 1)
        {
            Array.Sort(_buffer, index, count, comparer);
        }
    }

    /// <summary>
    /// The lambda receives a copy of the item and passes a reference to that copy, so the predicate
    /// never sees the list's own slot. Each call creates a new delegate.
    /// </summary>
    private static Predicate<T> ByValue(PredicateIn<T> match) => item => match(in item);
}
