/*
 * Runs a visit to the shop and decides which of the three shelves is on show. EnterShop and
 * OutShop bracket the visit by changing the player's status and hands, and ChangeTypeShop makes
 * one shelf visible and, during a visit, touchable. A map change empties the orders held in memory
 * and starts InitShop, which waits for the managers, sets up the items, shows the default shelf
 * and only then calls GetData. Until GetData has set _isRestored, a save leaves the stored orders
 * as they are.
 */
using static PlayerController.PlayerCharacterController;

namespace ObjectInteraction;

/// <summary>A restaurant's ingredient shop: the player walks in, fills a basket and walks out.</summary>
public sealed partial class ShopInteraction : InteractableObject, ISave
{
    private const float LessonMarkerInterval = 1;

    [Authored] internal SceneObject _cameraShop = null!;
    [Authored] internal ItemShopInteraction[] _shopIngredient = null!;
    [Authored] internal ItemShopInteraction[] _shopIngredientSpecial = null!;
    [Authored] internal ItemShopInteraction[] _shopSpice = null!;
    [Authored] internal TypeShop _typeShopDefault;

    private TypeShop _typeShop;
    private Routine? _disposableTutorial;

    /// <summary>The view with which the tutorial shows where the shop is.</summary>
    public SceneObject cameraShop => _cameraShop;

    /// <summary>
    /// Joined anew at each read, so a caller that needs the list more than once should keep it.
    /// </summary>
    private IEnumerable<ItemShopInteraction> AllItems => [.. _shopIngredient, .. _shopIngredientSpecial, .. _shopSpice];

    public void EnterShop()
    {
        PlayerController.ReleaseObject();
        PlayerController.ChangeStatusPlayer(StatusPlayer.Shop);
        // Has to follow the change of status, because the item colliders are switched on only
        // while the status is Shop.
        ChangeTypeShop(_typeShop);
        EnableCollider = false;
        PlayerController.SetAnimationHand(RightHand, GameConstants.KEY_ANIMATION_HAND_CLICK);
        if (TutorialManager.IsTutorialShop)
        {
            _isReduceTimeOrder = true;
            _disposableTutorial = this.Every(LessonMarkerInterval, TutorialManager.Instance.ShowParticleIngredient);
        }
    }

    public void OutShop()
    {
        foreach (var item in AllItems)
        {
            item.EnableCollider = false;
        }

        CheckOutBasket();
        PlayerController.ChangeStatusPlayer(StatusPlayer.Free);
        PlayerController.ResetPositionHand();
        EnableCollider = true;
        PlayerController.SetAnimationHand(RightHand, GameConstants.KEY_ANIMATION_HAND_IDLE);
        _disposableTutorial?.Stop();
    }

    public void ChangeTypeShop(TypeShop typeShop)
    {
        // Set before GetCurrentShopItems is called, since that method picks the shelf by this
        // field.
        _typeShop = typeShop;
        var shelf = GetCurrentShopItems();
        foreach (var item in AllItems)
        {
            var isOnShow = shelf.Contains(item);
            item.SceneObject.SetActive(isOnShow);
            item.EnableCollider = isOnShow && PlayerController.StatusPlayer == StatusPlayer.Shop;
        }

        this.PostEvent(EventID.OnChangeTabShop, typeShop);
    }

    /// <summary>
    /// The default arm covers ShopIngredient, so any value other than the two named ones also shows
    /// the ordinary shelf.
    /// </summary>
    public ItemShopInteraction[] GetCurrentShopItems() => _typeShop switch
    {
        TypeShop.ShopIngredientSpecial => _shopIngredientSpecial,
        TypeShop.ShopSpice => _shopSpice,
        _ => _shopIngredient,
    };

    /// <summary>
    /// Searches the ordinary ingredient shelf only; an id found just on the special or spice shelf
    /// gives null.
    /// </summary>
    public ItemShopInteraction? GetItemShopInteraction(ConsumableDataId id) =>
        Array.Find(_shopIngredient, item => item.Id == id);

    public void UpdateInfoItemShop()
    {
        foreach (var item in GetCurrentShopItems())
        {
            item.UpdateStatusShop();
        }
    }

    public override void OnHoverIn()
    {
    }

    public override void OnHoverOut()
    {
    }

    public override void OnInteract()
    {
    }

    public override void OnTapToSelect()
    {
    }

    protected override void OnEnabled()
    {
        this.RegisterListener(EventID.OnSaveGame, SaveData);
        this.RegisterListener(EventID.OnChangeMap, OnChangeMap);
    }

    protected override void OnDisabled()
    {
        this.RemoveListener(EventID.OnSaveGame, SaveData);
        this.RemoveListener(EventID.OnChangeMap, OnChangeMap);

        // A spawn pass still under way would otherwise deliver to the other restaurant.
        ForgetOrders();
    }

    private void OnChangeMap(object? payload)
    {
        // Also clears _isRestored, without which InitShop would return early and the new
        // restaurant's orders would not be read.
        ForgetOrders();
        MainView.OffOrderShop();
        InitShop().Forget();
        GameplayManager.Instance.boxFoodManager.RemoveAllBoxFood();
    }

    /// <summary>
    /// Several calls may be waiting at once. After two quick map changes the first call to get
    /// through restores the data and sets _isRestored, and the second then finds it set and
    /// returns, so nothing is loaded twice.
    /// </summary>
    private async Task InitShop()
    {
        await Wait.Until(() => GameplayManager.Initialized && CurrenciesController.Initialized, DestroyToken);
        if (!IsRunning || _isRestored)
        {
            // The restaurant was switched again during the wait.
            return;
        }

        foreach (var item in AllItems)
        {
            item.InitItemShop(this);
        }

        ChangeTypeShop(_typeShopDefault);
        GetData();
    }
}
