/*
 * Builds and sends the session events of a visit; the shared parameters are properties, so each
 * event carries the saved counters as they stand at the moment of sending.
 */
namespace GameEntities;

/// <summary>The analytics events of a customer's visit.</summary>
internal static class CustomerAnalytics
{
    private static EventParameter Customers => new("number_customer", PlayerPrefsSave.TOTAL_CUSTOMERS_IN_DAY);

    private static EventParameter Served => new("number_order", PlayerPrefsSave.TOTAL_CUSTOMERS_SERVED_IN_DAY);

    private static EventParameter Restaurant => new("map", PlayerPrefsSave.StoreLevel);

    public static void ThrownAt(string item) =>
        AnalyticManager.LogSessionEvent("throw_at_customer", Customers, new("name_item", item), Restaurant);

    public static void LeftAngry(int leftToday) =>
        AnalyticManager.LogSessionEvent("customer_leave", Customers, new("number_leave", leftToday), Restaurant);

    /// <summary>
    /// Shares its event name with Paid; the parameter name_troll_item tells the two apart.
    /// </summary>
    public static void Reacted(string trollItem) => AnalyticManager.LogSessionEvent(
        "serve_customer", Customers, Served, new("name_troll_item", trollItem), Restaurant);

    /// <summary>
    /// Sends correctness as 1 or 0, and unlike the other events carries no restaurant.
    /// </summary>
    public static void Paid(string order, bool correct) => AnalyticManager.LogSessionEvent(
        "serve_customer", Customers, Served, new("name_order", order), new("correct_order", correct ? 1 : 0));
}
