namespace Brisk.Types;

/// <summary>The identity of <typeparamref name="T"/>, worked out on first use.</summary>
public static class Type<T>
{
    public static TypeInfo<T> Info { get; } = new(RuntimeTypeCache.Register<T>(typeof(T)));

    public static Type Value => typeof(T);

    public static TypeId<T> Id => Info.Id;

    public static TypeHash Hash => Value;

    public static bool IsValueType => Info.IsValueType;

    public static bool IsUnmanaged => Info.IsUnmanaged;

    public static bool IsBlittable => Info.IsBlittable;
}
