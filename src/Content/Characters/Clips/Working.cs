using static SizzleStreet.Content.Characters.Acting;
using static SizzleStreet.Content.Characters.Moods;

namespace SizzleStreet.Content.Characters;

/// <summary>The acting of those who are at the restaurant for a living.</summary>
internal static class Working
{
    /// <summary>The arms of somebody holding a box, for the upper layer.</summary>
    public static ClipScript Carry(Physique physique)
    {
        // The rig spreads a rounder build's hands, but the box is no bigger.
        var (x, z) = (.8f - .26f * physique.Heft, .66f - .2f * physique.Heft);
        return ClipScript.Loop("carry", 1, Stand.Hands(x, 1.42f, z, Palm.In, Grip.Open).Wrists(-25));
    }

    /// <summary>Showing passers-by the wares, with a wink and a little ta-da.</summary>
    public static ClipScript Present() => ClipScript.Loop("present", 4, Stand.HandsOnHips()).Springy()
        .Hold(.5f)
        .Then(.75f, Just.Squash(.05f).Lean(7, 18).Head(6).Left(0, 1.7f, .5f, Palm.Back))
        .Then(1.15f, Cheerful.Squash(-.03f).Lean(-3, -18, -6).Head(-4, 14, 8)
            .Left(1.15f, 1.95f, .3f, Palm.Up, Grip.Open).Wrist(Side.Left, 25))
        .Then(1.4f, Just.Squash(0))
        .Hold(2)
        .Then(2.2f, Just.Wink())
        .Then(2.6f, Just.Wink(0))
        .Then(2.85f, Just.Squash(.06f).Hips(y: -.08f).Lean(6, 0, 0).Head(4, 0, 0).Hands(.3f, 1.6f, .45f, Palm.Up))
        .Then(3.1f, Joyful.Squash(-.05f).Hips(y: -.02f).Lean(-5).Head(-8).Hands(1.05f, 2.05f, .35f, Palm.Up, Grip.Open))
        .Hold(3.5f)
        .Breathing(2);

    /// <summary>Whistling a tune, keeping time with a foot and conducting a bar of it.</summary>
    public static ClipScript Hum() => ClipScript
        .Loop("hum", 3.2f, Stand.With(Whistling).Hands(.3f, 1.3f, -.38f, Palm.Back)).Springy()
        .Hold(1.3f)
        .Then(1.55f, Blissful.Head(-8, 0, 10).Right(.62f, 2.15f, .45f, Palm.Front, Grip.Point).Shrug(.05f))
        .Hold(2.4f)
        .Then(2.7f, Whistling.Head().Right(.3f, 1.3f, -.38f, Palm.Back).Shrug(0))
        .Swing(Just.Hips(x: .09f).Lean(roll: 6).Look(14, 0), 2)
        .Swing(Just.Head(roll: 10), 2, lag: .12f)
        .Swing(Just.Hips(y: .03f).Gape(.25f).Head(3), 4)
        .Hop(Just.Foot(Side.Left, y: .08f, toesDown: -22), 4)
        .Wave(1.55f, 2.45f, 3.3f, Just.Nudge(Side.Right, .1f, .08f).Wrist(Side.Right, aside: 25))
        .Blinking(.6f);

    /// <summary>A look about the street, a big wave, and a little hop.</summary>
    public static ClipScript MascotIdle() => ClipScript
        .Loop("mascot idle", 4, Stand.With(Cheerful).HandsOnHips()).Springy()
        .Hold(.5f)
        .Then(.8f, Joyful.Head(-4, 18, 6).Lean(0, 10, 4).Look(14))
        .Hold(1.3f)
        .Then(1.6f, Cheerful.Head(0, 0, -6).Lean(0, 0, 6).Look().Right(1.35f, 2.25f, .3f, Palm.Front, Grip.Open))
        .Hold(2.9f)
        .Then(3.2f, Just.Head().Lean().HandsOnHips().Squash(.07f).Hips(y: -.07f))
        .Then(3.45f, Joyful.Squash(-.05f).Airborne(.12f).Hips())
        .Then(3.7f, Cheerful.Squash(0).Airborne(0))
        .Wave(1.6f, 3, 2.2f, Just.Nudge(Side.Right, .16f).Wrist(Side.Right, aside: -22))
        .Swing(Just.Hips(y: .03f).Squash(-.015f), 4)
        .Blinking();

    public static ClipScript MascotDance() => ClipScript
        .Loop("mascot dance", 4, Stand.With(Joyful).Hands(1.38f, 2.35f, .2f, Palm.Front, Grip.Open).Hips(y: -.1f))
        .Springy()
        .Hold(1.4f)
        .Then(1.6f, Cheerful.Hands(.6f, 1.6f, .25f, Palm.In, Grip.Fist))
        .Hold(2.9f)
        .Then(3, Just.Spin(-20).Squash(.1f))
        .Then(3.3f, Joyful.Spin(180).Squash(-.08f).Airborne(.5f).Hands(1.38f, 2.35f, .2f, Palm.Front, Grip.Open))
        .Then(3.65f, Just.Spin(360).Squash(.08f).Airborne(0))
        .Then(3.65f, Just.Spin(0))
        .Swing(Just.Hips(x: .14f).Lean(roll: 8).Seesaw(-.14f, .14f), 4)
        .Swing(Just.Hips(y: .06f), 8, lag: .25f)
        .Hop(Just.Foot(Side.Left, .12f, .22f, .15f, toesDown: -25), 4)
        .Hop(Just.Foot(Side.Right, .12f, .22f, .15f, toesDown: -25), 4, lag: .5f);
}
