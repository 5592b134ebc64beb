namespace Pylon.Analytics.Runtime;

/// <summary>A named value that goes with one of the package's events, whichever logger sends it.</summary>
public sealed class ExtraParam
{
    private readonly string? _stringValue;
    private readonly long? _longValue;
    private readonly double? _doubleValue;

    public ExtraParam(string name, string? value) =>
        (ParamName, ParamType, _stringValue) = (name, ExtraParamType.String, value);

    public ExtraParam(string name, long value) =>
        (ParamName, ParamType, _longValue) = (name, ExtraParamType.Number, value);

    public ExtraParam(string name, double value) =>
        (ParamName, ParamType, _doubleValue) = (name, ExtraParamType.Double, value);

    public string ParamName { get; }

    public ExtraParamType ParamType { get; }

    public string StringValue => _stringValue ?? "";

    public long LongValue => _longValue ?? 0;

    public double DoubleValue => _doubleValue ?? 0;

    /// <summary>The text, or else the number as a double.</summary>
    public object? GetValue() => (object?)_stringValue ?? (_longValue ?? _doubleValue);
}
