/*
 * Shows the countdown of a delivery row and handles its two ways of skipping the wait. Init stores
 * the order id and wires both buttons; after that, calls to UpdateTime keep the labels current.
 * Either button ends in the same local Skip, which first tells the caller and then switches the
 * row off.
 */
namespace UI;

/// <summary>
/// The HUD row that counts down to the next delivery, and offers to skip the wait for gems or a video.
/// </summary>
public sealed class UIItemTimeOrderShop : Component
{
    private const int GemPrice = GameConstants.GEM_NEED_SKIP_TIME_SHIP_BOXFOOD;

    [Authored] internal Label txtTime = null!;
    [Authored] internal Label txtGemNeed = null!;
    [Authored] internal Label txtCountOrder = null!;
    [Authored] internal Button _btnSkipTimeAds = null!;
    [Authored] internal Button _btnSkipTimeGem = null!;

    public string IdOrder { get; private set; } = "";

    public void Init(string idOrder, Action onSkipTime)
    {
        SetupSkipButton(onSkipTime);
        IdOrder = idOrder;
    }

    public void SetupSkipButton(Action onSkipTime)
    {
        txtGemNeed.Text = $"{GemPrice}";
        // Cleared first because setup may run again for another order; otherwise one click would
        // also run the earlier callback.
        _btnSkipTimeGem.ClearListeners();
        _btnSkipTimeGem.Clicked += () => PayGems(Skip);
        _btnSkipTimeAds.ClearListeners();
        _btnSkipTimeAds.Clicked += () => AdManager.OfferReward(AdPlacement.SkipTimeBoxfood, Skip);

        void Skip()
        {
            onSkipTime();
            SceneObject.SetActive(false);
        }
    }

    public void UpdateTime(float currentTime, int countOrder)
    {
        txtCountOrder.Text = $"x{countOrder}";
        if (currentTime <= 0)
        {
            // The count is already written by now, but the time label keeps its last text.
            SceneObject.SetActive(false);
            return;
        }

        txtTime.Text = $"Next Delivery in: {Helper.ConvertToMinutes(currentTime)}";
    }

    /// <summary>
    /// Takes the gems before calling onPaid. With too few gems nothing is taken, onPaid is not
    /// called, and the currency shop opens.
    /// </summary>
    private static void PayGems(Action onPaid)
    {
        if (CurrenciesAPI.Instance.HasAmount(CurrencyType.Hard_Currency, GemPrice))
        {
            CurrenciesAPI.Instance.Substract(CurrencyType.Hard_Currency, GemPrice);
            onPaid();
        }
        else
        {
            Toast.Show(GameConstants.NOTIFICATION_NOT_ENOUGH_GEM);
            GameViewsManager.GetView<UICurrencyShop>().Show();
        }
    }
}
