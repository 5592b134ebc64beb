/*
 * Builds the stands, each with a live weapon on its pegs and a plaque that shows its terms. Build
 * makes a rack for each entry of the table, hands the racks to the map and sets them on the
 * layout's spots. Rack joins stand, weapon and badge, and the badge builders fill in the rack's
 * label and object fields as they go.
 */
using static SizzleStreet.Content.Kit.Palette;

namespace SizzleStreet.Content.Player;

/// <summary>The row of toy-shop stands in a dining room. The bat is free; the guns are rented for a video.</summary>
internal static class Racks
{
    private const float Width = 1.72f;
    private const float Back = -.42f;
    private const float PegHeight = 2.35f;
    private const float PlaqueHeight = 1.08f;
    /// <summary>
    /// The plaque is set .01 behind this plane and its badges .02 before it, which keeps the
    /// lettering clear of the plaque's face.
    /// </summary>
    private const float PlaqueFront = .33f;

    /// <summary>
    /// The order decides which spot each stand gets and its index in the map's array.
    /// </summary>
    private static readonly (WeaponId Id, string Name, Color Color)[] s_stands =
    [
        (WeaponId.BaseballBat, "BONK", Blue),
        (WeaponId.Pistol, "SQUIRT", Purple),
        (WeaponId.Ak47, "RAT-A-TAT", Magenta),
        (WeaponId.Sixgun, "GUMBALL", Teal),
        (WeaponId.Bazoka, "KABOOM", Orange),
    ];

    public static SceneObject Build(MapItem map)
    {
        map._objectHoldWeaponOnSelf = [.. s_stands.Select(stand => Rack(stand.Id, stand.Name, stand.Color))];
        // Zip stops at the shorter list, so with fewer spots than stands the last racks would be
        // in the map's array but never placed.
        return new SceneObject("Weapon racks")
            .Holding(map._objectHoldWeaponOnSelf.Zip(Layout.WeaponRacks, (rack, spot) => rack.SceneObject.At(spot)));
    }

    private static ObjectHoldWeapon Rack(WeaponId id, string name, Color color)
    {
        var weapon = Armoury.Build(id);
        weapon.Transform.LocalRotation = Armoury.Displayed(id);
        // Brings the middle of the turned weapon onto the pegs' origin. The bounds are those of
        // the model after the same turn: if their centre is (0, .5, .2), the weapon moves to (0,
        // -.5, -.2).
        weapon.SceneObject.At(-Armoury.ModelOf(id).Turn(Armoury.Displayed(id)).Bounds.Center);
        var rack =
            new ObjectHoldWeapon { _prefabWeapon = weapon, isInteractableRewardAds = id != WeaponId.BaseballBat };
        // The stand is shared by id alone, so an id must keep one name and one colour. The
        // collider is 4 high and centred on 2, so the stand can be picked out from floor to sign.
        // A free rack gets no clocks, which leaves _objAds, _txtTimeAds and _txtTime unset here.
        Model.Shared(() => Stand(name, color), id).Build($"{id} rack").OnLayer("Interactable")
            .With(new BoxCollider { Center = new(0, 2, -.08f), Size = new(Width, 4, .8f) }, rack)
            .Holding(new SceneObject("Pegs").At(0, PegHeight, Back + .36f).Holding(weapon.SceneObject))
            .Holding(rack.isInteractableRewardAds ? [VideoBadge(rack), Countdown(rack)] : [FreeBadge()]);
        // Read only now, because the weapon has the pegs object as its parent only once the chain
        // above has run.
        rack._parentWeapon = weapon.Transform.Parent!;
        return rack;
    }

    /// <summary>
    /// Heights count from the floor and the front faces +Z. The starburst on the board comes to
    /// 2.35 + .1 - .08 = 2.37, almost level with the weapon's middle at PegHeight.
    /// </summary>
    private static Model Stand(string name, Color color) => Model.Of(
        Shape.Box(Width, 1.3f, .8f).Bevel(.09f).On(.1f).At(z: -.08f).Paint(color).Shade().Gloss(.4f),
        Shape.Box(Width - .2f, .1f, .66f).On().At(z: -.1f).Paint(Charcoal),
        Shape.Box(Width + .06f, .1f, .88f).Bevel(.04f).At(0, 1.43f, -.07f).Paint(Cream),
        Shape.Extrude(Contour.Rectangle(1.36f, .44f, .14f), .04f).At(0, PlaqueHeight, PlaqueFront - .01f).Paint(Ink),
        Shape.Flat(Contour.Star(.15f, .07f)).Row(3, x: .44f).At(0, .5f, .325f).Paint(Yellow),
        Pegboard(color).At(0, PegHeight + .1f, Back),
        Model.Of(
            Shape.Extrude(Contour.Rectangle(Width - .04f, .56f, .24f), .2f).Bevel(.05f).Paint(color.Darker(.15f)),
            Lettering.Flat(name, .24f, Width - .36f).At(z: .105f).Paint(Snow).Glow(.6f)).At(0, 3.62f, Back + .1f),
        Shape.Sphere(.06f, 6).Row(5, x: .34f).At(0, 3.94f, Back + .12f).Paint(Butter).Glow());

    /// <summary>
    /// The board's face is at .07, half its thickness, and the sheet and starburst lie at .073 and
    /// .078 so that no two surfaces coincide and flicker. The pegs rise .38 over .7, about 28
    /// degrees, which is the slope at which Displayed tilts the guns.
    /// </summary>
    private static Model Pegboard(Color color) => Model.Of(
        Shape.Box(Width, 2.1f, .14f).Bevel(.05f).Paint(Cream),
        Shape.Flat(Contour.Rectangle(Width - .18f, 1.8f, .12f)).At(z: .073f).Paint(color.Lighter(.4f), color),
        Shape.Flat(Contour.Star(.74f, .54f, 12)).At(0, -.08f, .078f).Paint(Butter.Lighter(.4f)),
        Peg().AtEach(new(.35f, -.48f, 0), new(-.35f, -.1f, 0)));

    /// <summary>A chrome peg that the weapon rests on: a round plate on the board, a bar that curls up at its end, a ball.</summary>
    private static Model Peg() => Model.Of(
            Shape.Cylinder(.075f, .03f, 8).Turn(x: 90).At(z: .085f),
            Shape.Tube(Spline.Through([new(0, 0, .09f), new(0, 0, .44f), new(0, .04f, .53f), new(0, .1f, .56f)], 2),
                .028f,
                6),
            Shape.Sphere(.045f, 6).At(0, .115f, .56f))
        .Paint(Chrome).Gloss();

    private static SceneObject FreeBadge() =>
        Model.Shared(() => Lettering.Flat("FREE", .22f).Paint(Lime).Unlit()).Build("Free", castsShadows: false)
            .At(0, PlaqueHeight, PlaqueFront + .02f);

    /// <summary>
    /// Someone facing the stand has +X on their left, so the play mark at .42 comes before the time
    /// at -.2.
    /// </summary>
    private static SceneObject VideoBadge(ObjectHoldWeapon rack) =>
        Model.Shared(PlayMark).Build("Video badge", castsShadows: false).At(0, PlaqueHeight, PlaqueFront + .02f)
            .Holding(Clock(Snow, out rack._txtTimeAds).At(x: -.2f))
            .As(out rack._objAds);

    /// <summary>
    /// Stands on the plaque in the same plane as the video badge, with a label of its own, so the
    /// rack can write the two times separately.
    /// </summary>
    private static SceneObject Countdown(ObjectHoldWeapon rack) =>
        Clock(Lime, out rack._txtTime).At(0, PlaqueHeight, PlaqueFront + .02f);

    /// <summary>
    /// The triangle's tip is at negative X, which makes it point right for the viewer.
    /// </summary>
    private static Model PlayMark() => Model.Of(
        Shape.Flat(Contour.Rectangle(.36f, .27f, .07f)).Paint(Yellow),
        Shape.Flat([new(.05f, .08f), new(.05f, -.08f), new(-.08f, 0)]).At(z: .005f).Paint(Ink)).At(x: .42f).Unlit();

    /// <summary>
    /// The canvas is turned half round to be read from +Z. At .005 a unit it measures .85 by .35,
    /// which fits the 1.36 by .44 plaque and leaves room for the play mark.
    /// </summary>
    private static SceneObject Clock(Color color, out Label? label)
    {
        var digits = Ui.Text("", size: 52, width: 170).Tinted(color);
        label = digits.Get<Label>();
        return Ui.WorldCanvas("Clock", 170, 70, scale: .005f).Turned(yaw: 180).Holding(digits);
    }
}
