/*
 * Plays each scenario once for every entry of its TestRuns, as theory cases that carry only a name
 * and an index, from which the test looks both up again.
 */
using SizzleStreet.Playtest;
using SizzleStreet.Playtest.Scenarios;

namespace SizzleStreet.Game.Tests;

public sealed class ScenarioTests
{
    public static TheoryData<string, int> Runs()
    {
        var runs = new TheoryData<string, int>();
        foreach (var scenario in Discovery.All<Scenario>())
        {
            foreach (var (run, _) in scenario.TestRuns.Index())
            {
                runs.Add(scenario.Name, run);
            }
        }

        return runs;
    }

    [Theory]
    [MemberData(nameof(Runs))]
    public void ThePlaytestPasses(string name, int run)
    {
        // Single fails the case when two scenarios share a name.
        var scenario = Discovery.All<Scenario>().Single(candidate => candidate.Name == name);
        scenario.Play(scenario.TestRuns.ElementAt(run));
    }
}
