/*
 * Adjusts a list's capacity and appends blocks of items, creating the target list where the
 * caller's variable is null.
 */
using System.Diagnostics.CodeAnalysis;

namespace Brisk.Collections;

/// <summary>Capacity and bulk-add helpers for lists.</summary>
public static class ListExtensions
{
    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IReadOnlyList<T>? list) => list is not { Count: > 0 };

    /// <summary>
    /// Adds to the capacity, not to the count: a list with 3 items and capacity 8 goes to 8 +
    /// amount.
    /// </summary>
    public static void IncreaseCapacityBy<T>(this List<T> list, int amount) => list.Capacity += amount;

    public static void IncreaseCapacityTo<T>(this List<T> list, int capacity) =>
        list.Capacity = Math.Max(list.Capacity, capacity);

    public static void AddRange<T>(this List<T> list, ReadOnlyMemory<T> collection)
    {
        // Returns before the capacity is set, which for an empty block would cut it down to the
        // count.
        if (collection.IsEmpty)
        {
            return;
        }

        list.Capacity = list.Count + collection.Length;
        list.AddRange(collection.Span);
    }

    /// <summary>Appends to <paramref name="dest"/>, which is created when there is none.</summary>
    public static void AddRangeTo<T>(this IEnumerable<T>? src, ref List<T>? dest)
    {
        if (src is not null)
        {
            (dest ??= []).AddRange(src);
        }
    }
}
