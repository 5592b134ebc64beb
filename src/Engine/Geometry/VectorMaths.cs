namespace SizzleStreet.Engine;

/// <summary>Directions of the left-handed world, and vector operations that never yield NaN.</summary>
public static class VectorMaths
{
    private const float Tiny = 1e-12f;

    extension(Vector3 vector)
    {
        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Down => -Vector3.UnitY;

        public static Vector3 Right => Vector3.UnitX;

        public static Vector3 Forward => Vector3.UnitZ;

        /// <summary>Of length 1, or zero for a vector without a direction.</summary>
        public Vector3 Normalized => vector.LengthSquared() > Tiny ? Vector3.Normalize(vector) : Vector3.Zero;

        /// <summary>Without its height.</summary>
        public Vector3 Flat => vector with { Y = 0 };

        public Vector2 XY => new(vector.X, vector.Y);

        public Vector2 XZ => new(vector.X, vector.Z);

        public Vector3 ClampLength(float max) => vector.LengthSquared() > max * max ? vector.Normalized * max : vector;

        public Vector3 ProjectOnPlane(Vector3 unitNormal) => vector - unitNormal * Vector3.Dot(vector, unitNormal);

        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) =>
            Vector3.Distance(from, to) <= maxStep ? to : from + (to - from).Normalized * maxStep;

        /// <summary>In degrees, from 0 to 180.</summary>
        public static float Angle(Vector3 a, Vector3 b) =>
            MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * Maths.ToDegrees;

        /// <summary>
        /// The direction at a height from -1 to 1, turned about the vertical by a share of a whole turn. Uniform
        /// heights and turns give directions spread evenly over the sphere.
        /// </summary>
        public static Vector3 AtHeight(float y, float turn)
        {
            var radius = MathF.Sqrt(MathF.Max(0, 1 - y * y));
            var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
            return new Vector3(cos * radius, y, sin * radius);
        }
    }

    extension(Vector2 vector)
    {
        /// <summary>Of length 1, or zero for a vector without a direction.</summary>
        public Vector2 Normalized => vector.LengthSquared() > Tiny ? Vector2.Normalize(vector) : Vector2.Zero;

        public Vector2 ClampLength(float max) => vector.LengthSquared() > max * max ? vector.Normalized * max : vector;
    }

    extension(Matrix4x4)
    {
        /// <summary>Scales, then turns, then moves.</summary>
        public static Matrix4x4 Compose(Vector3 position, Quaternion rotation, Vector3 scale)
        {
            var matrix = Matrix4x4.CreateFromQuaternion(rotation);
            matrix.X *= scale.X;
            matrix.Y *= scale.Y;
            matrix.Z *= scale.Z;
            matrix.Translation = position;
            return matrix;
        }
    }
}
