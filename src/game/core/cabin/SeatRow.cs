namespace Orlwyn.Game.Core.Cabin;

/// <summary>One row of seats in up to three blocks, each listed from the cabin's left to its right.</summary>
public sealed class SeatRow
{
    public readonly int rowNumber;
    public readonly SeatClassType seatClass;
    public readonly Seat[] leftSeats;
    public readonly Seat[] centralSeats;
    public readonly Seat[] rightSeats;

    /// <summary>Makes a row of a set, and finds its seats' objects in the scene.</summary>
    internal SeatRow(int number, SeatRowSetType set)
    {
        (rowNumber, seatClass) = (number, set.SeatClass);
        leftSeats = MakeBlock(set.SeatRowConfiguration.LeftSeatBlock, SideType.Left);
        centralSeats = MakeBlock(set.SeatRowConfiguration.CentralSeatBlock, SideType.Central);
        rightSeats = MakeBlock(set.SeatRowConfiguration.RightSeatBlock, SideType.Right);
    }

    public IEnumerable<Seat> Seats => [.. leftSeats, .. centralSeats, .. rightSeats];

    public Seat[] Block(SideType side) => side switch
    {
        SideType.Left => leftSeats,
        SideType.Central => centralSeats,
        _ => rightSeats,
    };

    /// <summary>The seat on one hand of an aisle; null where no block borders it.</summary>
    internal Seat? SeatBordering(Aisle.AislePosition aisle, bool onLeft)
    {
        if (aisle == Aisle.AislePosition.FullWidth)
            return null;
        if (onLeft)
            return (aisle == Aisle.AislePosition.Right ? centralSeats : leftSeats) is [.., var last] ? last : null;
        return (aisle == Aisle.AislePosition.Left ? centralSeats : rightSeats) is [var first, ..] ? first : null;
    }

    private Seat[] MakeBlock(SeatIdentifiersType[]? seats, SideType side) => Array.ConvertAll(seats ?? [], seat =>
    {
        var prefix = seat.PlaceHolderPrefix ?? seat.SeatColumn.ToString();
        return new Seat(Scene.Find($"{prefix}{rowNumber:00}"), rowNumber, seat.SeatColumn, side);
    });
}
