using SizzleStreet.Engine.Desktop.OpenGl;

namespace SizzleStreet.Engine.Desktop.Drawing;

/// <summary>Draws the lit meshes in a view: the opaque from near to far, the transparent from far to near.</summary>
internal sealed class SurfacePass(Gpu gpu)
{
    private readonly List<(float Order, IDrawable Drawable)> _opaque = [];
    private readonly List<(float Order, IDrawable Drawable)> _transparent = [];

    /// <summary>The sun's shadow maps are drawn, and bound.</summary>
    public bool HasShadows { get; set; }

    /// <summary>
    /// The shadows fall on what is drawn. What is not under them is drawn with the same programs all the same, so
    /// that a driver that finishes a program for each use has fewer to finish.
    /// </summary>
    public bool ShadowsFall { get; set; } = true;

    public void Cull(Batcher batcher, in View view)
    {
        _opaque.Clear();
        _transparent.Clear();
        Cull(batcher.Props, view, behind: 0);

        // A batch of scenery surrounds the viewer, so its distance is 0 although it is mostly behind the props.
        Cull(batcher.Scenery, view, behind: 15);
    }

    public void DrawOpaque(in View view)
    {
        Gl.SetMode(blends: false, testsDepth: true, writesDepth: true);
        Draw(_opaque, view);
    }

    public void DrawTransparent(in View view)
    {
        Gl.SetMode(blends: true, testsDepth: true, writesDepth: false);
        Draw(_transparent, view);
    }

    private void Cull(List<IDrawable> drawables, in View view, float behind)
    {
        foreach (var drawable in drawables)
        {
            var bounds = drawable.Bounds;
            var distance = view.DistanceTo(bounds);
            if (!view.Layers.Includes(drawable.Layer) || !view.CanMakeOut(drawable.Radius, distance)
                || !view.Sees(bounds))
            {
                continue;
            }

            if (drawable.Material.IsTransparent)
            {
                _transparent.Add((-Vector3.Distance(view.Eye, bounds.Center), drawable));
            }
            else
            {
                _opaque.Add((distance + behind, drawable));
            }
        }
    }

    private void Draw(List<(float Order, IDrawable Drawable)> queue, in View view)
    {
        queue.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        foreach (var (_, drawable) in queue)
        {
            if (gpu.CanShow(drawable.Material.Texture))
            {
                drawable.Draw(gpu, Apply(drawable.Material, drawable.IsSkinned), view);
            }
        }
    }

    private ShaderProgram Apply(Material material, bool isSkinned)
    {
        var features = material.Coating is not null ? ShaderFeatures.Coated
            : material.Texture is not null ? ShaderFeatures.Textured
            : ShaderFeatures.None;
        features |= isSkinned ? ShaderFeatures.Skinned : ShaderFeatures.None;
        features |= HasShadows ? ShaderFeatures.Shadowed : ShaderFeatures.None;
        var program = gpu.Use("Surface", features);
        program.Set(Uniform.Color, material.Color.ToVector());
        program.Set(Uniform.Emission, material.Emission.ToVector());
        var isUnlit = material.IsUnlit ? 1 : 0;
        program.Set(Uniform.Params, new Vector4(material.Gloss, isUnlit, material.CoatingScale, ShadowsFall ? 0 : 1));
        if ((material.Coating ?? material.Texture) is { } texture)
        {
            var (scale, offset) = (material.TextureScale, material.TextureOffset);
            program.Set(Uniform.UvTransform, new Vector4(scale, offset.X, offset.Y));
            gpu.Bind(texture);
        }

        Gl.Switch(Gl.CullFace, !material.IsDoubleSided);
        return program;
    }
}
