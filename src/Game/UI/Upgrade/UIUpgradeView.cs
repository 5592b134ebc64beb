/*
 * Opens the upgrade cards together with the progress bar they share. Show subscribes to the
 * balances, resets the bar and then initializes the cards, which add their stars to it; Hide
 * undoes all of this and prepares pictures for the next opening. Every Show needs its Hide, or
 * balance and button handlers would pile up. While the screen is open, any change of balance makes
 * all the cards check their prices again.
 */
namespace UI;

/// <summary>
/// The screen on which the restaurant is upgraded. Customers' patience stands still while it is open.
/// </summary>
public sealed class UIUpgradeView : BaseView
{
    /// <summary>
    /// With a capacity of 100, each star is worth one percent of the bar.
    /// </summary>
    private const int StarsInAll = 100;

    [Authored] internal Button _buttonClose = null!;
    [Authored] internal UIProgressElement _progressElement = null!;
    [Authored] internal UIUpgradeElement[] _elements = null!;

    public IReadOnlyList<UIUpgradeElement> Elements => _elements;

    /// <summary>
    /// Skips a currency that cannot be found. Show and Hide both walk this list, so what is
    /// registered is also unregistered.
    /// </summary>
    private static IEnumerable<Currency> Balances
    {
        get
        {
            foreach (var type in new[] { CurrencyType.Soft_Currency, CurrencyType.Hard_Currency })
            {
                if (CurrenciesAPI.Instance.TryGet(type, out var currency))
                {
                    yield return currency;
                }
            }
        }
    }

    public override void Initialize(CancellationToken propagateCancellationToken)
    {
        base.Initialize(propagateCancellationToken);
        _buttonClose.Clicked += Hide;
        PrepareWhenReady().Forget();
    }

    public override void Show()
    {
        base.Show();
        this.PostEvent(EventID.OnTogglePauseTimeOrder, true);
        foreach (var balance in Balances)
        {
            balance.Register(OnChangedCurrency);
        }

        // Capacity and empty bar come first, because the cards add their stars to this bar while
        // they initialize.
        _progressElement.SetData(0, StarsInAll);
        _progressElement.Initialize();
        Array.ForEach(_elements, element => element.Initialize());
    }

    public override void Hide()
    {
        base.Hide();
        this.PostEvent(EventID.OnTogglePauseTimeOrder, false);
        AudioManager.Play(AudioConstants.SOUND_HIDE_POPUP);
        Array.ForEach(_elements, element => element.Cleanup());
        // Resets the total to zero, ready for the cards to add their stars at the next opening.
        _progressElement.Cleanup();
        foreach (var balance in Balances)
        {
            balance.Unregister(OnChangedCurrency);
        }

        this.PostEvent(EventID.OnClosedPopupUpgrade);

        // Painting them let the pictures' pixels go; the next opening may need them again, or the next level's.
        Array.ForEach(_elements, element => element.PreparePictures());
    }

    private async Task PrepareWhenReady()
    {
        // The pictures depend on the store level and the saved part levels, so this waits for the
        // game to be initialized. Destroying the view cancels the wait.
        await GameplayManager.WhenInitialized(DestroyToken);
        Array.ForEach(_elements, element => element.PreparePictures());
    }

    private void OnChangedCurrency(Currency currency, int amount) =>
        Array.ForEach(_elements, element => element.UpdateAffordabilityStatus());
}
