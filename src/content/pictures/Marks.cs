/*
 * Draws each state as a sprite of its own, with both states of a control equally large so that
 * nothing jumps when they are swapped.
 */
namespace Orlwyn.Content.Pictures;

/// <summary>The two states of a switch, a radio button and a check box. They read on light and on dark.</summary>
public static class Marks
{
    public static readonly Sprite SwitchOn = Switch(Palette.ExitGreen, knobX: 52);
    public static readonly Sprite SwitchOff = Switch(Palette.Slate.Blend(Palette.Sky, 0.4f), knobX: 20);
    public static readonly Sprite RadioOff = Pen.Sprite(40, 40, pen => Empty(pen, Paths.Circle(20, 20, 15)));
    public static readonly Sprite CheckOff = Pen.Sprite(40, 40, pen => Empty(pen, Paths.Box(5, 5, 30, 30, 6)));

    public static readonly Sprite RadioOn = Pen.Sprite(40, 40, pen =>
    {
        pen.Disc(20, 20, 18, Palette.ExitGreen);
        pen.Disc(20, 20, 7.5f, Color.White);
    });

    public static readonly Sprite CheckOn = Pen.Sprite(40, 40, pen =>
    {
        pen.Box(2, 2, 36, 36, 9, Palette.ExitGreen);
        pen.Stroke("M11 20.5 L17.5 27 L29 13.5", Color.White, 4);
    });

    /// <summary>
    /// The outline shows 3 outside the shape. A circle of radius 15 thus reaches 18, and a box from
    /// 5 to 35 reaches 2 to 38, the sizes of RadioOn and CheckOn.
    /// </summary>
    private static void Empty(Pen pen, string shape) => pen.Outlined(shape, Color.White, Palette.Slate, 3);

    /// <summary>
    /// The knob sits 20 from one end, so knobX is 20 or 72 - 20 = 52, which leaves a rim of 4.5.
    /// </summary>
    private static Sprite Switch(Color track, float knobX) => Pen.Sprite(72, 40, pen =>
    {
        pen.Box(0, 0, 72, 40, 20, track);
        pen.Blur(Paths.Circle(knobX, 21.5f, 15), Palette.Night.WithAlpha(0.35f), 1.5f);
        pen.Disc(knobX, 20, 15.5f, Color.White);
    });
}
