/*
 * Offers two rentals, each with its own button, worker count and duration. A click goes to Offer,
 * which checks that enough workers are waiting and shows the video; the reward then runs Hire,
 * which rents them through Rent and closes the view. Rent is static and keeps no state of the
 * view, so the HUD's hire banner uses it too. Both routes therefore share one availability check
 * and one way of counting achievements.
 */
namespace UI;

/// <summary>Offers one shelf worker for a while, or two for longer, each for a video.</summary>
public sealed class UIOfferStaff : BaseView
{
    private const string NoStaff = GameConstants.NOTIFICATION_NOTHING_STAFF_AVAILABLE;

    [Authored] internal Button _buttonWatchAdsForOne = null!;
    [Authored] internal Button _buttonWatchAdsForTwo = null!;
    [Authored] internal Button _buttonClose = null!;
    [Authored] internal Label _lableTimeForOne = null!;
    [Authored] internal Label _labelTimeForTwo = null!;
    [Authored] internal float _time1;
    [Authored] internal float _time2;

    private static ShelfWorkerBlackBoard Staff => ShelfWorkerBlackBoard.Current;

    public override void Initialize(CancellationToken propagateCancellationToken)
    {
        base.Initialize(propagateCancellationToken);
        PreparePictures();
    }

    public override void Hide()
    {
        base.Hide();
        PreparePictures();
    }

    protected override void OnCreated()
    {
        _buttonWatchAdsForOne.Clicked += WatchAdsForOneOnClick;
        _buttonWatchAdsForTwo.Clicked += WatchAdsForTwoOnClick;
        _buttonClose.Clicked += CloseOnClick;
    }

    protected override void OnStarted()
    {
        // The labels use the same fields that the buttons pass to Offer, so the time shown is the
        // time rented. They are written once, so a later change to the fields would not show.
        _lableTimeForOne.Text = RentalText(_time1);
        _labelTimeForTwo.Text = RentalText(_time2);
    }

    /// <summary>
    /// The colour tags surround only the converted time, so the rest keeps the label's own colour.
    /// </summary>
    private static string RentalText(float seconds) =>
        $"Use in <color=yellow>{Helper.ConvertToMinutes(seconds)}</color> minute";

    /// <summary>
    /// Returns false before renting anyone if the amount is zero or negative, or if the manager
    /// reports too few workers waiting.
    /// </summary>
    internal static bool Rent(int amount, float duration)
    {
        var workers = Staff.ShelfWorkerManager;
        Log.Debug($"Shelf worker available: {workers.UnusedCount}");
        if (amount <= 0 || !workers.AnyWorkerWaitingForHire(amount))
        {
            return false;
        }

        Log.Debug($"Rent {amount} shelf workers for {duration} seconds");
        // A worker is fetched anew for each round, and the loop ends early if none is found.
        // Renting two moves the achievement on by 1 twice.
        for (var i = 0; i < amount && workers.TryGetWorkerWaitingForHire(out var worker); i++)
        {
            Staff.RentShelfWorker(worker.SceneObject, duration);
            AchievementManager.Instance.UpdateAchievement(MissionIds.HireWorker, 1);
        }

        return true;
    }

    private void WatchAdsForOneOnClick() => Offer(1, _time1);

    private void WatchAdsForTwoOnClick() => Offer(2, _time2);

    private void CloseOnClick() => Hide();

    private void Offer(int amount, float duration)
    {
        // Asked before the video, so that nobody watches one for workers who are not there.
        if (Staff.ShelfWorkerManager.AnyWorkerWaitingForHire(amount))
        {
            AdManager.OfferReward(AdPlacement.OfferStaff, () => Hire(amount, duration), NoStaff);
        }
        else
        {
            Toast.Show(NoStaff);
        }
    }

    /// <summary>
    /// Runs after the video, when the earlier check may no longer hold, so the result of Rent
    /// decides. On failure the view stays open.
    /// </summary>
    private void Hire(int amount, float duration)
    {
        if (!Rent(amount, duration))
        {
            Toast.Show(NoStaff);
            return;
        }

        Hide();
        Toast.Show(GameConstants.NOTIFICATION_HIRE_STAFF_SUCCESS);
        // Reached only after a successful rental, so a failed one leaves this timing as it was.
        MonetizeManager.Instance.ResetTimeHireStaffMainScreen();
    }
}
