using static SizzleStreet.Content.Characters.Acting;
using static SizzleStreet.Content.Characters.Moods;

namespace SizzleStreet.Content.Characters;

/// <summary>Ways of walking. Each clip is a few strides long, to leave room for a blink and a look around.</summary>
internal static class Walks
{
    private const int Strides = 4;

    /// <summary>Taking the place in, with a look to either side and a lift of the brows.</summary>
    public static ClipScript Stroll(Physique physique) =>
        Gait("stroll", physique, .76f, Stand.Lean(3).Head(-3), armSwing: .36f, bounce: 1.3f)
            .Swing(Just.Head(yaw: 14, roll: -4).Look(right: 16, up: 4).Dial(Handles.BrowLift, .3f));

    /// <summary>Bouncing along, whistling, with the arms flung high.</summary>
    public static ClipScript Jaunty(Physique physique)
    {
        var carriage = Stand.With(Whistling).Lean(-4).Head(-6).Hands(.62f, 1.36f, .1f, grip: Grip.Fist);
        return Gait("jaunty", physique, .8f, carriage, armSwing: .46f, bounce: 2.2f)
            .Swing(Just.Head(roll: 9), Strides, lag: .1f);
    }

    /// <summary>
    /// Short quick steps with the body bent forward and the chin out, elbows pumping high, and a look ahead to see
    /// how far is left to go.
    /// </summary>
    public static ClipScript Hurry(Physique physique)
    {
        var carriage = Stand.With(Hungry).Lean(22).Head(-10).Hips(z: -.08f).Hands(.5f, 1.62f, .32f, grip: Grip.Fist)
            .Shrug(.06f).Look(up: 12);
        return Gait("hurry", physique, .5f, carriage, armSwing: .55f, bounce: 3)
            .Swing(Just.Seesaw(y: .26f), Strides, lag: .25f)
            .Swing(Just.Seesaw(x: -.08f).Wrists(-25), Strides)
            .Swing(Just.Head(yaw: 10).Look(right: 18, up: 6).Dial(Handles.BrowLift, .3f), 1, lag: .1f);
    }

    /// <summary>Chin up, a hand on the hip and the other held high, one foot set in front of the other.</summary>
    public static ClipScript Catwalk(Physique physique)
    {
        var carriage = Stand.With(Smug).Lean(-8).Head(-14).HandsOnHips()
            .Right(.95f, 2.25f, .15f, Palm.Up).Wrist(Side.Right, 65).Feet(-.06f);
        return Gait("catwalk", physique, .84f, carriage, armSwing: .03f)
            .Swing(Just.Hips(x: .15f).Pelvis(roll: 14).Lean(roll: -18).Head(roll: 8), Strides)
            .Swing(Just.Nudge(Side.Right, y: .06f).Wrist(Side.Right, aside: 15), 2 * Strides, lag: .2f);
    }

    /// <summary>For those who are paid by the box: knees up, elbows pumping, and a spring off every step.</summary>
    public static ClipScript Jog(Physique physique)
    {
        var carriage = Stand.With(Cheerful).Lean(12).Head(-10).Hands(.5f, 1.72f, .3f, grip: Grip.Fist);
        return Gait("jog", physique, .52f, carriage, armSwing: .42f, bounce: 2.2f, pace: 4)
            .Swing(Just.Seesaw(y: .16f), Strides, lag: .25f)
            .Hop(Just.Foot(Side.Left, y: .1f, z: .06f), Strides)
            .Hop(Just.Foot(Side.Right, y: .1f, z: .06f), Strides, lag: .5f)
            .Swing(Just.Airborne(.04f), 2 * Strides, lag: .27f);
    }

    /// <param name="seconds">The time of two steps.</param>
    /// <param name="pace">The speed at which a planted foot stays where it is.</param>
    private static ClipScript Gait(
        string name, Physique physique, float seconds, Pose carriage, float armSwing, float bounce = 1, float pace = 2)
    {
        var reach = MathF.Min(pace * seconds / 4, .48f);
        var stride = Just.Foot(Side.Left, z: reach, toesDown: -24).Foot(Side.Right, z: -reach, toesDown: 24);
        var waddle = 1.5f + 4 * physique.Heft;
        return ClipScript.Loop(name, seconds * Strides, carriage.Hips(y: -.05f).Feet(toesOut: 4 + 8 * physique.Heft))
            .Swing(stride, Strides, lag: .25f)
            .Hop(Just.Foot(Side.Left, y: .2f, toesDown: 14), Strides)
            .Hop(Just.Foot(Side.Right, y: .2f, toesDown: 14), Strides, lag: .5f)
            .Swing(Just.Hips(y: .04f * bounce).Squash(-.008f * bounce), 2 * Strides, lag: .27f)
            .Swing(Just.Head(-2.5f * bounce), 2 * Strides, lag: .45f)
            .Swing(Just.Hips(x: .012f * waddle).Pelvis(roll: -waddle).Head(roll: waddle * .7f), Strides)
            .Swing(Just.Pelvis(yaw: 8).Lean(yaw: -15).Head(yaw: 6).Seesaw(y: .25f * armSwing, z: armSwing), Strides,
                lag: .27f)

            // An arm swings like a pendulum, its hand rising at either end of the swing, which bends the elbow.
            .Add(Just.NudgeBoth(y: .5f * armSwing), time => MathF.Pow(float.SinPi(2 * (time / seconds - .27f)), 2))
            .Blinking(.7f);
    }
}
