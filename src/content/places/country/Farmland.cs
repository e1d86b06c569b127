namespace Orlwyn.Content.Places.Country;

internal enum LandUse
{
    Crops,
    Wood,
    Village,
}

/// <summary>Four-sided land between hedges, with the spots where its trees and houses stand.</summary>
internal sealed record Plot(Vector2[] Corners, LandUse Use)
{
    public List<Vector2> Trees { get; } = [];
    public List<Vector2> Houses { get; } = [];

    public Vector2 At(float u, float v) =>
        Vector2.Lerp(Vector2.Lerp(Corners[0], Corners[1], u), Vector2.Lerp(Corners[3], Corners[2], u), v);
}

/// <summary>
/// The plan of one square of countryside, which repeats without end. It is painted for the view from the air, and
/// its trees and houses are raised near the aircraft, so the two agree.
/// </summary>
internal static class Farmland
{
    /// <summary>The side of the square, in metres.</summary>
    public const float Size = 3584;

    public const int PlotsAcross = 14;

    private const float TreeSpacing = 15;

    /// <summary>Turns the plan, so that its hedges do not run along the flight path.</summary>
    private static readonly Matrix3x2 skew = Matrix3x2.CreateRotation(0.42f);

    public static IReadOnlyList<Plot> Plots { get; } = [.. Enumerable.Range(0, PlotsAcross * PlotsAcross).Select(Plan)];

    /// <summary>The shifts that lay the square and its eight neighbours.</summary>
    public static IReadOnlyList<Vector2> Repeats { get; } =
        [.. Enumerable.Range(0, 9).Select(index => new Vector2(index % 3 - 1, index / 3 - 1) * Size)];

    public static Vector3 ToGround(Vector2 onPlan) => Vector2.Transform(onPlan, skew).AtHeight();

    public static Vector2 TextureAt(Vector3 point) =>
        new Vector2(point.X * skew.M11 + point.Z * skew.M12, point.X * skew.M21 + point.Z * skew.M22) / Size;

    public static Vector2 Corner(int column, int row)
    {
        var (u, v) = ((float)column / PlotsAcross, (float)row / PlotsAcross);
        var drift = new Vector2(Noise.Tiling(u, v, 2, 3, 0.9f), Noise.Tiling(u + 0.5f, v + 0.3f, 2, 3, 0.9f));
        return new Vector2(u, v) * Size + (drift - new Vector2(0.5f)) * 560;
    }

    private static Plot Plan(int index)
    {
        var (column, row, random) = (index % PlotsAcross, index / PlotsAcross, new Random(index * 7919));
        var use = random.Next(100) switch { < 11 => LandUse.Wood, < 16 => LandUse.Village, _ => LandUse.Crops };
        var plot = new Plot(
            [Corner(column, row), Corner(column + 1, row), Corner(column + 1, row + 1), Corner(column, row + 1)], use);
        foreach (var end in new[] { plot.Corners[1], plot.Corners[3] })
            PlantHedge(plot, end, random);
        for (var i = use switch { LandUse.Wood => 130, LandUse.Village => 24, _ => 0 }; i > 0; i--)
            plot.Trees.Add(plot.At(random.NextSingle(), random.NextSingle()));
        for (var lot = 0; use == LandUse.Village && lot < 36; lot++)
        {
            if (random.Next(3) > 0)
                plot.Houses.Add(plot.At(0.12f + lot % 9 * 0.095f, 0.26f + lot / 9 * 0.16f));
        }
        return plot;
    }

    private static void PlantHedge(Plot plot, Vector2 end, Random random)
    {
        var (count, fullness) = (Vector2.Distance(plot.Corners[0], end) / TreeSpacing, random.Between(-0.1f, 1.1f));
        for (var i = 0; i < count; i++)
        {
            if (random.NextSingle() < fullness)
                plot.Trees.Add(Vector2.Lerp(plot.Corners[0], end, (i + random.Between(-0.3f, 0.3f)) / count));
        }
    }
}
