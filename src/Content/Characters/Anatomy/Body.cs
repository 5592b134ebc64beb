namespace SizzleStreet.Content.Characters;

/// <summary>The bare parts of a person.</summary>
internal static class Body
{
    /// <summary>Clothes cast no shadows, so a rough torso hides inside them to cast one.</summary>
    public static Model Skin(Physique physique)
    {
        var trunk = new Trunk(physique);
        var torso = Shape.Surface(
            (u, v) => trunk.At(180 - 360 * u, float.Lerp(Trunk.Neck, Skeleton.HipsY, v), -.04f), 7, 4);
        return Model.Of(
                Trunk.Bound(torso),
                Shape.Cylinder(.17f, .2f, 8).At(y: Trunk.Neck).Following(Bones.Spine),
                Model.Of(Limbs.Arm(physique), Limbs.Hand(physique), Limbs.Leg(physique)).BothSides())
            .AsSkin();
    }

    /// <summary>The features come first and the skin second: it is a face's second material that gets tinted.</summary>
    public static Model Head(Physique physique) => Model.Of(
        Features.Eyeballs(),
        Features.Brows(Palette.Walnut.Darker(.3f)),
        Features.EyeDrawings(),
        Mouths.All(),
        Model.Of(Model.Of(Cranium(), Nose(), Ears()).Following(Bones.Head), Features.Lids()).AsSkin());

    public static Model Cranium() => Shape.Surface((u, v) => Skull.At(Around(u), 180 * v), 20, 13).Paint(Blush);

    /// <summary>Columns crowd together on the face, which needs them for its cheeks.</summary>
    private static float Around(float u) => 180 * (1 - 2 * u) * (.7f + .3f * MathF.Abs(1 - 2 * u));

    private static Color Blush(Vector3 point)
    {
        var distance = Vector3.Distance(point with { X = MathF.Abs(point.X) }, Skull.OnFace(.4f, 2.44f));
        return Palette.White.Mix(Palette.Coral, .62f - distance * 3);
    }

    private static Model Nose() => Shape.Ellipsoid(.092f, .072f, .085f, 8)
        .At(Skull.OnFace(0, Skull.NoseY, .015f))
        .Paint(Palette.White.Mix(Palette.Coral, .25f))
        .Gloss(.25f);

    private static Model Ears() => Shape.Ellipsoid(.1f, .13f, .065f, 7)
        .Paint(p => Palette.White.Mix(Palette.Coral, p.Z * 6))
        .Turn(y: 25)
        .At(Skull.At(90, 96, .02f))
        .MirrorX();
}
