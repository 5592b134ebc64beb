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

    public static SceneObject BulletImpact() => Of([
        Cloud(.8f, Palette.White, Palette.Stone) with { Burst = 6 },
        Sparks(10, .9f, Palette.Yellow, Palette.Orange),
        Bang(.8f, seconds: .18f),
    ]);

    public static SceneObject Ricochet() =>
        Of([Sparks(14, .8f, Palette.Butter, Palette.White), Bang(.5f, seconds: .14f)]);

    public static SceneObject Explosion() => Of([
        Cloud(4.4f, Palette.Slate, Palette.Grey).After(.1f) with { Life = (.9f, 1.4f) },
        Cloud(3.4f, Palette.Orange, Palette.Yellow, Palette.Red) with { Life = (.35f, .6f) },
        Ripple(6.5f, Palette.Cream),
        Sparks(24, 3.2f, Palette.Yellow, Palette.White),
        Scatter(Pictures.Star, 7, .45f, 3),
        Bang(3.8f, seconds: .3f),
    ]);

    public static SceneObject BatHit() =>
        Of([Ripple(2.4f, Palette.White), Scatter(Pictures.Star, 7, .34f, 1.3f), Bang(1.5f, seconds: .28f)]);
}
