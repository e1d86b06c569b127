/*
 * Draws the inflated slides and the flatter ramps from three shared shapes: hoses, a bed and
 * chevrons. Each shape takes a function that turns a share of the length into a point, so the
 * caller alone decides how the whole thing bends. A slide passes its parts through one sagging
 * curve, which keeps them together; a ramp passes straight lines.
 */
namespace Orlwyn.Content.Aircraft.Exterior.Escape;

/// <summary>Draws slides and ramps, inflated and level, from their top at the origin along z.</summary>
internal static class SlideModel
{
    /// <summary>From the middle of a double slide to that of each lane.</summary>
    public const float LaneOffset = 0.42f;

    private const int Steps = Inflatable.Folds;
    private const int Facets = 8;
    private const float BeamRadius = 0.25f, RailRadius = 0.17f;

    private static readonly Color silver = Color.Hex(0xC9CDD2);
    private static readonly Color bed = Color.Hex(0x8E98A6);
    private static readonly Color yellow = Palette.SafetyYellow;

    /// <summary>To the middle of the side tubes.</summary>
    public static float HalfWidth(int lanes) => 0.32f + 0.36f * lanes;

    /// <summary>
    /// The local At places the slide's parts: t runs from 0 at the top to 1 at 0.3 short of the
    /// length, which leaves room for the hoses' round ends, up to 0.2 beyond their path. The sag is
    /// deepest, 0.29, at about t = 0.39, where 173 * t^0.7 reaches 90 degrees, and is back to 0.05
    /// at the foot.
    /// </summary>
    public static void DrawSlide(MeshBuilder mesh, float length, int lanes)
    {
        var halfWidth = HalfWidth(lanes);
        mesh.OnBothSides(() =>
        {
            Hose(mesh, silver, t => At(halfWidth, -0.18f, Scalar.Lerp(0.02f, 1, t)), BeamRadius);
            Hose(mesh, yellow, t => At(halfWidth + 0.04f, RailHeightAt(t), Scalar.Lerp(0.02f, 1, t)), RailRadius);
            mesh.Paint(Palette.WarningRed).Sheet(1, Steps, (u, v) => At(halfWidth - 0.33f + 0.05f * u, 0.012f, 1 - v));
        });
        if (lanes > 1)
            mesh.Paint(silver).Sheet(1, Steps, (u, v) => At(0.08f * (u - 0.5f), 0.012f, 1 - v));
        Bed(mesh, t => At(0, 0, t), halfWidth);
        // Cross tubes under the bed: with a radius of 0.21 about -0.23, their tops stay 0.02 below
        // it. They are straight, so one step is enough.
        foreach (var t in new[] { 0.03f, 0.35f, 0.65f, 0.985f })
            Hose(mesh, silver, s => At(halfWidth * (2 * s - 1), -0.23f, t), 0.21f, steps: 1);
        foreach (var middle in lanes > 1 ? new[] { -LaneOffset, LaneOffset } : [0])
        {
            // Gives five chevrons a lane, at 0.14, 0.32, 0.5, 0.68 and 0.86; dividing z by the
            // length turns a chevron's metres into a share.
            for (var t = 0.14f; t < 0.9f; t += 0.18f)
                Chevron(mesh, (x, z) => At(middle + x, 0.015f, t + z / length));
        }

        static float RailHeightAt(float t) => 0.17f - 0.2f * Scalar.SmoothStep(0.8f, 1, t);

        // The bed sags as the path of someone sliding does, and runs out flatter at the foot.
        Vector3 At(float x, float y, float t) =>
            new(x, y - 0.02f - 0.27f * Scalar.Sin(173 * MathF.Pow(t, 0.7f)), t * (length - 0.3f));
    }

    public static void DrawRamp(MeshBuilder mesh, float length)
    {
        var halfWidth = HalfWidth(lanes: 2);
        Bed(mesh, t => new Vector3(0, 0.02f, t * length), halfWidth);
        mesh.OnBothSides(() =>
            Hose(mesh, yellow, t => new Vector3(halfWidth + 0.04f, 0.15f, t * length), RailRadius, steps: 6));
        foreach (var share in new[] { 0.25f, 0.65f })
            Chevron(mesh, (x, z) => new Vector3(x, 0.03f, share * length + z));
    }

    /// <summary>A tube with round ends.</summary>
    private static void Hose(
        MeshBuilder mesh, Color color, Func<float, Vector3> pointAt, float radius, int steps = Steps)
    {
        var path = Enumerable.Range(0, steps + 1).Select(step => pointAt((float)step / steps)).ToList();
        // Both directions point out of the hose, so the first two points of the path must differ,
        // and the last two as well.
        var (back, on) = ((path[0] - path[1]).Normalized * radius, (path[^1] - path[^2]).Normalized * radius);
        path = [path[0] + back * 0.8f, path[0] + back * 0.5f, .. path, path[^1] + on * 0.5f, path[^1] + on * 0.8f];
        // Turns t into a count of points from the nearer end, rounded so that the switch matches
        // exactly. With one step the path has six points, whose fullness is 0.3, 0.8, 1, 1, 0.8
        // and 0.3.
        mesh.Paint(color)
            .Tube(path, t => radius * FullnessAt(MathF.Round(MathF.Min(t, 1 - t) * (path.Count - 1))), Facets);

        static float FullnessAt(float stepsFromEnd) => stepsFromEnd switch { 0 => 0.3f, 1 => 0.8f, _ => 1 };
    }

    /// <summary>The sheet that people slide on, in the shade of the tubes along its edges.</summary>
    private static void Bed(MeshBuilder mesh, Func<float, Vector3> middleAt, float halfWidth)
    {
        var first = mesh.VertexCount;
        mesh.Paint(bed).Sheet(4, Steps, (u, v) => middleAt(1 - v) + Vector3.Right * halfWidth * (2 * u - 1));
        // Darkens from half way out to 0.6 at the edges. This measures from x = 0, so middleAt
        // must keep to the middle, as both callers do.
        mesh.Shade((point, _) => 1 - 0.4f * Scalar.SmoothStep(0.5f, 1, MathF.Abs(point.X) / halfWidth), first);
    }

    /// <summary>
    /// The list starts at the notch, from which the whole arrow can be seen; the tip at 0.26 points
    /// down the slide.
    /// </summary>
    private static void Chevron(MeshBuilder mesh, Func<float, float, Vector3> pointAt) => mesh.Paint(Palette.White)
        .Polygon([pointAt(0, 0), pointAt(-0.17f, -0.1f), pointAt(0, 0.26f), pointAt(0.17f, -0.1f)]);
}
