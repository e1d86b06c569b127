namespace Orlwyn.Game.Core.People;

/// <summary>A person with a seat, luggage in the bin above it, and perhaps a safety error to commit.</summary>
public class Passenger : Person
{
    public Seat initialSeat = null!;
    public bool hasLuggage;

    /// <summary>Has taken luggage at some time of this run.</summary>
    public bool hadLuggage;

    public ErrorType errorType = ErrorType.NoError;

    private bool initSeat = true;

    public void AssignInitialSeat(Seat seat) => AssignSeat(initialSeat = seat);

    public bool IsSeatUnderMyLuggage(Seat nearSeat) => plane.IsSeatUnderLuggage(nearSeat, initialSeat);

    protected override void OnCreate()
    {
        base.OnCreate();
        personAnimator.SetBool("OnSeatBlock", true);
    }

    protected override void Step()
    {
        if (initSeat && currentSeat is not null)
        {
            if (currentSeat.gameObject is { } place)
                (SceneObject.Position, SceneObject.Rotation) = (place.Position, place.Rotation);
            initSeat = false;
        }
        base.Step();
        if (IsInGeneratedMission && new Replanning(this).ForPassenger(errorType) is { } request)
            SetTrackBehavior(request);
    }
}
