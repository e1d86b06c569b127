namespace Orlwyn.Game.Core.Cabin;

/// <summary>
/// The cabin as people reason about it, made from an aircraft definition and the scene's named objects.
/// This part: its rows and seats.
/// </summary>
public sealed partial class Airplane
{
    public readonly AircraftModelType myModel;
    public readonly AircraftDefinitionType aircraftDefinitionType = new();
    public readonly SeatRow[] seatRows;

    /// <summary>Without a definition the cabin is empty.</summary>
    /// <exception cref="DocumentException">The definition is refused.</exception>
    public Airplane(AircraftModelType model)
    {
        myModel = model;
        if (Resources.Has(Documents.AircraftFolder + model))
            aircraftDefinitionType = Documents.LoadAircraft(model);
        else
            Problems.Report($"Missing aircraft definition for: {model}");

        seatRows =
        [
            .. from set in aircraftDefinitionType.SeatRowSets ?? []
               from number in Enumerable.Range(set.FromRow, Math.Max(set.ToRow - set.FromRow + 1, 0))
               select new SeatRow(number, set),
        ];
        (leftAisleFree, centralAisleFree, rightAisleFree) = (AllFree(), AllFree(), AllFree());
        RecordExitPositions();

        bool[] AllFree() => Array.ConvertAll(seatRows, _ => true);
    }

    public int FindSeatRowIndex(int rowNumber)
    {
        for (var i = 0; i < seatRows.Length; i++)
        {
            if (seatRows[i].rowNumber == rowNumber)
                return i;
        }
        return -1;
    }

    public SeatRow? FindSeatRow(int rowNumber) => FindSeatRowIndex(rowNumber) is >= 0 and var i ? seatRows[i] : null;

    public Seat? FindSeat(int row, SeatColumnType column)
    {
        for (var side = SideType.Left; side <= SideType.Right; side++)
        {
            foreach (var seat in BlockOf(row, side))
            {
                if (seat.column == column)
                    return seat;
            }
        }
        return null;
    }

    /// <summary>The neighbour in the same block: an aisle is never crossed.</summary>
    public Seat? GetSeatOnLeft(Seat seat) => Neighbour(seat, -1);

    /// <inheritdoc cref="GetSeatOnLeft"/>
    public Seat? GetSeatOnRight(Seat seat) => Neighbour(seat, 1);

    public int GetSeatNumber() => GetAllSeats().Count;

    public List<Seat> GetAllSeats() => [.. seatRows.SelectMany(row => row.Seats)];

    /// <summary>Seats without a scene object are nowhere, and so never the closest.</summary>
    public Seat? GetSeatClosestToPosition(Vector3 personPosition) => GetAllSeats().MinBy(seat =>
        seat.gameObject is { } place ? Utils.FloorDistance(place.Position, personPosition) : float.MaxValue);

    /// <summary>Whether two seats share an overhead bin.</summary>
    public bool IsSeatUnderLuggage(Seat nearSeat, Seat initialSeat) =>
        nearSeat.row == initialSeat.row && nearSeat.side == initialSeat.side
        && IsSeatCloserToRight(nearSeat) == IsSeatCloserToRight(initialSeat);

    /// <summary>The aisle seat under the bin that holds a passenger's luggage.</summary>
    public Seat FindSeatUnderLuggage(Seat initialSeat)
    {
        // The small jet has bins on one side only.
        if (myModel == AircraftModelType.EmbraerERJ145 && initialSeat.side == SideType.Left)
            return FindSeat(initialSeat.row, SeatColumnType.B) ?? initialSeat;
        var aisleIsOnLeft = initialSeat.side == SideType.Right
            || (initialSeat.side == SideType.Central && IsSeatCloserToLeft(initialSeat));
        return BlockOf(initialSeat.row, initialSeat.side)[aisleIsOnLeft ? 0 : ^1];
    }

    private Seat[] BlockOf(int row, SideType side) => FindSeatRow(row)?.Block(side) ?? [];

    private Seat? Neighbour(Seat seat, int step)
    {
        var block = BlockOf(seat.row, seat.side);
        var index = Array.IndexOf(block, seat);
        return index >= 0 && index + step >= 0 && index + step < block.Length ? block[index + step] : null;
    }
}
