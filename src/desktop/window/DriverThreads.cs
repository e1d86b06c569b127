namespace Orlwyn.Desktop.Windowing;

internal static unsafe class DriverThreads
{
    /// <summary>The cores left to the thread that hands over the draws and to the display server.</summary>
    private const int Spared = 2;

    /// <summary>
    /// A software driver fills in frames on as many threads as there are cores, so the thread that hands it the draws,
    /// which bounds the frame, shares its core with one of them, and the display server that shows the frame with
    /// another. With two of fifteen cores spared, frames took a tenth to a fifth less. Only a driver that reads the
    /// setting heeds it, and one given by the user stands.
    /// </summary>
    public static void SpareCores()
    {
        var threads = Environment.ProcessorCount - Spared;
        if (threads < 2 || !Libc.TryGet("setenv", out var export))
            return;
        var setenv = (delegate* unmanaged<byte*, byte*, int, int>)export;
        var value = System.Text.Encoding.ASCII.GetBytes($"{threads}\0");
        fixed (byte* name = "LP_NUM_THREADS\0"u8, text = value)
            setenv(name, text, 0);
    }
}
