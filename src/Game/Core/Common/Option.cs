/*
 * Wraps a value together with a flag, worked out once in the constructor, that says whether it
 * counts as present. The implicit conversion lets a method return a plain value or null as an
 * Option. Readers either test the flag through TryValue and ValueOrDefault, or take the raw value
 * through Value and Deconstruct.
 */
using System.Diagnostics.CodeAnalysis;

namespace Brisk;

/// <summary>The result of a lookup that may find nothing. An object already destroyed counts as nothing.</summary>
public readonly record struct Option<T>
{
    private readonly T? _value;

    public Option(T? value)
    {
        _value = value;
        // Liveness is judged here and not again on reading. A zero number is present: Option<int>
        // made from 0 has a value.
        HasValue = value is not (null or EngineObject { IsDestroyed: true });
    }

    public ByteBool HasValue { get; }

    public static implicit operator Option<T>(T? value) => new(value);

    public static void ThrowIfHasNoValue(bool check)
    {
        if (!check)
        {
            throw new InvalidOperationException($"The instance of Option<{typeof(T).FullName}> has no value");
        }
    }

    /// <summary>What it was made from, unchecked.</summary>
    public T Value() => _value!;

    public bool TryValue([MaybeNullWhen(false)] out T value)
    {
        value = ValueOrDefault(default!);
        return HasValue;
    }

    public T ValueOrDefault(T fallback) => HasValue ? _value! : fallback;

    /// <summary>
    /// Hands out the stored value even when hasValue is false, so test the flag first.
    /// </summary>
    public void Deconstruct(out bool hasValue, out T value) => (hasValue, value) = (HasValue, _value!);

    public override string ToString() => HasValue ? $"Optional+Value({_value})" : "Optional+None";
}
