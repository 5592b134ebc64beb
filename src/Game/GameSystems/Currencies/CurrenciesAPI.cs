/*
 * Forwards static calls to the CurrenciesController singleton, which holds the balances.
 */
using System.Diagnostics.CodeAnalysis;

namespace GameSystems.Currencies;

/// <summary>The way to the balances while the game scene is loaded.</summary>
public static class CurrenciesAPI
{
    public static CurrenciesController Instance => CurrenciesController.Instance;

    /// <summary>
    /// False for a currency the controller does not know, even when the amount is 0.
    /// </summary>
    public static bool HasAmount(CurrencyType type, int amount) => Instance.HasAmount(type, amount);

    public static Option<Currency> Get(CurrencyType type) => TryGet(type, out var currency) ? currency : null;

    public static bool TryGet(CurrencyType type, [NotNullWhen(true)] out Currency? currency) =>
        Instance.TryGet(type, out currency);

    public static int GetAmount(CurrencyType type) => Instance.GetAmount(type);

    public static void Add(CurrencyType type, int amount) => Instance.Add(type, amount);

    /// <summary>
    /// The balance is not checked here: taking 50 from 30 leaves -20, so call HasAmount first where
    /// debt is not allowed.
    /// </summary>
    public static void Substract(CurrencyType type, int amount) => Instance.Substract(type, amount);
}
