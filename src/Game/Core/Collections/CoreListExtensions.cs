using System.Runtime.InteropServices;

namespace Brisk.Collections.Unsafe;

/// <summary>Views over a <see cref="List{T}"/> without copying. They go stale when the list grows.</summary>
public static class CoreListExtensions
{
    public static Span<T> AsSpanUnsafe<T>(this List<T> list) => CollectionsMarshal.AsSpan(list);

    public static ReadOnlySpan<T> AsReadOnlySpanUnsafe<T>(this List<T> list) => list.AsSpanUnsafe();

    public static Memory<T> AsMemoryUnsafe<T>(this List<T> list) => new ListMemory<T>(list).Memory;

    public static ReadOnlyMemory<T> AsReadOnlyMemoryUnsafe<T>(this List<T> list) => list.AsMemoryUnsafe();
}
