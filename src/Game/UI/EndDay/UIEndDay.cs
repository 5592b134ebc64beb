/*
 * Show reads the day's figures once, passes them to SetInfo and logs the same values. SetInfo
 * starts a timed sequence that writes the figures and ends in OfferButtons, which brings up the
 * buttons. Both ways out, the next-day button and the video reward, go through OnNextDayClick,
 * which advances the day, hides the report and may later queue the staff offer.
 */
namespace UI;

/// <summary>The daily report. It reveals the day's figures one by one, then offers the next day.</summary>
public sealed class UIEndDay : BaseView
{
    private const float RevealInterval = .75f;
    private const float NextDayDelay = 2;
    private const float PopInSeconds = .5f;
    private const float OfferStaffDelay = 2;
    private const int FlyingCoins = 5;

    [Authored] internal Label _txtCustomer = null!;
    [Authored] internal Label _txtRevenueYesterday = null!;
    [Authored] internal Label _txtRevenueToday = null!;
    [Authored] internal Label _txtSpending = null!;
    [Authored] internal Label _txtDay = null!;
    [Authored] internal Button _btnNextDay = null!;
    [Authored] internal Button _btnWatchAds = null!;
    [Authored] internal MonoCanvasUICurrencyFlow _canvasUICurrency = null!;
    [Authored] internal MonoPageTransitionDirector _monoPageTransition = null!;

    private Vector2 _posNextDay;

    public override void Initialize(CancellationToken propagateCancellationToken)
    {
        base.Initialize(propagateCancellationToken);
        // Remembered before OfferButtons can move the button, so the authored place can be
        // restored on a day with earnings.
        _posNextDay = _btnNextDay.Rect.AnchoredPosition;
    }

    public override void Show()
    {
        base.Show();
        var day = PlayerPrefsSave.CurrentDay;
        var served = PlayerPrefsSave.TOTAL_CUSTOMERS_SERVED_IN_DAY;
        var guests = PlayerPrefsSave.TOTAL_CUSTOMERS_IN_DAY;
        var revenueYesterday = PlayerPrefsSave.GetRevenueByDay(day - 1);
        var revenueToday = PlayerPrefsSave.REVENUE_IN_DAY;
        var spending = PlayerPrefsSave.TOTAL_MONEY_SPENT_IN_DAY;
        SetInfo(served, guests, revenueYesterday, revenueToday, spending, day);
        AudioManager.Play(AudioConstants.SOUND_ENDDAY);
        // Both buttons are hidden at each opening, since the view is reused and they may still be
        // showing from the day before. OfferButtons brings them back once the figures are out.
        _btnNextDay.SceneObject.SetActive(false);
        _btnWatchAds.SceneObject.SetActive(false);
        _monoPageTransition.OnShowAsync(DestroyToken).Forget();
        AnalyticManager.LogSessionEvent(
            "end_day_popup",
            new("guests_are_served", served),
            new("total_guests", guests),
            new("yesterday_revenue", revenueYesterday),
            new("total_spending", spending),
            new("today_revenues", revenueToday));
    }

    public override void Hide()
    {
        AudioManager.Play(AudioConstants.SOUND_HIDE_POPUP);
        base.Hide();
    }

    public void SetInfo(int customer, int customerMax, int revenueYesterday, int revenueToday, int spending, int day)
    {
        _txtDay.Text = $"Day {day}";
        _txtCustomer.Text = $"0/{customerMax}";
        // Blanked so that the previous report's figures do not show while the new ones wait their
        // turn.
        _txtRevenueYesterday.Text = _txtSpending.Text = _txtRevenueToday.Text = "";
        ParallelAnimation(customer, customerMax, revenueYesterday, revenueToday, spending);
        if (revenueToday > 0)
        {
            // The view serves many days, and each adds a handler that captures that day's revenue.
            // Without clearing, one click would also request the offers of earlier days.
            _btnWatchAds.ClearListeners();
            _btnWatchAds.Clicked += () => AdManager.OfferReward(AdPlacement.X2EndDay, () => PayAgain(revenueToday));
        }
    }

    protected override void OnCreated() => _btnNextDay.Clicked += OnNextDayClick;

    private static async Task DelayShowOfferStaff(CancellationToken token)
    {
        // The wait uses the view's DestroyToken, so it carries on after the popup is hidden.
        // Whether a worker is waiting is checked only after these two seconds, in the map that is
        // current by then.
        await Wait.Seconds(OfferStaffDelay, token);
        if (MapManager.Instance.GetCurrentMap().shelfWorkerBlackBoard.ShelfWorkerManager.AnyWorkerWaitingForHire())
        {
            GameViewsManager.GetView<UIOfferStaff>().ShowQueue();
        }
    }

    /// <summary>
    /// The figures appear at .75, 1.5, 2.25 and 3 seconds: customers, yesterday's revenue,
    /// spending, today's revenue. The buttons follow on completion.
    /// </summary>
    private void ParallelAnimation(
        int customer, int customerMax, int revenueYesterday, int revenueToday, int spending) =>
        Tweens.Sequence()
            .ThenWait(RevealInterval).Then(() => _txtCustomer.Text = $"{customer}/{customerMax}")
            .ThenWait(RevealInterval).Then(() => _txtRevenueYesterday.Text = $"{revenueYesterday}")
            .ThenWait(RevealInterval).Then(() => _txtSpending.Text = $"{spending}")
            .ThenWait(RevealInterval).Then(() => _txtRevenueToday.Text = $"{revenueToday}")
            .OnComplete(() => OfferButtons(hasEarned: revenueToday > 0))
            .For(this);

    private void OfferButtons(bool hasEarned)
    {
        _btnWatchAds.SceneObject.SetActive(hasEarned);
        // With no earnings the video button stays hidden, so the next-day button moves to X 0 and
        // keeps its height. With earnings it returns to its remembered place.
        _btnNextDay.Rect.AnchoredPosition = hasEarned ? _posNextDay : _posNextDay with { X = 0 };
        // Counted in unscaled time, so a changed game speed does not alter the delay. A video
        // button, if offered, is therefore on screen two seconds before the way onward.
        Tweens.AfterUnscaled(NextDayDelay, () =>
        {
            _btnNextDay.SceneObject.SetActive(true);
            _btnNextDay.Transform.LocalScale = Vector3.Zero;
            _btnNextDay.Transform.TweenScale(1, PopInSeconds).Ease(Ease.OutBack);
        }).For(this);
    }

    private void PayAgain(int revenue)
    {
        // The day advances before the payment, so the coins are added after NextDay has run. The
        // amount was captured in SetInfo and does not depend on the day's counters: revenue of 300
        // pays another 300.
        OnNextDayClick();
        CurrenciesAPI.Instance.Add(CurrencyType.Soft_Currency, revenue);
        _canvasUICurrency.Rent(CurrencyType.Soft_Currency, FlyingCoins, null).Forget();
    }

    private void OnNextDayClick()
    {
        AudioManager.Play(AudioConstants.SOUND_BUTTON_CLICK);
        GameplayManager.Instance.dayNightManager.NextDay();
        Hide();
        DelayShowOfferStaff(DestroyToken).Forget();
    }
}
