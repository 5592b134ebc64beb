namespace ObjectInteraction;

/// <summary>The badge on an empty tray that refills it for a video.</summary>
public sealed class RewardItemOnTray : InteractableObject, IInteracableAds
{
    private const float PunchSize = .1f;
    private const float PunchTime = .5f;

    /// <summary>
    /// The picture that swells when aimed at. The badge itself keeps its size: were it to shrink back past the
    /// crosshair, the aim would flicker between it and the food behind, and a press could miss both.
    /// </summary>
    [Authored] internal Transform _sign = null!;

    private ConsumableDataId consumableId;
    private Vector3 _signScale;

    public override void OnHoverIn()
    {
        UIInput.SetActiveButtonReward(true);
        _sign.KillTweens();
        _sign.LocalScale = _signScale;
        _sign.PunchScale(new Vector3(PunchSize), PunchTime, vibrations: 1);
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

    protected override void OnCreated()
    {
        base.OnCreated();
        _signScale = _sign.LocalScale;
    }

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
