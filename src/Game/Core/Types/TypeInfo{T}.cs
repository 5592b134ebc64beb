/*
 * Carries a type's facts with an id bound to T, and converts to and from the untyped form field by
 * field.
 */
namespace Brisk.Types;

/// <summary>What is known of <typeparamref name="T"/>.</summary>
public readonly record struct TypeInfo<T>(
    TypeId<T> Id,
    TypeHash Hash,
    ByteBool IsValueType,
    ByteBool IsUnmanaged,
    ByteBool IsBlittable)
{
    /// <summary>
    /// The id is cast unchecked, so info must describe T.
    /// </summary>
    internal TypeInfo(TypeInfo info)
        : this((TypeId<T>)info.Id, info.Hash, info.IsValueType, info.IsUnmanaged, info.IsBlittable)
    {
    }

    public static explicit operator TypeInfo(TypeInfo<T> info) =>
        new(info.Id, info.Hash, info.IsValueType, info.IsUnmanaged, info.IsBlittable);
}
