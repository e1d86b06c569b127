/*
 * Builds the list of what the player can do now, from posture, place and the state of the level,
 * and starts none of it. Step calls OfferActions in each frame in which the passenger idles and is
 * not passive, after HasReachedSafety has looked up chosenDoor and chosenSlide. Order counts: of
 * two offers for one button the controls keep the later, but the first one gestured starts at
 * once.
 */
namespace Orlwyn.Game.Player.Avatar;

// This part: what the player is offered in a seat row and outside the aircraft.
public sealed partial class UserPassenger
{
    /// <summary>
    /// The controls search the target of a SideStep for "Right" and take anything else as left.
    /// </summary>
    private const string Left = "Left", Right = "Right";

    // In metres, height included: nobody on the ground is offered the wing above.
    private const float SlidePlaceReach = 1.5f;
    private const float JumpPlaceReach = 1.25f;

    /// <summary>What can be done now. It is made anew in every frame in which the passenger idles.</summary>
    public readonly List<PersonBehaviorType> avaiableBehaviors = [];

    /// <summary>A level's own offers. They lead the next list, once.</summary>
    public readonly List<PersonBehaviorType> behaviorsToAdd = [];

    private bool IsInRowPose => personAnimator.GetBool("OnSeatBlock");

    private void Offer(string name, string? target = null) => avaiableBehaviors.Add(Requests.For(name, target));

    private void OfferActions()
    {
        avaiableBehaviors.Clear();
        // These last for one list, so a level must add an offer again to keep it on show.
        avaiableBehaviors.AddRange(behaviorsToAdd);
        behaviorsToAdd.Clear();
        if (hasLuggage)
            Offer("DropLuggage");
        if (isBentDown)
            OfferBentDown();
        else
            OfferUpright();
    }

    private void OfferBentDown()
    {
        Offer("Rise");
        if (!isSeated && !IsInRowPose && chosenExit == "" && currentAisles.Count > 0)
            OfferInAisle();
    }

    private void OfferUpright()
    {
        if (hasLifeVest && !hasInflatedLiveVest)
            Offer("InflateLifeVest");

        // Someone seated in a raft has a chosenExit, and so is not offered what a cabin seat
        // brings.
        if (isSeated && chosenExit == "")
            OfferSeated();
        else if (IsInRowPose)
            OfferInRow();
        else if (currentAisles.Count > 0)
            OfferInAisle();
        else if (Level.evacuationIsOnWater)
            OfferOnRaft();
        else
            OfferOnWing();
    }

    private void OfferSeated()
    {
        if (isBracing)
        {
            Offer("Unbrace");
            return;
        }

        Offer("Brace");
        Offer("StandUp");
        if (Level.masksTriggered && oxygenMask is null)
            Offer("TakeAndWearOxygenMask");
        OfferOwnVest();
        if (GetSeatOnLeft() is { free: false })
            Offer("Push", Left);
        if (GetSeatOnRight() is { free: false })
            Offer("Push", Right);
        Offer(hasSeatBeltFastened ? "UnfastenSeatBelt" : "FastenSeatBelt");
    }

    private void OfferOwnVest()
    {
        // One who has moved along the row must go back to initialSeat for the vest.
        if (!hasLifeVest && currentSeat == initialSeat)
            Offer("TakeAndWearLifeVest");
    }

    private void OfferInRow()
    {
        Offer("SitDown");
        OfferOwnVest();
        OfferAlongRow(Left, GetSeatOnLeft(), endsAtWall: IsOnLeftSeat());
        OfferAlongRow(Right, GetSeatOnRight(), endsAtWall: IsOnRightSeat());
    }

    /// <summary>
    /// A neighbouring seat decides first, then the wall, then the aisle. By the left wall with a
    /// free seat to the right, the left side brings the hatches and the right side a SideStep.
    /// StepOnAisle carries no side, so the controls work it out from the seat.
    /// </summary>
    private void OfferAlongRow(string side, Seat? next, bool endsAtWall)
    {
        if (next is not null)
            Offer(next.free ? "SideStep" : "Push", side);
        else if (endsAtWall)
            OfferHatches();
        else if (IsNearbyAisleFree())
            Offer("StepOnAisle");
    }

    private void OfferHatches()
    {
        foreach (var hatch in doors)
        {
            if (hatch.isFloorLevel || !IsOnSeatNearOverwingExit(hatch.Name))
                continue;
            // A hatch that is still opening brings no offer until it is open.
            if (hatch.open)
                Offer("ExitOverwingDoor", hatch.Name);
            else if (!hatch.opening)
                Offer("OpenOverwingDoor", hatch.Name);
        }
    }

    private void OfferOnWing()
    {
        // Within reach of both places, JumpDown is added last and takes the button that the two
        // share.
        if (IsNearWingPlace("SlidePlace", SlidePlaceReach))
            Offer("JumpAndSlide", chosenExit);
        if (IsNearWingPlace("JumpPlace", JumpPlaceReach))
            Offer("JumpDown", chosenExit);
    }

    private bool IsNearWingPlace(string name, float reach) =>
        chosenDoor is { isOnWings: true }
        && chosenDoor.SceneObject.Find(name) is { } place
        && Vector3.Distance(place.Position, SceneObject.Position) < reach;

    private void OfferOnRaft()
    {
        if (isSeated || chosenDoor is not { isOnWings: false } || chosenSlide is not { } raft)
            return;

        // Only sitting down ends the evacuation, so in a full raft one sits wherever one stands.
        if (raft.IsCloserSeatFree(SceneObject.Position) || raft.IsFull)
            Offer("SeatOnRaft", chosenExit);
    }
}
