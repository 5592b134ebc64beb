namespace Brisk.Collections;

/// <summary>A collection that lends its storage as a read-only span.</summary>
public interface IAsReadOnlySpan<T>
{
    ReadOnlySpan<T> AsReadOnlySpan();
}
