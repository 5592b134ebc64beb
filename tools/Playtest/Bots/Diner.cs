namespace SizzleStreet.Playtest.Bots;

/// <summary>What can be told of a customer by looking at it.</summary>
internal sealed record Diner(CustomerAIComponent Mind)
{
    /// <summary>Everybody between appearing on the street and leaving it.</summary>
    public static IEnumerable<Diner> All =>
        from flow in CustomerBlackboard.Instance.BuildingController.Transform.Children.ToArray()
        from customer in flow.Children.ToArray()
        let mind = customer.Get<CustomerAIComponent>()
        where mind.IsRunning && mind.StateMachine.IsInitialized
        select new Diner(mind);

    public static IEnumerable<Diner> Waiting => All.Where(diner => diner.IsWaiting);

    /// <summary>Everybody on the way to the counter or at it.</summary>
    public static HashSet<CustomerController> Inside
    {
        get
        {
            var list = CustomerManager.Instance.GetCustomers();
            HashSet<CustomerController> inside = [.. list];
            CustomerManager.Release(list);
            return inside;
        }
    }

    public CustomerState State => Mind.StateMachine.ActiveId;

    public CustomerEmotionalState Mood =>
        Mind.StateMachine.GetState<CustomerWaitingForOrderState>(CustomerState.WaitingForOrder).EmotionalState;

    /// <summary>Whether it has ordered and will still take its food.</summary>
    public bool IsWaiting => Mind.IsRunning && State == CustomerState.WaitingForOrder && Ticket.CanReceiveOrder;

    public bool IsSpecial => Mind.CustomerType == CustomerType.Special;

    public CustomerOrderComponent Ticket => Mind.OrderComponent;

    public OrderData Order => Ticket.CurrentOrder;

    public List<FoodAndStatus> Wants => CustomerOrderComponent.ItemsOf(Order);

    public CustomerReactionType Reaction => Mind.FeedbackComponent.ReactionType;

    public Vector3 Position => Mind.Transform.Position;

    /// <summary>What still shows of a transformation or a reaction, if anything does.</summary>
    public string? Oddity
    {
        get
        {
            var looks = Mind.RenderingComponent;
            return looks._parent.LocalPosition != Vector3.Zero ? "its model is out of place"
                : looks._parent.LocalScale != Vector3.One ? "its model is the wrong size"
                : !looks.MonoBodyFlow.MainBody.ActiveSelf ? "it has another body"
                : !looks._head.ActiveSelf ? "it has no head"
                : looks._wings.ActiveSelf ? "it has wings"
                : Mind.FeedbackComponent._faceSkinnedMesh.Materials.Any(IsTinted) ? "its face is tinted"
                : Mind.FindInChildren<ParticleSystem>() is { } effect ? $"it trails the effect {effect.Name}"
                : null;
        }
    }

    private static bool IsTinted(Material material) => material.Emission != Material.Default.Emission;
}
