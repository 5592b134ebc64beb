/*
 * Plays the weapons first and the transformations second, and joins their two result sentences
 * into one.
 */
namespace SizzleStreet.Playtest.Scenarios;

internal sealed partial class PranksScenario : Scenario
{
    public override string Description => "Every weapon, a rental, a thrown item and every transformation.";

    public override string Play(SessionOptions options) => $"{PlayWeapons(options)} {PlayTransformations(options)}";
}
