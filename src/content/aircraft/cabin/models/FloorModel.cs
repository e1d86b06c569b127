/*
 * Draws the floor in two kinds of piece, the carpet of the seating areas and the plain lanes
 * between doors, and builds the emergency lights as a separate mesh. Carpet strips and lamps take
 * their places from StripsOf, so the lamps lie on the strips. Flat things on the floor are stacked
 * by height to keep them from flickering through each other: strips at 0.003, glow at 0.006, lamps
 * at 0.009.
 */
using Orlwyn.Content.Aircraft.Cabin.Finishes;

namespace Orlwyn.Content.Aircraft.Cabin.Models;

/// <summary>Carpet, the floors of the door lanes, and the path that lights up along them in an emergency.</summary>
internal static class FloorModel
{
    /// <summary>From the middle of an aisle to the strip on either side.</summary>
    private const float PathOffset = 0.23f;
    private const float StripWidth = 0.022f;
    private const float LampSpacing = 0.4f;

    public static void DrawCarpet(MeshBuilder mesh, AircraftDescription aircraft, Stretch stretch)
    {
        // The vertex count is taken before the sweep so that Shade touches the carpet alone. The
        // extra 0.01 pushes the edge into the lining and leaves no gap.
        var (first, edge) = (mesh.VertexCount, aircraft.Lining.HalfWidthAt(0) + 0.01f);
        float[] across =
            [-edge, .. aircraft.Aisles.SelectMany(x => new[] { x - 0.6f, x - 0.15f, x + 0.15f, x + 0.6f }), edge];
        mesh.Upholster(Finish.Carpet, Decor.Of(aircraft).Carpet, () =>
            mesh.Sweep(stretch, across.Select(x => new Vector2(x, 0))));
        // Shading acts on vertices, which is why the sweep has points at 0.15 and 0.6 from each
        // aisle. The inner ones become bright and the outer ones dark, with a fade between them.
        mesh.Shade((position, _) => aircraft.Aisles.Any(x => MathF.Abs(position.X - x) < 0.2f) ? 1.05f : 0.55f, first);
        mesh.Use(Finish.Plastic, Color.Hex(0xAEB8A6));
        foreach (var x in StripsOf(aircraft))
            Patch(mesh, stretch, x, StripWidth, 0.003f);
    }

    public static void DrawLane(MeshBuilder mesh, AircraftDescription aircraft, Stretch lane)
    {
        var edge = aircraft.Lining.HalfWidthAt(0) + 0.01f;
        // The inner rows, 0.3 from the ends, lie inside the lane shrunk by 0.1 and stay bright.
        // The end rows fall outside it and get 0.7, so the lane darkens towards its ends.
        float[] along = [lane.Front, lane.Front - 0.3f, lane.Rear + 0.3f, lane.Rear];
        var first = mesh.VertexCount;
        mesh.Upholster(Finish.Carpet, Color.Hex(0x8E97A3), () =>
            mesh.Loft([.. along.Select(z => new Vector3[] { new(-edge, 0, z), new(edge, 0, z) })]));
        mesh.Shade((position, _) => lane.Grown(-0.1f).Contains(position.Z) ? 1 : 0.7f, first);
    }

    /// <summary>
    /// Part 0 is the lamps, green and red where they turn to an exit; part 1 is their glow on the floor.
    /// </summary>
    public static Mesh MakePathLights(AircraftDescription aircraft, Stretch piece) => MeshBuilder.Make(mesh =>
    {
        // Takes the first exit in the list as the start of the path, so there must be at least
        // one.
        var path = aircraft.Cabin with { Front = aircraft.Exits[0].Z };
        // Steps along the whole path and not just this piece, then drops lamps outside the piece.
        // Spacing thus runs on evenly from one piece to the next.
        for (var z = path.Front - LampSpacing; z > path.Rear + LampSpacing; z -= LampSpacing)
        {
            // Reaches 0.44 to either side of an exit. With lamps 0.4 apart, that catches two or
            // three in a row wherever the exit falls between them.
            var isAtExit = aircraft.Exits.Any(exit => MathF.Abs(exit.Z - z) < 1.1f * LampSpacing);
            foreach (var x in StripsOf(aircraft).Where(_ => piece.Contains(z)))
                DrawLamp(mesh, new Vector3(x, 0, z), 0, isAtExit);
        }
        foreach (var door in aircraft.Exits.Where(exit => exit.IsFloorLevel && piece.Contains(exit.Z)))
        {
            var side = (int)door.Side;
            // Multiplying by the side mirrors the cabin, so the largest value is the aisle nearest
            // the door. With aisles at -1 and 1 and side -1, the result is 1, which stands for x
            // -1.
            var aisle = aircraft.Aisles.Max(x => side * x);
            for (var x = aircraft.Lining.HalfWidthAt(0) - 0.2f; x > aisle + PathOffset; x -= LampSpacing)
            {
                DrawLamp(mesh, new Vector3(side * x, 0, door.Opening.Rear), 90, isAtExit: true);
                DrawLamp(mesh, new Vector3(side * x, 0, door.Opening.Front), 90, isAtExit: true);
            }
        }
    });

    private static void DrawLamp(MeshBuilder mesh, Vector3 position, float heading, bool isAtExit)
    {
        using var frame = mesh.At(position, new Vector3(0, heading, 0));
        // Part is set on each call because the previous lamp left it at 1. The glow is 0.72 long
        // against a spacing of 0.4, so neighbouring glows overlap into a band.
        mesh.Part = 0;
        mesh.Paint(isAtExit ? Color.Hex(0xFF5140) : Color.Hex(0xC8FFD4));
        Patch(mesh, new Stretch(-0.12f, 0.12f), 0, 1.5f * StripWidth, 0.009f);
        mesh.Part = 1;
        mesh.Paint(isAtExit ? Palette.WarningRed : Palette.ExitGreen);
        Patch(mesh, new Stretch(-0.36f, 0.36f), 0, 0.46f, 0.006f);
    }

    private static IEnumerable<float> StripsOf(AircraftDescription aircraft) =>
        aircraft.Aisles.SelectMany(x => new[] { x - PathOffset, x + PathOffset });

    private static void Patch(MeshBuilder mesh, Stretch stretch, float x, float width, float height) =>
        mesh.Panel(
            new Vector3(x, height, stretch.Middle), new Vector2(width, stretch.Length), Vector3.Up, Vector3.Forward);
}
