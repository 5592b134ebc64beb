namespace SizzleStreet.Content.Characters;

/// <summary>The heads and trims that only a transformation brings.</summary>
internal static class Costumes
{
    public static Garment AlienHead(Color skin, int feelers) => new("hair-alien", _ => Model.Of(
        Features.Eyeballs().Recolor(color => color * Palette.Butter),
        Features.EyeDrawings(),
        Features.Lids().Paint(skin.Darker(.15f)),
        Mouths.All(),
        Model.Of(
            Body.Cranium().Paint(skin),
            Shape.Ellipsoid(.72f, .45f, .6f, 14).At(0, 3, -.1f).Paint(skin, skin.Lighter()),
            Shape.Cone(.04f, .17f, .3f, 7).Turn(z: -80).At(.72f, 2.55f).MirrorX().Paint(skin.Darker(.12f)),
            ThirdEye(),
            Model.Repeat(feelers, i => Feeler(skin).Turn(z: (i - (feelers - 1) / 2f) * 40).At(0, 3.1f, -.05f)))
            .Gloss(.5f).Following(Bones.Head)));

    public static Garment SkullHead() => new("hair-skull", _ => Model.Of(
        Features.Eyeballs(),
        Features.EyeDrawings().Paint(Palette.Aqua),
        Model.Of(
            Body.Cranium().Keep(p => p.Y > 2.25f).Paint(Palette.Ivory),
            Shape.Ellipsoid(.5f, .3f, .44f, 10).At(y: 2.36f).Paint(Palette.Black),
            Shape.Flat(Contour.Circle(.225f, 12)).Subdivide().Pasted(Skull.EyeX + .015f, Skull.EyeY, .014f)
                .MirrorX().Paint(Palette.Black),
            Shape.Flat(Contour.Heart(.14f)).Turn(z: 180).Pasted(0, 2.44f, .014f).Paint(Palette.Black),
            Teeth(2.26f, .47f),
            Teeth(2.11f, .42f),
            Shape.Ellipsoid(.42f, .11f, .42f, 10).At(0, 2.05f, .04f).Paint(Palette.Ivory)).Following(Bones.Head)));

    /// <summary>A black suit with the bones on the outside.</summary>
    public static Garment Ribs()
    {
        var suit = Shirts.Gloved(Palette.Black, Palette.Ivory, RibCage);
        return new Garment("shirt-ribs", physique => Model.Of(
            suit.ModelFor(physique),
            Limbs.OnArm(physique, Model.Of(LongBone(1.67f), LongBone(1.31f)).At(z: physique.Limb + .02f).Around(3))
                .BothSides(),
            Limbs.OnLeg(physique, Model.Of(LongBone(.78f), LongBone(.42f)).At(z: physique.Limb + .04f)).BothSides()));
    }

    private static Model RibCage(Trunk trunk)
    {
        var breastbone = Shape.Tube(Spline.Of(t => trunk.At(0, 1.98f - .86f * t, .07f), 6), .055f, 5);
        return Model.Of(breastbone, Model.Repeat(4, i => Rib(1.86f - .16f * i)).MirrorX()).Paint(Palette.Ivory);

        Model Rib(float y) =>
            Shape.Tube(Spline.Of(t => trunk.At(130 * t, y - .07f * float.SinPi(t), .06f), 6), .042f, 4);
    }

    private static Model LongBone(float y) => Shape
        .Lathe(
            [new(0, -.16f), new(.06f, -.12f), new(.033f, -.07f), new(.033f, .07f), new(.06f, .12f), new(0, .16f)],
            5,
            smooth: true)
        .At(y: y).Paint(Palette.Ivory);

    private static Model Teeth(float y, float reach) =>
        Model.Repeat(7, i => Shape.Box(.1f, .13f, .07f).Bevel(.025f).At(0, y, reach).Turn(y: (i - 3) * 13.5f));

    private static Model ThirdEye() => Model.Of(
        Shape.Ellipsoid(.14f, .14f, .08f, 10).Paint(Palette.Butter),
        Shape.Ellipsoid(.075f, .075f, .04f, 8).At(z: .055f).Paint(Palette.Black)).At(0, 3.02f, .49f);

    private static Model Feeler(Color skin) => Model.Of(
        Shape.Cone(.06f, .025f, .65f, 5).On().Paint(skin),
        Shape.Sphere(.1f, 7).At(y: .68f).Paint(Palette.Yellow).Glow());
}
