/*
 * Slides a hire offer in and out of the HUD and rents one worker as the reward for a video. Init
 * comes first, to wire the button and put the banner outside. ShowReward slides it in and starts a
 * timer; the timer, a successful hire or an outside call to HideReward slides it out again. Slide
 * cancels the pending timer in both directions, so no more than one is waiting.
 */
using R3;

namespace UI;

/// <summary>The HUD banner that offers a shelf worker for a video, and leaves by itself after a minute.</summary>
public sealed class UIRewardHireStaff : Component
{
    private const float SlideSeconds = .5f;

    [Authored] internal Transform _itemMove = null!;
    [Authored] internal Transform _posFrom = null!;
    [Authored] internal Transform _posTo = null!;
    [Authored] internal Button _btnVideo = null!;

    private IDisposable? _disposable;
    private Action? _actionAutoClose;

    /// <summary>
    /// Looked up at each use, so it follows the current map.
    /// </summary>
    private static ShelfWorkerBlackBoard Staff => MapManager.Instance.GetCurrentMap().shelfWorkerBlackBoard;

    public void Init()
    {
        _btnVideo.Clicked += OnClickVideo;
        _itemMove.Position = _posFrom.Position;
    }

    public void ShowReward(Action? actionAutoClose)
    {
        _actionAutoClose = actionAutoClose;
        // Must come before the new timer is stored, because Slide disposes of whatever _disposable
        // holds.
        Slide(isIn: true);
        var stay = TimeSpan.FromSeconds(GameConstants.TIME_HOLD_HIRE_STAFF_MAINSCREEN);
        _disposable = Observable.Timer(stay).Subscribe(_ =>
        {
            HideReward();
            _actionAutoClose?.Invoke();
        });
        AudioManager.Play(AudioConstants.SOUND_NOTIFICATION);
    }

    /// <summary>
    /// Also cancels the timer, so the auto-close action does not run after a hire.
    /// </summary>
    public void HideReward() => Slide(isIn: false);

    protected override void OnDestroyed() => _disposable?.Dispose();

    private static void ReportNoStaff() => Toast.Show(GameConstants.NOTIFICATION_NOTHING_STAFF_AVAILABLE);

    private void Slide(bool isIn)
    {
        _itemMove.TweenMove((isIn ? _posTo : _posFrom).Position, SlideSeconds).Ease(Ease.Linear);
        _btnVideo.Interactable = isIn;
        _disposable?.Dispose();
    }

    private void OnClickVideo()
    {
        MonetizeManager.Instance.lastTimeCarryBoxFood = 0;
        if (Staff.ShelfWorkerManager.AnyWorkerWaitingForHire())
        {
            AdManager.instance.ShowReward(Hire, ReportNoStaff, AdPlacement.OfferStaff);
        }
        else
        {
            ReportNoStaff();
        }
    }

    private void Hire()
    {
        // Rent checks for a free worker again, as the last one may have gone during the video. If
        // it fails, the banner and its timer are left alone.
        if (UIOfferStaff.Rent(1, GameConstants.TIME_RENT_SHELF_WORKER))
        {
            HideReward();
            Toast.Show(GameConstants.NOTIFICATION_HIRE_STAFF_SUCCESS);
        }
        else
        {
            ReportNoStaff();
        }
    }
}
