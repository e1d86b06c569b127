/*
 * Builds one lane as a single mesh: floor and ceiling once, then a doorway, sign, crew seat and
 * safety equipment for each door whose position lies in the lane. Doorways are drawn for the
 * right-hand wall and mirrored for the left, while signs and seats are turned or placed instead.
 * CrewSeatAt is the one source of a crew seat's place and heading, for the mesh here and for other
 * callers, and the equipment is set opposite from the same result.
 */
using Orlwyn.Content.Aircraft.Cabin.Finishes;

namespace Orlwyn.Content.Aircraft.Cabin.Models;

/// <summary>
/// The lane between a pair of doors: floor, ceiling, the walls round the doorways and the crew's seats.
/// </summary>
internal static class LaneModel
{
    /// <summary>From the wall that a crew seat hangs on to the seat's origin.</summary>
    private const float CrewSeatDepth = 0.58f;

    private const float SignAboveDoor = 0.11f, SignHalfHeight = 0.08f, SignClearance = 0.03f;

    public static Mesh Make(AircraftDescription aircraft, Stretch lane) => MeshBuilder.Make(mesh =>
    {
        FloorModel.DrawLane(mesh, aircraft, lane);
        DrawCeiling(mesh, aircraft, lane);
        foreach (var door in aircraft.Exits.Where(exit => lane.Contains(exit.Z)))
        {
            // A scale of -1 mirrors the right-hand doorway to the left. The sign below is turned
            // into place instead, since mirrored letters would read backwards.
            using (mesh.At(default, scale: new Vector3((int)door.Side, 1, 1)))
                DrawDoorway(mesh, aircraft, door);
            using (mesh.TurnedTo(door.Side, door.Z))
                DrawSign(mesh, aircraft, door);
            var (position, heading) = CrewSeatAt(aircraft, door);
            using (mesh.At(position, new Vector3(0, heading, 0)))
                DrawCrewSeat(mesh, Decor.Of(aircraft));
            // The equipment keeps the seat's x but goes to the other end of the lane, turned by
            // half a circle so that the two face each other.
            var opposite = door.CrewSide > 0 ? lane.Rear : lane.Front;
            using (mesh.At(position with { Z = opposite }, new Vector3(0, heading + 180, 0)))
                DrawSafetyEquipment(mesh);
        }
    });

    // Upright over the doorway, so that whoever faces the door reads it the right way up, however steeply the lining
    // curves in there. Its upper edge stands just clear of the lining.
    private static void DrawSign(MeshBuilder mesh, AircraftDescription aircraft, ExitDescription door)
    {
        // The sign's lower edge is 0.11 - 0.08 = 0.03 above the opening. The lining is measured at
        // the upper edge, where it curves in furthest.
        var height = door.Opening.Top + SignAboveDoor;
        var x = aircraft.Lining.HalfWidthAt(height + SignHalfHeight) - SignClearance;
        mesh.ExitSign(new Vector3(x, height, 0), -Vector3.Right);
    }

    /// <summary>The origin of the crew seat beside a door. It faces the passengers who come to that door.</summary>
    public static (Vector3 Position, float Heading) CrewSeatAt(AircraftDescription aircraft, ExitDescription door)
    {
        var side = (int)door.Side;
        // Side times x mirrors the cabin, so the maximum is the aisle nearest this door. The 0.21
        // is just over half the seat's width of 0.41.
        var clearOfAisle = aircraft.Aisles.Max(x => side * x) + ServiceAreaModel.CorridorHalfWidth + 0.21f;
        // Takes whichever lies further out, so the corridor stays free even where the lining at
        // head height would put the seat closer in. Side then turns the distance back into a real
        // x.
        var x = side * MathF.Max(clearOfAisle, aircraft.Lining.HalfWidthAt(CabinFit.AdultHeight) - 0.22f);
        // CrewSide picks the end of the lane, and the heading turns the seat's back to that end.
        // DrawCrewSeat puts its back at -CrewSeatDepth, which falls exactly on the lane's end.
        return door.CrewSide > 0
            ? (new Vector3(x, 0, door.Lane.Front - CrewSeatDepth), 180)
            : (new Vector3(x, 0, door.Lane.Rear + CrewSeatDepth), 0);
    }

    private static void DrawCeiling(MeshBuilder mesh, AircraftDescription aircraft, Stretch lane)
    {
        var (height, edge) = (aircraft.LowCeiling, aircraft.Lining.HalfWidthAt(aircraft.LowCeiling) + 0.01f);
        // The points run from right to left, the opposite way to the carpet's, so that the surface
        // faces down.
        mesh.Use(Finish.Plastic, Decor.Lining * 1.24f).Sweep(lane, new(edge, height), new(-edge, height));
        foreach (var x in aircraft.Aisles)
        {
            // Keeps the 0.68 panel at least 0.02 inside the edge: with an edge of 1.5, an aisle at
            // 1.3 gets its light at 1.14. Clamp throws if the edge is below 0.36.
            var center = new Vector3(Math.Clamp(x, 0.36f - edge, edge - 0.36f), height, lane.Middle);
            mesh.Use(Finish.Plastic, Decor.Grey).Plaque(center, new Vector2(0.68f, 0.68f), 0.008f, -Vector3.Up);
            // Deeper than the grey plate by 0.008, so the lamp stands below it and leaves a border
            // of 0.04.
            mesh.Use(Finish.Lamp, Color.White).Plaque(center, new Vector2(0.6f, 0.6f), 0.016f, -Vector3.Up);
        }
    }

    private static void DrawDoorway(MeshBuilder mesh, AircraftDescription aircraft, ExitDescription door)
    {
        var (first, lining, opening) = (mesh.VertexCount, aircraft.Lining, door.Opening);
        mesh.Use(Finish.Plastic, Decor.Grey * 1.15f).Wall(lining, door.Lane.Between(0, aircraft.LowCeiling), [opening]);
        // Comes before the frame and sill are drawn, so only the wall darkens towards the floor,
        // from 0.96 at 1.4 down to 0.66.
        mesh.Shade(static (position, _) => 0.66f + 0.3f * Scalar.SmoothStep(-0.1f, 1.4f, position.Y), first);
        ExitModel.DrawFrame(mesh, aircraft, opening);

        var (inner, sill) = (lining.HalfWidthAt(0), new Stretch(opening.Rear, opening.Front));
        mesh.Use(Finish.Plastic, Palette.SafetyYellow)
            .Sweep(sill, new(inner - 0.14f, 0.004f), new(inner - 0.09f, 0.004f));
        // Starts where the yellow strip ends and carries the sill on to the hull, closing the
        // floor across the wall's thickness.
        mesh.Use(Finish.Metal, Decor.Steel)
            .Sweep(sill, new(inner - 0.09f, 0.004f), new(aircraft.Hull.HalfWidthAt(0), 0.004f));
        foreach (var z in new[] { opening.Rear - 0.11f, opening.Front + 0.11f })
        {
            // A grab handle: both ends sit on the wall and the middle stands 0.06 clear of it,
            // from about 0.98 to 1.32 above the floor.
            using (mesh.OnWall(lining, z, 1.15f))
                mesh.Tube([new(0, -0.17f, 0), new(0, -0.14f, 0.06f), new(0, 0.14f, 0.06f), new(0, 0.17f, 0)], 0.014f);
        }
    }

    // On the wall that the crew seat faces: the safety poster, the crew's telephone and an extinguisher.
    private static void DrawSafetyEquipment(MeshBuilder mesh)
    {
        mesh.Use(Finish.Metal, Decor.Steel).Plaque(new(0, 1.32f, 0), new(0.29f, 0.385f), 0.01f, Vector3.Forward);
        // At 0.255 wide the 128 by 176 card is about 0.35 high, which leaves a steel border of
        // some 0.017 all round.
        mesh.Stick(Placards.SafetyCard, new(0, 1.32f, 0.012f), 0.255f, Vector3.Forward);
        mesh.Use(Finish.Plastic, Decor.Grey).Plaque(new(0.1f, 0.92f, 0), new(0.11f, 0.27f), 0.015f, Vector3.Forward);
        mesh.Paint(Decor.Charcoal).Tube(
            [new(0.1f, 1.02f, 0.01f), new(0.1f, 0.99f, 0.045f), new(0.1f, 0.85f, 0.045f), new(0.1f, 0.82f, 0.01f)],
            0.022f);
        // This frame lasts to the end of the method, so what follows is measured from the
        // extinguisher's base. Its axis is 0.055 from the wall and its radius 0.05, so it hangs
        // just clear.
        using var frame = mesh.At(new Vector3(-0.09f, 0.66f, 0.055f));
        mesh.Use(Finish.Metal, Palette.WarningRed)
            .Lathe(10, (0.016f, 0.32f), (0.04f, 0.295f), (0.05f, 0.25f), (0.05f, 0.01f), (0, 0));
        // A radius 0.002 larger than the body's wraps the label round it without the surfaces
        // meeting.
        mesh.Use(Finish.Plastic, Decor.Bright).Lathe(10, (0.052f, 0.2f), (0.052f, 0.1f));
        mesh.Paint(Decor.Charcoal).Cylinder(new(0, 0.31f, 0), new(0, 0.36f, 0), 0.016f);
        mesh.Box(new(0.02f, 0.365f, 0), new(0.1f, 0.014f, 0.022f));
    }

    private static void DrawCrewSeat(MeshBuilder mesh, Decor decor)
    {
        const float Wall = -CrewSeatDepth;
        mesh.Use(Finish.Plastic, Decor.Steel).RoundedBox(new(0, 0.7f, Wall), new(0.41f, 1.3f, 0.07f), 0.03f);
        mesh.Paint(Decor.Slate).RoundedBox(new(0, 0.22f, Wall + 0.08f), new(0.38f, 0.34f, 0.16f), 0.02f);
        mesh.Upholster(Finish.Fabric, decor.Accent * 1.2f, () =>
        {
            // Lowered by half its thickness so that the top of the cushion is at CushionHeight.
            mesh.RoundedBox(new(0, CabinFit.CushionHeight - 0.035f, Wall + 0.23f), new(0.39f, 0.07f, 0.38f), 0.03f);
            mesh.RoundedBox(new(0, 0.78f, Wall + 0.045f), new(0.37f, 0.52f, 0.06f), 0.028f);
            mesh.RoundedBox(new(0, 1.2f, Wall + 0.045f), new(0.28f, 0.19f, 0.06f), 0.028f);
        });
        // One slanted strap is drawn and mirrored. It lies at 0.078 from the wall, just in front
        // of the backrest, which ends at 0.075.
        mesh.Use(Finish.Plastic, Decor.Charcoal).OnBothSides(() =>
            mesh.Panel(new(0.055f, 0.8f, Wall + 0.078f), new(0.04f, 0.44f), Vector3.Forward, new Vector3(0.2f, 1, 0)));
        mesh.Use(Finish.Metal, Decor.Grey)
            .Cylinder(new(0, 0.58f, Wall + 0.07f), new(0, 0.58f, Wall + 0.09f), 0.035f, 10);
    }
}
