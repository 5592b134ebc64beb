using System.Runtime.InteropServices;

namespace SizzleStreet.Engine.Rendering;

/// <summary>
/// Bakes a top-down map of a place from its layout: shade where scenery stands on or just above the floor, and a pool
/// of light below each lamp.
/// </summary>
public static class LightmapBaker
{
    private const float TexelsPerUnit = 5;

    /// <summary>
    /// Scenery between these heights shades the floor. Lower is the floor itself, higher is the roof.
    /// </summary>
    private const float Ankle = .32f;
    private const float Waist = 2.2f;
    private const float DeepestShade = .34f;
    private const int BlurRadius = 2;
    private const int BlurPasses = 3;

    /// <summary>The place is read when the map is first drawn, so a game without a window never bakes.</summary>
    public static Lightmap Bake(Rect area, bool lampsOn) => new(area, () => Survey(area, lampsOn));

    /// <summary>Notes down all that the baking needs of the scene, which can then be done on any thread.</summary>
    private static Texture Survey(Rect area, bool lampsOn)
    {
        var (width, height) = ((int)(area.Width * TexelsPerUnit), (int)(area.Height * TexelsPerUnit));
        var scenery = RenderScene.Current.Renderers
            .Where(renderer => renderer is MeshRenderer { IsStatic: true, Mesh: not null, WorldBounds.Min.Y: < Waist })
            .Select(renderer => new Obstacle(renderer.Mesh!, renderer.Transform.LocalToWorld))
            .ToList();
        var pools = (lampsOn ? Scenes.FindAll<Lamp>() : [])
            .ConvertAll(lamp => new Pool(lamp.Transform.Position.XZ, lamp.Radius, lamp.Color * lamp.Intensity));
        return new Texture("Lightmap", width, height, () => Render(area, width, height, scenery, pools))
        {
            HasMipmaps = false,
        };
    }

    private static byte[] Render(Rect area, int width, int height, List<Obstacle> scenery, List<Pool> pools)
    {
        // The shade is worked out in the texture's own bytes, a float for each texel, which then gives way to its colour.
        var pixels = new byte[width * height * 4];
        var cover = MemoryMarshal.Cast<byte, float>(pixels.AsSpan());
        foreach (var (mesh, model) in scenery)
        {
            Cover(cover, width, height, area, mesh, model);
        }

        for (var pass = 0; pass < BlurPasses; pass++)
        {
            BlurLines(cover, height, width, lineStep: width, step: 1);
            BlurLines(cover, width, height, lineStep: 1, step: width);
        }

        // By day there is no lamplight, and no need for the largest array here.
        var light = pools.Count > 0 ? new Vector3[cover.Length] : null;
        foreach (var pool in pools)
        {
            Shine(light!, width, height, area, pool);
        }

        var texels = MemoryMarshal.Cast<byte, Color32>(pixels.AsSpan());
        for (var i = 0; i < texels.Length; i++)
        {
            // Overlapping pools level off instead of burning out.
            var lit = light is null ? Vector3.Zero : light[i] / (1 + light[i].X) * .5f;
            texels[i] = new Color(lit.X, lit.Y, lit.Z, 1 - DeepestShade * MathF.Sqrt(Maths.Clamp01(cover[i])));
        }

        return pixels;
    }

    /// <summary>Marks the texels below each low triangle, by walking over it in steps of less than a texel.</summary>
    private static void Cover(Span<float> cover, int width, int height, Rect area, Mesh mesh, in Matrix4x4 model)
    {
        var scale = new Vector3(TexelsPerUnit, 1, TexelsPerUnit);
        var toMap = model * Matrix4x4.CreateTranslation(-area.Min.X, 0, -area.Min.Y) * Matrix4x4.CreateScale(scale);
        var map = new Rect(0, 0, width, height);
        var (vertices, indices) = (mesh.Vertices, mesh.Indices);
        for (var i = 0; i < indices.Length; i += 3)
        {
            var a = Vector3.Transform(vertices[indices[i]].Position, toMap);
            var b = Vector3.Transform(vertices[indices[i + 1]].Position, toMap);
            var c = Vector3.Transform(vertices[indices[i + 2]].Position, toMap);
            var box = new Bounds(a, a).Including(b).Including(c);
            if (box.Max.Y < Ankle || box.Min.Y > Waist
                || Vector2.Clamp(box.Center.XZ, map.Min, map.Max) != box.Center.XZ)
            {
                continue;
            }

            var stepsB = 1 + (int)((b - a).XZ.Length() * 1.5f);
            var stepsC = 1 + (int)((c - a).XZ.Length() * 1.5f);
            var isWall = MathF.Abs(Vector3.Cross(b - a, c - a).Y) < 1e-2f;
            var strength = Maths.Lerp(1, .4f, box.Min.Y / Waist) * (isWall ? 1.6f : 1);
            for (var u = 0; u <= stepsB; u++)
            {
                var alongB = (float)u / stepsB;
                for (var v = 0; v <= stepsC * (1 - alongB); v++)
                {
                    var at = (a + (b - a) * alongB + (c - a) * v / stepsC).XZ;
                    if (map.Contains(at))
                    {
                        ref var texel = ref cover[(int)at.Y * width + (int)at.X];
                        texel = MathF.Max(texel, strength);
                    }
                }
            }
        }
    }

    /// <summary>
    /// Blurs each line of the map where it lies. A line starts a <paramref name="lineStep"/> after the one before, and
    /// its texels are a <paramref name="step"/> apart. The last few texels that have been blurred are kept as they were,
    /// as the sum along the line still needs them.
    /// </summary>
    private static void BlurLines(Span<float> map, int lines, int length, int lineStep, int step)
    {
        Span<float> passed = stackalloc float[BlurRadius + 2];
        for (var line = 0; line < lines; line++)
        {
            var first = line * lineStep;
            var sum = 0f;
            for (var x = -BlurRadius; x < length; x++)
            {
                sum += x + BlurRadius < length ? map[first + ((x + BlurRadius) * step)] : 0;
                sum -= x > BlurRadius ? passed[(x - BlurRadius - 1) % passed.Length] : 0;
                if (x >= 0)
                {
                    passed[x % passed.Length] = map[first + (x * step)];
                    map[first + (x * step)] = sum / (2 * BlurRadius + 1);
                }
            }
        }
    }

    private static void Shine(Vector3[] light, int width, int height, Rect area, Pool pool)
    {
        var center = (pool.Center - area.Min) * TexelsPerUnit;
        var radius = pool.Radius * TexelsPerUnit;
        var color = pool.Color.ToVector().AsVector3() * 1.6f;
        for (var y = Math.Max(0, (int)(center.Y - radius)); y < Math.Min(height, center.Y + radius); y++)
        {
            for (var x = Math.Max(0, (int)(center.X - radius)); x < Math.Min(width, center.X + radius); x++)
            {
                light[y * width + x] += color * Maths.SmoothStep(radius, 0, Vector2.Distance(new(x, y), center));
            }
        }
    }

    private readonly record struct Obstacle(Mesh Mesh, Matrix4x4 Model);

    private readonly record struct Pool(Vector2 Center, float Radius, Color Color);
}
