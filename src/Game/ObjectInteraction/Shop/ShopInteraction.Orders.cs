using System.Globalization;

namespace ObjectInteraction;

/// <summary>
/// The road of a purchase: the basket, then an order that ripens by the wall clock, then the ready list, then a box.
/// </summary>
public sealed partial class ShopInteraction
{
    private const int LessonShippingTime = 2;
    private const float CountdownInterval = 1;
    private const float BoxInterval = .5f;

    /// <summary>
    /// More boxes than this lying about would slow the game to a crawl, so the rest wait, saved, until one is binned.
    /// </summary>
    internal const int MostBoxesOut = 40;

    [Authored] internal Template _prefabBoxFood = null!;
    [Authored] internal Transform[] _posSpawnBoxFood = null!;

    /// <summary>The basket: an entry for each purchase.</summary>
    private readonly List<ConsumableDataId> _consumableDataIds = [];

    /// <summary>Oldest first.</summary>
    private readonly List<DeliveryOrder> _listOrder = [];
    private readonly List<ConsumableDataId> _listOrderReadyShipping = [];

    /// <summary>The numbers of saved boxes that found no room when the restaurant opened.</summary>
    private readonly Queue<int> _boxesLeftInSave = [];
    private Routine? _disposable;
    private bool _isReduceTimeOrder;
    private bool _isWaitingForRoom;

    private static UIMainView MainView => GameViewsManager.GetView<UIMainView>();

    private int TimeShipping => _isReduceTimeOrder ? LessonShippingTime : GameConstants.TIME_SHIPPING_ORDER;

    /// <summary>Puts a paid item into the basket.</summary>
    public void OrderShipping(ConsumableDataId id)
    {
        _consumableDataIds.Add(id);
        WriteOrders();
        if (TutorialManager.IsTutorialShop)
        {
            _disposableTutorial?.Stop();
            TutorialManager.Instance.DoneTutorialShop();
        }
    }

    /// <summary>Makes an order due at the next tick of the countdown.</summary>
    public void SkipTimeOrderShop(string id)
    {
        if (FindOrder(id) is { } order)
        {
            order.ShippingTime = 0;
            WriteOrders();
            MainView.UpdateTimeOrderShop(id, 0, _listOrder.Count);
        }
    }

    private DeliveryOrder? FindOrder(string id) => _listOrder.Find(order => order.Id == id);

    private DeliveryOrder BasketAsOrder() =>
        new(Helper.Now.ToString("G", CultureInfo.CurrentCulture), [.. _consumableDataIds], TimeShipping);

    private void CheckOutBasket()
    {
        if (_consumableDataIds.Count > 0)
        {
            var isFirst = _listOrder.Count == 0;
            AddOrder(BasketAsOrder());
            _consumableDataIds.Clear();
            WriteOrders();
            if (isFirst)
            {
                ShowOldestOrder();
            }

            CountDownOrderShop();
        }

        _isReduceTimeOrder = false;
    }

    /// <summary>An order's id is the second it was made in, so two of the same second become one.</summary>
    private void AddOrder(DeliveryOrder order)
    {
        if (FindOrder(order.Id) is { } twin)
        {
            twin.Items.AddRange(order.Items);
        }
        else
        {
            _listOrder.Add(order);
        }
    }

    private void ShowOldestOrder()
    {
        var oldest = _listOrder[0];
        MainView.InitOrderShop(oldest.Id, () => SkipTimeOrderShop(oldest.Id), _listOrder.Count);
        MainView.UpdateTimeOrderShop(oldest.Id, oldest.ShippingTime, _listOrder.Count);
    }

    private void CountDownOrderShop() => _disposable ??= this.Every(CountdownInterval, Tick);

    private void StopCountdown()
    {
        _disposable?.Stop();
        _disposable = null;
    }

    private void Tick()
    {
        var oldest = _listOrder[0];
        var remaining = oldest.RemainingTime;
        MainView.UpdateTimeOrderShop(oldest.Id, remaining, _listOrder.Count);
        if (remaining <= 0)
        {
            Deliver(oldest);
        }

        SpawnBoxFood().Forget();
    }

    private void Deliver(DeliveryOrder order)
    {
        _listOrderReadyShipping.AddRange(order.Items);
        _listOrder.Remove(order);
        WriteOrders();
        AudioManager.Play(AudioConstants.SOUND_DELIVERY);
        if (TutorialManager.IsTutorialBoxFood)
        {
            TutorialManager.Instance.ShowArrowBoxFood(null);
        }

        if (_listOrder.Count > 0)
        {
            ShowOldestOrder();
        }
        else
        {
            MainView.OffOrderShop();
            StopCountdown();
        }
    }

    /// <summary>
    /// One pass over the boxes still in the save and then the ready list. Several may run at once and share them;
    /// while there is no room, one of them waits for it and the others end.
    /// </summary>
    private async Task SpawnBoxFood()
    {
        for (var spawned = 0; _boxesLeftInSave.Count > 0 || _listOrderReadyShipping.Count > 0;)
        {
            if (!HasRoomForBox)
            {
                if (_isWaitingForRoom)
                {
                    return;
                }

                _isWaitingForRoom = true;
                try
                {
                    await Wait.Until(() => HasRoomForBox, DestroyToken);
                }
                finally
                {
                    _isWaitingForRoom = false;
                }

                continue;
            }

            if (_boxesLeftInSave.TryDequeue(out var number))
            {
                if (PlayerPrefsSave.IsHasBoxFood(BoxName(number)))
                {
                    TakeBox(number, _posSpawnBoxFood[0]).GetData();
                    await Wait.Seconds(BoxInterval, DestroyToken);
                }

                continue;
            }

            var id = _listOrderReadyShipping[0];
            _listOrderReadyShipping.RemoveAt(0);
            WriteOrders();

            var box = TakeBox(PlayerPrefsSave.TotalBoxFood++, _posSpawnBoxFood[spawned++ % _posSpawnBoxFood.Length]);
            if (id.Kind != ConsumableKind.Beverage && CookingDatabaseAPI.GetConsumable(id) is { IsValid: true } row)
            {
                box.InitItemInBoxFood(row.GetValue().Prefab);
            }

            await Wait.Seconds(BoxInterval, DestroyToken);
        }
    }

    private static bool HasRoomForBox => GameplayManager.Instance.boxFoodManager.BoxCount < MostBoxesOut;

    private BoxFood TakeBox(int number, Transform spawnPoint)
    {
        var box = SCR_Pool.GetFreeObject(_prefabBoxFood).Get<BoxFood>();
        box.SceneObject.Name = BoxName(number);
        box.Transform.Position = spawnPoint.Position;
        box.Transform.Rotation = spawnPoint.Rotation;
        GameplayManager.Instance.boxFoodManager.AddBoxFood(box);
        return box;
    }

    /// <summary>The name is the box's identity in the saved data.</summary>
    public static string BoxName(int number) =>
        $"{GameConstants.KEY_NAME_BOX_FOOD}_{PlayerPrefsSave.StoreLevel}_{number}";
}
