/*
 * Makes tops as garments, each a name paired with a function that builds the model once a physique
 * is given. Torso lays the cloth round a trunk and runs the trims on that same trunk, so they fit
 * whatever body it was made for. Sleeves builds one arm and doubles it.
 */
namespace SizzleStreet.Content.Characters;

/// <summary>Tops: a colour, a length of sleeve, and any trims.</summary>
internal static class Shirts
{
    private const float SleevePadding = .035f;

    public static Garment Vest(Color color, params Trims.Trim[] trims) =>
        new("shirt-vest", physique => Torso(physique, color, trims));

    public static Garment Tee(Color color, params Trims.Trim[] trims) =>
        new("shirt-tee", physique => Model.Of(Torso(physique, color, trims), Sleeves(physique, color, 1.57f)));

    public static Garment LongSleeved(Color color, params Trims.Trim[] trims) => Sleeved(color, color, trims);

    /// <summary>
    /// The shirt colours the torso and the jacket only the sleeves, so the Jacket trim has to cover
    /// the rest. It goes ahead of the caller's trims.
    /// </summary>
    public static Garment Suit(Color jacket, Color shirt, params Trims.Trim[] trims) =>
        Sleeved(shirt, jacket, [Trims.Jacket(jacket, jacket.Darker(.2f)), .. trims]);

    /// <summary>Leaves no skin showing below the chin.</summary>
    public static Garment Gloved(Color color, Color gloves, params Trims.Trim[] trims) =>
        new("shirt-gloved", physique => Model.Of(
            Sleeved(color, color, trims).ModelFor(physique),
            Shape.Cylinder(.2f, .24f, 8).At(y: Trunk.Neck).Following(Bones.Spine).Paint(color),
            Model.Of(Limbs.Hand(physique, .014f), Limbs.Cuff(physique, 1.11f, .05f)).Paint(gloves).BothSides()));

    private static Garment Sleeved(Color color, Color sleeves, Trims.Trim[] trims) =>
        new("shirt-long", physique => Model.Of(Torso(physique, color, trims), Sleeves(physique, sleeves, 1.17f)));

    private static Model Torso(Physique physique, Color color, Trims.Trim[] trims)
    {
        var trunk = new Trunk(physique);
        return Trunk.Bound(Model.Of([
            trunk.Band(Trunk.Neck, Trunk.Hem, Trims.Cloth).Paint(color.Darker(.06f), color),
            trunk.Roll(Trunk.Hem, Trims.Cloth - .015f, .032f).Paint(color.Darker(.14f)),
            .. trims.Select(trim => trim(trunk)),
        ]));
    }

    /// <summary>
    /// A smaller end gives a longer sleeve: 1.57 for a tee, 1.17 for a long one. The cuff lies .016
    /// further out than the sleeve, or it would sink into it.
    /// </summary>
    private static Model Sleeves(Physique physique, Color color, float end) => Model.Of(
        Limbs.Arm(physique, SleevePadding, end).Paint(color),
        Limbs.Cuff(physique, end + .02f, SleevePadding + .016f).Paint(color.Lighter(.3f))).BothSides();
}
