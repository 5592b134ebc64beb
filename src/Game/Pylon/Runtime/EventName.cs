/*
 * Holds the event names as constants and picks the name for a currency or item flow from its
 * direction. Helpers that send custom events pass these constants to LogCustomEvent. The ad
 * impression names carry no pylon_ prefix, unlike the rest. Changing a text changes the name that
 * is sent, so new events would no longer line up with those already collected.
 */
namespace Pylon.Analytics.Runtime;

/// <summary>The names of the events that the package sends.</summary>
public static class EventName
{
    public const string LEVEL_START = "pylon_level_start";
    public const string LEVEL_WIN = "pylon_level_win";
    public const string LEVEL_LOSE = "pylon_level_lose";
    public const string AD_BUTTON_CLICKED = "pylon_ad_button_clicked";
    public const string AD_HIDDEN = "pylon_ad_hidden";
    public const string AD_DISPLAYED = "pylon_ad_displayed";
    public const string AD_REWARD_RECEIVED = "pylon_ad_reward_received";
    public const string AD_IMPRESSION = "ad_impression";
    public const string AD_IMPRESSION_RETARGET = "ad_impression_retarget";
    /// <summary>
    /// A template, not a finished name: {0} must be filled in first, for example with
    /// string.Format, where "x" gives ad_impression_x.
    /// </summary>
    public const string AD_IMPRESSION_PLATFORM = "ad_impression_{0}";
    /// <summary>
    /// Also a template: 5 gives ad_impression_threshold_5.
    /// </summary>
    public const string AD_IMPRESSION_THRESHOLD = "ad_impression_threshold_{0}";
    public const string TUTORIAL_START = "pylon_tutorial_start";
    public const string TUTORIAL_COMPLETE = "pylon_tutorial_complete";
    public const string SPEND_ITEM = "pylon_spend_item";
    public const string EARN_ITEM = "pylon_earn_item";
    public const string EARN_CURRENCY = "pylon_earn_currency";
    public const string SPEND_CURRENCY = "pylon_spend_currency";
    public const string SPIN_START = "pylon_spin_start";
    public const string SPIN_RESULT = "pylon_spin_result";
    public const string POPUP_SHOW = "pylon_popup_show";
    public const string POPUP_CLICK = "pylon_popup_click";
    public const string SHOP_OPEN = "pylon_shop_open";
    public const string SHOP_VIEW_ITEM = "pylon_shop_view_item";
    public const string SHOP_CLOSE = "pylon_shop_close";
    public const string SHOP_PURCHASE = "pylon_shop_purchase";
    public const string SELECT_CONTENT = "pylon_select_content";
    public const string SELECT_MODE = "pylon_select_mode";
    public const string ACHIEVEMENT_UNLOCK = "pylon_achievement_unlock";
    public const string START_DOWNLOAD_BUNDLE = "pylon_start_download_bundle";
    public const string COMPLETE_DOWNLOAD_BUNDLE = "pylon_complete_download_bundle";
    public const string CANCEL_DOWNLOAD_BUNDLE = "pylon_cancel_download_bundle";
    public const string FAIL_DOWNLOAD_BUNDLE = "pylon_fail_download_bundle";
    public const string FIRST_WINRATE = "pylon_first_winrate";
    public const string OPEN_CHEST = "pylon_open_chest";
    public const string INVENTORY_OPEN = "pylon_inventory_open";

    /// <summary>
    /// Earn gives pylon_earn_currency and Spend gives pylon_spend_currency. Any other value throws,
    /// so a member added to FlowType needs an arm here and in GetItemEventName; without one the
    /// call fails instead of using a wrong name.
    /// </summary>
    public static string GetCurrencyEventName(FlowType flowType) => flowType switch
    {
        FlowType.Earn => EARN_CURRENCY,
        FlowType.Spend => SPEND_CURRENCY,
        _ => throw new ArgumentOutOfRangeException(nameof(flowType), flowType, null),
    };

    /// <summary>
    /// Makes the same choice for items, so Spend gives pylon_spend_item.
    /// </summary>
    public static string GetItemEventName(FlowType flowType) => flowType switch
    {
        FlowType.Earn => EARN_ITEM,
        FlowType.Spend => SPEND_ITEM,
        _ => throw new ArgumentOutOfRangeException(nameof(flowType), flowType, null),
    };
}
