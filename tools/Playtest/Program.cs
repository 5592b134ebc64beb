/*
 * Builds the command line from three fixed commands and one for each discovered scenario, then
 * runs what the arguments pick and returns its exit code.
 */
using System.CommandLine;
using SizzleStreet.Engine.Desktop;
using SizzleStreet.Playtest;
using SizzleStreet.Playtest.Bench;
using SizzleStreet.Playtest.Gallery;
using SizzleStreet.Playtest.Kills;
using SizzleStreet.Playtest.Scenarios;

NativeHeap.KeepLean();
var root = new RootCommand("Plays Sizzle Street with a bot, draws its gallery, and measures it.")
{
    GalleryCommand.Create(),
    BenchCommand.Create(),
    KillsCommand.Create(),
};
Discovery.All<Scenario>().ForEach(scenario => root.Add(ScenarioCommand.Create(scenario)));

try
{
    // The library's own handler would catch exceptions first, and the catch below would never run.
    return root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (DesktopException failure)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}
