/*
 * Runs the loop that brings customers into the restaurant, once the game and the map's counter are
 * ready. ActiveSpawn starts the loop and CancelSpawn stops it; each round waits, takes a free
 * counter point and the next order, and asks the building controller for a customer. The point
 * goes back to the counter if no customer comes of it. A change of map swaps the counter and
 * restarts the order sequence. It also hands out the reactions to right orders, in a cycle shared
 * by all customers.
 */
using System.Collections.Immutable;
using System.Diagnostics.CodeAnalysis;

namespace GameEntities;

/// <summary>
/// Brings customers in while the day runs: chooses their order, their route and when a guest is special.
/// </summary>
public sealed class CustomerBlackboard : SingletonBehaviour<CustomerBlackboard>
{
    private const float SpawnInterval = 1;

    /// <summary>The orders of a new player's first customers, which the lessons rely on.</summary>
    private static readonly ImmutableArray<int> s_ordersFirst = [4, 12, 4, 13, 4, 0, 12, 3, 13, 1];

    private static readonly ImmutableArray<CustomerReactionType> s_correctOrderReactions =
        [CustomerReactionType.Dance, CustomerReactionType.Delicious, CustomerReactionType.SuperDelicious];

    /// <summary>
    /// A position in the list of unlocked orders, not an order number.
    /// </summary>
    private static readonly PerGame<int> s_orderIndex = new(() => 0);
    private static readonly PerGame<Dictionary<string, int>> s_sequentiaAnimation = new(() => []);

    [Authored] internal Template<CustomerBuildingController> _buildingControllerSource = null!;
    [Authored] internal Template<CustomerManager> _managerSource = null!;

    private CustomerManager? _manager;
    private CounterController _counter = null!;
    private CancellationTokenSource? _spawnCts;
    private Config_Cooking _configCooking;
    private int _idReaction;

    public static int CountFirstCustomer => s_ordersFirst.Length;

    /// <summary>
    /// True for counts 0 to 9 with the ten orders listed, which also keeps the index into that list
    /// below its end.
    /// </summary>
    public static bool IsFirstCustomer => PlayerPrefsSave.COUNT_CUSTOMERS < CountFirstCustomer;

    /// <summary>A new player's customers come one at a time, by the tutorial's route.</summary>
    public static bool IsOnlyOnePosWait => IsFirstCustomer;

    /// <summary>For each animation name, the next clip of the sequence that all customers share.</summary>
    internal static Dictionary<string, int> SequentiaAnimation => s_sequentiaAnimation.Value;

    public CustomerBuildingController BuildingController { get; private set; } = null!;

    public OrderDataTableAsset OrderDataTable { get; private set; } = null!;

    /// <summary>The points that served customers must add up to before the next one may be a special guest.</summary>
    public int SpecialRequired { get; set; }

    /// <summary>
    /// Compared with SpecialRequired for each new customer, and set back to 0 when a special guest
    /// is granted.
    /// </summary>
    public int SpecialAvailable { get; set; }

    protected override void OnEnabled() => this.RegisterListener(EventID.OnChangeMap, OnChangeMap);

    protected override void OnDisabled() => this.RemoveListener(EventID.OnChangeMap, OnChangeMap);

    protected override void OnStarted()
    {
        // Read before InitializeAsync starts, because DrawSpecialRequired needs its limits.
        _configCooking = AnalyticManager.Instance.ConfigCooking;
        InitializeAsync().Forget();
    }

    protected override void OnDestroyed()
    {
        CancelSpawn();
        base.OnDestroyed();
    }

    /// <summary>
    /// Does nothing until InitializeAsync is done, since the loop needs the counter, the controller
    /// and the order table.
    /// </summary>
    public void ActiveSpawn()
    {
        if (Initialized)
        {
            RenewSpawnCts();
            CheckUnusedPoint(_spawnCts.Token).Forget();
        }
    }

    public void CancelSpawn() => _spawnCts?.Cancel();

    public CustomerReactionType GetCustomerReactionTypeForCorrectOrder()
    {
        // Steps before reading, so from 0 the first right order gives Delicious, then
        // SuperDelicious, then Dance.
        _idReaction = (_idReaction + 1) % s_correctOrderReactions.Length;
        return s_correctOrderReactions[_idReaction];
    }

    /// <summary>The numbers of the orders unlocked in the current restaurant.</summary>
    public List<int> GetOrderAvailable() =>
        [.. Enumerable.Range(0, OrderDataTable.Entries.Length)
            .Where(order => PlayerPrefsSave.IsUnlockOrder(order, PlayerPrefsSave.StoreLevel))];

    private async Task InitializeAsync()
    {
        await GameplayManager.WhenInitialized(DestroyToken);
        await Wait.Until(() => MapManager.HasInstance && CurrentMap.counterController.Initialized, DestroyToken);

        _manager = _managerSource.Instantiate(Transform);
        BuildingController = _buildingControllerSource.Instantiate(Transform);
        _counter = CurrentMap.counterController;
        OrderDataTable = CookingDatabaseAPI.OrderDataTable!;
        Initialized = true;
        DrawSpecialRequired();
    }

    private static MapItem CurrentMap => MapManager.Instance.GetCurrentMap();

    /// <summary>Ends any loop that still runs, so that there is never more than one.</summary>
    [MemberNotNull(nameof(_spawnCts))]
    private void RenewSpawnCts()
    {
        _spawnCts?.Cancel();
        _spawnCts?.Dispose();
        _spawnCts = new CancellationTokenSource();
    }

    private async Task CheckUnusedPoint(CancellationToken token)
    {
        while (_counter.IsAlive())
        {
            await Wait.Seconds(SpawnInterval, token);
            // Awaited, so one customer is finished before the next interval starts and builds
            // never overlap within a loop.
            await CreateCustomerAsync(token);
        }
    }

    private async Task CreateCustomerAsync(CancellationToken token)
    {
        // Kept in a local, because OnChangeMap may replace the field during the build and the
        // point must go back to the counter it came from.
        var counter = _counter;
        // The free points are checked first, so a full counter does not use up an order.
        if (counter.UnusedCount <= 0 || !TryTakeNextOrder(out var order))
        {
            return;
        }

        var route = CurrentMap.GetPathEntry();
        var point = counter.Get()!;
        var context = new BuildContext(route.SpawnPoint.Position, CurrentMap.GetLeavePoint().Position, order);
        var built = false;
        try
        {
            var customer = await BuildingController.OnBuildAsync(
                point, TakeSpecialChance(), context, route.NodePositions(), token);
            built = customer.HasValue;
        }
        finally
        {
            // In a finally block so that a cancelled or failed build also gives its point back;
            // only a customer that was built is counted for the day.
            if (built)
            {
                DailyReportManager.Instance.RegisterNewCustomer();
            }
            else
            {
                counter.Return(point);
            }
        }
    }

    private bool TryTakeNextOrder(out OrderData order)
    {
        var unlocked = GetOrderAvailable();
        int? number = null;
        if (unlocked.Count > 0)
        {
            // With orders 0, 2 and 5 unlocked and index 2, order 5 is taken and the index wraps to
            // 0. The first remainder keeps an old index valid if the list has become shorter.
            var position = s_orderIndex.Value % unlocked.Count;
            number = unlocked[position];
            s_orderIndex.Value = (position + 1) % unlocked.Count;
        }

        // Takes the place of the order just chosen, though the index has moved on all the same.
        if (IsFirstCustomer)
        {
            number = s_ordersFirst[Math.Max(0, PlayerPrefsSave.COUNT_CUSTOMERS)];
        }

        order = default;
        // Fails when nothing is unlocked for a later customer, or when the table has no such order
        // for this restaurant; the round then ends without a customer.
        return number is { } chosen
            && OrderDataTable.TryGetEntry(
                new OrderDataId((ushort)PlayerPrefsSave.StoreLevel, (ushort)chosen), out order);
    }

    private bool TakeSpecialChance()
    {
        // With 5 required, 4 points give a normal customer and 5 a special one, after which a new
        // requirement is drawn and counting restarts.
        if (SpecialAvailable < SpecialRequired)
        {
            return false;
        }

        DrawSpecialRequired();
        SpecialAvailable = 0;
        return true;
    }

    private void DrawSpecialRequired() =>
        SpecialRequired = Rng.Range(_configCooking.vipCustomerPointStart, _configCooking.vipCustomerPointEnd);

    private void OnChangeMap(object? payload)
    {
        // The list of unlocked orders depends on the restaurant, so the old position has no
        // meaning in the new one.
        s_orderIndex.Value = 0;
        _counter = CurrentMap.counterController;
        // The event may arrive before initialization has created the manager.
        _manager?.ClearCustomer();
    }
}
