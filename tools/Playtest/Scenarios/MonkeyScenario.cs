/*
 * Throws random actions at the game for a set stretch of the session's clock and checks that it
 * can still be played. After every antic the colliders are checked for having left the world, and
 * at intervals the bot waits for a list of conditions that would leave a player stuck if they did
 * not come true. A normal shift at the end shows that customers can still be served. One Random,
 * seeded from the options, is passed to all the choices made here.
 */
using SizzleStreet.Content.Places;
using SizzleStreet.Playtest.Bots;

namespace SizzleStreet.Playtest.Scenarios;

internal sealed class MonkeyScenario : Scenario
{
    /// <summary>
    /// Applies to each condition on its own, so a round of checks can last several times as long
    /// before it fails.
    /// </summary>
    private const float SettleSeconds = 24;

    /// <summary>
    /// Street, room and shop joined, with a margin of 25, within which everything that can fall has
    /// to stay.
    /// </summary>
    private static readonly Bounds s_world = Layout.Street.Including(Layout.Room).Including(Layout.ShopRoom).Grown(25);

    public override string Description => "An hour of random keys, clicks, pauses, restarts and restaurant switches.";

    public override IEnumerable<SessionOptions> TestRuns => [new() { Fps = 30, IsBrief = true }];

    public override string Play(SessionOptions options)
    {
        using var session = new Session(options, PrepareSave);
        var bot = new Bot(session);
        // The same seed gives the same series of draws, which helps to repeat a failing run. An
        // extra draw anywhere shifts all that follow.
        var chance = new Random(options.Seed);
        var length = TimeSpan.FromMinutes(options.IsBrief ? 5 : 60);
        var end = session.WallClock.GetUtcNow() + length;
        var antics = 0;
        bot.WaitForPlay();
        for (; session.WallClock.GetUtcNow() < end; antics++)
        {
            bot.LeaveTheGrill();
            PlayAnAntic(bot, chance);
            CheckEverythingIsInTheWorld();
            // Zero passes this test too, so the check comes after the 1st antic, then the 21st,
            // the 41st and so on.
            if (antics % 20 == 0)
            {
                CheckNothingSticks(bot);
            }
        }

        // The last antic may fall between two of the regular checks, so the state is tested once
        // more before the final shift.
        CheckNothingSticks(bot);
        var served = FinishADay(bot);
        return $"{antics} antics in {length.TotalMinutes} minutes, and then a day with {served} customers served.";
    }

    private static int FinishADay(Bot bot)
    {
        const float LongEnoughToProveIt = 200;
        bot.TidyUp();
        // With 200 seconds or less to go there may be too little day left to serve anyone, so the
        // bot idles until a day has more, for up to the length of a whole day.
        bot.IdleUntil(
            () => PlayerPrefsSave.REMAINING_TIME_IN_DAY > LongEnoughToProveIt,
            "a day with time left",
            GameConstants.TIME_DAY);
        var shift = new Shift(bot) { RunsErrands = false };
        shift.Work();
        Check.That(shift.Served.Count > 0, "customers can still be served");
        return shift.Served.Count;
    }

    private static void PrepareSave()
    {
        Saves.AfterTutorial();
        Saves.EveryItemUnlocked();
        Saves.Coins(5000);
        // The stock is set before and again after the switch of restaurant, so that both have food
        // for the antics.
        Saves.Trays(20);
        Saves.InSecondRestaurant();
        Saves.Trays(20);
    }

    private static void PlayAnAntic(Bot bot, Random chance)
    {
        // The first arm that fits wins, so each share is the gap to the bound above it. A draw of
        // 25 misses "< 20" and fits "< 32", which gives that antic 12 chances in 100, and a
        // relaunch gets the 2 that are left.
        Action antic = chance.Next(100) switch
        {
            < 20 => () => bot.ApproachAny<InteractableObject>(chance),
            < 32 => () => bot.Fetch<Ingredient, FoodMachine>(chance),
            < 44 => () => bot.Fetch<Food, CustomerInteraction>(chance),
            < 54 => () => bot.Fetch<GrabbableObject, InteractableObject>(chance),
            < 58 => () => bot.Fetch<BoxFood, FoodCounter>(chance),
            < 76 => () => bot.Roam(Layout.CookPlace.Position),
            < 79 => () => bot.Roam(Layout.ShopPlace.Position),
            < 88 => () => bot.Mash(chance, seconds: 4, wanders: true),
            < 92 => () => bot.Tap(Key.Tab),
            < 95 => () => Minimise(bot),
            < 98 => bot.TakeThePassage,
            _ => () => Relaunch(bot, crashes: chance.Next(2) == 0),
        };
        antic();
        // Up to three seconds of random input follow every antic, so that keys also arrive while
        // its effects are still playing out.
        bot.Mash(chance, seconds: chance.NextSingle() * 3, wanders: false);
    }

    private static void Minimise(Bot bot)
    {
        var world = bot.Session.World;
        // Focus goes before the pause and comes back after it, so the two calls nest.
        world.SetFocused(false);
        world.SetPaused(true);
        bot.Wait(2);
        world.SetPaused(false);
        world.SetFocused(true);
    }

    /// <summary>
    /// Ends the session by Kill or by Restart, both called with 0. Play must be reached again
    /// before returning, since the next antic acts at once.
    /// </summary>
    private static void Relaunch(Bot bot, bool crashes)
    {
        (crashes ? bot.Session.Kill : (Action<double>)bot.Session.Restart)(0);
        bot.WaitForPlay();
    }

    private static void CheckEverythingIsInTheWorld()
    {
        foreach (var collider in Scenes.FindAll<Collider>().Where(collider => collider.IsRunning))
        {
            var position = collider.Transform.Position;
            // Scenery without a body may lie outside the bounds or below the ground, so those
            // limits hold just for bodies and character controllers. A position that is not finite
            // fails for any collider.
            var canFall = collider.Body is not null || collider is CharacterController;
            if (!float.IsFinite(position.Length()) || (canFall && (position.Y < -1 || !s_world.Contains(position))))
            {
                throw new PlaytestFailure($"{collider} has left the world, and is at {position}.");
            }
        }
    }

    private static void CheckNothingSticks(Bot bot)
    {
        Check.That(!PlayerPrefsSave.CheatGame, "the developer mode is off");
        bot.LeaveTheGrill();

        // A box that the aim rests on, from where it may be taken, is rightly left where it lies.
        bot.LookAt(bot.Position + Vector3.Up * 20 + bot.Player.Transform.Forward.Flat);
        // Looked up on each call, because a relaunch may have come between two checks. The
        // conditions on the hand ask for agreement, not emptiness: holding something is fine if
        // the status says so and the throw button works.
        var player = bot.Player;
        (string What, Func<bool> Holds)[] freedoms =
        [
            ("the input to be unlocked", () =>
                player.InputHandler is { isLockHandleInput: false, lockMoveInput: false }),
            ("the aim to come back", () => InteractionManager.Instance._isEnableDetectObject),
            ("the popup queue to move", () => !GameViewsManager.Instance.isShowingPopup),
            ("the hand to agree with itself", () =>
                player._grabbableObject is null == (player.StatusHand == StatusHandPlayer.Free)),
            ("a way to throw what is held", () =>
                player._grabbableObject is null || bot.Controls.btnThrow.Interactable),
            ("the boxes to be put back out of the kitchen", () => !bot.IsABoxOutOfReach),
            ("a plate in the kitchen", () =>
                player.StatusPlayer != StatusPlayer.Cook || player.CurrentPlateManager is { IsRunning: true }),
        ];
        foreach ((var what, var holds) in freedoms)
        {
            // The conditions are awaited in turn and may come true late, as a popup or an
            // animation can hold one up for a while. One that has passed is not tested again in
            // the same round.
            bot.IdleUntil(holds, what, SettleSeconds);
        }
    }
}
