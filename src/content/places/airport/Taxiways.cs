/*
 * Lays out the taxiway along x = TaxiwayX, a link to the runway at each z in Links, and the apron
 * beyond. Draw does the long pieces once in the airport's frame, then calls DrawLink in a frame
 * moved to each link, where z = 0 is the link's middle line and x is still measured from the
 * runway's. Links must be in rising order, since its first and last entries set the taxiway's
 * length and neighbouring pairs set the pieces of its edge line.
 */
using static Orlwyn.Content.Places.Airports.Airport;

namespace Orlwyn.Content.Places.Airports;

/// <summary>The taxiway, its links to the runway and the apron, with their lines, lights and signs.</summary>
internal static class Taxiways
{
    private const float LineWidth = 0.35f, HalfWidth = TaxiwayWidth / 2, HoldingX = 72;

    public static Color Yellow { get; } = Color.Hex(0xE8BC2C);

    private static Color Paving => Runway.Asphalt * 1.25f;

    public static void Draw(MeshBuilder mesh)
    {
        var length = new Stretch(Links[0], Links[^1]).Grown(TurnRadius);
        mesh.Use(Finish.Asphalt, Paving).Patch(TaxiwayX, length.Middle, TaxiwayWidth, length.Length);
        mesh.Use(Finish.Marking, Yellow).Patch(TaxiwayX, length.Middle, LineWidth, length.Length);
        // The edge line on the runway's side stops TurnRadius short of each link, so neighbouring
        // links must be more than twice that apart.
        foreach (var (from, to) in Links.Zip(Links.Skip(1)))
            mesh.Patch(TaxiwayX - HalfWidth + 0.6f, (from + to) / 2, LineWidth, to - from - 2 * TurnRadius);
        mesh.Patch(TaxiwayX + HalfWidth - 0.6f, length.Middle, LineWidth, length.Length);
        for (var z = length.Rear; z < length.Front; z += 55)
        {
            if (Links.All(link => MathF.Abs(link - z) > TurnRadius))
                Runway.DrawLight(mesh, new Vector3(TaxiwayX - HalfWidth - 1, 0, z), Color.Hex(0x4070FF));
            if (!Apron.Contains(z))
                Runway.DrawLight(mesh, new Vector3(TaxiwayX + HalfWidth + 1, 0, z), Color.Hex(0x4070FF));
        }
        foreach (var z in Links)
        {
            using (mesh.At(new Vector3(0, 0, z)))
                DrawLink(mesh);
        }

        var (near, far) = (TaxiwayX + HalfWidth, TerminalX + 90);
        mesh.Use(Finish.Concrete, Color.Hex(0xB4B2AA));
        mesh.Tiled(24, () => mesh.Patch((near + far) / 2, Apron.Middle, far - near, Apron.Length));
    }

    private static void DrawLink(MeshBuilder mesh)
    {
        var (from, to) = (RunwayWidth / 2, TaxiwayX - HalfWidth);
        mesh.Use(Finish.Asphalt, Paving).Patch((from + to) / 2, 0, to - from, TaxiwayWidth);
        // Runs only from TurnRadius to TaxiwayX - TurnRadius; the curves of DrawTurn carry the
        // line on at both ends.
        mesh.Use(Finish.Marking, Yellow).Patch(TaxiwayX / 2, 0, TaxiwayX - 2 * TurnRadius, LineWidth);
        foreach (var offset in new[] { 0, 0.7f, 1.8f, 2.5f })
            mesh.Patch(HoldingX + offset, 0, LineWidth, TaxiwayWidth);
        // Flipping z, and within that x, makes all four turns of a link from one shape. At the
        // runway the rounded paving starts 6 out, beyond the shoulder that Runway draws.
        foreach (var side in new[] { -1, 1 })
        {
            using var _ = mesh.At(Vector3.Zero, scale: new Vector3(1, 1, side));
            DrawTurn(mesh, from + 6);
            using (mesh.At(new Vector3(TaxiwayX, 0, 0), scale: new Vector3(-1, 1, 1)))
                DrawTurn(mesh, HalfWidth);
        }
        DrawSign(mesh, Signboards.Holding, new Vector3(HoldingX, 0, HalfWidth + 6), 90);
        DrawSign(mesh, Signboards.Taxiway, new Vector3(TaxiwayX - HalfWidth - 9, 0, -TurnRadius - 6), 0);
        DrawSign(mesh, Signboards.Taxiway, new Vector3(from + 16, 0, -TurnRadius - 6), 0);
    }

    /// <summary>
    /// The curve from a link to a way along x = 0, and the paving that rounds the corner between them.
    /// </summary>
    private static void DrawTurn(MeshBuilder mesh, float edge)
    {
        // With edge = HalfWidth the fillet shares its centre with the yellow curve, so the
        // paving's rim stays HalfWidth from the line all the way round.
        const float Fillet = TurnRadius - HalfWidth;
        mesh.Use(Finish.Marking, Yellow).Line(LineWidth, Groundwork.Arc(new Vector2(TurnRadius), TurnRadius, 180, 270));
        var corner = new Vector2(edge, HalfWidth);
        var curve = Groundwork.Arc(corner + new Vector2(Fillet), Fillet, 180, 270);
        mesh.Use(Finish.Asphalt, Paving).Polygon([corner.AtHeight(), .. curve.Select(spot => spot.AtHeight())]);
    }

    private static void DrawSign(MeshBuilder mesh, Signboard sign, Vector3 foot, float heading)
    {
        // Raised by 0.7 because the box reaches 0.7 below this frame, so that it stands on the
        // ground.
        using var _ = mesh.At(foot + Vector3.Up * 0.7f, new Vector3(0, heading, 0));
        mesh.Use(Finish.Matt, Color.Grey(0.15f)).Box(new Vector3(0, -0.05f, 0), new Vector3(4.2f, 1.3f, 0.3f));
        mesh.Sign(sign, Vector3.Forward * 0.2f, 4, Vector3.Forward);
        mesh.Sign(sign, Vector3.Forward * -0.2f, 4, -Vector3.Forward);
    }
}
