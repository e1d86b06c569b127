/*
 * Draws the gathering place once as shared scenery, with its own cones. EvacuationAreas turns +z
 * away from the aircraft, so the sign faces those who come from it and the funnel opens towards
 * them.
 */
namespace Orlwyn.Content.Places.Rescue;

/// <summary>Where people gather after leaving the aircraft: a green sign, and cones that funnel in from -z.</summary>
internal static class AssemblyPoint
{
    public static Scenery Scenery { get; } = new("AssemblyPoint", mesh =>
    {
        var board = new Vector3(0, 3.7f, 7);
        mesh.Use(Finish.Matt, Palette.White).Box(board, new Vector3(3.3f, 3.3f, 0.08f));
        mesh.Sign(Signboards.AssemblyPoint, board - Vector3.Forward * 0.08f, 3.1f, -Vector3.Forward);
        mesh.OnBothSides(() =>
        {
            var foot = new Vector3(1.3f, 0, board.Z + 0.1f);
            mesh.Use(Finish.Matt, Palette.Slate).Cylinder(foot, foot with { Y = 5.5f }, 0.06f, 6);
            mesh.Box(foot, new Vector3(0.4f, 0.25f, 1.4f));
            mesh.Glow(foot with { Y = 5.6f }, 1.6f, Color.Hex(0x50FF90));
            // The first three cones stand in line at x = 5.5; the next go out to 6.2, 6.9 and 7.6
            // as z falls to -11, which opens the mouth.
            for (var cone = 0; cone < 6; cone++)
                DrawCone(mesh, new Vector3(5.5f + MathF.Max(0, cone - 2) * 0.7f, 0, 5 - cone * 3.2f));
        });
    });

    public static void DrawCone(MeshBuilder mesh, Vector3 foot)
    {
        var orange = Color.Hex(0xFF6418);
        using var _ = mesh.At(foot);
        mesh.Shadow(0, 0, 0.9f, 0.9f, 0.4f);
        mesh.Use(Finish.Matt, orange).Box(Vector3.Up * 0.025f, new Vector3(0.44f, 0.05f, 0.44f));
        mesh.Lathe(8, (0, 0.75f), (0.035f, 0.75f), (0.08f, 0.52f));
        mesh.Lathe(8, (0.112f, 0.34f), (0.17f, 0.05f));
        // The white band starts and ends on the rims of the orange pieces, so no gap shows.
        mesh.Paint(Palette.White).Lathe(8, (0.08f, 0.52f), (0.112f, 0.34f));
    }
}
