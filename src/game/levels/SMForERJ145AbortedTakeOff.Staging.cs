/*
 * Fills the cast fields that the story reads, and puts the cabin back in order after a death.
 * SetUp runs once before the first frame; BackInTime lets the base do its share and then adds what
 * the cause needs: a new time, a new place for the player, or a restart of the carrier who blocked
 * the aisle. Longer recoveries are handed to Run and spread over several frames. The carrier cases
 * rely on burstOnAisleNearLuggager, which JudgeCarrier sets just before it raises a fault.
 */
using Orlwyn.Game.Behaviours;
using Orlwyn.Game.Levels.Rules;
using Orlwyn.Game.Player.Avatar;
using static Orlwyn.Game.Core.Cabin.Aisle;
using static Orlwyn.Game.Levels.Errors.PalvenaErrorManager;
using static Orlwyn.Game.Levels.Errors.PalvenaErrorManager.FatalErrorCause;

namespace Orlwyn.Game.Levels;

// This part: finding the cast, and setting the stage again after a death.
public sealed partial class SMForERJ145AbortedTakeOff
{
    /// <summary>The latest death in the aisle came of letting a carrier go.</summary>
    private bool burstOnAisleNearLuggager;

    public override void BackInTime(FatalErrorCause gameOverCause)
    {
        base.BackInTime(gameOverCause);
        switch (gameOverCause)
        {
            case NoSeatBeltTakeOff:
                // Second 35 lies one second before the run. The flag and the animation's switch
                // are cleared together, so that TakeOff can start the run afresh at 36; the turn
                // at 21 is not repeated.
                RewindTo(RunBegins - 1);
                aircraftMotion.SetBool("TakeOffStarted", e145TakeOffTriggered = false);
                break;
            // No time is taken back here, so a player left in their own seat after second 74 would
            // burn again in the next frame.
            case BurstOnSeats when IsInBurningSeat:
                MoveOffOwnSeat();
                break;
            case KeepLuggage:
                RewindTo(78);
                ReturnToOwnRow();
                FaceTheFront();
                // Reads PlayerZ after the move to the row, which puts the follower one metre
                // behind the player, towards the tail.
                PutFollowerAt(PlayerZ - 1);
                break;
            // Has to stand before the other BurstOnAisle case, which would otherwise take the
            // death if the player had also strayed by the doors. Clearing the flag keeps a later
            // death in the aisle from being laid to a carrier.
            case BurstOnAisle when burstOnAisleNearLuggager:
            case BurstBecauseOfLuggager:
                burstOnAisleNearLuggager = false;
                // The time tells whose turn it was: at second 80 it is 14C, at 90 it is 10B, and
                // from 96 on it is 8B.
                var carrier = ElapsedSeconds < 86 ? luggager14c : ElapsedSeconds < 96 ? luggager10b : luggager8b;
                Run(carrier.RestartLuggager(follower18b, carriers: [luggager14c, luggager10b, luggager8b]));
                break;
            case BurstOnAisle when frontDoors.StrayedInto is not null:
                userPassenger.Respawn(Scene.Require("DoorAisleRespawnPlace"));
                break;
            case FireDoor:
                Run(AfterFireDoor());
                break;
            case HurtInUnsafeArea:
                RespawnOnGround();
                break;
        }
    }

    public override void ShutPlayersBin() => Scene.Require("OverheadBin_06").LocalEulerAngles = Vector3.Zero;

    /// <summary>
    /// The two poses mirror each other across the cabin. A door other than the left hatch gets the
    /// right one's pose, so pass only these two, and only after SetUp.
    /// </summary>
    public override Stance ShutPoseOf(Door hatch) => hatch == leftOverwingDoor
        ? new(new Vector3(-0.97f, 2.31f, 1.68f), Quaternion.Euler(-90, 0, 0))
        : new(new Vector3(0.97f, 2.31f, 1.68f), Quaternion.Euler(-90, 0, -180));

    protected override void SetUp()
    {
        aircraftMotion = Scene.Require("ERJ145_Prefab").Require<AnimationController>();
        needlessVest = new NeedlessVestRule(SpeakingPassenger("nearby"));
        luggager14c = new Carrier(Luggager("14C", size: 0.89f), 1, bin: 5, "WingsTo2", "LuggageTrap1Collider");
        luggager10b = new Carrier(Luggager("10B", size: 0.95f), 2, bin: 3, "WingsTo1", "LuggageTrap2Collider");
        luggager8b = new Carrier(Luggager("8B", size: 0.9f), 3, bin: 2, "WingsTo1", "Luggager3Block");
        follower18b = PassengerNamed("Follower 18B");
        myLuggageTrap1Collider = Scene.Require("LuggageTrap1Collider").Require<CallToHeadCollider>();
        myLuggageTrap2Collider = Scene.Require("LuggageTrap2Collider").Require<CallToHeadCollider>();
        myCallToHeadCollider = Scene.Require("CallToHeadCollider").Require<CallToHeadCollider>();
        rightOverwingDoor = Scene.Require(HatchOffer.Right).Require<Door>();
        leftOverwingDoor = Scene.Require(HatchOffer.Left).Require<Door>();

        flightAssistant = new ExitCrew(CrewNamed("Flight Assistant 1L"), SideType.Right)
        {
            ComeHere = useThisExit,
            HowToLeave = jumpAndRun,
        };
        var beside = Volumes.Named("PreDoor1RCollider", "PostDoor1RCollider");
        frontDoors = new ExitAreaRule(AisleName.Doors1, graceSeconds: 10, beside)
        {
            Crew = flightAssistant,
            Limits = (Rear: 7.5f, Front: 10.7f),
            OnReached = () => SetDetail(5.5f, animationMetres: 50),
        };
    }

    private Passenger Luggager(string seat, float size)
    {
        var luggager = PassengerNamed($"Luggager {seat}");
        luggager.SceneObject.LocalScale = new Vector3(size);
        return luggager;
    }

    private IEnumerable<Wait> AfterFireDoor()
    {
        // The follower is placed by the player's position, so this waits until the player stands
        // in the aisle, after three pauses of half a second.
        yield return Wait.For(LeadOutOfHatchRow(Scene.Require("WingsAisleRespawnPlace")));
        PutFollowerAt(PlayerZ - 1.7f);
    }

    // The bag was taken facing its bin: back in the aisle, the player looks down it to the door again.
    private void FaceTheFront() => userPassenger.SceneObject.Rotation = Quaternion.Identity;

    private void PutFollowerAt(float z)
    {
        // Placing comes first, so that the walk to 1R starts from the new spot.
        new AisleQueue("WingsTo2", heading: 0).Place(follower18b, z);
        follower18b.Send("ExitPlane", "1R");
    }
}
