namespace Brisk.Collections;

/// <summary>Creates, reads and lets go of a block of plain values through the variable that holds it.</summary>
public static class NativeArrayExtensions
{
    public static ref T[] New<T>(ref T[] array, int length) where T : unmanaged
    {
        array = NativeArray.Create<T>(length);
        return ref array;
    }

    public static ref T[] NewFast<T>(ref T[] array, int length) where T : unmanaged
    {
        array = NativeArray.CreateFast<T>(length);
        return ref array;
    }

    public static T ElementAtOrDefault<T>(T[] array, int index) where T : unmanaged =>
        (uint)index < (uint)array.Length ? array[index] : default;

    public static void DisposeUnset<T>(ref T[] array) where T : unmanaged => array = [];
}
