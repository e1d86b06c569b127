namespace Orlwyn.Game.Behaviours;

/// <summary>How a walker gathers speed, in metres and seconds.</summary>
public readonly record struct Pace(float Least, float Acceleration, float Top)
{
    /// <summary>The speed of this frame, given that of the last.</summary>
    public float After(float speed) => Math.Clamp(MathF.Max(speed, Least) + Time.Delta * Acceleration, 0, Top);
}
