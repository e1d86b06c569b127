/*
 * Draws a leg and its wheels as separate meshes' worth of shapes, each about its own origin: the
 * hinge for DrawLeg and the foot for DrawWheels. Sizes scale with the leg's length and the wheel's
 * radius, so one drawing serves different aircraft. Nose and main legs share the strut and differ
 * in where the stay goes and in their doors.
 */
namespace Orlwyn.Content.Aircraft.Exterior.Models;

/// <summary>Draws the undercarriage: legs that hang from their hinge, and wheels about the foot of a leg.</summary>
internal static class GearModel
{
    private static readonly Color strut = Color.Hex(0xB9BEC6);
    private static readonly Color rubber = Color.Hex(0x232427);

    /// <summary>
    /// A right leg, with a stay that runs up to a point beside the hinge and a door that hangs on it.
    /// </summary>
    public static void DrawLeg(MeshBuilder mesh, float length, float wheelRadius, bool isNose)
    {
        var girth = 0.24f * wheelRadius;
        var (knee, foot) = (Vector3.Up * -0.62f * length, Vector3.Up * -length);
        mesh.Paint(strut).Cylinder(Vector3.Zero, knee, girth, 10);
        // The stay runs forward on a nose leg, and inboard on a main leg, which is drawn as the
        // right one.
        mesh.Cylinder(knee * 0.9f, (isNose ? Vector3.Forward : -Vector3.Right) * 0.55f * length, 0.45f * girth, 6);
        // The two links meet three girths behind the leg, half way between knee and foot.
        var elbow = (knee + foot) / 2 - Vector3.Forward * 3 * girth;
        mesh.Cylinder(knee, elbow, 0.35f * girth, 4);
        mesh.Cylinder(elbow, foot, 0.35f * girth, 4);
        mesh.Paint(Palette.White).Cylinder(knee, foot, 0.62f * girth, 8);
        // A main leg has one door, on its outboard side, and is done; a nose leg goes on to a
        // mirrored pair of doors and lamps.
        if (!isNose)
        {
            mesh.Paint(Livery.WingGrey).Box(
                new Vector3(1.5f * girth, -0.3f * length, 0), new Vector3(0.04f, 0.55f * length, 1.3f * wheelRadius));
            return;
        }
        mesh.OnBothSides(() =>
        {
            mesh.Paint(Livery.Blue).Box(
                new Vector3(0.85f * wheelRadius, -0.22f * length, -0.3f),
                new Vector3(0.03f, 0.3f * length, 2.4f * wheelRadius));
            mesh.Paint(Palette.White)
                .Ellipsoid(knee * 0.8f + new Vector3(girth, 0, girth), new Vector3(0.8f * girth), 6);
        });
    }

    public static void DrawWheels(MeshBuilder mesh, int axles, float radius)
    {
        // A pitch of 2.2 radii leaves a gap of 0.2 between one tyre and the next.
        var (pitch, halfTrack) = (2.2f * radius, 0.78f * radius);
        // This is the foremost axle, and the loop steps back from it: three axles lie at 2.2, 0
        // and -2.2 radii. A single axle lies at zero, where a beam would have no length, hence the
        // test.
        var last = Vector3.Forward * pitch * (axles - 1) / 2;
        if (axles > 1)
            mesh.Paint(strut).Cylinder(-last, last, 0.24f * radius);
        for (var axle = 0; axle < axles; axle++)
        {
            var middle = last - Vector3.Forward * pitch * axle;
            mesh.Paint(strut)
                .Cylinder(middle - Vector3.Right * halfTrack, middle + Vector3.Right * halfTrack, 0.15f * radius, 6);
            mesh.OnBothSides(() => DrawWheel(mesh, middle + Vector3.Right * halfTrack, radius));
        }
    }

    private static void DrawWheel(MeshBuilder mesh, Vector3 middle, float radius)
    {
        const int Facets = 16;
        // Turns the lathe's y to point outboard, so the dished hub faces out and the plain disc
        // faces the leg.
        using var axis = mesh.At(middle, new Vector3(0, 0, -90), new Vector3(radius));
        mesh.Paint(strut).Lathe(Facets, (0, 0.26f), (0.18f, 0.24f), (0.3f, 0.14f), (0.5f, 0.3f));
        mesh.Paint(rubber)
            .Lathe(Facets, (0.5f, 0.3f), (0.8f, 0.37f), (1, 0.22f), (1, -0.22f), (0.8f, -0.37f), (0.5f, -0.3f));
        mesh.Paint(Livery.DarkMetal).Lathe(Facets, (0.5f, -0.3f), (0, -0.25f));
    }
}
