/*
 * Tells the aborted take-off in two halves, divided at second 65. Until then Play only moves the
 * two aircraft and, during the braking, demands the belt; afterwards Halt runs once and
 * JudgeWhereabouts applies the rules for seat, aisle or outside in each frame. HoldClock, which
 * also runs while a death freezes the time, picks a cap from how far the player has come. The
 * three carriers go through JudgeCarrier, whose flag and collider reset prepare the way back from
 * a death.
 */
using Orlwyn.Game.Levels.Rules;
using static Orlwyn.Game.Levels.Errors.PalvenaErrorManager.FatalErrorCause;

namespace Orlwyn.Game.Levels;

/// <summary>
/// Level 5. An ERJ145 follows a 777 onto the runway, bursts a tyre at speed and stops with both wings in flames. The
/// hatches must stay shut, and on the way to the front door three passengers in turn must be made to leave their bags.
/// This part: the story.
/// </summary>
public sealed partial class SMForERJ145AbortedTakeOff() : ScriptedLevel(5, "RejectedTakeOff")
{
    // Seconds of the scenario.
    private const double TurnBegins = 21, RunBegins = 36, BrakingBegins = 58, AtRest = 65;
    /// <summary>
    /// A player has nine scenario seconds after the aircraft stops at 65 before their own seat
    /// burns.
    /// </summary>
    private const double SeatIsJudged = 66, SeatBurns = 74;

    // Places along the cabin.
    private const float BagIsTooFar = -0.55f, Hatches = 1.7f;
    /// <summary>
    /// Z grows towards the nose, so a carrier is passed once the player's Z exceeds its mark.
    /// </summary>
    private const float FirstCarrierIsPassed = 1.27f, SecondCarrierIsPassed = 3.85f;

    private static readonly VoiceLine useThisExit = new(
        "LV_RejectedTakeOff", "FA01",
        @"Venite qui! Utilizzate questa uscita!\nVenite qui! Utilizzate questa uscita!", @"过来！使用这个出口！\n过来！使用这个出口！");

    private static readonly VoiceLine jumpAndRun = new(
        "LV_RejectedTakeOff", "FA02",
        @"Saltate e correte via!\nSaltate e correte via!", @"跳下去然后跑到安全区域！\n跳下去然后跑到安全区域！");

    /// <summary>The aircraft that leaves first.</summary>
    public SceneObject? takingOffB777;

    private readonly ClockCap clock = new(AfterThree(54));
    private readonly Departure departure = new();
    private readonly LuggageRule luggage = new(VoiceLine.LeaveYourBag, graceSeconds: 5);
    private readonly HatchOffer hatchOffer = new(HatchOffer.ForceOpen, rearZ: 1.32f, frontZ: 1.97f);
    private readonly DawdlingRule dawdling = new(VoiceLine.DoNotStop);
    private readonly OutsideRule outside = new();

    private AnimationController aircraftMotion = null!;
    private NeedlessVestRule needlessVest = null!;
    private ExitCrew flightAssistant = null!;
    private ExitAreaRule frontDoors = null!;
    private Carrier luggager14c = null!, luggager10b = null!, luggager8b = null!;
    private Passenger follower18b = null!;
    private CallToHeadCollider myLuggageTrap1Collider = null!, myLuggageTrap2Collider = null!;
    private CallToHeadCollider myCallToHeadCollider = null!;
    private Door rightOverwingDoor = null!, leftOverwingDoor = null!;
    /// <summary>
    /// Guards for one-time steps. Of these, a rewind clears e145TakeOffTriggered alone, because the
    /// run has to start again.
    /// </summary>
    private bool e145TurnTriggered, e145TakeOffTriggered, afterImpactSettingsTriggered;
    private bool callToHeadTriggered, postExitEventsTriggered;

    private bool IsInBurningSeat => ElapsedSeconds > SeatBurns && userPassenger.IsOnInitialSeat;

    protected override void OnFadeIn() => palvenaUserControls.ForceHeadRotationToValue(70);

    // Each carrier's moment in the scenario lies just beyond a cap, so that they begin as the player comes up.
    protected override void HoldClock() => clock.Hold(
        luggager10b.HasDroppedBag ? AfterThree(30 * 60)
        : myLuggageTrap2Collider.wasTriggeredByUser ? AfterThree(75)
        : PlayerZ > Hatches ? AfterThree(70)
        : myLuggageTrap1Collider.wasTriggeredByUser ? AfterThree(65)
        : userPassenger.currentSeat is null ? AfterThree(60)
        : !userPassenger.IsOnInitialSeat ? AfterThree(58)
        : null);

    protected override void Play()
    {
        ShowButtonsAfter(5);
        departure.Fly(takingOffB777);
        TakeOff();
        if (ElapsedSeconds <= AtRest)
            return;

        if (Once.Only(ref afterImpactSettingsTriggered))
            Halt();
        JudgeWhereabouts();
    }

    private void TakeOff()
    {
        if (ElapsedSeconds > TurnBegins && Once.Only(ref e145TurnTriggered))
            aircraftMotion.SetTrigger("StartToTurn");
        if (ElapsedSeconds > RunBegins && Once.Only(ref e145TakeOffTriggered))
            aircraftMotion.SetBool("TakeOffStarted", true);
        if (!IsBetween(BrakingBegins, AtRest))
            return;
        // Renewed in each braking frame; Halt ends it through ComeToRest.
        ShakeHard(0.8f);
        RequireSeatBelt(NoSeatBeltTakeOff);
    }

    private void Halt()
    {
        ComeToRest("ERJ145_Lights");
        SetDetail(2, animationMetres: 18, lowQualityBias: 1);
        // Lets the camera draw things as close as a centimetre, which a larger value would cut
        // away.
        userCamera.NearClip = 0.01f;
    }

    protected override void JudgeSeatRow()
    {
        needlessVest.Judge();
        if (ElapsedSeconds > SeatIsJudged)
            dawdling.JudgeInSeatRow();
        RaiseIf(IsInBurningSeat, BurstOnSeats);
        // The hatches are judged here because their handles are reached from a row of seats. If
        // both are opening, the right one is recorded as the door of the death.
        if (rightOverwingDoor.opening || leftOverwingDoor.opening)
            RaiseAt(rightOverwingDoor.opening ? rightOverwingDoor : leftOverwingDoor, FireDoor);
    }

    protected override void JudgeAisle()
    {
        luggage.Judge(isTooFar: PlayerZ > BagIsTooFar);
        hatchOffer.Step(userPassenger);
        JudgeCarrier(luggager14c, isPassed: PlayerZ > FirstCarrierIsPassed);
        JudgeCarrier(luggager10b, isPassed: PlayerZ > SecondCarrierIsPassed);
        JudgeCarrier(luggager8b, isPassed: myCallToHeadCollider.wasTriggeredByUser);
        // Read after the carriers have been judged, since a fault of theirs clears this collider
        // and so puts off the call.
        if (myCallToHeadCollider.wasTriggeredByUser && Once.Only(ref callToHeadTriggered))
            flightAssistant.CallOver();
        frontDoors.Judge();

        // Waiting for a carrier to drop a bag, or handling one's own, is not dawdling.
        var isHeldUp = luggager14c.HoldsBag || luggager10b.HoldsBag || luggager8b.HoldsBag;
        if (!isHeldUp && !userPassenger.Does("Luggage"))
            dawdling.JudgeInAisle();
    }

    private void JudgeCarrier(Carrier carrier, bool isPassed)
    {
        // The carrier is judged in every frame, but a fault found while the clock stands still is
        // dropped, so that it cannot overwrite the flag or the cause of a death already under way.
        if (carrier.Judge(isPassed) is not { } fault || simulationClockSpeed == 0)
            return;
        burstOnAisleNearLuggager = fault == BurstOnAisle;
        // Without this, 8B would still count as passed after the way back, and the call to the
        // front could come too early.
        myCallToHeadCollider.wasTriggeredByUser = false;
        Raise(fault);
    }

    protected override void JudgeOutside()
    {
        // The clearing waits until the jump is over, while the rules below already apply during
        // it.
        if (!userPassenger.Does("Jump") && Once.Only(ref postExitEventsTriggered))
            LeaveCabinBehind();
        outside.JudgeUnsafeAreas();
        outside.JudgeLingering();
    }

    private void LeaveCabinBehind()
    {
        SetDetail(10, animationMetres: 70);
        Thinning.SilenceCabin(beyondMetres: 4);
        // The brackets belong to the match: a seat named with (1) stays, one with (12) goes.
        Thinning.HideSeats("Seats", keeps: name => name.Contains("(1)") || name.Contains("(2)"));
    }
}
