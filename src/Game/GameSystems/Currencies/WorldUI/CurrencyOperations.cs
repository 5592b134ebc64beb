namespace GameSystems.Currencies;

/// <summary>Whether an amount comes in or goes out.</summary>
public enum CurrencyOperations
{
    Add,
    Substract,
}
