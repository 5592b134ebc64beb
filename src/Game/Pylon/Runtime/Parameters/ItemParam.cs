namespace Pylon.Analytics.Runtime;

/// <summary>Items earned or spent, with the running total in that direction.</summary>
public readonly record struct ItemParam(FlowType FlowType, string Name, string Position, double Amount, double Total)
{
    public override string ToString() =>
        $"FlowType:{FlowType} - Name:{Name} - Location:{Position} - Amount:{Amount} - Total:{Total}";
}
