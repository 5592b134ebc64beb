/*
 * Checks what a vertex gives back for the normal put into it: close to it but not exact, and
 * limited to -1 to 1 on each axis.
 */
namespace SizzleStreet.Engine.Tests.Rendering;

public sealed class VertexTests
{
    /// <summary>
    /// The zero vector is among them because it must come back as zero, not be given some
    /// direction.
    /// </summary>
    public static TheoryData<Vector3> Normals =>
    [
        Vector3.UnitX, -Vector3.UnitY, Vector3.UnitZ, Vector3.Zero,
        Vector3.Normalize(new Vector3(-1, 2, -3)), Vector3.Normalize(new Vector3(.001f, -1, .5f)),
    ];

    [Theory]
    [MemberData(nameof(Normals))]
    public void A_normal_comes_back_as_it_was_put_within_a_tenth_of_a_degree(Vector3 normal)
    {
        var vertex = new Vertex { Position = new Vector3(1, 2, 3), Normal = normal, Uv = new Vector2(4, 5) };

        Assert.Equal(normal.X, vertex.Normal.X, tolerance: 1 / 1000f);
        Assert.Equal(normal.Y, vertex.Normal.Y, tolerance: 1 / 1000f);
        Assert.Equal(normal.Z, vertex.Normal.Z, tolerance: 1 / 1000f);
        // Position and texture coordinates are compared exactly, unlike the normal.
        Assert.Equal((new Vector3(1, 2, 3), new Vector2(4, 5)), (vertex.Position, vertex.Uv));
    }

    [Fact]
    public void A_normal_that_is_too_long_is_cut_short_on_each_axis()
    {
        var vertex = new Vertex { Normal = new Vector3(3, -2, .5f) };

        // Each axis is limited by itself, so the direction changes: scaling to length 1 would give
        // about (.82, -.55, .14) instead.
        Assert.Equal(0, Vector3.Distance(new Vector3(1, -1, .5f), vertex.Normal), tolerance: 1 / 1000f);
    }
}
