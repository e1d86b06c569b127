/*
 * Draws a passenger's head and shoulders, a life vest and a lap from the front, as coloured shapes
 * put straight onto a pen. Each method works round its own origin with y growing downwards, so the
 * pen's current placement decides where the figure lands. Later shapes cover earlier ones, so the
 * order of calls is the layering: Vest has to follow Bust at the same origin.
 */
namespace Orlwyn.Content.Pictures.Parts;

/// <summary>The passenger close up and from the front, with the pit of the neck at the origin.</summary>
internal static class FrontView
{
    public static void Bust(this Pen pen)
    {
        pen.BothSides(() =>
        {
            pen.Fill("M30 4 Q54 5 58 30 L68 130 H44 Z", Inks.Shirt * 0.84f);
            // The half starts at x = -1, past the centre line, so it and its mirror image overlap
            // by two units and leave no seam.
            pen.Fill("M-1 -4 H12 Q22 3 38 5 Q44 40 41 130 H-1 Z", Inks.Shirt);
        });
        pen.Fill("M-10 -22 H10 V-3 Q0 12 -10 -3 Z", Inks.Skin * 0.92f);
        pen.BothSides(() => pen.Disc(20, -36, 4.5f, Inks.Skin));
        pen.Fill("M-20 -42 C-20 -66 20 -66 20 -42 C20 -22 10 -13 0 -13 C-10 -13 -20 -22 -20 -42 Z", Inks.Skin);
        pen.Fill("M-20 -36 C-32 -74 32 -74 20 -36 Q18 -46 12 -51 Q0 -44 -16 -47 Z", Palette.Night);
        pen.BothSides(() => pen.Disc(7.5f, -37, 1.9f, Palette.Night));
        pen.Stroke("M-4.5 -24 Q0 -22 4.5 -24", Inks.Skin * 0.68f, 1.8f);
    }

    /// <summary>An inflated life vest around the neck of a <see cref="Bust"/>.</summary>
    public static void Vest(this Pen pen)
    {
        const string Lobe = "M15 -19 C44 -22 46 8 42 34 C44 62 36 72 20 72 C4 72 1 64 1 52 V12 Q16 4 15 -19 Z";
        pen.Box(-42, 76, 84, 8, 2, Palette.Night);
        pen.Box(-4, 56, 8, 24, 0, Palette.Night);
        pen.Box(-8, 73, 16, 14, 3, Inks.Floor);
        pen.BothSides(() =>
        {
            pen.Outlined(Lobe, Palette.SafetyYellow, Inks.Amber, 1.5f);
            pen.Stroke("M27 -8 Q35 0 34 14", Color.White.WithAlpha(0.6f), 3.5f);
            pen.Box(11, 40, 22, 9, 2, Color.White);
            pen.Stroke("M24 70 V88", Color.White, 2);
            pen.Swell("M24 87 L30 98 H18 Z", Palette.WarningRed, 2);
        });
        pen.Stroke("M-25 28 L-21 4", Palette.WarningRed, 4);
    }

    /// <summary>A seated lap that fills a tile, whose belt line is at the origin.</summary>
    public static void Lap(this Pen pen)
    {
        pen.Box(-86, -150, 172, 220, 20, Inks.Floor);
        pen.BothSides(() =>
        {
            pen.Box(76, -30, 30, 110, 10, Inks.Furniture);
            pen.Fill("M-1 0 H56 Q74 40 68 100 H12 Q6 62 -1 48 Z", Palette.DeepBlue);
        });
        pen.Fill("M-62 -130 H62 Q52 -60 57 6 Q0 20 -57 6 Q-52 -60 -62 -130 Z", Inks.Shirt);
        pen.Stroke("M0 -130 V10", Inks.Shirt * 0.86f, 2);
    }

    /// <summary>
    /// Runs the action twice, the second time with x mirrored about the origin until the using
    /// scope ends. The right half is complete before the left begins, so the left lies on top where
    /// they meet.
    /// </summary>
    private static void BothSides(this Pen pen, Action drawRightHalf)
    {
        drawRightHalf();
        using (pen.At(0, 0, mirrored: true))
            drawRightHalf();
    }
}
