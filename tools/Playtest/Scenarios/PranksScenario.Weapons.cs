/*
 * Takes the weapon from each rack in turn, hits a customer with it and throws it away, then throws
 * a piece of food and lets a rental run out. Take leaves the weapon in the hand, and ThrowAway
 * waits until it is back on its rack, so the next round begins empty-handed. Hits and throws share
 * two helpers: FaceAPatientCustomer picks the victim and aims, and ExpectOnePrank runs the given
 * action and measures the patience that it cost.
 */
using SizzleStreet.Content.Places;
using SizzleStreet.Playtest.Bots;

namespace SizzleStreet.Playtest.Scenarios;

// The weapons, their rental and throwing things.
internal sealed partial class PranksScenario
{
    private const float PatienceLost = 5;

    /// <summary>
    /// Looked up at each use, so that the checks after a restart see the racks of the map that is
    /// current then.
    /// </summary>
    private static ObjectHoldWeapon[] Racks => MapManager.Instance.GetCurrentMap().GetObjectHoldWeaponOnSelf();

    private static string PlayWeapons(SessionOptions options)
    {
        using var session = new Session(options, Saves.AfterTutorial);
        var bot = new Bot(session);
        bot.WaitForPlay();
        foreach (var rack in Racks)
        {
            var weapon = Take(bot, rack);
            Strike(bot, weapon);
            ThrowAway(bot, weapon, rack);
        }

        ThrowAtACustomer(bot);
        UseUpARental(bot);
        return $"{Racks.Length} weapons hit and went back to their racks.";
    }

    private static Weapon Take(Bot bot, ObjectHoldWeapon rack)
    {
        // The point is given in the rack's own space, so it lies in front of the rack whichever
        // way that is turned.
        bot.WalkTo(rack.Transform.TransformPoint(Vector3.Forward * 4.5f));
        bot.AimAt(rack);
        bot.Wait(.4f);
        bot.Session.Shot($"pranks-{rack.weaponId}-rack");
        if (rack.IsInteractableRewardAds)
        {
            bot.Press(bot.Controls.btnReward);
            bot.WatchVideo();
        }
        else
        {
            bot.Press(bot.Controls.btnInteraction);
        }

        bot.Wait(.8f);
        Check.Equal(rack.weaponId, (bot.Player._grabbableObject as Weapon)?.weaponId, "the weapon in hand");
        return (Weapon)bot.Player._grabbableObject!;
    }

    private static CustomerOrderComponent FaceAPatientCustomer(Bot bot, float distance)
    {
        CustomerOrderComponent? victim = null;
        // The condition itself stores the customer it finds, so the victim is the very one that
        // ended the wait.
        bot.IdleUntil(() => (victim = FindPatientCustomer()) is not null, "a patient customer", seconds: 120);
        // The direction is close to length 1, so a distance of 6 puts the bot about 5.98 away and
        // a little to the side.
        bot.WalkTo(victim!.Transform.Position + new Vector3(.3f, 0, .95f) * distance);
        bot.AimAt(victim);
        return victim;
    }

    /// <summary>
    /// Gives null while nobody has more than 30 s left, which keeps the caller waiting. The margin
    /// leaves time for the walk and the prank.
    /// </summary>
    private static CustomerOrderComponent? FindPatientCustomer() =>
        Bots.Diner.Waiting.Select(diner => diner.Ticket).FirstOrDefault(order => order.RemainTime > 30);

    private static void Strike(Bot bot, Weapon weapon)
    {
        var victim = FaceAPatientCustomer(bot, weapon is BaseballBat ? 3.6f : 6);
        ExpectOnePrank(bot, victim, $"a hit with the {weapon.weaponId}", () =>
        {
            bot.Press(bot.Controls.btnAttack);
            bot.Wait(weapon is BaseballBat ? .3f : 0);
            bot.Session.Shot($"pranks-{weapon.weaponId}-hit");
        });
    }

    private static void ThrowAway(Bot bot, Weapon weapon, ObjectHoldWeapon rack)
    {
        bot.LookAt(Layout.Entrance.Center);
        bot.Press(bot.Controls.btnThrow);
        bot.WaitUntil(() => !weapon.IsGrab, "the weapon to leave the hand");
        // This can only be seen while the weapon is away, so it is checked before the wait for its
        // return.
        Check.That(!rack.EnableCollider, "the empty rack cannot be aimed at");
        bot.IdleUntil(() => weapon.Transform.IsSelfOrBelow(rack.Transform), "the weapon to return to its rack");
        Check.That(rack.EnableCollider && !bot.Controls.btnAttack.IsReachable, "the rack lends the weapon again");
    }

    private static void ThrowAtACustomer(Bot bot)
    {
        bot.WalkTo(Layout.CookPlace);
        // Distance is measured from the camera, because the bot reaches for the food by looking at
        // it.
        var food = Scenes.FindAll<Ingredient>()
            .Where(item => item.IsRunning && item.EnableCollider)
            .MinBy(item => Vector3.Distance(item.Transform.Position, bot.Player.PlayerCamera.Position))!;
        bot.LookAt(food.Transform.Position);
        bot.Press(bot.Controls.btnInteraction);
        var victim = FaceAPatientCustomer(bot, 5);
        ExpectOnePrank(bot, victim, "a thrown item", () =>
        {
            bot.Press(bot.Controls.btnThrow);
            bot.Wait(.6f);
            bot.Session.Shot("pranks-thrown");
        });
    }

    private static void ExpectOnePrank(Bot bot, CustomerOrderComponent victim, string what, Action prank)
    {
        // Patience also runs down by itself, so the loss is measured against a fixed deadline.
        // With 40 s left at time 100 the deadline is 140; if 32 s are left at 103, the prank has
        // cost 140 - 103 - 32 = 5.
        var deadline = Time.Now + victim.RemainTime;
        prank();
        bot.Wait(3);
        var lost = deadline - Time.Now - victim.RemainTime;
        Check.That(MathF.Abs(lost - PatienceLost) < 1.2f, $"{what} costs {PatienceLost} s of patience, not {lost}");
    }

    private static void UseUpARental(Bot bot)
    {
        const WeaponId Rented = WeaponId.Pistol;
        static ObjectHoldWeapon Rack() => Racks.First(rack => rack.weaponId == Rented);
        static float TimeLeft() => PlayerPrefsSave.GetTimeWeapon($"{Rented}");

        var left = TimeLeft();
        bot.Session.Restart(awaySeconds: 600);
        bot.WaitForPlay();
        // Needs the pistol's rental to be running from its turn in PlayWeapons. The 600 s away
        // must not use up any of it, so the two times are compared for equality.
        Check.That(left > 0 && TimeLeft() == left && Rack().IsInAvailableRewardAds, "a rental survives a restart");

        var weapon = Take(bot, Rack());
        // The limit follows from the time that is left, with a minute to spare.
        bot.IdleUntil(() => !weapon.IsGrab, "the rental to run out", seconds: left + 60);
        Check.Equal(0, TimeLeft(), "the time left when the weapon is taken back");
        Check.That(weapon.Transform.IsSelfOrBelow(Rack().Transform), "it is back on its rack");
        Check.That(bot.Player._grabbableObject is null && Rack().IsInteractableRewardAds, "it costs a video again");
    }
}
