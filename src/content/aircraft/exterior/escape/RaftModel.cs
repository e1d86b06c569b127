/*
 * Builds an inflated raft's mesh from mirrored halves and a middle. Draw puts the tubes and
 * lifeline on both sides, darkens them by height, and only then adds the floor and the block at
 * the sill, which so escape that shading. The sizes derive from Raft, so the tubes stand just
 * outside its usable width.
 */
using Orlwyn.Content.Aircraft.Exterior.Models;

namespace Orlwyn.Content.Aircraft.Exterior.Escape;

/// <summary>Draws a raft, inflated, from the sill at the origin along z.</summary>
internal static class RaftModel
{
    private const float TubeRadius = 0.25f;
    /// <summary>
    /// The tube's inner face meets the floor's edge, 1.65 - 0.25 = 1.4, and its outer face ends at
    /// the raft's length, 10.35 + 0.25 = 10.6.
    /// </summary>
    private const float TubeX = Raft.HalfWidth + TubeRadius, TubeEnd = Raft.Length - TubeRadius;
    private const float RimHeight = Raft.FloorHeight + 0.08f;
    private const int Quilts = 20;

    private static readonly Color floor = Color.Hex(0x8E98A6);

    public static void Draw(MeshBuilder mesh)
    {
        mesh.OnBothSides(() =>
        {
            DrawTube(mesh.Paint(Palette.SafetyYellow), RimHeight);
            // At 1.6 radii apart the two tubes overlap, so no gap shows; this one is centred at
            // -0.44 and dips to -0.69, under the water at -0.5.
            DrawTube(mesh, RimHeight - 1.6f * TubeRadius);
            DrawLifeline(mesh);
        });

        // The wet lower tube darkens towards the water.
        mesh.Shade(static (point, _) => Scalar.Lerp(0.45f, 1, Scalar.Progress(-Raft.Freeboard, RimHeight, point.Y)));
        DrawFloor(mesh);
        mesh.Paint(floor * 0.8f).RoundedBox(new Vector3(0, -0.2f, 0.15f), new Vector3(1.25f, 0.38f, 0.55f), 0.08f);
    }

    /// <summary>
    /// Half a loop: it starts 0.55 off the middle, which leaves the way in open, and ends at x = 0
    /// to meet its mirror image.
    /// </summary>
    private static void DrawTube(MeshBuilder mesh, float y) => mesh.Tube(
    [
        new(0.55f, y, 0.12f), new(TubeX - 0.45f, y, 0.25f), new(TubeX - 0.1f, y, 0.6f),
        .. Enumerable.Range(0, Inflatable.Folds + 1).Select(step =>
            new Vector3(TubeX, y, Scalar.Lerp(1, TubeEnd - 0.8f, (float)step / Inflatable.Folds))),
        new(TubeX - 0.12f, y, TubeEnd - 0.35f), new(TubeX - 0.5f, y, TubeEnd - 0.05f), new(0.5f, y, TubeEnd),
        new(0, y, TubeEnd),
    ], TubeRadius, sides: 10);

    /// <summary>Air cells that lie across the raft, with a dark seam between each two.</summary>
    private static void DrawFloor(MeshBuilder mesh)
    {
        var (first, length) = (mesh.VertexCount, TubeEnd - 0.4f);
        mesh.Paint(floor).Sheet(6, 3 * Quilts, (u, v) => new Vector3(
            (Raft.HalfWidth + 0.05f) * -Scalar.Cos(180 * u),
            Raft.FloorHeight - 0.03f + 0.035f * MathF.Abs(Scalar.Sin(180 * Quilts * v)),
            0.3f + length * (1 - v)));
        // Seams at -0.15 fall under the limit of -0.14, while the cells' tops at -0.12 do not;
        // starting at first leaves the tubes as they are.
        mesh.Shade(static (point, _) => (point.Y < Raft.FloorHeight - 0.02f ? 0.8f : 1.05f)
            * (1 - 0.35f * Scalar.SmoothStep(0.8f, Raft.HalfWidth, MathF.Abs(point.X))), first);
    }

    private static void DrawLifeline(MeshBuilder mesh)
    {
        const int Loops = 8, LoopSteps = 4, Steps = Loops * LoopSteps;
        var rope = Enumerable.Range(0, Steps + 1).Select(step => new Vector3(
            TubeX + TubeRadius + 0.01f,
            RimHeight - 0.2f * MathF.Abs(Scalar.Sin(180f * step / LoopSteps)),
            Scalar.Lerp(1.1f, TubeEnd - 0.9f, (float)step / Steps))).ToList();
        mesh.Paint(Palette.WarningRed).Tube(rope, 0.014f, 3);
        // Each loop has four steps and sags by 0.2 at its second, so the multiples of four are
        // where the rope is held up.
        foreach (var knot in rope.Where((_, step) => step % LoopSteps == 0))
            mesh.Paint(Livery.Blue).Box(knot, new Vector3(0.03f, 0.11f, 0.14f));
    }
}
