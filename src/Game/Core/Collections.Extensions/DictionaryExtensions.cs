/*
 * Adds many pairs to a dictionary at once, with or without converting the keys. The AddRange
 * overloads end in one loop, and the AddRangeTo overloads first create the target if the caller's
 * variable is null. A null source adds nothing.
 */
using System.Diagnostics.CodeAnalysis;

namespace Brisk.Collections;

/// <summary>Bulk-add helpers for dictionaries. A key that is already there keeps its value.</summary>
public static class DictionaryExtensions
{
    public static bool IsNullOrEmpty<TKey, TValue>([NotNullWhen(false)] this IDictionary<TKey, TValue>? dictionary) =>
        dictionary is not { Count: > 0 };

    public static void AddRange<TKey, TValue>(
        this Dictionary<TKey, TValue> dest,
        IEnumerable<KeyValuePair<TKey, TValue>>? collection) where TKey : notnull =>
        dest.AddRange(collection, static key => key);

    public static void AddRange<TKeySrc, TKey, TValue>(
        this Dictionary<TKey, TValue> dest,
        IEnumerable<KeyValuePair<TKeySrc, TValue>>? collection,
        Func<TKeySrc, TKey>? convertKey) where TKey : notnull
    {
        if (collection is null || convertKey is null)
        {
            return;
        }

        // Reserves room only if the count is known without walking the source, which might be
        // readable just once. The sum is an upper limit, since repeated keys add nothing.
        if (collection.TryGetNonEnumeratedCount(out var count))
        {
            dest.EnsureCapacity(dest.Count + count);
        }

        foreach (var (key, value) in collection)
        {
            // Keys are compared after conversion. If "a" and "A" both convert to "a", the first
            // pair wins and the second is dropped.
            dest.TryAdd(convertKey(key), value);
        }
    }

    public static void AddRangeTo<TKey, TValue>(
        this IEnumerable<KeyValuePair<TKey, TValue>>? src,
        ref Dictionary<TKey, TValue>? dest) where TKey : notnull
    {
        if (dest is not null)
        {
            dest.AddRange(src);
        }
        else if (src is not null)
        {
            dest = new(src);
        }
    }

    public static void AddRangeTo<TKeySrc, TKey, TValue>(
        this IEnumerable<KeyValuePair<TKeySrc, TValue>>? src,
        ref Dictionary<TKey, TValue>? dest,
        Func<TKeySrc, TKey>? convertKey) where TKey : notnull
    {
        // With a null source or converter the variable is left as it was, so a null target stays
        // null.
        if (src is not null && convertKey is not null)
        {
            (dest ??= []).AddRange(src, convertKey);
        }
    }
}
