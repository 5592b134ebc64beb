/*
 * Turns flat outlines with holes into solids of a given depth, or into sheets without thickness.
 * Loops settles the direction and order of the points, Polygon.Triangulate returns indices into
 * that order, and Fill must add the points in the same order for them to hold. Extrude
 * triangulates once, and Prism builds the solid anew for each bevel.
 */
namespace SizzleStreet.Content.Kit;

internal sealed partial class Shape
{
    /// <summary>An outline in the XY plane, concave or not and in either direction, given a depth along Z.</summary>
    public static Shape Extrude(IReadOnlyList<Vector2> outline, float depth, params IReadOnlyList<Vector2>[] holes)
    {
        var loops = Loops(outline, holes);
        var triangles = Polygon.Triangulate(loops).ToArray();
        // The constructor runs this at once with no bevel. The cap keeps the front and back edges
        // from crossing: a depth of 1 allows .5.
        return new Shape((bevel, steps) => Prism(loops, triangles, depth, MathF.Min(bevel, depth / 2), steps));
    }

    /// <summary>An outline of (x, z) points lying level, given a height.</summary>
    public static Model Slab(IReadOnlyList<Vector2> outline, float height, float bevel = 0) =>
        Extrude(outline, height).Bevel(bevel).Turn(x: 90);

    /// <summary>A filled outline without thickness that faces +Z: the cheapest way to a detail on a surface.</summary>
    public static Model Flat(IReadOnlyList<Vector2> outline, params IReadOnlyList<Vector2>[] holes)
    {
        var loops = Loops(outline, holes);
        var builder = new PatchBuilder();
        Fill(builder, loops.SelectMany(loop => loop), Polygon.Triangulate(loops), 0, Vector3.UnitZ);
        return new Model(builder.Finish());
    }

    /// <summary>A level circle that faces up.</summary>
    public static Model Disc(float radius, int segments = RoundSegments) =>
        Flat(Contour.Circle(radius, segments)).Turn(x: -90);

    /// <summary>
    /// Rim takes the right of a line as outside, so clockwise holes get normals pointing into their
    /// opening.
    /// </summary>
    private static Vector2[][] Loops(IReadOnlyList<Vector2> outline, IReadOnlyList<Vector2>[] holes) =>
        [Polygon.Wound(outline, anticlockwise: true), .. holes.Select(h => Polygon.Wound(h, anticlockwise: false))];

    private static Patch Prism(Vector2[][] loops, (int, int, int)[] triangles, float depth, float bevel, int steps)
    {
        var builder = new PatchBuilder();
        var rims = Array.ConvertAll(loops, loop => Rim.Along(loop, closed: true));
        // A sharp corner has two rims; the triangles count it once.
        var face = rims.SelectMany(rim => rim.DistinctBy(p => p.Point)).Select(p => p.Point - p.Mitre * bevel).ToList();
        Fill(builder, face, triangles, depth / 2, Vector3.UnitZ);
        Fill(builder, face, triangles, -depth / 2, -Vector3.UnitZ);

        // Without a bevel, two rows suffice, and steps, which may be 0, is never divided by.
        var perEdge = bevel > 0 ? steps + 1 : 1;
        foreach (var rim in rims)
        {
            var first = builder.Count;
            for (var row = 0; row < 2 * perEdge; row++)
            {
                var front = row >= perEdge;
                // With one step, rise runs -1, 0, 0, 1 and spread 0, 1, 1, 0, from the inset back
                // edge to the inset front edge.
                var (rise, spread) = float.SinCosPi(bevel > 0 ? ((front ? row - 1f : row) / steps - 1) / 2 : 0);
                var z = (front ? 1 : -1) * (depth / 2 - bevel) + rise * bevel;
                foreach (var (point, normal, mitre) in rim)
                {
                    builder.Add(new Vector3(point - mitre * bevel * (1 - spread), z), new(normal * spread, rise));
                }
            }

            // Joins everything since first, so it must precede the next rim's vertices.
            builder.JoinRows(first, rim.Count, closed: true);
        }

        return builder.Finish();
    }

    private static void Fill(
        PatchBuilder builder, IEnumerable<Vector2> points, IEnumerable<(int, int, int)> faces, float z, Vector3 normal)
    {
        var first = builder.Count;
        foreach (var point in points)
        {
            builder.Add(new Vector3(point, z), normal);
        }
        // Triangle winds by the normals, so both faces can share one list.
        foreach (var (a, b, c) in faces)
        {
            builder.Triangle(first + a, first + b, first + c);
        }
    }
}
