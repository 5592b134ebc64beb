/*
 * Patches are merged so that those sharing a material lie side by side, each material becoming one
 * submesh, while a record of where each patch went lets ToPatches cut the mesh apart again. The
 * constructor fixes one order of groups, and vertices, indices, submesh ranges and Materials all
 * follow it.
 */
namespace SizzleStreet.Content.Kit;

/// <summary>A model's patches merged into one mesh, from which they can be had back just as they were.</summary>
internal sealed class BakedModel
{
    /// <summary>
    /// Indexed by a patch's place in the constructor's array, not by merged order. The material is
    /// kept as given, so a null comes back as null although its submesh uses Material.Default.
    /// </summary>
    private readonly (Range Vertices, Range Indices, Material? Material)[] _places;

    /// <param name="levels">The largest errors of the mesh's coarser levels, if it has any.</param>
    public BakedModel(string name, Patch[] patches, Matrix4x4[] bindPoses, float[]? levels = null)
    {
        var groups = patches.Index().GroupBy(patch => patch.Item.Material ?? Material.Default).ToList();
        var vertices = new Vertex[patches.Sum(patch => patch.Vertices.Length)];
        var indices = new int[patches.Sum(patch => patch.Indices.Length)];
        var (vertexCount, indexCount) = (0, 0);
        _places = new (Range, Range, Material?)[patches.Length];
        foreach (var (number, patch) in groups.SelectMany(group => group))
        {
            var (firstVertex, firstIndex) = (vertexCount, indexCount);
            patch.Vertices.CopyTo(vertices, firstVertex);
            vertexCount += patch.Vertices.Length;
            foreach (var index in patch.Indices)
            {
                // Indices count from the patch's own first vertex, so with 100 vertices already
                // merged, 2 becomes 102. ToPatches subtracts the same start.
                indices[indexCount++] = firstVertex + index;
            }

            _places[number] = (firstVertex..vertexCount, firstIndex..indexCount, patch.Material);
        }

        var end = 0;
        // Each range starts where the last ended: groups of 30 and 12 indices give 0..30 and
        // 30..42.
        Range[] runs = [.. groups.Select(group => end..(end += group.Sum(patch => patch.Item.Indices.Length)))];
        Mesh = new Mesh(name, vertices, indices, runs) { BindPoses = bindPoses };
        if (levels is { Length: > 0 })
        {
            var pictures = groups.Index().Where(static group => group.Item.Key.Texture is not null);
            Mesh = MeshLevels.WithClusters(Mesh, pictures.Select(static group => group.Index).ToHashSet(), levels);
        }

        Materials = [.. groups.Select(group => group.Key)];
    }

    public Mesh Mesh { get; }

    /// <summary>One for each submesh.</summary>
    public IReadOnlyList<Material> Materials { get; }

    public Patch[] ToPatches() => Array.ConvertAll(_places, place => new Patch(
        Mesh.Vertices[place.Vertices],
        Array.ConvertAll(Mesh.Indices[place.Indices].ToArray(), index => index - place.Vertices.Start.Value),
        place.Material));
}
