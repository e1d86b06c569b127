/*
 * Hangs a flat glass panel, its renderer off, over the window nearest a given z, and draws the
 * hole and cracks purely by a texture that Shards computes and one static material shares.
 */
using Orlwyn.Content.Aircraft.Cabin.Models;

namespace Orlwyn.Content.Aircraft.Cabin;

/// <summary>What is left of a shattered pane: jagged, cracked glass round a hole.</summary>
internal static class BrokenWindow
{
    private static readonly Material glass = new()
    {
        Shading = Shading.Indoor,
        Blending = Blending.Transparent,
        Gloss = 1,
        IsDoubleSided = true,
        Texture = Texture.FromPixels(128, 192, Shards, repeats: false),
    };

    public static SceneObject Fit(AirlinerCabin cabin, string name, Side side, float z)
    {
        var aircraft = cabin.Description;
        var window = aircraft.Windows.MinBy(window => MathF.Abs(window.Z - z));
        // Modelled at z = 0, because the holder supplies window.Z, and 5% larger than the window
        // so that it overlaps the edges.
        var pane = MeshBuilder.Make(mesh =>
        {
            using (mesh.TurnedTo(side, 0))
            using (mesh.OnWall(aircraft.Lining.Grown(0.05f), 0, window.Middle))
                mesh.Panel(default, new Vector2(window.Width, window.Top - window.Bottom) * 1.05f, Vector3.Forward);
        });
        var holder = cabin.DeckAt(window.Z).AddChild(name, Vector3.Forward * window.Z);
        holder.Show(pane, glass).Enabled = false;
        return holder;
    }

    private static Color Shards(float u, float v)
    {
        var fromBlow = new Vector2(u - 0.45f, v - 0.48f);
        var angle = MathF.Atan2(fromBlow.Y, fromBlow.X);
        // Eleven is a whole number, so the pattern meets itself where the angle jumps: -5.5 and
        // 5.5 both repeat to 0.5.
        var shard = angle * 11 / MathF.Tau + 0.3f * MathF.Sin(3 * angle);
        var across = Scalar.Repeat(shard, 1);
        // Halfway across a shard the hole's edge lies 0.16 nearer the blow than at its sides,
        // which makes the points.
        var edge = 0.3f + 0.07f * MathF.Sin(2 * angle) - 0.16f * (1 - MathF.Abs(2 * across - 1));
        var beyondEdge = fromBlow.Length() - edge;
        // Multiplying by the distance keeps the cracks between shards about equally wide along
        // their length.
        var isCrack = beyondEdge < 0.014f || across * fromBlow.Length() < 0.025f;
        return beyondEdge < 0 ? Color.Clear : isCrack ? Color.White : Palette.Sky.WithAlpha(0.35f + 0.3f * across);
    }
}
