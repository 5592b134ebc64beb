using SizzleStreet.Content.Places;
using SizzleStreet.Content.Tables;
using SizzleStreet.Playtest.Bots;
using Diner = SizzleStreet.Playtest.Bots.Diner;

namespace SizzleStreet.Game.Tests.People;

/// <summary>The shopkeeper's eyes stay out of the heads and hair of the people he walks into.</summary>
public sealed class BodyTests : RestaurantTest
{
    /// <summary>How far a customer's, the courier's or a passer-by's head and hair reach out.</summary>
    private const float HeadReach = 1;

    /// <summary>The greeter's hair reaches further.</summary>
    private const float GreeterHeadReach = 1.06f;

    /// <summary>How near the eyes may come to hair before the camera cuts into it, with a little to spare.</summary>
    private const float Clearance = .12f;

    [Fact]
    public void Walking_at_a_waiting_customer_stops_short_of_its_head_and_the_aim_still_finds_it()
    {
        Open();
        var diner = NextWaiting();
        var bot = new Bot(Game);

        var closest = Charge(bot, diner.Mind.Transform, Vector3.Forward);

        Assert.True(closest >= HeadReach + Clearance, $"the eyes came within {closest} of the customer's middle");
        Assert.Same(diner.Mind.SceneObject, bot.Target);
    }

    [Fact]
    public void Walking_at_the_greeter_stops_short_of_her_hair()
    {
        Open();
        var greeter = Scenes.Find<NPCShowPopupComponent>()!.Transform;
        var bot = new Bot(Game);

        // From the pavement, and from the road's side.
        float[] closest = [Charge(bot, greeter, Vector3.Right), Charge(bot, greeter, Vector3.Forward)];

        Assert.All(closest, eyes => Assert.True(
            eyes >= GreeterHeadReach + Clearance, $"the eyes came within {eyes} of the greeter's middle"));
    }

    [Fact]
    public void Walking_at_the_courier_stops_short_of_his_head_and_he_still_leaves()
    {
        Open();
        var hub = GameplayManager.Instance;
        var start = Restaurant.GetMonetizeIngredientOnMaps()[0].Transform;
        MonetizeManager.Instance.SpawnNpcShipFood(Menu.Item(ConsumableId.Meat).Id, start, 1).Forget();
        Game.Run(1);
        var courier = Scenes.FindAll<NPCAIComponent>().Single(courier => courier.IsRunning);

        // He waits at the counter for as long as the shopkeeper takes to walk up to him.
        courier.SetAction(null);
        Game.RunUntil(
            () => courier.Transform.Position.FlatDistanceTo(hub._waitPointNpcShipper.Position) < .5f,
            "the courier reaches the counter",
            60);
        var bot = new Bot(Game);

        var closest = Charge(bot, courier.Transform, Vector3.Forward);
        courier.BeginMoveToLeavePoint();

        Assert.True(closest >= HeadReach + Clearance, $"the eyes came within {closest} of the courier's middle");
        Game.RunUntil(() => !courier.IsRunning, "the courier walks off past the shopkeeper", 60);
        Assert.True(Layout.Room.Contains(bot.Position with { Y = 1 }), $"the shopkeeper was pushed to {bot.Position}");
    }

    /// <summary>
    /// A customer who finds the shopkeeper in the way walks round him, or eases him aside, and still gets to the
    /// counter; and the shopkeeper can walk away from him after, even from the very place he waits at.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(0)]
    public void A_customer_walking_in_gets_to_the_counter_past_a_shopkeeper_in_the_way(float beforeThePlace)
    {
        Open();
        Game.RunUntil(
            () => Diner.All.Any(diner =>
                diner.State == CustomerState.WalkToCounter && diner.Position.Z > Layout.Room.Max.Z),
            "a customer comes in from the street",
            60);
        var diner = Diner.All.First(diner => diner.State == CustomerState.WalkToCounter);
        var bot = new Bot(Game);
        var place = diner.Mind.Get<CustomerController>()!.Point!.Position;
        bot.Player.MovePlayerToTarget(place + Vector3.Forward * beforeThePlace);
        var closest = float.MaxValue;
        Game.Stepped += Measure;
        RunUntil(diner, CustomerState.WaitingForOrder);
        Game.Stepped -= Measure;
        var stood = bot.Position;
        bot.LookAt(bot.Player.PlayerCamera.Position + Vector3.Forward);
        bot.Hold(1, Key.W);

        Assert.True(beforeThePlace == 0 || closest >= HeadReach, $"the eyes came within {closest} of the customer");
        Assert.True(Layout.Room.Contains(stood with { Y = 1 }), $"the shopkeeper was pushed to {stood}");
        Assert.True(bot.Position.Z - stood.Z > 3, $"the shopkeeper was held from {stood} to {bot.Position}");

        void Measure() =>
            closest = MathF.Min(closest, bot.Player.PlayerCamera.Position.FlatDistanceTo(diner.Position));
    }

    /// <summary>Walks for two seconds at someone's face from four steps off: how near the eyes got.</summary>
    private float Charge(Bot bot, Transform person, Vector3 side)
    {
        var middle = person.Position;
        bot.WalkTo(middle + side * 4, .5f);
        bot.LookAt(middle + Vector3.Up * 3);
        var closest = float.MaxValue;
        Game.Stepped += Measure;
        bot.Hold(2, Key.W);
        Game.Stepped -= Measure;
        return closest;

        void Measure() =>
            closest = MathF.Min(closest, bot.Player.PlayerCamera.Position.FlatDistanceTo(person.Position));
    }
}
