/*
 * Tests the player's movement from a first launch, with one bot going through the stages in order.
 * Looking round finishes the first lesson, and the way through the door leads to the yard. Pace
 * then measures each gait on the road, a rack tests aiming, and charges at the edge of town test
 * the walls. TestRuns repeats it by touch and at low and high frame rates, so the limits must hold
 * for all of them.
 */
using SizzleStreet.Content.Places;
using SizzleStreet.Playtest.Bots;

namespace SizzleStreet.Playtest.Scenarios;

internal sealed class WalkScenario : Scenario
{
    private const float ChargeSeconds = 3;
    private const float ArchDepth = 5.5f;

    private static readonly Vector3 s_yard = Layout.Yard.Center.Flat;

    public override string Description =>
        "A first launch: look, walk, sprint, crouch, jump, aim, and try to leave town.";

    public override IEnumerable<SessionOptions> TestRuns =>
        [new(), new() { Touch = true }, new() { Fps = 15 }, new() { Fps = 144 }];

    public override string Play(SessionOptions options)
    {
        using var session = new Session(options);
        var bot = new Bot(session);
        // Half a second of play comes before WaitForPlay so that the picture can catch the loading
        // screen.
        session.Run(.5f);
        session.Shot("walk-loading");
        bot.WaitForPlay();
        LookRound(bot);
        GoThroughTheDoor(bot);
        var paces = TryEveryGait(bot);
        AimAtARack(bot);
        var walls = TryToLeaveTown(bot);
        return $"Walked and sprinted at {paces}; {walls} charges at the edge of town went nowhere.";
    }

    /// <summary>
    /// Compares only the start of the clip's name, so numbered variants of a sound count too. A
    /// source without a clip gives null, which is not true.
    /// </summary>
    private static bool IsPlaying(string sound) =>
        Scenes.FindAll<AudioSource>().Any(source => source.IsPlaying && source.Clip?.Name.StartsWith(sound) == true);

    private static void LookRound(Bot bot)
    {
        bot.Wait(1);
        bot.Session.Shot("walk-first-sight");
        bot.LookAt(Layout.Grill.Position + Vector3.Up * 2);
        // A point straight overhead is the extreme case for the camera. Its up vector must still
        // point upwards, or the view has tipped over backwards.
        bot.LookAt(bot.Position + Vector3.Up * 100);
        Check.That(bot.Player.PlayerCamera.Up.Y > 0, "looking straight up does not turn the view over");
        bot.LookAt(Layout.Doorway.Center);
        Check.That(!TutorialManager.IsTutorialCameraMovement, "looking round finishes the first lesson");
    }

    private static void GoThroughTheDoor(Bot bot)
    {
        var door = MapManager.Instance.GetCurrentMap().FindInChildren<DoorAuto>()!.Door;
        Check.That(IsPlaying(AudioConstants.MUSIC_BMG), "the restaurant's music plays");
        // Footsteps can be heard only on the move, so the sound is tested during the walk and ends
        // it.
        bot.WalkUntil(s_yard, () => IsPlaying(AudioConstants.FOOT_STEP));
        bot.WalkTo(Layout.DoorZone.Center.Flat);
        // The angle is measured from the door's unturned pose: above 89 degrees counts as open,
        // below 1 as closed.
        bot.WaitUntil(() => Quaternion.Angle(door.LocalRotation, Quaternion.Identity) > 89, "the door to open");
        bot.WalkTo(s_yard);
        bot.WaitUntil(() => IsPlaying(AudioConstants.MUSIC_BMG_2), "the street's music");
        bot.WaitUntil(() => Quaternion.Angle(door.LocalRotation, Quaternion.Identity) < 1, "the door to close");
        bot.Session.Shot("walk-yard");
    }

    private static string TryEveryGait(Bot bot)
    {
        var walk = Pace(bot);
        Check.That(walk is > 6 and < 8, $"walking makes about 7 a second, not {walk}");
        float sprint = 0;
        // Pace runs with Shift held down. With a walk of 7 a second, sprinting must beat 9.8 and
        // crouching must stay below 4.2.
        bot.While(Key.Shift, () => sprint = Pace(bot));
        Check.That(sprint > walk * 1.4f, "sprinting is much faster");

        // The eye height is noted before crouching. One tap of Control has to last through the
        // whole of Pace, and the jump further down is what ends the crouch.
        var standing = bot.Player.PlayerCamera.Position.Y;
        bot.Tap(Key.Control);
        Check.That(Pace(bot) < walk * .6f, "crouching is slow");
        Check.That(bot.Player.PlayerCamera.Position.Y < standing - .8f, "crouching lowers the eyes");

        bot.Tap(Key.Space);
        bot.WaitUntil(() => bot.Position.Y > .6f, "the jump to rise", seconds: 1);
        bot.WaitUntil(() => bot.Player.IsGrounded, "the landing", seconds: 2);
        Check.That(!bot.Player.IsCrouching, "jumping stands up");
        // Space has just been pressed for the jump, and it must not have changed the store level
        // as well.
        Check.Equal(0, PlayerPrefsSave.StoreLevel, "the restaurant after pressing Space");
        return $"{walk:0.0} and {sprint:0.0}";
    }

    /// <summary>
    /// Runs for two seconds from the same spot each time and returns distance over time: 14 units
    /// make 7 a second. The target is 100 units off, too far to reach, so arriving cannot cut the
    /// run short. Any drift in the half second afterwards counts as distance.
    /// </summary>
    private static float Pace(Bot bot)
    {
        const float Seconds = 2;
        var start = Layout.Road.Center.Flat;
        var farEnd = start - Vector3.Right * 100;
        bot.WalkTo(start);
        bot.LookAt(farEnd + Vector3.Up * 3);
        bot.Charge(farEnd, Seconds);
        bot.Wait(.5f);
        return Vector3.Distance(start, bot.Position) / Seconds;
    }

    private static void AimAtARack(Bot bot)
    {
        var rack = MapManager.Instance.GetCurrentMap().GetObjectHoldWeaponOnSelf()[0];
        bot.WalkTo(rack.Transform.TransformPoint(Vector3.Forward * 5));
        bot.AimAt(rack);
        Check.That(rack.Find<Outline>() is not null, "what is aimed at is outlined");
        bot.Session.Shot("walk-outlined");
        bot.LookAt(Layout.Entrance.Center);
        // Gives the game a moment to notice the new aim before the outline is looked for.
        bot.Wait(.1f);
        Check.That(rack.Find<Outline>() is null, "the outline goes with the aim");
    }

    private static int TryToLeaveTown(Bot bot)
    {
        var street = Layout.Street;
        // The box around street, yard and shop, widened by ArchDepth, so that a charge may end a
        // little way into an arch.
        var town = street.Including(Layout.Yard).Including(Layout.ShopRoom).Grown(ArchDepth);
        (Vector3 From, Vector3 Way)[] charges =
        [
            .. from x in (float[])[street.Min.X + 3, street.Center.X - 12, street.Max.X - 5]
               from z in (float[])[street.Min.Z + 3, street.Center.Z, street.Max.Z - 3]
               let start = new Vector3(x, 0, z)
               select (start, (start - street.Center).Flat.Normalized),
            (Layout.Fence.Offset(z: 4), Vector3.Right),
            (s_yard, -Vector3.Forward),
        ];
        foreach ((var from, var way) in charges)
        {
            bot.WalkTo(from, within: 1);
            // Sprints at the edge for three seconds, then jumps and pushes on for one more, to try
            // leaping over as well. The target is 1000 units away, so only an obstacle can stop
            // the run.
            bot.While(Key.Shift, () =>
            {
                bot.Charge(from + way * 1000, ChargeSeconds);
                bot.Tap(Key.Space);
                bot.Charge(from + way * 1000, 1);
            });
            var end = bot.Position;
            // A height below 0 means that the player fell through the ground, which counts as
            // leaving town too.
            Check.That(town.Contains(end) && end.Y >= 0, $"a charge from {from} ends in town, not at {end}");
        }

        return charges.Length;
    }
}
