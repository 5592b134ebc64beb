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

    private Mesh? _mesh;

    internal Model(params Patch[] patches) => Patches = patches;

    public static Model Empty { get; } = new();

    internal Patch[] Patches { get; }

    public Bounds Bounds => Patches.SelectMany(patch => patch.Vertices).Aggregate(
        new Bounds(Vector3.PositiveInfinity, Vector3.NegativeInfinity),
        (box, vertex) => box.Including(vertex.Position));

    public int TriangleCount => Patches.Sum(patch => patch.Indices.Length) / 3;

    /// <summary>What draws each submesh of <see cref="ToMesh"/>.</summary>
    public Material[] Materials => [.. Patches.Select(patch => patch.Material ?? Material.Default).Distinct()];

    public static Model Of(params IEnumerable<Model> parts) => new([.. parts.SelectMany(part => part.Patches)]);

    public static Model Repeat(int count, Func<int, Model> part) => Of(Enumerable.Range(0, count).Select(part));

    /// <summary>The triangles of a finished mesh, to build on or to picture.</summary>
    public static Model From(Mesh mesh, params Material[] materials) => new([
        .. mesh.Submeshes.Select((run, i) =>
            new Patch(mesh.Vertices, mesh.Indices[run], materials.ElementAtOrDefault(i) ?? materials.LastOrDefault())),
    ]);

    /// <summary>
    /// Runs a recipe once in the process and hands out the same model, and so the same mesh, ever after. Whatever
    /// the recipe depends on must be passed as its variant: <c>Model.Shared(() => Stool(seat), seat)</c>.
    /// </summary>
    public static Model Shared(Func<Model> recipe, object? variant = null) =>
        s_shared.GetOrAdd((recipe.Method, variant), new Lazy<Model>(recipe)).Value;

    /// <summary>The model as one mesh, made once, with a submesh for each of its <see cref="Materials"/>.</summary>
    public Mesh ToMesh(string name = "Model") => LazyInitializer.EnsureInitialized(ref _mesh, () => Bake(name, []));

    /// <summary>A mesh that follows bones, given each bone's matrix from the model's space into its own.</summary>
    public Mesh ToSkinnedMesh(string name, Matrix4x4[] bindPoses) => Bake(name, bindPoses);

    public MeshRenderer ToRenderer(string name = "Model", bool castsShadows = true) =>
        new() { Mesh = ToMesh(name), Materials = Materials, CastsShadows = castsShadows };

    /// <summary>A scene object that shows the model.</summary>
    public SceneObject Build(string name, bool castsShadows = true) =>
        new SceneObject(name).With(ToRenderer(name, castsShadows));

    /// <summary>Changes every vertex.</summary>
    public Model Map(Converter<Vertex, Vertex> change) => MapPatches(patch => patch.Map(change));

    private Model MapPatches(Converter<Patch, Patch> change) => new(Array.ConvertAll(Patches, change));

    private Mesh Bake(string name, Matrix4x4[] bindPoses)
    {
        var groups = Patches.GroupBy(patch => patch.Material ?? Material.Default).ToList();
        var merged = Patch.Merge(groups.SelectMany(group => group));
        var end = 0;
        Range[] runs = [.. groups.Select(group => end..(end += group.Sum(patch => patch.Indices.Length)))];
        return new Mesh(name, merged.Vertices, merged.Indices, runs) { BindPoses = bindPoses };
    }
}
