using System.Buffers;

namespace Brisk.Collections.Unsafe;

/// <summary>Presents a list's items as memory. The runtime lends a list's storage only as a span.</summary>
internal sealed class ListMemory<T>(List<T> list) : MemoryManager<T>
{
    public override Span<T> GetSpan() => list.AsSpanUnsafe();

    public override MemoryHandle Pin(int elementIndex = 0) =>
        throw new NotSupportedException("A list's storage cannot be pinned.");

    public override void Unpin()
    {
    }

    protected override void Dispose(bool disposing)
    {
    }
}
