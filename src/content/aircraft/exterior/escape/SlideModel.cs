namespace Orlwyn.Content.Aircraft.Exterior;

/// <summary>Draws slides, ramps and rafts, inflated and level, from their top at the origin along z.</summary>
internal static class SlideModel
{
    private const int Steps = Inflatable.Folds;
    private const int Facets = 8;
    private const float BeamRadius = 0.25f, RailRadius = 0.17f;

    private static readonly Color silver = Color.Hex(0xC9CDD2);
    private static readonly Color bed = Color.Hex(0x8E98A6);
    private static readonly Color yellow = Palette.SafetyYellow;

    /// <summary>To the middle of the side tubes.</summary>
    public static float HalfWidth(int lanes) => 0.32f + 0.36f * lanes;

    public static void DrawSlide(MeshBuilder mesh, float length, int lanes)
    {
        var halfWidth = HalfWidth(lanes);
        mesh.OnBothSides(() =>
        {
            Hose(mesh, silver, t => At(halfWidth, -0.18f, t), BeamRadius);
            Hose(mesh, yellow, t => At(halfWidth + 0.04f, 0.17f - 0.2f * Scalar.SmoothStep(0.8f, 1, t), t), RailRadius);
            Strip(mesh, Palette.WarningRed, t => At(halfWidth - 0.31f, 0.012f, t), 0.025f);
        });
        if (lanes > 1)
            Hose(mesh, silver, t => At(0, -0.03f, 0.12f + 0.8f * t), 0.08f);
        Strip(mesh, bed, t => At(0, 0, t), halfWidth);
        foreach (var t in new[] { 0.03f, 0.35f, 0.65f, 0.985f })
            Hose(mesh, silver, s => At(halfWidth * (2 * s - 1), -0.23f, t), 0.21f, steps: 4);
        for (var t = 0.14f; t < 0.9f; t += 0.18f)
            Chevrons(t);

        void Chevrons(float t)
        {
            foreach (var x in lanes > 1 ? new[] { -0.42f, 0.42f } : [0])
            {
                mesh.Paint(Palette.White).Polygon(
                    [At(x, 0.015f, t), At(x - 0.16f, 0.015f, t - 0.012f), At(x, 0.015f, t + 0.035f), At(x + 0.16f, 0.015f, t - 0.012f)]);
            }
        }

        // The bed sags as the path of someone sliding does, and runs out flatter at the foot.
        Vector3 At(float x, float y, float t) => new(x, y - 0.02f - 0.2f * Scalar.Sin(170 * t), t * (length - 0.2f));
    }

    public static void DrawRamp(MeshBuilder mesh, float length)
    {
        var halfWidth = HalfWidth(lanes: 2);
        Strip(mesh, bed, t => new Vector3(0, 0.02f, t * length), halfWidth);
        mesh.OnBothSides(() => Hose(mesh, yellow, t => new Vector3(halfWidth + 0.04f, 0.15f, t * (length + 0.2f)), RailRadius, steps: 6));
    }

    public static void DrawRaft(MeshBuilder mesh)
    {
        const float Radius = 0.24f;
        var (x, end) = (Raft.HalfWidth + Radius, Raft.Length - Radius);
        foreach (var (y, color) in new[] { (0.04f - Raft.Freeboard, silver), (0.42f - Raft.Freeboard, yellow) })
        {
            mesh.OnBothSides(() =>
            {
                Vector3[] side =
                [
                    new(0.55f, y, 0.05f), new(x - 0.45f, y, 0.2f), new(x - 0.1f, y, 0.55f),
                    .. Enumerable.Range(0, Steps).Select(step => new Vector3(x, y, Scalar.Lerp(1, end - 0.8f, step / (Steps - 1f)))),
                    new(x - 0.12f, y, end - 0.35f), new(x - 0.5f, y, end - 0.05f), new(0.5f, y, end), new(0, y, end),
                ];
                mesh.Paint(color).Tube(side, Radius, Facets);
            });
        }
        Strip(mesh, bed, t => new Vector3(0, Raft.FloorHeight, 0.3f + t * (end - 0.45f)), Raft.HalfWidth);
        mesh.Paint(bed * 0.8f).Box(new Vector3(0, -0.2f, 0.15f), new Vector3(1.2f, 0.36f, 0.4f));
        mesh.OnBothSides(() => DrawLifeline(mesh, x + Radius + 0.01f, end));
    }

    private static void DrawLifeline(MeshBuilder mesh, float x, float end)
    {
        const int Loops = 8, LoopSteps = 4;
        var rope = Enumerable.Range(0, Loops * LoopSteps + 1).Select(step => new Vector3(
            x, -0.06f - 0.2f * MathF.Abs(Scalar.Sin(180f * step / LoopSteps)), Scalar.Lerp(1.1f, end - 0.9f, (float)step / (Loops * LoopSteps)))).ToList();
        mesh.Paint(Palette.WarningRed).Tube(rope, 0.014f, 3);
        foreach (var knot in rope.Where((_, step) => step % LoopSteps == 0))
            mesh.Paint(Livery.Blue).Box(knot, new Vector3(0.03f, 0.11f, 0.14f));
    }

    /// <summary>A tube with round ends.</summary>
    private static void Hose(MeshBuilder mesh, Color color, Func<float, Vector3> pointAt, float radius, int steps = Steps)
    {
        mesh.Paint(color).Tube([.. Enumerable.Range(0, steps + 1).Select(step => pointAt((float)step / steps))], radius, Facets);
        mesh.Ellipsoid(pointAt(0), new Vector3(radius * 0.98f), 6);
        mesh.Ellipsoid(pointAt(1), new Vector3(radius * 0.98f), 6);
    }

    private static void Strip(MeshBuilder mesh, Color color, Func<float, Vector3> middleAt, float halfWidth) =>
        mesh.Paint(color).Sheet(1, Steps, (u, v) => middleAt(1 - v) + Vector3.Right * halfWidth * (2 * u - 1));
}
