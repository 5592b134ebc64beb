namespace Pylon.Analytics.Runtime;

/// <summary>Whether something was gained or given up.</summary>
public enum FlowType
{
    Unknown = 0,
    Earn = 1,
    Spend = 2,
}
