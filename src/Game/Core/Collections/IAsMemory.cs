namespace Brisk.Collections;

/// <summary>A collection that lends its storage as writable memory.</summary>
public interface IAsMemory<T>
{
    Memory<T> AsMemory();
}
