namespace Brisk.Types;

/// <summary>The small number that stands for a type while the process runs. Numbers start at 1.</summary>
public readonly record struct TypeId(uint Value) : IComparable<TypeId>
{
    public static readonly TypeId Undefined = new(0);

    public static bool operator <(TypeId left, TypeId right) => left.Value < right.Value;

    public static bool operator <=(TypeId left, TypeId right) => left.Value <= right.Value;

    public static bool operator >(TypeId left, TypeId right) => left.Value > right.Value;

    public static bool operator >=(TypeId left, TypeId right) => left.Value >= right.Value;

    public int CompareTo(TypeId other) => Value.CompareTo(other.Value);

    public override string ToString() => $"{Value}";
}
