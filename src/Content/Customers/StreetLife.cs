/*
 * Puts together the figures that walk the street, each with its agent, AI component and body.
 * Build gives one flow the routes, the spawn interval and both pedestrian templates, then lists
 * that flow on a blackboard. Courier is a template of its own, outside that flow.
 */
namespace SizzleStreet.Content.Customers;

/// <summary>The people who pass by: pedestrians, and the courier.</summary>
internal static class StreetLife
{
    private const float SecondsBetweenPedestrians = 11;

    private static readonly Template[] s_pedestrians =
    [
        new("Slim pedestrian", () => Pedestrian(Physique.Slim)),
        new("Stout pedestrian", () => Pedestrian(Physique.Stout)),
    ];

    public static Template Courier { get; } = new("Courier", () =>
    {
        var model = Cast.Courier();
        // An empty marker, 2.2 up and 1 along +Z, whose transform becomes the courier's food spawn
        // point.
        var hands = new SceneObject("Hands").At(y: 2.2f, z: 1);
        var agent = Walkers.Hurrying(stoppingDistance: .4f);
        var courier = new NPCAIComponent
        {
            _agent = agent,
            _animator = model.Get<Animator>(),
            _posSpawnFood = hands.Transform,
        };
        return new SceneObject("Courier").With(agent, courier).Holding(model, hands, Bodies.Upright());
    });

    public static SceneObject Build()
    {
        // Made before the flow because each route is laid out against this object.
        var street = new SceneObject("Pedestrians");
        var flow = new MonoNPCDecorFlow
        {
            _paths = [.. Layout.PedestrianRoutes.Select(route => route.LaidOut(street))],
            _sources = s_pedestrians,
            _spawnInterval = SecondsBetweenPedestrians,
        };
        return street.With(flow, new MonoNPCDecorBlackboard { _flows = [flow] });
    }

    private static SceneObject Pedestrian(Physique physique)
    {
        var body = new DressableBody(physique, Repertoire.Pedestrian);
        // The AI component must get this same agent, not a second one from Walkers, or it would
        // steer an agent the pedestrian does not carry.
        var agent = Walkers.Strolling();
        return new SceneObject("Pedestrian")
            .With(
                agent,
                new MonoNPCDecorAIComponent
                {
                    _agent = agent,
                    _animator = body.Animator,
                    _monoApparelFlow = body.Apparel,
                })
            .Holding(body.Model, Bodies.Upright());
    }
}
