/*
 * Prepares one customer entity for a visit and ties its stay to the shop's bookkeeping. OnBuild
 * stores the waiting point, registers the customer with CustomerManager and hands the visit's data
 * to the AI, order and rendering components. The state machine then drives the visit, and
 * OnStateChanged gives the point back and unregisters the customer once LeavingStore is reached.
 */
namespace GameEntities;

/// <summary>One customer: sets its parts up for a visit, and holds its waiting point until it starts leaving.</summary>
public sealed class CustomerController : EntityController
{
    private int _uniqueID;

    /// <summary>
    /// Turns true only in OnStart. CustomerManager.GetCustomers passes over a customer until then,
    /// though one registered by OnBuild already counts in IsExistCustomer.
    /// </summary>
    public bool IsInitialized { get; private set; }

    /// <summary>The waiting point held for this visit.</summary>
    public Transform? Point { get; private set; }

    protected override void OnAwake()
    {
        base.OnAwake();
        _uniqueID = InstanceId;
    }

    protected override void OnStart()
    {
        base.OnStart();
        IsInitialized = true;
    }

    protected override void Initialize(EntityComponent component)
    {
        base.Initialize(component);
        if (component is CustomerAIComponent ai)
        {
            ai.StateMachine.StateChanged += OnStateChanged;
        }
    }

    public void OnBuild(
        CustomerType type,
        MonoCustomerBodyKind bodyKind,
        ushort specialIndex,
        Transform point,
        BuildContext context,
        ReadOnlySpan<Vector3> nodePositions)
    {
        Point = point;

        // A new body stands still for a moment, and the day must not close on it meanwhile.
        CustomerManager.GetInstance?.Register(_uniqueID, this);
        if (TryGetEntityComponent<CustomerAIComponent>(out var ai))
        {
            ai.BodyKind = bodyKind;
            var walk = ai.StateMachine.GetState<CustomerWalkToCounterState>(CustomerState.WalkToCounter);
            // A span can't be kept beyond the call it is passed to, so the route is handed over
            // here and now.
            walk.SetNodePositions(nodePositions);
            walk.SetCounterPosition(point.Position);
            ai.StateMachine.GetState<CustomerLeavingStoreState>(CustomerState.LeavingStore)
                .SetLeavingPosition(context.LeavingPosition);
            ai.InitCustomerType(type, specialIndex);
        }

        if (TryGetEntityComponent<CustomerOrderComponent>(out var order))
        {
            order.AssignOrder(context.OrderData);
        }

        if (TryGetEntityComponent<CustomerRenderingComponent>(out var rendering))
        {
            rendering.MonoBodyFlow.MainBody.SetActive(true);
            rendering.MonoApparelFlow.PrepareApparel(type, specialIndex);
        }
    }

    private void OnStateChanged(CustomerState state)
    {
        if (state == CustomerState.LeavingStore)
        {
            // Point keeps its value after this, until the next OnBuild replaces it, so a set Point
            // doesn't prove that the customer still holds it.
            MapManager.Instance.GetCurrentMap().counterController.Return(Point);
            CustomerManager.GetInstance?.Unregister(_uniqueID);
        }
    }
}
