using Orlwyn.Content.Aircraft.Exterior.Models;

namespace Orlwyn.Content.Effects;

/// <summary>
/// A heap of torn skin, spars and cables that blocks an exit. It stands a metre from the hull, which lies towards +x,
/// is tall enough to fill a hatch's window and long enough, towards -z, for a pair of hatches.
/// </summary>
public static class Debris
{
    private const int Shards = 120, Spars = 26, Cables = 7, FallingPieces = 4;

    private static readonly Bounds heap = new(new Vector3(-1.3f, -1.2f, -2.7f), new Vector3(0.1f, 2.15f, 0.7f));
    private static readonly Color primer = Color.Hex(0x8C9462);

    private static readonly Material indoors = new() { Shading = Shading.Indoor };

    private static readonly Color[] paints =
        [Livery.WingGrey, Livery.WingGrey, Palette.White, Livery.Blue, primer, Livery.DarkMetal];

    private static readonly Lazy<Mesh> heapMesh = new(() => MeshBuilder.Make(DrawHeap));

    private static readonly Lazy<Mesh>[] pieceMeshes =
    [
        .. Enumerable.Range(0, FallingPieces).Select(piece =>
            new Lazy<Mesh>(() =>
                MeshBuilder.Make(mesh => DrawShard(mesh, new Random(piece), paints[piece + 1], 0.42f)))),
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
            var (inside, down) = (new Vector3(1.05f, 1.15f, z), new Vector3(1.15f + 0.1f * piece, 0.6f, 2 * z));
            collapse.Move(name, (delay, high), (delay + 0.5f, inside), (delay + 0.85f, down))
                .Turn(name, (delay, tilted), (delay + 0.85f, new Vector3(10, 70 * piece, -20)));
        }
        debris.Animate(PropMachines.Switch("Scrap", collapse, snapsBack: true));
        return debris;
    }

    /// <summary>The heap alone, in the cabin's light.</summary>
    public static void ShowIndoors(SceneObject holder) => holder.Show(heapMesh.Value, indoors);

    /// <summary>Shards that lie about over a patch round the origin.</summary>
    public static Mesh Litter(Vector2 patch, int seed) => MeshBuilder.Make(mesh =>
    {
        var random = new Random(seed);
        for (var shard = 0; shard < patch.X * patch.Y / 2; shard++)
        {
            var spot = new Vector3(Centred(random) * patch.X, 0.1f, Centred(random) * patch.Y);
            using (mesh.At(spot, new Vector3(Centred(random) * 50, random.Next(360), 0)))
                DrawShard(mesh, random, paints[shard % paints.Length], 0.2f + 0.5f * random.NextSingle());
        }
    });

    private static void DrawHeap(MeshBuilder mesh)
    {
        var random = new Random(7);
        mesh.Paint(Livery.Cavity)
            .Ellipsoid(heap.Center - Vector3.Up * 1.1f, heap.Extents * new Vector3(0.8f, 0.9f, 0.8f));
        for (var shard = 0; shard < Shards; shard++)
        {
            using (mesh.At(InHeap(random), new Vector3(random.Next(360), Centred(random) * 70, 60 + random.Next(60))))
                DrawShard(mesh, random, paints[shard % paints.Length], 0.35f + 0.35f * random.NextSingle());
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
    }

    /// <summary>A buckled plate in the xz plane, with a saw-toothed rim that is scorched in places.</summary>
    private static void DrawShard(MeshBuilder mesh, Random random, Color paint, float radius)
    {
        const int Teeth = 10;
        var rim = Enumerable.Range(0, Teeth).Select(tooth =>
        {
            var (angle, reach) = (360f * (tooth + Centred(random)) / Teeth, 0.45f + 0.55f * random.NextSingle());
            return radius
                * new Vector3(Scalar.Cos(angle) * reach, Centred(random) * 0.35f, Scalar.Sin(angle) * reach * 0.7f);
        }).ToArray();
        for (var tooth = 0; tooth < Teeth; tooth++)
        {
            var scorched = paint.Blend(Livery.Cavity, MathF.Pow(random.NextSingle(), 3) * 0.7f);
            TornEnds.BothFaces(mesh, scorched, Vector3.Zero, rim[tooth], rim[(tooth + 1) % Teeth]);
        }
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
