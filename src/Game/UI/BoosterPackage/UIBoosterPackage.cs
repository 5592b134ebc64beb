/*
 * Show chooses the three offers, keeps them in fields and starts the pulse loop under a fresh
 * cancellation token. A click on a pack goes to AdManager.OfferReward with a callback, and only
 * that callback grants the goods and hides the popup. The ids and amounts in the fields link the
 * two halves: what the labels promised is what the callbacks hand out. Hide cancels the token,
 * which stops the loop wherever it is waiting.
 */
namespace UI;

/// <summary>
/// Three packs for a video each: a weapon for two minutes, a box's worth of an ingredient, and one of a spice. They
/// pulse in turn while the popup is open.
/// </summary>
public sealed class UIBoosterPackage : BaseView
{
    private const float WeaponSeconds = 120;
    private const float FirstPulseDelay = 2.5f;
    private const float PulseScale = 1.1f;
    private const float HalfPulseSeconds = .5f;
    private const float PauseBetweenPacks = 1;
    private const string ItemSource = "booster_package";

    [Authored] internal Button _buttonWatchAdsForGun = null!;
    [Authored] internal Button _buttonWatchAdsForIngredients = null!;
    [Authored] internal Button _buttonWatchAdsForSpices = null!;
    [Authored] internal Button _buttonClose = null!;
    [Authored] internal Image _imageIngredient = null!;
    [Authored] internal Image _imageSpice = null!;
    [Authored] internal Image _imageWeapon = null!;
    [Authored] internal Label _labelInfoPack1 = null!;
    [Authored] internal Label _labelInfoPack2 = null!;
    [Authored] internal Label _labelInfoPack3 = null!;
    [Authored] internal Transform _boosterPackage1 = null!;
    [Authored] internal MonoPageTransitionDirector _directorBoosterPack1 = null!;
    [Authored] internal Transform _boosterPackage2 = null!;
    [Authored] internal MonoPageTransitionDirector _directorBoosterPack2 = null!;
    [Authored] internal Transform _boosterPackage3 = null!;
    [Authored] internal MonoPageTransitionDirector _directorBoosterPack3 = null!;

    internal ConsumableDataId _idIngredient;
    internal ConsumableDataId _idSpice;
    /// <summary>
    /// Keeps its value between showings, so it doubles as the fallback when no weapon qualifies.
    /// Until a first offer succeeds that fallback is Ak47.
    /// </summary>
    internal WeaponId _idWeapon = WeaponId.Ak47;

    private CancellationTokenSource? _animCts;
    /// <summary>
    /// Both amounts are read once, in OfferItems, so the number on a label and the number spawned
    /// after the video agree.
    /// </summary>
    private int _amountIngredient;
    private int _amountSpice;

    public override void Show()
    {
        base.Show();
        AudioManager.Play(AudioConstants.SOUND_SHOW_POPUP);
        OfferWeapon();
        // Store level 0 draws its food from the hamburger shop; any other level draws from the
        // sandwich shop.
        OfferItems(PlayerPrefsSave.StoreLevel == 0 ? EShop.ShopHamburger : EShop.ShopSandwich);
        // The loop runs unawaited beside the popup, so its token is the means of stopping it from
        // outside.
        AnimationAsync(RenewAnimCts()).Forget();
    }

    public override void Hide()
    {
        // Before the base step, which may show this very popup again from the queue.
        _animCts?.Cancel();
        base.Hide();
        AudioManager.Play(AudioConstants.SOUND_HIDE_POPUP);
    }

    protected override void OnCreated()
    {
        _buttonWatchAdsForGun.Clicked += WatchAdsForGunOnClick;
        _buttonWatchAdsForIngredients.Clicked += WatchAdsForIngredientsOnClick;
        _buttonWatchAdsForSpices.Clicked += WatchAdsForSpicesOnClick;
        _buttonClose.Clicked += CloseOnClick;
        _directorBoosterPack1.OnBeforeTransition();
        _directorBoosterPack2.OnBeforeTransition();
        _directorBoosterPack3.OnBeforeTransition();
    }

    private static async Task PulseAsync(Transform pack, MonoPageTransitionDirector director, CancellationToken token)
    {
        // One pulse lasts a second: half a second up to 1.1 times the size, then half a second
        // back to 1.
        var pulse = Tweens.Sequence()
            .Then(pack.TweenScale(PulseScale, HalfPulseSeconds).Ease(Ease.OutBack))
            .Then(pack.TweenScale(1, HalfPulseSeconds).Ease(Ease.InOutBack));
        try
        {
            await Wait.While(() => pulse.IsActive, token);
        }
        finally
        {
            // Runs however the wait ends. If Hide cancels mid-pulse, the tween is killed and the
            // scale put back to 1, so the pack is not left enlarged for the next showing.
            pulse.Kill();
            pack.LocalScale = Vector3.One;
        }

        await director.OnShowAsync(token);
        // The pause belongs to each pack, so a full round takes at least 3 × (1 + 1) = 6 seconds,
        // plus the time the directors take.
        await Wait.Seconds(PauseBetweenPacks, token);
    }

    /// <summary>The first video weapon that is not rented already; failing that, the last one offered.</summary>
    private void OfferWeapon()
    {
        // Without the weapon table the picture, the label and _idWeapon all stay as they were.
        if (!CookingDatabaseAPI.TryGetDataTableAsset<WeaponDataTableAsset>(out var weapons))
        {
            return;
        }

        foreach (var weapon in weapons.Entries.Span)
        {
            // Two tests must hold: the weapon is bought with Prime_Currency, and its saved time is
            // zero or less. The first match in table order wins, so a rented first weapon passes
            // the offer on to the next.
            if (weapon.BuyTransaction.Type == CurrencyType.Prime_Currency
                && PlayerPrefsSave.GetTimeWeapon(weapon.Id.ToString()) <= 0)
            {
                _idWeapon = weapon.Id;
                break;
            }
        }

        // Reads the entry through _idWeapon rather than the loop variable, so it also covers the
        // case where the loop found nothing and the earlier id still stands.
        _imageWeapon.ShowNative(weapons.GetEntry(_idWeapon).GetValue().SpriteBooster);
        _labelInfoPack1.Text = $"Use in {Helper.ConvertToMinutes(WeaponSeconds)} min";
    }

    private void OfferItems(EShop store)
    {
        // The id is stored before the entry is looked up, because the click handler later needs
        // the id and the amount together. The spice below follows the same steps with its own
        // fields.
        _idIngredient = MonetizeManager.Instance.GetFoodInBoosterPackage(ConsumableKind.Ingredient, store);
        var ingredient = CookingDatabaseAPI.GetConsumable(_idIngredient).GetValue();
        _amountIngredient = ingredient.Amount;
        _imageIngredient.ShowNative(ingredient.Sprite);
        _labelInfoPack2.Text = $"+ {_amountIngredient} ingredients";

        _idSpice = MonetizeManager.Instance.GetFoodInBoosterPackage(ConsumableKind.Spice, store);
        var spice = CookingDatabaseAPI.GetConsumable(_idSpice).GetValue();
        _amountSpice = spice.Amount;
        _imageSpice.ShowNative(spice.Sprite);
        _labelInfoPack3.Text = $"+ {_amountSpice} spices";
    }

    /// <summary>Ends the pulses of an earlier showing, so that two loops never run at once.</summary>
    private CancellationToken RenewAnimCts()
    {
        _animCts?.Cancel();
        _animCts?.Dispose();
        // Linked to DestroyToken, so the loop ends when the view is destroyed as well as when Hide
        // or a later Show cancels it.
        _animCts = CancellationTokenSource.CreateLinkedTokenSource(DestroyToken);
        return _animCts.Token;
    }

    private async Task AnimationAsync(CancellationToken token)
    {
        await Wait.Seconds(FirstPulseDelay, token);
        // IsRunning is checked only between rounds. Stopping in the middle of a round depends on
        // the token that every wait below receives.
        while (IsRunning)
        {
            await SequentialAnimationAsync(token);
        }
    }

    private async Task SequentialAnimationAsync(CancellationToken token)
    {
        await PulseAsync(_boosterPackage1, _directorBoosterPack1, token);
        await PulseAsync(_boosterPackage2, _directorBoosterPack2, token);
        await PulseAsync(_boosterPackage3, _directorBoosterPack3, token);
    }

    /// <summary>
    /// The callback reads _idWeapon when the reward arrives, not when the button is clicked.
    /// </summary>
    private void WatchAdsForGunOnClick() => AdManager.OfferReward(AdPlacement.OfferWeapon, () =>
    {
        // The rental is saved before any rack is touched, so code reached through OnInteract
        // already sees the new time. Racks holding other weapons are passed over.
        PlayerPrefsSave.SaveTimeWeapon(_idWeapon.ToString(), WeaponSeconds);
        foreach (var rack in MapManager.Instance.GetCurrentMap().GetObjectHoldWeaponOnSelf())
        {
            if (rack.weaponId == _idWeapon)
            {
                rack.OnInteract();
            }
        }

        Hide();
    });

    private void WatchAdsForIngredientsOnClick() =>
        OfferItemsForVideo(AdPlacement.OfferIngredient, _idIngredient, _amountIngredient);

    private void WatchAdsForSpicesOnClick() => OfferItemsForVideo(AdPlacement.OfferSpice, _idSpice, _amountSpice);

    /// <summary>
    /// The id and amount are parameters, so the callback uses the values from the moment of the
    /// click. Spawning is not awaited, and the popup closes without waiting for the food to reach
    /// the tray.
    /// </summary>
    private void OfferItemsForVideo(string placement, ConsumableDataId id, int amount) =>
        AdManager.OfferReward(placement, () =>
        {
            MonetizeManager.Instance.SpawnFoodFreeToTray(id, amount, ItemSource).Forget();
            Hide();
        });

    private void CloseOnClick() => Hide();
}
