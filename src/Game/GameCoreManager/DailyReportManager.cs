/*
 * Keeps running totals of customers, revenue and spending, and writes each to the saved figures as
 * it changes. OnCreated reads them back, so it must run before anything is recorded.
 * ResetDailyData starts the next day's count.
 */
namespace GameCoreManager;

/// <summary>Counts the day's figures for its report. After a restart they go on from the saved ones.</summary>
public sealed class DailyReportManager : SingletonBehaviour<DailyReportManager>
{
    private int _totalCustomers;
    private int _servedCustomers;
    private int _currentDayRevenue;
    private int _totalSpent;

    public void RegisterNewCustomer() => PlayerPrefsSave.TOTAL_CUSTOMERS_IN_DAY = ++_totalCustomers;

    public void RegisterServedCustomer(int orderPrice)
    {
        // Served customers never outnumber those registered; a surplus call adds neither a
        // customer nor its price.
        if (_servedCustomers < _totalCustomers)
        {
            PlayerPrefsSave.TOTAL_CUSTOMERS_SERVED_IN_DAY = ++_servedCustomers;
            PlayerPrefsSave.REVENUE_IN_DAY = _currentDayRevenue += orderPrice;
        }
    }

    public void RecordDailyExpense(int amount)
    {
        // Zero and negative amounts are ignored, so spending can only grow.
        if (amount > 0)
        {
            PlayerPrefsSave.TOTAL_MONEY_SPENT_IN_DAY = _totalSpent += amount;
        }
    }

    /// <summary>
    /// Clears the running totals alone and writes nothing to the saved figures.
    /// </summary>
    public void ResetDailyData() => _totalCustomers = _servedCustomers = _currentDayRevenue = _totalSpent = 0;

    protected override void OnCreated()
    {
        base.OnCreated();
        _totalCustomers = PlayerPrefsSave.TOTAL_CUSTOMERS_IN_DAY;
        _servedCustomers = PlayerPrefsSave.TOTAL_CUSTOMERS_SERVED_IN_DAY;
        _currentDayRevenue = PlayerPrefsSave.REVENUE_IN_DAY;
        _totalSpent = PlayerPrefsSave.TOTAL_MONEY_SPENT_IN_DAY;
    }
}
