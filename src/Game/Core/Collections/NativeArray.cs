namespace Brisk.Collections;

/// <summary>Makes blocks of plain values. They are ordinary arrays, so the collector is their only allocator.</summary>
public static class NativeArray
{
    public static T[] Create<T>(int length) where T : unmanaged => new T[length];

    /// <summary>Skips clearing the block, for a caller that fills all of it.</summary>
    public static T[] CreateFast<T>(int length) where T : unmanaged => GC.AllocateUninitializedArray<T>(length);
}
