/*
 * Shows one mission tier as a row and lets the player claim it. SetData stores the ids and fills
 * the fixed parts, UpdateInfo redraws what depends on progress, and UpdatePosition moves the row
 * among its siblings. Progress and claims are read afresh from PlayerPrefsSave, so a change made
 * elsewhere shows after a call to UpdateInfo. The conditions there leave exactly one of the three
 * buttons visible.
 */
namespace UI;

/// <summary>One tier of a mission in the list: under way, then ready to claim, then completed.</summary>
public sealed class ItemAchievement : Component
{
    [Authored] internal Label _txtContent = null!;
    [Authored] internal Label _txtCountNeed = null!;
    [Authored] internal Image _imgProgress = null!;
    [Authored] internal UIRewardAchievement[] uiRewardAchievement = null!;
    [Authored] internal Button _btnClaim = null!;
    [Authored] internal Button _btnGoToMission = null!;
    [Authored] internal Button _btnComplete = null!;

    private int _targetProgress;
    private int _idAchievement;
    private AchievementData _achievementData;
    private int _currentSubAchievement;
    /// <summary>
    /// Set only when a claimed row has been moved down, after which UpdatePosition leaves it alone.
    /// A reached row keeps it false, so it can rise to the top first and still sink once claimed.
    /// </summary>
    private bool _isDonePosition;

    private int Progress => PlayerPrefsSave.GetProgressAchievement(_idAchievement);

    private bool IsReached => Progress >= _targetProgress || IsPastLastTier;

    private bool IsClaimed =>
        PlayerPrefsSave.IsDoneSubAchievement(_idAchievement, _currentSubAchievement) || IsPastLastTier;

    /// <summary>
    /// With three tiers the valid indexes are 0 to 2, so 3 is past the last. Such a row counts as
    /// both reached and claimed, whatever the saved progress.
    /// </summary>
    private bool IsPastLastTier => _currentSubAchievement >= _achievementData.subAchievement.Length;

    public void SetData(int idAchievement, int currentSubAchievement, AchievementData achievementData)
    {
        _idAchievement = idAchievement;
        _currentSubAchievement = currentSubAchievement;
        _achievementData = achievementData;
        InitInfo();
        if (IsClaimed)
        {
            Transform.SiblingIndex = int.MaxValue;
        }
    }

    public void UpdateInfo()
    {
        _txtCountNeed.Text = $"{Progress}/{_targetProgress}";
        // The cast keeps the fraction: 3 of 4 fills .75, where whole numbers would give 0.
        _imgProgress.FillAmount = (float)Progress / _targetProgress;
        _btnGoToMission.SceneObject.SetActive(!IsReached);
        _btnClaim.SceneObject.SetActive(IsReached && !IsClaimed);
        _btnComplete.SceneObject.SetActive(IsReached && IsClaimed);
        foreach (var slot in uiRewardAchievement)
        {
            slot.iconLock.SceneObject.SetActive(!IsReached);
            slot.txtCountReward.SceneObject.SetActive(IsReached);
        }
    }

    public void ClaimReward()
    {
        // Tested before IsReached, so a repeated click on a claimed row pays nothing and shows no
        // toast.
        if (IsClaimed)
        {
            return;
        }

        if (!IsReached)
        {
            Toast.Show(GameConstants.NOTIFICATION_MISSION_NOT_COMPLETE);
            return;
        }

        AchievementManager.Instance.ClaimRewardAchievement(_achievementData, _idAchievement, _currentSubAchievement);
        // Both calls read the saved state again, so they have to follow the claim to show the row
        // as completed and move it down.
        UpdateInfo();
        UpdatePosition();
        AudioManager.Play(AudioConstants.SOUND_COLLECT_MONEY_2);
    }

    /// <summary>A claimed row sinks to the bottom, once; a reached one rises to the top.</summary>
    public void UpdatePosition()
    {
        if (!_isDonePosition && (IsClaimed || IsReached))
        {
            _isDonePosition = IsClaimed;
            Transform.SiblingIndex = IsClaimed ? int.MaxValue : 0;
        }
    }

    private static void GoToMission()
    {
        GameViewsManager.GetView<UIAchievement>().Hide();
        AudioManager.Play(AudioConstants.SOUND_BUTTON_CLICK);
    }

    private void InitInfo()
    {
        // Past the last tier there is no entry to read, so the row borrows the last tier's wording
        // and target.
        var tier = _achievementData.subAchievement[IsPastLastTier ? ^1 : _currentSubAchievement];
        _targetProgress = tier.countNeed;
        _txtContent.Text = MissionLooks.Wording(_achievementData, _targetProgress);
        // Each call adds the handlers once more, so a row takes SetData a single time, as the
        // mission list does for the rows it spawns.
        _btnClaim.Clicked += ClaimReward;
        _btnGoToMission.Clicked += GoToMission;
        foreach (var (index, slot) in uiRewardAchievement.Index())
        {
            // Slots beyond the tier's rewards are hidden: with two rewards and three slots, the
            // third goes. The ActiveSelf test below then also keeps the index within the rewards.
            slot.objReward.SetActive(!IsPastLastTier && index < tier.rewardAchievement.Length);
            if (slot.objReward.ActiveSelf)
            {
                var reward = tier.rewardAchievement[index];
                slot.txtCountReward.Text = $"+{reward.countReward}";
                slot.imgIcon.ShowReward(reward.typeReward, reward.nameReward);
            }
        }

        UpdateInfo();
    }

    /// <summary>The widgets that show one of the tier's rewards.</summary>
    public sealed record UIRewardAchievement(
        SceneObject objReward, Label txtCountReward, Image imgIcon, Image iconLock);
}
