using System.Buffers.Binary;
using System.Diagnostics;

namespace Orlwyn.Tests.Desktop;

/// <summary>What the X server is showing, as <c>xwd</c> dumps it.</summary>
internal sealed class Screenshot(byte[] dump)
{
    private const int ColorEntryBytes = 12;
    private const float Tolerance = 0.06f;

    private int Width => Header(4);
    private int Height => Header(5);

    public static async Task<Screenshot> Take()
    {
        using var xwd = Process.Start(Programs.Named("xwd", "-root", "-silent"))!;
        using var bytes = new MemoryStream();
        await xwd.StandardOutput.BaseStream.CopyToAsync(bytes);
        return new Screenshot(bytes.ToArray());
    }

    /// <summary>
    /// A spot on the widest patch of a colour, which is how a button is found; null if none is wide enough.
    /// </summary>
    public (int X, int Y)? Find(Color color, int leastWidth)
    {
        (int X, int Y)? spot = null;
        for (var y = 0; y < Height; y += 4)
        {
            for (int x = 0, run = 0; x < Width; x++)
            {
                run = Shows(x, y, color) ? run + 1 : 0;
                if (run > leastWidth)
                    (spot, leastWidth) = ((x - run / 2, y), run);
            }
        }
        return spot;
    }

    private bool Shows(int x, int y, Color color)
    {
        var pixel = Header(0) + Header(19) * ColorEntryBytes + y * Header(12) + x * Header(11) / 8;
        var shown = new Vector3(dump[pixel + 2], dump[pixel + 1], dump[pixel]) / 255;
        return Vector3.Distance(shown, new Vector3(color.R, color.G, color.B)) < Tolerance;
    }

    private int Header(int field) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(field * sizeof(int)));
}
