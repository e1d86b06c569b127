/*
 * Pictures for belts, seats, the brace position, the life vest and the oxygen mask. Belt draws
 * both the fastening and the unfastening, told apart by its arguments. A scene with a seat gives
 * the seat and its occupant the same origin and scale, so that they fit together. Parts are
 * painted from back to front, and a scaled block is closed before anything that belongs to the
 * whole tile.
 */
using Orlwyn.Content.Pictures.Parts;

namespace Orlwyn.Content.Pictures;

/// <summary>
/// The safety card's pictures, for action buttons and safety tips alike. Each is a square tile.
/// This part: what is done at the seat.
/// </summary>
public static partial class Pictograms
{
    public static readonly Sprite FastenSeatBelt = Signs.Tile(pen =>
    {
        using var place = pen.At(100, 118);
        pen.Lap();
        Belt(pen, gap: 9, tilt: 0, isOpen: false);
        pen.Arrow("M-80 -56 H-28", 13);
        pen.Arrow("M80 -56 H28", 13);
    });

    public static readonly Sprite UnfastenSeatBelt = Signs.Tile(pen =>
    {
        using var place = pen.At(100, 118);
        pen.Lap();
        Belt(pen, gap: 27, tilt: 16, isOpen: true);
        pen.Arrow("M-18 -72 H-68", 13, Inks.Orange);
        pen.Arrow("M18 -72 H68", 13, Inks.Orange);
    });

    public static readonly Sprite Brace = Signs.Tile(pen =>
    {
        const float Scale = 1.5f;
        pen.Floor();
        // Two rows of seats: the figure uses the first, and the second, partly past the right
        // edge, is the one it leans towards.
        pen.Seat(46, 113, Scale);
        pen.Seat(198, 113, Scale);
        new Figure(60, new(40, 174), new(48, 174), new(88, -14), new(90, -8)) { Nod = 18 }.Draw(pen, 46, 113, Scale);
        // Drawn after the figure, so the strap lies across the lap. It needs the figure's own
        // origin and scale to land there.
        LapBelt(pen, 46, 113, Scale);
        pen.Arrow("M38 34 Q66 18 90 32");
    });

    public static readonly Sprite SitDown = Signs.Tile(pen =>
    {
        const float Scale = 1.3f;
        pen.Floor();
        pen.Seat(68, 122, Scale);
        Figure.Seated.Draw(pen, 68, 122, Scale);
        pen.Arrow("M160 32 V92", 15);
    });

    public static readonly Sprite StandUp = Signs.Tile(pen =>
    {
        const float Scale = 1.05f;
        pen.Floor();
        pen.Seat(52, 133, Scale);
        // The figure stands clear of the seat, at the height and scale that Rise uses for its
        // standing figure.
        Figure.Standing.Draw(pen, 106, 98, Scale);
        pen.Arrow("M162 112 V50", 15);
    });

    public static readonly Sprite LifeVest = Signs.Tile(pen =>
    {
        using (pen.At(100, 80, 1.08f))
        {
            pen.Bust();
            pen.Vest();
        }
    });

    public static readonly Sprite NoLifeVestInCabin = Signs.Tile(pen =>
    {
        pen.Box(0, 0, 200, 200, 0, Inks.Floor);
        pen.Window(40, 92, 1.1f);
        pen.Window(160, 92, 1.1f);
        using (pen.At(100, 86, 0.86f))
        {
            pen.Bust();
            pen.Vest();
        }
        // The sign comes after the scaled block, so it covers the whole tile and not just the
        // bust.
        pen.Forbid();
    });

    public static readonly Sprite OxygenMask = Signs.Tile(pen =>
    {
        pen.Fill("M14 204 C14 150 44 152 54 148 H86 Q116 164 116 204 Z", Inks.Shirt);
        using (pen.At(74, 100, 3.7f))
            Figure.DrawHead(pen);
        pen.Stroke("M146 120 C182 124 160 70 160 16", Inks.Steel, 3.5f);
        pen.Outlined(Paths.Box(150, 44, 24, 50, 9), Color.White, Inks.Furniture, 2);
        // Painted over the tube, whose top end at y 16 vanishes behind this panel, which reaches
        // down to 18.
        pen.Box(104, -10, 110, 28, 8, Inks.Furniture);
        // The elastic starts at x 106, inside the outline of the cup, so the cup drawn next hides
        // that end.
        pen.Stroke("M106 116 Q70 112 31 98", Color.White, 4);
        const string Cup = "M111 102 L141 111 Q146 122 139 134 L102 144 Q99 122 111 102";
        pen.Outlined(Cup, Palette.SafetyYellow, Inks.Amber, 2);
        // Goes over the cup's edge at the face once more, thicker, as its rim.
        pen.Stroke("M111 102 Q99 122 102 144", Inks.Amber, 5);
        pen.Arrow("M180 122 V162");
    });

    /// <summary>
    /// Both halves move away from the middle by gap, so the distance between them grows by twice as
    /// much. At 9 the tip of the tongue, 5.5 past its origin, is still 12.5 short of the buckle.
    /// The tilt turns them in opposite directions, which lets the outer ends hang: at 16 degrees,
    /// 100 out, by about 28.
    /// </summary>
    private static void Belt(Pen pen, float gap, float tilt, bool isOpen)
    {
        using (pen.At(-gap, 0, turn: -tilt))
        {
            // The strap goes first, so the metal covers its inner end.
            Strap(pen, -100);
            pen.Outlined("M-30 -19 H-20 L-12 -11 H2 Q9 0 2 11 H-12 L-20 19 H-30 Z", Color.White, Palette.Night, 2.5f);
            pen.Box(-8, -5, 8, 10, 2, Palette.Night);
        }
        using (pen.At(gap, 0, turn: tilt))
        {
            Strap(pen, 20);
            pen.Outlined(Paths.Box(0, -21, 48, 42, 6), isOpen ? Inks.Steel : Inks.Floor, Palette.Night, 2.5f);
            // Open, the flap rises to y -40, well above the buckle's top at -21; closed, it is a
            // flat plate within the buckle.
            var flap = isOpen ? "M8 -15 L36 -40 V-6 L8 15 Z" : Paths.Box(8, -14, 34, 28, 4);
            pen.Outlined(flap, Color.White, Palette.Night, 2);
        }
    }

    private static void Strap(Pen pen, float x) =>
        pen.Outlined(Paths.Box(x, -13, 80, 26), Palette.SafetyYellow, Inks.Amber, 2);

    /// <summary>
    /// Stroke width is scaled along with the position: at 1.5 the strap is 8.25 wide and runs from
    /// 10.5 left of x to 13.5 right of it.
    /// </summary>
    private static void LapBelt(Pen pen, float x, float y, float scale)
    {
        using var place = pen.At(x, y, scale);
        pen.Stroke("M-7 14 L9 -6", Palette.SafetyYellow, 5.5f);
    }
}
