/*
 * Offers to hire staff once 120 seconds pass with no box handled and boxes are waiting, then again
 * every 180 seconds for as long as the neglect lasts. UpdateHirePrompt runs on each update, and
 * _isCanShowRewardHireStaffMainScreen switches it from counting the neglect to counting down to
 * the next prompt.
 */
namespace Monetization;

public sealed partial class MonetizeManager
{
    private const float BoxNeglectSeconds = 120;
    private const float HirePromptInterval = 180;

    /// <summary>Seconds since a delivered box was last handled. Whoever handles one sets it to 0.</summary>
    public float lastTimeCarryBoxFood;

    private bool _isCanShowRewardHireStaffMainScreen;
    private float _timeCoolDownHireStaffMainScreen;

    private static bool AreBoxesWaiting => GameplayManager.Instance.boxFoodManager.BoxCount > 0;

    public void ResetTimeHireStaffMainScreen()
    {
        _isCanShowRewardHireStaffMainScreen = false;
        lastTimeCarryBoxFood = 0;
        RestartHirePromptCooldown();
        UIMainView.HideRewardHireStaff();
    }

    private void UpdateHirePrompt()
    {
        if (_isCanShowRewardHireStaffMainScreen)
        {
            _timeCoolDownHireStaffMainScreen -= Time.Delta;
            // With no boxes waiting the cooldown runs on below 0, so the prompt comes as soon as
            // there is one.
            if (_timeCoolDownHireStaffMainScreen <= 0 && AreBoxesWaiting)
            {
                ShowHirePrompt();
            }

            // The neglect clock stands still in this state, so it reads 0 only after somebody has
            // set it so. That ends the prompts, and counting starts over on the next update.
            _isCanShowRewardHireStaffMainScreen = lastTimeCarryBoxFood != 0;
            return;
        }

        lastTimeCarryBoxFood += Time.Delta;
        if (lastTimeCarryBoxFood >= BoxNeglectSeconds && AreBoxesWaiting)
        {
            _isCanShowRewardHireStaffMainScreen = true;
            ShowHirePrompt();
        }
    }

    private void ShowHirePrompt()
    {
        RestartHirePromptCooldown();
        UIMainView.ShowRewardHireStaff(RestartHirePromptCooldown);
    }

    private void RestartHirePromptCooldown() => _timeCoolDownHireStaffMainScreen = HirePromptInterval;
}
