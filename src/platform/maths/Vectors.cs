namespace Orlwyn.Platform.Maths;

/// <summary>Vectors in the world's frame: left-handed, x right, y up, z forward.</summary>
public static class Vectors
{
    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;

        /// <summary>The vector at length 1, or zero when it has no direction.</summary>
        public Vector3 Normalized => vector.LengthSquared() > 1e-12f ? Vector3.Normalize(vector) : Vector3.Zero;

        /// <summary>The vector without its height.</summary>
        public Vector3 Flat => vector with { Y = 0 };

        /// <summary>Degrees clockwise from +z as seen from above, from -180 to 180.</summary>
        public float Heading => MathF.Atan2(vector.X, vector.Z) * Scalar.DegreesPerRadian;

        /// <summary>The point a share of the way to another. Unlike <c>Vector3.Lerp</c>, it clamps.</summary>
        public Vector3 Blend(Vector3 to, float t) => Vector3.Lerp(vector, to, Scalar.Clamp01(t));

        public Vector3 MovedTowards(Vector3 target, float maxStep) =>
            Vector3.Distance(vector, target) <= maxStep ? target : vector + (target - vector).Normalized * maxStep;

        /// <summary>The unsigned angle to another direction in degrees; 0 when either has no length.</summary>
        public float AngleTo(Vector3 other) =>
            MathF.Atan2(Vector3.Cross(vector, other).Length(), Vector3.Dot(vector, other) + 0f)
            * Scalar.DegreesPerRadian;
    }
}
