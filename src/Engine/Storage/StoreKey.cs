/*
 * Builds a key's text in a fixed inline buffer and moves it to a heap string once a part does not
 * fit. From then on the string holds the entire text and the buffer is ignored.
 */
using System.Globalization;
using System.Runtime.CompilerServices;

namespace SizzleStreet.Engine.Storage;

/// <summary>
/// The text of a key. An interpolated key is composed in place, so values can be saved every frame without garbage.
/// </summary>
[InterpolatedStringHandler]
public struct StoreKey
{
    private const int InlineLength = 64;

    private Characters _inline;
    private int _length;
    private string? _whole;

    public StoreKey(int literalLength, int formattedCount)
    {
    }

    [System.Diagnostics.CodeAnalysis.UnscopedRef]
    internal readonly ReadOnlySpan<char> Text => _whole ?? ((ReadOnlySpan<char>)_inline)[.._length];

    public static implicit operator StoreKey(string text) => new() { _whole = text };

    public void AppendLiteral(string text) => AppendFormatted(text);

    public void AppendFormatted<T>(T value)
    {
        var room = ((Span<char>)_inline)[_length..];
        // With 60 characters in place, a part of 5 fails to fit in the 4 left; _length stays 60,
        // and the string below joins both into 65. The invariant culture keeps keys alike on every
        // machine.
        if (_whole is null && room.TryWrite(CultureInfo.InvariantCulture, $"{value}", out var written))
        {
            _length += written;
        }
        else
        {
            _whole = string.Create(CultureInfo.InvariantCulture, $"{Text}{value}");
        }
    }

    public override readonly string ToString() => _whole ?? new string(Text);

    [InlineArray(InlineLength)]
    private struct Characters
    {
        private char _first;
    }
}
