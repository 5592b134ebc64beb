namespace Pylon.Analytics.Runtime;

/// <summary>Currency earned or spent, with the running total in that direction.</summary>
public readonly record struct ResourceParam(
    FlowType FlowType,
    string Currency,
    string Position,
    double Amount,
    double Total)
{
    public override string ToString() =>
        $"FlowType:{FlowType} - Currency:{Currency} - Position:{Position} - Amount:{Amount} - Total:{Total}";
}
