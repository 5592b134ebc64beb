namespace SizzleStreet.Game.Tests.People;

public sealed class StreetLifeTests : RestaurantTest
{
    /// <summary>Two builds, and at most six pedestrians in the street at once.</summary>
    private const int MostPedestrians = 12;

    [Fact]
    public void AfterAnHourTheNumberOfObjectsHasStoppedGrowing()
    {
        Open(fps: 10);
        var flow = Scenes.Find<MonoNPCDecorFlow>()!;
        var pedestrians = flow.Transform;

        // The first day ends, and its report stays up, so that only the street goes on.
        Game.Run(15 * 60);
        var early = FewestOtherObjects();
        Game.Run(41 * 60);

        Assert.Equal(early, FewestOtherObjects());
        var made = pedestrians.FindAllInChildren<MonoNPCDecorAIComponent>(includeInactive: true).Count;
        Assert.InRange(made, 3, MostPedestrians);
        Assert.Equal(made, flow._npcs.Count);

        // The quietest moment of two minutes has no vehicle on the road.
        int FewestOtherObjects() => Enumerable.Range(0, 120).Min(_ =>
        {
            Game.Run(1);
            return Scenes.FindAll<Transform>(includeInactive: true).Count(other => !other.IsSelfOrBelow(pedestrians));
        });
    }

    [Fact]
    public void ClearingTheRoadRemovesTheVehiclesAndStopsTheTraffic()
    {
        Open();
        Game.RunUntil(() => Scenes.Find<MonoVehicle>() is not null, "a vehicle comes", 60);

        foreach (var lane in Scenes.FindAll<MonoVehicleFlow>())
        {
            lane.ReturnActives();
        }

        for (var second = 0; second < 60; second++)
        {
            Game.Run(1);
            Assert.Null(Scenes.Find<MonoVehicle>());
        }
    }

    [Fact]
    public void AVehiclePoolSharesItsOwnersList()
    {
        Open();
        var codex = MonoVehicleCodex.Instance;
        var pool = new MonoVehiclePool(codex.Transform, codex.VehicleIds);
        var tag = new MonoVehicleIdentifier { Vehicle = new MonoTruck() };

        pool.VehicleIds.Add(tag);

        Assert.Same(tag, Assert.Single(codex.VehicleIds));
        Assert.False(pool.IsInitialized);
    }
}
