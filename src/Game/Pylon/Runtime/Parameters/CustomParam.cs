namespace Pylon.Analytics.Runtime;

/// <summary>An event that has no record of its own.</summary>
public readonly record struct CustomParam(string EventName, List<ExtraParam>? Body)
{
    public override string ToString() => $"EventName:{EventName} - Body:{Body}";
}
