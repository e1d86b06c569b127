/*
 * Skin lays a face over an even coat of its tone: shadows, marks and brows are painted for one
 * side and mirrored, and the lips follow in one piece across the middle. Every stroke covers those
 * before it, so the order of calls shapes the result. Two corners of the picture also serve as
 * plain colours for the inside of the mouth, and fixed texture coordinates point to them and to a
 * spot of bare skin.
 */
namespace Orlwyn.Content.People.Paint;

/// <summary>What sets one face apart from others of its skin.</summary>
internal enum FaceMark
{
    None,
    Stubble,
    Beard,
    Lipstick,
    Freckles,
    Wrinkles,
}

/// <summary>Paints skin with its face, and eyes. Heights count from the eyes.</summary>
internal static class Faces
{
    public static readonly PaintArea Area = new(-0.1f, -0.12f, 0.1f, 0.08f);
    public static readonly PaintArea EyeArea = new(-0.017f, -0.012f, 0.017f, 0.012f);
    /// <summary>
    /// At (0.96, 0.05), a corner that no stroke reaches, so it shows the bare tone.
    /// </summary>
    public static readonly Vector2 PlainSkin = Area.UvOf(0.092f, 0.07f);
    /// <summary>
    /// Must stay within the light block that Skin paints from -105 to -96, as Throat must stay in
    /// the dark strip below it.
    /// </summary>
    public static readonly Vector2 Teeth = Area.UvOf(-0.092f, -0.1f);
    public static readonly Vector2 Throat = Area.UvOf(-0.092f, -0.116f);

    private static readonly Color whiskers = Color.Hex(0x2E2018);

    public static Texture Skin(Figure figure, Color tone, FaceMark mark) => Area.Painted(320, 320, brush =>
    {
        // Shadows, blush and natural lips are multiples of the tone, so they darken along with it.
        var shade = tone * new Color(0.62f, 0.46f, 0.42f);
        brush.Coat(tone);
        brush.OnBothSides(() =>
        {
            Modelling(brush, shade, tone * new Color(1, 0.66f, 0.64f), figure == Figure.Man ? 0.25f : 0.5f);
            Mark(brush, mark, shade);
            Brow(brush, figure);
        });
        var lips = mark == FaceMark.Lipstick ? Color.Hex(0xB8404A) : tone * new Color(0.88f, 0.62f, 0.62f);
        Lips(brush, figure == Figure.Man ? lips.Blend(tone, 0.3f) : lips, shade * 0.6f);
        // The dark block goes first, and the light one then covers its upper 9 mm. Both end at
        // -84, clear of the beard, whose outline stops at -80.
        brush.Block(-100, -120, -84, -96, Color.Hex(0x3A1214));
        brush.Block(-100, -105, -84, -96, Color.Hex(0xF4F4F0));
    }, tone);

    public static Texture Eye(Color iris) => EyeArea.Painted(68, 48, brush =>
    {
        brush.Coat(Color.Hex(0xF6F3EE));
        brush.Spot(-16, -1.5f, 2.5f, 4, Color.Hex(0xD9948C), 1);
        brush.Spot(-0.6f, 0.8f, 6.9f, 6.9f, iris * 0.45f);
        // Sits 0.4 mm lower than the dark disc beneath, which leaves a rim of 1.7 mm above and 0.9
        // mm below.
        brush.Spot(-0.6f, 0.4f, 5.6f, 5.6f, iris, 0.5f);
        brush.Spot(-0.6f, 0.8f, 3.1f, 3.1f, Color.Hex(0x0C0A0A));
        brush.Spot(1.4f, 2.8f, 1.3f, 1.3f, Color.White);
    });

    /// <summary>The soft shadows and the colour that make a face of a surface.</summary>
    private static void Modelling(Brush brush, Color shade, Color blush, float rosiness)
    {
        brush.Spot(44, -36, 17, 13, blush.WithAlpha(rosiness), 9);
        // Centred on the middle line, so mirroring lays it twice: an opacity of 0.16 comes to
        // about 0.29 there. The other spots at x = 0 deepen likewise.
        brush.Spot(0, -35, 8, 7, blush.WithAlpha(0.16f), 4);
        brush.Spot(30, 4, 19, 10, shade.WithAlpha(0.3f), 4);
        brush.Line("M18 5 Q31 15 47 6", shade.WithAlpha(0.55f), 1, 0.5f);
        brush.Line("M19 -4.5 Q34 -10 47 -2.5", shade.WithAlpha(0.45f), 1.2f, 0.7f);
        brush.Line("M12 2 Q9 -16 14 -32", shade.WithAlpha(0.16f), 4, 2.5f);
        brush.Line("M14 -35 Q18.5 -42 13 -45", shade.WithAlpha(0.45f), 1.3f, 0.8f);
        brush.Spot(0, -47, 11, 2.5f, shade.WithAlpha(0.25f), 2);
        brush.Spot(7.5f, -44, 3.4f, 1.5f, (shade * 0.55f).WithAlpha(0.8f), 0.7f);
        brush.Spot(0, -82, 11, 2.5f, shade.WithAlpha(0.18f), 2.2f);
    }

    private static void Brow(Brush brush, Figure figure) => brush.Fill(
        figure == Figure.Man
            ? "M13 16 Q13 21 17 22 Q36 26 46 23 Q52 20 55 16 Q45 19.5 36 19.5 Q24 18.5 13 16Z"
            : "M14 18 Q14 21 18 22 Q34 26.5 43 25 Q50 23 55 17.5 Q47 22 39 22.4 Q26 21 14 18Z",
        whiskers.WithAlpha(figure == Figure.Child ? 0.65f : 0.88f),
        0.5f);

    /// <summary>
    /// Spans both sides, so it must be called outside OnBothSides. The dark line comes last, to
    /// cover the seam between the lips.
    /// </summary>
    private static void Lips(Brush brush, Color lips, Color line)
    {
        brush.Fill("M-22 -67 Q-11 -62 -5 -61.8 L0 -63 L5 -61.8 Q11 -62 22 -67 Q0 -70 -22 -67Z", lips * 0.9f, 0.5f);
        brush.Fill("M-22 -67 Q0 -69 22 -67 Q13 -77 0 -77 Q-13 -77 -22 -67Z", lips, 0.6f);
        brush.Spot(0, -72.5f, 7, 1.3f, Color.White.WithAlpha(0.18f), 1);
        brush.Line("M-24.5 -65.6 Q-19 -68 -10 -68 L10 -68 Q19 -68 24.5 -65.6", line.WithAlpha(0.85f), 1.2f, 0.3f);
    }

    private static void Mark(Brush brush, FaceMark mark, Color shade)
    {
        // Runs 1 mm past the middle so that the mirrored halves overlap without a gap, and bends
        // round the mouth to leave it bare.
        const string Jaw = "M-1 -51 Q16 -50 27 -58 Q44 -60 58 -46 Q68 -34 72 -14 L80 -14 L80 -120 L-1 -120 L-1 -81 "
            + "Q18 -83 26 -68 Q16 -59 -1 -60Z";
        if (mark is FaceMark.Stubble or FaceMark.Beard)
            brush.Fill(
                Jaw, whiskers.WithAlpha(mark == FaceMark.Beard ? 0.8f : 0.2f), mark == FaceMark.Beard ? 1.4f : 3);
        if (mark == FaceMark.Wrinkles)
        {
            brush.Line(
                "M19 -42 Q29 -52 31 -68 M22 -10 Q34 -16 46 -9 M51 1 L57 3 M51 -2 L57 -5 "
                + "M0 38 Q18 40 34 37 M0 47 Q16 49 28 46",
                shade.WithAlpha(0.35f), 1.2f, 0.8f);
        }
        // The fixed seed gives the same freckles in each run, so both cheeks match: 22 a side, 6
        // to 50 mm out and 16 to 32 mm below the eyes.
        var scatter = new Random(3);
        for (var i = 0; mark == FaceMark.Freckles && i < 22; i++)
            brush.Spot(
                6 + 44 * scatter.NextSingle(), -16 - 16 * scatter.NextSingle(), 0.8f, 0.8f, shade.WithAlpha(0.4f));
    }
}
