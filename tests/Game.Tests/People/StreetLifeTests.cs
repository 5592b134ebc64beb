namespace SizzleStreet.Game.Tests.People;

public sealed class StreetLifeTests : RestaurantTest
{
    [Fact]
    public void AfterAnHourTheNumberOfObjectsHasStoppedGrowing()
    {
        Open(fps: 10);
        var pedestrians = new HashSet<MonoNPCDecorAIComponent>();

        var early = BusiestMomentOf(minutes: 20);
        BusiestMomentOf(minutes: 20);
        var late = BusiestMomentOf(minutes: 20);

        Assert.InRange(pedestrians.Count, 3, 14);
        Assert.InRange(late, 0, early);

        int BusiestMomentOf(int minutes) => Enumerable.Range(0, minutes * 6).Max(_ =>
        {
            Game.Run(10);
            pedestrians.UnionWith(Scenes.FindAll<MonoNPCDecorAIComponent>());
            return Scenes.FindAll<Transform>(includeInactive: true).Count();
        });
    }
}
