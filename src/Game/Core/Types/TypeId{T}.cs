/*
 * Ties a type's number to that type at compile time, while order and equality look at the number
 * alone.
 */
namespace Brisk.Types;

/// <summary>The id of <typeparamref name="T"/>. It compares with any other id by way of <see cref="TypeId"/>.</summary>
public readonly record struct TypeId<T>(uint Value) : IEquatable<TypeId>, IComparable<TypeId<T>>
{
    public static implicit operator TypeId(TypeId<T> id) => new(id.Value);

    /// <summary>
    /// Nothing checks that the number was handed out for T, so the caller must know it, hence the
    /// explicit cast.
    /// </summary>
    public static explicit operator TypeId<T>(TypeId id) => new(id.Value);

    public static bool operator <(TypeId<T> left, TypeId<T> right) => left.Value < right.Value;

    public static bool operator <=(TypeId<T> left, TypeId<T> right) => left.Value <= right.Value;

    public static bool operator >(TypeId<T> left, TypeId<T> right) => left.Value > right.Value;

    public static bool operator >=(TypeId<T> left, TypeId<T> right) => left.Value >= right.Value;

    /// <summary>
    /// Accepts an untyped id, so ids of different types can be compared without a cast.
    /// </summary>
    public bool Equals(TypeId other) => Value == other.Value;

    public int CompareTo(TypeId<T> other) => Value.CompareTo(other.Value);

    public override string ToString() => $"{Value}";
}
