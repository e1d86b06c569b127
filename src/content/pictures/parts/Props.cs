namespace Orlwyn.Content.Pictures.Parts;

/// <summary>The things among which the pictograms' passenger moves.</summary>
internal static class Props
{
    private const string FlameShape =
        "M0 -30 C3 -16 20 -10 20 8 C20 34 -20 34 -20 8 C-20 0 -16 -6 -13 -11 Q-11 -3 -6 -2 Q-9 -20 0 -30 Z";

    /// <summary>A seat from the side, placed by the hip of whoever sits in it.</summary>
    public static void Seat(this Pen pen, float x, float y, float scale = 1)
    {
        using var place = pen.At(x, y, scale);
        pen.Stroke("M-8 42 L0 22 M24 42 L18 22 M-12 42.5 H28", Inks.Steel, 4);
        pen.Swell("M-22 16 L-34 -70 L-27 -72 Q-20 -40 -15 14 L28 14 V20 H-18 Z", Inks.Furniture, 4.5f);
        pen.Swell("M-31 -72 L-23 -73 L-20 -56 L-28 -54 Z", Inks.Steel, 3);
    }

    /// <summary>A closed cabin door, 76 by 132, placed by the middle of its sill.</summary>
    public static void Door(this Pen pen, float x, float y, float scale = 1)
    {
        using var place = pen.At(x, y, scale);
        pen.Outlined(Paths.Box(-38, -132, 76, 132, 14), Color.White, Inks.Steel, 4);
        pen.Outlined(Paths.Circle(0, -104, 10), Palette.Sky, Inks.Steel, 3);
        pen.Box(-31, -36, 62, 29, 7, Inks.Floor);
        pen.Disc(-14, -60, 8, Inks.Steel);
        pen.Stroke("M-14 -60 H22", Palette.DeepBlue, 8);
    }

    /// <summary>An open exit with daylight behind it, the size of a <see cref="Door"/>.</summary>
    public static void Doorway(this Pen pen, float x, float y, float scale = 1)
    {
        using var place = pen.At(x, y, scale);
        pen.Outlined(Paths.Box(-36, -130, 72, 130, 12), Color.White, Palette.ExitGreen, 7);
    }

    public static void ExitSign(this Pen pen, float x, float y, float scale = 1)
    {
        using var place = pen.At(x, y, scale);
        pen.Box(-42, -12, 84, 24, 5, Palette.ExitGreen);
        pen.Write("出口 EXIT", 0, 0, 15, Color.White);
    }

    public static void Window(this Pen pen, float x, float y, float scale = 1)
    {
        using var place = pen.At(x, y, scale);
        pen.Outlined(Paths.Box(-11, -16, 22, 32, 10), Palette.Sky, Color.White, 4);
    }

    /// <summary>A cabin bag, 56 by 40 below its handle, placed by its middle.</summary>
    public static void Bag(this Pen pen, float x, float y, float scale = 1, float turn = 0)
    {
        using var place = pen.At(x, y, scale, turn);
        pen.Stroke("M-10 -20 V-26 Q-10 -29 -7 -29 H7 Q10 -29 10 -26 V-20", Palette.Night, 3.5f);
        pen.Stroke("M-20 21 H-15 M15 21 H20", Palette.Night, 4);
        pen.Box(-28, -20, 56, 40, 6, Inks.Amber);
        pen.Fill(Paths.Box(-18, -20, 5, 40) + Paths.Box(13, -20, 5, 40), Inks.Amber * 0.66f);
    }

    public static void Flame(this Pen pen, float x, float y, float scale = 1)
    {
        using var place = pen.At(x, y, scale);
        pen.Fill(FlameShape, Inks.Orange, Palette.WarningRed);
        using (pen.At(0, 11, 0.52f, mirrored: true))
            pen.Fill(FlameShape, Palette.SafetyYellow);
    }

    /// <summary>Water from a height down to the bottom of the tile.</summary>
    public static void Water(this Pen pen, float y, Color color, float shift = 0)
    {
        using var place = pen.At(shift - 40, y);
        pen.Fill("M0 0 " + string.Concat(Enumerable.Repeat("q10 -7 20 0 t20 0 ", 7)) + "V200 H0 Z", color);
    }

    /// <summary>Smoke from the top of the tile down to a height.</summary>
    public static void Smoke(this Pen pen, float y)
    {
        Billows(y, 0, Inks.Smoke.Blend(Inks.Paper, 0.45f));
        Billows(y - 17, -22, Inks.Smoke);

        void Billows(float bottom, float shift, Color color)
        {
            using var place = pen.At(shift - 10, bottom - 16);
            pen.Fill("M0 0 " + string.Concat(Enumerable.Repeat("a26 26 0 0 0 46 2 a17 17 0 0 0 30 -2 ", 4))
                + "V-200 H0 Z", color);
        }
    }
}
