/*
 * Draws a town into a mesh, one row of 90-metre blocks at a time along the river's straight reach.
 * For each row Draw lays the street texture, has DrawTerrace line the near edge with houses, and
 * calls DrawBuilding for the blocks behind. One seeded Random runs through it all, so adding or
 * dropping a draw alters what is built after it.
 */
using Orlwyn.Content.Places.Country;

namespace Orlwyn.Content.Places.Rivers;

/// <summary>
/// The town on the river's right bank: old houses on the quay, and towers that rise towards its centre.
/// </summary>
internal static class Town
{
    /// <summary>
    /// Facades.TileSize fits eight storeys into 26 metres, so 3.25 metres keeps the walls in step
    /// with their rows of windows.
    /// </summary>
    private const float BlockSize = 90, Storey = 3.25f, Edge = 3 * BlockSize;
    private const int BlocksDeep = 7;

    private static readonly Vector3 center = new(520, 0, 130);

    private static readonly Color[] masonry =
        [.. new[] { 0xE9DFC9, 0xD9B99A, 0xB9765C, 0xEDEDE8, 0xC5C9CE, 0xE3C88E, 0xA9B7BC }.Select(Color.Hex)];

    private static readonly Color[] glass =
        [Color.White, new(0.75f, 0.95f, 0.92f), new(0.62f, 0.7f, 0.82f), new(1.2f, 1.15f, 1.1f)];

    public static void Draw(MeshBuilder mesh)
    {
        var (random, reach) = (new Random(21), River.StraightReach);
        for (var z = MathF.Ceiling(reach.Rear / BlockSize) * BlockSize; z < reach.Front; z += BlockSize)
        {
            // Four blocks deep towards the ends; with noise at 0.5 and z within 900 metres of
            // -600, 4 + 13 makes 17 blocks.
            var depth = BlockSize * (int)(
                4 + 26 * Noise.Perlin(z / 700, 0.5f) * Scalar.SmoothStep(2900, 900, MathF.Abs(z + 600)));
            mesh.Use(Finish.Streets).Tiled(
                BlockSize, () => mesh.Patch(Edge + depth / 2 - 12, z + BlockSize / 2, depth + 24, BlockSize));
            DrawTerrace(mesh, z, random);
            // At most the first seven blocks get buildings; beyond them there is just the street
            // texture.
            for (var x = Edge + BlockSize / 2; x < Edge + MathF.Min(depth, BlocksDeep * BlockSize); x += BlockSize)
                DrawBuilding(mesh, new Vector3(x + 8, 0, z + BlockSize / 2), random);
        }
    }

    private static void DrawTerrace(MeshBuilder mesh, float z, Random random)
    {
        for (var house = 0; house < 3; house++)
        {
            mesh.Use(Finish.Windows, random.Pick(masonry));
            var size = new Vector3(12, Storey * random.Next(5, 8), 24);
            mesh.House(new Vector3(Edge, 0, z + 21 + house * 24), size, random.Pick(Countryside.Roofs));
        }
    }

    private static void DrawBuilding(MeshBuilder mesh, Vector3 foot, Random random)
    {
        var centrality = Scalar.SmoothStep(950, 60, Vector3.Distance(foot, center));
        // The power makes towers rare: at the centre, draws of 7.5 and 0.5 give 7.5 + 52 * 0.287,
        // or 22 storeys.
        var storeys = (int)(random.Between(4, 11) + centrality * 52 * MathF.Pow(random.NextSingle(), 1.8f));
        var size = new Vector3(3 * random.Next(9, 17), storeys * Storey, 3 * random.Next(10, 20));
        var (finish, color) = storeys > 16 && random.Next(3) > 0
            ? (Finish.Glazing, random.Pick(glass))
            : (Finish.Windows, random.Pick(masonry));
        mesh.Use(finish, color).Block(foot, size);
        if (storeys < 16)
            return;
        var crown = new Vector3(size.X * 0.6f, Storey * random.Next(1, 7), size.Z * 0.6f);
        // Block leaves the mesh in the matt finish of the roof, so the wall's finish and colour
        // are set again.
        mesh.Use(finish, color).Block(foot with { Y = size.Y }, crown);
        if (storeys > 38)
            mesh.Paint(Palette.White).Cylinder(foot with { Y = size.Y }, foot with { Y = size.Y + 55 }, 1.8f, 4, 0.3f);
    }
}
