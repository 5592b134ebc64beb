using System.Reflection;

namespace Brisk.Types;

/// <summary>Questions about a type that is only known at run time.</summary>
public static class TypeExtensions
{
    private const BindingFlags InstanceFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static bool IsReferenceOrContainsReferences(this Type type)
    {
        if (!type.IsValueType)
        {
            return true;
        }

        return !type.IsPrimitive
            && type.GetFields(InstanceFields).Any(field => field.FieldType.IsReferenceOrContainsReferences());
    }
}
