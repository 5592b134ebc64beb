using SizzleStreet.Engine.Desktop.OpenGl;

namespace SizzleStreet.Engine.Desktop.Drawing;

/// <summary>The depth of what the sun sees in a square around a point.</summary>
/// <param name="reach">Half the square's side.</param>
/// <param name="smallestCaster">The radius below which a thing is not worth its shadow.</param>
internal sealed unsafe class ShadowMap(Gpu gpu, TextureUnit unit, int size, float reach, float smallestCaster)
{
    private const float Depth = 150;

    private GpuTexture? _map;
    private Framebuffer? _target;

    /// <summary>From the world to the map's texture coordinates and depth.</summary>
    public Matrix4x4 FromWorld { get; private set; }

    public void Draw(List<IDrawable> drawables, Vector3 center, Quaternion sun, LayerMask layers)
    {
        _map ??= GpuTexture.Depth(size);
        _target ??= Framebuffer.DepthOnly(_map, size);

        // Moving by whole texels keeps the shadows' edges from crawling.
        var texel = 2 * reach / size;
        var snapped = sun * (Vector3.Round(sun.Inverted * center / texel) * texel);
        var view = View.Parallel(snapped, sun, new Vector3(reach, reach, Depth), layers, size);
        FromWorld = view.Matrix * Matrix4x4.CreateScale(.5f) * Matrix4x4.CreateTranslation(new Vector3(.5f));

        var triangles = gpu.Stats.Triangles;
        _target.Bind();
        Gpu.SetFrame(new FrameUniforms { ViewProjection = view.Matrix });
        Gl.SetMode(blends: false, testsDepth: true, writesDepth: true);
        Gl.Clear(Gl.DepthBufferBit);
        Gl.Enable(Gl.CullFace);
        Gl.Enable(Gl.PolygonOffsetFill);
        Gl.PolygonOffset(2.5f, 3);
        foreach (var drawable in drawables)
        {
            if (drawable is { CastsShadows: true, Material.IsTransparent: false } && drawable.Radius >= smallestCaster
                && layers.Includes(drawable.Layer) && view.Sees(drawable.Bounds))
            {
                var features = drawable.IsSkinned ? ShaderFeatures.Skinned : ShaderFeatures.None;
                drawable.Draw(gpu, gpu.Use("Depth", features), view);
            }
        }

        Gl.Disable(Gl.PolygonOffsetFill);
        gpu.Stats = gpu.Stats with { Triangles = triangles };
        _map.Bind(unit);
    }
}
