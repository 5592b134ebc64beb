namespace SizzleStreet.Content.Items;

/// <summary>Cheeses, egg and snacks.</summary>
internal static class Sides
{
    /// <summary>
    /// A square slice with a soft rim, whose corners droop over what lies beneath, two of them more than the others,
    /// while the fourth peels up and curls back. Its face is glossy, paler in the middle and dotted with a few shallow
    /// pits, and its rim is a deeper orange, so that from across the counter it reads as a slab of cheese rather
    /// than a sheet of paper. It rests by its flat middle, so that on a patty it lies on the meat and its corners hang
    /// over the sides.
    /// </summary>
    public static ItemParts Cheddar()
    {
        const float Half = .37f;
        const float Thickness = .06f;
        const float Ripple = .008f;
        var top = Palette.Orange.Mix(Palette.Gold, .75f);
        var rind = Palette.Orange.Mix(Palette.Gold, .25f);
        var pit = top.Mix(rind, .7f).Darker(.2f);
        (Vector2 At, float Radius)[] pits =
            [(new(-.19f, -.14f), .058f), (new(.03f, -.22f), .034f), (new(.21f, -.04f), .052f), (new(-.05f, .06f), .04f),
                (new(.14f, .19f), .03f), (new(-.21f, .07f), .026f), (new(.09f, -.08f), .022f)];
        var slice = Model.Of(
            Shape.Surface((u, v) => Draped(1 - u, v, Thickness / 2), 10, 10)
                .Paint(at => top.Mix(top.Lighter(.22f), MathF.Pow(1 - MathF.Min(1, at.XZ.Length() / .5f), .6f))),
            Model.Of(pits.Select(spot => Shape.Disc(spot.Radius, 8).Scale(x: 1.25f).Paint(pit)
                .At(Draped(spot.At.X / (2 * Half) + .5f, spot.At.Y / (2 * Half) + .5f, Thickness / 2 + .003f)))),
            Shape.Surface((u, v) => Draped(u, v, -Thickness / 2), 6, 6).Paint(rind.Darker(.08f)),
            Shape.Surface(
                    (u, v) =>
                    {
                        // The rim bulges out at its middle, so that the edge is soft rather than cut.
                        var (at, outwards) = Rim(u);
                        var bulge = .012f * MathF.Sin(v * MathF.PI) * new Vector3(outwards.X, 0, outwards.Y);
                        return Draped(at.X, at.Y, Thickness * (.5f - v)) + bulge;
                    },
                    40,
                    2)
                .Paint(rind))
            .Turn(y: 20).Gloss(.6f);
        return new ItemParts(slice) { Rests = (-Thickness / 2 - Ripple, Thickness / 2 + Ripple) };

        // A point of the slice, from its grid, lifted or lowered by a share of its thickness.
        Vector3 Draped(float u, float v, float lift)
        {
            var at = new Vector2(u - .5f, v - .5f) * 2 * Half;

            // The corners are pulled in to round them, then sag beyond the round of a bun, two more than the others.
            var corner = MathF.Abs(at.X * at.Y) / (Half * Half);
            var flat = at * (1 - .04f * corner * corner);
            var sag = MathF.Max(0, flat.Length() - .36f);
            var heavier = 1 + .25f * MathF.Max(0, -flat.X * flat.Y) / (.3f * .3f);
            var ripple = Ripple * MathF.Sin(flat.X * 14) * MathF.Sin(flat.Y * 11 + 1);

            // One corner has peeled up and curls back over the slice, which shows how thin it is. It lies beyond
            // the round of a bun, so what is stacked on the slice does not meet it.
            var peel = Maths.Clamp01(((flat.Y - flat.X) / (2 * Half) - .4f) / .6f);
            var curled = flat - new Vector2(-.09f, .09f) * peel * peel * peel;
            return new Vector3(
                curled.X, lift - 2.2f * heavier * sag * sag * (1 - peel) + ripple + .06f * peel * peel, curled.Y);
        }

        // A place on the border of the grid, from 0 to 1 of the way round, and the way out from the slice there.
        (Vector2 At, Vector2 Out) Rim(float share)
        {
            var side = Math.Min((int)(share * 4), 3);
            var along = share * 4 - side;
            return side switch
            {
                0 => (new(along, 0), -Vector2.UnitY),
                1 => (new(1, along), Vector2.UnitX),
                2 => (new(1 - along, 1), Vector2.UnitY),
                _ => (new(0, 1 - along), -Vector2.UnitX),
            };
        }
    }

    /// <summary>
    /// A wedge cut from the wheel, lying flat: holed right through, bitten into along its cut sides where a hole was
    /// opened, with a darker rind along its curved back and a shadow round each hole.
    /// </summary>
    public static Model SwissCheese()
    {
        const float Reach = .8f;
        const float Spread = 26.5f;
        var tip = new Vector2(-.42f, 0);
        var (lower, upper) = (tip + Contour.Polar(Reach, -Spread), tip + Contour.Polar(Reach, Spread));
        Vector2[] outline =
        [
            tip,
            .. Contour.Arc(.075f, 180 - Spread, -Spread, 4, Vector2.Lerp(tip, lower, .45f)),
            .. Contour.Arc(Reach, -Spread, Spread, 6, tip),
            .. Contour.Arc(.06f, Spread, Spread - 180, 4, Vector2.Lerp(upper, tip, .35f)),
        ];
        (Vector2 At, float Radius)[] holes =
            [(new(-.04f, .02f), .085f), (new(.2f, -.14f), .065f), (new(.18f, .16f), .06f), (new(-.24f, -.02f), .04f)];
        var paste = Palette.Yellow.Mix(Palette.Butter, .45f);
        return Shape.Extrude(outline, .11f, [.. holes.Select(hole => Hole(hole.At.X, hole.At.Y, hole.Radius))])
            .Bevel(.018f)
            .Paint(at =>
            {
                var flat = new Vector2(at.X, at.Y);
                var rind = Maths.Clamp01((Vector2.Distance(flat, tip) - Reach + .06f) / .04f);
                var shadow = holes.Max(hole =>
                    Maths.Clamp01(1 - (Vector2.Distance(flat, hole.At) - hole.Radius) / .035f));
                return paste.Lighter(.15f).Mix(Palette.Gold, .25f * shadow).Darker(.18f * shadow)
                    .Mix(Palette.Gold.Mix(Palette.Orange, .25f), rind);
            })
            .Turn(x: 90).Turn(y: -15).Gloss(.45f);
    }

    public static Model FriedEgg() => Model.Of(
        Shape.Slab(
                Contour.Radial(angle => .37f + .035f * Wave(angle * 3) + .02f * Wave(angle * 5 + 60), 22), .045f, .02f)
            .Paint(Palette.Sand, Palette.White),
        Shape.Dome(.15f, .09f).At(.04f, .02f, .02f).Paint(Palette.Orange, Palette.Yellow).Uncoated()).Gloss(.9f);

    /// <summary>
    /// A striped carton packed with sticks of potato of a few lengths, leaning every way, so that they read as a bunch
    /// rather than a row. Raw they are pale; frying coats them golden. Coatings pass over the carton, which is lit a
    /// little of its own.
    /// </summary>
    public static Model Fries()
    {
        // Raw potato is near white, so that only fried ones are golden.
        var potato = Palette.Ivory.Mix(Palette.Butter, .2f);
        var sticks = Model.Repeat(15, i =>
        {
            var (column, row) = (i % 5, i / 5);
            var length = Noise.Between(.4f, .62f, i);
            var across = (column - 2) * .085f + (row == 1 ? .042f : 0) + Noise.Between(-.012f, .012f, i, 1);
            return Shape.Box(.048f, length, .048f)
                .Turn(y: Noise.Between(-40, 40, i, 3), z: -across * 60 + Noise.Between(-6, 6, i, 4),
                    x: (row - 1) * 7 + Noise.Between(-4, 4, i, 5))
                .At(across, .12f + length / 2 - row * .025f, (1 - row) * .055f)
                .Paint(potato.Darker(.05f), potato.Lighter(i % 3 * .04f));
        });
        var carton = Model.Of(
                Shape.Box(.5f, .42f, .24f).Bevel(.04f).Paint(Palette.Cherry, Palette.Red),
                Shape.Panel(.06f, .34f).Row(3, x: .14f).At(z: .122f).Paint(Palette.White),
                Shape.Panel(.06f, .34f).Row(3, x: .14f).Turn(y: 180).At(z: -.122f).Paint(Palette.White))
            .Taper(1.12f, .8f).At(y: -.05f).Unlit(.1f);
        return Model.Of(sticks, carton).Turn(x: -82);
    }

    /// <summary>
    /// A slice with a rolled crust, salami and basil, which keep their colours however it is cooked. Its cheese is pale
    /// until it is, so that a fried slice is plainly golden.
    /// </summary>
    public static Model Pizza() => Model.Of(
        Shape.Slab([new(0, .45f), new(-.35f, -.3f), new(0, -.36f), new(.35f, -.3f)], .06f, .015f)
            .Paint(Palette.Coral, Palette.Butter.Mix(Palette.Ivory, .45f)),
        Shape.Tube(Spline.Through([new(-.38f, .02f, -.3f), new(0, .02f, -.37f), new(.38f, .02f, -.3f)]), .062f)
            .Paint(Palette.Bun),
        Shape.Cylinder(.075f, .02f, 8).AtEach(new(-.13f, .035f, -.17f), new(.14f, .035f, -.14f), new(0, .035f, .1f))
            .Paint(Palette.Red)
            .Uncoated(),
        Shape.Dome(.025f, .015f, 5).Scale(z: 1.7f)
            .AtEach(new(0, .03f, -.07f), new(.02f, .03f, .26f), new(-.1f, .03f, 0))
            .Paint(Palette.Green)
            .Uncoated()).Turn(y: 20).Gloss(.4f);

    /// <summary>A striped cup heaped with popped corn. The cup is lit a little of its own, so coatings pass it by.</summary>
    public static Model Popcorn() => Model.Of(
        Shape.Cone(.2f, .29f, .34f, 16)
            .PaintFaces(at => Maths.Repeat(MathF.Atan2(at.X, at.Z) * 8 / MathF.Tau, 1) < .5f
                ? Palette.Red
                : Palette.White)
            .Unlit(.1f),
        Model.Repeat(17, i => Shape.Sphere(.078f, 5).Roughen(.025f, 14, i)
            .At(Breads.Spiral(i, .06f) with { Y = .32f - i * .0075f })
            .Paint(i % 3 == 0 ? Palette.Butter : Palette.Ivory)));

    public static float Wave(float degrees) => MathF.Sin(degrees * Maths.ToRadians);

    private static Vector2[] Hole(float x, float y, float radius) =>
        [.. Contour.Circle(radius, 9).Select(point => point + new Vector2(x, y))];
}
