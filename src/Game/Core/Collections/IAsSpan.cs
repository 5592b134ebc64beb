namespace Brisk.Collections;

/// <summary>A collection that lends its storage as a writable span.</summary>
public interface IAsSpan<T>
{
    Span<T> AsSpan();
}
