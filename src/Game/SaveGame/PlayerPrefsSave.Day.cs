using System.Globalization;
using static Ulti.GameConstants;

namespace SaveGame;

/// <summary>The working day's clock and figures.</summary>
public static partial class PlayerPrefsSave
{
    /// <summary>The keys that are followed by the number of their day.</summary>
    private static readonly string[] s_dailyFigures =
    [
        KEY_REMAINING_TIME_IN_DAY,
        KEY_TOTAL_CUSTOMERS_IN_DAY,
        KEY_TOTAL_CUSTOMERS_SERVED_IN_DAY,
        KEY_TOTAL_CUSTOMERS_LEAVE_IN_DAY,
        KEY_REVENUE_IN_DAY,
        KEY_TOTAL_MONEY_SPENT_IN_DAY,
    ];

    public static int CurrentDay
    {
        get => Store.GetInt(KEY_CURRENT_DAY, 1);
        set => Store.SetInt(KEY_CURRENT_DAY, value);
    }

    public static float REMAINING_TIME_IN_DAY
    {
        get => Store.GetFloat($"{KEY_REMAINING_TIME_IN_DAY}{CurrentDay}", TIME_DAY);
        set => Store.SetFloat($"{KEY_REMAINING_TIME_IN_DAY}{CurrentDay}", value);
    }

    public static int TOTAL_CUSTOMERS_IN_DAY
    {
        get => Store.GetInt($"{KEY_TOTAL_CUSTOMERS_IN_DAY}{CurrentDay}");
        set => Store.SetInt($"{KEY_TOTAL_CUSTOMERS_IN_DAY}{CurrentDay}", value);
    }

    public static int TOTAL_CUSTOMERS_SERVED_IN_DAY
    {
        get => Store.GetInt($"{KEY_TOTAL_CUSTOMERS_SERVED_IN_DAY}{CurrentDay}");
        set => Store.SetInt($"{KEY_TOTAL_CUSTOMERS_SERVED_IN_DAY}{CurrentDay}", value);
    }

    public static int TOTAL_CUSTOMERS_LEAVE_IN_DAY
    {
        get => Store.GetInt($"{KEY_TOTAL_CUSTOMERS_LEAVE_IN_DAY}{CurrentDay}");
        set => Store.SetInt($"{KEY_TOTAL_CUSTOMERS_LEAVE_IN_DAY}{CurrentDay}", value);
    }

    public static int REVENUE_IN_DAY
    {
        get => Store.GetInt($"{KEY_REVENUE_IN_DAY}{CurrentDay}");
        set => Store.SetInt($"{KEY_REVENUE_IN_DAY}{CurrentDay}", value);
    }

    public static int TOTAL_MONEY_SPENT_IN_DAY
    {
        get => Store.GetInt($"{KEY_TOTAL_MONEY_SPENT_IN_DAY}{CurrentDay}");
        set => Store.SetInt($"{KEY_TOTAL_MONEY_SPENT_IN_DAY}{CurrentDay}", value);
    }

    /// <summary>The customers of all days who have come and gone.</summary>
    public static int COUNT_CUSTOMERS
    {
        get => Store.GetInt(KEY_COUNT_CUSTOMERS);
        set => Store.SetInt(KEY_COUNT_CUSTOMERS, value);
    }

    public static int GetRevenueByDay(int day) => Store.GetInt($"{KEY_REVENUE_IN_DAY}{day}");

    /// <summary>
    /// Drops the figures of the days before yesterday, which no report reads again, so that the save does not grow
    /// with every day played.
    /// </summary>
    public static void ForgetDaysBeforeYesterday()
    {
        var yesterday = CurrentDay - 1;
        foreach (var key in Store.Current.Values.Keys.Where(key => DayOf(key) < yesterday).ToList())
        {
            Store.DeleteKey(key);
        }
    }

    /// <summary>The day whose figure the key holds, or none for any other key.</summary>
    private static int? DayOf(string key)
    {
        foreach (var figure in s_dailyFigures)
        {
            if (key.StartsWith(figure, StringComparison.Ordinal)
                && int.TryParse(key.AsSpan(figure.Length), NumberStyles.None, CultureInfo.InvariantCulture, out var day))
            {
                return day;
            }
        }

        return null;
    }
}
