using static SizzleStreet.Content.Effects.Emitters;

namespace SizzleStreet.Content.Effects;

/// <summary>Flames, steam and pouring. All but the spice go on until they are switched off.</summary>
internal static partial class Fx
{
    /// <summary>The flame thrower's jet, along +Z.</summary>
    public static SceneObject Torch(float length) => Of([
        Smoke(.35f, Palette.Silver.WithAlpha(.6f)).At(y: .2f, z: length),
        Jet(Pictures.Flame, length, width: .55f) with { Rate = 60, Gravity = -1.5f, AlphaCurve = [.9f, .8f, .6f, .3f] },
        Jet(Pictures.Glow, length * .8f, width: .6f) with { Rate = 24, Tints = [Palette.Orange], Glows = true },
        Jet(Pictures.Dot, length * .16f, width: .11f) with { Tints = [Palette.Sky, Palette.Ice] },
        Sparks(0, .7f, Palette.Yellow, Palette.Butter).At(z: length) with { Rate = 22, Size = .025f },
    ]);

    /// <summary>Small flames licking up in a ring between two radii.</summary>
    public static SceneObject Embers(float inner, float outer) => Of([
        Rising(Pictures.Flame, rate: 16, .2f, 0) with { OrbitRadius = (inner, outer), Life = (.4f, .6f), Speed = .35f },
    ]);

    public static SceneObject Steam() => Of([Smoke(.3f, Palette.White.WithAlpha(.55f)) with { Rate = 3 }]);

    /// <summary>Cubes dropping by <paramref name="fall"/>.</summary>
    public static SceneObject FallingIce(float fall) =>
        Of([Falling(Pictures.IceCube, rate: 7, .14f, fall) with { Cone = 14, Spin = (-300, 300) }]);

    /// <summary>A stream dropping by <paramref name="fall"/>, and its splashes.</summary>
    public static SceneObject Pour(Color drink, float fall) => Of([
        Falling(Pictures.Streak, rate: 50, .085f, fall) with { Aspect = 2.4f, Tints = [drink, drink.Lighter(.15f)] },
        Fountain(Pictures.Dot, 0, .045f, 1.1f).At(y: -fall) with
        {
            Rate = 18,
            Life = .45f,
            Gravity = 4,
            Tints = [drink.Lighter(.4f), Palette.White],
        },
    ]);

    /// <summary>One shake's worth from the mouth of a bottle.</summary>
    public static SceneObject SpiceShake(Color spice) => Of([
        new(Pictures.Dot)
        {
            Rate = 120,
            Duration = .18f,
            Life = (.2f, .28f),
            Cone = 22,
            Speed = (.8f, 1.6f),
            Gravity = 9,
            Size = (.03f, .065f),
            Tints = [spice, spice.Lighter(.2f)],
        },
    ]);

    /// <summary>What hangs about something nobody should eat.</summary>
    public static SceneObject Stench() => Of([
        Rising(Pictures.Stink, rate: 1.5f, .2f, .2f).At(y: .15f) with { Speed = .25f, Tints = Queasy },
        Swarm(.09f, radius: .28f).At(y: .35f),
    ]);

    /// <summary>The glitter of a potion.</summary>
    public static SceneObject Shimmer(Color tint) => Of([
        Rising(Pictures.Twinkle, rate: 2.5f, .14f, .25f).At(y: .1f) with
        {
            Speed = .25f,
            Tints = [tint, Palette.White],
        },
    ]);

    private static Emitter Swarm(float size, float radius) => Rising(Pictures.Fly, rate: 1, size, 0) with
    {
        Life = 3,
        Speed = 0,
        OrbitRadius = (radius * .6f, radius),
        OrbitSpeed = (.6f, 1),
        Wander = radius * .25f,
    };

    private static Emitter Falling(Texture picture, float rate, float size, float fall)
    {
        const float Speed = 1.6f;
        return new(picture) { Rate = rate, Life = fall / Speed, Direction = Vector3.Down, Speed = Speed, Size = size };
    }
}
