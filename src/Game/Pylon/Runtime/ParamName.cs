/*
 * Holds the parameter names as constants, so that events with the same field spell it alike;
 * bundle, spin and popup events, for example, share LOCATION. The helpers pair each name with a
 * value in an ExtraParam. The texts are sent with the events, so changing one separates new data
 * from old.
 */
namespace Pylon.Analytics.Runtime;

/// <summary>The names of the parameters of the package's events.</summary>
public static class ParamName
{
    public const string START_NUMBER = "start_number";
    public const string LIVES_USED = "lives_used";
    public const string HINTS_USED = "hints_used";
    public const string MOVES_USED = "moves_used";
    public const string TIME_PLAY = "time_play";
    public const string REASON = "reason";
    public const string LEVEL = "level";
    /// <summary>
    /// Carries the game mode, both for the first win rate and for mode selection.
    /// </summary>
    public const string MODE_PLAY = "mode_play";
    public const string POSITION = "position";
    public const string VOLUME = "volume";
    public const string CURRENCY = "currency";
    public const string TOTAL = "total";
    public const string LOCATION = "location";
    public const string TYPE = "type";
    public const string STATUS = "status";
    public const string SOURCE = "source";
    public const string PLATFORM = "platform";
    public const string VALUE = "value";
    public const string DURATION = "duration";
    public const string PRODUCT_ID = "product_id";
    /// <summary>
    /// Bundle downloads send their duration under this name, in seconds, and not under DURATION.
    /// </summary>
    public const string TIME = "time";
    public const string TUT_ID = "tut_id";
    public const string ITEM_ID = "item_id";
    public const string POPUP_ID = "popup_id";
    public const string CLICK_POSITION = "click_position";
    public const string SHOP_ID = "shop_id";
    public const string ENTRY_POINT = "entry_point";
    public const string ITEM_PRICE = "item_price";
    public const string CLOSE_REASON = "close_reason";
    public const string BUNDLE_ID = "bundle_id";
    /// <summary>
    /// The full size of the bundle; cancelled and failed downloads also send DOWNLOADED_SIZE, so 25
    /// of 100 means a quarter had arrived.
    /// </summary>
    public const string BUNDLE_SIZE = "bundle_size";
    public const string DOWNLOADED_SIZE = "downloaded_size";
    public const string ACHIEVEMENT_NAME = "achievement_name";
    public const string FIRST_WINRATE = "first_winrate";
    public const string CONTENT_ID = "content_id";
    public const string CONTENT_TYPE = "content_type";
}
