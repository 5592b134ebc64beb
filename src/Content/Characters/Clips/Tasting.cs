using static SizzleStreet.Content.Characters.Acting;
using static SizzleStreet.Content.Characters.Moods;

namespace SizzleStreet.Content.Characters;

/// <summary>
/// Eating, and what the food does. The game starts a reaction's effect at a fixed share of its clip, so the big
/// moments are timed to those: a tenth in for delight, a quarter for sickness, three fifths for fire.
/// </summary>
internal static class Tasting
{
    /// <summary>
    /// Open hands while the food flies over, then a big bite and a swallow. The food comes to hand as it arrives: a
    /// thrown thing lands a second after serving, the plate a little later, and the game plays the catch at two
    /// fifths of the clip.
    /// </summary>
    public static ClipScript Eat() => ClipScript.Once("eat", 2.8f, Stand).Springy()
        .Then(.3f, Hungry.Lean(7).Head(-6).Look(0, 10).Hands(.42f, 1.66f, .66f, Palm.Up, Grip.Open))
        .Hold(1.05f)
        .Event(1.15f, Mouthful.Serve)
        .Then(1.35f, Hungry.Snack(1).ArmsDown().Right(.46f, 1.78f, .62f, Palm.In, Grip.Hold).Lean(0).Head(10, 10)
            .Look(8, -14))
        .Hold(1.55f)
        .Then(1.85f, Cheerful.With(Yawning).Gape(.9f).Lean(-9).Head(-14).Right(.46f, 1.95f, .72f, Palm.In, Grip.Hold)
            .Left(.8f, 1.7f, .25f, Palm.Front, Grip.Open))
        .Then(2.05f, Just.Lean(10).Head(4).Right(.3f, 2.08f, .64f, Palm.In, Grip.Hold).Snack(.95f))
        .Then(2.2f, Kissing.Snack(0).Puff(.16f).Squash(.05f))
        .Event(2.25f, Mouthful.Swallow)
        .Key(2.5f, Stand.With(Whistling).Look(10, 18).Puff(.12f).Hands(.42f, 1.6f, .42f))
        .Hold(2.8f)
        .Wave(.3f, 1.05f, 3.5f, Just.NudgeBoth(y: .035f).Squash(.02f))
        .Wave(2.3f, 2.8f, 4.5f, Just.Puff(.055f).Gape(.3f).Head(3, 0, 2));

    /// <summary>Melting with pleasure: up on the toes, then weak at the knees.</summary>
    public static ClipScript Swoon() => ClipScript.Loop("swoon", 3, Stand.With(Surprised)).Springy()
        .Then(.15f, Just.Squash(.1f).Hips(y: -.08f).FistsUp())
        .Then(.4f, Smitten.Squash(-.09f).Hips().Airborne(.12f).Feet(toesDown: 30).Lean(-6).Head(-12)
            .HandsOnCheeks().Shrug(.08f))
        .Hold(1.1f)
        .Then(1.5f, Just.Squash(.06f).Airborne(0).Feet().Hips(y: -.2f).Lean(-14).Head(-14, 0, 14)
            .Feet(.08f, toesOut: -18).Shrug(-.04f))
        .Key(2.05f, Stand.With(Blissful).HandsOnBelly().Lean(-9).Head(-8).Hips(y: -.06f))
        .Hold(2.8f)
        .Wave(.4f, 1.9f, 1.4f, Just.Lean(roll: 11).Hips(x: .08f).Head(roll: 12))
        .Wave(.4f, 1.2f, 3, Just.Nudge(Side.Left, y: .04f).Nudge(Side.Right, y: -.04f), lag: .2f)
        .Wave(2, 2.9f, 3, Just.Seesaw(y: .07f).Head(roll: 4));

    /// <summary>A leap for joy and two thumbs up.</summary>
    public static ClipScript Cheer() => ClipScript.Loop("cheer", 3, Stand.With(Surprised)).Springy()
        .Then(.2f, Just.Hips(y: -.25f).Squash(.1f).Lean(14).Hands(.6f, 1.3f, -.25f, grip: Grip.Fist))
        .Key(.5f, Stand.With(Joyful).Airborne(.55f).Squash(-.1f).Head(-14)
            .ArmsUp().Feet(.16f, .25f, -.2f, toesDown: 40))
        .Key(.85f, Stand.With(Joyful).Hips(y: -.2f).Squash(.1f).FistsUp())
        .Key(1.1f, Stand.With(Joyful).Airborne(.35f).Squash(-.06f).ArmsUp(Grip.Fist)
            .Feet(.1f, .15f, -.1f, toesDown: 30))
        .Key(1.4f, Stand.With(Cheerful).Hips(y: -.12f).FistsUp())
        .Key(1.7f, Stand.With(Cheerful).Lean(6).Head(-4, 0, 9).Hands(.72f, 1.84f, .66f, grip: Grip.ThumbUp))
        .Then(1.9f, Just.Wink())
        .Hold(2.3f)
        .Then(2.45f, Just.Wink(0))
        .Hold(2.8f)
        .Wave(1.7f, 2.8f, 2, Just.NudgeBoth(y: .05f).Head(3));

    /// <summary>
    /// A gulp, a rear back with a hand to the mouth, and doubling over with the hands on the thighs, the face held up
    /// over the counter so that the cook sees it turn green.
    /// </summary>
    public static ClipScript BeSick() => ClipScript.Loop("be sick", 3.6f, Stand.With(Queasy)).Springy()
        .Then(.2f, Just.HandsOnBelly().Lean(10).Shrug(.08f).Puff(.1f))
        .Then(.62f, Dizzy.Lean(-16).Head(-14).Puff(.28f).Squash(-.06f).Shrug(.12f)
            .Right(.2f, 2.12f, .66f, Palm.Back, Grip.Open).Left(.4f, 1.45f, .42f, Palm.Back, Grip.Open))
        .Then(.9f, Wailing.Gape(.5f).Lean(24).Head(-30).Puff(-.12f).Squash(.08f).Shrug(-.04f)
            .Hips(0, -.09f, -.1f).Hands(.42f, 1.12f, .55f, Palm.Back, Grip.Open))
        .Hold(2.4f)
        .Key(2.8f, Stand.With(Queasy).Lean(8).Head(0, 0, 10).HandsOnBelly()
            .Right(.15f, 2.1f, .64f, Palm.Front, Grip.Fist))
        .Then(3.2f, Just.Right(.7f, 2.05f, .45f, Palm.Front, Grip.Fist))
        .Wave(.9f, 2.5f, 2.6f, Just.Lean(7).Head(-6).Squash(.05f).Gape(.25f).NudgeBoth(y: .03f))
        .Wave(2.8f, 3.6f, 4, Just.Head(yaw: 8));

    /// <summary>The heat builds, the fanning fails, and out comes the flame.</summary>
    public static ClipScript BreatheFire() => ClipScript.Loop("breathe fire", 4.4f, Stand.With(Puzzled)).Springy()
        .Then(.35f, Nervous.Shrug(.08f).Squash(-.04f))
        .Hold(.7f)
        .Then(.95f, Terrified.Hands(.5f, 2.02f, .62f, Palm.Back, Grip.Open))
        .Hold(1.9f)
        .Then(2.45f, Straining.Lean(-20).Head(-16).Puff(.25f).Squash(-.08f).ArmsUp(Grip.Fist))
        .Then(2.64f, Furious.Gape(.45f).Lean(18).Head(-24).Puff(-.08f).Squash(.04f)
            .Hands(.8f, 1.5f, -.35f, Palm.Back, Grip.Fist))
        .Hold(3.9f)
        .Key(4.2f, Stand.With(Dizzy))
        .Wave(.9f, 2, 6, Just.Wrists(40).Seesaw(y: .07f).Airborne(.04f).Gape(.2f))
        .Wave(2.7f, 4, 1.2f, Just.Head(yaw: 20).Lean(yaw: 8))
        .Wave(2.64f, 4, 11, Just.Squash(.012f));

    /// <summary>
    /// Clutching the throat, going stiff as a plank, and coming round. The plank tips back and aside, rather than
    /// straight back, so that the face stays over the counter.
    /// </summary>
    public static ClipScript KeelOver() => ClipScript.Loop("keel over", 4.2f, Stand.With(Puzzled)).Springy()
        .Then(.3f, Terrified.Squash(-.06f).Shrug(.1f).Hands(.22f, 2.02f, .5f, Palm.Back, Grip.Hold).Head(-6))
        .Hold(.75f)
        .Then(.95f, Straining.Squash(.12f).Hips(y: -.12f).Lean(12).Head(8).Puff(.14f))
        .Then(1.05f, Gone.Squash(-.12f).Hips().Airborne(.22f).Lean(-4).Head(-8).Puff(0)
            .Hands(.62f, 2.3f, .72f, Palm.Down, Grip.Open).Feet(toesDown: 30))
        .Then(1.25f, Just.Squash(0).Airborne(0).Feet().Topple(-6, 4))
        .Then(1.55f, Just.Topple(-26, 24).Head(6, 0, 8))
        .Hold(2.9f)
        .Then(3.05f, Just.Topple(-21, 20).Squash(.06f))
        .Key(3.3f, Stand.With(Dizzy).Topple(8, -5).Squash(-.06f).Hands(.9f, 1.6f, .15f, Palm.Down, Grip.Open))
        .Then(3.6f, Just.Topple().Squash(.04f))
        .Then(3.95f, Just.Squash(0))
        .Wave(.3f, .85f, 8, Just.Head(yaw: 12).Lean(roll: 3).Nudge(Side.Left, y: .05f))
        .Wave(1.6f, 2.9f, 5, Just.Foot(Side.Right, y: .08f, z: .12f).Wrists(16))
        .Wave(3.3f, 4.1f, 3, Just.Head(yaw: 22, roll: 8));

    /// <summary>The room spins, and the knees give way.</summary>
    public static ClipScript Reel() => ClipScript.Loop("reel", 4.2f, Stand.With(Queasy)).Springy()
        .Then(.3f, Dizzy.Left(.9f, 2.05f, .2f, Palm.Down, Grip.Open).Right(.85f, 1.45f, .3f, Palm.Down, Grip.Open))
        .Hold(.9f)
        .Then(1.1f, Gone.ArmsUp().Squash(-.08f))
        .Key(1.5f, Stand.With(Gone).Hips(y: -.3f).Feet(.12f, toesOut: -20).Lean(10, 0, 8).Head(-6, 0, 26).Shrug(-.08f))
        .Hold(3.3f)
        .Key(3.6f, Stand.With(Dizzy).HandsOnCheeks())
        .Wave(0, 3.4f, 1.1f, Just.Topple(roll: 5).Lean(roll: 7))
        .Wave(0, 3.4f, 1.1f, Just.Topple(4).Head(9).NudgeBoth(z: .12f), lag: .25f)
        .Wave(.3f, 1.1f, 2.2f, Just.Seesaw(y: .2f).Wrists(aside: 20))
        .Wave(3.6f, 4.2f, 7, Just.Head(yaw: 16));

    public static ClipScript VictoryDance()
    {
        var up = Stand.With(Joyful).Hips(.14f, -.04f).Lean(0, 0, 10).Head(-10, 14).HandsOnHips()
            .Right(1.05f, 2.55f, .2f, Palm.Front, Grip.Point);
        var down = up.With(Bold).Hips(-.12f, -.14f).Lean(10, -18, -8).Head(6, -8)
            .Right(-.15f, 1.5f, .55f, Palm.Back, Grip.Point);
        var script = ClipScript.Loop("victory dance", 6.4f, Stand.With(Cheerful)).Springy();
        for (var beat = 1; beat <= 5; beat++)
        {
            script.Key(.34f * beat, beat % 2 == 1 ? up : down);
        }

        return script
            .Key(2, Stand.With(Joyful).Hips(y: -.14f).Head(-8).Hands(.22f, 1.95f, .62f, Palm.In, Grip.Open))
            .Hold(3.1f)
            .Then(3.25f, Just.Spin(-25).Squash(.08f))
            .Key(3.55f, Stand.With(Joyful).Spin(190).Airborne(.35f).ArmsUp())
            .Key(3.9f, Stand.With(Joyful).Spin(360).Hips(y: -.14f).ArmsUp())
            .Then(3.9f, Just.Spin(0))
            .Hold(5.3f)
            .Key(5.45f, down)
            .Key(5.7f, up.With(Cheerful).Wink().Airborne(.08f))
            .Hold(6.2f)
            .Wave(2, 3.2f, 3.33f, Just.NudgeBoth(x: .22f).Gape(.3f))
            .Wave(2, 3.2f, 1.67f, Just.Hips(x: .14f).Lean(roll: 9).Head(roll: -8))
            .Wave(2, 3.2f, 3.33f, Just.Hips(y: .07f).Head(6).Foot(Side.Left, toesDown: -20))
            .Wave(3.9f, 5.3f, 1.8f, Just.Hips(x: .15f).Lean(roll: 13).Seesaw(x: -.22f))
            .Wave(3.9f, 5.3f, 3.6f, Just.Hips(y: .07f).Head(5));
    }

    /// <summary>A rumble, a desperate jig, and at five seconds the inevitable.</summary>
    public static ClipScript UpsetStomach() => ClipScript.Once("upset stomach", 8, Stand).Springy()
        .Then(.4f, Puzzled.Head(20).Look(0, -22).HandsOnBelly())
        .Hold(1.2f)
        .Then(1.4f, Nervous.Head(-4).Look().Squash(-.07f).Shrug(.1f))
        .Hold(1.9f)
        .Then(2.2f, Just.Squash(0).Hips(y: -.14f).Feet(-.1f, toesOut: -25).Lean(10).Head(-8, -28).Look(-20))
        .Then(2.8f, Just.Head(-8, 28).Look(20))
        .Then(3.3f, Terrified.Head(-12).Look().Hands(.4f, 1.2f, -.38f, Palm.Front, Grip.Open))
        .Then(4, Straining.Hips(0, -.26f, -.12f).Lean(20).Head(-22).FistsUp().Puff(.1f))
        .Then(4.9f, Just.Squash(.14f).Puff(.24f))
        .Key(5.15f, Stand.With(Terrified).Airborne(.75f).Squash(-.14f).ArmsUp().Feet(.25f, .3f, .35f, toesDown: -30))
        .Then(6.1f, Just.Airborne(.55f).Squash(0))
        .Key(6.45f, Stand.With(Blissful).Squash(.1f).Lean(-6).Shrug(-.06f))
        .Then(7, Just.Squash(0))
        .Key(7.4f, Stand.With(Nervous).Look(-22).Shrug(.1f).Head(0, 0, 8).Right(.7f, 2.05f, .5f, Palm.Front, Grip.Open))
        .Wave(.5f, 1.3f, 9, Just.Hips(x: .025f).NudgeBoth(z: .03f))
        .Wave(2.1f, 3.9f, 4.5f, Just.Hips(.05f, .04f).Pelvis(yaw: 10))
        .Wave(4, 6.2f, 10, Just.Topple(roll: 1.6f).Seesaw(y: .04f))
        .Wave(7.3f, 8, 4, Just.Wrist(Side.Right, 35));
}
