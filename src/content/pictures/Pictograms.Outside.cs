/*
 * Pictures for leaving the aircraft by slide, jump or wing, sitting in a raft and getting away
 * from fire. Scenes are layered from back to front, with the figure over whatever it slides on or
 * runs from. Chute draws the slide for Jump and SlideOffWing, and AirlinerHeadOn the aircraft
 * whose wing the second one leaves.
 */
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

    /// <summary>Out of a doorway that has no slide, down to the ground, knees bent to land.</summary>
    public static readonly Sprite JumpDown = Signs.Tile(pen =>
    {
        pen.Floor();
        // The same hull and door as in Jump, written out again, so a change to one has to be made
        // in the other to keep the pair alike.
        pen.Fill("M0 0 H44 Q60 70 40 140 Q26 160 0 164 Z", Inks.Furniture);
        pen.Box(6, 22, 34, 86, 8, Palette.DeepBlue);
        new Figure(10, new(80, 90), new(96, 100), new(34, -22), new(46, -12)).Draw(pen, 90, 100, 0.95f);
        pen.Arrow("M140 24 Q184 36 182 110");
    });

    public static readonly Sprite SlideOffWing = Signs.Tile(pen =>
    {
        pen.Box(0, 124, 200, 76, 0, Inks.Floor);
        // With the centre at x 30, the wings span about -60 to 126: the left one runs off the
        // tile, and the right one ends above the slide.
        AirlinerHeadOn(pen, 30, 80);
        Chute(pen, "M98 98 C122 118 140 174 200 178");
        new Figure(8, new(84, 86), new(92, 94), new(46, 48), new(52, 54)).Draw(pen, 136, 120, 0.8f);
        pen.Arrow("M84 138 Q94 154 110 170");
    });

    public static readonly Sprite SitOnRaft = Signs.Tile(pen =>
    {
        pen.Water(150, Palette.Sky, shift: 18);
        new Figure(-8, new(24, 76), new(30, 84), new(116, 48), new(122, 58)) { WearsVest = true }
            .Draw(pen, 62, 128, 1.2f);
        // The tubes cover the lower part of the figure, which makes it sit inside the raft. They
        // are 22 high but 20 apart, so the upper one, drawn last, overlaps the lower by 2.
        foreach (var y in (float[])[150, 130])
            pen.Outlined(Paths.Box(16, y, 168, 22, 11), Palette.SafetyYellow, Inks.Amber, 2);
        // Each loop of rope sags half of its 20, from 138 to 148, and so stays on the upper tube.
        pen.Stroke("M36 138 q16 20 32 0 q16 20 32 0 q16 20 32 0 q16 20 32 0", Palette.DeepBlue, 2.2f);
        // The near water is painted after the raft, so that the raft seems to float in it.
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

    /// <summary>
    /// Draws about the centre of the fuselage, at x and y. Tail, wheels and engine come first, then
    /// the wing, and the fuselage covers the joints.
    /// </summary>
    private static void AirlinerHeadOn(Pen pen, float x, float y)
    {
        using var place = pen.At(x, y);
        pen.Swell("M-4 -26 L-1 -66 H1 L4 -26 Z M-34 -22 L0 -16 L34 -22 L0 -8 Z", Inks.Steel, 1.5f);
        pen.Stroke("M0 24 V40", Inks.Steel, 4);
        pen.Fill(Paths.Box(-9, 34, 7, 16, 3) + Paths.Box(2, 34, 7, 16, 3), Palette.Night);
        pen.Outlined(Paths.Circle(42, 30, 9), Palette.Night, Inks.Furniture, 4.5f);
        pen.Swell("M-90 0 L0 8 L92 -2 L96 -12 L94 1 L0 23 Z", Inks.Steel, 1.5f);
        pen.Outlined(Paths.Circle(0, 0, 25), Color.White, Inks.Steel, 3);
        pen.Swell("M2.5 -11 L14 -10 L17 -3 L2.5 -5 Z M-2.5 -11 L-14 -10 L-17 -3 L-2.5 -5 Z", Palette.DeepBlue, 1);
        pen.Disc(0, 9, 6, Inks.Floor);
    }

    private static void Chute(Pen pen, string path)
    {
        using (pen.At(0, 7))
            pen.Stroke(path, Inks.Amber, 15);
        pen.Stroke(path, Palette.SafetyYellow, 14);
    }
}
