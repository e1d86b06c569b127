/*
 * Prepares the level's rules, changes the aircraft after the overrun and brings the player back
 * after a fatal error. SetUp builds the crews, guards and colliders that the judging methods use.
 * BackInTime chooses by cause and also by place: at the wing doors or away from them, on the wing
 * or already on the ground. Wreck and LeaveCabinBehind are called behind one-time flags.
 */
using Orlwyn.Game.Levels.Rules;
using static Orlwyn.Game.Core.Cabin.Aisle;
using static Orlwyn.Game.Levels.Errors.PalvenaErrorManager;
using static Orlwyn.Game.Levels.Errors.PalvenaErrorManager.FatalErrorCause;

namespace Orlwyn.Game.Levels;

// This part: the ways back from a death, and what is shown and hidden as the story goes on.
public sealed partial class SMFor777OverrunPV5
{
    public override void BackInTime(FatalErrorCause gameOverCause)
    {
        base.BackInTime(gameOverCause);
        switch (gameOverCause)
        {
            case NoSeatBelt:
                RewindTo(34);
                break;
            case NoBrace:
                RewindTo(78);
                break;
            case BurstOnSeats:
            // This guarded label must stay ahead of the plain BurstOnAisle. At the wing doors the
            // player gets the short rewind, without being led through the cabin again.
            case BurstOnAisle when IsAtWingDoors:
                RewindBy(1, AtRest);
                break;
            case BurstOnAisle:
                // The afterWingDoors cap lies in 2010 and so gives no useful bound. The checkpoint
                // is then held to 15:31:28, seven seconds before the afterRearDoors cap.
                RewindBy(7, AtRest, atLatest: clock.currentMaxTime == afterWingDoors ? latestCheckpoint : null);
                if (wingDoors.StrayedInto is { } wrongWay)
                    userPassenger.Respawn(wrongWay.SceneObject.Require("WayBack"));
                Run(LeadOutOfFire(fireIndex: 0, direction: 1));
                break;
            // HasJumped separates the two places of respawn: whoever was hurt after jumping
            // returns to the ground, whoever had not jumped returns to the wing.
            case HurtInUnsafeArea when outside.HasJumped:
                RespawnOnGround();
                break;
            case HurtInUnsafeArea:
                RespawnOnWing();
                break;
        }
    }

    public override void ShutPlayersBin() =>
        Scene.Require("OverHeadBin_RC 19").LocalEulerAngles = new Vector3(270, -90, 0);

    protected override void SetUp()
    {
        needlessVest = new NeedlessVestRule(SpeakingPassenger("nearby"));
        // The result is dropped; the call is made for its effect alone.
        SpeakingPassenger("redirect");
        rearGuard = new ExitGuard(CrewNamed("Flight Assistant 4R"), exitIsBlocked);
        // The crew is kept in a field as well as given to the exit rule, because JudgeAisle calls
        // it over before the player has reached the doors.
        wingCrew = new ExitCrew(CrewNamed("Flight Assistant 3R"), SideType.Right, CrewNamed("Flight Assistant 3L"))
        {
            ComeHere = useThisExit,
            HowToLeave = outOverTheWing,
        };
        var beyond = Volumes.Named("Door3To2LCollider", "Door3To2RCollider");
        wingDoors = new ExitAreaRule(AisleName.Doors3, graceSeconds: 5, beyond) { Crew = wingCrew };
        myCallToHeadCollider = Scene.Require<CallToHeadCollider>();
        (cabinFire, cabinSmoke) = (Thinning.FindEffects("CabinFire", 16), Thinning.FindEffects("CabinSmoke", 12));
    }

    private void Wreck()
    {
        ComeToRest("B777_Lights");
        SetDetail(1.5f, animationMetres: 12, lowQualityBias: 0.75f);
        // The intact engines go off here and their damaged counterparts come on below. Both lists
        // must change together, or an engine would be missing or doubled.
        foreach (var part in (string[])["Wheels", "NoseGear", "RearGear_L", "RearGear_R", "Engine_L", "Engine_R"])
            Scene.Require(part).Active = false;
        foreach (var part in (string[])["AfterImpact_Engine_L", "AfterImpact_Engine_R"])
            Utility.RecursiveSearch(planeAndPlaceholders!, part)!.Active = true;
    }

    private void LeaveCabinBehind()
    {
        SetDetail(10, animationMetres: 70, lowQualityBias: 6);
        Thinning.SilenceCabin(beyondMetres: 5);
        Thinning.HideCasualties();
        // Seats whose names end in _NoDisable are kept, so renaming a seat in the scene can change
        // what is seen from outside.
        Thinning.HideSeats("Seats", keeps: name => name.EndsWith("_NoDisable"));
        Scene.Require("PlayerBlockerNear4RS").Active = false;
    }
}
