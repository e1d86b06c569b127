using Orlwyn.Content.Aircraft.Cabin.Finishes;
using Orlwyn.Content.Aircraft.Cabin.Models;

namespace Orlwyn.Content.Aircraft.Cabin;

/// <summary>
/// Sets out the seat rows under the names that the levels hide them by, and the places where people sit.
/// </summary>
internal static class SeatFitter
{
    /// <summary>Above the backrest too, for the ray from a tall passenger's head.</summary>
    private const float BraceTargetHeight = 1.55f;

    private const float SeenThroughDoor = 3.2f;

    private static readonly float[] reaches = [3.6f, 11, float.PositiveInfinity];

    public static Dictionary<string, SceneObject> Fit(AirlinerCabin cabin)
    {
        var (airliner, aircraft) = (cabin.Airliner, cabin.Description);
        var (rows, places) = (airliner.Body.AddChild("Seats"), airliner.Body.AddChild("SeatPlaceholders"));
        foreach (var row in aircraft.Rows)
        {
            foreach (var block in row.Blocks)
            {
                var group =
                    aircraft == Fleet.A320 ? rows.Find($"{block.Side}") ?? rows.AddChild($"{block.Side}") : rows;
                FitBlock(
                    cabin, airliner.Place(NameOf(aircraft, row), group, cabin.OnFloor(block.CenterX, row.Z)), block);
                for (var seat = 0; seat < block.Columns.Length; seat++)
                    airliner.Place(row.SeatName(block.Columns[seat]), places, cabin.OnFloor(block.SeatX(seat), row.Z));
            }
        }
        foreach (var door in aircraft.Exits.Where(exit => exit.IsFloorLevel))
        {
            var (position, heading) = LaneModel.CrewSeatAt(aircraft, door);
            airliner.Place("CSeat" + door.Name, places, cabin.OnFloor(position.X, position.Z), heading);
        }
        return places.Children.ToDictionary(place => place.Name);
    }

    /// <summary>The rows under "Seats": an A320's are gathered by the side of the aisle.</summary>
    public static IEnumerable<SceneObject> Rows(SceneObject seats) =>
        seats.Children.SelectMany(child => child.Name is "Left" or "Right" ? child.Children : [child]);

    private static void FitBlock(AirlinerCabin cabin, SceneObject seats, SeatBlock block)
    {
        seats.ShowByDistance(cabin.Meshes.Seats[block].Select(seats.ShowInCabin).Zip(reaches));
        var backs = new Stretch(CabinFit.BackrestTopZ - CabinFit.BackrestThickness, CabinFit.BackrestTopZ);
        seats.AsVolume(backs.Box(-block.HalfWidth, block.HalfWidth, 0, BraceTargetHeight), Layers.BraceTarget);
    }

    // Once the player is outside, the levels keep only the rows that can be seen through the exit, and know them
    // by name.
    private static string NameOf(AircraftDescription aircraft, Row row)
    {
        if (aircraft == Fleet.Erj145)
        {
            var fromFront = row.Number - aircraft.Rows[0].Number + 1;
            return $"ERJ145_Seats ({(fromFront <= 2 ? fromFront : row.Number)})";
        }
        var isByWingDoor = aircraft.Exits.Any(exit =>
            exit.IsFloorLevel && exit.IsOnWing && MathF.Abs(exit.Z - row.Z) < SeenThroughDoor);
        return $"{aircraft.Name}_Seats_{row.Number:00}{(isByWingDoor ? "_NoDisable" : "")}";
    }
}
