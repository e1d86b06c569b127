namespace Orlwyn.Content.Pictures.Parts;

/// <summary>The grammar of the pictograms: the tile, its floor, green for "do this" and red for "do not".</summary>
internal static class Signs
{
    public const float TileSize = 200;
    public const float FloorLevel = 180;

    /// <summary>A square picture on its own pale ground, so that it reads on any screen.</summary>
    public static Sprite Tile(Action<Pen> draw) => Pen.Sprite(TileSize, TileSize, pen =>
    {
        using var inside = pen.Within(Paths.Box(0, 0, TileSize, TileSize, 22));
        pen.Box(0, 0, TileSize, TileSize, 0, Inks.Paper);
        draw(pen);
    });

    public static void Floor(this Pen pen) => pen.Box(0, FloorLevel, TileSize, TileSize - FloorLevel, 0, Inks.Floor);

    /// <summary>An arrow along a path, with its head at the path's end.</summary>
    public static void Arrow(this Pen pen, string path, float width = 10, Color? color = null, Color? edge = null)
    {
        const string Head = "M-0.2 -1.15 L1.35 0 L-0.2 1.15 Z";
        const float Rounding = 0.12f;
        const float Edge = 0.25f;
        var (tip, heading) = Paths.EndOf(path);
        Draw(edge ?? Color.White, Edge);
        Draw(color ?? Palette.ExitGreen, 0);

        void Draw(Color ink, float swell)
        {
            pen.Stroke(path, ink, width * (1 + 2 * swell));
            using (pen.At(tip.X, tip.Y, width, heading))
                pen.Swell(Head, ink, Rounding + swell);
        }
    }

    /// <summary>The red cross over something that a ring would hide.</summary>
    public static void Cross(this Pen pen, float x, float y, float reach)
    {
        var cross = Paths.Line(new(x - reach, y - reach), new(x + reach, y + reach))
            + Paths.Line(new(x + reach, y - reach), new(x - reach, y + reach));
        pen.Stroke(cross, Color.White, 17);
        pen.Stroke(cross, Palette.WarningRed, 12);
    }

    /// <summary>The red ring and bar over whatever must not be done.</summary>
    public static void Forbid(this Pen pen, float x = 100, float y = 100, float radius = 84)
    {
        using var place = pen.At(x, y, radius / 84);
        var sign = Paths.Circle(0, 0, 84) + "M-59 -59 L59 59";
        pen.Stroke(sign, Color.White, 17);
        pen.Stroke(sign, Palette.WarningRed, 12);
    }

    public static void WarningTriangle(this Pen pen, float x, float y, float scale = 1)
    {
        const string Triangle = "M0 -44 L48 40 H-48 Z";
        using var place = pen.At(x, y, scale);
        pen.Swell(Triangle, Palette.Night, 8);
        pen.Swell(Triangle, Palette.SafetyYellow, 1.5f);
        pen.Swell("M-3 -14 H3 L1 12 H-1 Z", Palette.Night, 3);
        pen.Disc(0, 27, 5.5f, Palette.Night);
    }
}
