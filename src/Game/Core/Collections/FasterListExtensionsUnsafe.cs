namespace Brisk.Collections.Unsafe;

/// <summary>Hands out the storage of a <see cref="FasterList{T}"/>.</summary>
public static class FasterListExtensionsUnsafe
{
    public static void GetBufferUnsafe<T>(this FasterList<T> list, out T[] buffer, out int count) =>
        (buffer, count) = (list._buffer, list.Count);
}
