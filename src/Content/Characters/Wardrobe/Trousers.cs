/*
 * Makes what covers the hips and legs, again as functions of a physique. Long trousers, shorts and
 * tights are one build in Legs, told apart by padding and by how low the leg ends. Skirts and
 * robes hang a pleated surface from the hips instead. Both kinds begin with Seat, which closes the
 * top.
 */
namespace SizzleStreet.Content.Characters;

/// <summary>Whatever is worn between the waist and the shoes.</summary>
internal static class Trousers
{
    public static Garment Long(Color color, float padding = .05f) => Legs("long", color, padding, end: .27f);

    public static Garment Shorts(Color color) => Legs("shorts", color, .065f, end: .66f);

    public static Garment Tights(Color color) => Legs("tights", color, .02f, end: .17f);

    /// <summary>
    /// Stretches the band about a height of roughly 1.27, the point where 1.3 * y - .38 equals y.
    /// Lower points move down, so 1 becomes .92, and higher ones move up.
    /// </summary>
    public static Garment Nappy() => new("trousers-nappy", physique =>
        Trunk.Bound(
            new Trunk(physique).Band(Trunk.Waist, Trunk.Crotch, .09f).Deform(p => p with { Y = p.Y * 1.3f - .38f })));

    public static Garment Skirt(Color color, Color hem) => new("trousers-skirt", physique => Pleated(physique, color, hem));

    /// <summary>A skirt over tights, so that no skin shows below it.</summary>
    public static Garment Robe(Color color, Color hem, Color tights) => new("trousers-robe", physique => Model.Of(
        Pleated(physique, color, hem),
        Limbs.Leg(physique, .02f, .17f).Paint(tights).BothSides()));

    private static Model Pleated(Physique physique, Color color, Color hem)
    {
        var trunk = new Trunk(physique);
        // The cloth and the hem meet at the same drop, .82, so no gap opens between their colours.
        var skirt = Model.Of(Pleats(0, .82f, 3).Paint(color), Pleats(.82f, 1, 1).Paint(hem));
        return Model.Of(Seat(physique).Paint(color), skirt.Following(Bones.Hips));

        Model Pleats(float top, float bottom, int rows) => Shape.Surface(
            (u, v) =>
            {
                var drop = float.Lerp(top, bottom, v);
                // The cosine makes ten pleats round the skirt and has the same value at both ends,
                // so the seam at the back closes. The flare grows from .02 at the top to between
                // .215 and .265 at the hem.
                var flare = .02f + drop * (1.6f - .6f * drop) * (.22f + .025f * float.CosPi(20 * u));
                return trunk.At(180 - 360 * u, Trunk.Hem + .02f, flare) - Vector3.UnitY * .5f * drop;
            },
            20,
            rows);
    }

    private static Garment Legs(string name, Color color, float padding, float end) =>
        new($"trousers-{name}", physique => Model.Of(
            Seat(physique).Paint(color),
            Limbs.Leg(physique, padding, end).Paint(color).BothSides(),
            Limbs.TurnUp(physique, end + .03f, padding + .014f).Paint(color.Lighter(.25f)).BothSides()));

    private static Model Seat(Physique physique) =>
        Trunk.Bound(new Trunk(physique).Band(Trunk.Waist, Trunk.Crotch, .015f));
}
