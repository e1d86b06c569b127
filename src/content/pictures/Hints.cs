using Orlwyn.Content.Pictures.Parts;

namespace Orlwyn.Content.Pictures;

/// <summary>Pictures that teach the controls. They are white with a dark edge, to lie over the 3D view.</summary>
public static class Hints
{
    private const float Size = 200;

    private const string HandShape =
        "M-8 6 C-8 -5 8 -5 8 6 V34 C10 27 22 28 22 38 C26 31 36 34 36 43 C41 37 50 41 50 49 V70 Q50 86 42 98 H2 "
        + "Q-12 84 -28 60 C-34 50 -23 43 -16 51 L-8 60 Z";

    /// <summary>Walk forward: push the stick up, or hold W.</summary>
    public static readonly Sprite Move = Pen.Sprite(Size, Size, pen =>
    {
        Arrow(pen, "M100 70 V30");
        Hand(pen, 100, 92);
        KeyCap(pen, "W", 40, 48);
    });

    /// <summary>Drag to either side.</summary>
    public static readonly Sprite Swipe = Pen.Sprite(Size, Size, pen =>
    {
        Arrow(pen, "M78 62 Q56 62 34 72");
        Arrow(pen, "M122 62 Q144 62 166 72");
        Hand(pen, 100, 66);
    });

    /// <summary>Look to the right: drag with the mouse, or hold the arrow key.</summary>
    public static readonly Sprite Look = Pen.Sprite(Size, Size, pen =>
    {
        Arrow(pen, "M108 132 Q136 124 160 132");
        Mouse(pen, 60, 132);
        KeyCap(pen, "→", 132, 52);
    });

    /// <summary>Press a button.</summary>
    public static readonly Sprite Touch = Pen.Sprite(Size, Size, pen =>
    {
        foreach (var radius in (float[])[22, 40])
        {
            pen.Stroke(Paths.Circle(92, 66, radius), Palette.Night, 11);
            pen.Stroke(Paths.Circle(92, 66, radius), Palette.SafetyYellow, 6);
        }
        Hand(pen, 92, 62);
    });

    /// <summary>Step to the right: push the stick that way, or hold D.</summary>
    public static readonly Sprite Step = Pen.Sprite(Size, Size, pen =>
    {
        Arrow(pen, "M98 92 H160");
        Hand(pen, 70, 88);
        KeyCap(pen, "D", 132, 42);
    });

    private static void Arrow(Pen pen, string path) => pen.Arrow(path, 13, Palette.SafetyYellow, Palette.Night);

    private static void Hand(Pen pen, float x, float y)
    {
        using var place = pen.At(x, y);
        pen.Outlined(HandShape, Color.White, Palette.Night, 3.5f);
        pen.Stroke("M8 34 V48 M22 38 V50 M36 43 V53", Palette.Night, 2.5f);
    }

    /// <summary>With its left button held.</summary>
    private static void Mouse(Pen pen, float x, float y)
    {
        using var place = pen.At(x, y);
        pen.Outlined(Paths.Box(-32, -48, 64, 96, 32), Color.White, Palette.Night, 3.5f);
        pen.Fill("M0 -48 A32 32 0 0 0 -32 -16 V-6 H0 Z", Palette.SafetyYellow);
        pen.Stroke("M0 -48 V-6 M-32 -6 H32", Palette.Night, 3);
    }

    private static void KeyCap(Pen pen, string letter, float x, float y)
    {
        pen.Outlined(Paths.Box(x - 21, y - 21, 42, 46, 8), Inks.Furniture, Palette.Night, 3);
        pen.Box(x - 21, y - 21, 42, 40, 8, Color.White);
        pen.Write(letter, x, y - 1, 25, Palette.Night);
    }
}
