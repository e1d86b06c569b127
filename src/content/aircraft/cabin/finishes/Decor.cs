/*
 * Keeps a cabin's colour scheme as one immutable value, so that code drawing fittings can ask for
 * it by aircraft and pass it on whole, as is done for the galley carts. The static colours stay
 * the same whichever scheme is picked.
 */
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

    private static readonly Decor royalBlue = new(
        Seat: Color.Hex(0x3470CC), HeadrestCover: Color.Hex(0xF3F5F9), Carpet: Color.Hex(0x566690),
        Accent: Color.Hex(0x1B3F7C), Mood: Color.Hex(0xB9D2F5), HasScreens: false);

    private static readonly Decor lagoon = new(
        Seat: Color.Hex(0x2496AB), HeadrestCover: Color.Hex(0xF4EBD8), Carpet: Color.Hex(0x566A86),
        Accent: Color.Hex(0x17566B), Mood: Color.Hex(0x86B4F5), HasScreens: true);

    private static readonly Decor slateAndGold = new(
        Seat: Color.Hex(0x5B6C92), HeadrestCover: Color.Hex(0xF2B63C), Carpet: Color.Hex(0x66657A),
        Accent: Color.Hex(0x33405E), Mood: Color.Hex(0xF5E6CF), HasScreens: false);

    /// <summary>
    /// Two aircraft are matched by name and the rest, the A320 among them, fall through to royal
    /// blue without screens. A new aircraft therefore gets that scheme until it has a branch here.
    /// </summary>
    public static Decor Of(AircraftDescription aircraft) =>
        aircraft == Fleet.B777 ? lagoon : aircraft == Fleet.Erj145 ? slateAndGold : royalBlue;
}
