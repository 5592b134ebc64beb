namespace SizzleStreet.Content.Customers;

/// <summary>A restaurant's shelf workers, at their posts in the yard.</summary>
internal static class Crew
{
    private const float Height = 3.3f;

    /// <summary>Near enough to pick a box off the ground or to tip one into a tray.</summary>
    private const float Reach = 1.2f;

    public static SceneObject Build(int restaurant, MapItem map)
    {
        SceneObject[] workers = [.. Layout.WorkerHomes.Select((home, index) => Worker(restaurant, index).At(home))];
        var flow = new MonoShelfWorkerFlow { _shelfWorkers = [.. workers.Select(w => w.Get<ShelfWorkerController>())] };
        var manager = new MonoShelfWorkerManager();
        map.shelfWorkerBlackBoard =
            new ShelfWorkerBlackBoard { _shelfWorkerFlow = flow, _shelfWorkerManager = manager };
        return new SceneObject("Crew").With(flow, manager, map.shelfWorkerBlackBoard).Holding(workers);
    }

    private static SceneObject Worker(int restaurant, int index)
    {
        var body = new BoxCollider { IsTrigger = true, Size = new(1.6f, Height, 1.4f), Center = new(0, Height / 2, 0) };
        var sign = Bubbles.ForHire().At(y: 4.1f);
        var cheer = Fx.Hire().Inactive();
        var hands = new SceneObject("Hands").At(Cast.BoxAnchor);

        // The box above is only there to be aimed at, and goes off with the hire. This one is what the doors see: it
        // stays on at work, and is on no layer the aim looks at.
        var presence = new SceneObject("Presence").Tagged(DoorAuto.StaffTag).With(
            new CapsuleCollider { IsTrigger = true, Radius = .5f, Height = Height, Center = new(0, Height / 2, 0) });
        var mind = new ShelfWorkerAIComponent
        {
            _boxCollider = body,
            _emojiIcon = sign,
            _particleSystem = cheer.Get<ParticleSystem>(),
        };
        EntityComponent[] parts =
        [
            new ShelfWorkerRenderingComponent(),
            new ShelfWorkerAnimationComponent(),
            new ShelfWorkerCarryingComponent { _bothHandsTransform = hands.Transform },
            mind,
            new ShelfWorkerRentalComponent(),
        ];

        // The name is part of the key that a hire is saved under.
        return new SceneObject($"Worker{index + 1}").Tagged(DoorAuto.StaffTag).OnLayer("Interactable")
            .With(body, Walkers.Hurrying(Reach))
            .With(parts)
            .With(
                new ShelfWorkerController { _components = parts },
                new ShelfWorkerInteractComponent { _shelfWorkerAIComponent = mind })
            .Holding(Cast.Worker(restaurant, index), hands, sign, cheer, presence);
    }
}
