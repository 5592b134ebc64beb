namespace Brisk.ResourceKeys;

/// <summary>The path of an asset of any kind.</summary>
public readonly record struct ResourceKey(string? Value)
{
    public bool IsValid => !string.IsNullOrEmpty(Value);

    public static implicit operator ResourceKey(string? path) => new(path);

    public static explicit operator string?(ResourceKey key) => key.Value;

    public override string ToString() => Value ?? "";
}
