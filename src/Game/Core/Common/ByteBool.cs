/*
 * Stores a truth value as a full byte and converts implicitly to and from bool. The constructors
 * reduce their input to 0 or 255, and the operators that yield a ByteBool pass through bool, so
 * they give one of those two bytes as well. Equality and the ordering operators compare stored
 * bytes, while conversion to bool, CompareTo, hashing and text go through AsBool, which takes a
 * nonzero byte as true.
 */
namespace Brisk;

/// <summary>
/// A boolean in one byte: 255 for true and 0 for false. Any other byte can only come from raw memory.
/// </summary>
public readonly struct ByteBool
    : IEquatable<ByteBool>, IEquatable<bool>, IComparable, IComparable<ByteBool>, IComparable<bool>
{
    public const byte TRUE = 255;
    public const byte FALSE = 0;

    public static readonly ByteBool True = new(true);
    public static readonly ByteBool False = new(false);

    private readonly byte _raw;

    public ByteBool(bool value) => _raw = value ? TRUE : FALSE;

    public ByteBool(byte value) : this(value != 0)
    {
    }

    /// <summary>
    /// Positive numbers are true: 3 stores 255, while 0 and -1 both store 0. The byte constructor
    /// tests for nonzero instead.
    /// </summary>
    public ByteBool(int value) : this(value > 0)
    {
    }

    public static string TrueString => bool.TrueString;

    public static string FalseString => bool.FalseString;

    private bool AsBool => _raw != FALSE;

    public static implicit operator bool(ByteBool value) => value.AsBool;

    public static implicit operator ByteBool(bool value) => new(value);

    public static explicit operator byte(ByteBool value) => value._raw;

    public static explicit operator ByteBool(byte value) => new(value);

    /// <summary>
    /// An if statement uses the implicit conversion to bool. This pair serves &amp;&amp; and ||:
    /// for a &amp;&amp; b the language returns a when operator false holds for it, and otherwise
    /// evaluates a &amp; b.
    /// </summary>
    public static bool operator true(ByteBool value) => value._raw == TRUE;

    public static bool operator false(ByteBool value) => value._raw == FALSE;

    public static ByteBool operator !(ByteBool value) => value._raw != TRUE;

    public static ByteBool operator &(ByteBool left, ByteBool right) => (left._raw & right._raw) != 0;

    public static ByteBool operator |(ByteBool left, ByteBool right) => (left._raw | right._raw) != 0;

    public static bool operator ==(ByteBool left, ByteBool right) => left._raw == right._raw;

    public static bool operator !=(ByteBool left, ByteBool right) => left._raw != right._raw;

    public static bool operator <(ByteBool left, ByteBool right) => left._raw < right._raw;

    public static bool operator <=(ByteBool left, ByteBool right) => left._raw <= right._raw;

    public static bool operator >(ByteBool left, ByteBool right) => left._raw > right._raw;

    public static bool operator >=(ByteBool left, ByteBool right) => left._raw >= right._raw;

    public static bool TryParse(ReadOnlySpan<char> text, out ByteBool result)
    {
        // On failure bool.TryParse sets its value to false, so result is then False and the return
        // value alone tells a bad text from "false".
        var parsed = bool.TryParse(text, out var value);
        result = value;
        return parsed;
    }

    public bool Equals(ByteBool other) => this == other;

    public bool Equals(bool other) => this == new ByteBool(other);

    public override bool Equals(object? obj) =>
        obj is ByteBool other ? Equals(other) : obj is bool flag && Equals(flag);

    public int CompareTo(bool other) => AsBool.CompareTo(other);

    public int CompareTo(ByteBool other) => CompareTo(other.AsBool);

    /// <summary>
    /// A boxed bool or null is left to bool.CompareTo, which ranks null lowest and throws
    /// ArgumentException for other types.
    /// </summary>
    public int CompareTo(object? obj) => obj is ByteBool other ? CompareTo(other) : AsBool.CompareTo(obj);

    public override int GetHashCode() => AsBool.GetHashCode();

    public override string ToString() => AsBool.ToString();
}
