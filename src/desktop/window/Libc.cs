using System.Runtime.InteropServices;

namespace Orlwyn.Desktop.Windowing;

/// <summary>The C library's own functions, for settings that .NET does not reach.</summary>
internal static class Libc
{
    public static bool TryGet(string function, out nint export)
    {
        export = 0;
        return NativeLibrary.TryLoad("libc.so.6", out var libc) && NativeLibrary.TryGetExport(libc, function, out export);
    }
}
