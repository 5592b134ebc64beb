namespace ObjectInteraction;

/// <summary>
/// Keeping the orders. They are written at every change, so whichever frame the store is committed in, a paid item is
/// in exactly one place.
/// </summary>
public sealed partial class ShopInteraction
{
    /// <summary>Until the saved orders have been read, writing would wipe them.</summary>
    private bool _isRestored;

    public void SaveData(object? obj)
    {
        WriteOrders();
        Store.Flush();
        var (orders, items) = (_listOrder.Count, _listOrderReadyShipping.Count);
        Log.Debug($"[ShopInteraction] Đã lưu {orders} orders và {items} items đang chờ spawn");
    }

    /// <summary>Restores the current restaurant's boxes, orders and ready list.</summary>
    public void GetData()
    {
        ForgetOrders();
        RestoreBoxes();
        for (int i = 0, count = PlayerPrefsSave.GetTotalOrder(); i < count; i++)
        {
            var order = new DeliveryOrder(
                PlayerPrefsSave.GetOrderTime(i),
                PlayerPrefsSave.GetOrderDataArray(i),
                PlayerPrefsSave.GetOrderShippingTime(i, TimeShipping));
            if (order.Id.Length > 0 && order.Items.Count > 0)
            {
                AddOrder(order);
            }
        }

        _listOrderReadyShipping.AddRange(PlayerPrefsSave.GetOrderReadyShipping());
        _isRestored = true;
        SpawnBoxFood().Forget();
        if (_listOrder.Count > 0)
        {
            ShowOldestOrder();
            CountDownOrderShop();
        }
    }

    private void RestoreBoxes()
    {
        for (int number = 0, count = PlayerPrefsSave.TotalBoxFood; number < count; number++)
        {
            if (!PlayerPrefsSave.IsHasBoxFood(BoxName(number)))
            {
                // What an older game kept of a binned box.
                PlayerPrefsSave.ForgetBoxFood(BoxName(number));
                continue;
            }

            if (HasRoomForBox)
            {
                var box = TakeBox(number, _posSpawnBoxFood[0]);
                box.GetData();
                if (TutorialManager.IsTutorialBoxFood)
                {
                    TutorialManager.Instance.PointAtLessonBox(box.Transform);
                }
            }
            else
            {
                _boxesLeftInSave.Enqueue(number);
            }
        }
    }

    private void WriteOrders()
    {
        if (!_isRestored)
        {
            return;
        }

        // The basket is paid for, so it is kept as the order it would be if the player walked out now.
        var orders = _consumableDataIds.Count > 0 ? [.. _listOrder, BasketAsOrder()] : _listOrder;
        PlayerPrefsSave.SaveTotalOrder(orders.Count);
        foreach (var (i, order) in orders.Index())
        {
            PlayerPrefsSave.SaveOrderDataArray(i, order.Items);
            PlayerPrefsSave.SaveOrderTime(i, order.Id);
            PlayerPrefsSave.SaveOrderShippingTime(i, order.ShippingTime);
        }

        PlayerPrefsSave.SaveOrderReadyShipping(_listOrderReadyShipping);
    }

    private void ForgetOrders()
    {
        _isRestored = false;
        StopCountdown();
        _consumableDataIds.Clear();
        _listOrder.Clear();
        _listOrderReadyShipping.Clear();
        _boxesLeftInSave.Clear();
    }
}
