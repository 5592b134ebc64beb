using static SizzleStreet.Content.Effects.Emitters;

namespace SizzleStreet.Content.Effects;

/// <summary>The magic of the prank dishes. Each stands at the customer's feet.</summary>
internal static partial class Fx
{
    private const float Chest = 1.9f;
    private const float Crown = 3.5f;

    /// <summary>A shaft of light from above, with a bright core, rings coming down it, and a glow at the feet.</summary>
    public static SceneObject OrbitalBeam() => Of([
        Beam(Palette.Butter, height: 9, seconds: 2.7f),
        Beam(Palette.White, height: 9, seconds: 2.7f) with { Size = 1.1f, Aspect = 9 / 1.1f },
        new(Pictures.Ring)
        {
            Rate = 2.5f,
            Duration = 2.3f,
            Life = 1.3f,
            Origin = new Vector3(0, 4.6f, 0),
            Direction = Vector3.Down,
            Speed = 3.2f,
            Size = 2.3f,
            AlphaCurve = FadeInAndOut,
            Tints = [Palette.Butter],
            Facing = ParticleFacing.Level,
        },
        Flash(3, Palette.Butter).At(y: .3f) with
        {
            Rate = 3,
            Duration = 2.4f,
            Life = .5f,
            AlphaCurve = [0, .5f, 0],
        },
        Rising(Pictures.Twinkle, rate: 24, .36f, 1.1f).At(y: 1.6f) with { Duration = 2.4f, Speed = (2, 3) },
        FloorRipple(Palette.Butter) with { Rate = 2, Duration = 2.4f },
    ]);

    /// <summary>Magic winding up round the body before it changes: two spirals that turn against each other.</summary>
    public static SceneObject Transforming() => Of([
        Spiral(Pictures.Twinkle, .5f, Palette.White, Palette.Butter),
        Spiral(Pictures.Star, .3f, Palette.Lilac, Palette.Magenta, Palette.White) with
        {
            Rate = 9,
            OrbitRadius = (.7f, .9f),
            OrbitSpeed = (-1.3f, -1),
        },
        Spiral(Pictures.Dot, .18f, Palette.Purple, Palette.Magenta, Palette.Lilac) with { Rate = 40 },
        FloorRipple(Palette.Lilac) with { Rate = 2.5f, Duration = 2 },
        Flash(3.4f, Palette.Lilac).At(y: Chest) with
        {
            Rate = 2.5f,
            Duration = 2,
            Life = .4f,
            AlphaCurve = [0, .55f, 0],
        },
    ]);

    public static SceneObject Stun() => Of([StunStars.At(y: Crown)]);

    public static SceneObject Poof() => Poof(Palette.Blush, Scatter(Pictures.Star, 10, .42f, 2.2f));

    public static SceneObject FlyPoof() =>
        Poof(Palette.Lime, Scatter(Pictures.Fly, 12, .3f, 2) with { Wander = .15f });

    public static SceneObject AlienPoof() => Poof(
        Palette.Mint,
        Scatter(Pictures.Drop, 18, .3f, 2.2f) with { Tints = Queasy },
        Twinkles(10, 2) with { Tints = [Palette.Lime, Palette.White] });

    public static SceneObject SkeletonPoof() => Poof(Palette.Slate, Fountain(Pictures.Bone, 10, .6f, 6));

    /// <summary>
    /// Stays on the floor: a burst of feathers and hearts as the wings appear, and, a little over four seconds later,
    /// the flurry and the rush of air that the swan leaves behind as it takes off. The wings' own effect is switched off
    /// as they rise, which would clear the flurry with it.
    /// </summary>
    public static SceneObject SwanPoof() => Poof(
        Palette.Snow,
        Feathers,
        Scatter(Pictures.Heart, 6, .4f, 1.8f),
        Flash(3.2f, Palette.White).At(y: Chest).After(4.15f),
        Feathers.At(y: Chest).After(4.15f) with { Burst = 20, Speed = (9, 13) },
        Cloud(1.8f, Palette.Snow, Palette.White).At(y: .3f).After(4.15f) with
        {
            Burst = 12,
            Cone = 85,
            Speed = (5, 7),
            Drag = 4,
            Gravity = -.3f,
        },
        FloorRipple(Palette.White).After(4.15f) with { Life = .35f });

    /// <summary>A comic-book blow of a change, with sparks and stars.</summary>
    public static SceneObject HeroPoof() => Poof(
        Palette.Butter,
        Sparks(36, 2.8f, Palette.Orange, Palette.Yellow),
        Scatter(Pictures.Star, 8, .45f, 2.2f),
        Bang(2.6f, seconds: .3f));

    /// <summary>
    /// Held by the wings: a burst of feathers and hearts as they appear, and a feather shaken loose now and then while
    /// they beat.
    /// </summary>
    public static SceneObject SwanTakeOff() => Of([
        FloorRipple(Palette.White),
        Feathers.At(y: Chest),
        Scatter(Pictures.Heart, 8, .45f, 2).At(y: Crown),
        new Emitter(Pictures.Feather)
        {
            Rate = 2.5f,
            Delay = .8f,
            Life = (1.6f, 2.2f),
            Origin = new Vector3(0, Chest, -.5f),
            Area = new Vector3(1.1f, .3f, .2f),
            Cone = 60,
            Speed = (.3f, .8f),
            Gravity = .35f,
            Wander = .18f,
            Size = (.3f, .42f),
            SizeCurve = PopAndShrink,
            Spin = (-90, 90),
            Tumble = (1, 2),
        },
    ]);

    /// <summary>
    /// A flying saucer and its tractor beam. The saucer is drawn nearer than whoever stands under it, so that they are
    /// drawn up into it rather than past it.
    /// </summary>
    public static SceneObject Saucer() => Of([
        Beam(Palette.Lime, height: 5, seconds: 4.6f),
        new(Pictures.Ring)
        {
            Rate = 3,
            Life = 1.4f,
            Speed = 3.4f,
            Size = 2.8f,
            AlphaCurve = FadeInAndOut,
            Tints = [Palette.Mint],
            Facing = ParticleFacing.Level,
        },
        Fixture(Pictures.Saucer, 4.6f, seconds: 4.6f).At(y: 5.6f) with { Wander = .04f, Nearer = 1.2f },
    ]);

    /// <summary>
    /// A blast from behind, and then a jet of green puffs that blows back, as from a rocket, until it is switched
    /// off. The puffs billow out past the hips and rise, so that they show over a counter and round the body from in
    /// front of it.
    /// </summary>
    public static SceneObject TummyTrouble() => Of([
        Flash(2.4f, Palette.Lime).At(y: 1.3f, z: -.6f) with { AlphaCurve = [.8f, .5f, 0] },
        Cloud(2.8f, Queasy).At(y: 1.4f, z: -.7f) with { Burst = 24, Area = new Vector3(.9f, .3f, .2f) },
        Cloud(2.2f, Queasy).At(y: 1.2f, z: -.7f) with
        {
            Burst = 0,
            Rate = 24,
            Life = (.8f, 1.2f),
            Area = new Vector3(.5f, .1f, 0),
            Direction = Vector3.Normalize(new Vector3(0, .1f, -1)),
            Cone = 80,
            Speed = (3.5f, 5),
            Drag = 3,
            Gravity = -3.2f,
            AlphaCurve = [1, 1, .8f, 0],
        },
        Smoke(1.1f, Palette.Olive).At(y: 1.6f, z: -.8f),
        Rising(Pictures.Stink, rate: 5, .7f, 1.1f).At(y: 2.4f) with { Tints = Queasy },
        Swarm(.26f, radius: 1.2f).At(y: 2.6f),
    ]);

    /// <summary>The three beats of the dance, each more festive than the last.</summary>
    public static SceneObject DanceNotes() => Of([Notes with { Duration = 6 }]);

    /// <summary>Rings on the floor and coloured lights that pulse to the beat.</summary>
    public static SceneObject DanceLights() => Of([
        FloorRipple(Palette.White) with { Rate = 3, Duration = 4, Tints = Party },
        Spiral(Pictures.Twinkle, .45f, Party) with { Duration = 4 },
        Flash(3.6f, Palette.White).At(y: Chest) with
        {
            Rate = 3,
            Duration = 4,
            Life = .33f,
            AlphaCurve = [0, .45f, 0],
            Tints = Party,
        },
    ]);

    public static SceneObject DanceFinale() => Of([
        Confetti(70, 9).At(y: 2.8f),
        Twinkles(14, 2).At(y: 2.8f),
        Scatter(Pictures.Star, 8, .45f, 2).At(y: 2.8f) with { Tints = Party },
        Flash(4, Palette.Butter).At(y: Chest),
    ]);

    /// <summary>The frost thrown up by a block of ice as it lands.</summary>
    public static SceneObject Frost() => Of([
        FloorRipple(Palette.Ice),
        Cloud(3, Palette.Snow, Palette.Ice).At(y: .6f),
        Fountain(Pictures.IceCube, 14, .3f, 7).At(y: 1),
        Scatter(Pictures.Twinkle, 10, .36f, 1.6f).At(y: 1.4f) with
        {
            Life = (1, 1.5f),
            Gravity = .3f,
            Tints = [Palette.Ice, Palette.White, Palette.Sky],
        },
        // A cold mist that creeps over the floor and lingers after the bang.
        Cloud(1.8f, Palette.Snow, Palette.Ice).At(y: .25f).After(.15f) with
        {
            Burst = 10,
            Life = (1.6f, 2.2f),
            Area = new Vector3(.8f, .1f, .8f),
            Cone = 90,
            Speed = (1, 2),
            Gravity = -.2f,
            AlphaCurve = [0, .85f, .7f, 0],
        },
    ]);

    private static Emitter Feathers =>
        Scatter(Pictures.Feather, 16, .5f, 2.2f) with { Life = (1.4f, 2), Gravity = .8f, Wander = .12f };

    private static SceneObject Poof(Color smoke, params Emitter[] debris) => Of([
        FloorRipple(smoke),
        // Full grown from the first frame, and drawn in front of the body, so that no one sees the change it hides.
        Cloud(3.2f, smoke, smoke.Lighter(.4f)).At(y: Chest) with
        {
            Burst = 28,
            Area = new Vector3(.6f, 1.4f, .6f),
            SizeCurve = [.9f, 1.05f, 1, .85f, .55f, 0],
            Nearer = 1,
        },
        // Puffs that roll out along the floor and thin away, so the cloud clears instead of vanishing.
        Cloud(2.2f, smoke.Lighter(.25f), smoke.Lighter(.55f)).At(y: .45f) with
        {
            Burst = 14,
            Life = (1.1f, 1.6f),
            Area = new Vector3(.9f, .2f, .9f),
            Cone = 80,
            Speed = (3.5f, 5),
            Drag = 3.5f,
            Gravity = -.6f,
            AlphaCurve = [1, 1, .7f, 0],
        },
        Flash(5, Palette.White).At(y: Chest),
        .. debris.Select(emitter => emitter.At(y: Chest)),
    ]);

    private static Emitter Beam(Color tint, float height, float seconds) => new(Pictures.Beam)
    {
        Burst = 1,
        Life = seconds,
        Origin = new Vector3(0, height / 2, 0),
        Size = 2.8f,
        Aspect = height / 2.8f,
        AlphaCurve = [0, .8f, .6f, .8f, .6f, .8f, .6f, .8f, 0],
        Tints = [tint],
        Facing = ParticleFacing.Upright,
    };

    private static Emitter Spiral(Texture picture, float size, params Color[] tints) =>
        Rising(picture, rate: 26, size, 0).At(y: .4f) with
        {
            Duration = 2,
            Speed = (2.2f, 2.8f),
            OrbitRadius = (.9f, 1.2f),
            OrbitSpeed = (1, 1.3f),
            Tints = tints,
        };
}
