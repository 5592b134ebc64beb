/*
 * Defines the facial expressions as ready-made poses that the clip scripts start from or lay over
 * a body. Each field goes through Face, which begins at Pose.Rest and dials the lids, brows,
 * stare, squint and jaw, and then through Choose, which switches on one mouth and one pair of
 * eyes. Because even the unused dials are written as 0, a mood that follows another in a script
 * clears what the earlier one left on the face.
 */
namespace SizzleStreet.Content.Characters;

/// <summary>The faces that people pull. Each sets the whole face, apart from where the eyes look.</summary>
internal static class Moods
{
    public static readonly Pose Calm = Face(Mouth.Smile, lids: .1f, brows: .2f, frown: -4);
    public static readonly Pose Cheerful = Face(Mouth.Grin, brows: .8f, frown: -8);
    public static readonly Pose Joyful = Face(Mouth.Grin, Eyes.Happy, brows: .8f, frown: -10);
    public static readonly Pose Blissful = Face(Mouth.Smile, Eyes.Happy, brows: .5f, frown: -12);
    public static readonly Pose Smitten = Face(Mouth.Grin, Eyes.Hearts, brows: 1, frown: -14);
    public static readonly Pose Hungry = Face(Mouth.Tongue, brows: .9f, frown: -8, stare: -.2f);
    public static readonly Pose Whistling = Face(Mouth.Kiss, lids: .25f, brows: .8f, frown: -6);
    public static readonly Pose Kissing = Face(Mouth.Kiss, Eyes.Happy, brows: .8f, frown: -12);
    public static readonly Pose Smug = Face(Mouth.Smile, lids: .45f, skew: .7f);
    public static readonly Pose Bold = Face(Mouth.Grin, lids: .28f, brows: -.3f, frown: 14);
    public static readonly Pose Puzzled = Face(Mouth.Flat, lids: .15f, brows: .2f, skew: .9f);
    public static readonly Pose Bored = Face(Mouth.Flat, lids: .52f, brows: -.3f);
    public static readonly Pose Glum = Face(Mouth.Frown, lids: .42f, brows: .2f, frown: -20);
    /// <summary>
    /// Gape has to follow Face, which ends its own dials with Gape(0). The same goes for Yawning,
    /// and for Squint in Dizzy.
    /// </summary>
    public static readonly Pose Asleep = Face(Mouth.Oh, lids: 1, frown: -8).Gape(-.45f);
    public static readonly Pose Yawning = Face(Mouth.Oh, Eyes.Screwed, brows: .8f, frown: -16).Gape(.5f);
    /// <summary>
    /// A positive frown lowers the inner ends of the brows, here by 24 degrees, for anger; a
    /// negative one raises them, as the -36 of Wailing does.
    /// </summary>
    public static readonly Pose Cross = Face(Mouth.Frown, lids: .42f, brows: -.8f, frown: 24);
    public static readonly Pose Seething = Face(Mouth.Grit, lids: .4f, brows: -1, frown: 30, stare: .3f);
    public static readonly Pose Furious = Face(Mouth.Shout, lids: .32f, brows: -.8f, frown: 32, stare: .6f);
    public static readonly Pose Surprised = Face(Mouth.Oh, brows: 1.2f, frown: -8, stare: .7f);
    public static readonly Pose Terrified = Face(Mouth.Shout, brows: 1.2f, frown: -24, stare: 1);
    public static readonly Pose Nervous = Face(Mouth.Grit, brows: .8f, frown: -22, stare: .6f);
    public static readonly Pose Queasy =
        Face(Mouth.Wobble, lids: .45f, brows: .45f, frown: -26, skew: .35f, stare: .15f);
    public static readonly Pose Straining = Face(Mouth.Grit, Eyes.Screwed, brows: -.6f, frown: 18);
    public static readonly Pose Wailing = Face(Mouth.Shout, Eyes.Screwed, brows: .7f, frown: -36);
    public static readonly Pose Dizzy = Face(Mouth.Wobble, brows: .6f, skew: .8f, stare: .5f).Dial(Handles.Squint, 24);
    public static readonly Pose Gone = Face(Mouth.Tongue, Eyes.Crosses, brows: .5f, frown: -18);

    /// <param name="frown">Degrees by which the brows' inner ends are lowered; the lids follow.</param>
    /// <param name="stare">Bigger eyes with smaller pupils.</param>
    private static Pose Face(
        Mouth mouth,
        Eyes eyes = Eyes.Open,
        float lids = 0,
        float brows = 0,
        float frown = 0,
        float skew = 0,
        float stare = 0)
    {
        // Frown feeds both slants, so lids and brows tilt together. Puff is not dialled here, so a
        // script that puffs the cheeks must let them down itself.
        var face = Pose.Rest
            .Dial(Handles.Lids, lids)
            .Dial(Handles.LidSlant, frown)
            .Dial(Handles.BrowLift, brows)
            .Dial(Handles.BrowSlant, frown)
            .Dial(Handles.BrowSkew, skew)
            .Dial(Handles.Stare, stare)
            .Dial(Handles.Squint, 0)
            .Gape(0);
        return Choose(Choose(face, mouth, Bones.Of), eyes, Bones.Of);
    }

    /// <summary>
    /// Dials every value of the enum, not just the chosen one: for Mouth.Oh, Oh gets 1 and each
    /// other mouth 0. Without the zeros, two mouths could show at once after a change of mood.
    /// </summary>
    private static Pose Choose<T>(Pose face, T chosen, Func<T, string> dial)
        where T : struct, Enum =>
        Enum.GetValues<T>().Aggregate(face, (pose, each) => pose.Dial(dial(each), each.Equals(chosen) ? 1 : 0));
}
