/*
 * Paints four textures of injuries over the face area, each 256 by 256 and each from its own
 * private painter. The order of the list in OnFace fixes which index holds which injury: 0 is
 * CutBrow and 3 is Soot. A painter only draws on the brush it is given, and shares nothing with
 * the others but the colours.
 */
namespace Orlwyn.Content.People.Paint;

/// <summary>Cuts, bruises and soot, painted over a face after the impact.</summary>
internal static class Injuries
{
    private static readonly Color blood = Color.Hex(0x8A1014);
    private static readonly Color bruise = Color.Hex(0x4A2548);
    private static readonly Color soot = Color.Hex(0x1E1A18);

    /// <summary>
    /// The colours have to stay above this array, since static fields are set from top to bottom
    /// and the painters read them.
    /// </summary>
    public static readonly Texture[] OnFace =
        [.. new[] { CutBrow, BlackEye, Grazes, Soot }.Select(injury => Faces.Area.Painted(256, 256, injury))];

    private static void CutBrow(Brush brush)
    {
        brush.Spot(34, 34, 17, 9, blood.WithAlpha(0.35f), 5);
        brush.Line("M22 37 L33 34 L46 29", blood * 0.7f, 2.6f, 0.4f);
        brush.Line("M44 30 Q56 16 55 -4 Q54 -22 57 -42 M28 35 L28 28", blood.WithAlpha(0.85f), 2.6f, 0.5f);
        brush.Spot(-42, -38, 14, 9, soot.WithAlpha(0.3f), 6);
    }

    private static void BlackEye(Brush brush)
    {
        brush.Spot(-35, -6, 19, 14, bruise.WithAlpha(0.55f), 4);
        brush.Line("M-7 -45 Q-9 -54 -8 -62 M-15 -72 Q-17 -82 -15 -92", blood.WithAlpha(0.85f), 2.8f, 0.5f);
    }

    private static void Grazes(Brush brush)
    {
        brush.Spot(44, -34, 16, 14, blood.WithAlpha(0.35f), 5);
        brush.Line(
            "M32 -24 L54 -34 M33 -32 L55 -42 M37 -42 L50 -48 M-34 36 L-14 31", blood.WithAlpha(0.8f), 1.5f, 0.4f);
        brush.Spot(-24, 34, 15, 8, bruise.WithAlpha(0.35f), 4);
    }

    private static void Soot(Brush brush)
    {
        brush.Line("M-56 -26 Q-44 -42 -30 -44 M10 36 Q30 40 50 32 M30 -84 L48 -62", soot.WithAlpha(0.45f), 13, 5);
        brush.Line("M-4 -20 L6 -16", blood.WithAlpha(0.85f), 2.2f, 0.4f);
    }
}
