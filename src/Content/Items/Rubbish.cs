namespace SizzleStreet.Content.Items;

/// <summary>The lifeless things that a prankster may serve.</summary>
internal static class Rubbish
{
    /// <summary>
    /// A sock worn grey at its heel and toe, striped below its ribbed cuff and stained, giving off two green wisps.
    /// </summary>
    public static Model Sock()
    {
        var path = Spline.Through(
            [new(.2f, 0, -.4f), new(.19f, 0, -.1f), new(.14f, 0, .17f), new(-.08f, 0, .27f), new(-.28f, 0, .28f)], 4);
        var wool = Palette.Cream.Mix(Palette.Olive, .2f);
        var worn = wool.Mix(Palette.Walnut, .45f);
        var stink = Palette.Lime.Mix(Palette.Mint, .4f);
        return Model.Of(
            Model.Of(
                    Shape.Tube(path, .135f, 8).Paint(wool),
                    Shape.Torus(.136f, .022f, 8, 3).Turn(x: 90).AtEach(path[1], path[2]).Paint(Palette.Red),
                    Shape.Sphere(.137f, 8).AtEach(path[^1], new(.17f, 0, .18f)).Paint(worn),
                    Shape.Torus(.13f, .04f, 10, 5).Turn(x: 90).At(path[0])
                        .PaintFaces(at => Maths.Repeat(MathF.Atan2(at.Y, at.X - path[0].X) * 10 / MathF.Tau, 1) < .5f
                            ? wool
                            : wool.Darker(.12f)),
                    Stain(.07f, Palette.Grass).At(-.06f, .136f, .26f),
                    Stain(.045f, Palette.Brown).At(.16f, .136f, .02f))
                .Scale(y: .55f),
            Wisp(new(-.1f, .06f, .25f), 0),
            Wisp(new(.12f, .06f, .05f), 1));

        // A curl of smell that rises and thins.
        Model Wisp(Vector3 from, int seed) => Shape.Tube(
                Spline.Of(
                    t => from + new Vector3(
                        .07f * Sides.Wave(t * 540 + seed * 120), t * .3f, .03f * Sides.Wave(t * 300 + seed * 60)),
                    8),
                t => .018f * (1 - .6f * t),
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

    /// <summary>A gingham cloth, bunched up in the middle and frayed at two ends, with grime soaked into it.</summary>
    public static Model Rag()
    {
        const float Size = .78f;
        var cloth = Shape.Sheet(Size, Size, 10, 10).PaintFaces(at =>
            (Check(at.X / Size) + Check(at.Z / Size)) switch
            {
                0 => Palette.Snow,
                1 => Palette.Snow.Mix(Palette.Blue, .45f),
                _ => Palette.Blue.Mix(Palette.Navy, .2f),
            });
        var fringe = Model.Repeat(11, i => Shape.Rod(Vector3.Zero, new(0, 0, .06f), .01f, 3)
                .Turn(y: Noise.Between(-20, 20, i)).At((i / 10f - .5f) * Size * .96f, 0, Size / 2))
            .MirrorZ().Paint(Palette.Snow.Mix(Palette.Blue, .3f));
        return Model.Of(cloth.TwoSided(), fringe)
            .Map(vertex => vertex with
            {
                Color = vertex.Color.ToColor()
                    .Mix(Palette.Sand, .25f)
                    .Mix(Palette.Walnut, Maths.Clamp01(Noise.At(vertex.Position * 6, 3) * 3 - .4f) * .7f)
                    .Mix(Palette.Olive, Maths.Clamp01(Noise.At(vertex.Position * 7, 8) * 2.5f - .6f) * .6f),
            })
            .Deform(Crumple);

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

    private static int Check(float across) => Maths.Repeat(across * 5, 1) < .5f ? 1 : 0;

    private static Model Stain(float radius, Color color) =>
        Shape.Dome(radius, .012f, 7).Roughen(.012f, 30).Paint(color);
}
