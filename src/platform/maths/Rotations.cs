namespace Orlwyn.Platform.Maths;

/// <summary>
/// Rotations in degrees. Yaw is clockwise from above, positive pitch looks down, Euler angles apply z, x, y,
/// and <c>a * b</c> turns by b first.
/// </summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        public static Quaternion Euler(float x, float y, float z) => Quaternion.CreateFromYawPitchRoll(
            y * Scalar.RadiansPerDegree, x * Scalar.RadiansPerDegree, z * Scalar.RadiansPerDegree);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion About(Vector3 axis, float degrees) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Scalar.RadiansPerDegree);

        /// <summary>The rotation whose +z is <paramref name="forward"/>, kept as upright as it can be.</summary>
        public static Quaternion Looking(Vector3 forward, Vector3? up = null)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross(up ?? Vector3.Up, z).Normalized;
            if (x == Vector3.Zero)
                return Quaternion.Between(Vector3.Forward, z);
            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(
                new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        /// <summary>The shortest rotation that takes one direction to another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            var (a, b) = (from.Normalized, to.Normalized);
            var cosine = Vector3.Dot(a, b);
            if (cosine > -0.999999f)
                return Quaternion.Normalize(new Quaternion(Vector3.Cross(a, b), 1 + cosine));
            return Quaternion.About(Vector3.Cross(a, MathF.Abs(a.X) < 0.9f ? Vector3.Right : Vector3.Up), 180);
        }

        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        /// <summary>The Euler angles, each from 0 to 360.</summary>
        public Vector3 EulerAngles => ReadAngles(Matrix4x4.CreateFromQuaternion(Quaternion.Normalize(rotation)));

        /// <summary>The spherical blend towards another rotation. Unlike <c>Quaternion.Slerp</c>, it clamps.</summary>
        public Quaternion Blend(Quaternion to, float t) =>
            Quaternion.Normalize(Quaternion.Slerp(rotation, to, Scalar.Clamp01(t)));

        public float AngleTo(Quaternion other)
        {
            var turn = rotation.Inverted * other;
            var sine = new Vector3(turn.X, turn.Y, turn.Z).Length();
            return 2 * MathF.Atan2(sine, MathF.Abs(turn.W)) * Scalar.DegreesPerRadian;
        }

        public Quaternion TurnedTowards(Quaternion target, float maxDegrees)
        {
            var angle = rotation.AngleTo(target);
            return angle <= maxDegrees ? target : rotation.Blend(target, maxDegrees / angle);
        }
    }

    private static Vector3 ReadAngles(Matrix4x4 m)
    {
        var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        var pitch = MathF.Atan2(-m.M32, level);

        // Looking straight up or down, yaw and roll are one turn: it is reported as yaw.
        return level < 1e-4f
            ? new Vector3(Wrap(pitch), Wrap(MathF.Atan2(-m.M13, m.M11)), 0)
            : new Vector3(Wrap(pitch), Wrap(MathF.Atan2(m.M31, m.M33)), Wrap(MathF.Atan2(m.M12, m.M22)));
    }

    // Rounding noise just under zero would otherwise read back as 360.
    private static float Wrap(float radians) =>
        MathF.Abs(radians) < 2e-6f ? 0 : Scalar.Repeat(radians * Scalar.DegreesPerRadian, 360);
}
