/*
 * Mixes the stock emitters into customers' reactions and hands each mix to Of. The emoji reactions
 * differ only in face and garnish, and share their timing through Emoji. Other effects either set
 * a Duration that ends them, use UntilRemoved to outlast the reaction, or, like FireBreath, set
 * none and run until stopped. Queasy and StunStars also serve other effects of this class, so a
 * change to either shows there too.
 */
using static SizzleStreet.Content.Effects.Emitters;

namespace SizzleStreet.Content.Effects;

/// <summary>What customers feel. Each is placed at the point it comes from, and sprays along +Z.</summary>
internal static partial class Fx
{
    /// <summary>Longer than any reaction, which takes its effect away when it ends.</summary>
    private const float UntilRemoved = 12;

    /// <summary>
    /// Also tints Stench, AlienPoof and TummyTrouble.
    /// </summary>
    private static readonly Color[] Queasy = [Palette.Lime, Palette.Grass, Palette.Olive];

    /// <summary>An emoji pops up past its size, settles, and beats gently until it goes.</summary>
    private static readonly float[] EmojiBeat =
        [0, 1.3f, .9f, 1.04f, 1, 1, 1.07f, 1, 1, 1, 1.07f, 1, 1, 1, 1.07f, 1, 1, 1, 1.07f, 1.15f, 0];

    public static SceneObject SickEmoji() =>
        Emoji(Pictures.SickFace, Rising(Pictures.Stink, rate: 3, .36f, .6f) with { Tints = Queasy });

    public static SceneObject DroolingEmoji() =>
        Emoji(Pictures.DroolingFace, Rising(Pictures.Heart, rate: 4, .3f, .8f));

    public static SceneObject StarstruckEmoji() =>
        Emoji(Pictures.StarstruckFace, Rising(Pictures.Star, rate: 7, .3f, .9f));

    public static SceneObject AngryEmoji() => Emoji(Pictures.AngryFace, Smoke(.42f, Palette.Slate));

    /// <summary>
    /// Gravity of 9 bends both jets downwards. Jet would work out a cone of about 3 degrees for the
    /// first, so 14 is set to make it spray. The jets stop at 1.6 seconds, and the fumes linger
    /// until 2.
    /// </summary>
    public static SceneObject Nausea() => Of([
        Jet(Pictures.Dot, length: 1.3f, width: .24f) with
        {
            Rate = 60,
            Duration = 1.6f,
            Gravity = 9,
            Cone = 14,
            Tints = Queasy,
        },
        Jet(Pictures.Drop, length: 1.1f, width: .34f) with
        {
            Rate = 14,
            Duration = 1.6f,
            Gravity = 9,
            Tints = Queasy,
        },
        Smoke(.4f, Palette.Lime).At(z: .5f) with { Duration = 2 },
        Rising(Pictures.Stink, rate: 2.5f, .4f, .3f).At(y: .4f) with { Duration = 2, Tints = Queasy },
    ]);

    /// <summary>
    /// Negative gravity does the lifting, since neither emitter has a starting speed. The twinkles
    /// stop coming at 2.4 seconds, before the ghost's 3.2 are up.
    /// </summary>
    public static SceneObject RisingSpirit() => Of([
        Fixture(Pictures.Ghost, 1.6f, seconds: 3.2f) with
        {
            Gravity = -1,
            Wander = .08f,
            Nearer = .8f,
            AlphaCurve = [.95f, .9f, .8f, 0],
        },
        Rising(Pictures.Twinkle, rate: 9, .3f, .7f) with { Speed = 0, Gravity = -2.5f, Duration = 2.4f },
    ]);

    /// <summary>
    /// All three emitters need UntilRemoved; one with a shorter Duration would die out while the
    /// rage went on.
    /// </summary>
    public static SceneObject BurningRage() => Of([
        Rising(Pictures.Flame, rate: 22, .6f, .38f).At(y: 1) with { Life = (.4f, .6f), Duration = UntilRemoved },
        Smoke(.5f, Palette.Charcoal).At(y: 1.5f) with { Duration = UntilRemoved },
        Rising(Pictures.Vein, rate: 2.5f, .42f, 0).At(y: .8f) with
        {
            Speed = 0,
            OrbitRadius = .85f,
            Duration = UntilRemoved,
        },
    ]);

    /// <summary>Goes on until it is stopped.</summary>
    public static SceneObject FireBreath() => Of([
        Smoke(.6f, Palette.Slate).At(y: .3f, z: 2.4f),
        Jet(Pictures.Flame, length: 2.6f, width: 1.1f) with { Gravity = -3 },
    ]);

    public static SceneObject CirclingStars() => Of([StunStars]);

    /// <summary>
    /// Five stars share one orbit in place of Fixture's single picture. With 12 seconds, Fixture's
    /// size curve holds 84 ones between the pop at the start and the shrink at the end.
    /// </summary>
    private static Emitter StunStars => Fixture(Pictures.Star, .46f, UntilRemoved) with
    {
        Burst = 5,
        OrbitRadius = .7f,
        OrbitSpeed = .9f,
        Wander = .05f,
        Spin = 140,
    };

    /// <summary>
    /// Overrides whatever origin and duration the garnish came with. It stops emitting at 2.2
    /// seconds, so that its last particles thin out around the time the face goes at 3.2. EmojiBeat
    /// replaces the curve that Fixture made.
    /// </summary>
    private static SceneObject Emoji(Texture face, Emitter garnish) => Of([
        garnish.At(y: .3f) with { Duration = 2.2f },
        Ripple(1.8f, Palette.White).At(y: .35f),
        Fixture(face, 1, seconds: 3.2f).At(y: .35f) with { Wander = .025f, SizeCurve = EmojiBeat },
    ]);
}
