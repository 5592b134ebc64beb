/*
 * Wraps the hash code of a type so that it compares as a plain number, with zero kept for no type.
 */
namespace Brisk.Types;

/// <summary>The runtime's hash of a type.</summary>
public readonly struct TypeHash(int value) : IEquatable<TypeHash>
{
    public static readonly TypeHash Null = new(0);

    public static implicit operator TypeHash(Type type) => new(type.GetHashCode());

    public static explicit operator int(TypeHash hash) => hash.GetHashCode();

    public static bool operator ==(TypeHash left, TypeHash right) => left.Equals(right);

    public static bool operator !=(TypeHash left, TypeHash right) => !left.Equals(right);

    public bool Equals(TypeHash other) => value == (int)other;

    /// <summary>
    /// An int hashes to itself and a Type to the number the conversion above wraps, so one
    /// comparison serves all three kinds.
    /// </summary>
    public override bool Equals(object? obj) => obj is TypeHash or int or Type && obj.GetHashCode() == value;

    public override int GetHashCode() => value;
}
