using SizzleStreet.Engine.Desktop.OpenGl;

namespace SizzleStreet.Engine.Desktop.Drawing;

/// <summary>Draws the current world: shadows, the main camera, the overlay cameras, and the interface on top.</summary>
internal sealed unsafe class SceneRenderer
{
    private const float DuskSeconds = 1.5f;

    /// <summary>A hidden world is still drawn now and then, so that all is uploaded when it is unveiled.</summary>
    private const int HiddenFramesToADrawing = 8;

    private static readonly Lightmap s_noLightmap = new(Rect.Unit, () => new("Open sky", 1, 1, () => [0, 0, 0, 255]));

    private readonly Gpu _gpu = new();
    private readonly Batcher _batcher = new();
    private readonly ShadowPass _shadows;
    private readonly SurfacePass _surfaces;
    private readonly SkyPass _sky;
    private readonly OutlinePass _outlines;
    private readonly SpritePass _sprites;
    private readonly SmoothingPass _smoothing;
    private readonly RoomSight _rooms = new();
    private (Color Sky, Color Ground, float Glow, float Time)? _ambient;
    private Lightmap _lightmap = s_noLightmap;
    private int _hiddenFrames;

    /// <param name="shadowShrink">Divides the sides of the shadow maps.</param>
    public SceneRenderer(int shadowShrink = 1)
    {
        (_shadows, _surfaces, _sky) = (new ShadowPass(_gpu, shadowShrink), new SurfacePass(_gpu), new SkyPass(_gpu));
        (_outlines, _sprites) = (new OutlinePass(_gpu), new SpritePass(_gpu));
        _smoothing = new SmoothingPass(_gpu);

        // Alpha ends up saying how much of a pixel is opaque geometry, the only thing that has jagged edges.
        Gl.BlendFuncSeparate(Gl.One, Gl.OneMinusSrcAlpha, Gl.Zero, Gl.OneMinusSrcAlpha);
        Gl.DepthFunc(Gl.LessOrEqual);

        // The window's library switches this on in its own context, and the driver makes its shaders for the state
        // they sample in: a context of the renderer's own has to agree, to find them made.
        Gl.Enable(Gl.TextureCubeMapSeamless);
    }

    public FrameStats Stats => _gpu.Stats;

    /// <summary>The last frame drew a world that is hidden, which is the dearest kind of frame.</summary>
    public bool DrewHiddenWorld { get; private set; }

    /// <summary>
    /// The last frame does not count towards the hidden world's next drawing: that would otherwise finish in one frame
    /// the shaders that the samples spread over many.
    /// </summary>
    public void PutOffHiddenWorld() => _hiddenFrames = Math.Max(_hiddenFrames - 1, 0);

    /// <param name="isSample">A throwaway world, drawn after a frame of the hidden one.</param>
    public void Draw(Framebuffer target, bool isSample = false)
    {
        var scene = RenderScene.Current;
        _gpu.Stats = default;
        if (!isSample)
        {
            _hiddenFrames = scene.IsWorldHidden && Camera.Main is not null ? _hiddenFrames + 1 : 0;
            DrewHiddenWorld = _hiddenFrames > 0 && _hiddenFrames % HiddenFramesToADrawing == 0;
        }

        if (Camera.Main is { } camera && (isSample || _hiddenFrames % HiddenFramesToADrawing == 0))
        {
            DrawWorld(scene, camera, target);
        }
        else
        {
            Clear(target, Color.Black);
        }

        _sprites.DrawOverlay(scene.Overlay);
        _gpu.EndFrame();
    }

    private static void Clear(Framebuffer target, Color color)
    {
        target.Bind();
        Gl.DepthMask(1);
        Gl.ClearColor(color.R, color.G, color.B, 1);
        Gl.Clear(Gl.ColorBufferBit | Gl.DepthBufferBit | Gl.StencilBufferBit);
    }

    private void DrawWorld(RenderScene scene, Camera main, Framebuffer target)
    {
        var lighting = Lighting.Current;
        SwitchLightmap(lighting.Lightmap ?? s_noLightmap);
        var frame = Describe(lighting);
        _batcher.Update(scene.Renderers, main.CullingMask);
        _surfaces.HasShadows = scene.Quality.HasShadowMap && lighting.Sun is not null;
        _surfaces.ShadowsFall = true;
        if (_surfaces.HasShadows)
        {
            _shadows.Draw(_batcher, main, lighting.Sun!, ref frame);
        }

        BlobShadows.Add(scene, main.Transform.Position);
        var canvas = scene.Quality.SmoothsEdges ? _smoothing.CanvasFor(target) : target;
        Clear(canvas, lighting.FogColor);
        _gpu.Bind(_lightmap.Texture, TextureUnit.Lightmap);
        DrawCamera(scene, main, frame);

        // What is held in front of the eyes is lit evenly, wherever its holder stands.
        _surfaces.ShadowsFall = false;
        foreach (var camera in scene.Cameras)
        {
            if (camera.IsOverlay)
            {
                Gl.DepthMask(1);
                Gl.Clear(Gl.DepthBufferBit);
                DrawCamera(scene, camera, frame);
            }
        }

        if (canvas != target)
        {
            _smoothing.Resolve(target);
        }
    }

    /// <summary>The last map serves until the next one is baked.</summary>
    private void SwitchLightmap(Lightmap next)
    {
        if (next != _lightmap && _gpu.CanShow(next.Texture))
        {
            _gpu.Free(_lightmap.Texture);
            _lightmap = next;
        }
    }

    private void DrawCamera(RenderScene scene, Camera camera, FrameUniforms frame)
    {
        var view = camera.IsOverlay ? View.Of(camera) : View.Of(camera).Outside(scene.Rooms, _rooms);
        Gpu.SetFrame(frame with { ViewProjection = view.Matrix, Eye = new Vector4(view.Eye, 1) });
        _surfaces.Cull(_batcher, view);
        _surfaces.DrawOpaque(view);
        if (!camera.IsOverlay)
        {
            _sky.Draw(Lighting.Current.Skybox, camera);
        }

        _surfaces.DrawTransparent(view);
        _outlines.Draw(scene.Outlines, view);
        _sprites.DrawWorld(scene.Sprites, view);
    }

    private FrameUniforms Describe(Lighting lighting)
    {
        var (sky, ground, glow) = EaseAmbient(lighting.Probe);
        var area = _lightmap.Area;
        var sun = lighting.Sun;
        var fogDepth = MathF.Max(lighting.FogEnd - lighting.FogStart, 1);
        return new FrameUniforms
        {
            ToSun = new Vector4(-sun?.Transform.Forward ?? Vector3.Up, 0),
            SunColor = sun is null ? Vector4.Zero : (sun.Color * sun.Intensity).ToVector(),
            SkyLight = (sky * lighting.AmbientIntensity).WithAlpha(glow).ToVector(),
            GroundLight = (ground * lighting.AmbientIntensity).WithAlpha(lighting.ReflectionIntensity).ToVector(),
            FogColor = lighting.FogColor.ToVector(),
            FogRange = new Vector4(lighting.FogStart, 1 / fogDepth, lighting.FogEnabled ? lighting.FogDensity : 0, 0),
            LightmapArea = new Vector4(area.Min, 1 / area.Width, 1 / area.Height),
        };
    }

    /// <summary>The night's probe arrives at once while the sun is still setting, so it is faded in here.</summary>
    private (Color Sky, Color Ground, float Glow) EaseAmbient(AmbientProbe probe)
    {
        var last = _ambient ?? (probe.Sky, probe.Ground, probe.Glow, 0);
        var isDusk = probe.Glow > last.Glow && Time.Now >= last.Time;
        var t = isDusk ? 1 - MathF.Exp((last.Time - Time.Now) / DuskSeconds) : 1;
        var (sky, ground) = (Color.Lerp(last.Sky, probe.Sky, t), Color.Lerp(last.Ground, probe.Ground, t));
        var glow = float.Lerp(last.Glow, probe.Glow, t);
        _ambient = (sky, ground, glow, Time.Now);
        return (sky, ground, glow);
    }
}
