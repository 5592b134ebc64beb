using static SizzleStreet.Content.Characters.Acting;
using static SizzleStreet.Content.Characters.Moods;

namespace SizzleStreet.Content.Characters;

/// <summary>The moments before a transformation, each of which ends wound up for the bang.</summary>
internal static class Changing
{
    /// <summary>Seeing stars: a hand to the brow, the other out for balance, and a stagger on wobbling knees.</summary>
    public static ClipScript Dazed() => ClipScript.Once("dazed", 2.2f, Stand.With(Surprised)).Springy()
        .Then(.3f, Dizzy.Left(.2f, 2.42f, .56f, Palm.Back, Grip.Open).Wrist(Side.Left, -20)
            .Right(.95f, 1.55f, .25f, Palm.Down, Grip.Open).Feet(.1f, toesOut: 20).Hips(y: -.07f))
        .Hold(1.1f)
        .Then(1.3f, Surprised.Squash(-.07f).Shrug(.12f).Hips(y: 0).Feet().Hands(.5f, 1.95f, .5f, Palm.Front, Grip.Open))
        .Then(1.5f, Straining.Squash(.18f).Hips(y: -.12f).HandsOnCheeks().Shrug(.04f).Head(8))
        .Wave(.1f, 1.2f, 1.6f, Just.Lean(roll: 10).Head(roll: 14).Hips(x: .08f).Nudge(Side.Right, y: .12f))
        .Wave(.1f, 1.2f, 1.6f, Just.Lean(8).Head(10).Nudge(Side.Left, z: .06f), lag: .25f)
        .Wave(.2f, 1.2f, 1.6f, Just.Foot(Side.Left, y: .1f, z: .12f).Foot(Side.Right, z: -.08f))
        .Wave(1.5f, 2.2f, 12, Just.Squash(.02f).Head(yaw: 4));

    /// <summary>Jolted as if by a live wire: a flinch, a leap, and a rattling buzz that will not let go.</summary>
    public static ClipScript Zapped() => ClipScript.Once("zapped", 2.8f, Stand.With(Puzzled)).Springy()
        .Then(.3f, Surprised.Hands(.42f, 1.85f, .6f, Palm.Back, Grip.Open).Head(14).Look(0, -16))
        .Hold(.55f)
        .Then(.68f, Nervous.Squash(.12f).Hips(y: -.1f).Shrug(.12f).Head(18).Hands(.3f, 1.7f, .5f, Palm.Back, Grip.Fist))
        .Key(.8f, Stand.With(Terrified).Airborne(.3f).Squash(-.14f).Feet(.24f, toesDown: 25).Head(-10)
            .Hands(1.1f, 2.25f, .1f, Palm.Front, Grip.Open).Shrug(.14f))
        .Then(1.05f, Just.Airborne(.06f).Squash(-.04f))
        .Hold(2.8f)
        .Wave(.8f, 2.8f, 9, Just.Seesaw(.06f, .16f).Head(0, 9, 8).Hips(x: .06f).Lean(roll: 5).Gape(.3f))
        .Wave(.9f, 2.8f, 13, Just.Airborne(.05f).Squash(.05f).Foot(Side.Left, y: .06f).Wrists(25), lag: .3f);

    /// <summary>Hiccups, each swelling the cheeks more than the last.</summary>
    public static ClipScript Swelling()
    {
        var script = ClipScript.Once("swelling", 2.2f, Stand.With(Puzzled).HandsOnBelly()).Springy();
        for (var hiccup = 0; hiccup < 3; hiccup++)
        {
            script
                .Then(.22f + .55f * hiccup, Just.Squash(.06f + .03f * hiccup).Hips(y: -.06f))
                .Then(.32f + .55f * hiccup, Surprised.Airborne(.16f + .08f * hiccup).Hips()
                    .Squash(-.1f).Shrug(.14f).Head(-10).Puff(.1f * hiccup)
                    .Hands(.44f, 1.62f, .52f, Palm.Back, Grip.Open))
                .Then(.55f + .55f * hiccup, Queasy.Airborne(0).Squash(.05f * hiccup).Shrug(0).Head().HandsOnBelly());
        }

        // Fit to burst: cheeks full, arms bowed round the belly, up on the toes.
        return script.Then(2, Straining.Puff(.32f).Squash(.16f).Lean(-6).Head(-6).Airborne(.05f).Feet(toesDown: 20)
            .Hands(.78f, 1.5f, .45f, Palm.In, Grip.Open).Wrists(-20));
    }

    /// <summary>
    /// A pat of the belly, a breath held in, and a wind-up the other way; then wrung out like a cloth, spinning
    /// faster as the body draws up long and thin in its own tight hug.
    /// </summary>
    public static ClipScript Dwindling() => ClipScript.Once("dwindling", 2.2f, Stand.With(Surprised)).Springy()
        .Then(.3f, Just.HandsOnBelly().Head(20).Look(0, -22))
        .Hold(.6f)
        .Then(.82f, Straining.Puff(.14f).Shrug(.14f).Lean(-8).Head(-6).Look().Hips(y: .03f)
            .Hands(.6f, 1.5f, .2f, Palm.Back, Grip.Fist))
        .Then(1.05f, Just.Spin(-45).Lean(0, 25).Head(0, 15).Hips(y: -.16f).Squash(.1f).Shrug(.04f)
            .Left(.1f, 1.66f, .5f, Palm.Back, Grip.Fist).Right(.1f, 1.5f, .52f, Palm.Back, Grip.Fist))
        .Key(1.45f, Stand.With(Straining).Spin(200).Lean(0, -20).Puff(-.12f).Squash(-.12f).Airborne(.06f)
            .Feet(-.03f, toesDown: 30).Left(-.02f, 1.7f, .42f, Palm.Back, Grip.Open)
            .Right(-.02f, 1.55f, .44f, Palm.Back, Grip.Open).Shrug(.1f))
        .Then(2.05f, Just.Spin(720).Lean().Puff(-.22f).Squash(-.22f).Airborne(.16f).Shrug(.16f))
        .Wave(.35f, .65f, 7, Just.NudgeBoth(y: .05f).Hips(x: .02f))
        .Wave(1.45f, 2.1f, 9, Just.Lean(roll: 4).Head(roll: 5));

    /// <summary>A giggle that gets out of hand.</summary>
    public static ClipScript Giggling() => ClipScript.Once("giggling", 2.2f, Stand.With(Puzzled)).Springy()
        .Then(.3f, Blissful.Right(.26f, 2.12f, .62f, Palm.Back, Grip.Open).Shrug(.08f).Head(6, -10))
        .Hold(.8f)
        .Then(1.1f, Joyful.HandsOnBelly().Lean(-22).Head(-24).Shrug(.06f))
        .Hold(1.5f)
        .Then(1.8f, Just.Lean(30).Head(-14).Squash(.12f).Hips(y: -.1f).Hands(.45f, 1.05f, .42f, Palm.Down, Grip.Open))
        .Hold(2.2f)
        .Wave(.3f, 2.2f, 6, Just.Shrug(.06f).Squash(.03f).Gape(.3f).Head(4))
        .Wave(1.8f, 2.2f, 6, Just.NudgeBoth(y: .08f));

    public static ClipScript PoweringUp() => ClipScript.Once("powering up", 2.4f, Stand.With(Surprised)).Springy()
        .Then(.35f, Just.Right(.4f, 1.95f, .62f, Palm.Back, Grip.Open).Head(8, 16).Look(10, -8))
        .Then(.7f, Bold.Right(.4f, 1.95f, .62f, Palm.Back, Grip.Fist))
        .Key(1.05f, Stand.With(Seething).Hips(y: -.2f).Feet(.2f, toesOut: 25).Lean(10)
            .Head(-8).Hands(.7f, 1.5f, .25f, Palm.Up, Grip.Fist))
        .Then(1.4f, Bold.Hips(y: -.1f).Squash(-.06f).Lean(-4).Head(-10).Shrug(.1f)
            .Hands(.92f, 2.25f, .1f, Palm.In, Grip.Fist).Wrists(-45))
        .Hold(1.65f)
        .Key(2, Stand.With(Furious).Hips(y: -.2f).Feet(.2f, toesOut: 25).Squash(.12f).Lean(-8).Head(-14)
            .Hands(.7f, 1.5f, .25f, Palm.Up, Grip.Fist))
        .Wave(1, 2.4f, 11, Just.Hips(x: .025f).NudgeBoth(y: .025f));

    /// <summary>Gazing up into a beam of light, and rising on tiptoe to meet it.</summary>
    public static ClipScript Uplifted() => ClipScript.Once("uplifted", 1.6f, Stand.With(Surprised)).Springy()
        .Then(.3f, Just.Head(-22).Look(0, 24).Hands(.14f, 1.72f, .5f, Palm.In, Grip.Open))
        .Then(.75f, Blissful.Hips(y: -.2f).Feet(toesOut: 50).Hands(.3f, 1.3f, .45f, Palm.Up))
        .Then(1.45f, Just.Hips().Airborne(.16f).Feet(toesDown: 50).ArmsUp().Spin(360));

    /// <summary>Hearing something overhead, and starting at a twitch in the neck.</summary>
    public static ClipScript Signalled() => ClipScript.Once("signalled", 2.2f, Stand.With(Puzzled)).Springy()
        .Then(.3f, Just.Head(-18, 16).Look(14, 24))
        .Hold(.6f)
        .Then(.7f, Dizzy.Head(0, 0, 28).Look().Left(.95f, 2.2f, .1f, Palm.Front, Grip.Open))
        .Hold(1)
        .Then(1.1f, Just.Head(0, 0, -28).ArmsDown().Right(.95f, 2.2f, .1f, Palm.Front, Grip.Open))
        .Hold(1.35f)
        .Then(1.5f, Terrified.Head().HandsOnCheeks())
        .Then(2, Just.Puff(-.25f).Squash(-.1f))
        .Wave(1.4f, 2.2f, 10, Just.Head(yaw: 10));

    /// <summary>Shivering, then seeing the block fall. The ice lands at one second and keeps that pose.</summary>
    public static ClipScript Freezing() => ClipScript
        .Once("freezing", 1.4f, Stand.With(Nervous).ArmsCrossed().Shrug(.1f)).Springy()
        .Hold(.4f)
        .Then(.6f, Surprised.Head(-24).Look(0, 26))
        .Then(.85f, Terrified.Head(-8, 0, 8).Look(0, 10).Lean(-4, 0, 5).Hands(.76f, 2.2f, .3f, Palm.Front, Grip.Open)
            .Foot(Side.Left, y: .3f, z: .2f))
        .Wave(0, .7f, 11, Just.Lean(roll: 4.5f).Gape(.35f).NudgeBoth(x: .03f).Head(roll: 3))
        .Wave(0, .7f, 5.5f, Just.Shrug(.03f).Squash(.015f), lag: .25f);
}
