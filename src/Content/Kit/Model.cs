using System.Collections.Concurrent;
using System.Reflection;

namespace SizzleStreet.Content.Kit;

/// <summary>
/// Painted triangles, put together from <see cref="Shape"/>s. A model never changes: every operation gives a new one.
/// Its front is its +Z.
/// </summary>
internal partial class Model
{
    private static readonly ConcurrentDictionary<(MethodInfo Recipe, object? Variant), Lazy<Model>> s_shared = new();

    /// <summary>
    /// The largest errors, in metres, of the coarser levels that a shared model is given unless it brings its own. Each
    /// is only drawn where its error covers at most a pixel or two, so one list suits things of every size.
    /// </summary>
    private static readonly float[] s_sharedLevels = [.03f, .06f, .12f, .24f];

    /// <summary>Fewer triangles than this are cheap enough from anywhere.</summary>
    private const int FewestForLevels = 300;

    // Whichever is there holds the triangles: most models are only ever drawn, and should not be kept twice.
    private volatile Patch[]? _patches;
    private BakedModel? _baked;
    private float[] _levels = [];

    internal Model(params Patch[] patches) => _patches = patches;

    public static Model Empty { get; } = new();

    internal Patch[] Patches => _patches ?? _baked!.ToPatches();

    public Bounds Bounds => Patches.SelectMany(patch => patch.Vertices).Aggregate(
        new Bounds(Vector3.PositiveInfinity, Vector3.NegativeInfinity),
        (box, vertex) => box.Including(vertex.Position));

    public int TriangleCount => Patches.Sum(patch => patch.Indices.Length) / 3;

    /// <summary>What draws each submesh of <see cref="ToMesh"/>.</summary>
    public Material[] Materials => _patches is { } patches
        ? [.. patches.Select(patch => patch.Material ?? Material.Default).Distinct()]
        : [.. _baked!.Materials];

    public static Model Of(params IEnumerable<Model> parts) => new([.. parts.SelectMany(part => part.Patches)]);

    public static Model Repeat(int count, Func<int, Model> part) => Of(Enumerable.Range(0, count).Select(part));

    /// <summary>The triangles of a finished mesh, to build on or to picture.</summary>
    public static Model From(Mesh mesh, params Material[] materials) => new([
        .. mesh.Submeshes.Select((run, i) =>
            new Patch(mesh.Vertices, mesh.Indices[run].ToArray(), materials.ElementAtOrDefault(i) ?? materials.LastOrDefault())),
    ]);

    /// <summary>
    /// Runs a recipe once in the process and hands out the same model, and so the same mesh, ever after. Whatever
    /// the recipe depends on must be passed as its variant: <c>Model.Shared(() => Stool(seat), seat)</c>.
    /// </summary>
    public static Model Shared(Func<Model> recipe, object? variant = null) =>
        s_shared.GetOrAdd((recipe.Method, variant), new Lazy<Model>(() => WithSharedLevels(recipe()))).Value;

    /// <summary>The model as one mesh, made once, with a submesh for each of its <see cref="Materials"/>.</summary>
    public Mesh ToMesh(string name = "Model")
    {
        if (_patches is { } patches)
        {
            Interlocked.CompareExchange(ref _baked, new BakedModel(name, patches, [], _levels), null);
            _patches = null;
        }

        return _baked!.Mesh;
    }

    /// <summary>A mesh that follows bones, given each bone's matrix from the model's space into its own.</summary>
    public Mesh ToSkinnedMesh(string name, Matrix4x4[] bindPoses) => new BakedModel(name, Patches, bindPoses).Mesh;

    public MeshRenderer ToRenderer(string name = "Model", bool castsShadows = true) =>
        new() { Mesh = ToMesh(name), Materials = Materials, CastsShadows = castsShadows };

    /// <summary>A scene object that shows the model.</summary>
    public SceneObject Build(string name, bool castsShadows = true) =>
        new SceneObject(name).With(ToRenderer(name, castsShadows));

    /// <summary>
    /// The same model, whose mesh has a coarser level for each of the largest errors in metres, for a small thing that
    /// is often seen from afar. Any change to the model leaves them out.
    /// </summary>
    public Model WithLevels(params float[] largestErrors) => new(Patches) { _levels = largestErrors };

    /// <summary>Shared models are the ones seen many times and from anywhere.</summary>
    private static Model WithSharedLevels(Model model) =>
        model._levels.Length > 0 || model.TriangleCount < FewestForLevels ? model : model.WithLevels(s_sharedLevels);

    /// <summary>Changes every vertex.</summary>
    public Model Map(Converter<Vertex, Vertex> change) => MapPatches(patch => patch.Map(change));

    private Model MapPatches(Converter<Patch, Patch> change) => new(Array.ConvertAll(Patches, change));
}
