namespace Orlwyn.Content.Pictures;

/// <summary>
/// The move stick: a base that names the key of each direction, and a knob on a square of the same size.
/// </summary>
public static class Stick
{
    private const float Size = 200;
    private const float Middle = Size / 2;

    public static readonly Sprite Base = Pen.Sprite(Size, Size, pen =>
    {
        pen.Disc(Middle, Middle, 97, Palette.Night.WithAlpha(0.38f));
        pen.Stroke(Paths.Circle(Middle, Middle, 97), Color.White.WithAlpha(0.6f), 3);
        foreach (var (quarter, key) in "WDSA".Index())
        {
            var (x, y) = (Scalar.Sin(quarter * 90), -Scalar.Cos(quarter * 90));
            pen.Write($"{key}", Middle + 58 * x, Middle + 58 * y, 19, Color.White.WithAlpha(0.85f));
            using (pen.At(Middle, Middle, turn: quarter * 90))
                pen.Stroke("M-10 -76 L0 -85 L10 -76", Color.White.WithAlpha(0.85f), 4);
        }
    });

    public static readonly Sprite Knob = Pen.Sprite(Size, Size, pen =>
    {
        pen.Blur(Paths.Circle(Middle, Middle + 3, 36), Palette.Night.WithAlpha(0.4f), 4);
        pen.Fill(Paths.Circle(Middle, Middle, 36), Color.White, Palette.Sky);
        pen.Stroke(Paths.Circle(Middle, Middle, 22), Palette.Blue.WithAlpha(0.25f), 3);
    });
}
