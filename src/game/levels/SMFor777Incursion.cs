/*
 * Judges the player against the scenario's clock, from the collision to the ground outside. SetUp
 * must run first, since it fills the fields that start as null. Play stages the collision up to
 * AtRest, then wrecks the aircraft once and goes on to JudgeWhereabouts. The rules for the seat
 * row, the aisle and the outside sit in overrides of their own, while HoldClock limits the clock
 * by how far the player has come. One-time steps are guarded by flags held for the whole level.
 */
using Orlwyn.Game.Levels.Rules;
using static Orlwyn.Game.Core.Cabin.Aisle;
using static Orlwyn.Game.Levels.Errors.PalvenaErrorManager;
using static Orlwyn.Game.Levels.Errors.PalvenaErrorManager.FatalErrorCause;

namespace Orlwyn.Game.Levels;

/// <summary>
/// Level 3. A crashing A320 tears the front off a taxiing 777, just ahead of the player's row. Debris bars the nearest
/// doors, and on the way to the next ones two passengers stop for their bags while the fire comes up behind.
/// </summary>
public sealed partial class SMFor777Incursion() : ScriptedLevel(3, "GroundCollision")
{
    // Seconds of the scenario.
    private const double OtherAircraftComes = 35, Impact = 57, AtRest = 61, FireReachesSeat = 69;

    private const string VoiceFolder = "LV_AFatalEncounter";
    private const float CallingMetres = 2.7f;

    /// <summary>Which of the scenario's fires, and of its smokes, is the one in the cabin.</summary>
    private const int InCabin = 1;

    /// <summary>
    /// The five caps used by the clock grow later with progress: 15:00:54, 15:01:00, 15:01:25,
    /// 15:02:00 and 15:30:00. Keep that order when changing one, or progress would lower the limit.
    /// </summary>
    private static readonly DateTime onOwnSeat = new(2015, 1, 1, 15, 0, 54);
    private static readonly DateTime onAnotherSeat = new(2015, 1, 1, 15, 1, 0);
    private static readonly DateTime inAisle = new(2015, 1, 1, 15, 1, 25);
    private static readonly DateTime afterTrap = new(2015, 1, 1, 15, 2, 0);
    private static readonly DateTime afterUsableDoors = new(2015, 1, 1, 15, 30, 0);
    /// <summary>
    /// This is no cap but a bound for rewinds out of the fire. It lies between onAnotherSeat and
    /// inAisle.
    /// </summary>
    private static readonly DateTime latestCheckpoint = new(2015, 1, 1, 15, 1, 15);

    private static readonly VoiceLine debrisOnWings = new(
        VoiceFolder, "FA02",
        @"Ci sono dei detriti sulle ali. Dirigetevi verso la prossima uscita!\n"
        + "Ci sono dei detriti sulle ali. Dirigetevi verso la prossima uscita!",
        @"机翼上有杂物。去下一个出口！\n机翼上有杂物。去下一个出口！");

    private static readonly VoiceLine useThisExit = new(
        VoiceFolder, "FA03",
        @"Venite qui! Utilizzate questa uscita!\nVenite qui! Utilizzate questa uscita!", @"过来！使用这个出口！\n过来！使用这个出口！");

    private static readonly VoiceLine jumpAndSlide = new(
        VoiceFolder, "FA04", @"Saltate e scivolate!\nSaltate e scivolate!", @"跳到滑梯滑下去！\n跳到滑梯滑下去！");

    public SceneObject[] objectToHideAtImpact = [];

    /// <summary>The debris that falls in through door 3L.</summary>
    public SceneObject? scrap;

    private readonly ClockCap clock = new(onOwnSeat);
    private readonly LuggageRule luggage = new(VoiceLine.LeaveYourBag, graceSeconds: 7);
    private readonly SmokeRule smoke = new(breathSeconds: 7);
    private readonly DawdlingRule dawdling = new(VoiceLine.DoNotStop);
    private readonly OutsideRule outside = new();

    private AnimationController otherAircraft = null!, cabinSection = null!;
    private NeedlessVestRule needlessVest = null!;
    private CrewMember flightAssistentAt3R = null!;
    private ExitGuard wingGuard = null!;
    private Door blockedDoor = null!;
    private CarrierTrap carriers = null!;
    private CallToHeadCollider myCallToBackCollider = null!;
    private ExitAreaRule usableDoors = null!;
    private ThreatEffect?[] cabinFire = [], cabinSmoke = [];
    private bool afterImpactSettingsTriggered, openedWrongExitTriggered, callToBackTriggered, postExitEventsTriggered;

    /// <summary>
    /// The same test raises BurstOnSeats and decides in BackInTime whether the player is moved to
    /// the next seat, so both agree on who was caught.
    /// </summary>
    private bool IsCaughtOnOwnSeat => ElapsedSeconds > FireReachesSeat && userPassenger.IsOnInitialSeat;

    /// <summary>
    /// The attendant at 3R is looked up before the guard that is built on her, and is kept in a
    /// field because JudgeAisle also measures her distance.
    /// </summary>
    protected override void SetUp()
    {
        otherAircraft = Scene.Require("A320_Extern").Require<AnimationController>();
        cabinSection = Scene.Require("PlaneAndPlaceholders/B777Prefab/B777/Sez_A").Require<AnimationController>();
        needlessVest = new NeedlessVestRule(SpeakingPassenger("nearby"));
        flightAssistentAt3R = CrewNamed("Flight Assistant 3R");
        wingGuard = new ExitGuard(flightAssistentAt3R, debrisOnWings);
        blockedDoor = Scene.Require("3L").Require<Door>();
        carriers = new CarrierTrap();
        myCallToBackCollider = Scene.Require("CallToBackCollider").Require<CallToHeadCollider>();
        usableDoors = WatchUsableDoors();
        (cabinFire, cabinSmoke) = (Thinning.FindEffects("CabinFire", 16), Thinning.FindEffects("CabinSmoke", 12));
    }

    /// <summary>
    /// The first match wins, so the furthest progress is tested first. A player at doors 4 after
    /// the trap has sprung gets 15:30:00; with the trap tested first, the limit would stay at
    /// 15:02:00. On the initial seat null is passed, as the clock was built with onOwnSeat.
    /// </summary>
    protected override void HoldClock() => clock.Hold(
        userPassenger.IsIn(AisleName.Doors4) ? afterUsableDoors
        : carriers.IsSprung ? afterTrap
        : userPassenger.currentSeat is null ? inAisle
        : userPassenger.IsOnInitialSeat ? null
        : onAnotherSeat);

    /// <summary>
    /// The trap waits here, outside Play and JudgeAisle, so neither the early return up to AtRest
    /// nor the player's whereabouts decides whether it is called.
    /// </summary>
    protected override void Step()
    {
        base.Step();
        carriers.WaitForPlayer();
    }

    protected override void Play()
    {
        ShowButtonsAfter(10);
        // Up to and including second 61 no whereabouts are judged. The collision is staged again
        // on each pass, and the belt is demanded only between 57 and 61. A death for lack of it
        // thus comes before Wreck, and the rewind to 21 has no wreck to undo.
        if (ElapsedSeconds <= AtRest)
        {
            StageCollision();
            if (IsBetween(Impact, AtRest))
            {
                ShakeHard(0.8f);
                RequireSeatBelt(NoSeatBeltTaxi);
            }
            return;
        }

        if (Once.Only(ref afterImpactSettingsTriggered))
            Wreck();
        JudgeWhereabouts();
    }

    private ExitAreaRule WatchUsableDoors()
    {
        // These volumes lie on both sides of doors 4, towards doors 3 and towards doors 5. The one
        // the player strayed into serves as the respawn place in RewindFromFire.
        var volumes = Volumes.Named("Door4To3LCollider", "Door4To3RCollider", "Door4To5LCollider", "Door4To5RCollider");
        return new ExitAreaRule(AisleName.Doors4, graceSeconds: 10, volumes)
        {
            // These two face forward, so the left door is on the right of those who come towards them.
            Crew = new ExitCrew(CrewNamed("Flight Assistant 4L"), SideType.Right, CrewNamed("Flight Assistant 4R"))
            {
                ComeHere = useThisExit,
                HowToLeave = jumpAndSlide,
            },
            Limits = (Rear: -12.3f, Front: -5.6f),
            OnReached = () =>
            {
                // Detail is dropped on arrival at doors 4, not before. Seats from -16 to -2 stay
                // as they are, which covers the stretch from -12.3 to -5.6 set in Limits.
                SimplifyFarSeats();
                SetDetail(5.5f, animationMetres: 50);
            },
        };
    }

    protected override void JudgeSeatRow()
    {
        needlessVest.Judge();
        dawdling.JudgeInSeatRow();
        // This hazard belongs to the initial seat alone: someone who has moved to another seat is
        // not caught by it, even after second 69.
        RaiseIf(IsCaughtOnOwnSeat, BurstOnSeats);
    }

    protected override void JudgeAisle()
    {
        luggage.Judge();
        // Either condition is enough: coming within 2.7 metres of the attendant, or standing in
        // the aisle at doors 3 whatever the distance.
        wingGuard.Watch(flightAssistentAt3R.DistanceToUser < CallingMetres || userPassenger.IsIn(AisleName.Doors3));
        // DebrisDoor has no case in this level's BackInTime, so the base class alone deals with
        // it.
        if (Once.EachTime(userPassenger.IsOpening(blockedDoor), ref openedWrongExitTriggered))
            RaiseAt(blockedDoor, DebrisDoor);
        JudgeFireAndSmoke();
        carriers.Judge();
        // The collider is tested first, so the one-time flag is not spent before the player has
        // come that far. Swapping the operands would use up the call too early.
        if (myCallToBackCollider.wasTriggeredByUser && Once.Only(ref callToBackTriggered))
            usableDoors.Crew!.CallOver();
        usableDoors.Judge();
        // A player held by the trap cannot be blamed for standing still. The trap is judged
        // earlier in this method, so the answer here is up to date.
        if (!carriers.IsHoldingPlayer)
            dawdling.JudgeInAisle();
    }

    // A player who is busy with their bag is left to the rule about bags, so that the right lesson is taught.
    private void JudgeFireAndSmoke()
    {
        // Bystanders react before the exemptions below, so they burn and duck even while the
        // player is at doors 3 or busy with a bag.
        var (flames, fumes) = (fireSources[InCabin].Volume, smokeSources[InCabin].Volume);
        Bystanders.Burn(flames);
        Bystanders.DuckUnder(fumes);
        Bystanders.RiseClearOf(fumes, metresAhead: 1);
        if (userPassenger.IsIn(AisleName.Doors3) || userPassenger.hasLuggage || userPassenger.Does("Luggage"))
            return;
        // The smoke rule is told of both presence and absence, so it must be called when the
        // player is clear of the fumes too, not just inside them.
        RaiseIf(flames.Reaches(userPassenger), BurstOnAisle);
        smoke.Judge(fumes.Reaches(userPassenger));
    }

    protected override void JudgeOutside()
    {
        // The jump is tested first so that the flag stays unspent while it lasts. The cabin is
        // then stripped on the first pass after the jump, not in the middle of it.
        if (!userPassenger.Does("Jump") && Once.Only(ref postExitEventsTriggered))
            LeaveCabinBehind();
        Thinning.KeepForemostPair(cabinFire);
        Thinning.KeepForemostPair(cabinSmoke);
        Bystanders.Consume(fireSources[InCabin].Volume);
        outside.JudgeUnsafeAreas();
        outside.JudgeLingering();
    }
}
