/*
 * Builds the looping scripts for standing about: greeting, waiting, boredom and anger. Each method
 * returns a new ClipScript, which Repertoire ties to state names and builds on a rig. A script
 * opens with its starting pose and lists its beats in rising order of time, in seconds. A beat
 * made from Just changes only what it names, a mood also replaces the face, and a Key made from
 * Stand sets the whole body afresh. Wave and Add then lay smaller movements over the beats within
 * time windows of their own, so when a beat moves, its windows must move too.
 */
using static SizzleStreet.Content.Characters.Acting;
using static SizzleStreet.Content.Characters.Moods;

namespace SizzleStreet.Content.Characters;

/// <summary>Arriving at the counter and passing the time there, with less and less patience.</summary>
internal static class Waiting
{
    /// <summary>
    /// A small dip at .15 winds up for the raised hand at .35. The beats from there to 1.4 change
    /// little but the face, so the arm stays up, and both waves run in exactly that window: at 3
    /// swings a second for 1.05 seconds, the hand goes to and fro about three times. The wrist's
    /// wave lags behind the arm's, which keeps the hand from looking stiff. The Key at 1.75 clears
    /// the arm, lean and head together, leaving .15 seconds at rest before the end, where Worker
    /// and Greeter go back to waiting or idling.
    /// </summary>
    public static ClipScript Hello() => ClipScript.Loop("hello", 1.9f, Stand).Springy()
        .Then(.15f, Just.Squash(.07f).Head(8).Right(.55f, 1.4f, .3f))
        .Then(.35f, Cheerful.Squash(-.05f).Lean(-3, 0, 9).Head(-6, 0, 8)
            .Right(1.02f, 2.42f, .25f, Palm.Front, Grip.Open))
        .Then(.75f, Joyful.Squash(0))
        .Then(1.2f, Joyful)
        .Then(1.4f, Cheerful)
        .Key(1.75f, Stand)
        .Wave(.35f, 1.4f, 3, Just.Nudge(Side.Right, .16f, -.06f).Lean(roll: -2))
        .Wave(.35f, 1.4f, 3, Just.Wrist(Side.Right, aside: -28), lag: .15f);

    /// <summary>
    /// Hands behind the back and the weight on one foot for a look round the restaurant, then back to the cook with a
    /// lift of the brows, a rise onto the toes and the hands brought round in front.
    /// </summary>
    public static ClipScript AtEase() => ClipScript.Loop("at ease", 4, Stand).Springy()
        .Hold(.9f)
        .Then(1.3f, Just.Hands(.3f, 1.3f, -.38f, Palm.Back).Hips(.05f, -.03f).Lean(roll: 3).Shrug(.03f))
        .Then(1.6f, Just.Head(-4, 16, -5).Look(16, 4))
        .Hold(2.4f)
        .Then(2.7f, Cheerful.Head(2, -6, 6).Look(-2).Hips(-.04f, -.03f).Lean(roll: -2).Shrug(.05f)
            .Hands(.24f, 1.3f, .36f, Palm.In, Grip.Open))
        .Then(3, Just.Shrug(0))
        .Hold(3.5f)
        .Add(Just.Hips(y: .05f).Feet(toesDown: 12), time => time is > 2.7f and < 3.3f ? float.SinPi((time - 2.7f) / .6f) : 0)
        .Breathing(2).Blinking(1.3f);

    /// <summary>Rubbing the hands and craning to see what is cooking.</summary>
    public static ClipScript Eager() => ClipScript.Loop("eager", 5, Stand).Springy()
        .Then(.35f, Hungry.Lean(8).Head(-6).Shrug(.06f).Hands(.14f, 1.72f, .5f, Palm.In, Grip.Open))
        .Hold(1.7f)
        .Then(2, Surprised.Gape(-.4f).Airborne(.1f).Feet(toesDown: 28).Lean(10, 0, 16).Head(-4, 12, -8)
            .Look(12, -8).Hands(.4f, 1.8f, .5f, Palm.Down))
        .Hold(2.6f)
        .Then(2.95f, Just.Lean(10, 0, -16).Head(-4, -12, 8).Look(-12, -8))
        .Hold(3.5f)
        .Key(3.85f, Stand.With(Blissful).HandsOnBelly().Lean(-6).Head(-8))
        .Hold(4.6f)
        .Wave(.35f, 1.7f, 4, Just.Seesaw(.04f, .07f, .07f).Hips(y: .02f).Head(roll: 4))
        .Add(Just.Hips(y: .06f).Feet(toesDown: 14),
            time => time is > .4f and < 1.65f ? MathF.Max(float.SinPi(4 * time), 0) : 0)
        .Wave(3.8f, 4.7f, 2.5f, Just.NudgeBoth(y: .06f).Head(roll: 5))
        .Blinking(1.6f);

    /// <summary>
    /// Scrolling until the phone buzzes, a startled look at the cook with its screen held up for them to see, then a
    /// chat with it at the ear, a laugh and a wave of the free hand, and back to scrolling. The phone is in the right
    /// hand, with its screen away from the palm.
    /// </summary>
    public static ClipScript OnThePhone() => ClipScript
        .Loop("on the phone", 5, Stand.Right(.38f, 1.84f, .7f, Palm.Back, Grip.Hold).Wrist(Side.Right, -25)
            .Left(.12f, 1.78f, .64f, Palm.Down, Grip.Point).Lean(6).Head(20, 8).Look(4, -22)).Springy()
        .Hold(1.75f)
        .Then(2, Surprised.Lean(-3).Head(-6, 8, 6).Look(-6, 2).Shrug(.1f)
            .Right(.62f, 2.28f, .58f, Palm.Front, Grip.Hold).Wrist(Side.Right, aside: -30)
            .Left(.55f, 1.5f, .3f, Palm.Front, Grip.Open))
        .Hold(2.3f)
        .Then(2.55f, Cheerful.Lean(-4, 8).Head(-4, 14, -12).Look(-12, 4).Shrug(.04f)
            .Right(.9f, 2.3f, .12f, Palm.In, Grip.Hold).Wrist(Side.Right).Left(.66f, 1.3f, .2f))
        .Hold(2.85f)
        .Then(3.05f, Joyful.Lean(-12, 8, -4).Head(-16, 14, -12).Shrug(.1f).Left(.5f, 1.42f, .38f, Palm.Back, Grip.Open))
        .Hold(3.45f)
        .Then(3.7f, Cheerful.Lean(-2, 8).Head(-2, 14, -12).Shrug(0).Left(.8f, 1.75f, .45f, Palm.Up, Grip.Open))
        .Hold(4.15f)
        .Then(4.55f, Calm.Lean(6).Head(20, 8).Look(4, -22).Right(.38f, 1.84f, .7f, Palm.Back, Grip.Hold)
            .Wrist(Side.Right, -25).Left(.12f, 1.78f, .64f, Palm.Down, Grip.Point))
        .Wave(.3f, 1.75f, 2.4f, Just.Nudge(Side.Left, y: .05f, z: .03f).Wrist(Side.Left, 18).Look(up: 3))
        .Wave(2, 2.3f, 14, Just.Nudge(Side.Right, x: .025f).Head(roll: 2))
        .Wave(2.6f, 2.9f, 3, Just.Gape(.3f).Head(3))
        .Wave(3.05f, 3.45f, 5, Just.Shrug(.05f).Head(4).Gape(.25f))
        .Wave(3.7f, 4.15f, 2.5f, Just.Nudge(Side.Left, .06f, .05f).Wrist(Side.Left, aside: 12).Gape(.3f).Head(4))
        .Blinking(1.1f);

    /// <summary>
    /// The stretch builds until 1.2 and is kept until 2.1, where Just alters only the lean and the
    /// jaw, so the raised arms and screwed-up eyes carry over while the body tips from one side to
    /// the other. The fast, small wave from 1.3 to 2.1 makes the arms tremble and must end before
    /// they drop. The Key at 2.45 brings them down in one go, and its Bored also shuts the mouth,
    /// since each mood dials the jaw. The later wave, from 2.6 to 3.4, then works the jaw about
    /// twice on that closed mouth.
    /// </summary>
    public static ClipScript Yawn() => ClipScript.Loop("yawn", 4, Stand.With(Bored)).Springy()
        .Then(.4f, Just.Lean(8).Head(8).FistsUp())
        .Then(1.2f, Yawning.Squash(-.07f).Lean(-12, 0, 5).Head(-16).ArmsUp(Grip.Fist).Shrug(.1f))
        .Then(2.1f, Just.Lean(-13, 0, -6).Gape(.7f))
        .Key(2.45f, Stand.With(Bored).Squash(.05f).Lean(12).Head(4).Shrug(-.06f))
        .Then(3.4f, Just.Squash(0))
        .Wave(1.3f, 2.1f, 7, Just.NudgeBoth(.02f))
        .Wave(2.6f, 3.4f, 3, Just.Gape(.6f).Head(yaw: 4))
        .Blinking(3);

    /// <summary>A look at the watch, a tap on it, and a look at the cook.</summary>
    public static ClipScript CheckTheTime() => ClipScript.Loop("check the time", 4, Stand.With(Bored)).Springy()
        .Then(.2f, Just.Left(.95f, 1.75f, .4f, Palm.Down, Grip.Fist).Lean(-4))
        .Then(.5f, Puzzled.Left(.12f, 2.02f, .66f, Palm.Down, Grip.Fist).Head(18, -12).Look(-4, -18).Lean(4))
        .Hold(1.2f)
        .Then(1.45f, Cross.Head(-2, 0, 6).Look().Lean(6).Right(.2f, 2.2f, .68f, Palm.Down, Grip.Point)
            .Wrist(Side.Right, -50).Left(.14f, 2.08f, .66f, Palm.Down, Grip.Fist))
        .Hold(2.5f)
        .Key(2.85f, Stand.With(Puzzled).Shrug(.12f).Head(0, 0, -9).Hands(.85f, 1.72f, .35f, Palm.Up, Grip.Open)
            .Wrists(35))
        .Hold(3.5f)
        .Wave(1.5f, 2.5f, 4, Just.Nudge(Side.Right, y: .08f).Head(yaw: 5))
        .Blinking(1.2f);

    /// <summary>Arms crossed, a foot tapping, eyes rolling.</summary>
    public static ClipScript Unimpressed() => ClipScript
        .Loop("unimpressed", 4, Stand.With(Bored).ArmsCrossed().Lean(-4).Hips(.06f, -.03f)).Springy()
        .Hold(.8f)
        .Then(1.1f, Puzzled.Look(-24, 12).Head(-6, -12, 6))
        .Then(1.45f, Just.Look(0, 28).Head(-15))
        .Then(1.8f, Just.Look(24, 12).Head(-8, 12, -6).Shrug(.12f).Squash(-.03f))
        .Then(2.3f, Glum.Look(-10).Head(8, 16).Shrug(-.07f).Squash(.04f))
        .Hold(3.4f)
        .Hop(Just.Foot(Side.Right, toesDown: -28).Hips(y: .015f), 12)
        .Blinking(2.5f);

    /// <summary>
    /// Sleep comes slowly and ends with a jolt: the head sinks from .7 to 2.5, its roll growing
    /// from 8 to 24 degrees, and the waking pose arrives only .15 seconds later. That pose is a Key
    /// from Stand because the lean, topple and lowered hips of sleep all have to go at once, and
    /// the beats after it don't mention topple or hips. The hop lands at 2.9, and the head and eyes
    /// then search one side and the other before Glum. The wave of slow breaths, about two in 1.7
    /// seconds, stops at 2.5 so that none runs into the jolt.
    /// </summary>
    public static ClipScript NodOff() => ClipScript.Loop("nod off", 4.5f, Stand.With(Bored)).Springy()
        .Then(.7f, Asleep.Head(10, 0, 8).Shrug(-.04f))
        .Then(2.5f, Just.Head(16, 0, 24).Lean(12, 0, 12).Topple(2, 4).Hips(y: -.1f))
        .Key(2.65f, Stand.With(Surprised).Airborne(.16f).Squash(-.08f).Shrug(.1f)
            .Hands(.8f, 1.9f, .3f, Palm.Front, Grip.Open))
        .Then(2.9f, Just.Airborne(0).Squash(0).Head(0, -24).Look(-18))
        .Then(3.3f, Just.Head(0, 24).Look(18))
        .Key(3.8f, Stand.With(Glum))
        .Wave(.8f, 2.5f, 1.2f, Just.Gape(.35f).Shrug(.025f));

    /// <summary>Stamping and drumming the fists.</summary>
    public static ClipScript Tantrum() => ClipScript.Loop("tantrum", 2.8f, Stand.With(Cross)).Springy()
        .Then(.3f, Straining.Squash(.13f).Lean(14).Head(8).Shrug(.1f).Puff(.1f).Hands(.5f, 1.4f, .3f, grip: Grip.Fist))
        .Then(.55f, Furious.Squash(-.08f).Airborne(.3f).Lean(-10).Head(-12).Puff(0).ArmsUp(Grip.Fist))
        .Then(.8f, Just.Squash(.04f).Airborne(0).Lean(8).Head(-8).Hands(.72f, 2, .45f, grip: Grip.Fist))
        .Hold(1.9f)
        .Key(2.2f, Stand.With(Seething).ArmsCrossed().Lean(-6).Head(-8, -24).Look(20))
        .Hold(2.7f)
        .Wave(.75f, 2, 4, Just.Seesaw(y: .26f).Lean(roll: 5).Head(yaw: 9).Gape(.2f).Pelvis(roll: 5))
        .Add(Just.Foot(Side.Left, y: .28f), time => time is > .75f and < 2 ? MathF.Max(float.SinPi(8 * time), 0) : 0)
        .Add(Just.Foot(Side.Right, y: .28f), time => time is > .75f and < 2 ? MathF.Max(-float.SinPi(8 * time), 0) : 0);

    /// <summary>Pointing at the cook, then shaking a fist.</summary>
    public static ClipScript Rant() => ClipScript.Loop("rant", 2.8f, Stand.With(Cross)).Springy()
        .Then(.3f, Seething.Lean(-14, 22).Head(8, -16).Squash(.06f).HandsOnHips()
            .Right(.9f, 2.3f, -.2f, Palm.In, Grip.Point))
        .Then(.5f, Furious.Squash(-.04f).Lean(18, -14).Head(-14, 12).Right(.55f, 2.05f, .9f, grip: Grip.Point))
        .Hold(1.3f)
        .Then(1.45f, Seething.Squash(.05f).Lean(-4, 0, 10).Head(6, 0, -8).Right(.95f, 2.2f, .1f, Palm.Back, Grip.Fist))
        .Then(1.6f, Just.Squash(0).Lean(8, 0, 10).Head(-6, 0, -8).Right(.92f, 2.5f, .42f, Palm.Back, Grip.Fist))
        .Hold(2.4f)
        .Wave(.5f, 1.35f, 4.5f, Just.Nudge(Side.Right, y: .09f, z: .14f).Gape(.35f).Head(5).Lean(3))
        .Wave(1.6f, 2.5f, 6, Just.Nudge(Side.Right, .05f, .04f, .14f).Head(4, 0, 3).Gape(.25f))
        .Add(Just.Foot(Side.Left, y: .22f), time => time is > .32f and < .6f ? float.SinPi((time - .32f) / .28f) : 0);

    /// <summary>Arms crossed and chin up: a huff with the eyes shut, a slump, and a sideways glare at the cook.</summary>
    public static ClipScript Sulk() => ClipScript
        .Loop("sulk", 2, Stand.With(Cross).ArmsCrossed().Lean(-5).Head(-8, -24, 4).Look(22)).Springy()
        .Hold(.25f)
        .Then(.5f, Seething.Dial(Handles.Lids, .95f).Shrug(.12f).Puff(.08f).Squash(-.03f).Lean(-8)
            .Head(-18, -34, 6).Look(-6, 8))
        .Then(.8f, Cross.Shrug(-.04f).Puff(0).Squash(.03f).Lean(-3).Head(-4, -30, 4))
        .Hold(1.15f)
        .Then(1.4f, Just.Head(-6, -12, 8).Look(32, -4).Lean(-5, 6))
        .Hold(1.7f)
        .Hop(Just.Foot(Side.Right, toesDown: -28), 6)
        .Blinking(1.9f);
}
