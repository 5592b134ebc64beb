namespace GameData.MasterDatabase;

/// <summary>A price or a payment.</summary>
public readonly record struct TransactionData(CurrencyType Type, int Amount);
