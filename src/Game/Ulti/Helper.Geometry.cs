namespace Ulti;

/// <summary>Directions, segments on the floor, and arcs.</summary>
public static partial class Helper
{
    private const float ArrivalDistance = .4f;
    private const float CurveSpacing = .3f;

    /// <summary>The squared distance.</summary>
    public static float DistanceSqrt(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b);

    public static Vector3 CustomNormalize(Vector3 vector)
    {
        var length = vector.Length();
        Log.Debug($"{length}");
        return length > 1e-5f ? vector / length : Vector3.Zero;
    }

    /// <returns>False, with no direction, when the two points are as good as one.</returns>
    public static bool CustomOutNormalize(Vector3 from, Vector3 to, out Vector3 direction) =>
        DistanceCustomOutNormalize(from, to, out direction) > ArrivalDistance;

    public static float DistanceCustomOutNormalize(Vector3 from, Vector3 to, out Vector3 direction)
    {
        var length = Vector3.Distance(from, to);
        direction = length > ArrivalDistance ? (to - from) / length : Vector3.Zero;
        return length;
    }

    /// <summary>Whether two segments cross when seen from above. Segments on one line always count.</summary>
    public static bool AreLinesIntersecting(Vector3 p1, Vector3 p2, Vector3 q1, Vector3 q2)
    {
        var (dp, dq, offset) = ((p2 - p1).XZ, (q2 - q1).XZ, (p1 - q1).XZ);
        var denominator = Vector2.Cross(dp, dq);
        var (alongP, alongQ) = (Vector2.Cross(dq, offset), Vector2.Cross(dp, offset));
        return denominator == 0
            ? alongP == 0 && alongQ == 0
            : alongP / denominator is >= 0 and <= 1 && alongQ / denominator is >= 0 and <= 1;
    }

    public static bool CheckIntersection(Vector3 previousPos, Vector3 currentPos, ReadOnlySpan<Vector3> points)
    {
        for (var i = 1; i < points.Length; i++)
        {
            if (AreLinesIntersecting(previousPos, currentPos, points[i - 1], points[i]))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Points along a cubic arc whose handles stand <paramref name="dis"/> above its ends.</summary>
    public static List<Vector3> FindBergenCurve(Vector3 start, Vector3 end, float dis)
    {
        var step = CurveSpacing / dis;
        var points = new List<Vector3>();
        for (var i = 1; i <= MathF.Floor(1 / step); i++)
        {
            var t = step * i;
            points.Add(Vector3.Lerp(start, end, t * t * (3 - 2 * t)) + Vector3.Up * (3 * t * (1 - t) * dis));
        }

        return points;
    }
}
