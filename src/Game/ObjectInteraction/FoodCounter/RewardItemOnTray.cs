namespace ObjectInteraction;

/// <summary>The badge on an empty tray that refills it for a video.</summary>
public sealed class RewardItemOnTray : InteractableObject, IInteracableAds
{
    private const float PunchSize = .1f;
    private const float PunchTime = .5f;

    private ConsumableDataId consumableId;

    public override void OnHoverIn()
    {
        UIInput.SetActiveButtonReward(true);
        Transform.KillTweens();
        Transform.LocalScale = Vector3.One;
        Transform.PunchScale(new Vector3(PunchSize), PunchTime, vibrations: 1);
        GameViewsManager.GetView<UIInfoBoxFood>()
            .ShowInfoAdsAddFoodCounter(GameConstants.COUNT_REWARD_ITEM_ON_TRAY);
    }

    public override void OnHoverOut()
    {
        UIInput.SetActiveButtonReward(false);
        GameViewsManager.GetView<UIInfoBoxFood>().HideInfo();
    }

    public override void OnInteract()
    {
    }

    public override void OnTapToSelect()
    {
    }

    public void OnInteractAds() => AdManager.OfferReward(AdPlacement.RewardItemOnTray, () =>
    {
        MonetizeManager.Instance
            .SpawnFoodFreeToTray(consumableId, GameConstants.COUNT_REWARD_ITEM_ON_TRAY, "food_counter").Forget();
        UIInput.SetActiveButtonReward(false);
    });

    protected override void OnStarted()
    {
        if (Transform.Parent?.Find<FoodTrayHideItem>() is { } tray)
        {
            consumableId = tray.Id;
        }
        else
        {
            Helper.LogErrorEditor($"RewardItemOnTray: {Transform.Parent?.Name}");
        }
    }
}
