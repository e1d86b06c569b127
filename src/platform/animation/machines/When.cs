namespace Orlwyn.Platform.Animation;

/// <summary>A condition of a transition: a parameter lies within a range.</summary>
public readonly record struct When(string Parameter, float Least, float Most)
{
    /// <summary>A bool is true, or a trigger is set; the transition uses the trigger up.</summary>
    public static When On(string parameter) => Is(parameter, 1);

    public static When Off(string parameter) => Is(parameter, 0);

    public static When Is(string parameter, int value) => new(parameter, value, value);

    public static When Above(string parameter, float value) =>
        new(parameter, MathF.BitIncrement(value), float.MaxValue);

    public static When Below(string parameter, float value) =>
        new(parameter, float.MinValue, MathF.BitDecrement(value));
}
