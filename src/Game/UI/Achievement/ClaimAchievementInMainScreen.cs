/*
 * Offers one claimable mission tier at a time on a banner that moves between two marker positions.
 * SetData fills it and stores the ids that ClaimAchievement later uses, so it has to come before
 * the banner is shown. ShowCLaim slides it in with a sound, ContinueShow does so silently, and
 * both restart the timer that slides it out. A claim hides the banner at once and asks the manager
 * to check again for claimable tiers.
 */
using R3;

namespace UI;

/// <summary>The HUD banner that slides in for a few seconds when a mission's tier can be claimed.</summary>
public sealed class ClaimAchievementInMainScreen : Component
{
    private const float TIME_SHOW_CLAIM = 5;
    private const float SlideSeconds = .5f;

    [Authored] internal Label _txtContent = null!;
    [Authored] internal Button _btnClaim = null!;
    [Authored] internal Transform _itemMove = null!;
    [Authored] internal Transform _posFrom = null!;
    [Authored] internal Transform _posTo = null!;

    /// <summary>Each has a label for the amount as its first child.</summary>
    [Authored] internal Image[] _imgIconReward = null!;

    private int _idAchievement;
    private int _currentSubAchievement;
    private AchievementData _achievementData;
    private IDisposable? _disposable;

    public void ShowCLaim()
    {
        ContinueShow();
        AudioManager.Play(AudioConstants.SOUND_NOTIFICATION);
    }

    public void ContinueShow()
    {
        // A slide-out may still be running, and would pull the same transform the other way.
        _itemMove.KillTweens();
        _itemMove.TweenMove(_posTo.Position, SlideSeconds).Ease(Ease.OutBack);
        // Without this, a banner shown again after 4 seconds would leave 1 second later, on the
        // old timer.
        _disposable?.Dispose();
        _disposable = Observable.Timer(TimeSpan.FromSeconds(TIME_SHOW_CLAIM))
            .Subscribe(_ => _itemMove.TweenMove(_posFrom.Position, SlideSeconds).Ease(Ease.Linear));
    }

    public void HideClaim()
    {
        // The timer is left running. If it fires later, its slide starts and ends at _posFrom, so
        // nothing is seen to move.
        _itemMove.KillTweens();
        _itemMove.Position = _posFrom.Position;
        HideRewards();
    }

    public void SetData(AchievementData achievementData, int idAchievement, int currentSubAchievement)
    {
        PlayerPrefsSave.DoneViewSubAchievement(idAchievement, currentSubAchievement);
        _achievementData = achievementData;
        _idAchievement = idAchievement;
        _currentSubAchievement = currentSubAchievement;
        var tier = achievementData.subAchievement[currentSubAchievement];
        _txtContent.Text = MissionLooks.Wording(achievementData, tier.countNeed);

        // The last tier's banner may have left unclaimed, with its rewards still on it.
        HideRewards();
        // Zip stops at the shorter side: a tier with one reward turns on one icon, and the others
        // stay hidden by HideRewards.
        foreach (var (icon, reward) in _imgIconReward.Zip(tier.rewardAchievement))
        {
            icon.SceneObject.SetActive(true);
            icon.ShowReward(reward.typeReward, reward.nameReward);
            // Only ingredients and spices show an amount. The text is emptied for the rest, as the
            // label may still hold an earlier tier's.
            icon.Transform.GetChild(0).Get<Label>().Text =
                MissionLooks.IsItem(reward.typeReward) ? $"+{reward.countReward}" : "";
        }
    }

    public void ClaimAchievement()
    {
        var missions = AchievementManager.Instance;
        // The tier may have been claimed from the mission list while the banner was up. It is then
        // not paid twice, but the banner still closes.
        if (!PlayerPrefsSave.IsDoneSubAchievement(_idAchievement, _currentSubAchievement))
        {
            missions.ClaimRewardAchievement(_achievementData, _idAchievement, _currentSubAchievement);
        }

        AudioManager.Play(AudioConstants.SOUND_COLLECT_MONEY_2);
        HideClaim();
        missions.ReCheckClaimAchievement();
    }

    protected override void OnCreated()
    {
        _btnClaim.Clicked += ClaimAchievement;
        HideClaim();
    }

    protected override void OnDestroyed() => _disposable?.Dispose();

    private void HideRewards()
    {
        foreach (var icon in _imgIconReward)
        {
            icon.SceneObject.SetActive(false);
        }
    }
}
