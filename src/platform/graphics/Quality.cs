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

    // The bias works gently: at 10, a whole cabin in its finest form would cost four times the frame.
    internal static float ReachFactor => (0.8f + 0.2f * MathF.Sqrt(DetailBias)) * (IsHigh ? 1 : 0.55f);

    internal static void Reset() => (Level, DetailBias) = (QualityLevel.High, 1);
}
