namespace Orlwyn.Content.Aircraft.Cabin.Finishes;

/// <summary>The colours that tell one cabin from another, and those that all share.</summary>
internal sealed record Decor(Color Seat, Color HeadrestCover, Color Carpet, Color Accent, bool HasScreens)
{
    public static readonly Color Lining = Color.Hex(0xEFEBE3);
    public static readonly Color Bright = Color.Hex(0xFBFAF7);
    public static readonly Color Grey = Color.Hex(0xC3C7CD);
    public static readonly Color Steel = Color.Hex(0xA9B1BB);
    public static readonly Color Slate = Color.Hex(0x667080);
    public static readonly Color Charcoal = Color.Hex(0x2E333C);

    public static Decor Of(AircraftDescription aircraft) =>
        aircraft == Fleet.B777 ? new(Color.Hex(0x1F7F93), Color.Hex(0xF4EBD8), Color.Hex(0x4B5B73), Color.Hex(0x17566B), true)
        : aircraft == Fleet.Erj145 ? new(Color.Hex(0x4A5876), Color.Hex(0xF2B63C), Color.Hex(0x66657A), Color.Hex(0x33405E), false)
        : new(Color.Hex(0x2C5CAE), Color.Hex(0xF3F5F9), Color.Hex(0x4C5877), Color.Hex(0x1B3F7C), false);
}
