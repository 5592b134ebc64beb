/*
 * Gathers the HUD's controls and gives other code the calls that change them. Initialize wires the
 * buttons, shrinks the weapon panel to nothing and prepares the hire banner, so it has to come
 * before the other calls. The delivery row, the two drifting offers and the hire banner do their
 * own work, and this class passes calls on to them. Upgrade progress is worked out here from saved
 * levels, and one result drives the bar, the button's sprite and its pulse. Both a timeline and
 * tweens can move the upgrade button, so the methods that move it stop both first.
 */
namespace UI;

/// <summary>The HUD: balances, the day and its clock, the menu buttons, and the home of banners and offers.</summary>
public sealed partial class UIMainView : BaseView
{
    private const float SlideSeconds = .5f;
    private const float WeaponPanelScale = .8f;
    private const float WeaponFillSeconds = .2f;
    private const float IngredientIconScale = .7f;

    [Authored] internal Label _txtDay = null!;
    [Authored] internal Label _txtTime = null!;

    /// <summary>The sun or the moon beside the clock.</summary>
    [Authored] internal Image _imgDayTime = null!;

    /// <summary>By day, and by night.</summary>
    [Authored] internal Sprite[] _spritesDayTime = null!;
    [Authored] internal Button _btnSetting = null!;
    [Authored] internal UIItemTimeOrderShop _uiItemTimeOrderShop = null!;
    [Authored] internal Transform _transformWeapon = null!;
    [Authored] internal Image _imgFillWeapon = null!;
    [Authored] internal Image _imgIconWeapon = null!;
    [Authored] internal Image _imgProgressUpgrade = null!;

    /// <summary>While upgrades remain, and when all are bought.</summary>
    [Authored] internal Sprite[] _spritesUpgrade = null!;

    /// <summary>Carries its entrance as a timeline, and a pulse.</summary>
    [Authored] internal Button _btnUpgrade = null!;

    [Authored] internal Transform _posOutUpgrade = null!;
    [Authored] internal UIBoosterFlyInScreen _boosterIngredient = null!;
    [Authored] internal UIBoosterFlyInScreen _boosterTimeX2 = null!;
    [Authored] internal Button _btnAchievement = null!;

    /// <summary>At rest, and when a mission can be claimed.</summary>
    [Authored] internal Sprite[] _spritesAchievement = null!;

    [Authored] internal SceneObject _fxButton = null!;
    [Authored] public ClaimAchievementInMainScreen claimAchievement = null!;
    [Authored] internal UIRewardHireStaff _uiRewardHireStaff = null!;

    /// <summary>
    /// Adds click handlers without clearing earlier ones, so a second call would make each click
    /// act twice.
    /// </summary>
    public override void Initialize(CancellationToken propagateCancellationToken)
    {
        base.Initialize(propagateCancellationToken);
        _btnSetting.Clicked += OpenSettings;
        // At zero scale the panel is unseen until ShowOrHideWeapon(true) grows it to .8.
        _transformWeapon.LocalScale = Vector3.Zero;
        _btnUpgrade.Clicked += ButtonUpgrade_OnClicked;
        // Not awaited, because it waits for the gameplay manager by itself while the wiring below
        // goes on.
        OnChangeInfoUpgrade().Forget();
        _btnCheatCoin.Clicked += () => Cheat(CurrencyType.Soft_Currency);
        _btnCheatGem.Clicked += () => Cheat(CurrencyType.Hard_Currency);
        _btnAchievement.Clicked += () => GameViewsManager.GetView<UIAchievement>().Show();
        // Puts the banner at its outer position and wires its button, so it must come before
        // ShowRewardHireStaff.
        _uiRewardHireStaff.Init();
        _btnShopCurrency1.Clicked += ShopCurrency;
        _btnShopCurrency2.Clicked += ShopCurrency;
    }

    public void UpdateTime(string time) => _txtTime.Text = time;

    public void UpdateDay(int day) => _txtDay.Text = $"Day {day}";

    /// <summary>Follows the sky, so that the clock shows the moon once evening falls.</summary>
    public void ShowNight(bool isNight) => _imgDayTime.Sprite = _spritesDayTime[isNight ? 1 : 0];

    /// <summary>
    /// The easing carries the panel a little past .8 on the way in, and swells it slightly before
    /// it shrinks away on the way out.
    /// </summary>
    public void ShowOrHideWeapon(bool isShow) =>
        _transformWeapon.TweenScale(isShow ? WeaponPanelScale : 0, SlideSeconds)
            .Ease(isShow ? Ease.OutBack : Ease.InBack);

    /// <param name="fillAmount">The share of the rental that is left.</param>
    public void UpdateFillWeapon(float fillAmount) =>
        _imgFillWeapon.TweenFill(1 - fillAmount, WeaponFillSeconds).Ease(Ease.Linear);

    public void UpdateIconWeapon(Sprite? icon) => _imgIconWeapon.ShowNative(icon);

    public void InitOrderShop(string id, Action onSkipTime, int countOrder) =>
        _uiItemTimeOrderShop.Init(id, onSkipTime);

    public void UpdateTimeOrderShop(string id, float time, int countOrder)
    {
        _uiItemTimeOrderShop.UpdateTime(time, countOrder);
        // Comes after UpdateTime, which may have switched the row off, so the order count has the
        // last word. It also brings the row back after a skip, once orders are waiting again.
        _uiItemTimeOrderShop.SceneObject.SetActive(countOrder > 0);
    }

    public void OffOrderShop() => _uiItemTimeOrderShop.SceneObject.SetActive(false);

    /// <summary>
    /// The button is set up before the flight starts. A count of 5 reads "+5", and a null icon
    /// leaves both the picture and its scale as they were.
    /// </summary>
    public void StartBoosterIngredient(Action? action, Sprite? icon, int count)
    {
        _boosterIngredient.SetEventButton(action, icon, $"+{count}", IngredientIconScale);
        _boosterIngredient.StartPathAnimation();
    }

    public void StartBoosterTimeX2(Action? action, Sprite? icon)
    {
        _boosterTimeX2.SetEventButton(action, icon, "Time Order", 1);
        _boosterTimeX2.StartPathAnimation();
    }

    /// <summary>
    /// One flag drives the sprite, the effect and the pulse, so the three always agree.
    /// </summary>
    public void ChangeStatusAchievement(bool isNoti)
    {
        _btnAchievement.Image.Sprite = _spritesAchievement[isNoti ? 1 : 0];
        _fxButton.SetActive(isNoti);
        SetPulsing(_btnAchievement, isNoti);
    }

    /// <param name="action">Called if the prompt closes unanswered.</param>
    public void ShowRewardHireStaff(Action? action) => _uiRewardHireStaff.ShowReward(action);

    public void HideRewardHireStaff() => _uiRewardHireStaff.HideReward();

    /// <summary>Shows how far the current restaurant has been upgraded.</summary>
    public async Task OnChangeInfoUpgrade()
    {
        // Levels and upgrade lists are read only after this wait, so the early call from
        // Initialize does not read them too soon.
        await GameplayManager.WhenInitialized(DestroyToken);
        EstablishmentType[] parts = [EstablishmentType.Deco, EstablishmentType.Counter];
        var level = parts.Sum(PlayerPrefsSave.GetEstablishmentLevelBy);
        // A list of n levels allows n - 1 upgrades, as the first entry is the starting level.
        // Lists of 6 and 4 give 5 + 3 = 8, and Max keeps an empty list from counting as -1.
        var maxLevel = parts.Sum(part => Math.Max(UpgradeLevels.Of(part).Length - 1, 0));
        Log.Debug($"maxLevel: {maxLevel}");
        // The cast avoids integer division: level 2 of 8 gives .25 instead of 0. With no upgrades
        // at all the bar is full, and nothing is divided by zero.
        _imgProgressUpgrade.FillAmount = maxLevel > 0 ? (float)level / maxLevel : 1;
        _btnUpgrade.Image.Sprite = _spritesUpgrade[level < maxLevel ? 0 : 1];
        // Uses the same test as the sprite, so at level 8 of 8 the sprite changes and the pulse
        // stops together.
        SetPulsing(_btnUpgrade, level < maxLevel);
    }

    /// <summary>
    /// True brings both buttons in and false takes them away. The upgrade button travels, while the
    /// achievement button is switched at once.
    /// </summary>
    public void HideButtonForTutorial(bool isShow)
    {
        OnOffBtnUpgrade(isShow);
        _btnAchievement.SceneObject.SetActive(isShow);
    }

    /// <summary>
    /// Puts the buttons that the first lessons hide out of sight without a slide, as play begins, so that they do not
    /// show for a moment before the lesson's own hiding.
    /// </summary>
    public void HideButtonsAtOnce()
    {
        // A tween or timeline still running would go on moving the button after its position is
        // set below.
        _btnUpgrade.Transform.KillTweens();
        _btnUpgrade.Get<TimelinePlayer>().Stop();
        _btnUpgrade.Transform.Position = _posOutUpgrade.Position;
        _btnAchievement.SceneObject.SetActive(false);
    }

    /// <summary>
    /// Stops whatever is moving the button before starting anew, so quick calls in opposite
    /// directions do not pull it two ways. The way in is the button's own timeline; the way out is
    /// a straight move of half a second from wherever the button stands.
    /// </summary>
    public void OnOffBtnUpgrade(bool isOn)
    {
        var entrance = _btnUpgrade.Get<TimelinePlayer>();
        _btnUpgrade.Transform.KillTweens();
        entrance.Stop();
        if (isOn)
        {
            entrance.Play();
        }
        else
        {
            _btnUpgrade.Transform.TweenMove(_posOutUpgrade.Position, SlideSeconds).Ease(Ease.Linear);
        }
    }

    /// <summary>
    /// Looks the animation up on the button itself, so a button passed here must carry an
    /// AnimationScaleLoop.
    /// </summary>
    private static void SetPulsing(Button button, bool isPulsing)
    {
        var pulse = button.Get<AnimationScaleLoop>();
        if (isPulsing)
        {
            pulse.StartScaleAnimation();
        }
        else
        {
            pulse.KillSequence();
        }
    }

    /// <summary>
    /// Any one of the three tutorial flags is enough to refuse. The player then gets a toast, with
    /// neither the popup sound nor the settings.
    /// </summary>
    private static void OpenSettings()
    {
        if (TutorialManager.IsTutorialCameraMovement || TutorialManager.IsTutorialControlMovement
            || TutorialManager.IsTutorialCooking)
        {
            Toast.Show(GameConstants.NOTIFICATION_TUTORIAL_NOT_COMPLETE);
            return;
        }

        AudioManager.Play(AudioConstants.SOUND_SHOW_POPUP);
        GameViewsManager.GetView<UISetting>().Show();
    }

    private static void ButtonUpgrade_OnClicked()
    {
        AudioManager.Play(AudioConstants.SOUND_SHOW_POPUP);
        GameViewsManager.GetView<UIUpgradeView>().Show();
    }
}
