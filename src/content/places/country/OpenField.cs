/*
 * Composes the field as one Scenery: the surrounding countryside, the furrowed ground, hedges,
 * bales, a farm and wind turbines. One Random with a fixed seed passes through hedges, bales and
 * turbines, so the scene comes out the same each time, but a changed number of draws in one step
 * alters the steps after it. IsNear, IsInField and IsOnApproach together decide where Countryside
 * may raise trees and houses; its ground is laid regardless.
 */
namespace Orlwyn.Content.Places.Country;

/// <summary>A harvested field between hedges, with its bales and its farm.</summary>
internal static class OpenField
{
    private const float Left = -125, Right = 140, Rear = -620, Front = 170;

    public static Scenery Scenery { get; } = new("Field", mesh =>
    {
        var random = new Random(12);
        Countryside.Draw(mesh, point => IsNear(point) && !IsInField(point) && !IsOnApproach(point));
        mesh.Use(Finish.Furrows).Tiled(
            9, () => mesh.Patch((Left + Right) / 2, (Rear + Front) / 2, Right - Left, Front - Rear));
        mesh.Hedge(new Vector3(Left, 0, Rear), new Vector3(Left, 0, Front), random);
        mesh.Hedge(new Vector3(Left, 0, Front), new Vector3(Right, 0, Front), random);
        mesh.Hedge(new Vector3(Right, 0, Front), new Vector3(Right, 0, 110), random);
        // The gap from z = 20 to 110 is left for the farm, centred on z = 65. The rear edge has no
        // hedge.
        mesh.Hedge(new Vector3(Right, 0, 20), new Vector3(Right, 0, Rear), random);
        DrawBales(mesh, random);
        using (mesh.At(new Vector3(Right + 25, 0, 65), new Vector3(0, 12, 0)))
            DrawFarm(mesh);
        // Three blades look the same after 120 degrees, so a turn between 0 and 120 covers every
        // position.
        for (var i = 0; i < 5; i++)
            DrawTurbine(mesh, new Vector3(-820 - i * 60, 0, 700 - i * 330), random.Between(0, 120));
    });

    private static bool IsNear(Vector3 point) => MathF.Abs(point.X) < 1000 && point.Z is > -2200 and < 1100;

    private static bool IsInField(Vector3 point) => point.X is > Left and < Right && point.Z is > Rear and < Front;

    /// <summary>
    /// Matters beyond the rear of the field, where it keeps a strip 90 wide free of trees and
    /// houses.
    /// </summary>
    private static bool IsOnApproach(Vector3 point) => MathF.Abs(point.X) < 45 && point.Z < 0;

    private static void DrawBales(MeshBuilder mesh, Random random)
    {
        for (var i = 0; i < 44; i++)
        {
            // Sides alternate, -1 for even i and 1 for odd, and 72 stays clear on either side of
            // the middle. The bales run from z = 155 to -318.
            var place = new Vector3((i % 2 * 2 - 1) * random.Between(72, 115), 0, Front - 15 - i * 11);
            using var _ = mesh.At(place, new Vector3(0, random.Between(0, 180), 0));
            mesh.Shadow(0, 0, 2.8f, 3);
            mesh.Use(Finish.Matt, Color.Hex(0xDDBE6A)).Cylinder(new(-0.7f, 0.8f, 0), new(0.7f, 0.8f, 0), 0.85f, 10);
        }
    }

    private static void DrawFarm(MeshBuilder mesh)
    {
        mesh.Use(Finish.Windows, Color.Hex(0xF4EBD8)).House(new(0, 0, 26), new(9, 6.5f, 15), Countryside.Roofs[0]);
        mesh.Use(Finish.Cladding, Color.Hex(0x9E3B2E)).House(new(4, 0, -6), new(15, 7, 28), Countryside.Roofs[2]);
        // Set 10 cm in front of the barn's wall, which is at x = 4 - 7.5 = -3.5.
        mesh.Use(Finish.Matt, Color.Hex(0x3A2A24)).Panel(new(-3.6f, 2.4f, -6), new(6, 4.8f), -Vector3.Right);
        foreach (var z in new[] { -26, -33 })
        {
            using (mesh.At(new Vector3(2, 0, z)))
                mesh.Use(Finish.Glossy, Color.Hex(0xC4CACF)).Lathe(12, (0, 17), (3, 15), (3, 15), (3, 0));
        }
    }

    private static void DrawTurbine(MeshBuilder mesh, Vector3 foot, float turn)
    {
        var hub = foot + new Vector3(3, 78, 0);
        mesh.Use(Finish.Matt, Palette.White).Cylinder(foot, hub with { X = foot.X }, 2.4f, 6, 1.4f);
        mesh.Box(hub - Vector3.Right * 4, new Vector3(10, 3.6f, 3.6f));
        for (var blade = 0; blade < 3; blade++)
            mesh.Cylinder(hub, hub + Quaternion.Euler(turn + 120 * blade, 0, 0) * Vector3.Up * 38, 1.6f, 4, 0.4f);
    }
}
