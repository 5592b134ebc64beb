namespace Brisk.Collections;

/// <summary>A collection that lends its storage as read-only memory.</summary>
public interface IAsReadOnlyMemory<T>
{
    ReadOnlyMemory<T> AsReadOnlyMemory();
}
