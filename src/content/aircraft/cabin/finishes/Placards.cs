/*
 * Packs the placards into one square texture and remembers where each lies. The static constructor
 * registers them through Add, directly or by way of Notice and Label, and Add gives out places
 * from left to right in rows. Nothing is drawn at that point: Add only stores the area, ground and
 * drawing callback in a shared list. PaintSheet goes through that list when the texture calls for
 * its picture, so a placard must be registered before then to appear.
 */
using SkiaSharp;

namespace Orlwyn.Content.Aircraft.Cabin.Finishes;

/// <summary>
/// Everything that is printed or lit in a cabin, on one sheet. This part: the sheet, signs and labels.
/// </summary>
internal static partial class Placards
{
    public const int SheetSize = 1024;

    /// <summary>Each picture's ground runs on this far, so that its neighbours do not show at a distance.</summary>
    private const int Bleed = 6;
    /// <summary>
    /// Row n has its label at index n - 1 of RowNumbers, and a row beyond this number has none.
    /// </summary>
    private const int MostRows = 33;

    private static readonly List<Placard> all = [];
    private static readonly Color Paper = Palette.White, Ink = Decor.Charcoal, Red = Palette.WarningRed;
    /// <summary>
    /// The corner of the next free cell, and the height of the tallest cell so far in the current
    /// row. Only Add moves them.
    /// </summary>
    private static int penX, penY, lineHeight;

    /// <summary>
    /// The field initializers have run by now, so the list exists. The order of the calls decides
    /// the layout, since Add never goes back to fill a gap.
    /// </summary>
    static Placards()
    {
        SafetyCard = Add(128, 176, Paper, DrawSafetyCard);
        ServiceUnit = Add(320, 176, Color.Hex(0xDEDBD5), DrawServiceUnit);
        Emblem = Add(256, 160, Decor.Lining, DrawEmblem);
        Exit = Add(384, 112, Color.Hex(0x0B9A52), DrawExit);
        Open = Add(192, 112, Paper, sign => DrawInstruction(sign, "开", "OPEN", "M40 92V46H22L48 14 74 46H56V92Z"));
        Pull = Add(192, 112, Paper, sign => DrawInstruction(sign, "拉", "PULL", "M40 18V64H22L48 96 74 64H56V18Z"));
        Lavatory = Add(160, 112, Palette.DeepBlue, DrawLavatory);
        EmergencyExit = Notice("紧急出口", "EMERGENCY EXIT", Red, Paper);
        LookOutside = Notice("开门前观察窗外", "LOOK OUTSIDE FIRST", Palette.SafetyYellow, Ink);
        Slide = Notice("应急滑梯", "ESCAPE SLIDE", Paper, Red);
        CrewOnly = Notice("机组专用", "CREW ONLY", Ink, Paper);
        LifeVest = Notice("救生衣在座椅下", "LIFE VEST UNDER SEAT", Decor.Grey, Ink);
        BinLoad = Notice("限重 45 公斤", "MAX LOAD 45 KG", Decor.Grey, Ink);
        Grille = Add(256, 32, Decor.Steel, DrawGrille);
        RowNumbers = [.. Enumerable.Range(1, MostRows).Select(row => Label($"{row}", 56))];
        // Blocks with the same letters share one label. Distinct is needed because ToDictionary
        // throws on a repeated key. The key stays unspaced, while the print has spaces: "ABC"
        // reads "A B C".
        Columns = Fleet.All.SelectMany(aircraft => aircraft.Blocks).Select(block => block.Columns).Distinct()
            .ToDictionary(columns => columns, columns => Label(string.Join(' ', columns.ToCharArray()), 112));
    }

    public static Texture Sheet { get; } = new(SheetSize, SheetSize, PaintSheet) { Repeats = false };

    public static Placard SafetyCard { get; }
    public static Placard ServiceUnit { get; }
    public static Placard Emblem { get; }
    public static Placard Exit { get; }
    public static Placard Open { get; }
    public static Placard Pull { get; }
    public static Placard Lavatory { get; }
    public static Placard EmergencyExit { get; }
    public static Placard LookOutside { get; }
    public static Placard Slide { get; }
    public static Placard CrewOnly { get; }
    public static Placard LifeVest { get; }
    public static Placard BinLoad { get; }
    public static Placard Grille { get; }

    /// <summary>From row 1 on.</summary>
    public static Placard[] RowNumbers { get; }

    public static Dictionary<string, Placard> Columns { get; }

    private static Placard Label(string text, int width) =>
        Add(width, 40, Decor.Charcoal, sign => sign.Text(text, width / 2f, 20, 32, Paper));

    private static Placard Notice(string chinese, string english, Color ground, Color ink) =>
        Add(288, 88, ground, sign =>
        {
            sign.Text(chinese, 144, 28, 36, ink);
            sign.Text(english, 144, 68, 20, ink);
        });

    private static Placard Add(int width, int height, Color ground, Action<SignWriter> draw)
    {
        // A cell that would cross the right edge starts a new row. The first three cells reach 140
        // + 332 + 268 = 740, and Exit needs 396 more, so it goes to x 0, y 188. The right side is
        // evaluated first, so penY still gets the old lineHeight.
        if (penX + width + 2 * Bleed > SheetSize)
            (penX, penY, lineHeight) = (0, penY + lineHeight, 0);
        all.Add(new Placard(SKRect.Create(penX + Bleed, penY + Bleed, width, height), ground, draw));
        (penX, lineHeight) = (penX + width + 2 * Bleed, Math.Max(lineHeight, height + 2 * Bleed));
        return all[^1];
    }

    private static void PaintSheet(SKCanvas canvas)
    {
        canvas.Clear(Decor.Grey);
        var sign = new SignWriter(canvas);
        foreach (var placard in all)
        {
            // Save and Restore undo the shift, which would otherwise add up from placard to
            // placard. The ground starts at -Bleed and so fills the whole cell that Add set aside,
            // not just the area.
            canvas.Save();
            canvas.Translate(placard.Area.Location);
            sign.Box(-Bleed, -Bleed, placard.Area.Width + 2 * Bleed, placard.Area.Height + 2 * Bleed, placard.Ground);
            placard.Draw(sign);
            canvas.Restore();
        }
    }
}
