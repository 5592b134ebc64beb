/*
 * Turns the player's crossing of a trigger into the start or end of a shop visit, using the
 * player's status rather than a flag of its own to tell whether one is under way.
 */
namespace ObjectInteraction;

/// <summary>The shop's floor: stepping onto it starts a visit, and stepping off it sends the order.</summary>
public sealed class ColliderShopInteraction : Component, ITriggerListener
{
    [Authored] internal ShopInteraction _shopInteraction = null!;

    private static bool IsShopping => PlayerCharacterController.Instance.StatusPlayer == StatusPlayer.Shop;

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        // A further enter event during a visit is ignored, so EnterShop, the toast and the
        // analytics event are not repeated.
        if (other.SceneObject.Tag == GameConstants.TAG_PLAYER && !IsShopping)
        {
            _shopInteraction.EnterShop();
            Toast.Show(GameConstants.NOTIFICATION_ENTER_SHOP);
            AnalyticManager.LogSessionEvent("enter_shop");
        }
    }

    void ITriggerListener.OnTriggerExit(Collider other)
    {
        if (other.SceneObject.Tag != GameConstants.TAG_PLAYER)
        {
            return;
        }

        Log.Debug("Player exited shop");
        if (IsShopping)
        {
            _shopInteraction.OutShop();
            Toast.Show(GameConstants.NOTIFICATION_OUT_SHOP);
            AnalyticManager.LogSessionEvent("out_shop");
        }
    }
}
