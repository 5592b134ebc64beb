/*
 * Reports chosen content and modes, opened chests and the opened inventory, each as one custom
 * event with no state kept in between.
 */
namespace Pylon.Analytics.Runtime.Helpers;

/// <summary>Reports what the player picks and opens.</summary>
public static class SelectContentHelper
{
    /// <summary>
    /// The three ids and types are all strings, so the compiler will not notice swapped arguments;
    /// the order is content id, content type, product id.
    /// </summary>
    public static void LogSelectContent(
        this AnalyticService service, string contentId, string contentType, string productId) =>
        service.LogCustomEvent(EventName.SELECT_CONTENT,
        [
            new(ParamName.CONTENT_ID, contentId),
            new(ParamName.PRODUCT_ID, productId),
            new(ParamName.CONTENT_TYPE, contentType),
        ]);

    public static void LogSelectMode(this AnalyticService service, string gameMode) =>
        service.LogCustomEvent(EventName.SELECT_MODE, [new(ParamName.MODE_PLAY, gameMode)]);

    /// <summary>
    /// The amount is sent under "volume".
    /// </summary>
    public static void LogOpenChest(this AnalyticService service, string itemId, int amount) =>
        service.LogCustomEvent(EventName.OPEN_CHEST, [new(ParamName.ITEM_ID, itemId), new(ParamName.VOLUME, amount)]);

    /// <summary>
    /// Passes an empty list, not null, since the event has no parameters.
    /// </summary>
    public static void LogOpenInventory(this AnalyticService service) =>
        service.LogCustomEvent(EventName.INVENTORY_OPEN, []);
}
