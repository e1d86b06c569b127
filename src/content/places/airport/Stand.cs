/*
 * Draws the ground markings, boarding tunnel and tunnel supports of a stand, and separately the
 * cones, tug and luggage carts as a Scenery of their own. Draw starts in the aircraft's frame,
 * then moves to the tunnel's floor for DrawSupports and TunnelShell, so there the ground lies at
 * minus the sill's height. DrawTug and DrawCart work round their own origins, and Servicing places
 * them in a line.
 */
using Orlwyn.Content.Places.Rescue;

namespace Orlwyn.Content.Places.Airports;

/// <summary>A parking place at the terminal, in the frame of the A320 that stands on it.</summary>
internal static class Stand
{
    /// <summary>Which of the airport's stands the player boards at.</summary>
    public const int BoardingIndex = 3;

    public const float TerminalZ = 38;

    private static readonly Color steel = Color.Hex(0xD5DAE0);

    private static readonly Color[] luggage =
        [Palette.WarningRed, Palette.DeepBlue, Color.Hex(0x8A6240), Color.Grey(0.2f), Palette.Sky];

    /// <summary>What stands round the player's aircraft, too small to be missed at the other stands.</summary>
    public static Scenery Servicing { get; } = new("Servicing", mesh =>
    {
        foreach (var (x, z) in new[] { (5.8f, 9.5f), (-5.8f, 9.5f), (18, -3), (-18, -3), (0, -23) })
            AssemblyPoint.DrawCone(mesh, new Vector3(x, 0, z));
        using var _ = mesh.At(new Vector3(21, 0, 12), new Vector3(0, -12, 0));
        DrawTug(mesh);
        var random = new Random(2);
        // At 3.6 apart, each drawbar, which reaches 2.3 ahead of its cart's middle, just meets the
        // body in front, whose rear is 2.25 ahead.
        for (var cart = 1; cart <= 4; cart++)
        {
            using (mesh.At(new Vector3(0, 0, -3.6f * cart)))
                DrawCart(mesh, random);
        }
    });

    /// <summary>The boarding stand's tunnel is left unglazed for <see cref="BoardingTunnel"/> to furnish.</summary>
    public static void Draw(MeshBuilder mesh, bool isBoarding)
    {
        mesh.Use(Finish.Marking, Taxiways.Yellow).Patch(0, -62, 0.3f, 160);
        mesh.Patch(0, 13, 4, 0.3f);
        mesh.Paint(Color.Hex(0xB8463C)).Patch(0, 24, 46, 0.25f);
        mesh.OnBothSides(() => mesh.Patch(23, -2, 0.25f, 52));
        mesh.Paint(Palette.White).Patch(0, 27, 62, 0.2f);
        mesh.Patch(0, 33, 62, 0.2f);
        mesh.Shadow(0, 3, 14, 12, 0.14f);

        // X stays at 0 because the shell's x values are already measured from the aircraft's
        // middle line.
        using var _ = mesh.At(BoardingTunnel.Sill with { X = 0 });
        DrawSupports(mesh);
        TunnelShell.Draw(mesh, isGlazed: !isBoarding);
    }

    /// <summary>The legs under the tunnel, and the passage from its far end to the terminal.</summary>
    private static void DrawSupports(MeshBuilder mesh)
    {
        var (drop, passage) = (BoardingTunnel.Sill.Y, TerminalZ - BoardingTunnel.Sill.Z);
        // FarX is -19, so the hinge is at -21.02 and its housing, 4 wide, ends 2 cm short of the
        // tunnel.
        var hinge = new Vector3(TunnelShell.FarX - 2.02f, 0, 0);
        mesh.Use(Finish.Cladding, steel).Walls(
            hinge + new Vector3(0, -0.4f, passage / 2), new Vector3(3, 3.2f, passage), new Vector2(12));
        mesh.Use(Finish.Glossy, Palette.DeepBlue).Box(hinge + new Vector3(0, 1.2f, 0), new Vector3(4, 3.6f, 4));
        mesh.Box(hinge + new Vector3(0, 2.85f, passage / 2), new Vector3(3.2f, 0.15f, passage));
        // Wider than the walls by 5 cm on each side, so that the band shows; it stops 3 short of
        // both ends of the passage.
        mesh.Paint(Color.Hex(0x3F6488)).Box(
            hinge + new Vector3(0, 1.55f, passage / 2), new Vector3(3.1f, 1, passage - 6));
        mesh.Use(Finish.Matt, Palette.Slate).Cylinder(hinge - Vector3.Up * drop, hinge, 0.7f, 6);
        foreach (var z in new[] { -1.7f, 1.7f })
        {
            mesh.Paint(Palette.Slate).Box(new Vector3(-8, -1.5f, z), new Vector3(0.35f, 3.4f, 0.35f));
            // Centred one radius above the ground, so that the wheels rest on it.
            mesh.Paint(Color.Grey(0.12f)).Cylinder(
                new(-8, 0.5f - drop, z - 0.25f), new(-8, 0.5f - drop, z + 0.25f), 0.5f);
        }
        // Back to ground level for the shadow. FarX is negative, hence the minus sign that makes
        // the length 26.6.
        using (mesh.At(-Vector3.Up * drop))
            mesh.Shadow(TunnelShell.FarX / 2 - 2, 0, -TunnelShell.FarX * 1.4f, 6, 0.35f);
    }

    private static void DrawTug(MeshBuilder mesh)
    {
        mesh.Shadow(0, 0, 2.6f, 4);
        mesh.Use(Finish.Glossy, Palette.SafetyYellow).RoundedBox(new(0, 0.7f, 0), new(1.4f, 0.7f, 2.7f), 0.12f);
        mesh.Box(new(0, 1.95f, -0.45f), new(1.35f, 0.1f, 1.4f));
        mesh.Paint(Vehicles.Glass).Box(new(0, 1.47f, -0.45f), new(1.25f, 0.88f, 1.25f));
        Vehicles.DrawWheels(mesh, 0.74f, 0.34f, -0.85f, 0.85f);
    }

    private static void DrawCart(MeshBuilder mesh, Random random)
    {
        mesh.Shadow(0, 0, 2.6f, 4);
        mesh.Use(Finish.Matt, Palette.Slate).Box(new(0, 0.55f, 0), new(1.5f, 0.12f, 2.7f));
        mesh.Box(new(0, 0.45f, 1.8f), new(0.08f, 0.06f, 1));
        foreach (var z in new[] { -1.32f, 1.32f })
            mesh.Paint(Palette.Blue).Box(new(0, 1.1f, z), new(1.5f, 1, 0.06f));
        for (var bag = 0; bag < 7; bag++)
        {
            mesh.Paint(random.Pick(luggage));
            // Whole-number division stacks the bags: 0 to 3 lie on the deck and 4 to 6 a layer
            // higher, so bag 5 is at height 1.09 and z = -0.3.
            var place = new Vector3(random.Between(-0.2f, 0.2f), 0.77f + bag / 4 * 0.32f, -0.9f + bag % 4 * 0.6f);
            mesh.RoundedBox(place, new Vector3(0.85f, 0.31f, 0.55f), 0.06f);
        }
        Vehicles.DrawWheels(mesh, 0.72f, 0.24f, -0.95f, 0.95f);
    }
}
