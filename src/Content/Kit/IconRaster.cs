/*
 * Triangles are rasterised into a grid of samples finer than the picture, where a depth buffer
 * keeps the nearest surface, and the grid is then reduced to RGBA bytes with an outline round
 * whatever was drawn. The constructor fits a box, such as BoundsOf measures, into the grid; Draw
 * must come next, with the same turn, and Develop last. Draw and Develop meet only in the depths
 * and colours: a depth still Empty means that nothing was drawn there, and Develop turns such
 * samples into outline or leaves them clear.
 */
namespace SizzleStreet.Content.Kit;

/// <summary>Draws a model in software, looking along +Z without perspective, softly lit and outlined.</summary>
internal sealed class IconRaster
{
    /// <summary>Samples across each pixel, which smooth the edges.</summary>
    private const int Samples = 2;

    /// <summary>
    /// Infinity lies behind every finite depth, so the first surface to reach a sample passes the
    /// depth test.
    /// </summary>
    private const float Empty = float.PositiveInfinity;

    private static readonly Vector3 ToLight = Vector3.Normalize(new Vector3(-.45f, .7f, -.6f));
    /// <summary>
    /// Halfway between the way to the light and the way to the viewer, who is towards -Z. A normal
    /// along it shines brightest.
    /// </summary>
    private static readonly Vector3 Highlight = Vector3.Normalize(ToLight - Vector3.UnitZ);
    private static readonly Vector3 ShadeTint = new(.66f, .6f, .7f);
    private static readonly Vector3 LightTint = new(1.08f, 1.06f, 1);

    private readonly int _width;
    private readonly int _height;
    private readonly float _outline;
    private readonly float _scale;
    private readonly Vector3 _centre;
    private readonly int _samples;
    private readonly float[] _depths;
    private readonly Color32[] _colors;

    /// <summary>A blank picture that the box between two corners just fits, outline and all.</summary>
    public IconRaster(IconView view, Vector3 min, Vector3 max)
    {
        (_width, _height) = (view.Width * Samples, view.Height * Samples);
        // Measured in samples, not pixels: .03 of a picture 128 pixels high is 7.68 of its 256
        // rows.
        _outline = view.Outline * _height;
        var margin = 2 * (_outline + Samples);
        // The tighter direction decides, so the box keeps its proportions. The margin leaves room
        // on both sides for the outline and one more pixel.
        _scale = MathF.Min((_width - margin) / (max.X - min.X), (_height - margin) / (max.Y - min.Y));
        _centre = (min + max) / 2;
        _samples = _width * _height;
        _colors = new Color32[_samples];
        _depths = new float[_samples];
        Array.Fill(_depths, Empty);
    }

    /// <summary>The box that a model's corners take up once turned, without a turned copy of it.</summary>
    public static Bounds BoundsOf(Model model, Matrix4x4 turn)
    {
        // Starts inside out, so that the first vertex sets both corners. A model without vertices
        // gives this box back unchanged.
        var box = new Bounds(Vector3.PositiveInfinity, Vector3.NegativeInfinity);
        foreach (var patch in model.Patches)
        {
            foreach (ref readonly var vertex in patch.Vertices.AsSpan())
            {
                box = box.Including(Vector3.Transform(vertex.Position, turn));
            }
        }

        return box;
    }

    /// <summary>
    /// Draws the model turned, a patch at a time, each turned into the same room: icons are drawn again when they are
    /// shown at a new size after a while, and a turned copy of a whole model would be garbage made a few times a second.
    /// </summary>
    public void Draw(Model model, Matrix4x4 turn)
    {
        var patches = model.Patches;
        // Sized for the largest patch and reused. Vertices left over from a longer patch are
        // harmless, as indices reach only the current patch's own. DefaultIfEmpty gives a length
        // of 0 when there are no patches.
        var turned = new Vertex[patches.Select(static patch => patch.Vertices.Length).DefaultIfEmpty().Max()];
        foreach (var (vertices, indices, material) in patches)
        {
            for (var i = 0; i < vertices.Length; i++)
            {
                turned[i] = vertices[i] with
                {
                    Position = Vector3.Transform(vertices[i].Position, turn),
                    Normal = Vector3.TransformNormal(vertices[i].Normal, turn),
                };
            }

            for (var i = 0; i < indices.Length; i += 3)
            {
                Fill(turned[indices[i]], turned[indices[i + 1]], turned[indices[i + 2]], material);
            }
        }
    }

    /// <summary>Adds the outline and averages the samples into pixels.</summary>
    public byte[] Develop()
    {
        var distances = DistancesToModel();
        var ink = Rgb(Palette.Ink);
        var pixels = new byte[_samples / (Samples * Samples) * 4];
        for (var pixel = 0; pixel < pixels.Length / 4; pixel++)
        {
            var (row, column) = Math.DivRem(pixel, _width / Samples);
            var sum = Vector4.Zero;
            for (var sample = 0; sample < Samples * Samples; sample++)
            {
                var at = (row * Samples + sample / Samples) * _width + column * Samples + sample % Samples;
                // Outside the model the ink fades over the last sample of the outline's width:
                // with an outline of 7.68, a distance of 7.2 gives .48 and one of 8 gives 0.
                var cover = _depths[at] < Empty ? 1 : Math.Clamp(_outline - distances[at], 0, 1);
                // Colour is weighted by cover along with alpha, so the bytes hold premultiplied
                // colour: one white sample among three clear ones gives .25 in all four channels.
                sum += new Vector4(_depths[at] < Empty ? Rgb(_colors[at]) : ink, 1) * cover;
            }

            var color = sum / (Samples * Samples);
            for (var channel = 0; channel < 4; channel++)
            {
                pixels[pixel * 4 + channel] = (byte)(Math.Clamp(color[channel], 0, 1) * 255 + .5f);
            }
        }

        return pixels;
    }

    private void Fill(in Vertex a, in Vertex b, in Vertex c, Material? material)
    {
        var (p, q, r) = (Project(a.Position), Project(b.Position), Project(c.Position));
        var area = Edge(p, q, r.X, r.Y);
        // Only triangles that run clockwise on the picture have a positive area. Those facing away
        // are dropped here, as are those seen edge on, which would otherwise divide by zero below.
        if (area <= 0)
        {
            return;
        }

        var (low, high) = (Vector3.Min(p, Vector3.Min(q, r)), Vector3.Max(p, Vector3.Max(q, r)));
        for (var y = Math.Max((int)low.Y, 0); y <= Math.Min((int)high.Y, _height - 1); y++)
        {
            for (var x = Math.Max((int)low.X, 0); x <= Math.Min((int)high.X, _width - 1); x++)
            {
                var (u, v) = (x + .5f, y + .5f);
                // The weights of the three corners at the sample's centre. They add up to 1, and
                // one turns negative as soon as the centre lies outside the opposite side.
                var w = new Vector3(Edge(q, r, u, v), Edge(r, p, u, v), Edge(p, q, u, v)) / area;
                var depth = w.X * p.Z + w.Y * q.Z + w.Z * r.Z;
                // Smaller depths are nearer. At equal depth the surface drawn first stays.
                if (w.X < 0 || w.Y < 0 || w.Z < 0 || depth >= _depths[y * _width + x])
                {
                    continue;
                }

                var paint = Rgb(a.Color) * w.X + Rgb(b.Color) * w.Y + Rgb(c.Color) * w.Z;
                var picture = Sample(material, a.Uv * w.X + b.Uv * w.Y + c.Uv * w.Z);
                // Tested before the depth is written, so that a hole in a texture shows what lies
                // behind it and is outlined like any other edge.
                if (picture.W < .5f)
                {
                    continue;
                }

                var normal = Patch.Unit(a.Normal * w.X + b.Normal * w.Y + c.Normal * w.Z);
                _depths[y * _width + x] = depth;
                // Gloss comes from the first corner alone, so it is even across a triangle, unlike
                // paint and normal.
                var lit = Light(paint * picture.AsVector3(), normal, a.Gloss / 255f);
                _colors[y * _width + x] = new Color(lit.X, lit.Y, lit.Z);
            }
        }
    }

    /// <summary>
    /// Y is flipped because rows count downwards. Z is shifted but not scaled, which keeps the
    /// order of depths, and the box's centre lands in the middle of the grid.
    /// </summary>
    private Vector3 Project(Vector3 point) =>
        (point - _centre) * new Vector3(_scale, -_scale, 1) + new Vector3(_width, _height, 0) / 2;

    /// <summary>How far each sample lies from the model, spread from neighbour to neighbour in two sweeps.</summary>
    private float[] DistancesToModel()
    {
        // Neighbours that a sweep from the top left has already passed; the sweep back negates
        // them. The steps of two across or down measure slanting ways better: (2, 1) counts 2.24,
        // against 2.41 by a straight and a diagonal step.
        ReadOnlySpan<(int X, int Y)> earlier =
            [(-1, 0), (-1, -1), (0, -1), (1, -1), (-2, -1), (2, -1), (-1, -2), (1, -2)];
        var distances = new float[_samples];
        for (var at = 0; at < _samples; at++)
        {
            // If nothing was drawn, every distance stays infinite and the picture comes out clear.
            distances[at] = _depths[at] < Empty ? 0 : Empty;
        }

        foreach (var direction in (int[])[1, -1])
        {
            for (var step = 0; step < _samples; step++)
            {
                var at = direction > 0 ? step : _samples - 1 - step;
                if (distances[at] == 0)
                {
                    continue;
                }

                foreach (var (dx, dy) in earlier)
                {
                    var (x, y) = (at % _width + dx * direction, at / _width + dy * direction);
                    // As uint a negative number becomes huge, so one comparison checks both ends.
                    // Without the check on x, a step off the left edge would read the end of the
                    // row above.
                    if ((uint)x < _width && (uint)y < _height)
                    {
                        distances[at] = MathF.Min(distances[at], distances[y * _width + x] + float.Hypot(dx, dy));
                    }
                }
            }
        }

        return distances;
    }

    private static Vector4 Sample(Material? material, Vector2 uv)
    {
        // The material's own alpha is replaced by 1, so only a texture's alpha can cut a sample
        // away in Fill.
        var tint = (material?.Color ?? Color.White).ToVector() with { W = 1 };
        if (material?.Texture is not { } texture)
        {
            return tint;
        }

        uv = uv * material.TextureScale + material.TextureOffset;
        uv = texture.Repeats ? new Vector2(Maths.Repeat(uv.X, 1), Maths.Repeat(uv.Y, 1)) : uv;
        // Takes the nearest texel without blending. The clamp catches a coordinate of exactly 1,
        // which would fall one past the last column, and holds textures that don't repeat at their
        // border.
        var x = Math.Clamp((int)(uv.X * texture.Width), 0, texture.Width - 1);
        var y = Math.Clamp((int)(uv.Y * texture.Height), 0, texture.Height - 1);
        var texel = texture.Pixels.AsSpan((y * texture.Width + x) * 4, 4);
        return new Vector4(texel[0], texel[1], texel[2], texel[3]) / 255 * tint;
    }

    private static Vector3 Light(Vector3 paint, Vector3 normal, float gloss)
    {
        // A normal square to the light gets .4, one facing it reaches the cap of 1, and one turned
        // well away gets 0, which is ShadeTint rather than black.
        var lit = Math.Clamp(Vector3.Dot(normal, ToLight) * .75f + .4f, 0, 1);
        var shine = MathF.Pow(MathF.Max(Vector3.Dot(normal, Highlight), 0), 40) * (.08f + .5f * gloss);
        return Vector3.Min(paint * Vector3.Lerp(ShadeTint, LightTint, lit) + new Vector3(shine), Vector3.One);
    }

    /// <summary>
    /// Twice the signed area of the triangle made with the point, positive to the right of the way
    /// from one end to the other as seen on the picture: from (0, 0) to (4, 0), the point (1, 3)
    /// gives 12.
    /// </summary>
    private static float Edge(Vector3 from, Vector3 to, float x, float y) =>
        (to.X - from.X) * (y - from.Y) - (to.Y - from.Y) * (x - from.X);

    private static Vector3 Rgb(Color32 color) => new Vector3(color.R, color.G, color.B) / 255;
}
