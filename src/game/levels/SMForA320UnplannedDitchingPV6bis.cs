/*
 * Scripts the river ditching as a run of scenario seconds and one-time events. In each frame, Step
 * first runs the shared frame, which calls Play while the level is being played, and then hands
 * the flags that Play has set to the crowd. Play flies the aircraft, answers the water and the
 * player's choice of door, and ends in JudgeWhereabouts, which applies the seat, aisle or outside
 * rules. SetUp has to fill the cast fields before the first frame. HoldClock is not overridden, so
 * nothing ties the time to the player's progress.
 */
using Orlwyn.Game.Behaviours.Speakers;
using Orlwyn.Game.Levels.Ditching;
using Orlwyn.Game.Levels.Rules;
using static Orlwyn.Game.Core.Cabin.Aisle;
using static Orlwyn.Game.Levels.Errors.PalvenaErrorManager;
using static Orlwyn.Game.Levels.Errors.PalvenaErrorManager.FatalErrorCause;

namespace Orlwyn.Game.Levels;

/// <summary>
/// Level 2. An A320 loses an engine and comes down on a river. The nearest doors are at the back, where one is behind
/// carts and the other under water: the player must turn round, and board a raft at the front. The clock never waits.
/// </summary>
public sealed class SMForA320UnplannedDitchingPV6bis() : ScriptedLevel(2, "WaterLanding")
{
    // Seconds of the scenario.
    private const double EngineExplodes = 20, TouchdownBegins = 63, Afloat = 73, SeatIsJudged = 95;

    private const float SlowMotion = 1 / 3f;
    private const float PatienceSeconds = 10, SecondsWithoutVest = 20;

    private static readonly VoiceLine dropYourBag = new(
        "LV6", "GP10",
        @"Perché hai preso il bagaglio?\nMollalo! Lascia il bagaglio. Ti rallenta.",
        @"你为什么要去拿行李?\n放下它！把行李留下。它让你慢下来了。");

    private static readonly VoiceLine comeThisWay = new(
        "LV6", "FA13",
        @"Da questa parte!\nDa questa parte, da questa parte.\nVenite, venite da questa parte!",
        @"这边走！\n这边走，这边走。\n过来，这边走！");

    private static readonly VoiceLine goToTheFarEnd = new(
        "LV6", "FA14",
        @"Andate in fondo! Sedetevi giù!\nDa questa parte, andate in fondo, sedetevi giù!",
        @"走到最后面!坐下来!\n这边走，走到最后面，坐下！");

    /// <summary>
    /// Has to be assigned from outside before second 20, when Fly plays it: SetUp does not look it
    /// up.
    /// </summary>
    public ExplosionManager explosionManager = null!;

    private readonly LuggageRule luggage = new(dropYourBag, graceSeconds: 7);
    private readonly DawdlingRule dawdling = new(urging: null);
    private readonly Spell withoutVest = new();
    private readonly RaftRule raft = new();

    private Passenger nearbyPassenger = null!, redirectPassenger = null!;
    private LifeVestRule lifeVest = null!;
    private ExitCrew frontCrew = null!;
    private Door floodedDoor = null!;
    private CallToHeadCollider myCallToHeadCollider = null!;
    private WaterEffectManager myWaterEffectManager = null!;
    private CrowdPhases crowd = null!;
    private bool explosionTriggered, aftermathShown, nearbyPassengerExitTriggered, openedWrongExitTriggered;
    private bool waterActivationTriggered, callToHeadTriggered, userAtFrontDoorsTriggered;

    public override bool IsVoiced => !isNonFearful;

    private bool IsAtFrontDoors => userPassenger.IsIn(AisleName.Doors1);

    public override void BackInTime(FatalErrorCause gameOverCause)
    {
        base.BackInTime(gameOverCause);
        // Both targets lie ahead of the window that judges the fault: 40 leaves five seconds until
        // the belt is checked at 45, and 58 leaves twelve until the brace is checked at 70. A
        // target inside the window would raise the same death again at once.
        if (gameOverCause is NoSeatBelt or NoBrace)
            RewindTo(gameOverCause == NoSeatBelt ? 40 : 58);
    }

    /// <summary>
    /// This bin is shut at 180 degrees round Z, unlike the ERJ145 bins, which are shut at zero.
    /// </summary>
    public override void ShutPlayersBin() => Scene.Require("OverheadBinDoor_29").LocalEulerAngles = new(0, 0, 180);

    protected override void SetUp()
    {
        (nearbyPassenger, redirectPassenger) = (SpeakingPassenger("nearby"), SpeakingPassenger("redirect"));
        lifeVest = new LifeVestRule(nearbyPassenger);
        var caller = CrewNamed("Flight Assistant 1");
        frontCrew = new ExitCrew(caller, SideType.Left, [.. crew.Where(member => member != caller)])
        {
            ComeHere = comeThisWay,
            HowToLeave = goToTheFarEnd,
        };
        floodedDoor = Scene.Require("2R").Require<Door>();
        myCallToHeadCollider = Scene.Require<CallToHeadCollider>();
        myWaterEffectManager = Scene.Require<WaterEffectManager>();
        crowd = new CrowdPhases();
    }

    /// <summary>
    /// FadeIn keeps the bias at 0 until this call. The empty override below stops the base from
    /// replacing 0.5 with 0.8 half a second later.
    /// </summary>
    protected override void OnFadeIn() => Quality.DetailBias = 0.5f;

    // From the fade-in on, the crowd's phases see to the detail.
    protected override void SetFlightDetail() { }

    protected override void Step()
    {
        // Comes first because it runs Play, which sets the two flags that the crowd reads below.
        base.Step();
        palvenaUserControls.mustShowInflate =
            userPassenger.HasChosenExit || userPassenger.IsIn(AisleName.Doors1, AisleName.WingsTo1);
        crowd.Advance(waterActivationTriggered, callToHeadTriggered);
    }

    protected override void Play()
    {
        Fly();
        lifeVest.JudgeInSeatRow();
        if (userPassenger.hasLifeVest && Once.Only(ref nearbyPassengerExitTriggered))
            nearbyPassenger.Send("ExitPlane_CheckCartsAfterReachingExit", "2L");
        luggage.Judge();
        if (myWaterEffectManager.activated && Once.Only(ref waterActivationTriggered))
            TurnEverybodyRound();
        if (Once.EachTime(userPassenger.IsOpening(floodedDoor), ref openedWrongExitTriggered))
            LetTheRiverIn();
        CallToTheFront();
        // Holds until an exit is chosen; from then on JudgeOutside calls the rule's check for
        // outside.
        if (!userPassenger.HasChosenExit)
            lifeVest.JudgeInside();
        JudgeWhereabouts();
    }

    private void Fly()
    {
        ShowButtonsAfter(EngineExplodes);
        if (ElapsedSeconds > EngineExplodes && Once.Only(ref explosionTriggered))
            explosionManager.Play();
        if (IsBetween(45, 50))
        {
            // At a third of the speed, the five scenario seconds from 45 to 50 last about fifteen.
            // The belt is checked in each of these frames, so opening it halfway through is fatal
            // too.
            simulationClockSpeed = SlowMotion;
            RequireSeatBelt(NoSeatBelt);
        }
        // Normal speed is written during this one second and not in later frames, so a change of
        // speed made afterwards stays in force.
        if (IsBetween(50, 51))
            simulationClockSpeed = 1;
        if (ElapsedSeconds > TouchdownBegins)
            explosionManager.Stop();
        if (IsBetween(70, Afloat))
            RequireBrace();
        if (ElapsedSeconds > Afloat && Once.Only(ref aftermathShown))
        {
            ShowAftermath("A320_Lights");
            WaterActivator.waterActivatorInstance?.StartActivator();
        }
    }

    private void TurnEverybodyRound()
    {
        // The two exceptions have errands of their own: the nearby passenger goes to 2L once the
        // player wears a vest, and the other is sent to the right wing hatch here.
        Rerouting.FromRearToHatches(except: [nearbyPassenger, redirectPassenger]);
        redirectPassenger.Send("ExitPlane_StopAtExit", "RightOverwing2");
        Scene.Require("RedirectCollider2R").Require<CapsuleCollider>().IsTrigger = true;
    }

    private void LetTheRiverIn()
    {
        // Silences the check of the blocked door before the death is raised. A passenger without
        // that behaviour is passed over.
        nearbyPassenger.Get<CheckDoorBlockedByCartsBehavior>()?.noPlay = true;
        RaiseAt(floodedDoor, WaterDoor);
    }

    private void CallToTheFront()
    {
        if (myCallToHeadCollider.wasTriggeredByUser)
        {
            // Repeated in every frame after the collider is touched, whereas the crew's call below
            // is made once.
            Rerouting.FromFullHatchesToFront(except: nearbyPassenger);
            if (Once.Only(ref callToHeadTriggered))
                frontCrew.CallOver();
        }
        if (IsAtFrontDoors && Once.Only(ref userAtFrontDoorsTriggered))
            frontCrew.TellToLeave();
    }

    protected override void JudgeAisle()
    {
        // Standing still counts as dawdling except at the front doors or with a bag in hand, which
        // the luggage rule judges.
        if (palvenaUserControls.currentSpeed == 0 && !IsAtFrontDoors && !userPassenger.hasLuggage)
            dawdling.Count(PatienceSeconds, NonFatalErrorCause.WastedTimeOnAisle, DrownOnAisle);
    }

    // The aisle is on the player's left, so a step to the right is a step back.
    protected override void JudgeSeatRow()
    {
        if (userPassenger.Does("TakeAndWearLifeVest"))
            return;
        // JudgeWhereabouts runs from the start of this level, so the test for second 95 keeps the
        // flight out of the count. A player who stays seated without a vest from then on drowns at
        // about second 115; one who is putting the vest on has already been let off above.
        if (!userPassenger.hasLifeVest)
        {
            if (ElapsedSeconds > SeatIsJudged && userPassenger.isSeated)
                RaiseIf(withoutVest.Count().Exceeds(SecondsWithoutVest), DrownOnSeats);
        }
        else if (userPassenger.Does("SideStep", "StepOnAisle"))
        {
            // Moving out of the row stops the dawdling count; of these moves, a side step to the
            // right alone is fatal.
            RaiseIf(userPassenger.currentLeafBehavior is { Name: "SideStep", Target: "Right" }, DrownOnSeats);
        }
        else
        {
            dawdling.Count(PatienceSeconds, NonFatalErrorCause.WastedTimeOnSeat, DrownOnSeats);
        }
    }

    protected override void JudgeOutside()
    {
        frontCrew.FallSilent();
        LifeVestRule.JudgeOutside();
        raft.Judge();
    }
}
