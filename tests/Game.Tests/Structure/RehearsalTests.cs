using SizzleStreet.Content;

namespace SizzleStreet.Game.Tests.Structure;

public sealed class RehearsalTests
{
    /// <summary>A game only waits for the rehearsal to end, so it would not notice a part failing.</summary>
    [Fact]
    public Task EveryPartOfTheSceneCanBeBuiltOnAThreadOfItsOwn() => Launcher.Rehearse();
}
