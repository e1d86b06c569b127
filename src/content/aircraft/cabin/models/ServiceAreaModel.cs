/*
 * Builds the meshes of the blocks that stand between stretches of seats, and of the wall that
 * closes the cabin at the rear. For an area, Draw puts a bulkhead across each open end, leaving
 * gaps at the aisles, then lines each gap with a corridor of walls, ceiling and doors. An area
 * that reaches the flight deck has no front bulkhead; its corridor ends in a wall with a door and
 * lays its own carpet. Solids and the corridors share one half width, so that the walls meet the
 * edges of the gaps.
 */
using Orlwyn.Content.Aircraft.Cabin.Finishes;

namespace Orlwyn.Content.Aircraft.Cabin.Models;

/// <summary>
/// The partitions, galleys and lavatories between saloons and lanes, and the walls that end the cabin.
/// </summary>
internal sealed class ServiceAreaModel(MeshBuilder mesh, AircraftDescription aircraft)
{
    public const float CorridorHalfWidth = 0.33f;

    /// <summary>Anything shorter is a mere partition.</summary>
    private const float ShortestRoom = 0.78f;
    private const float SkirtingHeight = 0.3f;
    private const float WainscotHeight = 0.95f;

    private readonly Decor decor = Decor.Of(aircraft);

    private float DoorHeight => aircraft.LowCeiling - 0.2f;

    public static Mesh Make(AircraftDescription aircraft, Stretch area) =>
        MeshBuilder.Make(mesh => new ServiceAreaModel(mesh, aircraft).Draw(area));

    public static Mesh MakeRearWall(AircraftDescription aircraft) =>
        MeshBuilder.Make(mesh => new ServiceAreaModel(mesh, aircraft).DrawRearWall());

    /// <summary>The solid spans across the cabin between its corridors, from left to right.</summary>
    public static IEnumerable<(float Left, float Right)> Solids(AircraftDescription aircraft)
    {
        var wall = aircraft.Lining.HalfWidth;
        // Paired off, the edges give the solids, so the aisles must be listed from left to right.
        // A wall at 2.5 and aisles at -1.2 and 1.2 give (-2.5, -1.53), (-0.87, 0.87) and (1.53,
        // 2.5).
        float[] edges =
            [-wall, .. aircraft.Aisles.SelectMany(x => new[] { x - CorridorHalfWidth, x + CorridorHalfWidth }), wall];
        return edges.Chunk(2).Select(pair => (pair[0], pair[1]));
    }

    private void Draw(Stretch area)
    {
        // An exact comparison: the area's front has to be the very same value as the door's z, not
        // merely close to it.
        var endsAtFlightDeck = area.Front == aircraft.FlightDeckDoorZ;
        DrawEnd(area.Rear, -1, area.Length);
        if (!endsAtFlightDeck)
            DrawEnd(area.Front, 1, area.Length);
        foreach (var x in aircraft.Aisles)
            DrawCorridor(x, area, endsAtFlightDeck);
        if (!endsAtFlightDeck)
            FloorModel.DrawCarpet(mesh, aircraft, area);
    }

    private void DrawEnd(float z, int facing, float depth)
    {
        // Probes just beyond the end, in the direction it faces, to learn whether seats or
        // something else lie there.
        var facesSeats = aircraft.Saloons.Any(saloon => saloon.Contains(z + facing * 0.01f));
        foreach (var (left, right) in Solids(aircraft))
        {
            DrawBulkhead(left, right, z, facing, facesSeats ? WainscotHeight : SkirtingHeight);
            // Outer spans are cut to where the wall is at the height of the lowest bins, so
            // emblems and galleys are centred on the part in view. With a reach of 1.4, a span
            // from -1.5 to -0.33 is centred on -0.865.
            var reach = aircraft.Lining.HalfWidthAt(aircraft.Bins.Min(run => run.Underside));
            var (from, to) = (MathF.Max(left, -reach), MathF.Min(right, reach));
            using var frame = mesh.Facing(new Vector3((from + to) / 2, 0, z), Vector3.Forward * facing);
            if (facesSeats && to - from > 0.7f)
                mesh.Stick(Placards.Emblem, new(0, 1.32f, 0.004f), 0.56f, Vector3.Forward);
            else if (!facesSeats && left < 0 && right > 0 && depth > ShortestRoom)
                mesh.Galley(to - from, DoorHeight, decor);
        }
        foreach (var x in aircraft.Aisles.Where(_ => facesSeats))
        {
            mesh.Use(Finish.Plastic, Decor.Lining);
            // Closes the opening above the corridor, between its low ceiling and the higher one
            // over the seats.
            DrawAcross(
                x - CorridorHalfWidth, x + CorridorHalfWidth, z, facing, aircraft.CeilingHeight, aircraft.LowCeiling);
            mesh.ExitSign(new Vector3(x, aircraft.LowCeiling - 0.06f, z), Vector3.Forward);
        }
    }

    private void DrawCorridor(float x, Stretch area, bool endsAtFlightDeck)
    {
        var (left, right, top) = (x - CorridorHalfWidth, x + CorridorHalfWidth, aircraft.LowCeiling);
        // Runs from right to left, against the carpet's left to right, so that this surface faces
        // down and that one up.
        mesh.Use(Finish.Plastic, Decor.Lining).Sweep(area, new(right, top), new(left, top));

        // An aisle left of the middle of a narrow cabin has its upper corner cut off by the curve of the wall.
        if (left < -aircraft.Lining.HalfWidthAt(top))
            FillCorner(area, new Vector2(left, top));
        foreach (var side in new[] { -1, 1 })
        {
            using var frame = mesh.Facing(new(x + side * CorridorHalfWidth, 0, area.Middle), Vector3.Right * -side);
            DrawFlatWall(area.Length, top);
            if (area.Length < ShortestRoom)
                continue;
            // True when no other aisle lies further out on this side. With aisles at -1.2 and 1.2,
            // the left wall of the left one is outboard and its right wall is not; a lone aisle is
            // outboard on both sides.
            var isOutboard = aircraft.Aisles.All(other => side * other <= side * x);
            if (isOutboard && !(endsAtFlightDeck && side > 0))
                DrawLavatoryDoors(area.Length);
            else if (endsAtFlightDeck)
                mesh.Galley(area.Length, DoorHeight, decor);
            else
                mesh.FlatDoor(Placards.CrewOnly, 0.5f, DoorHeight);
        }
        if (!endsAtFlightDeck)
            return;
        mesh.Upholster(Finish.Carpet, decor.Carpet, () => mesh.Sweep(area, new(left, 0), new(right, 0)));
        using (mesh.Facing(new Vector3(x, 0, area.Front), -Vector3.Forward))
        {
            DrawFlatWall(2 * CorridorHalfWidth, top);
            mesh.FlatDoor(Placards.CrewOnly, 0.56f, DoorHeight);
        }
    }

    // Closed at both ends, or one would look along the inside of it and out at the sky.
    private void FillCorner(Stretch area, Vector2 corner)
    {
        // The sloping face joins the first two points; the third is the corner itself. No finish
        // is set here, so it takes the one the corridor's ceiling was drawn with.
        Vector2[] wedge = [corner + new Vector2(0.2f, 0), corner - new Vector2(0, 0.17f), corner];
        mesh.Sweep(area, wedge[0], wedge[1]);
        mesh.Polygon([.. wedge.Select(point => new Vector3(point, area.Rear))]);
        // Reversed, so that this end faces the opposite way from the rear one.
        mesh.Polygon([.. Enumerable.Reverse(wedge).Select(point => new Vector3(point, area.Front))]);
    }

    private void DrawLavatoryDoors(float wallLength)
    {
        const float LavatoryLength = 1.1f;
        // Whole doors that fit, but at least one: a wall of 2.5 gets two, centred at -0.55 and
        // 0.55, and one of 0.8 still gets its door.
        var count = Math.Max(1, (int)(wallLength / LavatoryLength));
        for (var door = 0; door < count; door++)
        {
            using (mesh.At(Vector3.Right * (door - (count - 1) / 2f) * LavatoryLength))
                mesh.FlatDoor(Placards.Lavatory, 0.58f, DoorHeight);
        }
    }

    // Behind doors it is a galley between the crew's seats; behind seats, the lavatory.
    private void DrawRearWall()
    {
        var (z, wall) = (aircraft.Cabin.Rear, aircraft.Lining.HalfWidth);
        DrawBulkhead(-wall, wall, z, 1, SkirtingHeight);
        // Compared exactly with the rear of the last lane, so the two values must be the same and
        // the list of lanes must not be empty.
        var isBehindDoors = z == aircraft.Lanes[^1].Rear;
        using var frame = mesh.At(new Vector3(isBehindDoors ? 0 : aircraft.Aisles[0], 0, z));
        if (isBehindDoors)
            mesh.Galley(2 * aircraft.Lining.HalfWidthAt(CabinFit.AdultHeight) - 0.9f, DoorHeight, decor);
        else
            mesh.FlatDoor(Placards.Lavatory, 0.5f, DoorHeight);
    }

    // Cloth up to some height, a gold line, and lining above.
    private void DrawBulkhead(float left, float right, float z, int facing, float clothHeight)
    {
        // The three bands share their edges at lineTop and clothHeight, so no gap opens between
        // them.
        var lineTop = clothHeight + 0.02f;
        mesh.Use(Finish.Plastic, Decor.Lining);
        DrawAcross(left, right, z, facing, aircraft.CeilingHeight, lineTop);
        mesh.Paint(Palette.SafetyYellow);
        DrawAcross(left, right, z, facing, lineTop, clothHeight);
        mesh.Upholster(Finish.Fabric, decor.Accent * 1.3f, () => DrawAcross(left, right, z, facing, clothHeight, 0));
    }

    /// <summary>A wall across the cabin, trimmed to the lining.</summary>
    private void DrawAcross(float left, float right, float z, int facing, float top, float bottom)
    {
        const float TallestBand = 0.15f;
        // The outline is 0.03 wider than the lining, so the edge of the wall sinks into it and
        // leaves no slit.
        var (first, outline) = (mesh.VertexCount, aircraft.Lining.Grown(0.03f));
        // Rows are at most 0.15 high so that the edge can follow the curve: a drop of 2 gives 14.
        // Which side u starts from depends on facing, which turns the visible side that way.
        mesh.Sheet(1, 1 + (int)((top - bottom) / TallestBand), (u, v) =>
            Trimmed((u == 0) == (facing > 0) ? right : left, Scalar.Lerp(top, bottom, v)));
        mesh.Shade(ShadeLowDown, first);

        Vector3 Trimmed(float x, float y)
        {
            var reach = outline.HalfWidthAt(y);
            // An edge at the wall, or beyond it at this height, moves onto the outline; others
            // stay upright. With a half width of 1.5, an edge at 1.5 goes to 1.2 where the outline
            // has narrowed to that, and one at 0.33 stays.
            var isAtWall = MathF.Abs(x) >= MathF.Min(reach, aircraft.Lining.HalfWidth);
            return new Vector3(isAtWall ? MathF.Sign(x) * reach : x, y, z);
        }
    }

    private void DrawFlatWall(float width, float height)
    {
        var first = mesh.VertexCount;
        // Four rows, though the wall is flat, give the shading vertices to vary over.
        mesh.Use(Finish.Plastic, Decor.Lining * 0.93f)
            .Sheet(1, 4, (u, v) => new Vector3((0.5f - u) * width, (1 - v) * height, 0));
        mesh.Shade(ShadeLowDown, first);
        mesh.Use(Finish.Metal, Decor.Steel).OnBothSides(() =>
            mesh.Box(new(width / 2, height / 2, -0.008f), new(0.024f, height, 0.024f)));
    }

    /// <summary>
    /// Bulkheads and corridor walls both use this, so they match where they meet: 0.72 at y -0.2
    /// and below, 0.86 at 0.425, full from 1.05 up.
    /// </summary>
    private static float ShadeLowDown(Vector3 position, Vector3 normal) =>
        0.72f + 0.28f * Scalar.SmoothStep(-0.2f, 1.05f, position.Y);
}
