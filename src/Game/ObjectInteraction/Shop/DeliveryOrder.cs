namespace ObjectInteraction;

/// <summary>A basket on its way. Its id is the local time it was ordered at, as text.</summary>
internal sealed class DeliveryOrder(string id, List<ConsumableDataId> items, float shippingTime)
{
    public string Id => id;

    public List<ConsumableDataId> Items => items;

    /// <summary>Seconds from ordering to delivery.</summary>
    public float ShippingTime { get; set; } = shippingTime;

    /// <summary>
    /// Seconds to go by the wall clock. A skipped order is due even if the clock has been put back, and so is one whose
    /// id is no time: both have been paid for.
    /// </summary>
    public float RemainingTime =>
        ShippingTime > 0 && DateTime.TryParse(id, out _) ? ShippingTime - Helper.Offline(id) : 0;
}
