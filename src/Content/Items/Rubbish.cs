namespace SizzleStreet.Content.Items;

/// <summary>The lifeless things that a prankster may serve.</summary>
internal static class Rubbish
{
    /// <summary>
    /// A tube sock slumped on its side, its foot flat and its leg lifting at the cuff, so that its bend is seen from
    /// any side: a ribbed cuff open at the top, two stripes below it, a grimy heel and toe in a darker knit, a hole at
    /// the big toe, stains, and green curls of smell rising from it.
    /// </summary>
    public static Model Sock()
    {
        const float Flat = .62f;
        const float Leg = .115f;
        var path = Spline.Through(
            [new(-.2f, .36f, -.26f), new(-.2f, .16f, -.08f), new(-.17f, .02f, .07f), new(-.04f, 0, .15f),
                new(.3f, 0, .15f)],
            4);
        var wool = Palette.Snow.Mix(Palette.Sand, .55f);
        var knit = Palette.Grey.Mix(Palette.Walnut, .35f);
        var stink = Palette.Lime.Mix(Palette.Mint, .4f);
        var outwards = Vector3.Normalize(path[0] - path[2]);
        var cuff = path[0] + outwards * .06f;
        return Model.Of(
            Model.Of(
                    Shape.Tube(path, t => Leg + .02f * Maths.Clamp01(t * 2.5f - .8f), 8).Paint(wool),
                    Shape.Cylinder(Leg + .012f, .13f, 10)
                        .PaintFaces(at => Maths.Repeat(MathF.Atan2(at.Z, at.X) * 10 / MathF.Tau, 1) < .5f
                            ? wool.Lighter(.3f)
                            : wool.Darker(.06f))
                        .Pointing(outwards).At(cuff),
                    Shape.Disc(Leg - .012f, 10).Pointing(outwards).At(cuff + outwards * .066f)
                        .Paint(Palette.Walnut.Darker(.4f)),
                    Shape.Torus(Leg + .006f, .022f, 10, 3).Pointing(outwards).At(path[0] - outwards * .05f)
                        .Paint(Palette.Red),
                    Shape.Torus(Leg + .006f, .022f, 10, 3).Pointing(outwards).At(path[0] - outwards * .11f)
                        .Paint(Palette.Blue),
                    Shape.Ellipsoid(.13f, .13f, .125f, 8).At(-.19f, .01f, .1f).Paint(knit),
                    Shape.Ellipsoid(.11f, .135f, .135f, 8).At(.3f, 0, .15f).Paint(knit),
                    Stain(.06f, Palette.Olive).At(.05f, .13f, .16f),
                    Stain(.04f, Palette.Brown).At(.17f, .132f, .12f))
                .Scale(y: Flat),
            Shape.Ellipsoid(.035f, .01f, .03f, 8).At(.34f, .135f * Flat, .19f).Paint(Palette.Ink),
            Wisp(new(-.1f, .05f, .12f), 0),
            Wisp(new(.2f, .06f, .15f), 1)).Turn(y: 55).Scale(1.25f);

        // A curl of smell that rises and thins.
        Model Wisp(Vector3 from, int seed) => Shape.Tube(
                Spline.Of(
                    t => from + new Vector3(
                        .07f * Sides.Wave(t * 540 + seed * 120), t * .32f, .03f * Sides.Wave(t * 300 + seed * 60)),
                    8),
                t => .026f * (1 - .6f * t),
                4)
            .Paint(stink).Unlit(.5f);
    }

    public static Model Sandal()
    {
        var sole = Contour.Through(
            [new(0, .44f), new(.17f, .33f), new(.19f, .12f), new(.12f, -.1f), new(.14f, -.32f), new(0, -.43f),
                new(-.14f, -.32f),
                new(-.16f, 0), new(-.18f, .3f)],
            steps: 2,
            closed: true);
        return Model.Of(
            Shape.Slab(sole, .04f).Paint(Palette.Snow),
            Shape.Slab(sole, .04f, .012f).At(y: .04f).Paint(Palette.Blue),
            Shape.Tube(Spline.Through([new(0, .06f, .25f), new(.03f, .15f, .17f), new(.12f, .14f, .03f),
                new(.13f, .05f, -.07f)], 2), .03f, 5)
                .MirrorX().Paint(Palette.Yellow).Gloss()).Turn(y: -55);
    }

    public static Model Poop() => Model.Of(
        Model.Of(
            Model.Repeat(3, i => Shape.Torus(.25f - i * .085f, .095f - i * .01f, 12, 6).At(y: i * .135f)
                .Paint(Palette.Walnut, Palette.Brown.Lighter(.12f))),
            Shape.Cone(.1f, 0, .2f, 8).Subdivide().At(y: .1f).Bend(50).Turn(y: 90).At(y: .3f).Paint(Palette.Brown))
            .Gloss(.8f),
        Pests.Eyes(.058f, .075f).At(0, .16f, .225f));

    /// <summary>
    /// A dishcloth gone grey, bunched up in the middle, its striped ends frayed and its edges torn, with blots of
    /// ketchup, grease and grime whose edges are sharp enough to read from the counter, and two flies circling over it.
    /// </summary>
    public static Model Rag()
    {
        const float Size = .78f;
        const float Columns = 12;
        var grey = Palette.Snow.Mix(Palette.Stone, .7f);
        var stripe = Palette.Blue.Mix(Palette.Stone, .25f);
        (Vector2 At, float Radius, Color Color, int Seed)[] blotches =
        [
            (new(.16f, .1f), .13f, Palette.Brick, 1), (new(-.2f, -.14f), .11f, Palette.Olive.Darker(.25f), 2),
            (new(-.05f, .25f), .075f, Palette.Walnut.Darker(.1f), 3), (new(.22f, -.2f), .085f, Palette.Walnut, 4),
        ];
        var cloth = Shape.Sheet(Size, Size, (int)Columns, (int)Columns)
            // A broad stripe and a thin one near each end, each a whole row of the grid, so that their edges are crisp.
            .PaintFaces(at =>
            {
                var row = (int)MathF.Floor((at.Z / Size + .5f) * Columns);
                return row is 1 or 10 ? stripe : row is 3 or 8 ? stripe.Lighter(.35f) : grey;
            });
        // Each blot is its own wobbly patch just over the cloth, with a paler ring of where it spread, so it has an edge.
        var dirt = Model.Repeat(blotches.Length, i =>
        {
            var (centre, radius, color, seed) = blotches[i];
            var outline = Contour.Radial(
                angle => radius * (1 + .22f * Sides.Wave(angle * 3 + seed * 50) + .12f * Sides.Wave(angle * 5 + seed * 20)),
                14);
            return Model.Of(
                    Shape.Flat([.. outline.Select(point => point * 1.18f)]).Subdivide().Paint(grey.Mix(color, .35f)),
                    Shape.Flat(outline).Subdivide().At(z: .005f).Paint(color))
                .Turn(x: -90).At(centre.X, .01f, centre.Y);
        });
        var fringe = Model.Repeat(11, i => Shape.Rod(Vector3.Zero, new(0, 0, Noise.Between(.04f, .08f, i)), .011f, 3)
                .Turn(y: Noise.Between(-25, 25, i)).At((i / 10f - .5f) * Size * .96f, 0, Size / 2))
            .MirrorZ().Paint(grey.Darker(.1f));
        return Model.Of(
            Model.Of(cloth.TwoSided(), dirt, fringe).Deform(Torn).Deform(Crumple),
            Fly(new(.12f, .34f, -.05f), 20),
            Fly(new(-.16f, .27f, .12f), -130));

        // The long edges are ragged where they tore.
        static Vector3 Torn(Vector3 at)
        {
            var edge = Maths.Clamp01((MathF.Abs(at.X) - Size * .4f) / (Size * .1f));
            var bite = .06f * edge * Maths.Clamp01(Noise.At(new Vector3(0, 0, at.Z * 9), 6) * 2.5f + .2f);
            return at with { X = at.X - MathF.Sign(at.X) * bite };
        }

        // Gathered towards a heap in the middle, with folds that run out to the corners.
        static Vector3 Crumple(Vector3 at)
        {
            var across = new Vector2(at.X, at.Z);
            var reach = across.Length();
            var heap = Bump(0, 0, .05f) + .6f * Bump(.14f, -.1f, .02f) + .5f * Bump(-.16f, .08f, .015f);
            var folds = Sides.Wave(MathF.Atan2(at.Z, at.X) * Maths.ToDegrees * 5 + reach * 500) * Maths.Clamp01(reach * 4);
            var gathered = across * (1 - .25f * heap) + new Vector2(Noise.At(at * 4, 1), Noise.At(at * 4, 2)) * .05f;
            return new Vector3(gathered.X, at.Y + .16f * heap + .04f * folds + .02f * Noise.At(at * 7, 4), gathered.Y);

            float Bump(float x, float z, float spread) =>
                MathF.Exp(-Vector2.DistanceSquared(across, new Vector2(x, z)) / spread);
        }

        // A fly with a black body and two pale wings, seen from above, heading the given way.
        static Model Fly(Vector3 at, float heading) => Model.Of(
                Shape.Ellipsoid(.026f, .022f, .04f, 5).Paint(Palette.Ink),
                Shape.Sphere(.018f, 4).At(z: .04f).Paint(Palette.Ink),
                Shape.Disc(1, 5).Scale(.034f, 1, .018f).Turn(y: 35).At(.03f, .02f, -.01f).MirrorX()
                    .Paint(Palette.Sky.Lighter(.5f)).Unlit(.4f))
            .Scale(1.4f).Turn(y: heading).At(at);
    }

    public static Model Boot() => Model.Of(
        Shape.Slab(Contour.Rectangle(.32f, .78f, .15f), .05f).Paint(Palette.Ink),
        Shape.Dome(.155f, .19f, 10).Scale(z: 1.8f).At(0, .02f, .1f).Paint(Palette.Brown, Palette.Wood),
        Shape.Cone(.16f, .14f, .34f, 10).At(0, .19f, -.21f).Paint(Palette.Brown, Palette.Wood),
        Shape.Torus(.13f, .03f, 10, 4).At(0, .36f, -.21f).Paint(Palette.Sand),
        Shape.Disc(.12f, 10).At(0, .365f, -.21f).Paint(Palette.Black),
        Shape.Rod(new(-.075f, 0, 0), new(.075f, 0, 0), .014f, 4).Row(3, y: .05f, z: -.045f).At(0, .26f, -.02f)
            .Paint(Palette.Cream),
        Shape.Sphere(.055f, 6).At(.03f, .09f, .34f).Paint(Palette.Blush)).Turn(y: -60);

    public static Model Skull() => Model.Of(
        Shape.Ellipsoid(.25f, .22f, .25f).Paint(Palette.Sand, Palette.Ivory),
        Shape.Box(.27f, .14f, .2f).Bevel(.04f).At(0, -.18f, .11f).Paint(Palette.Cream),
        Model.Of(
            Shape.Ellipsoid(.068f, .075f, .03f, 8).Turn(y: 24).At(.1f, -.01f, .208f).MirrorX(),
            Shape.Flat([new(0, .035f), new(-.032f, -.025f), new(.032f, -.025f)]).Turn(x: 22).At(0, -.1f, .228f),
            Shape.Panel(.012f, .07f).Row(3, x: .06f).At(0, -.2f, .212f)).Paint(Palette.Ink)).Gloss(.4f);

    private static Model Stain(float radius, Color color) =>
        Shape.Dome(radius, .012f, 7).Roughen(.012f, 30).Paint(color);
}
