namespace SizzleStreet.Content.Customers;

/// <summary>The people who pass by: pedestrians, and the courier.</summary>
internal static class StreetLife
{
    private const float SecondsBetweenPedestrians = 11;

    /// <summary>Round the widest of a head and a stout belly, with the nose in.</summary>
    private const float BodyRadius = .7f;

    private const float BodyHeight = 3.3f;

    private static readonly Template[] s_pedestrians =
    [
        new("Slim pedestrian", () => Pedestrian(Physique.Slim)),
        new("Stout pedestrian", () => Pedestrian(Physique.Stout)),
    ];

    public static Template Courier { get; } = new("Courier", () =>
    {
        var model = Cast.Courier();
        var hands = new SceneObject("Hands").At(y: 2.2f, z: 1);
        var agent = Walkers.Hurrying(stoppingDistance: .4f);
        var courier = new NPCAIComponent
        {
            _agent = agent,
            _animator = model.Get<Animator>(),
            _posSpawnFood = hands.Transform,
        };
        return new SceneObject("Courier").With(agent, courier).Holding(model, hands);
    });

    public static SceneObject Build()
    {
        var street = new SceneObject("Pedestrians");
        var flow = new MonoNPCDecorFlow
        {
            _paths = [.. Layout.PedestrianRoutes.Select(route => route.LaidOut(street))],
            _sources = s_pedestrians,
            _spawnInterval = SecondsBetweenPedestrians,
        };
        return street.With(flow, new MonoNPCDecorBlackboard { _flows = [flow] });
    }

    /// <summary>
    /// Solid, so that the shopkeeper cannot walk into a passer-by. A passer-by walks on regardless, round him where
    /// there is room, and else eases him aside as the shopkeeper's own steps would, never through a wall.
    /// </summary>
    private static CapsuleCollider Body() =>
        new() { Radius = BodyRadius, Height = BodyHeight, Center = new(0, BodyHeight / 2, 0) };

    private static SceneObject Pedestrian(Physique physique)
    {
        var body = new DressableBody(physique, Repertoire.Pedestrian);
        var agent = Walkers.Strolling();
        return new SceneObject("Pedestrian")
            .With(
                Body(),
                new RigidBody { IsKinematic = true },
                agent,
                new MonoNPCDecorAIComponent
                {
                    _agent = agent,
                    _animator = body.Animator,
                    _monoApparelFlow = body.Apparel,
                })
            .Holding(body.Model);
    }
}
