/*
 * Builds the moving leaves of doors and hatches, the lever, and the fixed jamb around a doorway.
 * The leaf meshes are drawn with the aircraft's own wall curves and carried by IntoExitFrame to
 * the exit's origin, while DrawFrame draws straight onto the right-hand wall in the caller's
 * frame. DrawLeaf makes the shell that door and hatch have in common, and each then adds its
 * handles and placards. The lever is a mesh of its own about its pivot, to be placed at
 * LeverPivot.
 */
using Orlwyn.Content.Aircraft.Cabin.Finishes;

namespace Orlwyn.Content.Aircraft.Cabin.Models;

/// <summary>Doors and hatches with both their faces, about their exit's origin with +z pointing out.</summary>
internal static class ExitModel
{
    /// <summary>
    /// Shared by the lever's pivot and the handle plates on both faces, so that they stay in line.
    /// </summary>
    private const float HandleHeight = 1.05f;
    /// <summary>
    /// How much smaller the leaf is than its opening along the edge, so that the two never touch.
    /// </summary>
    private const float Gap = 0.004f;

    /// <summary>Where a door's lever turns, in the exit's frame.</summary>
    public static Vector3 LeverPivot(AircraftDescription aircraft) =>
        new(-0.12f, HandleHeight, aircraft.Lining.HalfWidthAt(HandleHeight) - aircraft.Hull.HalfWidthAt(0) - 0.03f);

    /// <summary>From the lever's pivot to its grip.</summary>
    public static Vector3 Grip => new(0.27f, 0, -0.035f);

    /// <summary>The jamb of a doorway in the right-hand wall.</summary>
    public static void DrawFrame(MeshBuilder mesh, AircraftDescription aircraft, Opening opening)
    {
        mesh.Use(Finish.Plastic, Decor.Steel)
            .Rim(aircraft.Lining, opening, (0.04f, 0.004f), (0.03f, -0.014f), (0, -0.014f));
        // Begins at the pair where the first rim ended, 0, -0.014, so the two join without a gap.
        // It then runs through the wall to just past the hull.
        mesh.Paint(Decor.Slate).Rim(aircraft.Lining, opening, (0, -0.014f), (0, aircraft.WallThickness + 0.006f));
    }

    public static Mesh MakeLever() => MeshBuilder.Make(mesh =>
    {
        mesh.Use(Finish.Metal, Decor.Steel).Cylinder(new(0, 0, 0.02f), new(0, 0, -0.05f), 0.04f, 12);
        // Starts on the hub's axis at the grip's own depth. That depth, -0.035, lies within the
        // hub's 0.02 to -0.05, so the arm grows out of it.
        mesh.Cylinder(Grip with { X = 0 }, Grip, 0.014f);
        mesh.Use(Finish.Plastic, Palette.WarningRed).RoundedBox(Grip, new Vector3(0.15f, 0.042f, 0.036f), 0.016f);
    });

    public static Mesh MakeDoor(AircraftDescription aircraft, ExitDescription exit) => MeshBuilder.Make(mesh =>
    {
        var (lining, width) = (aircraft.Lining, exit.Opening.Width);
        using var frame = IntoExitFrame(mesh, aircraft);
        DrawLeaf(mesh, aircraft, exit, new Opening(0, 0.24f, 1.35f, 1.64f, 0.11f));
        // Within this scope z is the distance from the lining. The plate is 0.016 deep and the
        // placards sit at 0.018, just in front of it.
        using (mesh.OnWall(lining, 0, HandleHeight))
        {
            mesh.Use(Finish.Plastic, Decor.Grey).Plaque(default, new Vector2(0.52f, 0.17f), 0.016f, Vector3.Forward);
            mesh.Stick(Placards.Open, new(-0.17f, 0.165f, 0.018f), 0.17f, Vector3.Forward);
            mesh.Stick(Placards.LookOutside, new(0.11f, 0.165f, 0.018f), 0.28f, Vector3.Forward);
        }
        using (mesh.OnWall(lining, 0, 0.4f))
        {
            // The box reaches 0.01 into the lining and depth + 0.01 out of it: with a slide it
            // spans -0.01 to 0.18, and the placard sits at 0.182.
            var depth = exit.HasSlide ? 0.17f : 0.03f;
            mesh.Use(Finish.Plastic, Decor.Grey)
                .RoundedBox(new(0, 0, depth / 2), new(width - 0.12f, 0.56f, depth + 0.02f), 0.05f, 2);
            mesh.Stick(exit.HasSlide ? Placards.Slide : Placards.EmergencyExit, new(0, 0.12f, depth + 0.012f), 0.36f,
                Vector3.Forward);
        }
        using (mesh.OnWall(aircraft.Hull, 0, HandleHeight, facesOut: true))
        {
            mesh.Use(Finish.OuterPaint, Decor.Slate).Plaque(default, new Vector2(0.3f, 0.07f), 0.012f, Vector3.Forward);
            mesh.Stick(Placards.Open, new(0, -0.13f, 0.006f), 0.2f, Vector3.Forward, finish: Finish.OuterPrint);
        }
    });

    public static Mesh MakeHatch(AircraftDescription aircraft, ExitDescription exit) => MeshBuilder.Make(mesh =>
    {
        using var frame = IntoExitFrame(mesh, aircraft);
        // Keeps the cabin window's other measures and changes only its height, which leaves room
        // for the handle above at 1.31 and the notices below at 0.66.
        DrawLeaf(mesh, aircraft, exit, aircraft.Window with { Bottom = 0.86f, Top = 1.17f });
        using (mesh.OnWall(aircraft.Lining, 0, 1.31f))
        {
            mesh.Use(Finish.Plastic, Palette.WarningRed)
                .Plaque(new(-0.085f, 0, 0), new Vector2(0.2f, 0.075f), 0.03f, Vector3.Forward);
            mesh.Stick(Placards.Pull, new(0.11f, 0, 0.012f), 0.15f, Vector3.Forward);
        }
        using (mesh.OnWall(aircraft.Lining, 0, 0.66f))
        {
            mesh.Stick(Placards.LookOutside, new(0, 0.06f, 0.012f), 0.34f, Vector3.Forward);
            mesh.Stick(Placards.EmergencyExit, new(0, -0.055f, 0.012f), 0.34f, Vector3.Forward);
            mesh.Use(Finish.Plastic, Decor.Slate)
                .Plaque(new(0, -0.18f, 0.008f), new Vector2(0.18f, 0.05f), 0.02f, Vector3.Forward);
        }
        using (mesh.OnWall(aircraft.Hull, 0, 0.66f, facesOut: true))
            mesh.Stick(Placards.EmergencyExit, new(0, 0, 0.006f), 0.36f, Vector3.Forward, finish: Finish.OuterPrint);
    });

    /// <summary>
    /// The turn brings the right-hand wall's outward x to +z, and the shift then puts the hull at
    /// floor height on the origin. LeverPivot subtracts the same half width, so a change here has
    /// to be made there too.
    /// </summary>
    private static MeshBuilder.Scope IntoExitFrame(MeshBuilder mesh, AircraftDescription aircraft) =>
        mesh.At(-Vector3.Forward * aircraft.Hull.HalfWidthAt(0), new Vector3(0, -90, 0));

    private static void DrawLeaf(MeshBuilder mesh, AircraftDescription aircraft, ExitDescription exit, Opening window)
    {
        // Z becomes 0 because the leaf is centred on its exit and not at the exit's place in the
        // cabin.
        var (outline, thickness) = ((exit.Opening with { Z = 0 }).Grown(-Gap), aircraft.WallThickness);
        mesh.Use(Finish.Plastic, Decor.Bright * 1.1f).Wall(aircraft.Lining, outline, [Trim.HoleFor(window)]);
        // Called while only the lining is drawn, so the rest of the leaf keeps its plain colours.
        // Brightness rises from 0.75 at the floor to 1 at 1.4, with 0.875 halfway.
        mesh.Shade(static (position, _) => 0.75f + 0.25f * Scalar.SmoothStep(0, 1.4f, position.Y));
        mesh.Reveal(aircraft, window);
        mesh.Paint(Decor.Slate).Rim(aircraft.Lining, outline, (0, thickness), (0, 0));
        mesh.Use(Finish.OuterPaint, Palette.White).Wall(aircraft.Hull, outline, [window], facesOut: true);
        // A flat strip just outside the hull that hides the seam: it reaches 0.012 beyond the
        // leaf, which is 0.008 beyond the opening once Gap is taken off.
        mesh.Paint(Palette.Slate).Rim(aircraft.Hull, outline, (-0.035f, 0.006f), (0.012f, 0.006f));
    }
}
