namespace SizzleStreet.Content.Kit;

/// <summary>Cuts flat outlines, concave or with holes, into triangles by clipping ears.</summary>
internal static class Polygon
{
    /// <summary>Positive for an outline that runs anticlockwise.</summary>
    public static float Area(IReadOnlyList<Vector2> outline) =>
        Enumerable.Range(0, outline.Count).Sum(i => Cross(outline[i], outline[(i + 1) % outline.Count])) / 2;

    /// <summary>The outline without repeated points, running in the asked direction.</summary>
    public static Vector2[] Wound(IReadOnlyList<Vector2> outline, bool anticlockwise)
    {
        var points = outline.Where((point, i) => Vector2.Distance(point, outline[(i + 1) % outline.Count]) > 1e-5f);
        return Area(outline) > 0 == anticlockwise ? [.. points] : [.. points.Reverse()];
    }

    public static bool Contains(IReadOnlyList<Vector2> outline, Vector2 point)
    {
        var inside = false;
        for (var i = 0; i < outline.Count; i++)
        {
            var (a, b) = (outline[i], outline[(i + 1) % outline.Count]);
            if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + (point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X))
            {
                inside = !inside;
            }
        }

        return inside;
    }

    /// <summary>
    /// Triangles of an anticlockwise outline followed by its clockwise holes, as indices into all their points.
    /// </summary>
    public static IEnumerable<(int A, int B, int C)> Triangulate(IReadOnlyList<Vector2[]> loops)
    {
        var points = loops.SelectMany(loop => loop).ToArray();
        var ring = JoinHoles(loops, points);
        for (int at = 0, misses = 0; ring.Count >= 3; at %= ring.Count)
        {
            var corner = (ring[(at + ring.Count - 1) % ring.Count], ring[at], ring[(at + 1) % ring.Count]);

            // An outline that crosses itself runs out of ears; clipping on regardless still covers it.
            if (misses > ring.Count || IsEar(points, ring, corner))
            {
                yield return corner;
                ring.RemoveAt(at);
                misses = 0;
            }
            else
            {
                at++;
                misses++;
            }
        }
    }

    /// <summary>Makes one ring of all the loops, by a slit from each hole to the nearest point in its sight.</summary>
    private static List<int> JoinHoles(IReadOnlyList<Vector2[]> loops, Vector2[] points)
    {
        var rings = loops.Select((loop, i) => Enumerable.Range(loops.Take(i).Sum(l => l.Length), loop.Length).ToList())
            .ToList();
        var ring = rings[0];
        foreach (var hole in rings.Skip(1).OrderByDescending(hole => hole.Max(index => points[index].X)))
        {
            var from = hole.IndexOf(hole.MaxBy(index => points[index].X));
            var start = points[hole[from]];
            var to = Enumerable.Range(0, ring.Count)
                .OrderBy(i => Vector2.DistanceSquared(points[ring[i]], start))
                .FirstOrDefault(i => points[ring[i]].X >= start.X
                    && ring.Count(index => index == ring[i]) == 1
                    && !rings.Any(other => Blocks(points, other, start, points[ring[i]])));
            ring.InsertRange(to + 1, [.. hole[from..], .. hole[..(from + 1)], ring[to]]);
        }

        return ring;
    }

    private static bool Blocks(Vector2[] points, List<int> ring, Vector2 from, Vector2 to) =>
        ring.Select((index, i) => (A: points[index], B: points[ring[(i + 1) % ring.Count]])).Any(edge =>
            Side(from, to, edge.A) * Side(from, to, edge.B) < 0
            && Side(edge.A, edge.B, from) * Side(edge.A, edge.B, to) < 0);

    private static bool IsEar(Vector2[] points, List<int> ring, (int A, int B, int C) corner)
    {
        var (a, b, c) = (points[corner.A], points[corner.B], points[corner.C]);
        if (Side(a, b, c) <= 0)
        {
            return false;
        }

        foreach (var index in ring)
        {
            var p = points[index];
            if (p != a && p != b && p != c && Side(a, b, p) >= 0 && Side(b, c, p) >= 0 && Side(c, a, p) >= 0)
            {
                return false;
            }
        }

        return true;
    }

    private static float Side(Vector2 from, Vector2 to, Vector2 point) => Cross(to - from, point - from);

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
