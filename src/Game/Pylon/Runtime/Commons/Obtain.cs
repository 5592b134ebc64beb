/*
 * Lists the sources as fixed instances, each with a number and its own field name as text. The
 * base class finds them by reflection, so a new source needs only a new public static field with
 * an unused number.
 */
namespace Pylon.Analytics.Runtime.Commons;

/// <summary>Where the player got something from.</summary>
public sealed class Obtain : EnumBaseType<Obtain>
{
    public static readonly Obtain Unknown = new(0, nameof(Unknown));
    public static readonly Obtain IAP = new(1, nameof(IAP));
    public static readonly Obtain VideoRewarded = new(2, nameof(VideoRewarded));
    public static readonly Obtain InGame = new(3, nameof(InGame));
    public static readonly Obtain BattlePass = new(4, nameof(BattlePass));
    public static readonly Obtain DailyGift = new(5, nameof(DailyGift));

    private Obtain(int key, string value)
        : base(key, value)
    {
    }

    public static IReadOnlyList<Obtain> GetValues() => GetBaseValues();

    /// <summary>
    /// Gives null for an unknown key: 1 gives IAP, 6 gives null.
    /// </summary>
    public static Obtain? GetByKey(int key) => GetBaseByKey(key);
}
