namespace Orlwyn.Platform.Timing;

/// <summary>The frame's clock, in seconds. Only the frame loop moves it, so a test can run it at any speed.</summary>
public static class Time
{
    /// <summary>A longer frame slows the game down rather than making it jump.</summary>
    public const float LongestFrame = 0.1f;

    private static DateTime startedAt = DateTime.Now;
    private static double realSeconds;
    private static double sceneLoadedAt;

    /// <summary>Game seconds for each real second: 0 pauses the game.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>The game time that this step of the frame covers.</summary>
    public static float Delta { get; private set; }

    /// <summary>The real time that this frame covers, neither scaled nor capped, however many steps it takes.</summary>
    public static float RealDelta { get; private set; }

    /// <summary>Counts the world's steps: a slow frame takes several.</summary>
    public static int Frame { get; private set; }

    /// <summary>Whether this is the first step of its frame, the one in which a frame is counted.</summary>
    public static bool BeginsFrame { get; private set; }

    /// <summary>Game time since the program started.</summary>
    public static float Now => (float)ExactNow;

    public static float SinceSceneLoad => (float)(ExactNow - sceneLoadedAt);

    /// <summary>Real time since the program started; it runs on through a pause.</summary>
    public static float RealNow => (float)realSeconds;

    /// <summary>The local date and time. Rules read this, not the system clock, which a manual clock outruns.</summary>
    public static DateTime LocalNow => startedAt.AddSeconds(realSeconds);

    internal static double ExactNow { get; private set; }

    /// <param name="seconds">The real time of the whole frame.</param>
    /// <param name="step">Which of the frame's even steps this is; each moves the clock by its share.</param>
    internal static void Advance(float seconds, int step = 0, int steps = 1)
    {
        Frame++;
        BeginsFrame = step == 0;
        RealDelta = seconds;
        realSeconds += seconds / steps;
        Delta = MathF.Min(seconds, LongestFrame) / steps * Scale;
        ExactNow += Delta;
    }

    internal static void MarkSceneLoad() => sceneLoadedAt = ExactNow;

    internal static void Reset()
    {
        startedAt = DateTime.Now;
        realSeconds = sceneLoadedAt = ExactNow = Delta = RealDelta = Frame = 0;
        Scale = 1;
    }
}
