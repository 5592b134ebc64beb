/*
 * Keeps the two balance labels in step with the currencies and reports their changes. OnStarted
 * launches WatchBalances, which waits until the currencies are initialized, writes the opening
 * amounts and registers a listener for each of the two. A change then goes through ShowBalance,
 * which pulses the panel and rewrites the label, and on to Report, which records the amount and
 * logs an event. The shop and cheat handlers and the gain effect stand apart from that path.
 */
namespace UI;

// The coin and gem counters, and the report of every change to analytics.
public sealed partial class UIMainView
{
    private const int CheatAmount = 1_000_000;
    private const float PulseScale = 1.1f;
    private const float PulseSeconds = .15f;

    [Authored] internal Label _txtCoin = null!;
    [Authored] internal Label _txtGem = null!;
    [Authored] internal Button _btnCheatCoin = null!;
    [Authored] internal Button _btnCheatGem = null!;
    [Authored] internal Button _btnShopCurrency1 = null!;
    [Authored] internal Button _btnShopCurrency2 = null!;
    [Authored] internal Transform _softCurrencyPanel = null!;
    [Authored] internal Transform _hardCurrencyPanel = null!;

    /// <summary>Switches itself off when its animation has played.</summary>
    [Authored] internal SceneObject _fxAddCurrency = null!;

    [Authored] internal Image _iconCurrence = null!;

    /// <summary>By <see cref="CurrencyType"/>.</summary>
    [Authored] internal Sprite[] _spritesAddCurrency = null!;

    [Authored] internal Label _txtAddCurrency = null!;

    public void ShowFxAddCurrency(int amount, CurrencyType currencyType)
    {
        _fxAddCurrency.SetActive(true);
        // The enum's number is the index, so the sprites must be in the enum's order, with one for
        // each value passed here.
        _iconCurrence.ShowNative(_spritesAddCurrency[(int)currencyType]);
        _txtAddCurrency.Text = $"+{amount}";
    }

    protected override void OnStarted() => WatchBalances().Forget();

    private static void ShopCurrency() => GameViewsManager.GetView<UICurrencyShop>().Show();

    /// <summary>
    /// Does nothing unless the CheatGame setting is on, which is read at each click.
    /// </summary>
    private static void Cheat(CurrencyType type)
    {
        if (PlayerPrefsSave.CheatGame)
        {
            CurrenciesAPI.Instance.Add(type, CheatAmount);
        }
    }

    /// <summary>
    /// Writes the present amount itself, so the counter is filled before any change arrives. The
    /// listener is attached only if the currency is found.
    /// </summary>
    private static void Watch(CurrencyType type, Label counter, CurrencyChangeDelegate listener)
    {
        counter.Text = $"{CurrenciesAPI.Instance.GetAmount(type)}";
        if (CurrenciesAPI.Instance.TryGet(type, out var currency))
        {
            currency.Register(listener);
        }
    }

    /// <summary>
    /// Reads the amount from the currency instead of adding the change to the old text. The second
    /// tween starts when the first completes, so the panel grows to 1.1 and is back at 1 after .3
    /// seconds.
    /// </summary>
    private static void ShowBalance(Transform panel, Label counter, Currency currency)
    {
        panel.TweenScale(PulseScale, PulseSeconds).OnComplete(() => panel.TweenScale(1, PulseSeconds));
        counter.Text = $"{currency.Amount}";
    }

    /// <summary>
    /// The sign decides the kind: 50 is logged as earned with volume 50, and -30 as spent with
    /// volume -30. Zero falls on the spent side.
    /// </summary>
    private static void Report(CurrencyType type, string name, int amount)
    {
        var isEarned = amount > 0;
        if (isEarned)
        {
            PlayerPrefsSave.SetEarnCurrency(type, amount);
        }
        else
        {
            PlayerPrefsSave.SetSpendCurrency(type, amount);
        }

        // Logged after the amount is stored, because the total is read back from the same saved
        // figures.
        AnalyticManager.LogEvent(
            isEarned ? "pylon_earn_currency" : "pylon_spend_currency",
            new("currency", name),
            new("position", "ingame"),
            new("volume", amount),
            new("total", isEarned ? PlayerPrefsSave.GetEarnCurrency(type) : PlayerPrefsSave.GetSpendCurrency(type)));
    }

    private async Task WatchBalances()
    {
        await CurrenciesController.WhenInitialized(DestroyToken);
        Watch(CurrencyType.Soft_Currency, _txtCoin, OnChangeSoftCurrency);
        Watch(CurrencyType.Hard_Currency, _txtGem, OnChangeHardCurrency);
    }

    private void OnChangeSoftCurrency(Currency currency, int amount)
    {
        ShowBalance(_softCurrencyPanel, _txtCoin, currency);
        // Posted for coins only, once the counter shows the new balance.
        this.PostEvent(EventID.OnUpdateStatusShop);
        Report(CurrencyType.Soft_Currency, "coin", amount);
    }

    private void OnChangeHardCurrency(Currency currency, int amount)
    {
        ShowBalance(_hardCurrencyPanel, _txtGem, currency);
        Report(CurrencyType.Hard_Currency, "gem", amount);
    }
}
