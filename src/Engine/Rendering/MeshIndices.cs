using System.Collections;

namespace SizzleStreet.Engine.Rendering;

/// <summary>
/// A mesh's corners, or a run of them. A mesh of few enough vertices keeps them in two bytes each, as the graphics card
/// can read them, which halves what its indices take in memory and on the card.
/// </summary>
public readonly struct MeshIndices : IReadOnlyList<int>
{
    private readonly ushort[]? _short;
    private readonly int[]? _wide;
    private readonly int _start;

    private MeshIndices(ushort[]? shortIndices, int[]? wide, int start, int length)
    {
        (_short, _wide, _start, Length) = (shortIndices, wide, start, length);
    }

    /// <summary>The most vertices whose numbers fit in two bytes.</summary>
    public const int MostShortVertices = ushort.MaxValue + 1;

    public int Length { get; }

    int IReadOnlyCollection<int>.Count => Length;

    /// <summary>Whether the corners are kept in two bytes each, which <see cref="Shorts"/> then gives.</summary>
    public bool AreShort => _short is not null;

    public ReadOnlySpan<ushort> Shorts => _short.AsSpan(_start, Length);

    /// <summary>The corners when they are not <see cref="AreShort"/>.</summary>
    public ReadOnlySpan<int> Wides => _wide.AsSpan(_start, Length);

    public int this[int index]
    {
        get
        {
            if ((uint)index >= (uint)Length)
            {
                throw new ArgumentOutOfRangeException(nameof(index));
            }

            return _short is { } shorts ? shorts[_start + index] : _wide![_start + index];
        }
    }

    public MeshIndices this[Range range]
    {
        get
        {
            var (offset, length) = range.GetOffsetAndLength(Length);
            return new MeshIndices(_short, _wide, _start + offset, length);
        }
    }

    /// <summary>Keeps the corners in two bytes each when the vertices' numbers allow it.</summary>
    public static MeshIndices Of(int[] indices, int vertexCount)
    {
        if (vertexCount > MostShortVertices)
        {
            return new MeshIndices(null, indices, 0, indices.Length);
        }

        var shorts = new ushort[indices.Length];
        for (var i = 0; i < indices.Length; i++)
        {
            var index = indices[i];
            if ((uint)index >= (uint)vertexCount)
            {
                throw new ArgumentOutOfRangeException(nameof(indices), $"Corner {index} of {vertexCount} vertices.");
            }

            shorts[i] = (ushort)index;
        }

        return new MeshIndices(shorts, null, 0, indices.Length);
    }

    public void CopyTo(Span<int> onto)
    {
        if (_short is null)
        {
            Wides.CopyTo(onto);
            return;
        }

        var shorts = Shorts;
        onto = onto[..shorts.Length];
        for (var i = 0; i < shorts.Length; i++)
        {
            onto[i] = shorts[i];
        }
    }

    public int[] ToArray()
    {
        var copy = new int[Length];
        CopyTo(copy);
        return copy;
    }

    public Enumerator GetEnumerator() => new(this);

    IEnumerator<int> IEnumerable<int>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public struct Enumerator(MeshIndices indices) : IEnumerator<int>
    {
        private int _at = -1;

        public readonly int Current => indices[_at];

        readonly object IEnumerator.Current => Current;

        public bool MoveNext() => ++_at < indices.Length;

        public void Reset() => _at = -1;

        public readonly void Dispose()
        {
        }
    }
}
