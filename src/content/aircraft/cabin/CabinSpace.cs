using Orlwyn.Content.Aircraft.Cabin.Models;

namespace Orlwyn.Content.Aircraft.Cabin;

/// <summary>The unseen side of a cabin: what stops bodies, where agents walk, and where the sun is kept out.</summary>
internal static class CabinSpace
{
    /// <summary>Thick enough that nothing falls or is shoved through.</summary>
    private const float Thickness = 0.3f;

    /// <summary>Below the probe by which the player's side steps are barred.</summary>
    private const float SeatBankHeight = 1.15f;

    /// <summary>How far from the middle of an aisle a walker's centre may stray.</summary>
    private const float AisleLeeway = 0.1f;

    /// <summary>How far a walker's centre keeps from a wall.</summary>
    private const float Elbow = 0.3f;

    /// <summary>Where the side wall stops a walker, whose head must clear its curve.</summary>
    public static float WallX(AircraftDescription aircraft) =>
        aircraft.Lining.HalfWidthAt(CabinFit.AdultHeight) + 0.06f;

    public static void Fit(AirlinerCabin cabin)
    {
        FitFloorAndEnds(cabin);
        FitSeatBanks(cabin);
        FitServiceAreas(cabin);
        FitPartitions(cabin);
        FitLaneWalls(cabin);
        FitWalkways(cabin);

        // A copy of it holds the queue while someone steps into the aisle. The original lies out of everyone's way.
        cabin.Airliner.Root.AddChild("StepCube", -Vector3.Up * 100)
            .AsVolume(Bounds.Around(default, new Vector3(0.4f, 1, 0.4f)), Layers.StepBlocker);
    }

    private static void FitFloorAndEnds(AirlinerCabin cabin)
    {
        var aircraft = cabin.Description;
        var (sill, top) = (aircraft.Hull.HalfWidthAt(0), aircraft.CeilingHeight);
        foreach (var piece in aircraft.Cabin.CutAt(aircraft.HeadBreakZ))
        {
            AddSolid(cabin, "Floor", piece.Box(-sill, sill, -Thickness, 0));
            var wall = aircraft.Lining.HalfWidthAt(0) - Elbow;
            cabin.DeckAt(piece.Middle).Add(new IndoorZone { LocalBounds = piece.Box(-wall, wall, -Thickness, top) });
        }
        var (rear, front) = aircraft.Cabin;
        AddSolid(cabin, "RearWall", new Stretch(rear - Thickness, rear + 0.06f).Box(-sill, sill, 0, top));
        AddSolid(cabin, "FlightDeckDoor", new Stretch(front, front + Thickness).Box(-sill, sill, 0, top));
    }

    // The galleys and lavatories between two saloons hide most of the one from the other.
    private static void FitPartitions(AirlinerCabin cabin)
    {
        var aircraft = cabin.Description;
        var (wall, gap) = (aircraft.Hull.HalfWidth, ServiceAreaModel.CorridorHalfWidth);
        var between = new Stretch(aircraft.Saloons[^1].Front - 0.01f, aircraft.Saloons[0].Rear + 0.01f);
        var ends = aircraft.ServiceAreas.SelectMany(area => new[] { area.Rear, area.Front });
        foreach (var z in ends.Where(between.Contains))
        {
            var room = new Stretch(aircraft.Cabin.Rear - z, aircraft.Cabin.Front - z);
            cabin.DeckAt(z).AddChild("Partition", Vector3.Forward * z).Add(new Partition
            {
                Room = room.Box(-wall, wall, 0, aircraft.CeilingHeight),
                Gaps = [.. aircraft.Aisles.Select(x => (x - gap, x + gap))],
            });
        }
    }

    // One box for a whole run of rows leaves a walker nothing to catch on.
    private static void FitSeatBanks(AirlinerCabin cabin)
    {
        var aircraft = cabin.Description;
        foreach (var saloon in aircraft.Saloons.SelectMany(saloon => saloon.CutAt(aircraft.HeadBreakZ)))
        {
            foreach (var (left, right) in ServiceAreaModel.Solids(aircraft))
                AddSolid(cabin, "SeatBank", saloon.Box(left, right, 0, SeatBankHeight));
        }
    }

    private static void FitServiceAreas(AirlinerCabin cabin)
    {
        var aircraft = cabin.Description;
        foreach (var area in aircraft.ServiceAreas)
        {
            foreach (var (left, right) in ServiceAreaModel.Solids(aircraft))
            {
                var box = area.Box(left, right, 0, aircraft.LowCeiling);
                AddSolid(cabin, "Bulkhead", box);
                cabin.DeckAt(area.Middle).AddChild("BraceTarget").AsVolume(box, Layers.BraceTarget);
            }
        }
    }

    private static void FitLaneWalls(AirlinerCabin cabin)
    {
        var aircraft = cabin.Description;
        foreach (var door in aircraft.Exits.Where(exit => exit.IsFloorLevel))
        {
            var (inner, outer) = ((int)door.Side * WallX(aircraft), (int)door.Side * aircraft.Hull.HalfWidthAt(0));
            Stretch[] walls =
                [door.Lane with { Front = door.Opening.Rear }, door.Lane with { Rear = door.Opening.Front }];
            foreach (var wall in walls)
                AddSolid(cabin, "SideWall", wall.Box(inner, outer, 0, aircraft.LowCeiling));
        }
    }

    private static void FitWalkways(AirlinerCabin cabin)
    {
        var aircraft = cabin.Description;
        foreach (var x in aircraft.Aisles)
            AddWalkway(cabin, x, 2 * AisleLeeway, aircraft.Cabin.Grown(-Elbow));
        foreach (var lane in aircraft.Lanes)
            AddWalkway(cabin, 0, 2 * (WallX(aircraft) - AisleLeeway), lane.Grown(-Elbow));
    }

    private static void AddWalkway(AirlinerCabin cabin, float x, float width, Stretch stretch) =>
        cabin.Airliner.Body.AddChild("Walkway", cabin.OnFloor(x, stretch.Middle))
            .Add(WalkableArea.Rectangle(width, stretch.Length));

    private static void AddSolid(AirlinerCabin cabin, string name, Bounds box) =>
        cabin.DeckAt(box.Center.Z).AddChild(name).Fill(box);
}
