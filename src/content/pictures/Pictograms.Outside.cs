using Orlwyn.Content.Pictures.Parts;

namespace Orlwyn.Content.Pictures;

// This part: off the aircraft and away from it.
public static partial class Pictograms
{
    public static readonly Sprite Jump = Signs.Tile(pen =>
    {
        pen.Floor();
        pen.Fill("M0 0 H44 Q60 70 40 140 Q26 160 0 164 Z", Inks.Furniture);
        pen.Box(6, 22, 34, 86, 8, Palette.DeepBlue);
        Chute(pen, "M40 116 C90 134 130 172 196 174");
        new Figure(6, new(88, 90), new(96, 98), new(72, 64), new(80, 72)).Draw(pen, 88, 98, 0.95f);
        pen.Arrow("M132 24 Q178 34 180 88");
    });

    public static readonly Sprite SlideOffWing = Signs.Tile(pen =>
    {
        pen.Floor();
        pen.Fill("M0 8 H20 Q40 60 22 124 L0 134 Z", Inks.Floor);
        pen.Window(10, 46, 0.7f);
        Chute(pen, "M52 92 C96 112 128 172 196 174");
        pen.Fill("M-10 76 Q30 72 72 88 Q30 104 -10 104 Z", Inks.Steel);
        new Figure(8, new(84, 86), new(92, 94), new(52, 54), new(58, 60)).Draw(pen, 102, 106, 0.9f);
        pen.Arrow("M30 126 Q56 140 76 160");
    });

    public static readonly Sprite SitOnRaft = Signs.Tile(pen =>
    {
        pen.Water(150, Palette.Sky, shift: 18);
        new Figure(-8, new(24, 76), new(30, 84), new(116, 48), new(122, 58)) { WearsVest = true }
            .Draw(pen, 62, 128, 1.2f);
        foreach (var y in (float[])[150, 130])
            pen.Outlined(Paths.Box(16, y, 168, 22, 11), Palette.SafetyYellow, Inks.Amber, 2);
        pen.Stroke("M36 138 q16 20 32 0 q16 20 32 0 q16 20 32 0 q16 20 32 0", Palette.DeepBlue, 2.2f);
        pen.Water(170, Inks.Water);
        pen.Arrow("M158 24 V74", 14);
    });

    public static readonly Sprite GetClear = Signs.Tile(pen =>
    {
        pen.Floor();
        pen.WarningTriangle(58, 62, 0.82f);
        pen.Flame(24, 160, 0.72f);
        pen.Flame(52, 152, 1);
        Figure.Running.Draw(pen, 136, 122, 0.95f);
        pen.Arrow("M128 22 H168");
    });

    private static void Chute(Pen pen, string path)
    {
        using (pen.At(0, 7))
            pen.Stroke(path, Inks.Amber, 15);
        pen.Stroke(path, Palette.SafetyYellow, 14);
    }
}
