namespace Orlwyn.Content.Aircraft.Cabin.Finishes;

/// <summary>The colours that tell one cabin from another, and those that all share.</summary>
internal sealed record Decor(Color Seat, Color HeadrestCover, Color Carpet, Color Accent, Color Mood, bool HasScreens)
{
    public static readonly Color Lining = Color.Hex(0xF3F2EF);
    public static readonly Color Bright = Color.Hex(0xF9FBFE);
    public static readonly Color Grey = Color.Hex(0xC3C7CD);
    public static readonly Color Steel = Color.Hex(0xA9B1BB);
    public static readonly Color Slate = Color.Hex(0x667080);
    public static readonly Color Charcoal = Color.Hex(0x2E333C);

    public static Decor Of(AircraftDescription aircraft) =>
        aircraft == Fleet.B777 ? new(Color.Hex(0x2496AB), Color.Hex(0xF4EBD8), Color.Hex(0x4B5B73), Color.Hex(0x17566B), Color.Hex(0x86B4F5), true)
        : aircraft == Fleet.Erj145 ? new(Color.Hex(0x5B6C92), Color.Hex(0xF2B63C), Color.Hex(0x66657A), Color.Hex(0x33405E), Color.Hex(0xF0DDC0), false)
        : new(Color.Hex(0x3470CC), Color.Hex(0xF3F5F9), Color.Hex(0x566690), Color.Hex(0x1B3F7C), Color.Hex(0xB9D2F5), false);
}
