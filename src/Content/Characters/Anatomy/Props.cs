namespace SizzleStreet.Content.Characters;

/// <summary>What customers hold or sprout.</summary>
internal static class Props
{
    /// <summary>
    /// Placed for the right hand's bone, with its back to the palm and its top towards the fingers: a bright case round
    /// a lit screen that shows a picture and a feed, and the camera on its back.
    /// </summary>
    public static Model Phone() => Model.Of(
            Shape.Box(.3f, .52f, .05f).Bevel(.025f).Paint(Palette.Aqua).Gloss(),
            Model.Of(
                    Shape.Flat(Contour.Rectangle(.26f, .46f, .03f)).Paint(Palette.Navy),
                    Shape.Flat(Contour.Rectangle(.2f, .14f, .02f)).At(y: -.12f, z: .002f)
                        .Paint(Palette.Pink, Palette.Yellow),
                    Shape.Flat(Contour.Circle(.025f, 8)).At(-.065f, .05f, .002f).Paint(Palette.Mint),
                    Shape.Flat(Contour.Rectangle(.12f, .02f, .01f)).At(.035f, .05f, .002f).Paint(Palette.Ice),
                    Shape.Flat(Contour.Rectangle(.2f, .02f, .01f)).Row(2, y: .05f).At(0, .135f, .002f)
                        .Paint(Palette.Sky))
                .At(z: .027f).Unlit(.7f).Glow(),
            Model.Of(
                    Shape.Box(.11f, .11f, .02f).Bevel(.008f).Paint(Palette.Charcoal),
                    Shape.Disc(.022f, 8).Turn(x: -90).Row(2, y: .05f).At(z: -.011f).Paint(Palette.Black))
                .At(.07f, -.18f, -.03f))
        .At(0, -.34f, .13f);

    /// <summary>Placed for the left hand's bone.</summary>
    public static Model Lollipop() => Model.Of(
            Shape.Rod(Vector3.Zero, new(-.45f, 0, 0), .02f, 4),
            Shape.Ellipsoid(.16f, .16f, .05f, 8).At(-.55f).Paint(Palette.Pink, Palette.Magenta).Gloss())
        .At(0, -.16f, .1f);

    /// <summary>A swan's wings, and the halo that comes with them.</summary>
    public static Model Wings(Physique physique) => Model.Of(
        Model.Repeat(6, i => Feather(1.65f - .17f * i).Turn(z: 48 - 15 * i).At(z: -.02f * i))
            .Turn(y: 16).At(.2f, 1.75f, -physique.Depth - .05f).FollowingRight(Bones.Wing).BothSides(),
        Shape.Torus(.42f, .05f, 14, 5).Turn(x: -14).At(0, 3.62f, -.1f).Paint(Palette.Yellow)
            .Glow().Following(Bones.Head));

    private static Model Feather(float length) => Shape.Ellipsoid(length / 2, .19f, .05f, 8).At(length / 2)
        .Paint(p => Palette.Ice.Mix(Palette.White, p.X / length * 1.5f));
}
