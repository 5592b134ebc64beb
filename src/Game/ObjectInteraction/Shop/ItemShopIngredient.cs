/*
 * Sells the ingredient if its mission has unlocked it, and otherwise opens the achievements view.
 */
namespace ObjectInteraction;

/// <summary>An ordinary ingredient, which is for sale once a mission has unlocked it.</summary>
public sealed class ItemShopIngredient : ItemShopInteraction
{
    protected override void BuyItem()
    {
        if (IsUnlocked)
        {
            Buy(AdPlacement.BuyIngredientNow, labelTime: .75f);
        }
        else
        {
            Toast.Show(GameConstants.NOTIFICATION_UNLOCK_ITEM);
            GameViewsManager.GetView<UIAchievement>().Show();
        }
    }

    protected override void OnBought()
    {
        // PutInBasket calls this for money and video purchases alike, so both count towards the
        // mission.
        shop.UpdateInfoItemShop();
        AchievementManager.Instance.UpdateAchievement(MissionIds.BuyIngredient, 1);
        Toast.Show(GameConstants.NOTIFICATION_BUY_COMPLETE);
    }
}
