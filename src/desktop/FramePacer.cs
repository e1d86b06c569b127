using System.Diagnostics;
using static SDL.SDL3;

namespace Orlwyn.Desktop;

/// <summary>
/// Holds the game to 60 frames a second, because the scenario clock rounds each frame to milliseconds.
/// </summary>
internal sealed class FramePacer
{
    private static readonly TimeSpan shortestFrame = TimeSpan.FromSeconds(1 / 60.0);

    private long frameBegan = Stopwatch.GetTimestamp();

    /// <summary>Waits out the rest of the last frame, and gives its length in seconds.</summary>
    public float NextFrame()
    {
        var spare = shortestFrame - Stopwatch.GetElapsedTime(frameBegan);
        if (spare > TimeSpan.Zero)
            SDL_DelayPrecise((ulong)spare.TotalNanoseconds);
        var lastBegan = frameBegan;
        frameBegan = Stopwatch.GetTimestamp();
        return (float)Stopwatch.GetElapsedTime(lastBegan, frameBegan).TotalSeconds;
    }
}
