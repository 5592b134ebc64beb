namespace SizzleStreet.Content.Characters;

/// <summary>
/// The right arm, hand and leg, bound and unpainted. Sleeves, gloves and trouser legs are padded copies.
/// </summary>
internal static class Limbs
{
    private const int Sides = 8;

    public static Model Arm(Physique physique, float padding = 0, float end = Skeleton.WristY - .03f)
    {
        var radius = physique.Limb + padding;
        var shoulder = Contour.Arc(radius * 1.12f, 0, 90, 2, new Vector2(0, Skeleton.ShoulderY));
        return OnArm(physique, Hose(end, Skeleton.ElbowY, radius * .9f, radius, shoulder));
    }

    /// <summary>A ring round the arm at a level.</summary>
    public static Model Cuff(Physique physique, float y, float padding) =>
        OnArm(physique, Shape.Cylinder(physique.Limb + padding, .07f, Sides).At(y: y));

    public static Model Leg(Physique physique, float padding = 0, float end = Skeleton.AnkleY - .04f)
    {
        var radius = physique.Limb * 1.1f + padding;
        var hip = Contour.Arc(radius * 1.2f, 0, 90, 2, new Vector2(0, Skeleton.HipsY - .03f));
        return OnLeg(physique, Hose(end, Skeleton.KneeY, radius * .92f, radius, hip));
    }

    public static Model TurnUp(Physique physique, float y, float padding) =>
        OnLeg(physique, Shape.Cylinder(physique.Limb * 1.1f + padding, .08f, Sides).At(y: y));

    /// <summary>Three fat fingers and a thumb.</summary>
    public static Model Hand(Physique physique, float padding = 0)
    {
        var finger = Shape.Capsule(.05f + padding, .25f + 2 * padding, 5).At(y: -.07f);
        return Model.Of(
                Shape.Ellipsoid(.14f + padding, .14f + padding, .085f + padding, 8)
                    .At(y: .995f).FollowingRight(Bones.Hand),
                finger.Turn(x: -20, z: 62).At(.1f, 1.01f, .02f).FollowingRight(Bones.Thumb),
                finger.Turn(z: 8).At(.078f, Skeleton.KnuckleY, .01f).FollowingRight(Bones.Forefinger),
                finger.At(-.005f, Skeleton.KnuckleY - .015f, .01f).FollowingRight(Bones.Fingers),
                finger.Turn(z: -10).At(-.083f, Skeleton.KnuckleY + .015f, .01f).FollowingRight(Bones.Fingers))
            .At(physique.Shoulder);
    }

    /// <summary>Moves something modelled round the Y axis onto the right arm.</summary>
    public static Model OnArm(Physique physique, Model model) => model.At(physique.Shoulder)
        .Jointed(Side.Right.Of(Bones.UpperArm), Side.Right.Of(Bones.LowerArm), Skeleton.ElbowY, band: .2f);

    public static Model OnLeg(Physique physique, Model model) => model.At(physique.Hip)
        .Jointed(Side.Right.Of(Bones.UpperLeg), Side.Right.Of(Bones.LowerLeg), Skeleton.KneeY, band: .2f);

    /// <summary>A tube closed below, with a ring on either side of its joint so that it bends roundly.</summary>
    private static Model Hose(float end, float joint, float endRadius, float radius, Vector2[] top)
    {
        var rings = ((float[])[joint - .1f, joint, joint + .1f]).Where(y => y > end + .02f).ToList();
        var mouth = rings.Count > 1 ? endRadius : radius * 1.08f;
        return Shape.Lathe([new(0, end), new(mouth, end), .. rings.Select(y => new Vector2(radius, y)), .. top], Sides);
    }
}
