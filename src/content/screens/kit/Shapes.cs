using System.Collections.Concurrent;
using Orlwyn.Content.Pictures;

namespace Orlwyn.Content.Screens.Kit;

/// <summary>The rounded plates of which screens are made. They fit an element of any size.</summary>
public static class Shapes
{
    /// <summary>A radius that makes the ends of any plate half circles.</summary>
    public const float Pill = 1000;

    private const float BorderWidth = 2;

    private static readonly ConcurrentDictionary<(Color, float, float, Color?), Sprite> plates = [];

    /// <summary>A white plate, to be coloured by its image.</summary>
    public static Sprite Rounded(float radius) => Plate(Color.White, radius);

    /// <summary>A plate that floats on a soft shadow, the softer the higher its lift.</summary>
    public static Sprite Plate(Color fill, float radius, float lift = 0, Color? border = null) =>
        plates.GetOrAdd((fill, radius, lift, border), _ => new Sprite((canvas, size) =>
        {
            var pen = new Pen(canvas);
            if (lift > 0)
                pen.Blur(Paths.Box(0, lift / 2, size.X, size.Y, radius), Palette.Night.WithAlpha(0.3f), lift * 0.7f);
            pen.Box(0, 0, size.X, size.Y, radius, fill);
            if (border is { } color)
            {
                const float Half = BorderWidth / 2;
                var edge = Paths.Box(Half, Half, size.X - BorderWidth, size.Y - BorderWidth, radius - Half);
                pen.Stroke(edge, color, BorderWidth);
            }
        })
        { Bleed = lift * 2.5f });
}
