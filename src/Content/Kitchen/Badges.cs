namespace SizzleStreet.Content.Kitchen;

/// <summary>The little signs, dials and lamps of the equipment. They all face +Z.</summary>
internal static class Badges
{
    /// <summary>A rounded plate with a dark rim, whose face is at z = 0.03.</summary>
    public static Model Pill(float width, float height, Color color) => Model.Of(
        Shape.Extrude(Contour.Rectangle(width, height, height * .36f), .04f).Paint(Palette.Ink),
        Shape.Flat(Contour.Rectangle(width - .06f, height - .06f, height * .36f - .03f)).At(z: .03f)
            .Paint(color, color.Lighter(.25f))).Unlit(.85f);

    public static Model Padlock(float size) => Model.Of(
        Shape.Flat([.. Contour.Arc(.3f, 0, 180, 6), .. Contour.Arc(.17f, 180, 0, 6)]).At(y: .16f).Paint(Palette.Silver),
        Shape.Flat(Contour.Rectangle(.8f, .62f, .12f)).At(y: -.14f, z: .02f).Paint(Palette.Gold),
        Shape.Flat(Contour.Rectangle(.14f, .28f, .06f)).At(y: -.14f, z: .04f).Paint(Palette.Ink)).Scale(size).Unlit();

    /// <summary>A knob with its pointer and the marks round it.</summary>
    public static Model Dial(float radius, Color knob, float turn) => Model.Of(
        Shape.Cylinder(1.35f, .12f).Paint(Palette.Ivory),
        Shape.Sheet(.07f, .18f).At(y: .07f, z: 1.16f).Around(10).Paint(Palette.Ink),
        Shape.Cone(1, .85f, .6f).Bevel(.12f).At(y: .3f).Paint(knob).Gloss(.6f),
        Shape.Box(.24f, .3f, 1.6f).Bevel(.08f).At(y: .7f).Turn(y: turn).Paint(Palette.Chrome).Gloss())
        .Turn(x: 90).Scale(radius);

    public static Model Lamp(float radius, Color color) => Model.Of(
        Shape.Cylinder(radius * 1.35f, radius * .4f, 10).Paint(Palette.Chrome).Gloss(),
        Shape.Dome(radius, radius, 10).At(y: radius * .2f).Paint(color).Unlit().Glow()).Turn(x: 90);
}
