/*
 * SetData stores the entity and draws it, and Grant later pays out from that same stored entity,
 * so a row must be given its data before its button is used. After paying, Grant tells the shop
 * view to fly icons from this row's own icon.
 */
namespace UI;

/// <summary>One row of the currency shop: coins or gems for a video, as often as the player likes.</summary>
public sealed class ItemCurrencyShop : Component
{
    [Authored] internal Image _icon = null!;
    [Authored] internal Image _background = null!;
    [Authored] internal Label _amountReward = null!;
    [Authored] internal Button _btnBuyAds = null!;

    private EntityCurrencyShop _entityCurrencyShop;

    private static UICurrencyShop UICurrencyShop => GameViewsManager.GetView<UICurrencyShop>();

    public void SetData(EntityCurrencyShop entity)
    {
        _entityCurrencyShop = entity;
        _icon.ShowNative(entity.icon);
        _background.Sprite = entity.background;
        _btnBuyAds.SceneObject.SetActive(entity.typeItemCurrencyShop == TypeItemCurrencyShop.Ads);
        _amountReward.Text = $"+{entity.amountReward}";
    }

    protected override void OnStarted() => _btnBuyAds.Clicked += OnClickBuyAds;

    private void OnClickBuyAds()
    {
        // Grant is handed over as a callback, so the balance changes only when AdManager calls it,
        // not on the click.
        AdManager.OfferReward(AdPlacement.ShopIap, Grant);
        AudioManager.Play(AudioConstants.SOUND_BUTTON_CLICK);
    }

    private void Grant()
    {
        CurrenciesAPI.Instance.Add(_entityCurrencyShop.currencyType, _entityCurrencyShop.amountReward);
        // Only the animation is chosen here; the currency has already been added. Soft_Currency
        // flies as coins and any other type takes the gem route.
        if (_entityCurrencyShop.currencyType == CurrencyType.Soft_Currency)
        {
            UICurrencyShop.OnClaimCoins(_icon.Transform);
        }
        else
        {
            UICurrencyShop.OnClaimGems(_icon.Transform);
        }
    }
}
