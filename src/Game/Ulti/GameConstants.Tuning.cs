/*
 * Brings the game's balance numbers together as compile-time constants, so a change takes effect
 * only after a rebuild.
 */
namespace Ulti;

/// <summary>Distances, times in seconds, counts and multipliers.</summary>
public static partial class GameConstants
{
    public const float DISTANCE_DETECT_OBJECT = 10f;
    public const float TIME_OBJECT_MOVE = 0.5f;
    public const float TIME_COOK_GRILL = 6f;
    public const float TIME_COOK_AIR_FRYER = 5f;
    public const float TIME_REFRESH_CUP_BEVERAGE = 3f;
    public const float TIME_REFRESH_ICE = 2f;
    public const float TIME_REFRESH_WATER = 2f;
    public const float TIME_REFRESH_SPICE = 3f;
    /// <summary>
    /// Passed to Helper.ConvertToRealTime as the day's length, 600 makes each second 720 / 600 =
    /// 1.2 minutes on the restaurant's clock. With 300 seconds left the clock reads 03:00 PM, and
    /// with 200 left 05:00 PM.
    /// </summary>
    public const float TIME_DAY = 600f;
    public const float TIME_LINE_MID_DAY = 300f;
    public const float TIME_LINE_NIGHT = 200f;
    public const float TIME_RENT_SHELF_WORKER = 300f;
    public const float TIME_REWARD_ADS_WEAPON = 120f;
    public const float MASCOT_REWARD_COOLDOWN = 300f;
    public const float TIME_TRIGGER_LAST_CARRY_BOX_FOOD = 120f;
    public const float TIME_TRIGGER_COOLDOWN_HIRE_STAFF_MAINSCREEN = 180f;
    public const float TIME_HOLD_HIRE_STAFF_MAINSCREEN = 60f;
    /// <summary>
    /// An int, unlike the other times, so dividing another int by it drops the fraction: 45 / 30
    /// gives 1.
    /// </summary>
    public const int TIME_SHIPPING_ORDER = 30;
    public const int GEM_NEED_SKIP_TIME_SHIP_BOXFOOD = 5;
    public const int COUNT_GEM_SPECIAL_CUSTOMER = 15;
    public const int COUNT_REWARD_SPAWN_INGREDIENT = 12;
    public const int COUNT_REWARD_ITEM_ON_TRAY = 5;
    public const int COUNT_REWARD_ADS_TEA_BREAK = 20;
    public const int COUNT_ONLY_ONE_POS_WAIT = 10;
    public const int COUNT_CUSTOMER_TRIGGER_TUTORIAL_SHOP = 2;
    /// <summary>
    /// As a factor, this turns 50 into 5.
    /// </summary>
    public const float INCORRECT_ORDER_MULTIPLIER = 0.1f;
    /// <summary>
    /// A factor despite its name: 100 times 1.2 is 120, so it mustn't be divided by 100 again.
    /// </summary>
    public const float REWARD_MASCOT_PAYABLE_AMOUNT_PERCENT = 1.2f;
}
