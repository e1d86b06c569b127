/*
 * Sends passengers to another exit by giving them a new behaviour. The two public methods are
 * independent and keep nothing between calls: they read where somebody is bound for from the main
 * behaviour, through ExitOf, and fall back on seats where that is not enough.
 */
using Orlwyn.Game.Levels.Rules;
using Orlwyn.Game.Player.Avatar;

namespace Orlwyn.Game.Levels.Ditching;

/// <summary>Where the passengers turn when the exit that they were bound for is of no use.</summary>
public static class Rerouting
{
    private const int FirstHatchRow = 10, SecondHatchRow = 11, FirstRearRow = 21;
    private const int SeatsInHatchRow = 3;

    private static SimulationManager Level => SimulationManager.simulationManagerInstance;

    /// <summary>The rear of the cabin makes for the wings. Each side fills its forward hatch's row first.</summary>
    public static void FromRearToHatches(Passenger[] except)
    {
        // GroupBy reads all the passengers before the first group comes out, so the new orders
        // cannot change the sorting.
        foreach (var side in Level.passengers.Except(except).GroupBy(SideOfRearPassenger))
        {
            if (side.Key is null)
                continue;
            // In list order, the first three of a side go to hatch 1 and the rest to hatch 2: of
            // five on the left, two get "LeftOverwing2". The exit's name is built from the
            // SideType member's name, so renaming a member breaks it.
            foreach (var (ahead, passenger) in side.Index())
                passenger.Send("ExitPlane_StopAtExit", $"{side.Key}Overwing{(ahead < SeatsInHatchRow ? 1 : 2)}");
        }
    }

    /// <summary>Whoever would wait in the aisle for a hatch, or walk back to one, goes on to a front door.</summary>
    public static void FromFullHatchesToFront(Passenger except)
    {
        foreach (var passenger in Level.passengers)
        {
            // Passengers who have chosen an exit or are already in a hatch row stay as they are.
            // Somebody without a current seat passes the row test and can be sent on.
            if (passenger == except || passenger.HasChosenExit
                || passenger.currentSeat?.row is FirstHatchRow or SecondHatchRow
                || ExitOf(passenger) is not { } hatch || !hatch.Contains("Overwing"))
                continue;
            // Those from rows before 10 would have to walk back, so they go forward even if the
            // hatch has room. The others go only if its row is full, and both keep to their side.
            if (passenger.initialSeat.row < FirstHatchRow || !HasRoom(hatch))
                passenger.Send("ExitPlane", IsOnRight(hatch) ? "1R" : "1L");
        }
    }

    private static string? ExitOf(Passenger passenger) =>
        passenger.mainBehavior is { target: { Length: > 0 } exit } main && main.behaviorName.Contains("Exit")
            ? exit
            : null;

    private static SideType? SideOfRearPassenger(Passenger passenger)
    {
        if (passenger is UserPassenger || passenger.mainBehavior is not { } main)
            return null;
        // A known destination outweighs the seat: somebody from row 25 bound for "1L" is left
        // alone.
        if (ExitOf(passenger) is { } exit)
            return exit switch { "2L" => SideType.Left, "2R" => SideType.Right, _ => null };
        if (main.behaviorName.Contains("KO") || passenger.initialSeat.row < FirstRearRow)
            return null;
        return passenger.initialSeat.column switch
        {
            SeatColumnType.B or SeatColumnType.C => SideType.Left,
            SeatColumnType.D or SeatColumnType.E => SideType.Right,
            _ => null,
        };
    }

    private static bool IsOnRight(string hatch) => hatch.StartsWith("Right", StringComparison.Ordinal);

    private static bool HasRoom(string hatch)
    {
        var row = hatch.EndsWith('1') ? FirstHatchRow : SecondHatchRow;
        var first = IsOnRight(hatch) ? SeatColumnType.D : SeatColumnType.A;
        // Steps through three neighbouring columns, which relies on consecutive enum values. For
        // "RightOverwing2" it looks at row 11 from column D, and one free seat is enough.
        for (var column = first; column < first + SeatsInHatchRow; column++)
        {
            if (Level.airplane.FindSeat(row, column) is { free: true })
                return true;
        }
        return false;
    }
}
