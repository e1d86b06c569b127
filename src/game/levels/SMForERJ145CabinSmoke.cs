/*
 * Runs the smoke emergency from the drop of the masks through the landing to the escape over a
 * wing. Play checks mask and belt in fixed windows of time, and passes to JudgeWhereabouts only
 * after second 75, once the aircraft stands. In the aisle, the smoke, the attendant, the hatches
 * and the wing doors are judged frame by frame; outside, the rules depend on whether the player
 * has jumped off the wing. BackInTime relies on the same state, wingDoors.StrayedInto and
 * outside.HasJumped, to choose where a player returns.
 */
using Orlwyn.Game.Levels.Rules;
using static Orlwyn.Game.Core.Cabin.Aisle;
using static Orlwyn.Game.Levels.Errors.PalvenaErrorManager;
using static Orlwyn.Game.Levels.Errors.PalvenaErrorManager.FatalErrorCause;

namespace Orlwyn.Game.Levels;

/// <summary>
/// Level 6. Smoke pours from the galley of an ERJ145 on its approach. The player's nearest door lies in the thick of
/// it: after the landing they must turn their back on it, keep low, and leave over a wing.
/// </summary>
public sealed class SMForERJ145CabinSmoke() : ScriptedLevel(6, "CabinFumes")
{
    // Seconds of the scenario.
    private const double MasksDrop = 25, MaskIsJudged = 33, Touchdown = 65, AtRest = 75, SeatBurns = 84;

    private const float BagIsTooFar = 7.5f, LandingShake = 0.1f;

    private static readonly VoiceLine goOverTheWings = new(
        "LV_CabinFumes", "FA01",
        "Qui c'è fumo! Uscite sulle ali!\nAllontanatevi dal fumo! Uscite sulle ali!",
        "前面有烟冒出来！\n从翼上出口撤离！从翼上出口撤离！");

    private readonly ClockCap clock = new(AfterThree(54));
    private readonly LuggageRule luggage = new(VoiceLine.LeaveYourBag, graceSeconds: 5);
    private readonly SmokeRule smoke = new(breathSeconds: 8);
    private readonly HatchOffer hatchOffer = new(HatchOffer.Leave, rearZ: 1, frontZ: 2.35f);
    private readonly DawdlingRule dawdling = new(VoiceLine.DoNotStop);
    private readonly OutsideRule outside = new();

    private NeedlessVestRule needlessVest = null!;
    private ExitGuard flightAssistant = null!;
    private ExitAreaRule wingDoors = null!;
    private RedirectCollider myHeadCollider = null!;
    private CallToHeadCollider myPassengerActivation2Collider = null!;
    private bool afterImpactSettingsTriggered, postExitEventsTriggered;

    /// <summary>
    /// Forty degrees to either side of straight back, limits excluded: 150 counts, 140 does not.
    /// </summary>
    private bool FacesTail => userPassenger.SceneObject.EulerAngles.Y is > 140 and < 220;

    public override void BackInTime(FatalErrorCause gameOverCause)
    {
        base.BackInTime(gameOverCause);
        switch (gameOverCause)
        {
            case NoOxygenMask:
                // Two seconds before the masks drop and ten before a missing one is fatal.
                RewindTo(23);
                break;
            case NoSeatBeltLanding:
                // Leaves 26 seconds until the belt is checked at 65. This lies inside the mask
                // window, which opens at 33, so the mask is demanded from the first frame.
                RewindTo(39);
                break;
            case BurstOnSeats when userPassenger.IsOnInitialSeat:
                MoveOffOwnSeat();
                break;
            case KeepLuggage:
                // Second 78 is past the standstill at 75, so neither the shaking nor the check of
                // the belt comes back, and six seconds are left before the player's own seat
                // burns.
                RewindTo(78);
                ReturnToOwnRow();
                break;
            case BurstOnAisle when wingDoors.StrayedInto is not null:
                userPassenger.MoveTo(Scene.Require("DoorAisleRespawnPlace").Position);
                break;
            // The guarded case has to come first: a player who has jumped returns to the ground,
            // and one still on the wing goes back to the wing.
            case HurtInUnsafeArea when outside.HasJumped:
                RespawnOnGround();
                break;
            case HurtInUnsafeArea:
                RespawnOnWing();
                break;
        }
    }

    public override void ShutPlayersBin() => Scene.Require("OverheadBin_00").LocalEulerAngles = Vector3.Zero;

    // The front row faces the galley's wall: the player begins by looking across the aisle, at the cabin and at the
    // neighbour who will speak to them.
    protected override void OnFadeIn() => palvenaUserControls.ForceHeadRotationToValue(-75);

    protected override void SetUp()
    {
        needlessVest = new NeedlessVestRule(SpeakingPassenger("nearby"));
        flightAssistant = new ExitGuard(CrewNamed("Flight Assistant 1L"), goOverTheWings);
        myHeadCollider = Scene.Require("AwayFromHeadCollider").Require<RedirectCollider>();
        myPassengerActivation2Collider = Scene.Require("PassengerActivation2Collider").Require<CallToHeadCollider>();
        // The two volumes flank the wing exits; the limits bound the stretch of aisle that belongs
        // to them.
        var beside = Volumes.Named("PreWingDoorCollider", "PostWingDoorCollider");
        wingDoors = new ExitAreaRule(AisleName.WingDoors, graceSeconds: 10, beside)
        {
            Limits = (Rear: -1.8f, Front: 4.2f),
            OnReached = () => SetDetail(5.5f, animationMetres: 50),
        };
    }

    /// <summary>
    /// The first match wins, from the furthest progress down. Turning to the tail is tested before
    /// the seat, so it gives 74 even to a player who still sits. AfterThree counts from three
    /// o'clock, not from initialTime as ElapsedSeconds does.
    /// </summary>
    protected override void HoldClock() => clock.Hold(
        userPassenger.HasChosenExit ? AfterThree(30 * 60)
        : myPassengerActivation2Collider.wasTriggeredByUser ? AfterThree(84)
        : FacesTail ? AfterThree(74)
        : userPassenger.currentSeat is null ? AfterThree(64)
        : !userPassenger.IsOnInitialSeat ? AfterThree(59)
        : null);

    protected override void Play()
    {
        ShowButtonsAfter(5);
        if (ElapsedSeconds > MasksDrop && !masksTriggered)
            TriggerMasks();
        // The masks drop at 25, which leaves eight seconds. A player who is just putting one on at
        // 33 is spared by RequireOxygenMask.
        if (IsBetween(MaskIsJudged, AtRest))
            RequireOxygenMask();
        if (IsBetween(Touchdown, AtRest))
        {
            // Set directly and not through ShakeHard, which would raise this faint 0.1 to 0.2 in
            // the milder presentation.
            ShakeCamera.instance.Intensity = LandingShake;
            RequireSeatBelt(NoSeatBeltLanding);
        }
        if (ElapsedSeconds <= AtRest)
            return;

        if (Once.Only(ref afterImpactSettingsTriggered))
        {
            ComeToRest("ERJ145_Lights");
            SetDetail(2, animationMetres: 18, lowQualityBias: 1);
        }
        JudgeWhereabouts();
    }

    protected override void JudgeSeatRow()
    {
        LoosenTakenMasks();
        needlessVest.Judge();
        dawdling.JudgeInSeatRow();
        RaiseIf(ElapsedSeconds > SeatBurns && userPassenger.IsOnInitialSeat, BurstOnSeats);
    }

    protected override void JudgeAisle()
    {
        // The way out leads towards the tail here, so too far means a smaller Z, the reverse of
        // the level with the burst tyre.
        luggage.Judge(isTooFar: PlayerZ < BagIsTooFar);
        JudgeSmoke();
        // Told in every frame, also when the player is not in the collider, so the guard learns of
        // both coming and going.
        flightAssistant.Watch(myHeadCollider.userIsIn);
        hatchOffer.Step(userPassenger);
        wingDoors.Judge();
        dawdling.JudgeInAisle();
    }

    protected override void JudgeOutside()
    {
        if (Once.Only(ref postExitEventsTriggered))
            LeaveCabinBehind();
        outside.JudgeWing(wingColliders, FallFromWingsWrongPlace);
        // The ground's unsafe areas do not concern a player who is still on the wing; until the
        // jump, JudgeWing watches over them.
        if (outside.HasJumped)
            outside.JudgeUnsafeAreas();
        outside.JudgeLingering();
    }

    private void JudgeSmoke()
    {
        // The order in smokeSources matters: the galley's smoke is expected first and the cabin's
        // second, and fewer than two would fail here.
        var (galley, cabin) = (smokeSources[0].Volume, smokeSources[1].Volume);
        Bystanders.DuckUnder(galley);
        Bystanders.DuckUnder(cabin);
        var isExcused = userPassenger.IsBusyWithBag || userPassenger.IsIn(AisleName.WingDoors);
        // Called with false as well, so the rule hears when the player is out of the smoke.
        // Handling a bag or standing at the wing doors excuses the player, but the bystanders duck
        // regardless.
        smoke.Judge(!isExcused && (galley.Reaches(userPassenger) || cabin.Reaches(userPassenger)));
    }

    // The one bank of smoke that is left hangs in the open hatches.
    private void LeaveCabinBehind()
    {
        SetDetail(10, animationMetres: 70);
        Thinning.SilenceCabin(beyondMetres: 4, keepsAisles: true);
        // Keeps the seats whose names carry one of these three numbers in brackets.
        Thinning.HideSeats("Seats", name => name.Contains("(11)") || name.Contains("(12)") || name.Contains("(13)"));
        // Entries that are null are passed over, and the fourth bank has to survive, because it is
        // moved below.
        foreach (var bank in Thinning.FindEffects("CabinSmoke", 3))
            bank?.SceneObject.Destroy();
        Scene.Require("CabinSmoke4").Position = new Vector3(0, 0.8f, 1.24f);
    }
}
