namespace Brisk.EngineExtensions;

/// <summary>A key for an engine object that does not keep it alive.</summary>
public readonly record struct EngineInstanceId<T> where T : EngineObject
{
    private readonly ByteBool _isValid;

    public EngineInstanceId(T obj) => (Value, _isValid) = (obj.InstanceId, true);

    public int Value { get; }

    public bool IsValid => _isValid;

    public static implicit operator EngineInstanceId<T>(T obj) => new(obj);

    public static explicit operator int(EngineInstanceId<T> id) => id.Value;

    public static void ThrowIfInvalid(T? obj) => obj.ThrowIfInvalid();

    public static void ThrowIfNotCreated(bool isCreated)
    {
        if (!isCreated)
        {
            throw new InvalidOperationException("The id must be created with the constructor that takes an object.");
        }
    }

    /// <summary>Searches the scenes; nothing when the object is gone.</summary>
    public T? ToObject() => Scenes.FindById(Value) as T;

    public override string ToString() => (IsValid ? ToObject()?.ToString() : null) ?? $"{Value}";
}
