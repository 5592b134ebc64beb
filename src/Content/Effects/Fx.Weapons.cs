using static SizzleStreet.Content.Effects.Emitters;

namespace SizzleStreet.Content.Effects;

/// <summary>The slapstick of the prank weapons.</summary>
internal static partial class Fx
{
    public static SceneObject MuzzleFlash(float size = .5f) => Of([
        Cloud(size, Palette.White).At(z: size * .4f) with { Burst = 4, Life = (.2f, .35f) },
        Flash(size * 2.4f, Palette.Orange) with { Life = .1f },
        Bang(size, seconds: .11f),
    ]);

    /// <summary>
    /// A pop of light with a bang in it, a ring that snaps out, sparks, and a puff of dust with a star or two that
    /// floats up out of it and hangs a moment.
    /// </summary>
    public static SceneObject BulletImpact() => Of([
        Flash(1.8f, Palette.Butter) with { Life = .12f },
        Ripple(1.3f, Palette.Butter) with { Life = .22f },
        Cloud(1.05f, Palette.Stone, Palette.Cream).After(.03f) with { Burst = 10, Life = (.75f, 1.15f) },
        Sparks(14, 1.15f, Palette.Yellow, Palette.Orange, Palette.White),
        Scatter(Pictures.Star, 3, .34f, .55f) with { Life = (1.1f, 1.5f), Gravity = -.5f },
        Bang(1.1f, seconds: .2f),
    ]);

    /// <summary>A ping off something hard: a ring, a fan of sparks and a twinkle.</summary>
    public static SceneObject Ricochet() => Of([
        Ripple(1.3f, Palette.Butter) with { Life = .3f },
        Flash(1.4f, Palette.Butter) with { Life = .12f },
        Sparks(20, 1.6f, Palette.Butter, Palette.White, Palette.Orange),
        Twinkles(4, .6f),
        Cloud(.5f, Palette.White) with { Burst = 4, Life = (.35f, .5f) },
        Bang(.6f, seconds: .16f),
    ]);

    public static SceneObject Explosion() => Of([
        Cloud(4.4f, Palette.Stone, Palette.Steel, Palette.Grey).After(.1f) with { Life = (.9f, 1.4f) },
        Cloud(3.4f, Palette.Orange, Palette.Yellow, Palette.Red) with { Life = (.35f, .6f) },
        Ripple(6.5f, Palette.Cream),
        Sparks(24, 3.2f, Palette.Yellow, Palette.White),
        Scatter(Pictures.Star, 7, .45f, 3),
        Bang(3.8f, seconds: .3f),
    ]);

    public static SceneObject BatHit() =>
        Of([Ripple(2.4f, Palette.White), Scatter(Pictures.Star, 7, .34f, 1.3f), Bang(1.5f, seconds: .28f)]);
}
