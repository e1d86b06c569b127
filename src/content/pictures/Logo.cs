/*
 * Draws the title once, from back to front: a shifted shadow, the white letters, the yellow trail
 * and the airliner at its end.
 */
namespace Orlwyn.Content.Pictures;

/// <summary>The game's title, for dark grounds: an airliner draws its trail over the letters.</summary>
public static class Logo
{
    private const float StrokeWidth = 15;

    /// <summary>
    /// The round letter is 84 high against 80 for the others, passing them by 2 at top and bottom.
    /// </summary>
    private static readonly string Letters = Paths.Circle(58, 122, 42)
        + "M130 162 V82 H154 A23 23 0 0 1 154 128 H132 M154 128 L180 162 "
        + "M210 82 V162 H252 "
        + "M266 82 L288 162 L313 98 L338 162 L360 82 "
        + "M386 82 L415 126 L444 82 M415 126 V162 "
        + "M472 162 V82 L528 162 V82";

    public static readonly Sprite Title = Pen.Sprite(548, 184, pen =>
    {
        using (pen.At(0, 5))
            pen.Stroke(Letters, Palette.Night.WithAlpha(0.35f), StrokeWidth);
        pen.Stroke(Letters, Color.White, StrokeWidth);
        pen.Fill("M0 88 C50 30 220 18 452 30 C230 32 70 44 0 88 Z", Palette.SafetyYellow);
        using var plane = pen.At(490, 32, scale: 2.5f, turn: 93);
        // Moves the middle of the 24-unit plane to the origin. It has to follow the turn and scale
        // above, or the plane would swing away from the trail.
        using var centred = pen.At(-12, -12);
        pen.Fill(Icons.PlaneShape, Palette.SafetyYellow);
    });
}
