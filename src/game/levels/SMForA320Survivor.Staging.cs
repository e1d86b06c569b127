using Orlwyn.Game.Levels.Rules;
using static Orlwyn.Game.Levels.Errors.PalvenaErrorManager;
using static Orlwyn.Game.Levels.Errors.PalvenaErrorManager.FatalErrorCause;

namespace Orlwyn.Game.Levels;

// This part: the ways back from a death, and what is shown and hidden as the story goes on.
public sealed partial class SMForA320Survivor
{
    public override void BackInTime(FatalErrorCause gameOverCause)
    {
        base.BackInTime(gameOverCause);
        switch (gameOverCause)
        {
            case NoOxygenMask:
                RewindTo(24);
                break;
            case NoSeatBelt:
                RewindTo(40);
                break;
            case NoBrace:
                RewindTo(FinalApproach);
                BreakApart(false);
                break;
            case KeepLuggage or LongInsideSmoke:
                RewindTo(65);
                // Turned away from the bin or the smoke, towards the hatches.
                userPassenger.Respawn(Scene.Require("AisleRespawnPlace"));
                break;
            case BurstOnSeats or BurstOnAisle or FireDoor:
                RewindBy(1, SeatIsJudged);
                if (gameOverCause == FireDoor)
                    Run(LeadOutOfHatchRow(Scene.Require("RightOverwing2/AislePlace")));
                else if (gameOverCause == BurstOnAisle && PlayerZ > NearFire)
                    userPassenger.Respawn(Scene.Require("HatchAisleRespawnPlace"));
                break;
            case FallFromWings or HurtInUnsafeArea:
                userPassenger.Respawn(Scene.Require(outside.HasJumped ? "ExternalRespawnPlace" : "WingRespawnPlace"));
                break;
        }
    }

    public override void ShutPlayersBin() => Scene.Require("OverheadBinDoor_11").LocalEulerAngles = Vector3.Zero;

    protected override void SetUp()
    {
        needlessVest = new NeedlessVestRule(SpeakingPassenger("nearby"));
        nearWingsCTHCollider = Scene.Require("NearWingsCTHCollider").Require<CallToHeadCollider>();
        rightOverwingDoorTwo = Scene.Require("RightOverwing2").Require<Door>();
    }

    // What was torn away comes back with a rewind, or the cabin would close again round a gap in its seats.
    private void BreakApart(bool isCrashed)
    {
        a320CrashTriggered = isCrashed;
        foreach (var lost in objectToHideAtImpact)
            lost.Active = !isCrashed;
        foreach (var piece in (string[])["Sez_A", "Engine_L", "Engine_R"])
            Scene.Require(piece).Require<AnimationController>().SetBool("Crashed", isCrashed);
    }

    private void LeaveCabinBehind()
    {
        SetDetail(10, animationMetres: 70, lowQualityBias: 5);
        Thinning.SilenceCabin(beyondMetres: 5);
        Thinning.HideCasualties();
        foreach (var side in (string[])["Left", "Right"])
            Thinning.HideSeats(side, keeps: name => int.Parse(name[^2..]) is < 13 and not 8);
        foreach (var mask in oxygenMaskList.Where(mask => !mask.Name.Contains("NoDisable")))
            Thinning.Hide(mask.SceneObject);

        // Seen from outside, the puffs under the ceiling would stand through the roof as dark blots.
        foreach (var bank in Thinning.FindEffects("CabinSmoke", SmokeBanks))
            bank?.SceneObject.Require("Smoke").Active = false;
    }
}
