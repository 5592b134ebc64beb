/*
 * Stages one effect after another beside a courier who stays for the whole sheet, and takes two
 * pictures of each. Draw groups the effects by where they play: over the head, at the head or at
 * the feet. Page opens a new page and hands over to Show, while a direct call of Show carries on
 * with the page already open. Fireworks get a page and a camera of their own.
 */
using SizzleStreet.Content.Characters;
using SizzleStreet.Content.Effects;

namespace SizzleStreet.Playtest.Gallery.Sheets;

/// <summary>Every effect at two moments, beside a person for scale.</summary>
internal sealed class EffectsSheet : Sheet
{
    private static readonly Vector3 Head = new(0, 2.6f, .4f);
    /// <summary>
    /// Where the reactions of the first group are placed, above the head position used by the
    /// second.
    /// </summary>
    private static readonly Vector3 Overhead = new(0, 3.75f, 0);

    public override void Draw(Studio studio)
    {
        studio.Stage(Cast.Courier());
        Page(studio, "effects-reactions", Overhead, Fx.SickEmoji, Fx.DroolingEmoji, Fx.StarstruckEmoji, Fx.AngryEmoji,
            Fx.CoinBlast, Fx.GemBlast, Fx.CirclingStars);
        // There is no new page here, so these follow the reactions on the same one.
        Show(studio, Head, Fx.Nausea, Fx.RisingSpirit, Fx.BurningRage, Fx.FireBreath, Fx.ClickMarker, Fx.BulletImpact,
            Fx.Ricochet, Fx.Explosion, Fx.BatHit);
        Page(studio, "effects-magic", Vector3.Zero, Fx.OrbitalBeam, Fx.Transforming, Fx.Poof, Fx.FlyPoof, Fx.AlienPoof,
            Fx.SkeletonPoof, Fx.SwanPoof, Fx.HeroPoof, Fx.SwanTakeOff, Fx.Saucer, Fx.TummyTrouble, Fx.DanceNotes,
            Fx.DanceLights, Fx.DanceFinale, Fx.Frost, Fx.Hire, Fx.Fireworks, Upgrade, Fx.Stun, Fx.MusicalNotes);
        Fireworks(studio);
    }

    /// <summary>The rockets burst far over a person's head, so they are seen from across the yard, as they go off.</summary>
    private static void Fireworks(Studio studio)
    {
        studio.Page("effects-fireworks", columns: 4, cellWidth: 480, cellHeight: 320);
        studio.LookFrom(new Vector3(6, 3, 22), new Vector3(2, 6.5f, 2), 48);
        var effect = studio.Stage(Fx.Fireworks());
        // Eight pictures half a second apart, from 0.5 s to 4.0 s, fill two rows of four.
        for (var moment = 1; moment <= 8; moment++)
        {
            studio.Run(.5f);
            studio.Snap($"{moment * .5f:0.0} s");
        }

        effect.Destroy();
    }

    /// <summary>
    /// Gives the upgrade effect fixed arguments, so that it fits the parameterless list, and a
    /// method name that Show can print as its label.
    /// </summary>
    private static SceneObject Upgrade() => Fx.Upgrade(3, 1);

    private static void Page(Studio studio, string name, Vector3 at, params Func<SceneObject>[] effects)
    {
        studio.Page(name, columns: 8, cellWidth: 230, cellHeight: 260);
        Show(studio, at, effects);
    }

    private static void Show(Studio studio, Vector3 at, params Func<SceneObject>[] effects)
    {
        // Effects at the feet get a wider lens than those placed at or over the head.
        studio.LookFrom(new Vector3(5, 3.4f, 7), new Vector3(0, 3.1f, 0), at == Vector3.Zero ? 52 : 34);
        foreach (var make in effects)
        {
            var effect = studio.Stage(make().At(at));
            studio.Run(.1f);
            // The label is the name of the method passed in, so pass a named method and not a
            // lambda. The two pictures fall at about .1 s and .65 s.
            studio.Snap(make.Method.Name);
            studio.Run(.55f);
            studio.Snap("later");
            effect.Destroy();
        }
    }
}
