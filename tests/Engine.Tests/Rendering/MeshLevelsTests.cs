/*
 * Builds small meshes, has MeshLevels derive coarser ones and measures what was lost. The levels
 * form a chain through Coarser, from the finest to null, and the tests walk it to count and
 * compare them. WithLevels is tried on a ball and a flat sheet, and on a checkered floor it cannot
 * reduce; WithClusters is then tried on that same floor. The builders at the end share one layout,
 * six indices to a square, row by row, which Checkered relies on.
 */
namespace SizzleStreet.Engine.Tests.Rendering;

public sealed class MeshLevelsTests
{
    /// <summary>
    /// Shared by two tests, which only read it. The two errors ask for two coarser levels, three
    /// meshes in all.
    /// </summary>
    private static readonly Mesh s_ball = MeshLevels.WithLevels(Ball(48, 24), .01f, .04f);

    [Theory]
    [InlineData(100_000, 0)]
    [InlineData(150, 1)]
    [InlineData(20, 2)]
    [InlineData(.01f, 2)]
    public void TheLevelDrawnIsTheCoarsestWhoseLostDetailCoversNoMoreThanTheLimit(float pixelsPerMetre, int expected)
    {
        // The chain is laid out as a list so that the chosen mesh can be named by its place in it,
        // 0 being the finest.
        var levels = new List<Mesh>();
        for (var level = s_ball; level is not null; level = level.Coarser)
        {
            levels.Add(level);
        }

        var chosen = levels.IndexOf(MeshLevels.For(s_ball, pixelsPerMetre));

        Assert.Equal(3, levels.Count);
        Assert.Equal(expected, chosen);
        // Coarseness is a length, so times pixels per metre it gives the lost detail in pixels.
        // The finest level is let through whatever the product, since nothing finer could be drawn
        // instead.
        Assert.True(levels[chosen].Coarseness * pixelsPerMetre <= MeshLevels.LargestLostPixels || chosen == 0);
    }

    [Fact]
    public void EachLevelHasFewerTrianglesStraysNoFurtherThanItsErrorAndKeepsTheBones()
    {
        var (fine, middle, coarse) = (s_ball, s_ball.Coarser!, s_ball.Coarser!.Coarser!);

        Assert.True(middle.TriangleCount < fine.TriangleCount * .85f, $"{middle.TriangleCount} of {fine.TriangleCount}");
        Assert.True(coarse.TriangleCount < middle.TriangleCount * .85f);
        // The lower bound shows that a level which lost triangles also reports an error above
        // zero.
        Assert.InRange(middle.Coarseness, 1e-4f, .01f);
        Assert.InRange(coarse.Coarseness, middle.Coarseness, .04f);
        Assert.Equal(fine.BindPoses, coarse.BindPoses);
        foreach (var level in (Mesh[])[middle, coarse])
        {
            // Every corner is one of the ball's own, so its colour, weights and place on the surface are kept.
            Assert.Same(fine.Vertices, level.Vertices);
            var heights = level.Indices.Select(corner => level.Vertices[corner].Position.Y).ToArray();
            // The ball has radius 1, so a height of 2 means that both poles are still there.
            Assert.Equal(2, heights.Max() - heights.Min(), .001f);
            // Vertices are shared by the levels, so a saving shows only in how many different ones
            // the indices use.
            Assert.True(level.Indices.Distinct().Count() < fine.Indices.Distinct().Count());
        }
    }

    [Fact]
    public void AFlatSheetFoldsToAFewTrianglesWithoutOpeningAHoleOrCrossingItsSeamOrMaterials()
    {
        // Two halves with corners of their own along the seam, as patches are, and a material each.
        var (left, right) = (Sheet(0, 0), Sheet(8, 1));
        Vertex[] vertices = [.. left.Vertices, .. right.Vertices];
        // The right half's indices move up by the left's 289 vertices, to point into the joined
        // array.
        int[] indices = [.. left.Indices, .. right.Indices.Select(index => index + left.Vertices.Length)];
        var sheet = new Mesh("Sheet", vertices, indices, [0..left.Indices.Length, left.Indices.Length..]);

        var folded = MeshLevels.WithLevels(sheet, .001f).Coarser!;

        // The sheet has 2 * 16 * 16 * 2 = 1024 triangles, so fewer than 256 may remain.
        Assert.True(folded.TriangleCount < sheet.TriangleCount / 4, $"{folded.TriangleCount} of {sheet.TriangleCount}");
        Assert.Equal(2, folded.Submeshes.Length);
        foreach (var (submesh, bone) in (ReadOnlySpan<(int, ushort)>)[(0, 0), (1, 1)])
        {
            var corners = folded.Indices[folded.Submeshes[submesh]].ToArray();
            // Each half has a bone of its own, so a corner with the other bone would have crossed
            // the seam.
            Assert.All(corners, corner => Assert.Equal(bone, folded.Vertices[corner].Bone));
            // Each half is 8 by 8. A hole would make the area smaller than 64, and overlapping
            // triangles would make it larger.
            Assert.Equal(64, Area(folded, corners), .001f);
        }
    }

    /// <summary>
    /// Colour changes at the border of each square, so folding finds nothing to give up and the
    /// chain ends at the finest mesh.
    /// </summary>
    [Fact]
    public void ACheckeredFloorKeepsItsSquares() => Assert.Null(MeshLevels.WithLevels(Checkered(), .01f).Coarser);

    [Fact]
    public void ClustersSimplifyWhatFoldingCannotWithinTheirErrorAndOnTheFinestCorners()
    {
        var floor = Checkered();
        var levels = new List<Mesh>();
        // The empty set keeps no submesh back; the two numbers are the errors allowed for the two
        // coarser levels.
        for (var level = MeshLevels.WithClusters(floor, new HashSet<int>(), 1f, 2.5f); level is not null; level = level.Coarser)
        {
            levels.Add(level);
        }

        Assert.Equal(3, levels.Count);
        ReadOnlySpan<(Mesh, Mesh, float)> steps = [(levels[0], levels[1], 1f), (levels[1], levels[2], 2.5f)];
        foreach (var (finer, level, error) in steps)
        {
            Assert.True(
                level.TriangleCount < finer.TriangleCount * .85f, $"{level.TriangleCount} of {finer.TriangleCount}");
            // Sharing the vertices means that clusters pick existing corners and make no new ones.
            Assert.Same(floor.Vertices, level.Vertices);
            Assert.InRange(level.Coarseness, finer.Coarseness, error);

            // The floor is still whole, short of a strip along its edges no wider than the error.
            var area = Area(level, level.Indices.ToArray());
            // Four edges of 8 metres may each lose a strip as wide as the error: with an error of
            // 1 at least 64 - 32 = 32 must remain. The upper bound catches triangles that overlap.
            Assert.InRange(area, 64 - 4 * 8 * error, 64.001f);
            var xs = level.Indices.Select(corner => level.Vertices[corner].Position.X).ToArray();
            // Both ends may draw in by the error, so an error of 1 leaves a width of at least 6.
            Assert.InRange(xs.Max() - xs.Min(), 8 - 2 * error, 8);

            // Every point of the floor but its four corners has corners of both colours, so no triangle mixes them.
            var triangles = level.Indices.Chunk(3).ToArray();
            var plain = triangles.Count(t => t.Select(corner => level.Vertices[corner].Color).Distinct().Count() == 1);
            Assert.True(plain > triangles.Length * .9f, $"{plain} of {triangles.Length}");
        }
    }

    [Fact]
    public void AKeptSubmeshKeepsItsCornersWhileTheRestIsGathered()
    {
        // The same floor twice over, side by side, the second kept as it is.
        var floor = Checkered();
        var picture = floor.Vertices.Select(vertex => vertex with { Position = vertex.Position + new Vector3(8, 0, 0) });
        var count = floor.Vertices.Length;
        var both = new Mesh(
            "Floors",
            [.. floor.Vertices, .. picture],
            [.. floor.Indices, .. floor.Indices.Select(index => index + count)],
            [0..floor.Indices.Length, floor.Indices.Length..(2 * floor.Indices.Length)]);
        // The set names submeshes by index, so 1 is the second floor.
        var level = MeshLevels.WithClusters(both, new HashSet<int> { 1 }, 1f).Coarser!;

        Assert.True(level.Indices[level.Submeshes[0]].Length < floor.Indices.Length * .85f);
        // The indices can be compared as they are only while the level numbers its vertices as the
        // whole mesh does.
        Assert.Equal(both.Indices[both.Submeshes[1]], level.Indices[level.Submeshes[1]]);
    }

    /// <summary>The sheet with a patch for each colour, whose squares share the corners where they touch.</summary>
    private static Mesh Checkered()
    {
        var sheet = Sheet(0, 0);
        var vertices = new List<Vertex>();
        var indices = new List<int>();
        // Keyed by sheet corner and colour: squares of one colour share a vertex where they touch,
        // while a point between two colours gets one vertex for each.
        var cornerOf = new Dictionary<(int, bool), int>();
        for (var i = 0; i < sheet.Indices.Length; i++)
        {
            // i / 6 is the square and dividing by 16 gives its row. A square is white when column
            // and row are both even or both odd: square 1 is not (1 and 0), square 17 is (1 and
            // 1).
            var isWhite = i / 6 % 2 == i / 6 / 16 % 2;
            if (!cornerOf.TryGetValue((sheet.Indices[i], isWhite), out var corner))
            {
                cornerOf[(sheet.Indices[i], isWhite)] = corner = vertices.Count;
                var color = isWhite ? new Color32(255, 255, 255, 255) : new Color32(0, 160, 150, 255);
                vertices.Add(sheet.Vertices[sheet.Indices[i]] with { Color = color });
            }

            indices.Add(corner);
        }

        return new Mesh("Floor", [.. vertices], [.. indices]);
    }

    /// <summary>An eight-metre square in the floor, in sixteen by sixteen squares, all of it on one bone.</summary>
    private static Mesh Sheet(float x, ushort bone)
    {
        const int Cells = 16;
        var vertices = new List<Vertex>();
        var indices = new List<int>();
        // Sixteen squares need seventeen corners a side, hence the inclusive bounds; the last row
        // and column start no square.
        for (var row = 0; row <= Cells; row++)
        {
            for (var column = 0; column <= Cells; column++)
            {
                var position = new Vector3(x + column * 8f / Cells, 0, row * 8f / Cells);
                vertices.Add(new Vertex { Position = position, Normal = Vector3.Up, Bone = bone, SecondBone = bone });
                if (row < Cells && column < Cells)
                {
                    var corner = row * (Cells + 1) + column;
                    // Corner + Cells + 1 is the same column one row on. Both triangles wind so
                    // that their cross product points up, along the normal.
                    indices.AddRange(corner, corner + Cells + 1, corner + 1, corner + 1, corner + Cells + 1, corner + Cells + 2);
                }
            }
        }

        return new Mesh("Sheet", [.. vertices], [.. indices]);
    }

    /// <summary>A ball of radius 1 in rings and slices, with its poles on their own bone.</summary>
    private static Mesh Ball(int slices, int rings)
    {
        var vertices = new List<Vertex>();
        var indices = new List<int>();
        for (var ring = 0; ring <= rings; ring++)
        {
            // The last slice repeats the first one's positions with vertices of its own, so the
            // ball has a seam from pole to pole.
            for (var slice = 0; slice <= slices; slice++)
            {
                var (up, around) = (MathF.PI * ring / rings, 2 * MathF.PI * slice / slices);
                var normal = new Vector3(MathF.Sin(up) * MathF.Cos(around), MathF.Cos(up), MathF.Sin(up) * MathF.Sin(around));
                // With 24 rings, rings 0 to 5 around the upper pole are on bone 1 and the rest on
                // bone 0.
                var bone = (ushort)(ring < rings / 4 ? 1 : 0);
                vertices.Add(new Vertex { Position = normal, Normal = normal, Bone = bone, SecondBone = bone });
                if (ring < rings && slice < slices)
                {
                    var corner = ring * (slices + 1) + slice;
                    indices.AddRange(corner, corner + 1, corner + slices + 1, corner + 1, corner + slices + 2, corner + slices + 1);
                }
            }
        }

        return new Mesh("Ball", [.. vertices], [.. indices]) { BindPoses = [Matrix4x4.Identity, Matrix4x4.Identity] };
    }

    private static float Area(Mesh mesh, ReadOnlySpan<int> corners)
    {
        var area = 0f;
        for (var i = 0; i < corners.Length; i += 3)
        {
            var (a, b, c) = (mesh.Vertices[corners[i]].Position, mesh.Vertices[corners[i + 1]].Position,
                mesh.Vertices[corners[i + 2]].Position);
            // The cross product of two sides is twice the triangle's area. It is taken as a
            // length, so triangles facing opposite ways add up and do not cancel.
            area += Vector3.Cross(b - a, c - a).Length() / 2;
        }

        return area;
    }
}
