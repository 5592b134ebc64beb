/*
 * Collects the English sentences shown to the player, apart from the code that shows them. They
 * are plain constants, fixed at compile time, so nothing here picks a text by language. Wording
 * may change freely as long as no code compares against the text, but the asterisk in the tea
 * break's message has to remain, since it marks where the number goes.
 */
namespace Ulti;

/// <summary>What the toasts and the tea break say.</summary>
public static partial class GameConstants
{
    public const string NOTIFICATION_FOOD_NOT_AVAILABLE = "Food not available";
    public const string NOTIFICATION_THE_GRILL_IS_FULL = "The grill is full";
    public const string NOTIFICATION_TRAY_IS_FULL = "Tray is full";
    public const string NOTIFICATION_BOX_NOT_AVAILABLE = "BOX NOT AVAILABLE";
    public const string NOTIFICATION_ENTER_COOK = "Enter cook";
    public const string NOTIFICATION_OUT_COOK = "Out cook";
    public const string NOTIFICATION_ENTER_SHOP = "Enter shop";
    public const string NOTIFICATION_OUT_SHOP = "Out shop";
    public const string NOTIFICATION_MACHINE_NO_FOOD = "The machine has no food.";
    /// <summary>
    /// Several refusals read almost alike. This one concerns ads, the next staff, and
    /// NOTIFICATION_NOT_AVAILABLE names no subject, so choose the most specific that fits.
    /// </summary>
    public const string NOTIFICATION_ADS_NOT_AVAILABLE = "Ads not available!";
    public const string NOTIFICATION_NOTHING_STAFF_AVAILABLE = "No staff available!";
    public const string NOTIFICATION_HIRE_STAFF_SUCCESS = "Hire Successful Staff";
    public const string NOTIFICATION_NOT_AVAILABLE = "Not available";
    /// <summary>
    /// Gems and money have separate refusals; the one for money is NOTIFICATION_NOT_ENOUGH_MONEY.
    /// </summary>
    public const string NOTIFICATION_NOT_ENOUGH_GEM = "Not enough gem";
    public const string NOTIFICATION_TUTORIAL_NOT_COMPLETE = "Please complete the tutorial first";
    public const string NOTIFICATION_MISSION_NOT_COMPLETE = "Mission not complete";
    public const string NOTIFICATION_UNLOCK_ITEM = "You need unlock item";
    public const string NOTIFICATION_BUY_COMPLETE = "Buy complete";
    public const string NOTIFICATION_EMPTY_FOOD = "Empty food on hand";
    public const string NOTIFICATION_PLATE_NOT_FOUND = "Plate not found";
    public const string NOTIFICATION_HAND_PLAYER_NOT_FREE = "Hand player not free";
    /// <summary>
    /// The text is split from its name only for line length; it is a single literal without a line
    /// break.
    /// </summary>
    public const string NOTIFICATION_NEED_GO_INSIDE_COUNTER =
        "You need to go inside the counter to perform this action";
    public const string NOTIFICATION_NOT_ENOUGH_MONEY = "Not enough money";
    public const string NOTIFICATION_NOT_GRAB_BOX_FOOD = "Can't grab box food while in shop or cook";
    public const string NOTIFICATION_NOT_SAVED = "The game cannot be saved. Is the disk full?";

    /// <summary>The asterisk stands for the number of customers.</summary>
    public const string CONTENT_TEA_BREAK = "Congratulations! You have completed * customers";
    /// <summary>
    /// For a count of zero. It has no asterisk, so replacing one with a number leaves this text
    /// unchanged.
    /// </summary>
    public const string CONTENT_TEA_BREAK_NOT_COMPLETE = "Ohh! You have not completed any customers yet.";
}
