namespace SizzleStreet.Game.Tests.People;

public sealed class StreetLifeTests : RestaurantTest
{
    /// <summary>Two builds, and at most six pedestrians in the street at once.</summary>
    private const int MostPedestrians = 12;

    [Fact]
    public void AfterAnHourTheNumberOfObjectsHasStoppedGrowing()
    {
        Open(fps: 10);
        var pedestrians = Scenes.Find<MonoNPCDecorFlow>()!.Transform;

        // The first day ends, and its report stays up, so that only the street goes on.
        Game.Run(15 * 60);
        var early = FewestOtherObjects();
        Game.Run(41 * 60);

        Assert.Equal(early, FewestOtherObjects());
        Assert.InRange(pedestrians.FindAllInChildren<MonoNPCDecorAIComponent>(includeInactive: true).Count, 3, MostPedestrians);

        // The quietest moment of two minutes has no vehicle on the road.
        int FewestOtherObjects() => Enumerable.Range(0, 120).Min(_ =>
        {
            Game.Run(1);
            return Scenes.FindAll<Transform>(includeInactive: true).Count(other => !other.IsSelfOrBelow(pedestrians));
        });
    }
}
