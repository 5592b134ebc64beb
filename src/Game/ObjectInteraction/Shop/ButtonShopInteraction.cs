/*
 * Lets a tab react to taps only during a shop visit and keeps its two looks in step with the open
 * shelf. A tap asks the ShopInteraction to change shelf; the looks are not touched there but
 * follow the OnChangeTabShop event, so tabs that were not tapped can update as well. Both
 * listeners live from OnEnabled to OnDisabled.
 */
using static PlayerController.PlayerCharacterController;

namespace ObjectInteraction;

/// <summary>A tab on the shop's wall that brings out one of its shelves.</summary>
public sealed class ButtonShopInteraction : InteractableObject
{
    [Authored] internal ShopInteraction _shopInteraction = null!;
    [Authored] internal TypeShop _typeShop;
    [Authored] internal SceneObject _btnSelect = null!;
    [Authored] internal SceneObject _btnUnSelect = null!;

    public override void OnHoverIn() => UIInput.SetActiveButton(UIInput.btnInteraction, true);

    public override void OnHoverOut() => UIInput.SetActiveButton(UIInput.btnInteraction, false);

    public override void OnInteract()
    {
        if (PlayerController.StatusPlayer == StatusPlayer.Shop)
        {
            _shopInteraction.ChangeTypeShop(_typeShop);
            PlayerController.SetAnimationHand(RightHand, GameConstants.KEY_ANIMATION_HAND_CLICK);
            PlayerController.MoveHandToTarget(RightHand, Transform.Position, ItemShopInteraction.ReachTime);
        }
    }

    public override void OnTapToSelect() => OnInteract();

    protected override void OnEnabled()
    {
        this.RegisterListener(EventID.OnChangeStatusPlayer, OnChangeStatusPlayer);
        this.RegisterListener(EventID.OnChangeTabShop, OnChangeTabShop);
    }

    /// <summary>
    /// The collider stays off until a status event reports Shop; any other status, or null, turns
    /// it off again.
    /// </summary>
    protected override void OnStarted() => EnableCollider = false;

    protected override void OnDisabled()
    {
        this.RemoveListener(EventID.OnChangeStatusPlayer, OnChangeStatusPlayer);
        this.RemoveListener(EventID.OnChangeTabShop, OnChangeTabShop);
    }

    private void OnChangeStatusPlayer(object? status) => EnableCollider = status is StatusPlayer.Shop;

    private void OnChangeTabShop(object? tab)
    {
        // The payload is an untyped object, so null or a value of another type compares unequal
        // and shows the tab as unselected.
        var isSelected = _typeShop.Equals(tab);
        _btnSelect.SetActive(isSelected);
        _btnUnSelect.SetActive(!isSelected);
    }
}
