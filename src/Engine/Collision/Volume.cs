using Jitter2.Collision;
using Jitter2.LinearMath;

namespace SizzleStreet.Engine.Collision;

/// <summary>
/// A shape in world space: a box grown by a radius. A plain box has no radius, a sphere's box is a point and a
/// capsule's is a line, so one set of queries serves all three.
/// </summary>
internal readonly record struct Volume(Vector3 Center, Quaternion Rotation, Vector3 HalfSize, float Radius)
    : ISupportMappable
{
    private const float Touching = 1e-4f;
    private const float Thinnest = 1e-3f;
    private const int Bisections = 18;
    private const int SweepSteps = 16;

    public static Volume Capsule(Vector3 bottom, Vector3 top, float radius)
    {
        var axis = top - bottom;
        var rotation = axis.X == 0 && axis.Z == 0 ? Quaternion.Identity : Quaternion.FromTo(Vector3.Up, axis);
        return new Volume((bottom + top) / 2, rotation, Vector3.Up * axis.Length() / 2, radius);
    }

    /// <summary>False for a shape scaled away to nothing or placed at no real position.</summary>
    public bool HasBody =>
        HalfThickness >= Thinnest && float.IsFinite(Center.Length() + Rotation.Length() + HalfSize.Length());

    /// <summary>Half the shape's extent across its thinnest side.</summary>
    public float HalfThickness => MathF.Min(HalfSize.X, MathF.Min(HalfSize.Y, HalfSize.Z)) + Radius;

    public Bounds Bounds
    {
        get
        {
            var reach = Vector3.Abs(Vector3.Transform(HalfSize * Vector3.UnitX, Rotation))
                + Vector3.Abs(Vector3.Transform(HalfSize * Vector3.Up, Rotation))
                + Vector3.Abs(Vector3.Transform(HalfSize * Vector3.UnitZ, Rotation))
                + new Vector3(Radius);
            return new Bounds(Center - reach, Center + reach);
        }
    }

    private bool IsRound => Radius > 0;

    public Volume MovedBy(Vector3 offset) => this with { Center = Center + offset };

    /// <summary>The point of this shape nearest to <paramref name="point"/>; the point itself when inside.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        var local = ToLocal(point);
        var away = local - ClampToCore(local);
        var distance = away.Length();
        return distance <= Radius ? point : point - Vector3.Transform(away * (1 - Radius / distance), Rotation);
    }

    public bool Overlaps(in Volume other)
    {
        if (IsRound)
        {
            return CoreOffsetFrom(other, out _).Length() < Radius + other.Radius;
        }

        return other.IsRound
            ? other.Overlaps(this)
            : NarrowPhase.Overlap(this, other, Rotation, other.Rotation, Center, other.Center);
    }

    /// <summary>
    /// The gap between this sphere or capsule and <paramref name="other"/>, negative when they overlap, with the
    /// direction in which it widens fastest.
    /// </summary>
    public float GapTo(in Volume other, out Vector3 away)
    {
        var offset = CoreOffsetFrom(other, out _);
        var distance = offset.Length();
        if (distance > Touching)
        {
            away = offset / distance;
            return distance - Radius - other.Radius;
        }

        NarrowPhase.MprEpa(
            other, this, other.Rotation, Rotation, other.Center, Center,
            out _, out _, out var normal, out var depth);
        away = normal;
        return -depth;
    }

    /// <summary>
    /// Slides this sphere or capsule along a unit direction until it meets <paramref name="other"/>. Misses a shape
    /// that it starts inside.
    /// </summary>
    public bool Sweep(in Volume other, Vector3 direction, float reach, out Impact impact)
    {
        // The gap is a convex function of the distance travelled, so stepping along its tangent never overshoots.
        impact = default;
        float travelled = 0;
        for (var step = 0; step < SweepSteps; step++)
        {
            var offset = MovedBy(direction * travelled).CoreOffsetFrom(other, out var onCore);
            var distance = offset.Length();
            var gap = distance - Radius - other.Radius;
            if (distance < Touching || (step == 0 && gap < -Thinnest))
            {
                return false;
            }

            var normal = offset / distance;
            var closing = -Vector3.Dot(normal, direction);
            if (closing < Touching || travelled + gap / closing > reach)
            {
                return false;
            }

            impact = new Impact(onCore + normal * other.Radius, normal, travelled);
            if (gap < Touching)
            {
                break;
            }

            travelled += gap / closing;
        }

        return true;
    }

    /// <summary>Where a ray enters this shape. Misses when it starts inside.</summary>
    public bool Raycast(Ray ray, float reach, out Impact impact)
    {
        impact = default;
        if (ClosestPoint(ray.Origin) == ray.Origin
            || !NarrowPhase.RayCast(
                this, Rotation, Center, ray.Origin, ray.Direction, out var along, out var normal))
        {
            return false;
        }

        impact = new Impact(ray.Origin + ray.Direction * along, normal, along);
        return along <= reach;
    }

    void ISupportMappable.SupportMap(in JVector direction, out JVector result)
    {
        Vector3 towards = direction;
        var corner = Vector3.CopySign(HalfSize, towards);
        result = IsRound && towards != Vector3.Zero ? corner + Vector3.Normalize(towards) * Radius : corner;
    }

    void ISupportMappable.GetCenter(out JVector point) => point = JVector.Zero;

    /// <summary>The shortest vector from the other shape's inner box to this round shape's inner line.</summary>
    private Vector3 CoreOffsetFrom(in Volume other, out Vector3 onCore)
    {
        var half = Vector3.Transform(HalfSize, Rotation);
        var from = other.ToLocal(Center - half);
        var to = other.ToLocal(Center + half);
        var line = to - from;
        for (var i = 0; i < Bisections && from != to; i++)
        {
            var middle = (from + to) / 2;
            var receding = Vector3.Dot(middle - other.ClampToCore(middle), line) >= 0;
            (from, to) = receding ? (from, middle) : (middle, to);
        }

        var nearest = other.ClampToCore(from);
        onCore = other.Center + Vector3.Transform(nearest, other.Rotation);
        return Vector3.Transform(from - nearest, other.Rotation);
    }

    private Vector3 ToLocal(Vector3 point) => Vector3.Transform(point - Center, Rotation.Inverted);

    private Vector3 ClampToCore(Vector3 local) => Vector3.ClampNative(local, -HalfSize, HalfSize);
}
