namespace UI;

/// <summary>The mission list: a row for every tier of every mission, under the bar with the milestone chests.</summary>
public sealed class UIAchievement : BaseView
{
    private const float TierCount = 16;
    private const float ListHeight = 2700;
    private const float ScrollSeconds = .5f;

    [Authored] internal Button _btnClose = null!;
    [Authored] internal Template<ItemAchievement> _rowTemplate = null!;
    [Authored] internal RectTransform _content = null!;
    [Authored] internal ScrollView _scrollRect = null!;
    [Authored] internal Image _imgProgress = null!;
    [Authored] internal RewardCompleteAchievementView[] _rewardCompleteAchievementViews = null!;

    private readonly List<ItemAchievement> _listItemAchievement = [];
    private bool _isInit;

    public override void Initialize(CancellationToken propagateCancellationToken)
    {
        base.Initialize(propagateCancellationToken);
        _btnClose.Clicked += () =>
        {
            AudioManager.Play(AudioConstants.SOUND_HIDE_POPUP);
            Hide();
        };
    }

    /// <summary>Builds the list for the current restaurant, as soon as the game is ready.</summary>
    public void Init() => Build().Forget();

    public void ClearData()
    {
        _listItemAchievement.ForEach(row => row.SceneObject.Destroy());
        _listItemAchievement.Clear();
        _isInit = false;
    }

    public override void Show()
    {
        AudioManager.Play(AudioConstants.SOUND_SHOW_POPUP_2);
        base.Show();
        if (_isInit)
        {
            _listItemAchievement.ForEach(row => row.UpdateInfo());

            // A tier reached since the list was built would otherwise wait unseen below the fold. Taken from the
            // last row up, the reached ones keep their order at the top.
            for (var index = _listItemAchievement.Count - 1; index >= 0; index--)
            {
                _listItemAchievement[index].UpdatePosition();
            }

            UpdateInfoRewardCompleteAchievement();
        }
        else
        {
            Init();
        }

        Tweens.AfterUnscaled(ScrollSeconds, () => _scrollRect.TweenVerticalPosition(1, ScrollSeconds).Ease(Ease.Linear))
            .For(this);
    }

    public void UpdateInfoRewardCompleteAchievement()
    {
        foreach (var chest in _rewardCompleteAchievementViews)
        {
            chest.UpdateInfo();
        }

        _imgProgress.FillAmount = PlayerPrefsSave.TotalMissionComplete / TierCount;
    }

    private async Task Build()
    {
        await GameplayManager.WhenInitialized(DestroyToken);

        // Two requests may have been waiting, and the list is needed only once.
        if (!_isInit)
        {
            SpawnAchievement();
            PreparePictures();
            InitViewRewardCompleteAchievement();
            UpdateInfoRewardCompleteAchievement();
            _isInit = true;
            _content.SizeDelta = new Vector2(0, ListHeight);
        }
    }

    private void SpawnAchievement()
    {
        foreach (var (index, mission) in AchievementManager.Instance.listAchievement.Index())
        {
            for (var tier = 0; tier < mission.subAchievement.Length; tier++)
            {
                var row = _rowTemplate.Instantiate(_content);
                row.SetData(index, tier, mission);
                _listItemAchievement.Add(row);
            }
        }
    }

    private void InitViewRewardCompleteAchievement()
    {
        var milestones = AchievementManager.Instance.listRewardCompleteAchievement;
        foreach (var (chest, milestone) in _rewardCompleteAchievementViews.Zip(milestones))
        {
            chest.Init(milestone);
        }
    }
}
