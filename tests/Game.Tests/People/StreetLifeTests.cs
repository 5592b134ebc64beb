using SizzleStreet.Content.Places;
using SizzleStreet.Playtest.Bots;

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

    /// <summary>
    /// Walking straight at a passer-by, the shopkeeper stops at the body instead of seeing the inside of a head; and,
    /// standing in the way, he is eased aside, neither off the street nor into a stuck passer-by.
    /// </summary>
    [Fact]
    public void The_shopkeeper_cannot_walk_through_a_passer_by_and_cannot_stop_one()
    {
        Open();
        var flow = Scenes.Find<MonoNPCDecorFlow>()!;
        flow._paths = [flow._paths[^1]];
        Game.RunUntil(() => OnThePavement(flow) is not null, "a passer-by walks along the near pavement", 60);
        var passer = OnThePavement(flow)!;
        var bot = new Bot(Game);
        var ahead = passer.Transform.Position + Vector3.Right * 7;
        bot.Player.MovePlayerToTarget(ahead);
        bot.LookAt(passer.Transform.Position + Vector3.Up * 2.5f);

        var keys = World.Current.Get<InputDevices>();
        var closest = float.MaxValue;
        keys.SetKey(Key.W, true);
        for (var frame = 0; frame < 60; frame++)
        {
            Game.Step();
            closest = MathF.Min(closest, (bot.Position - passer.Transform.Position).Flat.Length());
        }

        keys.SetKey(Key.W, false);
        Game.RunUntil(() => !passer.IsRunning, "the passer-by walks on to the end of the route", 60);

        Assert.True(closest > 1.1f, $"the shopkeeper came within {closest} of the passer-by's middle");
        Assert.True(Layout.Street.Contains(bot.Position with { Y = 1 }), $"the shopkeeper was pushed to {bot.Position}");
    }

    /// <summary>
    /// A vehicle keeps its line and its pace, and a shopkeeper who stands in its lane is eased out of it, to the side he
    /// is nearer, before it reaches him.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-1.2f)]
    [InlineData(1.2f)]
    public void A_vehicle_eases_a_shopkeeper_out_of_its_way(float offLine)
    {
        Open();
        Game.RunUntil(
            () => Scenes.Find<VehicleBumper>() is { } setOff && setOff.Transform.Position.X < -45,
            "a vehicle sets off eastwards",
            60);
        var vehicle = Scenes.Find<VehicleBumper>()!;
        var lane = vehicle.Transform.Position.Z;
        var player = PlayerCharacterController.Instance;
        player.MovePlayerToTarget(new Vector3(5, 0, lane + offLine));
        var reach = player.SceneObject.Find<CharacterController>()!.Radius;
        var footprint = vehicle._footprint;

        var frames = 0;
        for (; vehicle.IsAlive() && frames < 6 * 30; frames++)
        {
            Game.Step();
            var seen = vehicle.Transform.InverseTransformPoint(player.Transform.Position);
            var isHit = seen.X > footprint.Min.X - reach && seen.X < footprint.Max.X + reach
                && seen.Z > footprint.Min.Z - reach && seen.Z < footprint.Max.Z + reach;
            Assert.False(isHit, $"the vehicle drove into the shopkeeper at {player.Transform.Position}");
        }

        Assert.InRange(frames, 4 * 30, 5.5f * 30);
        var sideways = player.Transform.Position.Z - lane;
        Assert.True(offLine == 0 ? sideways < 0 : MathF.Sign(sideways) == MathF.Sign(offLine), $"pushed to {sideways}");
        Assert.True(Layout.Street.Contains(player.Transform.Position with { Y = 1 }));
    }

    private static MonoNPCDecorAIComponent? OnThePavement(MonoNPCDecorFlow flow) => flow._npcs.FirstOrDefault(
        pedestrian => pedestrian.IsRunning && pedestrian.Transform.Position is { X: > -20 and < 0, Z: > 25 });
}
