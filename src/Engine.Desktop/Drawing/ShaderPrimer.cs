namespace SizzleStreet.Engine.Desktop.Drawing;

/// <summary>
/// Drivers finish a shader only when it first draws, which can take a tenth of a second. While a game's world is
/// hidden, this draws each kind of surface in a throwaway one, between the frames that are shown. It keeps to the
/// frames that nothing else waits for: those before the assets are made, and those after the scene has settled.
/// </summary>
internal sealed class ShaderPrimer
{
    /// <summary>A scene that has just been loaded starts up frame by frame, so those frames are left quick.</summary>
    private const int SettlingFrames = 5;

    private static readonly Mesh s_triangle = new("Sample", [Corner(0, 0), Corner(0, 1), Corner(1, 0)], [0, 1, 2])
    {
        BindPoses = [Matrix4x4.Identity],
    };

    // A software driver makes a shader anew for each way of sampling, and for sizes that are no power of two.
    private static readonly Texture s_tile = new("Sample tile", 4, 4, () => Blank(4)) { Repeats = true };
    private static readonly Texture s_sign = new("Sample sign", 3, 3, () => Blank(3));
    private static readonly Texture s_light = new("Sample light", 3, 3, () => Blank(3)) { HasMipmaps = false };
    private static readonly SkyFaces s_sky = new(s_tile, s_tile, s_tile, s_tile, s_tile, s_tile);

    /// <summary>The commonest come first.</summary>
    private readonly Queue<Func<SceneObject>> _samples = new([
        () => Solid(Material.Default),
        Skinned,
        () => Solid(new("Tiled") { Texture = s_tile }),
        () => Solid(new("Sign") { Texture = s_sign }),
        () => Solid(new("Glass") { IsTransparent = true }),
        () => Solid(Material.Default).With(new Outline()),
        () => Skinned().With(new Outline()),
        () => Solid(new("Coated") { Coating = s_tile }),
    ]);

    private int _framesWithCamera;

    /// <summary>Draws the next sample, if the game's own world is out of sight and nothing waits on this frame.</summary>
    public void Advance(World game, Action draw)
    {
        var scene = game.Get<RenderScene>();
        var isSpare = Camera.Main is null ? Scenes.AreLoadsHeld : ++_framesWithCamera > SettlingFrames;
        if (scene.IsWorldHidden && isSpare && _samples.TryDequeue(out var sample))
        {
            Draw(sample, scene.Quality, draw);
            game.MakeCurrent();
        }
    }

    private static void Draw(Func<SceneObject> sample, RenderQuality quality, Action draw)
    {
        using var stage = new World();
        RenderScene.Current.Quality = quality;
        Lighting.Current.Skybox.Faces = s_sky;
        Lighting.Current.Lightmap = new Lightmap(Rect.Unit, () => s_light);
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

    private static byte[] Blank(int size) => new byte[size * size * Texture.BytesPerPixel];
}
