namespace Orlwyn.Game.Core.Util;

// This part: numbers, angles in degrees, and vectors.
public static partial class Utility
{
    /// <summary>A sine wave between two values, with a period in seconds.</summary>
    public static float SinTimer(float time, float period, float min, float max) =>
        min + (max - min) * (MathF.Sin(MathF.Tau * time / period) + 1) / 2;

    public static bool IsBetween(float value, float thresholdA, float thresholdB) =>
        value >= MathF.Min(thresholdA, thresholdB) && value <= MathF.Max(thresholdA, thresholdB);

    public static float Proportion(float min, float max, float value)
    {
        var (below, above) = (MathF.Min(min, 0), MathF.Max(min, 0));
        return Scalar.Clamp01((value + below) / (max + below - above));
    }

    /// <summary>1 up to <paramref name="maxInt"/>, falling to 0 at <paramref name="zeroDistance"/>.</summary>
    public static float LinearCalculator(float value, float maxInt, float zeroDistance) =>
        value < maxInt ? 1 : 1 - Scalar.Progress(maxInt, zeroDistance, value);

    public static float SignedAngle(Quaternion rotationA, Quaternion rotationB) =>
        Utils.FloorAngle(rotationA, rotationB);

    /// <summary>The turn from one vector to another as seen from above, clockwise.</summary>
    public static float SignedAngleUP(Vector3 vectorA, Vector3 vectorB) =>
        Scalar.DeltaAngle(vectorA.Heading, vectorB.Heading);

    /// <summary>The angle between two vectors, negative when the second is the lower.</summary>
    public static float SignedAngleLEFT(Vector3 vectorA, Vector3 vectorB) =>
        vectorA.AngleTo(vectorB) * (vectorA.Y > vectorB.Y ? -1 : 1);

    public static float ClampAngle(float angle, float min, float max) =>
        Math.Clamp(angle < -180 ? angle + 360 : angle > 180 ? angle - 360 : angle, min, max);

    public static float ClampAngle360(float angle) => angle > 0 ? angle % 360 : 360 - -angle % 360;

    /// <summary>Moves a value by a step towards another, never past it.</summary>
    public static float FloatInterpolation(float from, float to, float t) =>
        Scalar.MoveTowards(from, to, MathF.Max(t, 0));

    public static Vector3 Vector3Interpolation(Vector3 from, Vector3 to, float t) => new(
        FloatInterpolation(from.X, to.X, t), FloatInterpolation(from.Y, to.Y, t), FloatInterpolation(from.Z, to.Z, t));

    /// <summary>One of a number of points that are spread evenly over an arc about the z axis.</summary>
    public static Vector3 CirclePosition(
        Vector3 objPosition, float distance, float from, float angle, int maxNumber, int number)
    {
        var turn = Quaternion.Euler(0, 0, from - angle / Math.Max(maxNumber - 1, 1) * number);
        return objPosition + turn * Vector3.Right * distance;
    }

    public static Vector3 VectorClamp(Vector3 vector, float min, float max) =>
        vector.Normalized * MathF.Max(MathF.Min(vector.Length(), max), min);

    public static Vector3 VectorMinMagnitute(Vector3 first, Vector3 second) =>
        first.LengthSquared() < second.LengthSquared() ? first : second;
}
