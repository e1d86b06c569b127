namespace Orlwyn.Game.Behaviours.Luggage;

/// <summary>Moves onto the middle of the aisle, turns to the passenger's own bin and takes the bag from it.</summary>
public sealed class TakeLuggageBehavior : TurningBehavior, ILimbPlacementListener
{
    private const float GlideSeconds = 0.6f;

    /// <summary>The share of the remaining angle that is turned in a second.</summary>
    private const float TurnRate = 2.2f;

    // The shares of the animation between which the bin opens.
    private const float Unlatched = 0.4f;
    private const float Opened = 0.6f;

    // Bins differ in height and depth, so the right hand is drawn to the bag itself from when the bin opens until
    // the bag is lowered, as far as the arm reaches.
    private const float LoweredWithBag = 0.75f;

    // A bin is deeper than an arm reaches from the aisle, so for the last of the opening the bag comes out to the hand.
    private const float DrawnOut = 0.5f;

    private Passenger myPassenger = null!;
    private SceneObject underLuggageSeat = null!;
    private OverheadBin bin = null!;
    private Vector3 startPos;
    private Vector3? targetPos;
    private float time;
    private float reach;
    private Vector3 grip;
    private (Vector3 Position, Quaternion Rotation)? bagAtRest;

    protected override Suspension ControlsSuspension => Suspension.Always;

    protected override bool InsistsUntilSeen => true;

    protected override void Prepare()
    {
        myPassenger = Require<Passenger>();
        underLuggageSeat = Level.airplane.FindSeatUnderLuggage(myPassenger.initialSeat).gameObject!;
        bin = new OverheadBin(underLuggageSeat, IsPlayer);
        startPos = Body.Position;
    }

    protected override string ChooseAnimation() => "TakeLuggage";

    protected override void Proceed()
    {
        if (time < GlideSeconds)
            Glide();
        else
            base.Proceed();
    }

    protected override bool GetReady()
    {
        var towardsRow = Quaternion.Euler(0, underLuggageSeat.Position.X > Body.Position.X ? 90 : -90, 0);
        var angle = Utils.FloorAngle(Body.Rotation, underLuggageSeat.Rotation * towardsRow);
        Animator.SetFloat("Direction", 0);
        if (MathF.Abs(angle) <= AlignedDegrees)
            return true;
        Body.RotateAbout(Vector3.Up, angle * TurnRate * Time.Delta);
        return false;
    }

    public void OnPlaceLimbs(LimbPlacement limbs)
    {
        if (reach > 0)
            limbs.PlaceRightHand(grip, weight: reach);
    }

    protected override void Accompany(float progress)
    {
        if (bin.ShelfBag is { Active: true } bag)
            grip = DrawOut(bag, Scalar.Progress(DrawnOut, Opened, progress));
        reach = bin.ShelfBag is null ? 0
            : progress < Opened ? Scalar.Progress(Unlatched, Opened, progress)
            : 1 - Scalar.Progress(Opened, LoweredWithBag, progress);

        if (progress is > Unlatched and < Opened)
        {
            bin.Open(Scalar.Progress(Unlatched, Opened, progress));
        }
        else if (progress > Opened)
        {
            if (bin.ShelfBag is { Active: true } taken)
                PutAway(taken);
            Body.Require(BodyParts.HandBag).Active = true;
        }
    }

    protected override void Finish() => myPassenger.hasLuggage = myPassenger.hadLuggage = true;

    /// <returns>Where the bag now is.</returns>
    private Vector3 DrawOut(SceneObject bag, float share)
    {
        var (place, turn) = bagAtRest ??= (bag.Position, bag.Rotation);
        var inHand = Body.Require(BodyParts.HandBag);
        (bag.Position, bag.Rotation) = (place.Blend(inHand.Position, share), turn.Blend(inHand.Rotation, share));
        return bag.Position;
    }

    // The bag on the shelf is seen no more, but it keeps its place for a level that is played again.
    private void PutAway(SceneObject bag)
    {
        if (bagAtRest is var (place, turn))
            (bag.Position, bag.Rotation) = (place, turn);
        bag.Active = false;
    }

    private void Glide()
    {
        time += Time.Delta;
        if (targetPos is { } goal)
            Body.Position = startPos.Blend(goal, time / GlideSeconds);
        else if (Person.AisleBetweenSeats() is { } aisle)
            targetPos = new Vector3(aisle.SceneObject.Position.X, startPos.Y, bin.ShelfBag?.Position.Z ?? startPos.Z);
    }
}
