namespace Orlwyn.Game.Core.Cabin;

// This part: the seats of a raft.
public sealed partial class Slide
{
    /// <summary>By row, then column: the order in which they fill. Empty on a slide that is no raft.</summary>
    public RaftSeat[] seatPlaces = [];

    /// <summary>It is a raft, and every seat of it is taken.</summary>
    public bool IsFull => seatPlaces.Length > 0 && GetFirstFreeSeat(isUser: true) is null;

    /// <summary>Others leave the seat that the player stands on to the player.</summary>
    public RaftSeat? GetFirstFreeSeat(bool isUser)
    {
        foreach (var seat in seatPlaces)
        {
            if (seat.free && (isUser || !seat.occupiedByUser))
                return seat;
        }
        return null;
    }

    public RaftSeat? GetCloserFreeSeat(Vector3 position) => NearestSeat(position, mustBeFree: true);

    /// <summary>Takes the nearest free seat for good, and makes it solid.</summary>
    public RaftSeat? GetAndLockCloserFreeSeat(Vector3 position)
    {
        var seat = GetCloserFreeSeat(position);
        seat?.Get<Collider>()?.IsTrigger = false;
        seat?.free = false;
        return seat;
    }

    public bool IsCloserSeatFree(Vector3 position) => NearestSeat(position, mustBeFree: false) is { free: true };

    private RaftSeat? NearestSeat(Vector3 position, bool mustBeFree)
    {
        var nearest = new Nearest<RaftSeat>();
        foreach (var seat in seatPlaces)
        {
            if (seat.free || !mustBeFree)
                nearest.Offer(seat, Utils.FloorDistance(seat.SceneObject.Position, position));
        }
        return nearest.Item;
    }

    private void FindSeats() => seatPlaces =
    [
        .. (slideGameObject?.Find("Seats")?.Children ?? [])
            .Select(RaftSeat.AddTo)
            .Where(seat => seat.row > 0)
            .OrderBy(seat => (seat.row, seat.column)),
    ];
}
