/*
 * Medal builds the three awards from two metal colours, a ribbon colour and a count of stars, and
 * None draws the same outline empty. Both put the origin at the centre of the disc, 26 below the
 * middle of the sprite, to leave room for the ribbon.
 */
namespace Orlwyn.Content.Pictures;

/// <summary>The awards: gold, silver or bronze on a ribbon, and the empty place of one not won.</summary>
public static class MedalPictures
{
    public static readonly Sprite Gold = Medal(Color.Hex(0xFFE27A), Color.Hex(0xE09A10), Palette.WarningRed, stars: 3);
    public static readonly Sprite Silver = Medal(Color.Hex(0xF4F7FB), Color.Hex(0x93A1B5), Palette.Blue, stars: 2);
    public static readonly Sprite Bronze = Medal(Color.Hex(0xF0B183), Color.Hex(0xA45A26), Palette.ExitGreen, stars: 1);

    public static readonly Sprite None = Pen.Sprite(200, 200, pen =>
    {
        using var place = pen.At(100, 126);
        // The outer lines stop at (±30, -59), about 66 from the centre, so they meet the ring and
        // don't show through the faint disc.
        pen.Stroke("M-30 -59 L-58 -120 H-20 L0 -78 L20 -120 H58 L30 -59", Palette.Slate, 4);
        pen.Disc(0, 0, 66, Palette.Slate.WithAlpha(0.18f));
        pen.Stroke(Paths.Circle(0, 0, 66), Palette.Slate, 4);
        pen.Stroke("M-22 0 H22", Palette.Slate, 9);
    });

    /// <summary>The glory behind a medal that is being presented.</summary>
    public static readonly Sprite Rays = Pen.Sprite(200, 200, pen =>
    {
        pen.Blur(Paths.Circle(100, 100, 52), Palette.Sky.WithAlpha(0.35f), 16);
        pen.Fill(Paths.Star(100, 100, 98, 34, points: 16), Palette.Sky.WithAlpha(0.16f));
    });

    private static Sprite Medal(Color light, Color dark, Color ribbon, int stars) => Pen.Sprite(200, 200, pen =>
    {
        using var place = pen.At(100, 126);
        // The mirrored half goes first, so the brighter one crosses over it. The disc, drawn
        // later, hides the lower ends of both.
        Ribbon(pen, ribbon * 0.78f, mirrored: true);
        Ribbon(pen, ribbon, mirrored: false);
        pen.Fill(Paths.Star(0, 0, 71, 66, points: 32), light.Blend(dark, 0.3f), dark * 0.88f);
        // This gradient runs from dark to light and the next, smaller one from light to dark, so
        // the ring left between them looks like a raised edge.
        pen.Fill(Paths.Circle(0, 0, 60), dark, light);
        pen.Fill(Paths.Circle(0, 0, 55), light, dark);

        var relief = dark * 0.55f;
        using (pen.At(-34, -46, 2.85f))
            pen.Fill(Icons.PlaneShape, relief);
        for (var star = 0; star < stars; star++)
        {
            // Offsets are centred on 0, and the outer stars sit higher. Three stars get -1, 0 and
            // 1, so x -23, 0, 23 and y 31, 38, 31; two get ±0.5, so x ±11.5 and y 36.25.
            var offset = star - (stars - 1) / 2f;
            pen.Fill(Paths.Star(offset * 23, 38 - offset * offset * 7, 10, 4.4f), relief);
        }
    });

    private static void Ribbon(Pen pen, Color color, bool mirrored)
    {
        using var place = pen.At(0, 0, mirrored: mirrored);
        pen.Fill("M-60 -124 H-18 L22 -50 H-20 Z", color);
        pen.Fill("M-44 -124 H-34 L6 -50 H-4 Z", Color.White.Blend(color, 0.12f));
    }
}
