namespace Pylon.Analytics.Runtime;

/// <summary>Which kind of value an <see cref="ExtraParam"/> holds.</summary>
public enum ExtraParamType
{
    Unknown = 0,
    String = 1,
    Number = 2,
    Double = 3,
}
