/*
 * Builds the heads of the aliens and the skeleton, and the skeleton's suit. AlienHead and
 * SkullHead bring their own cranium and eyes and are worn in the hair slot, so an outfit that uses
 * one has to set ReplacesHead. The aliens differ in the crown that is handed to AlienHead, while
 * Ribs lays bones over a gloved shirt. The private methods model the single parts.
 */
namespace SizzleStreet.Content.Characters;

/// <summary>The heads and trims that only a transformation brings.</summary>
internal static class Costumes
{
    /// <summary>The little green one: a wide dome, fins for ears, a third eye and feelers.</summary>
    public static Garment Martian(Color skin) => AlienHead("martian", skin, Model.Of(
        Shape.Ellipsoid(.72f, .45f, .6f, 14).At(0, 3, -.1f).Paint(skin, skin.Lighter()),
        Shape.Cone(.04f, .17f, .3f, 7).Turn(z: -80).At(.72f, 2.55f).MirrorX().Paint(skin.Darker(.12f)),
        ThirdEye(),
        Model.Repeat(2, i => Feeler(skin).Turn(z: (i - .5f) * 40).At(0, 3.1f, -.05f))));

    /// <summary>All brain above the eyes, with long pointed ears.</summary>
    public static Garment Brainy(Color skin, Color brain) => AlienHead("brainy", skin, Model.Of(
        Model.Of(Lobe(brain), Lobe(brain).FlipX()),
        Shape.Cone(.12f, .012f, .62f, 6).Scale(z: .45f).Turn(z: -64).At(.76f, 2.7f, -.02f).MirrorX()
            .Paint(skin.Darker(.1f), skin.Lighter(.2f))));

    /// <summary>A soft mantle swept back over tentacles, and spots.</summary>
    public static Garment Squid(Color skin, Color spots) => AlienHead("squid", skin, Model.Of(
        Mantle(skin, spots),
        Model.Repeat(7, i => Tentacle(skin, spots, 88 + i * 30.7f))));

    /// <summary>
    /// Only the cranium and crown are bound to the head bone here; the eyes, lids and mouths stay
    /// outside that binding, whereas Garment.OnHead would bind the whole model to it. The crown
    /// arrives already built, so the same one serves each build.
    /// </summary>
    private static Garment AlienHead(string kind, Color skin, Model crown) => new($"hair-alien-{kind}", _ => Model.Of(
        Features.Eyeballs().Recolor(color => color * Palette.Butter),
        Features.EyeDrawings(),
        Features.Lids().Paint(skin.Darker(.15f)),
        Mouths.All(),
        Model.Of(Body.Cranium().Paint(skin), crown).Gloss(.5f).Following(Bones.Head)));

    /// <summary>
    /// Cutting the cranium off at 2.25 makes room for the mouth: a black ellipsoid fills it, and
    /// the teeth stand in front of that. The eye discs are subdivided because Pasted only moves
    /// points, and needs enough of them to follow the curve of the face.
    /// </summary>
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
        // Made once and reused by the lambda. RibCage is passed as a trim that takes a Trunk, so
        // the ribs are laid out from the surface of the trunk it is given.
        var suit = Shirts.Gloved(Palette.Black, Palette.Ivory, RibCage);
        return new Garment("shirt-ribs", physique => Model.Of(
            suit.ModelFor(physique),
            Limbs.OnArm(physique, Model.Of(LongBone(1.67f), LongBone(1.31f)).At(z: physique.Limb + .02f).Around(3))
                .BothSides(),
            Limbs.OnLeg(physique, Model.Of(LongBone(.78f), LongBone(.42f)).At(z: physique.Limb + .04f)).BothSides()));
    }

    private static Model RibCage(Trunk trunk)
    {
        // Runs from 1.98 down to 1.12. The ribs leave it at 1.86, 1.70, 1.54 and 1.38 and go 130
        // degrees round each side, which leaves 100 degrees open opposite the breastbone.
        var breastbone = Shape.Tube(Spline.Of(t => trunk.At(0, 1.98f - .86f * t, .07f), 6), .055f, 5);
        return Model.Of(breastbone, Model.Repeat(4, i => Rib(1.86f - .16f * i)).MirrorX()).Paint(Palette.Ivory);

        Model Rib(float y) =>
            Shape.Tube(Spline.Of(t => trunk.At(130 * t, y - .07f * float.SinPi(t), .06f), 6), .042f, 4);
    }

    /// <summary>
    /// A bone is .32 long, centred on y. Ribs sets the two of a limb .36 apart, which leaves .04
    /// between them at the joint.
    /// </summary>
    private static Model LongBone(float y) => Shape
        .Lathe(
            [new(0, -.16f), new(.06f, -.12f), new(.033f, -.07f), new(.033f, .07f), new(.06f, .12f), new(0, .16f)],
            5,
            smooth: true)
        .At(y: y).Paint(Palette.Ivory);

    /// <summary>
    /// Turned after being moved out, so each tooth swings round the vertical axis: seven, from
    /// -40.5 to 40.5 degrees. At a reach of .47 that spaces them .11 apart, just over their width
    /// of .1.
    /// </summary>
    private static Model Teeth(float y, float reach) =>
        Model.Repeat(7, i => Shape.Box(.1f, .13f, .07f).Bevel(.025f).At(0, y, reach).Turn(y: (i - 3) * 13.5f));

    private static Model ThirdEye() => Model.Of(
        Shape.Ellipsoid(.14f, .14f, .08f, 10).Paint(Palette.Butter),
        Shape.Ellipsoid(.075f, .075f, .04f, 8).At(z: .055f).Paint(Palette.Black)).At(0, 3.02f, .49f);

    /// <summary>
    /// Stands on the origin, so that Martian can lean it from its foot before moving it onto the
    /// head.
    /// </summary>
    private static Model Feeler(Color skin) => Model.Of(
        Shape.Cone(.06f, .025f, .65f, 5).On().Paint(skin),
        Shape.Sphere(.1f, 7).At(y: .68f).Paint(Palette.Yellow).Glow());

    /// <summary>The right half of a brain, its folds drawn as ridges that wander from the brow to the back.</summary>
    private static Model Lobe(Color brain)
    {
        var centre = new Vector3(.3f, 2.98f, -.1f);
        var radii = new Vector3(.4f, .5f, .66f);
        // The ridges lie about -25, 10 and 45 degrees outwards and wander by 10. Adding the row
        // number sets neighbours half a wave apart, yet at their nearest 15 degrees remain, so
        // they do not cross.
        return Model.Of(
            Shape.Ellipsoid(radii.X, radii.Y, radii.Z, 12).At(centre).Paint(brain.Darker(.12f), brain.Lighter(.15f)),
            Model.Repeat(3, row => Shape.Tube(
                Spline.Of(t => OnLobe(float.Lerp(12, 172, t), row * 35 - 25 + 10 * float.SinPi(t * 6 + row)), 18),
                .04f,
                3)).Paint(brain.Darker(.25f)));

        // Degrees from the front over the top, and from the top towards the ear.
        Vector3 OnLobe(float over, float outwards)
        {
            var (up, forwards) = float.SinCosPi(over / 180);
            var (side, rest) = float.SinCosPi(outwards / 180);
            // The 1.01 puts a ridge's middle line just outside the lobe, so that more than half of
            // the tube shows.
            return centre + new Vector3(side, rest * up, rest * forwards) * radii * 1.01f;
        }
    }

    /// <summary>A lump of skin with spots, lying back from the head like a squid's.</summary>
    private static Model Mantle(Color skin, Color spots)
    {
        var radii = new Vector3(.6f, .66f, .7f);
        return Model.Of(
                Shape.Ellipsoid(radii.X, radii.Y, radii.Z, 12).Paint(skin.Darker(.08f), skin.Lighter(.1f)),
                Model.Repeat(11, Spot).Paint(spots))
            .Turn(x: -28).At(0, 3.02f, -.28f);

        Model Spot(int index)
        {
            // Three columns 54 degrees apart, each spot shifted by up to 14 degrees to break up
            // the rows.
            var (side, rest) = float.SinCosPi((index % 3 - 1) * .3f + Noise.Between(-.08f, .08f, index));
            // From .6 to .95 half-turns the cosine is negative, so its sign is flipped below to
            // put the spots on the +Z side: index 0 lies high, index 10 low at the front. Mantle's
            // turn of -28 degrees then tips them upwards.
            var (up, forwards) = float.SinCosPi(.6f + index * .035f);
            var normal = new Vector3(side, rest * up, -rest * forwards);
            return Shape.Dome(Noise.Between(.08f, .13f, index, 7), .025f, 7)
                .Pointing(normal / radii / radii).At(normal * radii);
        }
    }

    /// <summary>Hangs from the back of the head and curls up at its tip.</summary>
    private static Model Tentacle(Color skin, Color tip, float around)
    {
        // Sunk .06 under the skin, so that no gap shows where the tentacle leaves the head.
        var root = Skull.At(around, 100, -.06f);
        var outwards = Vector3.Normalize(root - (Skull.Centre with { Y = root.Y }));
        var path = Spline.Through(
            [root, root + outwards * .14f - Vector3.UnitY * .26f, root + outwards * .26f - Vector3.UnitY * .44f,
                root + outwards * .42f - Vector3.UnitY * .42f, root + outwards * .46f - Vector3.UnitY * .3f],
            2);
        // The tip colour starts .3 out from the root and is full at about .44. The path ends .46
        // out, so only the curled end takes it.
        return Shape.Tube(path, t => .12f - .1f * t, 5)
            .Paint(at => skin.Darker(.1f).Mix(tip, Maths.Clamp01((Vector3.Dot(at - root, outwards) - .3f) * 7)));
    }
}
