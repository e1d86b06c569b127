namespace Orlwyn.Desktop.Windowing;

internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int ArenaMax = -8;

    /// <summary>
    /// A software driver takes and frees large blocks in every frame. If glibc hands them back to the system each
    /// time, frames take up to four times as long. What is kept is kept in two pools, not in one for each of the
    /// threads that paint textures and fill in frames, where it would add up to a tenth of the game's memory.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (!Libc.TryGet("mallopt", out var export))
            return;
        var mallopt = (delegate* unmanaged<int, int, int>)export;
        mallopt(TrimThreshold, 512 << 20);
        mallopt(MapThreshold, 32 << 20);
        mallopt(ArenaMax, 2);
    }
}
