namespace Brisk.Databases;

/// <summary>
/// A storable view of one row of a table. The view of a missing id is invalid and reads as all zeros.
/// </summary>
public readonly record struct DataEntry<T> where T : struct
{
    private readonly ReadOnlyMemory<T> _value;

    internal DataEntry(ReadOnlyMemory<T> value) => _value = value;

    public bool IsValid => !_value.IsEmpty;

    internal DataEntryRef<T> ByRef => new(_value.Span);

    public T GetValue(T defaultValue = default) => ByRef.GetValue(defaultValue);

    public ref readonly T GetValueByRef() => ref ByRef.GetValueByRef();

    public ref readonly T GetValueByRef(ref T defaultValue) => ref ByRef.GetValueByRef(ref defaultValue);
}
