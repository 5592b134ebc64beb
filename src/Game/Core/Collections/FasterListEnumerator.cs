using System.Collections;

namespace Brisk.Collections.Internals;

/// <summary>Walks the storage and count that a list had when the walk began.</summary>
internal struct FasterListEnumerator<T>(T[] buffer, int size) : IEnumerator<T>
{
    private int _counter;

    public readonly T Current => buffer[_counter - 1];

    readonly object? IEnumerator.Current => Current;

    public bool MoveNext() => _counter++ < size;

    public void Reset() => _counter = 0;

    public readonly void Dispose()
    {
    }
}
