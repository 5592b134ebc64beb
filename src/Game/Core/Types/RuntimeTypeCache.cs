/*
 * Builds a TypeInfo for a type and keeps it in a concurrent dictionary, which GetInfo(Type)
 * consults before describing the type itself.
 */
using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Brisk.Types;

/// <summary>Describes each type once for the whole process, from any thread.</summary>
public static class RuntimeTypeCache
{
    private static readonly ConcurrentDictionary<Type, TypeInfo> s_vault = new();

    /// <summary>
    /// The unmanaged flag is computed from T but stored under type, so both must name the same
    /// type.
    /// </summary>
    public static TypeInfo Register<T>(Type type) =>
        Describe(type, !RuntimeHelpers.IsReferenceOrContainsReferences<T>());

    public static TypeInfo GetInfo(Type type) =>
        s_vault.TryGetValue(type, out var info) ? info : Describe(type, !type.IsReferenceOrContainsReferences());

    public static TypeInfo<T> GetInfo<T>() => Type<T>.Info;

    private static TypeInfo Describe(Type type, bool unmanaged)
    {
        // An int passes, bool is ruled out by name, and a struct holding a string already fails as
        // not unmanaged.
        var blittable = unmanaged && !type.IsAutoLayout && type != typeof(bool);
        var info = new TypeInfo(TypeIdVault.Register(type), type, type.IsValueType, unmanaged, blittable);
        // An entry already stored is kept, while the caller gets the description just built.
        s_vault.TryAdd(type, info);
        return info;
    }
}
