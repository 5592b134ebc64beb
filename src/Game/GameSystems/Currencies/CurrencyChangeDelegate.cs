namespace GameSystems.Currencies;

/// <summary>Hears of a change in a balance, with the signed difference.</summary>
public delegate void CurrencyChangeDelegate(Currency currency, int difference);
