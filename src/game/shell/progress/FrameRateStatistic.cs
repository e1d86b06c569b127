namespace Orlwyn.Game.Shell.Progress;

/// <summary>The lowest, highest and average frame rate of a run, counted in windows of one second.</summary>
/// <param name="timeSinceLastFps">How much of the first window has passed already.</param>
public sealed class FrameRateStatistic(float timeSinceLastFps)
{
    // The first seconds of a scene are slow while everything warms up, and say nothing about the machine.
    private const int WarmUpWindows = 2;
    private const float SmoothingPerSecond = 3;

    private int frameCount;
    private long totalFrameCount;
    private int fpsMeasureNum;
    private float lastFps;
    private float fpsLerp;

    public int fpsMin { get; private set; } = int.MaxValue;
    public int fpsMax { get; private set; }
    public long Average => fpsMeasureNum == 0 ? 0 : totalFrameCount / fpsMeasureNum;

    public void CountFrame(float seconds)
    {
        totalFrameCount++;
        frameCount++;
        if (timeSinceLastFps < 1)
            timeSinceLastFps += seconds;
        else
            CloseWindow();
        fpsLerp = Scalar.Lerp(fpsLerp, lastFps, SmoothingPerSecond * seconds);
    }

    private void CloseWindow()
    {
        lastFps = frameCount;
        if (++fpsMeasureNum == 1)
            fpsLerp = lastFps;
        if (fpsMeasureNum > WarmUpWindows)
        {
            var rounded = (int)MathF.Round(fpsLerp);
            (fpsMin, fpsMax) = (Math.Min(fpsMin, rounded), Math.Max(fpsMax, rounded));
        }
        (timeSinceLastFps, frameCount) = (0, 0);
    }
}
