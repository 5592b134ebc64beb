using static SizzleStreet.Content.Characters.Acting;
using static SizzleStreet.Content.Characters.Moods;

namespace SizzleStreet.Content.Characters;

/// <summary>How customers carry on once they have turned into something else.</summary>
internal static class Changed
{
    /// <summary>
    /// Bouncing on bent knees, clapping, and then a high hop with both arms up and the hands waggling. The claps are
    /// high, by the chin, for a baby is small and stands behind a counter.
    /// </summary>
    public static ClipScript Baby()
    {
        var apart = Just.Hands(.58f, 1.95f, .45f, Palm.In, Grip.Open);
        var clap = Just.Hands(.12f, 1.98f, .64f, Palm.In, Grip.Open);
        return ClipScript
            .Loop("baby", 2, Stand.With(Joyful).Hips(y: -.1f).Feet(.16f, toesOut: 28).Lean(-6).With(apart))
            .Springy()
            .Then(.2f, clap.Hips(y: -.17f).Squash(.05f).Head(6))
            .Then(.4f, apart.Hips(y: -.08f).Squash(0).Head(-4))
            .Then(.6f, clap.Hips(y: -.17f).Squash(.05f).Head(6))
            .Then(.85f, Just.Hands(.62f, 1.5f, .3f, Palm.Front, Grip.Open).Hips(y: -.24f).Squash(.1f).Head(10))
            .Key(1.1f, Stand.With(Joyful).Airborne(.42f).Squash(-.08f).Lean(-8).Head(-12).Feet(.2f, toesDown: 35)
                .Hands(.9f, 2.5f, .3f, Palm.Front, Grip.Open))
            .Then(1.32f, Just.Airborne(0).Hips(y: -.22f).Squash(.1f).Feet(.16f, toesOut: 28).Head(4))
            .Then(1.6f, Just.Hips(y: -.1f).Squash(0).Lean(-6).Head().Hands(.7f, 2.1f, .35f, Palm.Front, Grip.Open))
            .Wave(1.3f, 1.95f, 5, Just.Wrists(30).NudgeBoth(y: .05f))
            .Hop(Just.Foot(Side.Left, y: .1f, toesDown: -15), 2)
            .Hop(Just.Foot(Side.Right, y: .1f, toesDown: -15), 2, lag: .5f)
            .Swing(Just.Head(roll: 11).Lean(roll: 5), 2, lag: .15f)
            .Blinking(.5f);
    }

    /// <summary>A flourish, a honk of the nose, and a jig.</summary>
    public static ClipScript Clown() => ClipScript.Loop("clown", 3.8f, Stand.With(Cheerful).ArmsUp()).Springy()
        .Then(.25f, Joyful.Lean(0, 0, 14).Foot(Side.Right, .35f, .2f, .2f, toesDown: -50))
        .Hold(.7f)
        .Key(1, Stand.With(Dizzy).HandsOnHips().Right(.24f, 2.24f, .74f, Palm.Back, Grip.Hold))
        .Hold(1.7f)
        .Key(2, Stand.With(Hungry).Dial(Handles.Squint, 20).Hands(.82f, 2.4f, .15f, Palm.Front, Grip.Open)
            .Feet(.14f, .1f, toesOut: 30))
        .Hold(3.5f)
        .Wave(1, 1.75f, 4, Just.Puff(.1f).Squash(.04f).Wrist(Side.Right, 20))
        .Wave(2, 3.6f, 2, Just.Topple(roll: 9).Head(roll: 12).Foot(Side.Left, y: -.1f).Foot(Side.Right, y: .1f))
        .Wave(2, 3.6f, 6, Just.Wrists(35));

    /// <summary>Showing the muscles, and then the pose from the posters.</summary>
    public static ClipScript Hero() => ClipScript
        .Loop("hero", 3.2f, Stand.With(Bold).Feet(.16f, toesOut: 20).HandsOnHips()).Springy()
        .Then(.25f, Just.Hands(1.15f, 1.9f, .1f, Palm.Up, Grip.Fist))
        .Then(.5f, Just.Hands(.9f, 2.22f, .1f, Palm.In, Grip.Fist).Wrists(-45)
            .Head(0, 26).Look(14).Squash(.05f).Shrug(.08f))
        .Hold(.9f)
        .Then(1.1f, Just.Head(0, -26).Look(-14))
        .Then(1.5f, Just.Hips(y: -.22f).Head().Look().FistsUp().Wrists())
        .Key(1.8f, Stand.With(Bold).Airborne(.5f).Lean(-6, 0, 8).Head(-10).HandsOnHips()
            .Right(.85f, 2.75f, .25f, Palm.Front, Grip.Fist).Foot(Side.Left, y: .35f, toesDown: 45))
        .Then(2.1f, Just.Wink())
        .Then(2.5f, Just.Wink(0).Airborne(.42f))
        .Hold(2.8f);

    /// <summary>
    /// A stiff salute to the natives, with snaps of the head, while floating home: the saucer draws the traveller up,
    /// and in, shrinking it to nothing behind its hull, as the beam lifts it past.
    /// </summary>
    public static ClipScript Alien() => ClipScript
        .Loop("alien", 5, Stand.With(Surprised).Feet(y: .06f, toesDown: 25).Airborne(.04f)).Springy()
        .Then(.25f, Just.Head(0, 30, -10).Look(16))
        .Hold(.55f)
        .Then(.7f, Just.Head(0, -30, 10).Look(-16))
        .Hold(1)
        .Then(1.15f, Cheerful.Head(-4).Look().Lean(-3).Right(.3f, 2.5f, .55f, Palm.Down, Grip.Open)
            .Wrist(Side.Right, -10))
        .Hold(1.9f)
        .Then(2.1f, Joyful.Head(8).Hands(.95f, 2.35f, .3f, Palm.Front, Grip.Open))
        .Hold(2.6f)
        .Then(3.4f, Just.Scale(Bones.Root, .02f))
        .Hold(5)
        .Wave(2.1f, 3.6f, 2, Just.Seesaw(y: .1f).Wrists(aside: 25).Head(roll: 8))
        .Swing(Just.Airborne(.05f).Feet(toesDown: 8), 2)
        // The legs dangle and paddle a little, with nothing to stand on.
        .Swing(Just.Foot(Side.Left, y: .1f, z: .14f).Foot(Side.Right, z: -.1f).Topple(roll: 2.5f), 2, lag: .3f)
        .Blinking(.9f);

    /// <summary>
    /// A rattling jig, broken off when the skull pops up and spins: the hands catch it and press it back on, and
    /// the jig takes up again.
    /// </summary>
    public static ClipScript Skeleton()
    {
        var jig = Stand.With(Cheerful).Hips(y: -.12f).Feet(.12f, toesOut: 30).Lean(4)
            .Hands(.85f, 1.55f, .15f, Palm.Down, Grip.Open).Wrists(-40);
        var skullSides = Just.Hands(.6f, 2.62f, .12f, Palm.In, Grip.Open).Wrists();
        return ClipScript.Loop("skeleton", 3, jig).Springy()
            .Hold(.9f)
            .Then(1.05f, Just.Hips(y: -.26f).Squash(.1f).Head(10).Hands(.66f, 1.3f, .2f, Palm.Down, Grip.Open))
            .Key(1.18f, Stand.With(Surprised).Squash(-.08f).Move(Bones.Head, y: .62f).Head(-16)
                .Hands(1.05f, 2.1f, .2f, Palm.Front, Grip.Open).Shrug(.12f))
            .Then(1.5f, Just.Move(Bones.Head, y: .68f).Head(-6).With(skullSides).Shrug(.06f))
            .Then(1.8f, Just.Move(Bones.Head).Head(12).Squash(.1f).Hips(y: -.14f))
            .Then(2.05f, Nervous.Head().Squash(0).Hips(y: -.06f))
            .Key(2.3f, jig)
            // A whole turn of the skull while it is up. It looks the same as none, so it can be dropped later.
            .Add(Just.Head(yaw: 360), time => time < 2.9f ? Maths.SmoothStep(1.15f, 1.48f, time) : 0)
            .Wave(1.8f, 2.3f, 5, Just.Head(roll: 9))
            .Add(Just.Seesaw(y: .22f, z: .2f).Hips(x: .09f).Pelvis(roll: 6).Lean(roll: -7).Head(roll: 8), Jig(.25f, 1))
            .Add(Just.Foot(Side.Left, y: .22f, z: .08f, toesDown: 20), Jig(0, 0))
            .Add(Just.Foot(Side.Right, y: .22f, z: .08f, toesDown: 20), Jig(.5f, 0))
            .Wave(0, 3, 14, Just.Gape(.35f).Wrists(aside: 10));

        // Three beats a second while the jig is on, each way or, with no floor, only the way up.
        static Func<float, float> Jig(float lag, float floor) => time =>
            (time < 1.5f ? Math.Clamp((.9f - time) / .15f, 0, 1) : Math.Clamp((time - 2.3f) / .15f, 0, 1))
            * MathF.Max(float.SinPi(2 * (3 * time - lag)), -floor);
    }

    /// <summary>
    /// Blowing kisses on the wing, with one hand and then the other: a peck on the fingers, leaning in, and a fling of
    /// the arm out and up that rocks the whole body back.
    /// </summary>
    public static ClipScript Kisses() => ClipScript
        .Loop("kisses", 2.2f, Stand.With(Blissful).Airborne(.3f).Feet(toesDown: 45)
            .Foot(Side.Left, 0, .25f, -.35f, toesDown: 70).Hands(.45f, 1.7f, .45f, Palm.In, Grip.Open)).Springy()
        .Then(.3f, Kissing.Right(.14f, 2.12f, .62f, Palm.Back, Grip.Open).Lean(10, -6).Head(8, -8).Shrug(.08f)
            .Squash(.04f))
        .Hold(.5f)
        .Then(.78f, Smitten.Right(.88f, 2.42f, .8f, Palm.Up, Grip.Open).Wrist(Side.Right, 35).Lean(-14, 18)
            .Head(-12, 12, 10).Shrug(0).Squash(-.05f).Airborne(.42f))
        .Hold(1.05f)
        .Then(1.4f, Kissing.Right(.45f, 1.7f, .45f, Palm.In, Grip.Open).Left(.14f, 2.12f, .62f, Palm.Back, Grip.Open)
            .Wrist(Side.Right, 0).Lean(10, 6).Head(8, 8).Shrug(.08f).Squash(.04f).Airborne(.3f))
        .Hold(1.6f)
        .Then(1.88f, Smitten.Left(.88f, 2.42f, .8f, Palm.Up, Grip.Open).Wrist(Side.Left, 35).Lean(-14, -18)
            .Head(-12, -12, -10).Shrug(0).Squash(-.05f).Airborne(.42f))
        .Swing(Just.Flap(18, 20), 3)
        .Swing(Just.Airborne(.08f), 3, lag: .4f)
        .Wave(.3f, .5f, 10, Just.Puff(.04f))
        .Wave(1.4f, 1.6f, 10, Just.Puff(.04f));

    public static ClipScript TakeOff() => ClipScript.Once("take off", 1, Stand.With(Joyful)).Springy()
        .Then(.22f, Just.Hips(y: -.3f).Squash(.14f).Lean(14).Flap(0, 40))
        .Key(.42f, Stand.With(Joyful).Squash(-.2f).Head(-24).ArmsUp().Feet(toesDown: 60))
        .Then(.6f, Smitten.Squash(-.08f).Head(-14))
        .Wave(.25f, 1, 6, Just.Flap(20, 35))
        .Add(Just.Foot(Side.Left, y: .16f, z: -.12f), time => time > .45f ? MathF.Max(float.SinPi(6 * time), 0) : 0)
        .Add(Just.Foot(Side.Right, y: .16f, z: -.12f), time => time > .45f ? MathF.Max(-float.SinPi(6 * time), 0) : 0);

    /// <summary>Paddling in the air. It is short, because the game fades into it over its whole length.</summary>
    public static ClipScript Bobbing() => ClipScript
        .Loop("bobbing", .8f, Stand.With(Surprised).Puff(.2f).Hands(.85f, 1.85f, .1f, Palm.Down, Grip.Open)
            .Feet(.1f, .05f, toesDown: 35))
        .Swing(Just.NudgeBoth(y: .2f).Foot(Side.Left, z: .2f).Foot(Side.Right, z: -.2f), 2)
        .Swing(Just.Wrists(-35), 2, lag: .2f)
        .Swing(Just.Topple(roll: 3).Squash(.02f).Look(14, -10));

    /// <summary>Finding the belly gone, and liking it.</summary>
    public static ClipScript Slimmed() => ClipScript
        .Loop("slimmed", 3, Stand.With(Surprised).HandsOnBelly().Head(22).Look(0, -22)).Springy()
        .Hold(.8f)
        .Key(1.1f, Stand.With(Cheerful).HandsOnHips().Hips(.12f).Lean(-4, 26, 8).Head(0, -22))
        .Hold(1.5f)
        .Then(1.8f, Smug.Hips(-.12f).Lean(-4, -26, -8).Head(0, 22))
        .Key(2.3f, Stand.With(Joyful).ArmsUp().Airborne(.2f))
        .Then(2.6f, Just.Airborne(0))
        .Wave(0, .9f, 4, Just.Seesaw(y: .08f, z: .04f));

    /// <summary>A look at the new clothes, a gasp, and a toss of the new hair.</summary>
    public static ClipScript Makeover() => ClipScript
        .Loop("makeover", 4, Stand.With(Puzzled).Head(22).Look(0, -22).Hands(.85f, 1.5f, .25f, Palm.Front, Grip.Open))
        .Springy()
        .Hold(.6f)
        .Key(.85f, Stand.With(Terrified).HandsOnCheeks().Squash(-.08f))
        .Hold(1.5f)
        .Key(1.9f, Stand.With(Puzzled).Look(16, 18).HandsOnHips().Right(.72f, 2.4f, .05f, Palm.In, Grip.Open))
        .Then(2.3f, Blissful.Head(10, -16, 12))
        .Then(2.6f, Smug.Look(-10).Head(-12, 18, -12).Hips(.14f).Lean(-4, 0, 10).Right(1, 2.2f, .1f, Palm.Up, Grip.Open)
            .Wrist(Side.Right, 50))
        .Then(3, Cheerful.Wink())
        .Then(3.4f, Just.Wink(0))
        .Hold(3.8f);
}
