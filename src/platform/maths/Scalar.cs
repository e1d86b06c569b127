namespace Orlwyn.Platform.Maths;

/// <summary>Arithmetic on single numbers. Angles are degrees, and every interpolation clamps.</summary>
public static class Scalar
{
    public const float RadiansPerDegree = MathF.PI / 180;
    public const float DegreesPerRadian = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>How far <paramref name="value"/> has come between two ends, from 0 to 1.</summary>
    public static float Progress(float from, float to, float value) =>
        from == to ? (value < to ? 0 : 1) : Clamp01((value - from) / (to - from));

    /// <summary><see cref="Progress"/> with a soft start and a soft stop.</summary>
    public static float SmoothStep(float from, float to, float value)
    {
        var t = Progress(from, to, value);
        return t * t * (3 - 2 * t);
    }

    public static float MoveTowards(float value, float target, float maxStep) =>
        value + Math.Clamp(target - value, -maxStep, maxStep);

    /// <summary>Wraps a value into 0 (included) to <paramref name="length"/> (excluded).</summary>
    public static float Repeat(float value, float length)
    {
        var wrapped = value - MathF.Floor(value / length) * length;
        return wrapped >= 0 && wrapped < length ? wrapped : 0;
    }

    /// <summary>The shortest turn from one heading to another, from -180 to 180.</summary>
    public static float DeltaAngle(float from, float to)
    {
        var turn = Repeat(to - from, 360);
        return turn > 180 ? turn - 360 : turn;
    }

    public static float Sin(float degrees) => MathF.Sin(degrees * RadiansPerDegree);

    public static float Cos(float degrees) => MathF.Cos(degrees * RadiansPerDegree);
}
