namespace SizzleStreet.Engine;

/// <summary>Rotations in degrees, applied Z, then X, then Y. In <c>a * b</c>, b turns first.</summary>
public static class RotationMaths
{
    extension(Quaternion rotation)
    {
        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        /// <summary>Pitch, yaw and roll, each from 0 to 360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);

                // Looking straight up or down, yaw and roll are the same turn: call it yaw.
                var (yaw, roll) = level > 1e-4f
                    ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                    : (MathF.Atan2(-m.M13, m.M11), 0);
                return new Vector3(Wrap(MathF.Atan2(-m.M32, level)), Wrap(yaw), Wrap(roll));
            }
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        public static Quaternion Euler(float pitch, float yaw, float roll) =>
            Quaternion.CreateFromYawPitchRoll(yaw * Maths.ToRadians, pitch * Maths.ToRadians, roll * Maths.ToRadians);

        public static Quaternion Euler(Vector3 degrees) => Quaternion.Euler(degrees.X, degrees.Y, degrees.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            Quaternion.Normalize(Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.ToRadians));

        /// <summary>Points +Z along a direction, without roll. No direction gives no turn.</summary>
        public static Quaternion LookRotation(Vector3 forward) =>
            Quaternion.CreateFromYawPitchRoll(
                forward.XZ == Vector2.Zero ? 0 : MathF.Atan2(forward.X, forward.Z),
                MathF.Atan2(-forward.Y, forward.XZ.Length()),
                0);

        /// <summary>The shortest turn that takes one direction to another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            var axis = Vector3.Cross(from.Normalized, to.Normalized);
            if (axis.Normalized == Vector3.Zero)
            {
                axis = Quaternion.LookRotation(from) * Vector3.Up;
            }

            return Quaternion.AngleAxis(Vector3.Angle(from, to), axis);
        }

        public static float Angle(Quaternion a, Quaternion b) =>
            2 * MathF.Acos(MathF.Min(1, MathF.Abs(Quaternion.Dot(a, b)))) * Maths.ToDegrees;
    }

    private static float Wrap(float radians)
    {
        var degrees = radians * Maths.ToDegrees;
        return degrees < -1e-3f ? degrees + 360 : MathF.Max(degrees, 0);
    }
}
