namespace SizzleStreet.Content.Kit;

internal partial class Model
{
    public Model Paint(Color color) => Map(vertex => vertex with { Color = color });

    /// <summary>A gradient from the model's bottom to its top.</summary>
    public Model Paint(Color bottom, Color top)
    {
        var (min, max) = Bounds;
        return Paint(p => bottom.Mix(top, Maths.InverseLerp(min.Y, max.Y, p.Y)));
    }

    /// <summary>Colours each vertex by its position; the colours blend between vertices.</summary>
    public Model Paint(Func<Vector3, Color> color) => Map(vertex => vertex with { Color = color(vertex.Position) });

    /// <summary>Colours each triangle by the position of its middle, for crisp stripes and checks.</summary>
    public Model PaintFaces(Func<Vector3, Color> color) => MapPatches(patch => patch.PerTriangle(corners =>
    {
        var paint = color(Patch.Middle(corners));
        foreach (ref var corner in corners)
        {
            corner = corner with { Color = paint };
        }
    }));

    /// <summary>Changes the colours that are already there.</summary>
    public Model Recolor(Func<Color, Color> change) =>
        Map(vertex => vertex with { Color = change(vertex.Color.ToColor()) });

    /// <summary>Darkens the model towards its bottom, which seats it on whatever it stands on.</summary>
    public Model Shade(float amount = .2f)
    {
        var (min, max) = Bounds;
        return Map(vertex => vertex with
        {
            Color = vertex.Color.ToColor().Darker(amount * Maths.InverseLerp(max.Y, min.Y, vertex.Position.Y)),
        });
    }

    /// <summary>How shiny the surface is, from 0 to 1.</summary>
    public Model Gloss(float amount = 1) => Map(vertex => vertex with { Gloss = ToByte(amount) });

    /// <summary>How brightly the surface shines by itself at night, from 0 to 1.</summary>
    public Model Glow(float amount = 1) => Map(vertex => vertex with { Glow = ToByte(amount) });

    /// <summary>How far the surface ignores light and shade, by day too, from 0 to 1.</summary>
    public Model Unlit(float amount = 1) => Map(vertex => vertex with { Unlit = ToByte(amount) });

    /// <summary>Draws the model with a material of its own, which costs a draw call.</summary>
    public Model With(Material material) => MapPatches(patch => patch with { Material = material });

    /// <summary>Covers the model with a repeating material, laid on along whichever axis each face looks.</summary>
    public Model Tiled(Material material, float repeat) => With(material).Map(vertex =>
    {
        var (p, facing) = (vertex.Position / repeat, Vector3.Abs(vertex.Normal));
        var upright = new Vector2(facing.X > facing.Z ? p.Z : p.X, -p.Y);
        return vertex with { Uv = facing.Y > MathF.Max(facing.X, facing.Z) ? p.XZ : upright };
    });

    private static byte ToByte(float share) => (byte)(Maths.Clamp01(share) * 255 + .5f);
}
