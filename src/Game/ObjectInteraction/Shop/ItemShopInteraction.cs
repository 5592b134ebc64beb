using static PlayerController.PlayerCharacterController;

namespace ObjectInteraction;

/// <summary>An item on the shop's shelves. A box of it is bought with money or, short of that, with a video.</summary>
public abstract class ItemShopInteraction : InteractableObject
{
    /// <summary>How long the hand takes to reach for something in the shop.</summary>
    internal const float ReachTime = .2f;

    [Authored] internal ConsumableDataId _id;
    [Authored] internal Label txtPrice = null!;
    [Authored] internal SceneObject objPrice = null!;
    [Authored] internal SceneObject objAds = null!;
    [Authored] internal SceneObject objLock = null!;
    [Authored] internal Transform tfParticleClick = null!;

    protected ShopInteraction shop = null!;

    private ConsumableData data;

    public ConsumableDataId Id => _id;

    /// <summary>Where the tutorial puts its marker.</summary>
    public Transform TfParticleClick => tfParticleClick;

    protected bool IsUnlocked => PlayerPrefsSave.IsUnlockItem(ItemName);

    private string ItemName => _id.SubId.ToString();

    private int Price => data.BuyTransaction.Amount * data.Amount;

    private bool IsAffordable => CurrenciesAPI.Instance.GetAmount(data.BuyTransaction.Type) >= Price;

    private bool IsInLesson => _id.SubId == ConsumableId.Chicken && TutorialManager.IsTutorialShop;

    public virtual void InitItemShop(ShopInteraction owner)
    {
        shop = owner;
        data = CookingDatabaseAPI.GetConsumable(_id).GetValue();
        txtPrice.Text = $"{Price}";
        UpdateStatusShop();
    }

    /// <summary>Shows one of the three badges: the lock, the price or the video.</summary>
    public virtual void UpdateStatusShop()
    {
        var isUnlocked = IsUnlocked;
        objLock.SetActive(!isUnlocked);
        objPrice.SetActive(isUnlocked && IsAffordable);
        objAds.SetActive(isUnlocked && !IsAffordable);
    }

    public override void OnHoverIn()
    {
        UIInput.SetActiveButton(UIInput.btnInteraction, true);
        if (IsInLesson)
        {
            TutorialManager.Instance.ShowArrowBuyChicken();
        }
    }

    public override void OnHoverOut()
    {
        UIInput.SetActiveButton(UIInput.btnInteraction, false);
        if (IsInLesson)
        {
            GameViewsManager.GetView<UITutorial>().HideTutorial();
        }
    }

    public override void OnInteract()
    {
        PlayerController.MoveHandToTarget(RightHand, Transform.Position, ReachTime);
        BuyItem();
    }

    public override void OnTapToSelect() => OnInteract();

    protected abstract void BuyItem();

    /// <param name="placement">The video to offer if the money is short.</param>
    /// <param name="labelTime">How long the amount spent stays in the air.</param>
    protected void Buy(string placement, float labelTime)
    {
        if (!IsAffordable)
        {
            AdManager.OfferReward(placement, () => PutInBasket(position: "shop_ads"));
            return;
        }

        CurrenciesAPI.Instance.Substract(data.BuyTransaction.Type, Price);
        if (WorldUICurrencyPool.Instance.RentWorldUICurrency().TryValue(out var label))
        {
            label.Transform.Position = txtPrice.Transform.Position;
            label.Initialize(new CurrencyContext(Price, CurrencyOperations.Substract), labelTime);
        }

        AudioManager.Play(AudioConstants.SOUND_CLICK_BUY_SHOP);
        PutInBasket(position: "shop");
    }

    /// <summary>Runs once the item is in the basket, however it was paid for.</summary>
    protected virtual void OnBought()
    {
    }

    protected override void OnEnabled()
    {
        this.RegisterListener(EventID.OnChangeTabShop, OnShopChanged);
        this.RegisterListener(EventID.OnUpdateStatusShop, OnShopChanged);
    }

    protected override void OnDisabled()
    {
        this.RemoveListener(EventID.OnChangeTabShop, OnShopChanged);
        this.RemoveListener(EventID.OnUpdateStatusShop, OnShopChanged);
    }

    private void OnShopChanged(object? payload)
    {
        if (shop is not null)
        {
            UpdateStatusShop();
        }
    }

    private void PutInBasket(string position)
    {
        shop.OrderShipping(_id);
        OnBought();
        PlayerPrefsSave.SetEarnItem(ItemName, data.Amount);
        AnalyticManager.LogEvent(
            "pylon_earn_item",
            new("item_id", ItemName),
            new("volume", $"{data.Amount}"),
            new("position", position),
            new("total", PlayerPrefsSave.GetEarnItem(ItemName)));
    }
}
