using System.Diagnostics.CodeAnalysis;

namespace GameSystems.Currencies;

/// <summary>
/// Owns the balances and saves each as it changes. It never refuses: a buyer checks the balance first.
/// </summary>
public sealed class CurrenciesController : SingletonBehaviour<CurrenciesController>
{
    private readonly Dictionary<CurrencyType, int> _idToIndexMap = [];
    private Currency[] _currencies = [];

    public ReadOnlyMemory<Currency> Currencies => _currencies;

    internal Span<Currency> CurrenciesInternal => _currencies;

    public bool TryGet(CurrencyType id, [NotNullWhen(true)] out Currency? currency) =>
        (currency = _idToIndexMap.TryGetValue(id, out var index) ? _currencies[index] : null) is not null;

    public bool HasAmount(CurrencyType id, int amount) => TryGet(id, out var currency) && currency.Amount >= amount;

    public int GetAmount(CurrencyType id) => TryGet(id, out var currency) ? currency.Amount : 0;

    public void Add(CurrencyType id, int amount)
    {
        if (TryGet(id, out var currency))
        {
            // A balance that would pass what an int holds stops at its end, rather than turn round to a debt of
            // billions; the listeners hear what really changed.
            var before = currency.Amount;
            currency.Amount = int.CreateSaturating((long)before + amount);
            currency.InvokeChangeEvent(currency.Amount - before);
            PlayerPrefsSave.Set_Currency(id, currency.Amount);
        }
    }

    public void Substract(CurrencyType id, int amount) => Add(id, -amount);

    protected override void OnStarted() => InitializeAsync().Forget();

    protected override void OnDestroyed()
    {
        Array.ForEach(_currencies, static currency => currency.Dispose());
        _idToIndexMap.Clear();
        base.OnDestroyed();
    }

    private static bool HasData(CurrencyType id) => PlayerPrefsSave.HasKey(id.ToString());

    private async Task InitializeAsync()
    {
        await GameplayManager.WhenInitialized(DestroyToken);
        OnInitialize((CookingDatabaseAPI.CurrencyDataTable?.Entries ?? default).Span);
        Initialized = true;
    }

    private void OnInitialize(ReadOnlySpan<CurrencyData> rows)
    {
        _currencies = new Currency[rows.Length];
        for (var i = 0; i < rows.Length; i++)
        {
            var (id, defaultAmount) = rows[i];
            CurrenciesInternal[i] = new Currency(HasData(id) ? PlayerPrefsSave.Get_Currency(id) : (int)defaultAmount);
            _idToIndexMap.TryAdd(id, i);
        }
    }
}
