/*
 * Adds a day when the date passed to GetDaysPLaying is past the saved one, then saves the new
 * date.
 */
namespace Pylon.Analytics.Runtime.LoginDays;

/// <summary>Counts the calendar days, in UTC, on which the game was started.</summary>
public sealed class LoginDaysController
{
    public const string LAST_PLAYED_KEY = "last_played_date";
    public const string DAYS_PLAYING_KEY = "days_playing";

    public DateTime CacheDateUtc
    {
        // A missing or unreadable date becomes DateTime.MinValue, so the first start counts as day
        // 1.
        get => DateTime.TryParse(Store.GetString(LAST_PLAYED_KEY, ""), out var date) ? date : DateTime.MinValue;
        // Dropping the time makes calendar days count: 23:50 followed by 00:10 is a new day.
        set => Store.SetString(LAST_PLAYED_KEY, value.ToString("yyyy-MM-dd"));
    }

    public int DaysPlaying
    {
        get => Store.GetInt(DAYS_PLAYING_KEY, 0);
        set => Store.SetInt(DAYS_PLAYING_KEY, value);
    }

    public int GetDaysPLaying(DateTime currentDateUtc)
    {
        // A clock set back gives no positive difference, so nothing changes.
        if ((currentDateUtc - CacheDateUtc).Days > 0)
        {
            DaysPlaying++;
            CacheDateUtc = currentDateUtc;
        }

        return DaysPlaying;
    }
}
