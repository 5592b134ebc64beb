/*
 * Keeps each rewarded video's placement name in one spot, so that the request and the log entry
 * for it can't drift apart. The values are all different, which lets a log tell one placement from
 * another; a new one needs its own text. Each begins with "rv_".
 */
namespace Ulti;

/// <summary>The names under which rewarded videos are asked for and logged.</summary>
public static partial class GameConstants
{
    public const string PLACEMENT_ADS_ORDER_INGREDIENT_NOW = "rv_order_ingredient_now";
    /// <summary>
    /// The value has no "now" at its end, unlike the constant's name, so don't derive one from the
    /// other.
    /// </summary>
    public const string PLACEMENT_ADS_ORDER_TIME_X2_NOW = "rv_order_time_x2";
    public const string PLACEMENT_ADS_RECEIVE_VIP_ORDER_NOW = "rv_receive_vip_order";
    public const string PLACEMENT_ADS_BUY_INGREDIENT_NOW = "rv_buy_ingredient_now";
    public const string PLACEMENT_ADS_BUY_INGREDIENT_SPECIAL_NOW = "rv_buy_ingredient_special_now";
    public const string PLACEMENT_ADS_BUY_SPICE_NOW = "rv_buy_spice_now";
    public const string PLACEMENT_ADS_ORDER_INGREDIENT_ON_MAP = "rv_order_ingredient_on_map";
    public const string PLACEMENT_REWARD_ADS_WEAPON = "rv_reward_weapon";
    /// <summary>
    /// The four offer placements differ only in their last word: ingredient, spice, weapon or
    /// staff.
    /// </summary>
    public const string PLACEMENT_ADS_REWARD_OFFER_INGREDIENT = "rv_offer_ingredient";
    public const string PLACEMENT_ADS_REWARD_OFFER_SPICE = "rv_offer_spice";
    public const string PLACEMENT_ADS_REWARD_OFFER_WEAPON = "rv_offer_weapon";
    public const string PLACEMENT_ADS_REWARD_OFFER_STAFF = "rv_offer_staff";
    public const string PLACEMENT_ADS_SHELF_WORKER = "rv_shelf_worker";
    public const string PLACEMENT_ADS_X2_END_DAY = "rv_x2_end_day";
    /// <summary>
    /// The value is shorter than the constant's name: it leaves out the word for shipping.
    /// </summary>
    public const string PLACEMENT_ADS_SKIP_TIME_SHIP_BOXFOOD = "rv_skip_time_boxfood";
    public const string PLACEMENT_ADS_UNLOCK_MAP_2 = "rv_unlock_map_2";
    public const string PLACEMENT_ADS_MASCOT_REWARD = "rv_mascot_reward";
    public const string PLACEMENT_ADS_REWARD_ITEM_ON_TRAY = "rv_reward_item_on_tray";
    public const string PLACEMENT_ADS_SLOT_MACHINE = "rv_slot_machine";
    public const string PLACEMENT_ADS_SHOP_IAP = "rv_shop_iap";
}
