/*
 * Draws the artwork of the larger placards. The static constructor hands these methods to Add as
 * callbacks, and PaintSheet runs them later, after moving the canvas to the placard's corner and
 * filling its ground. Coordinates therefore start at 0, 0 and have to fit the width and height
 * given to Add, because nothing clips them.
 */
namespace Orlwyn.Content.Aircraft.Cabin.Finishes;

// This part: the pictures.
internal static partial class Placards
{
    private static void DrawExit(SignWriter sign)
    {
        sign.Text("出口", 92, 56, 76, Color.White);
        sign.Text("EXIT", 276, 56, 72, Color.White);
    }

    /// <summary>
    /// The arrow is path data in the same 192 by 112 frame as the words. Both arrows in use are
    /// centred on x 48 and end at 74, which leaves the right side to the words at 132.
    /// </summary>
    private static void DrawInstruction(SignWriter sign, string chinese, string english, string arrow)
    {
        sign.Path(arrow, Red);
        sign.Text(chinese, 132, 38, 52, Red);
        sign.Text(english, 132, 88, 30, Red);
    }

    private static void DrawLavatory(SignWriter sign)
    {
        sign.Dot(52, 17, 8, Paper);
        sign.Dot(108, 17, 8, Paper);
        sign.Path("M41 28H63V52H59V74H45V52H41Z M101 28H115L123 58H114V74H102V58H93Z M79 10H81V74H79Z", Paper);
        sign.Text("洗手间 WC", 80, 94, 24, Paper);
    }

    private static void DrawGrille(SignWriter sign)
    {
        // Slots repeat every 16, so 16 of them fill the width of 256. The first covers 5 to 11 and
        // the last 245 to 251, which leaves 5 at either end.
        for (var slot = 0; slot < 16; slot++)
            sign.Box(5 + slot * 16, 6, 6, 20, Decor.Slate, 3);
    }

    // A bird over the airline's name.
    private static void DrawEmblem(SignWriter sign)
    {
        sign.Path(
            "M52 84C96 80 120 56 132 14C142 44 138 64 126 80C156 74 184 58 208 34C196 84 132 112 52 84Z", Palette.Blue);
        sign.Dot(84, 44, 15, Palette.SafetyYellow);
        sign.Text("ORLWYN AIR", 128, 130, 32, Palette.DeepBlue);
    }

    private static void DrawSafetyCard(SignWriter sign)
    {
        sign.Box(0, 0, 128, 48, Red);
        sign.Text("安全须知", 64, 17, 25, Paper);
        sign.Text("SAFETY CARD", 64, 39, 14, Paper);
        // Remainder and integer quotient by 2 give column and row: picture 3 lands at 66, 114 and
        // ends at 122, 170, inside the 128 by 176 card. The panels come first because the figures
        // are drawn over them.
        for (var picture = 0; picture < 4; picture++)
            sign.Box(6 + picture % 2 * 60, 54 + picture / 2 * 60, 56, 56, Palette.Sky, 5);
        sign.Dot(43, 72, 6, Palette.DeepBlue);
        sign.Path("M34 72 20 88H40V103 M32 76 48 84", Palette.DeepBlue, 6);
        sign.Path("M84 62H90Q94 76 98 62H104L110 102H78Z", Palette.SafetyYellow);
        sign.Path("M12 142H56", Palette.DeepBlue, 9);
        sign.Box(26, 134, 16, 16, Paper, 3);
        sign.Path("M74 142H112M100 130 112 142 100 154", Palette.ExitGreen, 7);
    }

    // Reading lights and air nozzles, the two signs, and the lid of the masks' box.
    private static void DrawServiceUnit(SignWriter sign)
    {
        sign.Box(8, 6, 304, 106, Decor.Grey, 16);
        for (var x = 70; x < 300; x += 90)
        {
            sign.Dot(x, 34, 22, Decor.Slate);
            sign.Dot(x, 34, 16, Color.Hex(0xFFF6D8));
            sign.Dot(x, 84, 17, Paper);
            sign.Dot(x, 84, 7, Decor.Slate);
        }
        sign.Box(84, 122, 152, 46, Ink, 10);
        sign.Path("M96 145H150", Palette.SafetyYellow, 8);
        sign.Box(114, 135, 18, 20, Palette.SafetyYellow, 4);
        sign.Path("M184 145H214", Paper, 5);
        // An arc that ends exactly where it starts draws nothing, so this one ends 0.1 further on
        // and looks like a full ring.
        sign.Path("M199 128A17 17 0 1 0 199.1 128M187 133 211 157", Red, 4);
    }
}
