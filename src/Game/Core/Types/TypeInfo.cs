namespace Brisk.Types;

/// <summary>
/// What is known of a type: unmanaged ones hold no references, blittable ones can be copied as bytes.
/// </summary>
public readonly record struct TypeInfo(
    TypeId Id,
    TypeHash Hash,
    ByteBool IsValueType,
    ByteBool IsUnmanaged,
    ByteBool IsBlittable)
{
    public bool IsValid => Hash != TypeHash.Null;
}
