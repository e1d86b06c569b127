/*
 * Drives the level from the engine's explosion to the escape over the wing. Play fires the timed
 * events in order, demands mask, belt and brace in their windows, and judges whereabouts only
 * after AtRest. The aisle is bounded by fixed places for fire and thick smoke, with the smoke rule
 * covering what lies between. Flags keep one-time events from repeating; a320CrashTriggered
 * differs in that BreakApart also clears it, so that the crash can be played again after a rewind.
 */
using Orlwyn.Game.Levels.Rules;
using Orlwyn.Game.Player.Avatar;
using static Orlwyn.Game.Levels.Errors.PalvenaErrorManager.FatalErrorCause;

namespace Orlwyn.Game.Levels;

/// <summary>
/// Level 4. An engine of an A320 bursts and holes the cabin, and the aircraft breaks in two in a field. With fire ahead
/// and smoke behind, only the wings are left, and the right one is burning. This part: the story.
/// </summary>
public sealed partial class SMForA320Survivor() : ScriptedLevel(4, "CrashLanding")
{
    // Seconds of the scenario.
    private const double Explosion = 20, WindowsBreak = 21.5, MasksDrop = 23, FinalApproach = 48;
    private const double Impact = 56, AtRest = 60, SeatIsJudged = 61;

    // Places along the cabin.
    private const float FireBegins = 5.9f, NearFire = 5, ThickSmokeBegins = -5.5f;

    /// <summary>
    /// The lids turn for about half a second in LoseTheEngine, so this rate opens them by about -90
    /// degrees.
    /// </summary>
    private const float MaskDoorDegreesPerSecond = -180;

    /// <summary>How many banks of smoke the scene lays along the back of the cabin.</summary>
    private const int SmokeBanks = 5;

    private static readonly DateTime whileSeated = new(2014, 6, 1, 21, 1, 5);
    private static readonly DateTime whileStanding = new(2014, 6, 1, 21, 1, 15);
    /// <summary>
    /// Midnight of the next day lies hours beyond the other two caps, so the limit hardly matters
    /// once the player is near the wings.
    /// </summary>
    private static readonly DateTime nearWings = new(2014, 6, 2);

    public ExplosionManager explosionManager = null!;

    public SceneObject[] objectToHideAtImpact = [];

    private readonly ClockCap clock = new(whileSeated);
    private readonly LuggageRule luggage = new(VoiceLine.LeaveYourBag, graceSeconds: 7);
    private readonly SmokeRule smoke = new(breathSeconds: 7);
    private readonly DawdlingRule dawdling = new(VoiceLine.DoNotStop);
    private readonly OutsideRule outside = new();

    private readonly HatchOffer hatchOffer = new(
        Requests.For(HatchOffer.Leave, "LeftOverwing2"), Requests.For(HatchOffer.ForceOpen, "RightOverwing2"),
        rearZ: 2, frontZ: 3.3f);

    private NeedlessVestRule needlessVest = null!;
    private CallToHeadCollider nearWingsCTHCollider = null!;
    private Door rightOverwingDoorTwo = null!;
    private bool explosionTriggered, brokenWindowTriggered, a320CrashTriggered;
    private bool afterImpactSettingsTriggered, postExitEventsTriggered;

    private Bounds CabinSmoke => smokeSources[2].Volume;

    protected override void SetFlightDetail() => SetDetail(0.55f, animationMetres: 4, lowQualityBias: 0.45f);

    /// <summary>
    /// The collider keeps its mark after the player leaves it, so the late limit stays even if they
    /// turn back. It is tested first because a player there has no seat and would otherwise be held
    /// at 21:01:15.
    /// </summary>
    protected override void HoldClock() => clock.Hold(
        nearWingsCTHCollider.wasTriggeredByUser ? nearWings : userPassenger.currentSeat is null ? whileStanding : null);

    protected override void Play()
    {
        // This runs before the return below, so that explosion, windows and masks are handled
        // while the aircraft is still in the air.
        LoseTheEngine();
        if (IsBetween(33, 38))
            RequireOxygenMask();
        if (IsBetween(44, FinalApproach))
            RequireSeatBelt(NoSeatBelt);
        if (ElapsedSeconds > FinalApproach)
            explosionManager.Stop();
        if (IsBetween(Impact, AtRest))
            Crash();
        if (ElapsedSeconds <= AtRest)
            return;

        if (Once.Only(ref afterImpactSettingsTriggered))
        {
            ComeToRest("A320_Lights", viewMetres: 20000);
            SetDetail(0.7f, animationMetres: 7, lowQualityBias: 0.6f);
        }
        // Bystanders respond to the smoke wherever the player is, so this is done here and not in
        // the aisle's rules.
        Bystanders.DuckUnder(CabinSmoke);
        Bystanders.RiseClearOf(CabinSmoke);
        JudgeWhereabouts();
    }

    protected override void JudgeSeatRow()
    {
        LoosenTakenMasks();
        if (ElapsedSeconds > SeatIsJudged)
            dawdling.JudgeInSeatRow();
        // The right hatch can be opened from its seat row, so this fatal error is judged here and
        // not in the aisle.
        if (rightOverwingDoorTwo.opening)
            RaiseAt(rightOverwingDoorTwo, FireDoor);
        needlessVest.Judge();
    }

    protected override void JudgeAisle()
    {
        luggage.Judge();
        hatchOffer.Step(userPassenger);
        // Position alone decides these two: at 6 the player burns, at -6 the smoke is fatal at
        // once. From -5.5 to 5.9 the smoke rule with its seven-second breath applies.
        RaiseIf(PlayerZ > FireBegins, BurstOnAisle);
        RaiseIf(PlayerZ < ThickSmokeBegins, LongInsideSmoke);
        // A player busy with the bag counts as clear of the smoke. The rule is still called, with
        // false.
        smoke.Judge(!userPassenger.IsBusyWithBag && CabinSmoke.Reaches(userPassenger));
        dawdling.JudgeInAisle();
    }

    protected override void JudgeOutside()
    {
        if (Once.Only(ref postExitEventsTriggered))
            LeaveCabinBehind();
        outside.JudgeWing(wingColliders);
        // Unsafe areas matter only on the ground; until the jump, the wing's own rule applies.
        if (outside.HasJumped)
            outside.JudgeUnsafeAreas();
        outside.JudgeLingering();
    }

    private void LoseTheEngine()
    {
        // Time is tested first, so the flag is not spent before second 20. The earliest rewind in
        // BackInTime goes to 24, when explosion, windows and lids are over, so their flags need no
        // reset.
        if (ElapsedSeconds > Explosion && Once.Only(ref explosionTriggered))
            explosionManager.Play();
        if (ElapsedSeconds > WindowsBreak && Once.Only(ref brokenWindowTriggered))
        {
            Scene.Require("BrokenWindow1").Require<MeshRenderer>().Enabled = true;
            Scene.Require("BrokenWindow2").Require<MeshRenderer>().Enabled = true;
        }
        if (IsBetween(MasksDrop, MasksDrop + 0.5))
        {
            if (!masksTriggered)
                TriggerMasks();
            // The turn is added up frame by frame, which is why the window must be short: a longer
            // one would swing the lids too far.
            foreach (var lid in omDoors)
                lid.Rotate(MaskDoorDegreesPerSecond * Time.Delta, 0, 0);
        }
        ShowButtonsAfter(MasksDrop);
    }

    private void Crash()
    {
        // BreakApart sets this flag itself. A death for lack of bracing rewinds to 48 and clears
        // it, so the aircraft breaks again at 56.
        if (!a320CrashTriggered)
            BreakApart(true);
        ShakeHard(0.7f);
        RequireBrace();
    }
}
