namespace Orlwyn.Platform.Graphics;

public enum QualityLevel
{
    High = 7,
    Low = 8,
}

/// <summary>How much the picture may cost.</summary>
public static class Quality
{
    public static QualityLevel Level { get; set; } = QualityLevel.High;

    /// <summary>Above 1, finer forms are kept to greater distances. The levels ask for 0 to 10.</summary>
    public static float DetailBias { get; set; } = 1;

    public static bool IsHigh => Level == QualityLevel.High;

    /// <summary>
    /// Details that look smaller than this, in radians through a camera of the usual field of view, may be left out:
    /// three pixels, or twenty.
    /// </summary>
    public static float NegligibleAngle => IsHigh ? 0.005f : 0.035f;

    /// <summary>How much of the window's width and height the world is drawn at; the interface stays sharp.</summary>
    public static float WorldScale => IsHigh ? 1 : 0.5f;

    /// <summary>How many of a crowd in view may be shown in the finest form, and how many in the next or finer.</summary>
    public static ReadOnlySpan<int> CrowdBudgets => IsHigh ? [4, 40] : [2, 10];

    // The bias works gently: at 10, a whole cabin in its finest form would cost four times the frame.
    internal static float ReachFactor => (0.74f + 0.14f * MathF.Sqrt(DetailBias)) * (IsHigh ? 1 : 0.45f);

    internal static void Reset() => (Level, DetailBias) = (QualityLevel.High, 1);
}
