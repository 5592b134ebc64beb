using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;

namespace Brisk.Types;

/// <summary>Numbers types for the whole process, from any thread. Types outlive games, and so do their ids.</summary>
public static class TypeIdVault
{
    public static readonly Type UndefinedType = typeof(__UndefinedType__);

    private static readonly ConcurrentDictionary<TypeId, Type> s_idToTypeVault = new();
    private static readonly ConcurrentDictionary<Type, TypeId> s_typeToIdVault = new();
    private static uint s_current;

    public static uint Next => Interlocked.Increment(ref s_current);

    /// <summary>Hands out a new id on every call. Looking the type up answers its first.</summary>
    public static TypeId Register(Type type)
    {
        var id = new TypeId(Next);
        s_idToTypeVault.TryAdd(id, type);
        s_typeToIdVault.TryAdd(type, id);
        return id;
    }

    public static bool TryGetType(TypeId id, [NotNullWhen(true)] out Type? type) =>
        s_idToTypeVault.TryGetValue(id, out type);

    public static bool TryGetId(Type type, out TypeId id) => s_typeToIdVault.TryGetValue(type, out id);

    private readonly struct __UndefinedType__;
}
