/*
 * Holds one amount and a delegate chain of listeners. Setting Amount notifies nobody:
 * CurrenciesController sets it first and then calls InvokeChangeEvent, so listeners already read
 * the new balance.
 */
namespace GameSystems.Currencies;

/// <summary>One balance and those who listen to it.</summary>
public sealed class Currency(int amount) : IDisposable
{
    private CurrencyChangeDelegate? _onCurrencyChange;

    public int Amount { get; internal set; } = amount;

    public void Register(CurrencyChangeDelegate listener) => _onCurrencyChange += listener;

    public void Unregister(CurrencyChangeDelegate listener) => _onCurrencyChange -= listener;

    public void InvokeChangeEvent(int difference) => _onCurrencyChange?.Invoke(this, difference);

    public void Dispose() => _onCurrencyChange = null;
}
