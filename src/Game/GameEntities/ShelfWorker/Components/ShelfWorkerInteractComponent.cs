/*
 * Shows the reward button while a waiting worker is hovered over, and hires that worker once the
 * video has paid out. Both a new hire and one resumed at start go through Hire to
 * ShelfWorkerBlackBoard, which starts the countdown. The time left is stored under the object's
 * name, so workers need distinct names to keep separate hires.
 */
using static GameSystems.Audio.AudioConstants;

namespace GameEntities;

/// <summary>
/// Lets the player hire a waiting worker for a video, and picks up a hire that a restart interrupted.
/// </summary>
public sealed class ShelfWorkerInteractComponent : InteractableObject, IInteracableAds
{
    /// <summary>The least time between two greetings.</summary>
    private const float TIME_ACTION_INTERACT = 1;

    private const float HireTime = 300;

    [Authored] internal ShelfWorkerAIComponent _shelfWorkerAIComponent = null!;

    private Animator _animator = null!;
    private float _timeTemp;

    private bool IsForHire => _shelfWorkerAIComponent.StateMachine.ActiveId == ShelfWorkerState.WaitingForHire;

    protected override void OnStarted()
    {
        _animator = FindInChildren<Animator>()!;
        var remaining = PlayerPrefsSave.GetShelfWorkerTime(Name);
        // The countdown's last save is zero or below, so a finished hire is not resumed.
        if (remaining > 0)
        {
            Hire(remaining);
        }
    }

    public override void OnHoverIn()
    {
        if (!IsForHire)
        {
            return;
        }

        UIInput.SetActiveButtonReward(true);
        // Limits the greeting, not the button. After a greeting at 5.0, hovering again at 5.7
        // stays silent, and at 6.1 greets again.
        if (Time.Now - _timeTemp > TIME_ACTION_INTERACT)
        {
            AudioManager.Play(SOUND_MALE_HELLO);
            _animator.SetTrigger("Hello");
            _timeTemp = Time.Now;
        }
    }

    public override void OnHoverOut() => UIInput.SetActiveButtonReward(false);

    public override void OnInteract()
    {
    }

    public override void OnTapToSelect()
    {
    }

    public void OnInteractAds() => AdManager.OfferReward(AdPlacement.ShelfWorker, OnRewarded);

    private void OnRewarded()
    {
        // Checked again because the state may have changed since the video was offered. The button
        // is hidden and the timer reset either way.
        if (IsForHire)
        {
            Hire(HireTime);
            Toast.Show(GameConstants.NOTIFICATION_HIRE_STAFF_SUCCESS);
            AchievementManager.Instance.UpdateAchievement(MissionIds.HireWorker, 1);
        }

        UIInput.SetActiveButtonReward(false);
        MonetizeManager.Instance.ResetTimeHireStaffMainScreen();
    }

    private void Hire(float seconds) => ShelfWorkerBlackBoard.Current.RentShelfWorker(new(SceneObject), seconds);
}
