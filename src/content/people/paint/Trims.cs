/*
 * Paints the details that lie over tinted cloth, in textures that Materials lays on as overlays.
 * Over is the way in: it coats an area with nap and then runs a painter on the same brush. Seams
 * and soles are made once, into static fields, while the public painters of tops only draw, and
 * have the form that Over takes as its trim. Later strokes cover earlier ones, so the order of
 * calls within a painter matters.
 */
namespace Orlwyn.Content.People.Paint;

/// <summary>What is sewn onto clothes and keeps its own colour: buttons, seams, ties, badges and soles.</summary>
internal static class Trims
{
    /// <summary>The place on a top's picture, above the shoulders, that gives the collar its colour.</summary>
    public static readonly Vector2 CollarSpot = new(0.15f, 1.56f);

    /// <summary>
    /// These colours come before the textures below, because static fields are set from top to
    /// bottom and Over reads nap as soon as TrouserSeams is made.
    /// </summary>
    private static readonly Color linen = Color.Hex(0xF2F1EC);
    private static readonly Color gold = Color.Hex(0xE2B64A);
    private static readonly Color stitch = Color.Grey(0.08f).WithAlpha(0.42f);
    private static readonly Color glint = Color.White.WithAlpha(0.16f);
    private static readonly Color nap = new(0.62f, 0.63f, 0.68f, 0.15f);
    private static readonly Color fold = Color.Black.WithAlpha(0.13f);

    public static readonly Texture TrouserSeams = Over(Cloths.LegArea, 512, 512, brush =>
    {
        // The stitching at x 22 curves in from one side only, so it stays out of OnBothSides,
        // which would repeat it on the other.
        Seam(brush, "M0 930 L0 815 M22 930 L22 850 Q20 830 0 824");
        brush.Band(104, 107, stitch);
        brush.OnBothSides(() =>
        {
            brush.Line("M100 930 Q110 880 168 868", stitch, 2.5f);
            brush.Line(
                "M25 806 Q70 812 120 842 M40 770 Q80 772 126 796 M56 440 Q90 428 122 444 M58 150 Q90 128 120 142",
                fold, 7, 4);
        });
    });

    public static readonly Texture SkirtSeams = Over(Cloths.LegArea, 256, 256, brush =>
    {
        brush.Band(536, 540, stitch);
        brush.OnBothSides(() => brush.Line("M76 930 L70 520", fold, 5, 2));
    });

    public static readonly Texture TrainerSoles = Over(Cloths.ShoeArea, 256, 64, brush =>
    {
        brush.Band(-20, 21, linen);
        brush.Line("M52 92 L46 80 M68 82 L62 70 M84 72 L78 61 M100 64 L95 54", linen, 5);
    });

    public static readonly Texture LeatherSoles =
        Over(Cloths.ShoeArea, 64, 64, brush => brush.Band(-20, 11, Color.Hex(0x241C18)));

    /// <summary>What lies over a tinted cloth: a faint nap, so that even black shows its form, and trims.</summary>
    public static Texture Over(PaintArea area, int width, int height, Action<Brush> trim) =>
        area.Painted(width, height, brush =>
        {
            // The coat goes on first, so that the trim keeps its own colour instead of being
            // dulled by the nap.
            brush.Coat(nap);
            trim(brush);
        }, nap);

    public static void Print(Brush brush)
    {
        Hem(brush);
        brush.Spot(0, 1290, 30, 30, Palette.SafetyYellow.WithAlpha(0.85f));
        // Filled after the spot to hide its lowest part: at x 0 the spot reaches down to 1260, and
        // this shape up to 1270.
        brush.Fill("M-58 1250 L-22 1298 L0 1270 L18 1288 L58 1250Z", Palette.Sky);
    }

    public static void Polo(Brush brush)
    {
        Hem(brush);
        Seam(brush, "M-13 1440 L-13 1320 L13 1320 L13 1440");
        Buttons(brush, 1338, 1420, 36, linen);
        brush.Fill("M72 1325 L92 1325 L82 1307Z", linen);
    }

    public static void Shirt(Brush brush)
    {
        Hem(brush);
        Seam(brush, "M-13 1440 L-13 900 M13 1440 L13 900 M-122 1315 L-122 1238 L-88 1226 L-54 1238 L-54 1315Z");
        Buttons(brush, 960, 1420, 74, linen);
        CollarOf(brush, glint);
    }

    public static void Ribs(Brush brush)
    {
        brush.Band(880, 962, stitch.WithAlpha(0.18f));
        for (var x = -170; x <= 170; x += 10)
            brush.Block(x - 1, 880, x + 1, 962, stitch.WithAlpha(0.2f));
    }

    public static void Hoodie(Brush brush)
    {
        Ribs(brush);
        Seam(brush, "M-66 1100 L66 1100 Q76 1040 112 1022 L112 975 L-112 975 L-112 1022 Q-76 1040 -66 1100");
        brush.OnBothSides(() => brush.Line("M24 1410 Q32 1350 28 1285", linen, 5));
    }

    public static void Blouse(Brush brush)
    {
        Hem(brush);
        Seam(brush, "M0 1385 L0 1290");
        Buttons(brush, 1305, 1370, 28, linen);
    }

    public static void Cardigan(Brush brush)
    {
        Ribs(brush);
        brush.Fill("M-56 1440 Q-44 1260 0 1170 Q44 1260 56 1440Z", linen);
        Seam(brush, "M-58 1440 Q-46 1260 0 1166 Q46 1260 58 1440 M0 1166 L0 900");
        Buttons(brush, 980, 1150, 54, linen);
    }

    public static void Jacket(Brush brush) => Suit(brush, Color.Hex(0x8C2332), Color.Grey(0.12f));

    public static void TieUniform(Brush brush)
    {
        Suit(brush, Palette.WarningRed, gold);
        Badges(brush);
    }

    public static void ScarfUniform(Brush brush)
    {
        Suit(brush, null, gold);
        Badges(brush);
        // Suit has already painted a linen collar, so this must follow it to cover that with red.
        CollarOf(brush, Palette.WarningRed);
        brush.Fill("M0 1430 Q-44 1380 -34 1312 Q-4 1350 0 1410 Q8 1360 40 1334 Q42 1390 0 1430Z", Palette.WarningRed);
        brush.Line("M-28 1346 L-12 1352 M22 1362 L35 1364", Palette.SafetyYellow, 5);
        brush.Spot(0, 1418, 14, 13, Palette.WarningRed * 0.8f);
    }

    /// <summary>
    /// Works from the shirt outwards: linen first, then the tie, then lapels and seams, and the
    /// buttons last. With a null tie the linen stays bare, which leaves room for the scarf of
    /// ScarfUniform.
    /// </summary>
    private static void Suit(Brush brush, Color? tie, Color buttons)
    {
        CollarOf(brush, linen);
        brush.Fill("M-58 1480 L-52 1380 L0 1180 L52 1380 L58 1480Z", linen);
        if (tie is { } silk)
            brush.Fill("M-12 1436 L12 1436 L7 1408 L17 1245 L0 1180 L-17 1245 L-7 1408Z", silk);
        brush.OnBothSides(() =>
        {
            const string Lapel = "M58 1470 L52 1380 L0 1176 L92 1345 L74 1366 L94 1380 L78 1470Z";
            brush.Fill(Lapel, glint.WithAlpha(0.08f));
            Seam(brush, Lapel);
            Seam(brush, "M70 1020 L142 1020 L142 996 L70 996Z M0 1176 L0 1010 Q4 950 34 905");
        });
        Buttons(brush, 1060, 1150, 74, buttons, 7);
    }

    private static void Badges(Brush brush)
    {
        brush.Fill("M-134 1312 L-102 1308 L-70 1312 L-84 1300 L-102 1294 L-120 1300Z", gold);
        brush.Block(78, 1290, 128, 1305, linen);
    }

    private static void Hem(Brush brush) => brush.Band(934, 937, stitch);

    /// <summary>
    /// The block surrounds CollarSpot, whose (0.15, 1.56) is (150, 1560) in the brush's
    /// thousandths, so the colour painted here is the one found there. Move both together.
    /// </summary>
    private static void CollarOf(Brush brush, Color color) => brush.Block(100, 1535, 200, 1580, color);

    /// <summary>A dark line with a light edge, which shows on cloth of any colour.</summary>
    private static void Seam(Brush brush, string outline)
    {
        brush.Line(outline, glint, 5);
        brush.Line(outline, stitch, 2.2f);
    }

    /// <summary>
    /// Sets buttons up the middle from lowest, with none above highest, which need not fall on a
    /// button: 1060 to 1150 by 74 gives two, at 1060 and 1134. The spacing has to be above zero, or
    /// the loop would not end.
    /// </summary>
    private static void Buttons(
        Brush brush, float lowest, float highest, float spacing, Color color, float radius = 4.5f)
    {
        for (var y = lowest; y <= highest; y += spacing)
        {
            // The dark disc is larger and sits 1 lower, so at radius 4.5 it shows 2.2 below the
            // button but only 0.2 above, like a shadow.
            brush.Spot(0, y - 1, radius + 1.2f, radius + 1.2f, stitch);
            brush.Spot(0, y, radius, radius, color);
        }
    }
}
