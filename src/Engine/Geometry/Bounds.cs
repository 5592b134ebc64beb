/*
 * Stores a box as two opposite corners and derives centre, size and changed copies from them. The
 * methods expect Min not to exceed Max on any axis.
 */
namespace SizzleStreet.Engine;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public Vector3 Extents => Size / 2;

    public static Bounds Around(Vector3 center, Vector3 extents) => new(center - extents, center + extents);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    /// <summary>
    /// Clamping leaves only points within the box unchanged, faces included.
    /// </summary>
    public bool Contains(Vector3 point) => Vector3.Clamp(point, Min, Max) == point;

    /// <summary>The smallest such box around this one once it is moved, turned and scaled.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var e = Extents;
        // Absolute values add up each turned axis's reach: extents of 1 turned 45 degrees about Y
        // become about 1.41, 1 and 1.41.
        var extents = Vector4.Abs(matrix.X) * e.X + Vector4.Abs(matrix.Y) * e.Y + Vector4.Abs(matrix.Z) * e.Z;
        return Around(Vector3.Transform(Center, matrix), extents.AsVector3());
    }
}
