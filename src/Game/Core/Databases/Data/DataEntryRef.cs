/*
 * Wraps a span that holds one row, or none when the id was missing, and picks between the row and
 * a fallback on each read. DataEntry makes one of these for each of its own reads, so the fallback
 * rules live here.
 */
namespace Brisk.Databases;

/// <summary>A view of one row that lives only on the stack. It reads like <see cref="DataEntry{T}"/>.</summary>
public readonly ref struct DataEntryRef<T> where T : struct
{
    /// <summary>
    /// A static field gives GetValueByRef something to refer to after the call has returned.
    /// </summary>
    private static readonly T s_zeroRow = default;

    private readonly ReadOnlySpan<T> _value;

    internal DataEntryRef(ReadOnlySpan<T> value) => _value = value;

    public bool IsValid => !_value.IsEmpty;

    public static bool operator ==(DataEntryRef<T> left, DataEntryRef<T> right) => left.Equals(right);

    public static bool operator !=(DataEntryRef<T> left, DataEntryRef<T> right) => !left.Equals(right);

    public T GetValue(T defaultValue = default) => IsValid ? _value[0] : defaultValue;

    public ref readonly T GetValueByRef() => ref IsValid ? ref _value[0] : ref s_zeroRow;

    /// <summary>
    /// For an invalid view the result refers to the caller's own variable, so later changes to that
    /// variable show through it.
    /// </summary>
    public ref readonly T GetValueByRef(ref T defaultValue) => ref IsValid ? ref _value[0] : ref defaultValue;

    /// <summary>
    /// Span equality compares address and length, not contents: two rows with equal fields at
    /// different places in a table are unequal.
    /// </summary>
    public bool Equals(DataEntryRef<T> other) => _value == other._value;

    public override bool Equals(object? obj) => throw new NotSupportedException(
        "Equals() on DataAccessorRef will always throw an exception. Use the equality operator instead.");

    public override int GetHashCode() =>
        throw new NotSupportedException("GetHashCode() on DataAccessorRef will always throw an exception.");
}
