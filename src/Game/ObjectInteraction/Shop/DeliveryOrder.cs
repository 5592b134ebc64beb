namespace ObjectInteraction;

/// <summary>A basket on its way. Its id is the local time it was ordered at, as text.</summary>
internal sealed class DeliveryOrder(string id, List<ConsumableDataId> items, float shippingTime)
{
    /// <summary>The seconds by which the wall clock has been found behind the order's time, in all.</summary>
    private long _clockPutBack;

    public string Id => id;

    public List<ConsumableDataId> Items => items;

    /// <summary>Seconds from ordering to delivery.</summary>
    public float ShippingTime { get; set; } = shippingTime;

    /// <summary>
    /// Seconds to go by the wall clock. A skipped order is due even if the clock has been put back, and so is one whose
    /// id is no time: both have been paid for. A clock put back behind the order's time starts its wait again from
    /// there, rather than holding it back for as long as the clock was put back.
    /// </summary>
    public float RemainingTime
    {
        get
        {
            if (ShippingTime <= 0 || !DateTime.TryParse(id, out _))
            {
                return 0;
            }

            var waited = Helper.Offline(id) + _clockPutBack;
            if (waited < 0)
            {
                (_clockPutBack, waited) = (_clockPutBack - waited, 0);
            }

            return ShippingTime - waited;
        }
    }
}
