using Orlwyn.Content.Aircraft.Exterior.Models;

namespace Orlwyn.Content.Effects;

/// <summary>
/// A heap of torn skin panels, spars and cables that blocks an exit. It stands a metre from the hull, which lies
/// towards +x, is tall enough to fill a hatch's window and long enough, towards -z, for a pair of hatches.
/// </summary>
public static class Debris
{
    private const int Panels = 34, Spars = 14, Cables = 7, FallingPieces = 4;

    /// <summary>Square metres of ground to each piece that lies about.</summary>
    private const float LitterSpacing = 9;

    private static readonly Bounds heap = new(new Vector3(-1.3f, -1.2f, -2.7f), new Vector3(0.1f, 2.15f, 0.7f));
    private static readonly Color primer = Color.Hex(0x6B7150);
    private static readonly Color soot = Color.Hex(0x262422);

    private static readonly Material indoors = new() { Shading = Shading.Indoor };

    // Torn-off skin is dull with dust and smoke, never as clean as the airframe it came from.
    private static readonly Color[] paints =
        [Livery.WingGrey * 0.68f, Palette.White * 0.66f, Livery.WingGrey * 0.55f, Livery.Blue * 0.85f, Livery.DarkMetal];

    private static readonly Lazy<Mesh> heapMesh = new(() => MeshBuilder.Make(DrawHeap));

    private static readonly Lazy<Mesh>[] pieceMeshes =
    [
        .. Enumerable.Range(0, FallingPieces).Select(piece =>
            new Lazy<Mesh>(() => MeshBuilder.Make(mesh =>
                DrawPanel(mesh, new Random(piece), paints[piece + 1], new Vector2(0.6f, 0.4f))))),
    ];

    /// <summary>When its bool "Scrap" is set, pieces of it tumble in through the exit at z = 0.</summary>
    public static SceneObject Build()
    {
        var debris = new SceneObject("Debris");
        debris.Show(heapMesh.Value, Livery.Matt);
        var collapse = new PropClip(1.3f);
        for (var piece = 0; piece < FallingPieces; piece++)
        {
            var (name, delay, z) = ($"Scrap{piece}", 0.15f * piece, 0.12f * (piece % 3 - 1));
            var (high, tilted) = (new Vector3(0.2f, 1.55f - 0.15f * piece, z), new Vector3(25 * piece, 0, 75));
            debris.AddChild(name, high, tilted).Show(pieceMeshes[piece].Value, Livery.Matt);
            // Low through the exit and down by the wall: whoever sits at a hatch has their eyes half a metre in.
            var (inside, down) = (new Vector3(1, 0.95f, z), new Vector3(1.1f + 0.08f * piece, 0.45f, 2 * z));
            collapse.Move(name, (delay, high), (delay + 0.5f, inside), (delay + 0.85f, down))
                .Turn(name, (delay, tilted), (delay + 0.85f, new Vector3(10, 70 * piece, -20)));
        }
        debris.Animate(PropMachines.Switch("Scrap", collapse, snapsBack: true));
        return debris;
    }

    /// <summary>The heap alone, in the cabin's light.</summary>
    public static void ShowIndoors(SceneObject holder) => holder.Show(heapMesh.Value, indoors);

    /// <summary>Panels that lie about over a patch round the origin, some on their backs.</summary>
    public static Mesh Litter(Vector2 patch, int seed) => MeshBuilder.Make(mesh =>
    {
        var random = new Random(seed);
        for (var piece = 0; piece < patch.X * patch.Y / LitterSpacing; piece++)
        {
            var spot = new Vector3(Centred(random) * patch.X, 0.05f, Centred(random) * patch.Y);
            var tilt = Centred(random) * 30 + (piece % 3 == 0 ? 180 : 0);
            var size = new Vector2(0.5f + 0.8f * random.NextSingle(), 0.35f + 0.5f * random.NextSingle());
            using (mesh.At(spot, new Vector3(tilt, random.Next(360), Centred(random) * 20)))
                DrawPanel(mesh, random, paints[piece % paints.Length], size);
        }
    });

    private static void DrawHeap(MeshBuilder mesh)
    {
        var random = new Random(7);
        mesh.Paint(soot.Blend(Livery.DarkMetal, 0.4f))
            .Ellipsoid(heap.Center - Vector3.Up * 1.1f, heap.Extents * new Vector3(0.8f, 0.9f, 0.8f));
        for (var panel = 0; panel < Panels; panel++)
        {
            var size = new Vector2(0.7f + 0.7f * random.NextSingle(), 0.45f + 0.45f * random.NextSingle());
            using (mesh.At(InHeap(random), new Vector3(random.Next(360), Centred(random) * 70, 60 + random.Next(60))))
                DrawPanel(mesh, random, paints[panel % paints.Length], size);
        }
        for (var spar = 0; spar < Spars; spar++)
        {
            var (middle, along) = (InHeap(random), new Vector3(Centred(random) * 0.6f, 0.7f, Centred(random) * 2.2f));
            mesh.Paint(spar % 3 == 0 ? Livery.DarkMetal : primer).Cylinder(middle - along, middle + along, 0.035f, 4);
        }
        for (var cable = 0; cable < Cables; cable++)
        {
            var top = InHeap(random) with { X = 0.35f, Y = 1.7f + 0.5f * random.NextSingle() };
            var span = new Vector3(-0.2f, -0.4f, MathF.CopySign(0.9f, Centred(random)));
            var sag = 0.3f + 0.4f * random.NextSingle();
            var loop = Enumerable.Range(0, 9)
                .Select(i => top + span * i / 8 - Vector3.Up * sag * Scalar.Sin(180f * i / 8));
            mesh.Paint(cable % 2 == 0 ? Palette.WarningRed : Livery.Cavity).Tube([.. loop], 0.008f, 3);
        }

        // Deep in the heap the pieces shade each other.
        mesh.Shade((point, _) => Scalar.Lerp(0.5f, 1, Scalar.Clamp01((point.Y - heap.Min.Y) / heap.Size.Y)));
    }

    /// <summary>
    /// A panel of skin torn off the airframe, in the xz plane: paint outside (up), primer inside, creased across and
    /// curled up towards +x. Its near end and side are the seams where the rivets gave; the far ones are ripped. A pair
    /// of stringers still runs along the inside.
    /// </summary>
    private static void DrawPanel(MeshBuilder mesh, Random random, Color paint, Vector2 size)
    {
        const int Columns = 6, Rows = 3;
        var (half, curl) = (size / 2, (0.15f + 0.35f * random.NextSingle()) * size.X);
        var creases = Enumerable.Range(0, Columns + 1).Select(_ => Centred(random) * 0.05f * size.X).ToArray();
        var grid = new Vector3[Columns + 1, Rows + 1];
        for (var column = 0; column <= Columns; column++)
        {
            for (var row = 0; row <= Rows; row++)
            {
                var (isEnd, isSide) = (column == Columns, row == Rows);
                var bite = (column + row) % 2 == 0 ? 0.3f : 0.08f;
                bite *= random.NextSingle() * MathF.Min(size.X, size.Y);
                var x = ((float)column / Columns * 2 - 1) * half.X - (isEnd ? bite : 0);
                var z = ((float)row / Rows * 2 - 1) * half.Y - (isSide ? bite : 0);
                grid[column, row] = new Vector3(x, Bent(x) + creases[column], z);
            }
        }
        var outside = paint.Blend(soot, MathF.Pow(random.NextSingle(), 2) * 0.5f);
        var inside = primer.Blend(Livery.DarkMetal, 0.3f + 0.5f * random.NextSingle());
        for (var column = 0; column < Columns; column++)
        {
            for (var row = 0; row < Rows; row++)
            {
                var (a, b) = (grid[column, row], grid[column + 1, row]);
                var (c, d) = (grid[column + 1, row + 1], grid[column, row + 1]);
                mesh.Paint(outside).Polygon([a, d, c]);
                mesh.Polygon([a, c, b]);
                mesh.Paint(inside).Polygon([a, b, c]);
                mesh.Polygon([a, c, d]);
            }
        }
        foreach (var across in (float[])[-0.3f, 0.3f])
        {
            var along = Enumerable.Range(0, 4).Select(i => Scalar.Lerp(-0.8f, 0.8f, i / 3f) * half.X);
            var path = along.Select(x => new Vector3(x, Bent(x) - 0.04f, across * size.Y)).ToArray();
            mesh.Paint(inside * 0.6f).Tube(path, 0.018f, 3);
        }

        float Bent(float x) => curl * MathF.Pow((x / half.X + 1) / 2, 2);
    }

    /// <summary>The heap leans on the hull, so it is thinner at the top.</summary>
    private static Vector3 InHeap(Random random)
    {
        var height = MathF.Sqrt(random.NextSingle());
        var depth = 1 - random.NextSingle() * (1.25f - 0.75f * height);
        return heap.Min + heap.Size * new Vector3(depth, height, random.NextSingle());
    }

    private static float Centred(Random random) => random.NextSingle() - 0.5f;
}
