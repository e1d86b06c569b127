/*
 * Takes the player through descent, overrun and escape by seconds of the scenario. Play adjusts
 * the clock's speed, demands belt and brace in their windows, and after AtRest wrecks the aircraft
 * once and passes on to JudgeWhereabouts. The overrides for seat row, aisle and outside then apply
 * the rules, some of them only after a further delay. HoldClock works beside this, raising the
 * time limit as the player moves from the seat to the rear doors and on to the wing doors.
 */
using Orlwyn.Game.Levels.Rules;
using static Orlwyn.Game.Core.Cabin.Aisle;
using static Orlwyn.Game.Levels.Errors.PalvenaErrorManager.FatalErrorCause;

namespace Orlwyn.Game.Levels;

/// <summary>
/// Level 1. A 777 runs off the end of the runway, and fire comes forward from its tail. The nearest doors are barred:
/// the player must go the other way, under the smoke, and leave over the wing. This part: the story.
/// </summary>
public sealed partial class SMFor777OverrunPV5() : ScriptedLevel(1, "RunwayOverrun")
{
    // Seconds of the scenario.
    private const double AtRest = 103, SeatIsJudged = 108, HazardsAreJudged = 111;

    /// <summary>
    /// The second value is the change in speed per second: going from 1 to 1.8 takes 0.8 / 0.5 =
    /// 1.6 seconds, and so does coming back.
    /// </summary>
    private const float FastestClock = 1.8f, ClockSpeedChange = 0.5f;

    private static readonly DateTime whileSeated = new(2009, 1, 15, 15, 30, 39);
    private static readonly DateTime whileStanding = new(2009, 1, 15, 15, 30, 41);
    private static readonly DateTime afterRearDoors = new(2009, 1, 15, 15, 31, 35);
    /// <summary>
    /// A date in the following year leaves the clock practically unlimited once the wing doors are
    /// reached.
    /// </summary>
    private static readonly DateTime afterWingDoors = new(2010, 1, 1);
    private static readonly DateTime latestCheckpoint = new(2009, 1, 15, 15, 31, 28);

    private static readonly VoiceLine exitIsBlocked = new(
        "LV5", "FA10",
        "L'uscita è bloccata! Sta arrivando un incendio! Andate davanti! Andate davanti!", "封锁出口！火来了！到前面去！到前面去！");

    private static readonly VoiceLine useThisExit = new(
        "LV5", "FA11",
        @"Venite qui! Utilizzate questa uscita!\nVenite qui! Utilizzate questa uscita!\n"
        + "Venite qui! Utilizzate questa uscita!",
        @"过来！使用这个出口！\n过来！使用这个出口！\n过来！使用这个出口！");

    private static readonly VoiceLine outOverTheWing = new(
        "LV5", "FA12",
        @"Uscite sull'ala, raggiungete lo scivolo e saltate giù!\n"
        + "Uscite sull'ala, raggiungete lo scivolo e saltate giù!",
        @"从侧翼退出，到达滑梯并跳下去!\n从侧翼退出，到达滑梯并跳下去!");

    private readonly ClockCap clock = new(whileSeated, catchesUp: false);
    private readonly LuggageRule luggage = new(VoiceLine.LeaveYourBag, graceSeconds: 7);
    private readonly SmokeRule smoke = new(breathSeconds: 7);
    private readonly DawdlingRule dawdling = new(VoiceLine.DoNotStop);
    private readonly OutsideRule outside = new();

    private NeedlessVestRule needlessVest = null!;
    private ExitGuard rearGuard = null!;
    private ExitCrew wingCrew = null!;
    private ExitAreaRule wingDoors = null!;
    private CallToHeadCollider myCallToHeadCollider = null!;
    private ThreatEffect?[] cabinFire = [], cabinSmoke = [];
    private bool afterImpactSettingsTriggered, callToHeadTriggered, postExitEventsTriggered;

    private bool IsAtWingDoors => userPassenger.IsIn(AisleName.Doors3);

    protected override void SetFlightDetail() => SetDetail(0.5f, animationMetres: 4);

    /// <summary>
    /// Doors are tested before the seat because someone standing at them has no seat either. Were
    /// currentSeat tested first, the limit would remain at 15:30:41 and neither door would extend
    /// it.
    /// </summary>
    protected override void HoldClock() => clock.Hold(
        IsAtWingDoors ? afterWingDoors
        : userPassenger.IsIn(AisleName.Doors4) ? afterRearDoors
        : userPassenger.currentSeat is null ? whileStanding
        : null);

    protected override void Play()
    {
        HurryThroughDescent();
        ShowButtonsAfter(20);
        if (IsBetween(45, 60))
            RequireSeatBelt(NoSeatBelt);
        // Shaking and the brace share one window, which closes a second before AtRest, so the
        // demand to brace is over when the whereabouts begin to be judged.
        if (IsBetween(92, 102))
        {
            ShakeHard(0.7f);
            RequireBrace();
        }
        // At exactly second 103 this still returns; the wreck and the judging start after it.
        if (ElapsedSeconds <= AtRest)
            return;

        if (Once.Only(ref afterImpactSettingsTriggered))
            Wreck();
        JudgeWhereabouts();
    }

    private void HurryThroughDescent()
    {
        // Scaling by the frame's time keeps the change even at different frame rates.
        var change = ClockSpeedChange * Time.Delta;
        // The target returns to 1 outside the window from 50 to 75, so the clock slows by the same
        // steps and does not jump back.
        simulationClockSpeed = Scalar.MoveTowards(simulationClockSpeed, IsBetween(50, 75) ? FastestClock : 1, change);
    }

    protected override void JudgeSeatRow()
    {
        needlessVest.Judge();
        // Dawdling in the seat row counts from second 108, five seconds after the aircraft has
        // come to rest. The vest is judged without that delay.
        if (ElapsedSeconds > SeatIsJudged)
            dawdling.JudgeInSeatRow();
    }

    protected override void JudgeAisle()
    {
        luggage.Judge();
        BarRearDoors();
        // Fire and smoke are ignored until second 111, also for bystanders, since their reactions
        // are in the same method.
        if (ElapsedSeconds > HazardsAreJudged)
            JudgeFireAndSmoke();
        // The flag comes second so that it is spent only once the collider has been reached.
        if (myCallToHeadCollider.wasTriggeredByUser && Once.Only(ref callToHeadTriggered))
            wingCrew.CallOver();
        wingDoors.Judge();
        dawdling.JudgeInAisle();
    }

    // Whoever has been turned back here is no longer told that these doors are the nearest, nor tempted by the bag.
    private void BarRearDoors()
    {
        // The guard is told on each pass whether the player is there, so this call must precede
        // the return.
        var isThere = userPassenger.IsIn(AisleName.Doors4);
        rearGuard.Watch(isThere);
        if (!isThere)
            return;
        // The collider is gone after the first pass, while this runs again for as long as the
        // player stays here; the null check covers the later passes.
        Scene.Find("RedirectCollider4R")?.Destroy();
        userPassenger.hadLuggage = true;
    }

    private void JudgeFireAndSmoke()
    {
        var (flames, fumes) = (fireSources[0].Volume, smokeSources[0].Volume);
        Bystanders.Burn(flames);
        Bystanders.DuckUnder(fumes, except: "4To3");
        // At the wing doors neither flames nor smoke are judged against the player, though
        // bystanders have already reacted above.
        if (IsAtWingDoors)
            return;
        RaiseIf(flames.Reaches(userPassenger), BurstOnAisle);
        smoke.Judge(fumes.Reaches(userPassenger));
    }

    protected override void JudgeOutside()
    {
        if (Once.Only(ref postExitEventsTriggered))
            LeaveCabinBehind();
        Thinning.KeepForemostPair(cabinFire);
        Thinning.KeepForemostPair(cabinSmoke);
        Bystanders.Consume(fireSources[0].Volume);
        // Outside, the wing is judged by its colliders on each pass, in addition to lingering.
        outside.JudgeWing(wingColliders);
        outside.JudgeLingering();
    }
}
