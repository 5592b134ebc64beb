/*
 * Pairs each effect's name with the method that builds it, and hands the pairs to a
 * ParticlesController.
 */
namespace SizzleStreet.Content.Effects;

/// <summary>The effects that the rules play by name.</summary>
internal static partial class Fx
{
    /// <summary>
    /// The strings are lookup keys, so a method can be renamed freely but its string cannot.
    /// </summary>
    public static IReadOnlyList<Particle> Named { get; } =
    [
        Name("GoldCoinBlast", CoinBlast),
        Name("GemBlast", GemBlast),
        Name("EmojiPuke", SickEmoji),
        Name("EmojiDrool", DroolingEmoji),
        Name("EmojiStarstruck", StarstruckEmoji),
        Name("prefab-particle-nausea", Nausea),
        Name("prefab-particle-spirit-rising", RisingSpirit),
        Name("prefab-particle-burning-rage", BurningRage),
        Name("prefab-particle-emoji-angry", AngryEmoji),
        Name("StunnedCirclingStars", CirclingStars),
        Name("prefab-particle-ak47-impact", BulletImpact),
        Name("prefab-particle-bazoka-impact", Explosion),
        Name("prefab-particle-baseball", BatHit),
        Name("Minigun Hit", Ricochet),
        Name("prefab-click-object", ClickMarker),
    ];

    public static SceneObject Registry() =>
        new SceneObject("Effects").With(new ParticlesController { _particles = [.. Named] });

    /// <summary>
    /// Passes the method on uncalled. Calling it here could read Queasy or EmojiBeat before they
    /// are set, as C# fixes no order between a partial class's declarations.
    /// </summary>
    private static Particle Name(string name, Func<SceneObject> effect) => new(name, new Template(name, effect));
}
