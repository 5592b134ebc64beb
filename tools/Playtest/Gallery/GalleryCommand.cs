/*
 * Defines the gallery command, which draws the sheets whose names match a filter and saves each of
 * their pages as a picture. Run shares one hidden window between the sheets but gives each a world
 * of its own. The log of every world goes to one local function, whose count of errors decides the
 * exit code.
 */
using System.CommandLine;
using SizzleStreet.Engine.Desktop;

namespace SizzleStreet.Playtest.Gallery;

/// <summary>Draws the contact sheets.</summary>
internal static class GalleryCommand
{
    public static Command Create()
    {
        var filter =
            new Argument<string>("FILTER") { Description = "Part of a sheet's name.", DefaultValueFactory = _ => "" };
        var shots = new System.CommandLine.Option<string>("--shots")
        {
            Description = "Where the pictures go.",
            HelpName = "DIR",
            Required = true,
        };
        var command = new Command("gallery", "Draws labelled contact sheets of the content.") { filter, shots };
        command.SetAction(parsed => Run(parsed.GetRequiredValue(filter), parsed.GetRequiredValue(shots)));
        return command;
    }

    private static int Run(string filter, string folder)
    {
        // The default filter is empty, and every name contains the empty string, so all sheets are
        // drawn.
        var sheets =
            Discovery.All<Sheet>().FindAll(sheet => sheet.Name.Contains(filter, StringComparison.OrdinalIgnoreCase));
        using var window = new GameWindow("Gallery", 320, 240, isHidden: true);
        var errors = 0;
        foreach (var sheet in sheets)
        {
            // Disposed at the end of each pass, before the next sheet's world is made.
            using var world = new World(new WorldOptions { Catalog = Content.GameContent.Catalog, LogSink = Report });
            var studio = new Studio(window);
            sheet.Draw(studio);
            foreach (var page in studio.Pages)
            {
                Console.WriteLine(Pictures.Save(page.Compose(), folder, page.Name));
            }
        }

        Console.WriteLine($"gallery: {sheets.Count} sheets, {errors} errors");
        // A filter that matches nothing is a failure too, so a mistyped name does not pass for
        // success.
        return sheets.Count > 0 && errors == 0 ? 0 : 1;

        void Report(LogEntry entry)
        {
            // Adds to the count of the whole run, across sheets. Debug entries are dropped, and
            // the rest go to the error stream, apart from the saved pictures' lines.
            errors += entry.Level == LogLevel.Error ? 1 : 0;
            if (entry.Level != LogLevel.Debug)
            {
                Console.Error.WriteLine(entry);
            }
        }
    }
}
