/*
 * Turns a scenario into a subcommand of the tool. Create declares the options, with defaults from
 * a fresh SessionOptions, and its action copies the parsed values over those defaults and passes
 * them to Run. Run opens a window if one is needed, plays the scenario, and turns the outcome into
 * console lines and an exit code.
 */
using System.CommandLine;
using SizzleStreet.Engine.Desktop;
using Cli = System.CommandLine;

namespace SizzleStreet.Playtest.Scenarios;

/// <summary>Plays one scenario from the command line.</summary>
internal static class ScenarioCommand
{
    private const int LowestFps = 10;
    private const int LowestSide = 320;

    public static Command Create(Scenario scenario)
    {
        var defaults = new SessionOptions();
        // No int is below int.MinValue, so the range check lets any seed through.
        var seed = Number("--seed", "Seeds the game's chance.", defaults.Seed, int.MinValue);
        var fps = Number("--fps", "Frames to a second of play.", defaults.Fps, LowestFps);
        var touch = new Cli.Option<bool>("--touch") { Description = "Plays with a finger, as on a phone." };
        var watch = new Cli.Option<bool>("--window") { Description = "Draws every frame in a window." };
        var drawEvery = Number("--draw-every", "With --window, draws one frame in this many.", defaults.DrawEvery, 1);
        var shots = Folder("--shots", "Saves a picture of each named moment here.");
        var data = Folder("--data-dir", "Plays on this data folder instead of an empty one.");
        var width = Number("--width", "The screen's width in pixels.", (int)defaults.ScreenSize.X, LowestSide);
        var height = Number("--height", "The screen's height in pixels.", (int)defaults.ScreenSize.Y, LowestSide);

        var command = new Command(scenario.Name, scenario.Description)
        {
            seed, fps, touch, watch, drawEvery, shots, data, width, height,
        };
        command.SetAction(parsed => Run(scenario, defaults with
        {
            Seed = parsed.GetValue(seed),
            Fps = parsed.GetValue(fps),
            Touch = parsed.GetValue(touch),
            IsWatched = parsed.GetValue(watch),
            DrawEvery = parsed.GetValue(drawEvery),
            ShotsFolder = parsed.GetValue(shots),
            DataPath = parsed.GetValue(data),
            ScreenSize = new Vector2(parsed.GetValue(width), parsed.GetValue(height)),
        }));
        return command;
    }

    private static Cli.Option<int> Number(string name, string description, int byDefault, int least)
    {
        // The validator looks only at a single token that parses as a number. Text such as "abc"
        // passes it and is left to the library's own parse error, while "--fps 5" gets "--fps must
        // be at least 10."
        var option = new Cli.Option<int>(name) { Description = description, DefaultValueFactory = _ => byDefault };
        option.Validators.Add(result =>
        {
            if (result.Tokens is [var token] && int.TryParse(token.Value, out var value) && value < least)
            {
                result.AddError($"{name} must be at least {least}.");
            }
        });
        return option;
    }

    private static Cli.Option<string> Folder(string name, string description) =>
        new(name) { Description = description, HelpName = "DIR" };

    private static int Run(Scenario scenario, SessionOptions options)
    {
        var (width, height) = ((int)options.ScreenSize.X, (int)options.ScreenSize.Y);
        // Pictures need a window as well, so --shots without --window opens a hidden one. With
        // neither option the window is null, which a using declaration accepts.
        using var window = options.IsWatched || options.ShotsFolder is not null
            ? new GameWindow($"Playtest: {scenario.Name}", width, height, isHidden: !options.IsWatched)
            : null;
        try
        {
            // Play runs while this text is being put together, so "passed" is printed only after
            // Play has returned.
            Console.WriteLine($"{scenario.Name}: passed. {scenario.Play(options with { Window = window })}");
            return 0;
        }
        catch (Exception failure)
        {
            // The whole exception goes to the error stream. The result line keeps only the first
            // line of its message, so each scenario still ends in one short line.
            Console.Error.WriteLine(failure);
            Console.WriteLine($"{scenario.Name}: FAILED. {failure.Message.Split('\n')[0]}");
            return 1;
        }
    }
}
