namespace SizzleStreet.Content.Customers;

/// <summary>A customer of either build: the looks, with a mind, an order and something to aim at.</summary>
internal static class CustomerTemplates
{
    private const float Height = 3.3f;

    /// <summary>
    /// Clear of the tallest hat, and a little behind it so that the outer bubbles stay in a narrow view.
    /// </summary>
    private static readonly Vector3 s_bubbleOffset = new(0, 3.55f, .5f);

    /// <summary>By body kind. Special guests are made from the same two.</summary>
    public static IReadOnlyList<Template> All { get; } =
    [
        .. Enum.GetValues<MonoCustomerBodyKind>()
            .Select(kind => new Template(CustomerBuildingController.GetAssetKeyFor(kind), () => Customer(kind))),
    ];

    public static void Register(Catalog catalog)
    {
        foreach (var template in All)
        {
            catalog.Resources[template.Name] = () => template;
        }
    }

    private static SceneObject Customer(MonoCustomerBodyKind kind)
    {
        var looks = new CustomerLooks(kind);
        var order = new CustomerOrderComponent { _orderUITemplate = Bubbles.Order, _orderUIOffset = s_bubbleOffset };
        var marker = Bubbles.SpecialGuest();
        var mind = new CustomerAIComponent { _puppet = looks.Puppet, _worldUIFlow = marker.Get<WorldUIFlow>() };
        var mouthful = new SceneObject("Feed").At(y: 2, z: .7f);
        return new SceneObject("Customer").OnLayer("Interactable")
            .With(
                new CapsuleCollider
                {
                    IsTrigger = true,
                    Radius = .95f,
                    Height = Height,
                    Center = new(0, Height / 2, 0),
                },
                Walkers.Strolling(),
                new CustomerInteraction { _customerOrderComponent = order, _transformFeed = mouthful.Transform },
                looks.Animation,
                looks.Rendering,
                looks.Feedback,
                order,
                mind,
                new CustomerController
                {
                    _components = [looks.Animation, looks.Rendering, looks.Feedback, order, mind],
                })
            .Holding(looks.Objects)
            .Holding(mouthful, marker, Bodies.Upright());
    }
}
