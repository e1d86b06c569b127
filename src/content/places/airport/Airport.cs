using Orlwyn.Content.Places.Country;

namespace Orlwyn.Content.Places.Airports;

/// <summary>
/// The plan of the airport, in metres. The runway runs along z at x = 0; the taxiway, and beyond it the apron and
/// the terminal, lie on its right.
/// </summary>
public static class Airport
{
    public const float RunwayStart = -1700, RunwayEnd = 1900, RunwayWidth = 46;
    public const float TaxiwayX = 150, TaxiwayWidth = 24;

    /// <summary>The radius of the yellow lines that lead from a link onto the runway or the taxiway.</summary>
    public const float TurnRadius = 40;

    internal const float TerminalX = 330;

    private const float FieldLeft = -230, FieldRight = 470, FieldMargin = 520, MownWidth = 14;

    /// <summary>The z of each link, which runs along x between the runway and the taxiway.</summary>
    public static IReadOnlyList<float> Links { get; } = [-1660, -1100, -500, 120, 900, 1860];

    /// <summary>Where the main gear of an A320 stands at each gate, its nose towards +x.</summary>
    public static IReadOnlyList<Vector3> Stands { get; } =
        [.. Enumerable.Range(0, 7).Select(index => new Vector3(TerminalX - Stand.TerminalZ, 0, -380 + 62 * index))];

    internal static Stretch Apron { get; } = new(-460, 560);

    internal static Scenery Scenery { get; } = new("Airport", mesh =>
    {
        Countryside.Draw(mesh, point => IsNear(point) && !IsInside(point));
        DrawGrass(mesh);
        Runway.Draw(mesh);
        Taxiways.Draw(mesh);
        AirportBuildings.Draw(mesh);
        AirfieldFittings.Draw(mesh, Field.Grown(-12), FieldLeft + 12);
        DrawTreeLine(mesh);
    });

    private static Stretch Field => new Stretch(RunwayStart, RunwayEnd).Grown(FieldMargin);

    private static bool IsNear(Vector3 point) => point.X is > -620 and < 760 && point.Z is > -3000 and < 2900;

    private static bool IsInside(Vector3 point) => point.X is > FieldLeft and < FieldRight && Field.Contains(point.Z);

    private static void DrawGrass(MeshBuilder mesh)
    {
        mesh.Use(Finish.Lawn, Color.Hex(0x73934B)).Tiled(2 * MownWidth, () => mesh.Sheet(2, 12, (u, v) =>
            new Vector3(float.Lerp(FieldLeft, FieldRight, u), 0, float.Lerp(Field.Front, Field.Rear, v))));
    }

    private static void DrawTreeLine(MeshBuilder mesh)
    {
        var random = new Random(4);
        for (var z = Field.Rear; z < Field.Front; z += random.Between(6, 22))
            mesh.Tree(new Vector3(FieldLeft - random.Between(0, 40), 0, z), random);
        for (var x = FieldLeft; x < FieldRight; x += random.Between(4, 12))
            mesh.Tree(new Vector3(x, 0, Field.Front + random.Between(0, 40)), random);
    }
}
