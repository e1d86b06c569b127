using static Orlwyn.Game.Core.Cabin.Aisle;

namespace Orlwyn.Game.Core.Cabin;

// This part: the aisles, and the locks that keep two people from stepping into one beside the same row.
public sealed partial class Airplane
{
    /// <summary>One flag for each of <see cref="seatRows"/>.</summary>
    public readonly bool[] leftAisleFree, centralAisleFree, rightAisleFree;

    /// <summary>
    /// The aisle that a seat's occupant leaves by. The middle seat of an odd central block goes left.
    /// </summary>
    public AislePosition GetNearbyAislePosition(Seat seat, int rowIndex)
    {
        var central = seatRows[rowIndex].centralSeats;
        return seat.side switch
        {
            SideType.Central => Array.IndexOf(central, seat) switch
            {
                < 0 => AislePosition.FullWidth,
                var index => 2 * index < central.Length ? AislePosition.Left : AislePosition.Right,
            },
            _ when central.Length == 0 => AislePosition.Center,
            SideType.Left => AislePosition.Left,
            _ => AislePosition.Right,
        };
    }

    public bool IsSeatCloserToRight(Seat currentSeat) => AisleBeside(currentSeat) == AislePosition.Right;

    public bool IsSeatCloserToLeft(Seat currentSeat) => AisleBeside(currentSeat) == AislePosition.Left;

    public bool IsAisleNearSeatFree(Seat currentSeat) =>
        FlagsBeside(currentSeat)?[FindSeatRowIndex(currentSeat.row)] ?? true;

    /// <summary>Locks do not count: one unlocking undoes any number of them.</summary>
    public void LockAisleNearSeat(Seat currentSeat) =>
        FlagsBeside(currentSeat)?[FindSeatRowIndex(currentSeat.row)] = false;

    public void UnlockAisleNearSeat(Seat prevSeat) => FlagsBeside(prevSeat)?[FindSeatRowIndex(prevSeat.row)] = true;

    /// <summary>Of the seats on the "Left" or the other hand of an aisle, the nearest along the cabin.</summary>
    public Seat? GetSeatOnAisleNearPositionAndOnSide(Vector3 personPosition, string? side, AislePosition aislePosition)
    {
        var nearest = new Nearest<Seat>();
        foreach (var row in seatRows)
        {
            if (row.SeatBordering(aislePosition, side == "Left") is { gameObject: { } place } seat)
                nearest.Offer(seat, MathF.Abs(place.Position.Z - personPosition.Z));
        }
        return nearest.Item;
    }

    private AislePosition AisleBeside(Seat seat) => GetNearbyAislePosition(seat, FindSeatRowIndex(seat.row));

    private bool[]? FlagsBeside(Seat seat) => AisleBeside(seat) switch
    {
        AislePosition.Left => leftAisleFree,
        AislePosition.Center => centralAisleFree,
        AislePosition.Right => rightAisleFree,
        _ => null,
    };
}
