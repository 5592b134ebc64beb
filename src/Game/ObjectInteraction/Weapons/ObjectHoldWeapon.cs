/*
 * Lends one weapon and takes it back. A rack without isInteractableRewardAds hands it over in
 * OnInteract; a rack with it does so only while RentalTime is above zero, and otherwise the player
 * goes through OnInteractAds, whose reward runs Rent. During a rental CountDown lowers the saved
 * time and posts OnUpdateTimeWeapon, on which the enabled racks refresh their badges.
 * MoveToOriginPos ends the loan, either when the dropped weapon has come to rest or when the time
 * runs out in the player's hand.
 */
using R3;

namespace ObjectInteraction;

/// <summary>A weapon's rack. It lends the weapon, for free or for a video, and takes it back once dropped.</summary>
public sealed class ObjectHoldWeapon : InteractableObject, IInteracableAds
{
    private const float RentalSeconds = GameConstants.TIME_REWARD_ADS_WEAPON;

    [Authored] public bool isInteractableRewardAds;
    [Authored] internal bool _isOnMap;
    [Authored] internal Transform _parentWeapon = null!;
    [Authored] internal Weapon _prefabWeapon = null!;
    [Authored] internal SceneObject? _objAds;
    [Authored] internal Label? _txtTime;
    [Authored] internal Label? _txtTimeAds;

    private Vector3 _originPos;
    private Vector3 _originAngle;
    private Routine? _disposableTimeRewardAds;

    public WeaponId weaponId => _prefabWeapon.weaponId;

    /// <summary>Whether the weapon can be had only for a video.</summary>
    public bool IsInteractableRewardAds => isInteractableRewardAds && RentalTime <= 0;

    /// <summary>Whether a rental has time left.</summary>
    public bool IsInAvailableRewardAds => isInteractableRewardAds && RentalTime > 0;

    private static UIMainView Hud => GameViewsManager.GetView<UIMainView>();

    // Shared by every rack of this kind, in both restaurants.
    private float RentalTime
    {
        get => PlayerPrefsSave.GetTimeWeapon(weaponId.ToString());
        set => PlayerPrefsSave.SaveTimeWeapon(weaponId.ToString(), value);
    }

    public override void OnHoverIn()
    {
        // A rack on the map offers the video unless a rental is running, and so does a video rack
        // without time left. The others offer the plain button, and only to a free hand.
        if ((_isOnMap && !IsInAvailableRewardAds) || IsInteractableRewardAds)
        {
            UIInput.SetActiveButtonReward(true);
        }
        else if (PlayerController.StatusHand == StatusHandPlayer.Free)
        {
            UIInput.SetActiveButton(UIInput.btnInteraction, true);
        }
    }

    public override void OnHoverOut()
    {
        if (_isOnMap || IsInteractableRewardAds)
        {
            UIInput.SetActiveButtonReward(false);
        }
        else
        {
            UIInput.SetActiveButton(UIInput.btnInteraction, false);
        }
    }

    public override void OnInteract()
    {
        // Without time left the weapon is handed out by Rent alone, after the video.
        if (IsInteractableRewardAds)
        {
            return;
        }

        PlayerController.GrabObject(_prefabWeapon.SceneObject);
        if (IsInAvailableRewardAds)
        {
            OnTimeRewardAdsReduce();
        }

        // An empty rack should not be usable; MoveToOriginPos switches the collider on again with
        // the weapon's return.
        EnableCollider = false;
    }

    public override void OnTapToSelect()
    {
        // A tap on a map rack does nothing unless a rental is running.
        if (!_isOnMap || IsInAvailableRewardAds)
        {
            OnInteract();
        }
    }

    public void OnInteractAds() => AdManager.OfferReward(AdPlacement.RewardWeapon, Rent);

    /// <summary>
    /// Stopping the countdown here leaves the remaining RentalTime in the save, so the player can
    /// take the weapon again and use up the rest.
    /// </summary>
    public void MoveToOriginPos()
    {
        var weapon = _prefabWeapon.Transform;
        weapon.SceneObject.SetActive(true);
        weapon.SetParent(_parentWeapon);
        // The angle and position are local, so they are set after the parent.
        weapon.LocalEulerAngles = _originAngle;
        weapon.LocalPosition = _originPos;
        // On the rack the weapon is neither touchable nor moved by physics; the rack's own
        // collider takes the player's input.
        _prefabWeapon.EnableCollider = false;
        _prefabWeapon.rb.IsKinematic = true;
        _disposableTimeRewardAds?.Stop();
        EnableCollider = true;
    }

    /// <summary>Shows the time that is left, or else the video badge.</summary>
    public void OnOffIconAds(bool isRented)
    {
        // A rack without a badge has nothing to show, so its time label is left alone too.
        if (_objAds is null)
        {
            return;
        }

        _objAds.SetActive(!isRented);
        _txtTime?.SceneObject.SetActive(isRented);
        _txtTime?.Text = Helper.ConvertToRealTime2(RentalTime);
    }

    /// <summary>Starts counting the rental down.</summary>
    public void OnTimeRewardAdsReduce()
    {
        EventDispatcher.Instance.PostEvent(EventID.OnUpdateTimeWeapon);
        if (IsInAvailableRewardAds)
        {
            ShowOnHud();
        }

        // A second routine beside the first would take two seconds off for each one that passes.
        _disposableTimeRewardAds?.Stop();
        _disposableTimeRewardAds = this.Every(1, CountDown);
    }

    protected override void OnEnabled()
    {
        this.RegisterListener(EventID.OnUpdateTimeWeapon, RefreshBadge);

        // The time may have run down in the other restaurant.
        RefreshBadge(null);
    }

    protected override void OnDisabled() =>
        this.RemoveListener(EventID.OnUpdateTimeWeapon, RefreshBadge);

    protected override void OnStarted()
    {
        // Both values must be read before MoveToOriginPos runs, as it writes them back to the
        // weapon.
        _originPos = _prefabWeapon.Transform.LocalPosition;
        _originAngle = _prefabWeapon.Transform.LocalEulerAngles;
        _prefabWeapon.OnWeaponDrop.Subscribe(_ => MoveToOriginPos()).DisposeWith(this);
        MoveToOriginPos();
        OnOffIconAds(IsInAvailableRewardAds);
        _txtTimeAds?.Text = Helper.ConvertToRealTime2(RentalSeconds);
    }

    private void RefreshBadge(object? payload)
    {
        if (isInteractableRewardAds)
        {
            OnOffIconAds(IsInAvailableRewardAds);
        }
    }

    private void Rent()
    {
        // Comes before OnTimeRewardAdsReduce, which shows the weapon on the HUD only if there is
        // time left.
        RentalTime = RentalSeconds;
        PlayerController.GrabObject(_prefabWeapon.SceneObject);
        OnTimeRewardAdsReduce();
        EnableCollider = false;
        UIInput.SetActiveButtonReward(false);
        AchievementManager.Instance.UpdateAchievement(MissionIds.RentWeapon, 1);
    }

    private void ShowOnHud()
    {
        Hud.ShowOrHideWeapon(true);
        // The fill is the share that is left: 1 for a fresh rental, .5 at half time.
        Hud.UpdateFillWeapon(RentalTime / RentalSeconds);
        if (CookingDatabaseAPI.TryGetDataTableAsset(out WeaponDataTableAsset? weapons))
        {
            Hud.UpdateIconWeapon(weapons.GetEntry(weaponId).GetValue().SpriteIcon);
        }
    }

    private void CountDown()
    {
        RentalTime--;
        // Posted after the new time is stored, because the listeners read RentalTime again for
        // their labels.
        EventDispatcher.Instance.PostEvent(EventID.OnUpdateTimeWeapon);
        if (RentalTime > 0)
        {
            Hud.UpdateFillWeapon(RentalTime / RentalSeconds);
            return;
        }

        _disposableTimeRewardAds?.Stop();
        OnOffIconAds(false);
        // A weapon still in the hand is taken back at once. One that was already dropped returns
        // through OnWeaponDrop when it has come to rest.
        if (_prefabWeapon.IsGrab)
        {
            PlayerController.ReleaseObject();
            MoveToOriginPos();
        }
    }
}
