/*
 * Paints the signs onto one square texture and hangs panels that each show a part of it. Strip and
 * Poster work out an area and a painter and pass them to Add, which lists them; Picture paints the
 * whole list, and Sign maps one area onto a panel. Strips have the top half, the assembly point
 * the lower left quarter and the posters the lower right. Areas must not overlap, so a new sign
 * needs a free place.
 */
using Orlwyn.Content.Pictures;

namespace Orlwyn.Content.Places;

/// <summary>The face of a sign: its area of <see cref="Signboards.Picture"/> in pixels, and what is on it.</summary>
internal sealed record Signboard(Rect Area, Color Ground, Action<Pen> Draw);

/// <summary>Every sign and poster outside the aircraft, on one texture.</summary>
internal static class Signboards
{
    private const int Size = 1024;
    private const string PosterOutline = "M0 0 H512 V256 H0 Z";

    /// <summary>
    /// Must stay above the signs: static initialisers run in the order they are written, and each
    /// sign adds itself here.
    /// </summary>
    private static readonly List<Signboard> all = [];

    public static Signboard Boarding { get; } = Strip(0, Palette.DeepBlue, Palette.White, "欢迎登机", "Welcome aboard");
    public static Signboard Gate { get; } = Strip(1, Palette.DeepBlue, Palette.SafetyYellow, "登机口 14", "Gate 14");
    public static Signboard Terminal { get; } =
        Strip(2, Palette.DeepBlue, Palette.White, "国际机场", "INTERNATIONAL AIRPORT");
    public static Signboard Fire { get; } =
        Strip(3, Palette.WarningRed * 0.8f, Palette.White, "消防救援", "FIRE · RESCUE");
    public static Signboard Rescue { get; } = Strip(4, Color.Hex(0xE8641C), Palette.White, "水上救援", "RESCUE");
    public static Signboard Holding { get; } = Strip(5, Palette.WarningRed, Palette.White, "36 - 18");
    public static Signboard Taxiway { get; } = Strip(6, Palette.SafetyYellow, Color.Black, "← A   B →");

    public static Signboard AssemblyPoint { get; } = Add(new Rect(0, 512, 512, 512), Palette.ExitGreen, pen =>
    {
        for (var corner = 0; corner < 4; corner++)
        {
            // The arrow's tip lies 118 pixels from the pivot and its tail 212, so the four turns
            // give arrows that point inwards from the corners.
            using (pen.At(256, 190, turn: 45 + 90 * corner))
                pen.Fill("M0 -118 L42 -165 H16 V-212 H-16 V-165 H-42 Z", Palette.White);
        }
        foreach (var (x, y) in new[] { (-52, 0), (52, 0), (0, 22) })
        {
            pen.Disc(256 + x, 140 + y, 19, Palette.White);
            pen.Outlined(Paths.Box(230 + x, 165 + y, 52, 76, 18), Palette.White, Palette.ExitGreen, 4);
        }
        pen.Write("紧急集合点", 256, 400, 76, Palette.White);
        pen.Write("ASSEMBLY POINT", 256, 468, 42, Palette.White);
    });

    public static Signboard Mountains { get; } = Poster(0, "飞向远方", "Go further", pen =>
    {
        pen.Fill(PosterOutline, Palette.Sky, Color.Hex(0xFFE3C2));
        pen.Disc(410, 70, 30, Palette.White);
        pen.Fill("M0 256 V200 L110 150 L190 185 L320 70 L400 160 L450 125 L512 180 V256 Z", Palette.Blue, Palette.Sky);
        // The snow starts at (320, 70), the summit of the range drawn just before, so move both
        // together.
        pen.Fill("M320 70 L356 110 L334 104 L320 122 L304 102 L274 111 Z", Palette.White);
        pen.Fill("M0 256 V215 Q120 180 250 222 T512 205 V256 Z", Palette.DeepBlue);
    });

    public static Signboard Seaside { get; } = Poster(1, "海边见", "See you by the sea", pen =>
    {
        pen.Fill(PosterOutline, Color.Hex(0xFFD98A), Color.Hex(0xF2806A));
        pen.Disc(380, 165, 58, Color.Hex(0xFFF4D0));
        pen.Fill("M0 170 H512 V256 H0 Z", Color.Hex(0x2FA3B5), Palette.DeepBlue);
        pen.Fill("M290 196 V110 L338 196 Z M284 196 V130 L254 196 Z M250 202 H342 L328 216 H262 Z", Palette.White);
    });

    /// <summary>
    /// Stays below the signs, so that the list is full whenever the painter runs.
    /// </summary>
    public static Texture Picture { get; } = new(Size, Size, canvas =>
    {
        var pen = new Pen(canvas);
        foreach (var (area, ground, draw) in all)
        {
            // Shifts the pen to the sign's corner until the end of this pass, so painters measure
            // from (0, 0).
            using var _ = pen.At(area.X, area.Y);
            pen.Box(0, 0, area.Width, area.Height, 0, ground);
            draw(pen);
        }
    });

    /// <summary>Hangs a sign, as high as its width and its shape make it.</summary>
    public static void Sign(this MeshBuilder mesh, Signboard sign, Vector3 center, float width, Vector3 facing)
    {
        // Three pixels are cut from each side, so that texture filtering does not pull in the
        // neighbouring sign.
        var inset = new Vector2(3);
        var area = Rect.Between((sign.Area.Min + inset) / Size, (sign.Area.Max - inset) / Size);
        // A strip of 512 by 128 pixels hung 4 metres wide comes out 1 metre high.
        mesh.Use(Finish.Sign).Picture(center, sign.Area.Size * width / sign.Area.Width, facing, area);
    }

    /// <summary>
    /// Slots 0 to 7 fill two columns: slot 5 lies at (512, 256). A heading without English is
    /// larger and sits halfway down.
    /// </summary>
    private static Signboard Strip(int slot, Color ground, Color ink, string heading, string? english = null) =>
        Add(new Rect(slot % 2 * 512, slot / 2 * 128, 512, 128), ground, pen =>
        {
            pen.Write(heading, 256, english is null ? 64 : 46, english is null ? 92 : 62, ink);
            pen.Write(english ?? "", 256, 100, 30, ink);
        });

    /// <summary>
    /// The scene goes first because it fills the area and the words must lie on top. Slots 0 and 1
    /// are the two that fit on the texture.
    /// </summary>
    private static Signboard Poster(int slot, string heading, string english, Action<Pen> scene) =>
        Add(new Rect(512, 512 + slot * 256, 512, 256), Palette.White, pen =>
        {
            scene(pen);
            pen.Write(heading, 135, 56, 50, Palette.DeepBlue);
            pen.Write(english, 135, 102, 22, Palette.DeepBlue);
        });

    private static Signboard Add(Rect area, Color ground, Action<Pen> draw)
    {
        all.Add(new Signboard(area, ground, draw));
        return all[^1];
    }
}
