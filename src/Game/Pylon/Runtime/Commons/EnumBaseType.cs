using System.Collections.Immutable;
using System.Reflection;

namespace Pylon.Analytics.Runtime.Commons;

/// <summary>
/// The base of enumerations whose members are objects with a text: the public static fields of
/// <typeparamref name="T"/>, in the order in which they are declared.
/// </summary>
public abstract class EnumBaseType<T>(int key, string value)
    where T : EnumBaseType<T>
{
    private static readonly Lazy<ImmutableArray<T>> EnumValues = new(() =>
    [
        .. typeof(T).GetFields(BindingFlags.Public | BindingFlags.Static)
            .OrderBy(member => member.MetadataToken)
            .Select(member => member.GetValue(null))
            .OfType<T>(),
    ]);

    private readonly int _key = key;
    private readonly string _value = value;

    public override string ToString() => _value;

    protected static IReadOnlyList<T> GetBaseValues() => EnumValues.Value;

    protected static T? GetBaseByKey(int key) => EnumValues.Value.FirstOrDefault(member => member._key == key);
}
