namespace GameSystems.Currencies;

/// <summary>The colour of a loss and of a gain.</summary>
public enum CurrencyTextColor
{
    Red,
    Green,
}
