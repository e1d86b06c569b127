/*
 * Makes the small sprites that illustrate choices about damage, fire, smoke, passengers and crew.
 * Break and Fire are made once and kept, while the methods make a new sprite per call from their
 * argument. Those go through Tile, which clips to a rounded frame and paints the background before
 * it runs the given drawing. The percentages work in whole steps by integer division, so values
 * between two steps give the same picture.
 */
using Orlwyn.Content.Pictures.Cards;
using Orlwyn.Content.Pictures.Parts;

namespace Orlwyn.Content.Pictures.Editor;

/// <summary>The small pictures on the tiles of the spreads and of the people.</summary>
internal static class ChoicePictures
{
    public const float Width = 172;
    public const float Height = 116;

    /// <summary>
    /// Luggage indexes this directly with 0 to 2, so at least three colours are needed; Occupancy
    /// wraps round.
    /// </summary>
    private static readonly Color[] coats = [Palette.ExitGreen, Scenery.Orange, Palette.Blue, Palette.WarningRed];

    /// <summary>A hull that has come apart.</summary>
    public static Sprite Break { get; } = Pen.Sprite(48, 48, pen =>
    {
        // The facing edges of the two halves zigzag alike, about 8 apart, so that they read as one
        // hull.
        pen.Swell("M3 17 L20 13 L17 21 L23 25 L19 33 L6 36 Z", Palette.Blue, 1.5f);
        pen.Swell("M30 13 L45 17 L42 36 L27 33 L31 25 L25 21 Z", Palette.Blue, 1.5f);
        pen.Stroke("M25 3 V8 M15 4 L18 8 M35 4 L32 8 M23 39 V45 M14 44 L17 40 M32 44 L29 40", Palette.WarningRed, 2.4f);
    });

    public static Sprite Fire { get; } = Pen.Sprite(48, 48, pen => Props.Flame(pen, 24, 25, 0.76f));

    /// <summary>
    /// The aircraft from the side, with smoke and perhaps fire that start at a share of it from the tail.
    /// </summary>
    public static Sprite Spread(float? start, bool burns) => Tile(pen =>
    {
        // The scale ends with this block; the marks below use the tile's own coordinates.
        using (pen.At(Width / 2, 68, scale: 0.78f))
            pen.Airliner();
        // Null means that nothing spreads: a check mark takes the place of plume and arrows.
        if (start is not { } share)
        {
            pen.Disc(Width / 2 + 10, 30, 17, Palette.ExitGreen);
            pen.Place(Icons.Check, Width / 2 + 10, 30, 22);
            return;
        }

        // A share of 0 falls at x 38 near the tail, 0.5 at 90 and 1 at 142 near the nose.
        var (x, color) = (Scalar.Lerp(38, 142, share), burns ? Palette.WarningRed : Inks.Smoke);
        // The plume's top shifts towards the middle, by 12 at either end, which keeps it inside
        // the tile.
        pen.Plume(new(x, 64), new(x + 24 * (0.5f - share), 26), 17, Scenery.Soot);
        if (burns)
            pen.Flame(x, 78, 0.85f, 0);
        // At a share of 0 or 1 there is no aircraft left on that side to spread into, so that
        // arrow is dropped.
        if (share > 0)
            pen.Arrow(x - 8, 20, 99, color, 4.5f);
        if (share < 1)
            pen.Arrow(x + 8, Width - 20, 99, color, 4.5f);
    });

    /// <summary>Ten seats from the front.</summary>
    public static Sprite Occupancy(int percent) => Tile(pen =>
    {
        // Must hold each of 0 to 9 once. The order scatters the passengers, and a higher
        // percentage keeps those already seated: 35 gives 3, in seats 2, 8 and 5.
        int[] orderOfFilling = [2, 8, 5, 0, 4, 6, 1, 9, 3, 7];
        foreach (var (rank, seat) in orderOfFilling.Index())
        {
            // Five seats to a row: seat 8 is the fourth of the lower row, at x 117 and y 104.
            using var place = pen.At(24 + seat % 5 * 31, 52 + seat / 5 * 52);
            pen.Box(-12, -38, 24, 36, 7, Color.White);
            pen.Box(-14, -9, 28, 9, 3.5f, Inks.Furniture);
            if (rank < percent / 10)
                DrawBust(pen, coats[rank % coats.Length], 0, -6, 0.72f);
        }
    });

    /// <summary>Three passengers on their way out, one with a bag for each tenth who take theirs.</summary>
    public static Sprite Luggage(int percent) => Tile(pen =>
    {
        // Reaches below the tile, where Tile's clip cuts it off.
        pen.Box(0, 98, Width, Height, 0, Inks.Furniture);
        for (var walker = 0; walker < 3; walker++)
        {
            var x = 36 + walker * 53;
            pen.Walker(x, 100, 2.6f, coats[walker]);
            // Bags are handed out from the right: 10 percent gives one to the last walker, 20 to
            // the last two, and 30 or more to all three.
            if (2 - walker < percent / 10)
                pen.Bag(x - 16, 80, 0.52f, turn: 6);
        }
    });

    /// <summary>Two of the cabin crew.</summary>
    public static Sprite Crew(int injuredPercent) => Tile(pen =>
    {
        for (var member = 0; member < 2; member++)
        {
            // From 50 percent the right-hand one is injured, and from 100 both.
            var isInjured = 1 - member < injuredPercent / 50;
            using var place = pen.At(48 + member * 76, Height + 4);
            // Only the bust is scaled by 2.1. The face, scarf and badge below are in unscaled
            // units around a head centred near y -64, so a new scale means moving them too.
            DrawBust(pen, isInjured ? Palette.Slate : Palette.DeepBlue, 0, 0, 2.1f);
            pen.Fill("M-9 -47 L0 -30 L9 -47 Z", Color.White);
            pen.Fill("M-10 -48 H10 L3 -41 L8 -28 L0 -32 L-2 -41 Z", Palette.SafetyYellow);
            pen.Disc(-6, -66, 1.7f, Palette.Night);
            pen.Disc(6, -66, 1.7f, Palette.Night);
            pen.Stroke(isInjured ? "M-4 -56 Q0 -60 4 -56" : "M-5 -59 Q0 -54 5 -59", Palette.Night, 1.5f);
            if (isInjured)
                pen.Stroke("M-15 -72 L15 -79", Color.White, 7);
            pen.Outlined(
                Paths.Circle(20, -22, 10), isInjured ? Palette.WarningRed : Palette.ExitGreen, Color.White, 1.5f);
            pen.Place(isInjured ? Icons.Plus : Icons.Check, 20, -22, 14);
        }
    });

    private static void DrawBust(Pen pen, Color coat, float x, float y, float scale)
    {
        using var place = pen.At(x, y, scale);
        pen.Fill("M-14 0 V-13 Q-14 -22 -5 -22 H5 Q14 -22 14 -13 V0 Z", coat);
        // The darker disc is larger and sits 2.9 higher, so it shows as hair above the face but
        // not below the chin.
        pen.Disc(0, -33.5f, 9, Scenery.Soot);
        pen.Disc(0, -30.6f, 7.6f, Scenery.Skin);
    }

    private static Sprite Tile(Action<Pen> draw) => Pen.Sprite(Width, Height, pen =>
    {
        var frame = Paths.Box(0, 0, Width, Height, 10);
        using var within = pen.Within(frame);
        pen.Fill(frame, Palette.Sky.Blend(Palette.Blue, 0.2f), Palette.Sky);
        draw(pen);
    });
}
