/*
 * Sorts the passenger's offers into buttons and gestures, and hands the chosen one back to the
 * passenger. For each offer SortOffers asks IsGestured first and SlotOf only if that says no. A
 * click or a gesture then runs PrepareFor, VariantOf and Perform, in that order. A name that gets
 * a slot here also needs a face, because the base FaceOf throws for one it does not know.
 */
using Orlwyn.Game.Levels;
using Orlwyn.Game.Player.Avatar;
using Orlwyn.Game.Player.Controls.Widgets;

namespace Orlwyn.Game.Player.Controls;

// This part: which of the passenger's offers get a button or a gesture, and what comes of choosing them.
public sealed partial class PalvenaUserControlsNew
{
    /// <summary>How far the move stick must go forwards to step through an open door.</summary>
    private const float DoorwayPush = 0.3f;

    /// <summary>Metres from the raft's next seat beyond which sitting down would be in everybody's way.</summary>
    private const float RaftSeatReach = 2;

    /// <summary>The water landing offers the inflating of the vest even when there is nothing else to do.</summary>
    public bool mustShowInflate;

    private static bool IsWaterLanding => Level is SMForA320UnplannedDitchingPV6bis;

    private static FlightPhaseType Phase => Level.GetCurrentFlightPhase();

    private static bool IsAfterImpact => Phase == FlightPhaseType.PostImpact;

    /// <summary>
    /// Slots run from 0 to MaxBehaviors - 1. An arm whose condition fails falls through to null, so
    /// StandUp has no button before the impact. Offers may share a slot if they exclude each other
    /// or the later should win: someone seated with a vest on and the masks down is offered
    /// InflateLifeVest and then the mask, and slot 7 shows the mask.
    /// </summary>
    protected override int? SlotOf(PersonBehaviorType offer) => offer.Name switch
    {
        var name when IsHatchReach(name) => IsOnLeft(offer) ? 0 : 3,
        "SitDown" => 1,
        "StandUp" when IsAfterImpact => 1,
        "FastenSeatBelt" or "UnfastenSeatBelt" => 2,
        "Brace" when Phase is not (FlightPhaseType.PostImpact or FlightPhaseType.Taxi or FlightPhaseType.Takeoff) => 3,
        "Unbrace" => 3,
        "SeatOnRaft" => 4,
        "DropLuggage" or "TakeLuggage" or "WarnLuggager" => 5,
        "OpenFloorLevelDoor" or "JumpAndSlide" or "JumpDown" => 6,
        "TakeAndWearOxygenMask" when !IsAfterImpact => 7,
        "TakeAndWearLifeVest" when IsAfterImpact => 7,
        "InflateLifeVest" when !IsWaterLanding || mustShowInflate || CountRealChoices() > 1 => 7,
        "BendDown" when !IsWaterLanding => 8,
        "Rise" => 8,
        _ => null,
    };

    protected override ActionFace FaceOf(PersonBehaviorType action) => action.Name switch
    {
        "OpenFloorLevelDoor" => new("APRI", "打开", "Open", exitTexture),
        "JumpAndSlide" or "JumpDown" => new("SALTA", "跳", "Jump", jumpTexture),
        "UnfastenSeatBelt" => new("SLACCIA", "解安全带", "Unfasten belt", unfastenSeatBeltsTexture),
        "Brace" => new("ABBASSATI", "支撑", "Brace", braceTexture),
        "Unbrace" => new("RIALZATI", "坐起", "Sit up", sitDownTexture),
        "DropLuggage" => new("LASCIA", "放行李", "Drop the bag", noLuggageTexture),
        "TakeLuggage" => new("PRENDI", "拾取", "Take your bag", luggageTexture),
        "TakeAndWearLifeVest" => new("PRENDI", "拾取", "Take life vest", lifeVestTexture),
        "TakeAndWearOxygenMask" => new("PRENDI", "拾取", "Take the mask", oxygenMaskTexture),
        "SeatOnRaft" => new("SIEDITI", "坐下", "Sit down", seatOnRaftTexture),
        "InflateLifeVest" => new("GONFIA", "充气", "Inflate", lifeVestTexture),
        "Rise" => new("RIALZATI", "坐起", "Straighten up", riseTexture),
        "BendDown" => new("ABBASSATI", "弯腰", "Bend down", bendDownTexture),
        "WarnLuggager" => new("AVVERTI", "通知", "Say: leave it!", noLuggageTexture),
        var name when IsHatchReach(name) => IsOnLeft(action)
            ? new("ESCI SX", "左边出口", "Left exit", exitTexture)
            : new("ESCI DX", "右边出口", "Right exit", exitTexture),
        _ => base.FaceOf(action),
    };

    /// <summary>
    /// StepOnAisle names no side. The aisle lies to the right of a left seat and of a central seat
    /// closer to the right, and otherwise to the left.
    /// </summary>
    protected override bool IsGestured(PersonBehaviorType offer) => offer.Name switch
    {
        "StepOnAisle" => AsksForStep(toRight: Passenger.IsOnLeftSeat() || Passenger.IsOnCentralSeatCloserToRight()),
        "ExitFLDoorOnRaft" or "ExitFLDoorOnWings" => Axes.Get(Axes.Vertical) > DoorwayPush,
        _ => base.IsGestured(offer),
    };

    protected override void PrepareFor(PersonBehaviorType action)
    {
        if (IsAtExit(action.Name))
        {
            // The animator's parameter and the passenger's flag must change together: one sets the
            // pose, the other the gait and the next offers.
            myAnimator.SetBool("BentDown", false);
            Passenger.isBentDown = false;
        }

        // From an aisle the reach starts at the exit's AislePlace, so the target must name an exit
        // that has one. From a seat the body stays where it is.
        if (IsHatchReach(action.Name) && Passenger.currentSeat is null)
            Require<RigidBody>().Teleport(Scene.Require(action.Target!).Require("AislePlace").Position);
    }

    /// <summary>
    /// The log and the passenger both get the variant, while PrepareFor and the button have already
    /// used the offer itself.
    /// </summary>
    protected override PersonBehaviorType VariantOf(PersonBehaviorType action) => action.Name switch
    {
        "SeatOnRaft" when IsFarFromNextSeat(action.Target) => Requests.For("TrySeatingOnRaft", action.Target),
        "TakeAndWearLifeVest" when !Level.evacuationIsOnWater => Requests.For("TryTakingLifeVest", action.Target),
        _ => action,
    };

    /// <summary>
    /// This empties the list that SortOffers is going through, which is why that returns straight
    /// after a gesture.
    /// </summary>
    protected override void Perform(PersonBehaviorType action) => Passenger.SetUserSelectedBehavior(action);

    private static bool IsHatchReach(string name) =>
        name is "ReachAndExitDoorOnWings" or "ReachAndForceOpenDoorOnWings";

    private static bool IsAtExit(string name) => IsHatchReach(name)
        || name is "JumpAndSlide" or "JumpDown" or "OpenFloorLevelDoor" or "ExitFLDoorOnRaft" or "ExitFLDoorOnWings";

    /// <summary>
    /// A missing target counts as right, and so does any that does not begin with exactly "Left".
    /// </summary>
    private static bool IsOnLeft(PersonBehaviorType reach) =>
        reach.Target?.StartsWith("Left", StringComparison.Ordinal) == true;

    /// <summary>The offers beyond those that any place in an aisle brings.</summary>
    private int CountRealChoices()
    {
        // InflateLifeVest counts itself, hence the test for more than one in SlotOf. With Push and
        // BendDown beside it the count is 1 and it gets no button; with DropLuggage as well it is
        // 2, and it does.
        var count = 0;
        foreach (var offer in Passenger.avaiableBehaviors)
            count += offer.Name is "Lean" or "BendDown" or "StepOnSeatBlock" or "Push" ? 0 : 1;
        return count;
    }

    /// <summary>
    /// Measures from the free seat closest to the player to the one due to be filled next, not from
    /// the player. Seats 2.5 metres apart turn SeatOnRaft into TrySeatingOnRaft, and 1.5 metres
    /// leave it as it is. Without a free seat the answer is false, so sitting down in a full raft
    /// goes ahead.
    /// </summary>
    private bool IsFarFromNextSeat(string? exit) =>
        Scene.Find(exit)?.Get<Slide>() is { } raft
        && raft.GetCloserFreeSeat(myTransform.Position) is { } nearest
        && raft.GetFirstFreeSeat(isUser: true) is { } next
        && Utils.FloorDistance(nearest.SceneObject.Position, next.SceneObject.Position) > RaftSeatReach;
}
