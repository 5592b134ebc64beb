/*
 * Describes each step of a shop visit with one shop parameter, whose action type names the step,
 * and passes it to LogShopEvent. Steps are sent independently, so the shop id is what relates
 * them.
 */
namespace Pylon.Analytics.Runtime.Helpers;

/// <summary>Reports a visit to a shop.</summary>
public static class ShopHelper
{
    public static void LogOpenShop(this AnalyticService service, string shopId, string entryPoint) =>
        service.LogShopEvent(new(shopId, EntryPoint: entryPoint, ActionType: ShopActionType.Open));

    /// <summary>
    /// Takes the same values as a purchase; only the action type differs.
    /// </summary>
    public static void LogViewShop(this AnalyticService service, string shopId, string itemId, double itemPrice) =>
        service.LogShopEvent(new(shopId, itemId, itemPrice, ActionType: ShopActionType.View));

    /// <summary>
    /// The caller measures showTime, which is passed on as a TimeSpan, not as seconds.
    /// </summary>
    public static void LogCloseShop(
        this AnalyticService service, string shopId, string closeReason, TimeSpan showTime) =>
        service.LogShopEvent(
            new(shopId, CloseReason: closeReason, ShowTime: showTime, ActionType: ShopActionType.Close));

    public static void LogPurchaseShop(this AnalyticService service, string shopId, string itemId, double itemPrice) =>
        service.LogShopEvent(new(shopId, itemId, itemPrice, ActionType: ShopActionType.Purchase));
}
