using Orlwyn.Content.Places.Country;

namespace Orlwyn.Content.Places.Rivers;

/// <summary>A wide river along z, straight where it passes the town and winding beyond. Its surface is y = 0.</summary>
internal static class River
{
    public const float HalfWidth = 230;

    /// <summary>The height of the quays and banks above the water.</summary>
    public const float BankHeight = 3.5f;

    private const float Step = 250;

    public static Stretch StraightReach { get; } = new(-3000, 1500);

    public static Scenery Scenery { get; } = new("Riverscape", mesh =>
    {
        Countryside.Draw(mesh, point => point.X is < -HalfWidth - 60 and > -750 && StraightReach.Contains(point.Z));
        DrawAlong(mesh.Use(Finish.Water, Color.Hex(0x2B5560)), (-HalfWidth - 2, 0), (HalfWidth + 2, 0));
        DrawBanks(mesh);
        PlantBanks(mesh);
        Town.Draw(mesh);
        using (mesh.At(new Vector3(0, 0, 620)))
            Bridge.Draw(mesh);
    });

    private static float MiddleAt(float z)
    {
        var beyond = MathF.Max(0, MathF.Max(StraightReach.Rear - z, z - StraightReach.Front));
        return -700 * Scalar.SmoothStep(0, 2500, beyond) * MathF.Sin(beyond / 1100);
    }

    /// <summary>Draws a cross-section, listed from left to right, along the whole river.</summary>
    private static void DrawAlong(MeshBuilder mesh, params (float X, float Y)[] section)
    {
        var rows = new List<Vector3[]>();
        var (whole, inSight) = (Countryside.Extent, new Stretch(-14000, 8000));
        for (var z = whole.Front; z >= whole.Rear; z -= inSight.Contains(z) ? Step : 4 * Step)
            rows.Add([.. section.Select(point => new Vector3(MiddleAt(z) + point.X, point.Y, z))]);
        mesh.Loft(rows);
    }

    /// <summary>On the left a beach and a grassy dyke; on the right a stone quay and its promenade.</summary>
    private static void DrawBanks(MeshBuilder mesh)
    {
        const float Left = -HalfWidth, Right = HalfWidth;
        DrawAlong(mesh.Use(Finish.Matt, Color.Hex(0x9A927C)), (Left - 5, 1.4f), (Left, -0.2f));
        DrawAlong(mesh.Paint(Color.Hex(0x5F8640)), (Left - 50, 0), (Left - 14, BankHeight), (Left - 5, 1.4f));
        DrawAlong(mesh.Paint(Color.Hex(0x8F8A80)), (Right, -0.2f), (Right + 1, BankHeight));
        DrawAlong(mesh.Paint(Color.Hex(0x7A8A62)), (Right + 1, BankHeight), (Right + 22, BankHeight), (Right + 30, 0));
    }

    private static void PlantBanks(MeshBuilder mesh)
    {
        var random = new Random(7);
        for (var z = StraightReach.Rear; z < StraightReach.Front; z += random.Between(4, 13))
            mesh.Tree(new Vector3(-HalfWidth - random.Between(12, 45), 1, z), random, 1.15f);
        for (var z = StraightReach.Rear; z < StraightReach.Front; z += 19)
            mesh.Tree(new Vector3(HalfWidth + 12, BankHeight, z), random, 0.65f);
    }
}
