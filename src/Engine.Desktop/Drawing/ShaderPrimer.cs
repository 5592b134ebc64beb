using System.Diagnostics;
using SizzleStreet.Engine.Desktop.OpenGl;

namespace SizzleStreet.Engine.Desktop.Drawing;

/// <summary>
/// Drivers finish a shader only when it first draws, which can take a tenth of a second. While a game's world is
/// hidden, this draws each kind of surface in a throwaway one, between the frames that are shown. It keeps to the
/// frames that nothing else waits for: those before the assets are made, and those after the scene has settled.
/// </summary>
/// <remarks>
/// Contexts of their own draw the same samples at once on other cores. A driver that keeps the shaders it makes on
/// disk then makes them again from there for the window in a fraction of the time, so each sample here waits until
/// one of them has drawn it.
/// </remarks>
internal sealed unsafe class ShaderPrimer : IDisposable
{
    /// <summary>A scene that has just been loaded starts up frame by frame, so those frames are left quick.</summary>
    private const int SettlingFrames = 5;

    /// <summary>A sample drawn as quickly as this found its shaders on disk, kept from an earlier start.</summary>
    private const double MadeSampleMilliseconds = 40;

    /// <summary>How long the hidden world waits at most for the other cores, which a busy machine may hold up.</summary>
    private const int MostFramesPutOff = 10;

    /// <summary>
    /// A software driver makes a shader for whether each side of a texture is a power of two, and not for its size:
    /// the other cores' shadow maps are this much smaller, and their windows tiny.
    /// </summary>
    private const int ShadowShrink = 256;

    private static readonly Mesh s_triangle = new("Sample", [Corner(0, 0), Corner(0, 1), Corner(1, 0)], [0, 1, 2])
    {
        BindPoses = [Matrix4x4.Identity],
    };

    private readonly Kit _kit = new();
    private readonly Func<SceneObject>[] _samples;
    private readonly Task? _aside;
    private readonly bool[] _isDrawnAside;
    private int _takenAside;
    private int _next;
    private int _framesWithCamera;
    private int _framesPutOff;
    private bool _hasWarned;

    /// <param name="side">The kind of context that the other cores open, if any.</param>
    /// <param name="cores">How many other cores draw samples.</param>
    public ShaderPrimer(SideContext.Kind? side, int cores, RenderQuality quality)
    {
        _samples = Samples(_kit);
        _isDrawnAside = new bool[_samples.Length];
        if (side is { } kind && cores > 0)
        {
            _aside = Task.WhenAll(Enumerable.Range(0, cores).Select(_ =>
                Task.Factory.StartNew(() => DrawAside(kind, quality), TaskCreationOptions.LongRunning)));
        }
    }

    /// <summary>A side as short as can be that is a power of two if the window's side is one.</summary>
    public static int Miniature(int side) => BitOperations.IsPow2(side) ? 4 : 3;

    /// <summary>Draws the next sample, if the game's own world is out of sight and nothing waits on this frame.</summary>
    /// <param name="putOff">
    /// Keeps the last frame from counting towards the hidden world's next drawing. A sample that is drawn here first
    /// makes that frame full enough, and one that the other cores are still drawing is worth waiting for.
    /// </param>
    public void Advance(World game, Action draw, Action putOff)
    {
        if (_aside is { IsFaulted: true } && !_hasWarned)
        {
            // Nothing is lost but time: what the other cores have not drawn is drawn here.
            Log.Warning($"The shaders could not be made on other cores: {_aside.Exception.InnerException?.Message}");
            _hasWarned = true;
        }

        var scene = game.Get<RenderScene>();
        var isSpare = Camera.Main is null ? Scenes.AreLoadsHeld : ++_framesWithCamera > SettlingFrames;
        if (!scene.IsWorldHidden || !isSpare || _next == _samples.Length)
        {
            return;
        }

        var isDrawnAside = Volatile.Read(ref _isDrawnAside[_next]);
        if (isDrawnAside || _aside is null or { IsCompleted: true })
        {
            if (!isDrawnAside)
            {
                putOff();
            }

            Draw(_kit, _samples[_next++], scene.Quality, draw);
            game.MakeCurrent();
        }
        else if (Camera.Main is not null && ++_framesPutOff <= MostFramesPutOff)
        {
            putOff();
        }
    }

    /// <summary>Has the other cores stop after the samples they are drawing, and waits for them to let go.</summary>
    public void Dispose()
    {
        Interlocked.Exchange(ref _takenAside, _samples.Length);
        try
        {
            _aside?.Wait(TimeSpan.FromSeconds(5));
        }
        catch (AggregateException)
        {
            // Already reported, or not worth reporting on the way out.
        }
    }

    /// <summary>Takes the samples in turn with the other cores, on a kit of its own.</summary>
    private void DrawAside(SideContext.Kind kind, RenderQuality quality)
    {
        using (var side = SideContext.TryOpen(kind))
        {
            if (side is null || !side.MakeCurrent())
            {
                return;
            }

            var kit = new Kit();
            var samples = Samples(kit);
            var renderer = new SceneRenderer(ShadowShrink);
            var target = Framebuffer.Window(side.Width, side.Height);
            var isFirst = true;
            for (var i = Interlocked.Increment(ref _takenAside) - 1; i < samples.Length;
                 i = Interlocked.Increment(ref _takenAside) - 1)
            {
                var start = Stopwatch.GetTimestamp();
                Draw(kit, samples[i], quality, () => renderer.Draw(target, isSample: true));
                Volatile.Write(ref _isDrawnAside[i], true);

                // The first also sets the context up. After it, a quick one was on disk already: so is the rest.
                if (!isFirst && Stopwatch.GetElapsedTime(start).TotalMilliseconds < MadeSampleMilliseconds)
                {
                    Interlocked.Exchange(ref _takenAside, samples.Length);
                }

                isFirst = false;
            }

            Gl.Finish();
        }

        // Making shaders is the greediest work of all, and this thread's part of the heap would be kept otherwise.
        NativeHeap.GiveBack();
    }

    /// <summary>What the next play needs first comes first; the outlines wait for the crosshair.</summary>
    private static Func<SceneObject>[] Samples(Kit kit) =>
    [
        () => Solid(Material.Default),
        Skinned,
        .. kit.Pictures.Select(picture => (Func<SceneObject>)(() => Solid(new("Picture") { Texture = picture }))),
        () => Solid(new("Glass") { IsTransparent = true }),
        () => Solid(new("Coated") { Coating = kit.Pictures[0] }),
        () => Solid(Material.Default).With(new Outline()),
        () => Skinned().With(new Outline()),
    ];

    private static void Draw(Kit kit, Func<SceneObject> sample, RenderQuality quality, Action draw)
    {
        using var stage = new World();
        RenderScene.Current.Quality = quality;
        Lighting.Current.Skybox.Faces = kit.Sky;
        Lighting.Current.Lightmap = new Lightmap(Rect.Unit, () => kit.Light);
        Scenes.Active.Add(new SceneObject("Stage").Holding(
            new SceneObject("Sun").Turned(pitch: 45).With(new Light()),
            new SceneObject("Eye").With(new Camera()),
            sample().At(z: 3)));
        stage.Step(0, draw);
    }

    private static SceneObject Solid(Material material) =>
        new SceneObject("Solid").With(new MeshRenderer { Mesh = s_triangle, Material = material });

    private static SceneObject Skinned()
    {
        var body = new SceneObject("Skinned");
        return body.With(new SkinnedMeshRenderer { Mesh = s_triangle, Bones = [body.Transform] });
    }

    private static Vertex Corner(float x, float y) => new() { Position = new(x, y, 0), Normal = -Vector3.UnitZ };

    /// <summary>
    /// The pictures that the samples are drawn with. Each core has its own, as an upload lets go of a picture's pixels.
    /// </summary>
    private sealed class Kit
    {
        public Kit() => Sky = new(Pictures[0], Pictures[0], Pictures[0], Pictures[0], Pictures[0], Pictures[0]);

        /// <summary>
        /// A software driver makes a shader anew for each way of sampling, and for each side that is no power of two.
        /// </summary>
        public Texture[] Pictures { get; } =
        [
            new("Sample tile", 4, 4, () => Blank(4, 4)) { Repeats = true },
            new("Sample square", 4, 4, () => Blank(4, 4)),
            new("Sample strip", 3, 4, () => Blank(3, 4)),
            new("Sample banner", 4, 3, () => Blank(4, 3)),
            new("Sample sign", 3, 3, () => Blank(3, 3)),
        ];

        public Texture Light { get; } = new("Sample light", 3, 3, () => Blank(3, 3)) { HasMipmaps = false };

        public SkyFaces Sky { get; }

        private static byte[] Blank(int width, int height) => new byte[width * height * Texture.BytesPerPixel];
    }
}
