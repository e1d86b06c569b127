using System.Runtime.InteropServices;

namespace Orlwyn.Desktop.Windowing;

internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;

    /// <summary>
    /// A software driver takes and frees large blocks in every frame. If glibc hands them back to the system each
    /// time, frames take up to four times as long.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out var libc)
            || !NativeLibrary.TryGetExport(libc, "mallopt", out var export))
            return;
        var mallopt = (delegate* unmanaged<int, int, int>)export;
        mallopt(TrimThreshold, 512 << 20);
        mallopt(MapThreshold, 32 << 20);
    }
}
