using System.Runtime.CompilerServices;
using static SizzleStreet.Content.Effects.Emitters;

namespace SizzleStreet.Content.Effects;

/// <summary>
/// The game's effects, each a dormant object with a particle system that plays whenever it is switched on. This file
/// has the celebrations.
/// </summary>
internal static partial class Fx
{
    public static SceneObject CoinBlast() => Payout(Pictures.Coin, Palette.Butter);

    public static SceneObject GemBlast() => Payout(Pictures.Gem, Palette.Aqua);

    /// <summary>A volley of rockets, low enough to be seen from the street without looking up.</summary>
    public static SceneObject Fireworks() => Of([
        .. Rocket(new Vector3(0, 9, 2), burstAt: .3f, Palette.Yellow),
        .. Rocket(new Vector3(5, 11, 3), burstAt: .9f, Palette.Pink),
        .. Rocket(new Vector3(0, 6, 1), burstAt: 1.5f, Palette.Lime),
        .. Rocket(new Vector3(4, 8, 3), burstAt: 2.1f, Palette.Orange),
        .. Rocket(new Vector3(-1, 7, 3), burstAt: 2.7f, Palette.Aqua),
        .. Rocket(new Vector3(3, 6, 2), burstAt: 3.3f, Palette.Pink),
        .. Rocket(new Vector3(0, 7, 1), burstAt: 3.9f, Palette.Yellow),
        Confetti(60, 16),
    ]);

    /// <summary>Dust and confetti over a patch of floor of the given half width and half depth.</summary>
    public static SceneObject Upgrade(float x, float z)
    {
        var area = new Vector3(x, .5f, z);
        return Of([
            Cloud(3, Palette.White, Palette.Cream).At(y: 1) with { Burst = 36, Area = area },
            Confetti(120, 9).At(y: 2.5f) with { Area = area },
            Rising(Pictures.Star, rate: 22, .5f, 0).At(y: 2) with { Area = area, Duration = 1.2f },
        ]);
    }

    /// <summary>Round a person, from their feet.</summary>
    public static SceneObject Hire() => Of([
        FloorRipple(Palette.Yellow),
        Flash(3.6f, Palette.Butter).At(y: 1.9f),
        Confetti(50, 8).At(y: 2.6f),
        Scatter(Pictures.Star, 9, .45f, 1.8f).At(y: 2),
    ]);

    /// <summary>Over a person, from their feet.</summary>
    public static SceneObject MusicalNotes() => Of([Notes]);

    /// <summary>
    /// The tutorial's marker on something to be clicked, played again every second: a glow and two rings, in colours
    /// that stand out against pale walls and shelves.
    /// </summary>
    public static SceneObject ClickMarker() => Of([
        Flash(1.3f, Palette.Butter) with { Life = .6f, AlphaCurve = [0, .7f, 0] },
        Ripple(1.7f, Palette.Yellow) with { Life = .7f },
        Ripple(1.7f, Palette.Orange).After(.25f) with { Life = .7f },
        Twinkles(6, .8f),
    ]);

    /// <summary>Gives an effect that waits to be played, instead of playing when it is switched on.</summary>
    public static SceneObject Waiting(this SceneObject effect, out ParticleSystem system)
    {
        system = effect.Get<ParticleSystem>();
        system.PlaysOnEnable = false;
        return effect;
    }

    private static Emitter Notes => Rising(Pictures.Note, rate: 6, .75f, 0).At(y: 2.3f) with
    {
        OrbitRadius = (1, 1.4f),
        Tints = Party,
    };

    private static SceneObject Of(Emitter[] emitters, [CallerMemberName] string name = "") =>
        new SceneObject(name).With(new ParticleSystem(emitters));

    private static Emitter FloorRipple(Color tint) =>
        Ripple(5, tint).At(y: .05f) with { Facing = ParticleFacing.Level, Life = .6f };

    private static SceneObject Payout(Texture money, Color shine) => Of([
        Flash(2.6f, shine),
        Twinkles(10, 1.3f),
        Fountain(money, 16, .42f, 4.6f) with { Cone = 65, Spin = (-60, 60), Tumble = (1, 3) },
    ]);

    /// <summary>
    /// Streaks that all leave at nearly one speed, so that they stop on the skin of a ball of the given radius, round as
    /// a shell's burst, rather than strewn through it.
    /// </summary>
    private static Emitter Shell(int count, float radius, params Color[] tints) =>
        Sparks(count, radius, tints) with { Speed = (radius * 4.6f, radius * 5), Gravity = radius * .9f };

    /// <summary>
    /// A rocket whistles up from the ground and bursts into a ball of bold streaks round a smaller white one, with a few stars among them, which
    /// droop as they fade, so that it reads as a firework against a pale sky as well as a dark one.
    /// </summary>
    private static Emitter[] Rocket(Vector3 top, float burstAt, Color tint)
    {
        var rise = MathF.Min(.45f, burstAt);
        var launch = top with { Y = 1 };
        return
        [
            new Emitter(Pictures.Streak)
            {
                Burst = 3,
                Delay = burstAt - rise,
                Origin = launch,
                Life = rise,
                Speed = ((top.Y - launch.Y) / rise * .8f, (top.Y - launch.Y) / rise),
                Size = (.16f, .22f),
                Aspect = 4,
                SizeCurve = [1, 1, .6f],
                Facing = ParticleFacing.AlongFlight,
                Tints = [Palette.White, Palette.Butter],
            },
            Flash(9, tint) with { Origin = top, Delay = burstAt },
            Shell(54, 4.5f, tint, tint, Palette.White) with
            {
                Origin = top,
                Delay = burstAt,
                Size = (.26f, .4f),
                SizeCurve = [1, 1, .85f, .5f, 0],
            },
            Shell(22, 2.2f, Palette.White, tint.Lighter(.5f)) with { Origin = top, Delay = burstAt + .05f },
            Scatter(Pictures.Star, 8, .9f, 3) with { Origin = top, Delay = burstAt, Gravity = 3 },
            Twinkles(14, 4) with { Origin = top, Delay = burstAt + .25f },
        ];
    }
}
