namespace GameSystems.Upgrades;

/// <summary>
/// A part that celebrates a purchase when the upgrade view closes. The last purchase, whichever part it was, also opens
/// the way to the second restaurant. It listens only while its own restaurant is the current one.
/// </summary>
public abstract class CelebratedUpgradeComponent : EstablishmentUpgradeComponent
{
    [Authored] internal ParticleSystem _particleSystem = null!;

    private bool _isLevelUp;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        this.RegisterListener(EventID.OnClickUpgradeComplete, OnPurchase);
        this.RegisterListener(EventID.OnClosedPopupUpgrade, OnViewClosed);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        this.RemoveListener(EventID.OnClickUpgradeComplete, OnPurchase);
        this.RemoveListener(EventID.OnClosedPopupUpgrade, OnViewClosed);
    }

    protected virtual void Celebrate()
    {
        _particleSystem.SceneObject.SetActive(true);
        _particleSystem.Play();
        AudioManager.Play(AudioConstants.SOUND_POST_UPGRADE);
    }

    private static void OpenSecondRestaurantIfDue()
    {
        if (MapManager.IsFullyUpgraded && PlayerPrefsSave.TutorialUnlockMap2 == TutorialManager.Map2Locked)
        {
            PlayerPrefsSave.TutorialUnlockMap2 = TutorialManager.Map2Shown;
            TutorialManager.Instance.DrawArrowTutorialToMap2();
            GameViewsManager.GetView<UIUnlockMap2>().ShowQueue();
        }
    }

    private void OnPurchase(object? payload) => _isLevelUp |= payload is EstablishmentType type && type == _type;

    private void OnViewClosed(object? payload)
    {
        if (_isLevelUp)
        {
            _isLevelUp = false;
            Celebrate();
        }

        // Also without a purchase, for a player who quit while the view was still open after the last one.
        OpenSecondRestaurantIfDue();
    }
}
