/*
 * Holds the fixed parts of the names under which progress is stored. Renaming a constant is
 * harmless to saved games, but changing its text makes a lookup miss what was stored under the old
 * one. The mixed styles, such as "box_food" beside "STORE_LEVEL", therefore have to stay as they
 * are.
 */
namespace Ulti;

/// <summary>The names from which saved keys are made. Saved games depend on every letter.</summary>
public static partial class GameConstants
{
    public const string KEY_STORE_LEVEL = "STORE_LEVEL";
    public const string KEY_NAME_BOX_FOOD = "box_food";
    /// <summary>
    /// Here the stored text itself includes "KEY_", unlike its neighbours.
    /// </summary>
    public const string KEY_FOOD_TRAY = "KEY_FOOD_TRAY";
    public const string KEY_TOTAL_BOX_FOOD = "TOTAL_BOX_FOOD";
    public const string KEY_POSITION_BOX_FOOD = "POSITION_BOX_FOOD";
    public const string KEY_TOTAL_FOOD_IN_BOX = "TOTAL_FOOD_IN_BOX";
    public const string KEY_CONSUMABLE_ID_BOX = "CONSUMABLE_ID_BOX";
    public const string KEY_ORDER_COUNT = "OrderCount";
    /// <summary>
    /// The three order prefixes end in an underscore, ready for a suffix: "Order_" and 3 make
    /// "Order_3". None is the beginning of another, so equal suffixes still give different keys.
    /// </summary>
    public const string KEY_ORDER_PREFIX = "Order_";
    public const string KEY_TIME_PREFIX = "OrderTime_";
    public const string KEY_ORDER_SHIPPING_TIME_PREFIX = "OrderShippingTime_";
    public const string KEY_CURRENT_DAY = "CurrentDay";
    public const string KEY_REMAINING_TIME_IN_DAY = "REMAINING_TIME_IN_DAY";
    public const string KEY_TOTAL_CUSTOMERS_IN_DAY = "TOTAL_CUSTOMERS_IN_DAY";
    public const string KEY_COUNT_CUSTOMERS = "COUNT_CUSTOMERS";
    public const string KEY_TOTAL_CUSTOMERS_SERVED_IN_DAY = "TOTAL_CUSTOMERS_SERVED_IN_DAY";
    public const string KEY_TOTAL_CUSTOMERS_LEAVE_IN_DAY = "TOTAL_CUSTOMERS_LEAVE_IN_DAY";
    public const string KEY_REVENUE_IN_DAY = "REVENUE_IN_DAY";
    public const string KEY_TOTAL_MONEY_SPENT_IN_DAY = "TOTAL_MONEY_SPENT_IN_DAY";
    public const string KEY_TIME_WEAPON = "TIME_WEAPON";
    public const string KEY_COUNT_ENTER_GAME = "COUNT_ENTER_GAME";
    public const string KEY_ORDER_READY_SHIPPING = "ORDER_READY_SHIPPING";
    public const string KEY_TIME_SHELF_WORKER = "TIME_SHELF_WORKER";
    public const string KEY_ACHIEVEMENT = "ACHIEVEMENT";
    /// <summary>
    /// This begins with the whole of KEY_ACHIEVEMENT, so a search by that prefix would find both.
    /// </summary>
    public const string KEY_ACHIEVEMENT_SUB = "ACHIEVEMENT_SUB";
    public const string KEY_MISSION_COMPLETE = "MISSION_COMPLETE";
    public const string KEY_VIEW_ACHIEVEMENT_SUB = "VIEW_ACHIEVEMENT_SUB";
    public const string KEY_TOTAL_BONUS_GEM = "TOTAL_BONUS_GEM";
}
