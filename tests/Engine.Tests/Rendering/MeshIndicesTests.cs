/*
 * Checks that a mesh stores its corner numbers in two bytes or more depending on its vertex count,
 * and that both forms read, slice and refuse bad numbers alike.
 */
namespace SizzleStreet.Engine.Tests.Rendering;

public sealed class MeshIndicesTests
{
    [Theory]
    [InlineData(3, true)]
    [InlineData(MeshIndices.MostShortVertices, true)]
    [InlineData(MeshIndices.MostShortVertices + 1, false)]
    public void CornersTakeTwoBytesWhileEveryVertexCanBeNumberedSo(int vertexCount, bool areShort)
    {
        // The highest vertex number is used twice, so a store too narrow for it would change the
        // values read back.
        int[] corners = [0, 1, vertexCount - 1, vertexCount - 1, 1, 2];

        var indices = new Mesh("Strip", new Vertex[vertexCount], corners).Indices;

        Assert.Equal(areShort, indices.AreShort);
        Assert.Equal(corners, indices.ToArray());
        Assert.Equal(corners[3..], indices[3..]);
        Assert.Equal(vertexCount - 1, indices[3..][0]);
        // The slice has three corners, so index 3 must throw although numbers are counted from its
        // own start.
        Assert.Throws<ArgumentOutOfRangeException>(() => indices[3..][3]);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(3)]
    [InlineData(70_000)]
    public void ACornerBeyondTheVerticesIsRefusedRatherThanCutShort(int corner) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => new Mesh("Bad", new Vertex[3], [0, 1, corner]));
}
