using Orlwyn.Content.Pictures;

namespace Orlwyn.Content.Places;

/// <summary>The walls of buildings, pale so that each building can tint them.</summary>
internal static class Facades
{
    private const int Bays = 8, BayPixels = 32, Pixels = Bays * BayPixels;

    /// <summary>Metres to one tile: eight bays by eight storeys.</summary>
    public static Vector2 TileSize { get; } = new(24, 26);

    /// <summary>Masonry with a window to each bay.</summary>
    public static Texture Windows { get; } = OfBays(Color.White, (pen, random) =>
    {
        var isLit = random.Next(9) == 0;
        pen.Box(8, 7, 16, 17, 0, isLit ? Color.Hex(0xFFE9B0) : Color.Hex(0x3B4C63) * random.Between(0.8f, 1.5f));
        pen.Box(6, 24, 20, 2, 0, Color.Grey(0.8f));
    });

    /// <summary>A wall of glass.</summary>
    public static Texture Glazing { get; } = OfBays(Color.Hex(0xC9D3DC), (pen, random) =>
    {
        var glass = Color.Hex(0x5585AE) * random.Between(0.88f, 1.1f);
        pen.Fill(Paths.Box(1, 1, 30.5f, 29, 0), glass * 1.15f, glass * 0.85f);
    });

    /// <summary>Ribbed sheet metal.</summary>
    public static Texture Cladding { get; } =
        Texture.FromPixels(256, 4, (u, _) => Color.Grey(0.92f + 0.08f * Scalar.Sin(360 * 32 * u)));

    private static Texture OfBays(Color wall, Action<Pen, Random> drawBay) => new(Pixels, Pixels, canvas =>
    {
        var (pen, random) = (new Pen(canvas), new Random(8));
        canvas.Clear(wall);
        for (var bay = 0; bay < Bays * Bays; bay++)
        {
            using (pen.At(bay % Bays * BayPixels, bay / Bays * BayPixels))
                drawBay(pen, random);
        }
    });
}
