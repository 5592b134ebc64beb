using static Ulti.GameConstants;

namespace SaveGame;

/// <summary>The working day's clock and figures.</summary>
public static partial class PlayerPrefsSave
{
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
}
