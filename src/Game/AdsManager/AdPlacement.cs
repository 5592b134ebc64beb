/*
 * Names the places that can ask for an ad, as strings that suit the placement parameter of
 * AdManager's ShowInter, ShowReward and OfferReward. Most are aliases of GameConstants, so a text
 * changed there changes here too. All are compile-time constants, which lets them serve as default
 * arguments or switch labels.
 */
namespace AdsManager;

/// <summary>The texts that say which offer or pause an ad was asked for.</summary>
public static class AdPlacement
{
    /// <summary>
    /// This text and the next are spelled out here; the rest take theirs from GameConstants.
    /// </summary>
    public const string EndDay = "end_day";
    public const string AdsBreak = "ads_break";
    /// <summary>
    /// A constant's value is compiled into the code that uses it, so a changed text reaches other
    /// assemblies only when they are rebuilt.
    /// </summary>
    public const string OrderTimeX2 = GameConstants.PLACEMENT_ADS_ORDER_TIME_X2_NOW;
    public const string OrderIngredientNow = GameConstants.PLACEMENT_ADS_ORDER_INGREDIENT_NOW;
    public const string MascotReward = GameConstants.PLACEMENT_ADS_MASCOT_REWARD;
    public const string OrderIngredientOnMap = GameConstants.PLACEMENT_ADS_ORDER_INGREDIENT_ON_MAP;
    public const string RewardItemOnTray = GameConstants.PLACEMENT_ADS_REWARD_ITEM_ON_TRAY;
    public const string BuyIngredientNow = GameConstants.PLACEMENT_ADS_BUY_INGREDIENT_NOW;
    public const string BuyIngredientSpecialNow = GameConstants.PLACEMENT_ADS_BUY_INGREDIENT_SPECIAL_NOW;
    public const string BuySpiceNow = GameConstants.PLACEMENT_ADS_BUY_SPICE_NOW;
    public const string ShelfWorker = GameConstants.PLACEMENT_ADS_SHELF_WORKER;
    public const string RewardWeapon = GameConstants.PLACEMENT_REWARD_ADS_WEAPON;
    public const string SlotMachine = GameConstants.PLACEMENT_ADS_SLOT_MACHINE;
    public const string OfferWeapon = GameConstants.PLACEMENT_ADS_REWARD_OFFER_WEAPON;
    public const string OfferIngredient = GameConstants.PLACEMENT_ADS_REWARD_OFFER_INGREDIENT;
    public const string OfferSpice = GameConstants.PLACEMENT_ADS_REWARD_OFFER_SPICE;
    public const string OfferStaff = GameConstants.PLACEMENT_ADS_REWARD_OFFER_STAFF;
    public const string X2EndDay = GameConstants.PLACEMENT_ADS_X2_END_DAY;
    public const string SkipTimeBoxfood = GameConstants.PLACEMENT_ADS_SKIP_TIME_SHIP_BOXFOOD;
    public const string ShopIap = GameConstants.PLACEMENT_ADS_SHOP_IAP;
    public const string UnlockMap2 = GameConstants.PLACEMENT_ADS_UNLOCK_MAP_2;
}
