/*
 * Puts a Pupil through all lessons twice, each time in a session of its own. The first play checks
 * that the expected hints were followed and that the day's clock waits for the first dish. The
 * second restarts the game whenever the lessons stand at a combination of steps not met before,
 * then checks which steps were covered.
 */
using SizzleStreet.Playtest.Bots;

namespace SizzleStreet.Playtest.Scenarios;

/// <summary>
/// A new player does what the arrows and hints show: once in one sitting, and once quitting at every step.
/// </summary>
internal sealed class TutorialScenario : Scenario
{
    /// <summary>Each hint that the lessons have, in the order in which a player first meets it.</summary>
    private static readonly string[] s_course =
    [
        "look", "walk", "cook-here", "take", "press-interaction", "press-plate", "serve", "press-serve",
        "take-to-fry", "fry", "press-throw", "shop", "delivery", "restock",
        "take-to-grill", "grill", "press-cook", "pepper",
    ];

    public override string Description => "Takes a new player through every lesson.";

    public override IEnumerable<SessionOptions> TestRuns => [new(), new() { Touch = true, Fps = 30 }];

    public override string Play(SessionOptions options)
    {
        var seconds = InOneSitting(options);
        // The second play gives up the data folder and the pictures, so it does not continue the
        // save that the first one finished or write over its shots.
        var restarts = QuittingAtEveryStep(options with { DataPath = null, ShotsFolder = null });
        return $"Every lesson was followed in {seconds:0} s, and again with {restarts} restarts.";
    }

    private static float InOneSitting(SessionOptions options)
    {
        using var session = new Session(options);
        var pupil = new Pupil(new Bot(session));
        pupil.Learn(beforeEachMove: () =>
            Check.That(
                !TutorialManager.IsTutorialCooking || PlayerPrefsSave.REMAINING_TIME_IN_DAY == GameConstants.TIME_DAY,
                "the day waits for the first dish"));

        // Except leaves the hints in the course that the pupil never followed, and joining them
        // makes a failure name them.
        Check.Equal("", string.Join(", ", s_course.Except(pupil.HintsFollowed)), "the list of hints never shown");
        Check.Equal(0, pupil.Guesses, "the number of lesson steps taken without a hint");
        Check.That(!pupil.SeesAnyHint, "no arrow or hint is left behind");
        Check.That(PlayerPrefsSave.REMAINING_TIME_IN_DAY < GameConstants.TIME_DAY, "the day has begun");
        return Time.Now;
    }

    private static int QuittingAtEveryStep(SessionOptions options)
    {
        using var session = new Session(options);
        var pupil = new Pupil(new Bot(session));
        HashSet<string> quitAt = [];
        pupil.Learn(beforeEachMove: () =>
        {
            // Add is true only for a new combination. After the restart the same steps are found
            // in the set, so the pupil moves on instead of restarting for ever.
            if (quitAt.Add(Pupil.Steps))
            {
                session.Restart();
                pupil.WaitForPlay();
            }
        });

        // Looking, walking, cooking, the shop, the box, the air fryer and the grill.
        string[] stepsOfEachLesson = ["12", "012", "023456", "012", "01234", "0123", "0123"];
        foreach (var (lesson, steps) in stepsOfEachLesson.Index())
        {
            // Picks this lesson's digit from each combination. Digits 2, 0, 2 become "02",
            // whatever order they were met in.
            var quitOn = string.Concat(quitAt.Select(all => all[lesson]).Distinct().Order());
            Check.Equal(steps, quitOn, $"the list of steps at which lesson {lesson} was quit");
        }

        return quitAt.Count;
    }
}
