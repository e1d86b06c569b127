namespace Orlwyn.Game.Behaviours.Outside;

/// <summary>
/// Walks to the first free seat of the target's raft. In a full raft, the walker stays where they are.
/// </summary>
public sealed class MoveToSafePlaceOnRaftBehavior : StraightWalkBehavior, ITriggerStayListener
{
    private const float ArrivalMetres = 0.1f;
    private const float SinkingSpeed = 1;

    private static readonly Pace withLuggage = new(0.3f, 0.3f, 1);
    private static readonly Pace unhindered = new(0.5f, 1.5f, 2);
    private static readonly Pace yielding = new(0, -3, withLuggage.Top);

    private Slide mySlide = null!;
    private RaftSeat? destinationSeat;
    private bool isYielding;

    /// <summary>The walker yields to those ahead.</summary>
    public void OnStay(Collider other)
    {
        if (destinationSeat?.myGameObject.Position is { } seat && other.Get<NavigationObstacle>() is { Enabled: true }
            && Utils.FloorDistance(other.SceneObject.Position, seat) < Utils.FloorDistance(Body.Position, seat))
            isYielding = true;
    }

    protected override void Begin() => mySlide = TargetObject.Require<Slide>();

    protected override void Proceed()
    {
        if (destinationSeat is not { free: true } || (destinationSeat.occupiedByUser && !IsPlayer))
            destinationSeat = mySlide.GetFirstFreeSeat(IsPlayer);
        if (destinationSeat?.myGameObject is not { } seat
            || Vector3.Distance(Body.Position, seat.Position) < ArrivalMetres)
        {
            Complete();
            return;
        }
        StepDownToFloorOf(seat);
        WalkTowards(seat.Position, isYielding ? yielding : CarriesLuggage ? withLuggage : unhindered);
        isYielding = false;
    }

    protected override void End()
    {
        base.End();
        Body.Rotation = Quaternion.Looking(Body.Forward.Flat);
    }

    // The sill is higher than the raft's floor, and a straight line from it would run through the air.
    private void StepDownToFloorOf(SceneObject seat)
    {
        var height = Vector3.Dot(Body.Position - seat.Position, seat.Up);
        Body.Position -= seat.Up * Math.Clamp(height, 0, SinkingSpeed * Time.Delta);
    }
}
