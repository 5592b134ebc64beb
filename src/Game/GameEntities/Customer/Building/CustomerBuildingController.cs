/*
 * Builds one customer per call to OnBuildAsync, once Initialize has run. It picks a flow and a
 * body kind, then rents a pooled copy or creates a special guest. PlaceAsync activates that body
 * and waits until it is initialized, and only then does OnBuild receive the waiting point, context
 * and route. A failure at any of these steps comes back as an empty option. The special guest
 * counter is static, so instances of this controller share it.
 */
namespace GameEntities;

/// <summary>Decides who the next customer is, gets a body for it and sends it on its way.</summary>
public sealed class CustomerBuildingController : Component
{
    public const string SmallBodyKey = "prefab-character-customer-smallbody";
    public const string LargeBodyKey = "prefab-character-customer-largebody";

    private const int SpecialGuestCount = 4;

    private static readonly PerGame<int> s_indexSpecial = new(() => 0);

    [Authored] internal MonoCustomerFlowCodex _codex = null!;

    /// <summary>The special guest's templates, by body kind.</summary>
    [Authored] internal Template[] _sourceSpecials = null!;

    [Authored] internal bool _autoInitializeOnAwake = true;

    public bool IsInitialized { get; private set; }

    public MonoCustomerFlowCodex Codex => _codex;

    protected override void OnCreated()
    {
        if (_autoInitializeOnAwake)
        {
            Initialize();
        }
    }

    public void Initialize()
    {
        _codex.Initialize();
        IsInitialized = true;
    }

    /// <summary>Builds one customer. When it yields nobody, the waiting point is still the caller's.</summary>
    public async Task<Option<MonoCustomerIdentifier>> OnBuildAsync(
        Transform point, bool canBuildSpecial, BuildContext context, Vector3[] nodePositions, CancellationToken token)
    {
        if (token.IsCancellationRequested
            || !IsInitialized
            || !_codex.GetFlowAt(GetRandomFlowKind(canBuildSpecial)).TryValue(out var flow))
        {
            return default;
        }

        var bodyKind = ChooseBodyKind();
        var specialFlow = flow as MonoSpecialCustomerFlow;
        // Read before CreateSpecialGuest moves the counter on, so this guest gets the current
        // index and the next guest the following one.
        var specialIndex = specialFlow is null ? 0 : s_indexSpecial.Value;
        var taken = specialFlow is null
            ? await flow.RentCustomerAsync(MonoCustomerFlow.MakeCustomerKey(GetAssetKeyFor(bodyKind)), token)
            : CreateSpecialGuest(specialFlow, bodyKind);
        // PlaceAsync runs only when a body was obtained, and it has already given the body back if
        // cancellation stopped it.
        if (!taken.TryValue(out var identifier) || !await PlaceAsync(flow, identifier, context.StartPosition, token))
        {
            return default;
        }

        var type = specialFlow is null ? CustomerType.Normal : CustomerType.Special;
        identifier.Customer.OnBuild(type, bodyKind, (ushort)specialIndex, point, context, nodePositions);
        return identifier;
    }

    /// <summary>
    /// Nothing is drawn at random: the special flow is chosen whenever it is allowed, except for
    /// the first customer, who is normal.
    /// </summary>
    public static int GetRandomFlowKind(bool canBuildCustomerSpecial) =>
        canBuildCustomerSpecial && !CustomerBlackboard.IsFirstCustomer
            ? MonoCustomerFlowCodex.SpecialFlowIndex
            : MonoCustomerFlowCodex.NormalFlowIndex;

    public static MonoCustomerBodyKind GetRandomBodyKind() =>
        Rng.Value > .5f ? MonoCustomerBodyKind.LargeBody : MonoCustomerBodyKind.SmallBody;

    public static string GetAssetKeyFor(MonoCustomerBodyKind bodyKind) => bodyKind switch
    {
        MonoCustomerBodyKind.SmallBody => SmallBodyKey,
        MonoCustomerBodyKind.LargeBody => LargeBodyKey,
        _ => "",
    };

    /// <summary>A new player is sure to meet both builds early on.</summary>
    private static MonoCustomerBodyKind ChooseBodyKind() => PlayerPrefsSave.COUNT_CUSTOMERS switch
    {
        1 => MonoCustomerBodyKind.LargeBody,
        3 => MonoCustomerBodyKind.SmallBody,
        _ => GetRandomBodyKind(),
    };

    private Option<MonoCustomerIdentifier> CreateSpecialGuest(MonoSpecialCustomerFlow flow, MonoCustomerBodyKind kind)
    {
        // Only one special guest may exist at a time. A second request yields nobody rather than
        // falling back to a normal customer, and leaves the counter alone.
        if (flow.CurrentCustomer.HasValue)
        {
            return default;
        }

        // The enum value is the array index, so the small template must come first and the large
        // one second.
        var copy = _sourceSpecials[(int)kind].Instantiate();
        // Cycles through 0, 1, 2, 3 and back to 0.
        s_indexSpecial.Value = (s_indexSpecial.Value + 1) % SpecialGuestCount;
        var tagged = MonoCustomerIdentifier.Tag(copy, flow.RootTransform);
        if (tagged.TryValue(out var identifier))
        {
            // The flow destroys only the guest it holds, so without this TakeBack would leave the
            // copy in the scene.
            flow.Attach(identifier.Customer);
        }

        return tagged;
    }

    /// <summary>Puts the body at the start of its route and waits for it to start, or gives it back.</summary>
    private static async Task<bool> PlaceAsync(
        MonoCustomerFlow flow, MonoCustomerIdentifier identifier, Vector3 position, CancellationToken token)
    {
        var customer = identifier.Customer;
        identifier.RootTransform.Position = position;
        customer.SceneObject.SetActive(true);
        // Checks once a frame, and also ends if the customer is destroyed or the build is
        // cancelled, so it can't wait on a dead object.
        while (customer.IsAlive() && !customer.IsInitialized && !token.IsCancellationRequested)
        {
            await Wait.Frame();
        }

        // Cancellation wins even if the customer has just become ready. The flow decides what
        // giving back means: a normal customer returns to its pool, a special guest is destroyed.
        if (customer.IsAlive() && token.IsCancellationRequested)
        {
            flow.TakeBack(identifier);
            return false;
        }

        return customer.IsAlive();
    }
}
