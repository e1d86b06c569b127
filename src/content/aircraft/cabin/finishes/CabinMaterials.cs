namespace Orlwyn.Content.Aircraft.Cabin.Finishes;

/// <summary>The materials that all cabins share, and the pen strokes that choose among them.</summary>
internal static class CabinMaterials
{
    private const float WeaveRepeatsPerMetre = 5;
    private const float CarpetRepeatsPerMetre = 2.5f;

    /// <summary>In the order of <see cref="Finish"/>.</summary>
    private static readonly Material[] all =
    [
        new() { Shading = Shading.Indoor, Gloss = 0.15f },
        new() { Shading = Shading.Indoor, Gloss = 0.7f },
        new() { Shading = Shading.Indoor, Texture = Texture.FromPixels(128, 128, Weave) },
        new() { Shading = Shading.Indoor, Texture = Texture.FromPixels(128, 128, Pile) },
        new() { Shading = Shading.Indoor, Texture = Placards.Sheet },
        new() { Shading = Shading.Indoor, Color = new Color(1.7f, 1.66f, 1.55f) },
        new() { Shading = Shading.Unlit, Texture = Placards.Sheet },
        new() { Shading = Shading.Outdoor, Gloss = 0.6f },
        new() { Shading = Shading.Outdoor, Texture = Placards.Sheet },
        new() { Shading = Shading.Outdoor, Gloss = 0.6f, Blending = Blending.Transparent },
        ScreenPages.Material,
    ];

    // One list for each number of parts, shared, so that the renderer sees alike what looks alike.
    private static readonly Material[][] firstOf = [.. Enumerable.Range(0, all.Length + 1).Select(count => all[..count])];

    public static MeshRenderer ShowInCabin(this SceneObject holder, Mesh mesh) =>
        holder.Show(mesh, firstOf[mesh.Parts.Length]);

    extension(MeshBuilder mesh)
    {
        public MeshBuilder Use(Finish finish, Color color)
        {
            mesh.Part = (int)finish;
            return mesh.Paint(color);
        }

        /// <summary>Draws in fabric or carpet, whose pattern keeps its size whatever the shape.</summary>
        public void Upholster(Finish finish, Color color, Action draw)
        {
            var first = mesh.VertexCount;
            mesh.Use(finish, color);
            draw();
            mesh.Rework(vertex => vertex with { Uv = PatternAt(vertex.Position, finish) }, first);
        }

        /// <summary>A placard of a given width, read from the side that <paramref name="facing"/> points to.</summary>
        public void Stick(Placard placard, Vector3 center, float width, Vector3 facing, Vector3? up = null,
            Finish finish = Finish.Print)
        {
            var first = mesh.VertexCount;
            mesh.Use(finish, Color.White).Panel(center, new Vector2(width, width / placard.Aspect), facing, up);
            mesh.Rework(vertex => vertex with { Uv = placard.Locate(vertex.Uv) }, first);
        }

        /// <summary>
        /// Draws a cross-section, given as (x, y), along a stretch. It is seen from the left of its way.
        /// </summary>
        public void Sweep(Stretch along, params IEnumerable<Vector2> profile) =>
            mesh.Loft([.. profile.Select(point => new Vector3[] { new(point, along.Rear), new(point, along.Front) })]);
    }

    // Fabric is laid on at a slant, so that it is never drawn out into streaks, whichever way a face is turned.
    private static Vector2 PatternAt(Vector3 point, Finish finish) => finish == Finish.Carpet
        ? new Vector2(point.X, point.Z) * CarpetRepeatsPerMetre
        : new Vector2(point.X + point.Z, point.Z - point.Y) * WeaveRepeatsPerMetre;

    // A fine twill with rows of small light dashes.
    private static Color Weave(float u, float v)
    {
        var (column, row) = (u * 8, v * 12);
        var isDash = Scalar.Repeat(row, 1) < 0.2f && Scalar.Repeat(column + (int)row * 0.5f, 1) < 0.35f;
        return Color.Grey(isDash ? 1 : 0.82f + 0.03f * Scalar.Sin((u + v) * 360 * 32) + 0.05f * Grain(u, v));
    }

    // Flecked pile with a quiet lattice.
    private static Color Pile(float u, float v)
    {
        var lattice = MathF.Abs(Scalar.Sin((u + v) * 360) * Scalar.Sin((u - v) * 360));
        return Color.Grey(0.72f + 0.16f * Grain(u, v) + 0.12f * Scalar.SmoothStep(0.8f, 0.9f, lattice));
    }

    private static float Grain(float u, float v) => Scalar.Repeat(MathF.Sin(u * 1271 + v * 3117) * 4375.85f, 1);
}
