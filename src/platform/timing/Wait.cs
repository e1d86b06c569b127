namespace Orlwyn.Platform.Timing;

/// <summary>What a timed sequence waits for before its next step.</summary>
public readonly struct Wait
{
    internal float Duration { get; private init; }
    internal Func<bool>? Condition { get; private init; }
    internal IEnumerable<Wait>? Steps { get; private init; }

    public static Wait NextFrame => default;

    public static Wait Seconds(float gameSeconds) => new() { Duration = gameSeconds };

    /// <summary>Waits until a condition holds, but no longer than given; not at all if it holds already.</summary>
    public static Wait Until(Func<bool> condition, float atMostSeconds = float.PositiveInfinity) =>
        new() { Condition = condition, Duration = atMostSeconds };

    /// <summary>Runs other steps in place, as if they were written here.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new() { Steps = steps };
}
