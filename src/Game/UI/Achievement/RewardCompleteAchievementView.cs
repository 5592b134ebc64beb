/*
 * Fills a milestone chest through Init, which sets its icon and texts and ends with UpdateInfo.
 * UpdateInfo can then be called alone to refresh the done mark as the total of completed missions
 * grows.
 */
namespace UI;

/// <summary>A milestone chest on the mission bar.</summary>
public sealed class RewardCompleteAchievementView : Component
{
    private const float CurrencyScale = .9f;
    private const float ItemScale = .5f;

    [Authored] internal Label _txtCountComplete = null!;
    [Authored] internal Image _imageIconReward = null!;
    [Authored] internal Label _txtCountReward = null!;
    [Authored] internal SceneObject _bgDone = null!;

    private MissionComplete? _missionComplete;

    public void Init(MissionComplete missionComplete)
    {
        _missionComplete = missionComplete;
        var isItem = MissionLooks.IsItem(missionComplete.typeReward);
        _imageIconReward.Transform.LocalScale = new Vector3(isItem ? ItemScale : CurrencyScale);
        _imageIconReward.ShowReward(missionComplete.typeReward, missionComplete.nameReward);
        _txtCountComplete.Text = $"{missionComplete.countComplete}";
        _txtCountReward.Text = $"{missionComplete.countReward}";
        UpdateInfo();
    }

    /// <summary>
    /// The mark shows from the exact count on, so a milestone of 4 is done at 4. Before Init the
    /// count is null, the comparison is false and the mark stays off.
    /// </summary>
    public void UpdateInfo() =>
        _bgDone.SetActive(PlayerPrefsSave.TotalMissionComplete >= _missionComplete?.countComplete);
}
