using SizzleStreet.Content;

namespace SizzleStreet.Game.Tests.Structure;

public sealed class RehearsalTests
{
    /// <summary>A game only waits for the rehearsal to end, so nothing else would notice a part of it failing.</summary>
    [Fact]
    public Task EveryPartOfTheSceneCanBeBuiltOnAThreadOfItsOwn() => Launcher.Rehearse();
}
