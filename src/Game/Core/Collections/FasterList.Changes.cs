/*
 * Adds and removes items and manages the storage behind them. Most additions go through Append,
 * which makes room, raises the count and returns the new slots for the caller to fill. Most
 * removals go through DropLast, which lowers the count and clears the freed slots unless T is
 * unmanaged. Changes raise _version, which ForEach watches. Growth replaces the array, so spans
 * and references lent earlier keep pointing at the old one.
 */
namespace Brisk.Collections;

/// <summary>Adding, removing and the capacity.</summary>
public partial class FasterList<T>
{
    private const int CapacityStep = 4;
    private const float GrowthFactor = 1.5f;

    public void Add(T item) => Append(1)[0] = item;

    /// <returns>The position of the new item.</returns>
    public int Push(T item)
    {
        Add(item);
        return _count - 1;
    }

    public void Insert(int index, T item)
    {
        // Taken before Append raises the count. Slicing also rejects an index beyond the count
        // before anything changes. With 5 items and index 2, behind is 3, and slots 2 to 4 move to
        // 3 to 5.
        var behind = Items[index..].Length;
        Append(1);
        Array.Copy(_buffer, index, _buffer, index + 1, behind);
        _buffer[index] = item;
    }

    public void AddRange(T[] items) => AddRange(items, items.Length);

    public void AddRange(ReadOnlySpan<T> items) => AddRange(items, items.Length);

    /// <summary>
    /// The source is sliced first, so a count beyond its length throws before the list changes. A
    /// span over this same list also works, because it keeps the old array if the list grows.
    /// </summary>
    public void AddRange(ReadOnlySpan<T> items, int count) => items[..count].CopyTo(Append(count));

    public void AddRange(in FasterReadOnlyList<T> items) => AddRange(items.AsReadOnlySpan());

    public void AddRange(IEnumerable<T> collection)
    {
        if (collection is not ICollection<T> counted)
        {
            foreach (var item in collection)
            {
                Add(item);
            }
        }
        else if (counted.Count is > 0 and var count)
        {
            // The count rises last, because the source may be this very list.
            MakeRoom(count);
            counted.CopyTo(_buffer, _count);
            Append(count);
        }
    }

    /// <summary>
    /// Cleared explicitly, because removal leaves old values in the slots of unmanaged types.
    /// </summary>
    public void AddReplicate(int amount) => Append(amount).Clear();

    public void AddReplicate(T value, int amount) => Append(amount).Fill(value);

    public void AddReplicate<TDerived>(int amount) where TDerived : T, new()
    {
        var slots = Append(amount);
        if (Type<TDerived>.IsValueType)
        {
            return;
        }

        foreach (ref var slot in slots)
        {
            slot = new TDerived();
        }
    }

    /// <summary>
    /// The new slots keep whatever the buffer held, so the caller must write them before reading.
    /// </summary>
    public void AddReplicateNoInit(int amount) => Append(amount);

    public void RemoveAt(int index) => RemoveAt(index, 1);

    public void RemoveAt(int startIndex, int length)
    {
        // With 6 items, removing 2 from index 1 moves slots 3 to 5 down to 1 to 3, then drops the
        // last two. A range past the count throws before anything moves.
        Items[(startIndex + length)..].CopyTo(Items[startIndex..]);
        DropLast(length);
    }

    /// <summary>Fills the gap with the last item instead of keeping the order.</summary>
    public void RemoveAtSwapBack(int index)
    {
        _buffer[index] = Peek();
        DropLast(1);
    }

    public bool Remove(T item)
    {
        var index = IndexOf(item);
        if (index >= 0)
        {
            RemoveAt(index);
        }
        else
        {
            _version++;
        }

        return index >= 0;
    }

    /// <returns>The vacated slot, which still holds the item.</returns>
    public ref T Pop()
    {
        // Throws on an empty list before the count changes. The slot is not cleared, so the
        // reference is good until a later addition overwrites it.
        ref var last = ref Peek();
        _version++;
        _count--;
        return ref last!;
    }

    public void Clear()
    {
        _version++;
        _count = 0;
        if (s_shouldPerformMemClear)
        {
            // Covers the whole buffer, which also releases items that Pop left beyond the count.
            Array.Clear(_buffer);
        }
    }

    public void IncreaseCapacityBy(int increment) => IncreaseCapacityTo(Capacity + increment);

    public void IncreaseCapacityTo(int newCapacity)
    {
        _version++;
        if (Capacity < newCapacity)
        {
            Reallocate(newCapacity);
        }
    }

    public void Trim()
    {
        if (_count < Capacity)
        {
            Resize(_count);
        }
    }

    /// <summary>Sets the capacity, which the caller keeps at the count or above.</summary>
    public void Resize(int newSize)
    {
        _version++;
        Array.Resize(ref _buffer, newSize);
    }

    /// <summary>
    /// Adds half again, then rounds down to a multiple of 4: 5 gives 7.5, then 8; 9 gives 13.5,
    /// then 14, then 12. Sizes below 4 count as 4 and give 4.
    /// </summary>
    private static int CalcNewCapacity(int newSize) =>
        (int)MathF.Ceiling(Math.Max(CapacityStep, newSize) * GrowthFactor) / CapacityStep * CapacityStep;

    private Span<T> Append(int amount)
    {
        _version++;
        MakeRoom(amount);
        var slots = _buffer.AsSpan(_count, amount);
        _count += amount;
        return slots;
    }

    private void DropLast(int amount)
    {
        _version++;
        _count -= amount;
        if (s_shouldPerformMemClear)
        {
            Array.Clear(_buffer, _count, amount);
        }
    }

    private void MakeRoom(int amount)
    {
        // Checked, so a sum beyond int throws instead of turning negative and skipping the growth.
        var needed = checked(_count + amount);
        if (needed > Capacity)
        {
            AllocateMore(needed);
        }
    }

    private void AllocateMore(int newSize) => Reallocate(CalcNewCapacity(newSize));

    private void Reallocate(int capacity)
    {
        var storage = new T[capacity];
        Items.CopyTo(storage);
        _buffer = storage;
    }
}
