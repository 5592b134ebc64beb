namespace ObjectInteraction;

/// <summary>What ingredients and spices share: both are kept in the counter's trays and go onto the plate.</summary>
public abstract class TrayFood : Food
{
    /// <summary>The tray that the item sits in and counts towards.</summary>
    public BaseTray? originTray;

    public override void OnHoverIn()
    {
        base.OnHoverIn();
        if (originTray is not null)
        {
            GameViewsManager.GetView<UIInfoBoxFood>().ShowInfoFoodOnCounter(originTray.GetTotalFood(), originTray.Tag);
        }

        UIInput.SetActiveButton(UIInput.btnPutOnPlate, IsPlayerCooking);
    }

    public override void OnHoverOut()
    {
        base.OnHoverOut();
        GameViewsManager.GetView<UIInfoBoxFood>().HideInfo();

        // With something else in hand, the button stays for that.
        if (PlayerController._grabbableObject is null or Beverage or Weapon)
        {
            UIInput.SetActiveButton(UIInput.btnPutOnPlate, false);
        }
    }

    public override void OnInteract()
    {
        base.OnInteract();
        LeaveTray();
    }

    public override void OnGrab()
    {
        base.OnGrab();
        UIInput.SetActiveButton(UIInput.btnPutOnPlate, IsPlayerCooking);
    }

    public override void PutOnPlate() => PlayerController.PutFoodOnPlate();

    public override void FromTrayToPlate()
    {
        Freeze();
        ChangeStatusFood(StatusFood.OnPlate);
        PlayerController.FromTrayToPlate(this);
        ChangeLayer(isPlayer: true);
        LeaveTray();
    }

    private void LeaveTray()
    {
        originTray?.RemoveFoodInTray(SceneObject);
        originTray = null;
    }
}
