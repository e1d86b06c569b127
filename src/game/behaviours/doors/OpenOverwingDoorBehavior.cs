/*
 * Moves the hatch by rates multiplied by the frame time, in phases chosen by movingTime, which the
 * base class advances before each KeepOpening. The hatch turns, then slides outwards, and at last
 * the work waits for the animator to reach its standing state. On the way the hatch gets a rigid
 * body, and from then on an interrupted opening counts as open instead of being put back shut. One
 * set of numbers serves both sides, mirrored by Side.
 */
namespace Orlwyn.Game.Behaviours.Doors;

/// <summary>From the window seat, tips the hatch in, throws it out over the wing, and stands up.</summary>
public sealed class OpenOverwingDoorBehavior : DoorOpeningBehavior, ILimbPlacementListener
{
    // Seconds. The hatch is tipped in the first third and thrown in the second.
    private const float totalTime = 5;
    private const float TippedSeconds = totalTime / 3;
    private const float ThrownSeconds = 2 * totalTime / 3;
    /// <summary>
    /// Lies inside the throw, which ends at about 3.33 s, so the hatch has its rigid body for the
    /// last 0.2 s of the push.
    /// </summary>
    private const float ReleasedSeconds = 3.125f;
    private const float LookBackSeconds = 2.5f;

    private const float LookWeightPerSecond = 1.1f;
    private const float FallenHatchRadius = 0.3f;
    private const float FallenHatchHeight = 0.1f;

    // For a forward hatch on the right: degrees and metres a second, and where the head looks, from the place outside.
    private static readonly Vector3 tipping = new(17, -8, -8);
    private static readonly Vector3 throwing = new(1.2f, 0.2f, 1.2f);
    private static readonly Vector3 glance = new(0.55f, 0, -0.15f);

    private SceneObject doorModel = null!;
    private Stance shut;
    private Vector3 lookAtPosition;
    private float lookAtWeight;

    protected override Suspension ControlsSuspension => Suspension.IfControlsAreOn;

    private int Side => Target.Contains("Left") ? -1 : 1;

    private string HandsTrigger => Side < 0 ? "OpenHatchLeft" : "OpenHatchRight";

    public void OnPlaceLimbs(LimbPlacement limbs)
    {
        if (movingTime >= ThrownSeconds)
            return;
        var wanted = movingTime < LookBackSeconds ? 1 : 0;
        // The weight climbs from 0 to 1 in about 0.91 s, and from 2.5 s falls to about 0.08 by the
        // end of the throw.
        lookAtWeight = Scalar.MoveTowards(lookAtWeight, wanted, LookWeightPerSecond * Time.Delta);
        limbs.LookAt(lookAtPosition, lookAtWeight);
    }

    protected override void Begin()
    {
        base.Begin();
        doorModel = targetDoor.doorModel!;
        // Taken before the hatch moves, as TryToLeaveShut puts it back from this.
        shut = Stance.LocalOf(doorModel);
        lookAtPosition = TargetObject.Require("OutsideRespawnPlace").Position + glance * new Vector3(Side, 1, 1);
        Animator.SetBool("Seated", true);
    }

    protected override void StartOpening()
    {
        targetDoor.opening = true;
        Animator.SetTrigger(HandsTrigger);
    }

    protected override bool KeepOpening()
    {
        if (movingTime < TippedSeconds)
        {
            var turn = tipping * new Vector3(1, Side, Side) * Time.Delta;
            doorModel.Rotate(turn.X, turn.Y, turn.Z);
        }
        else if (movingTime < ThrownSeconds)
        {
            // A left hatch whose target contains '1' moves by (-1.2, 0.2, 1.2) a second, about 2 m
            // outwards over the whole phase.
            doorModel.Position += throwing * new Vector3(Side, 1, Target.Contains('1') ? 1 : -1) * Time.Delta;
            if (movingTime > ReleasedSeconds)
                ReleaseHatch();
        }
        else
        {
            Animator.SetBool("Seated", false);
            // The opening ends when this state is reached, so its full length depends on the
            // animator.
            return !Animator.IsIn("IdleOnSeatBlockStill");
        }
        return true;
    }

    protected override bool TryToLeaveShut()
    {
        // The rigid body marks a hatch already let go, which can't be put back.
        if (doorModel.Get<RigidBody>() is not null)
            return false;
        shut.ApplyLocallyTo(doorModel);
        targetDoor.opening = false;
        return true;
    }

    protected override void FinishOpening()
    {
        // Needed when a long frame, say from 3.1 to 3.4 s, jumps over the release in KeepOpening.
        ReleaseHatch();
        doorModel.Add(new NavigationObstacle { Radius = FallenHatchRadius, Height = FallenHatchHeight });
        (targetDoor.opening, targetDoor.open) = (false, true);
    }

    protected override void End()
    {
        base.End();
        // A trigger not yet used up could otherwise start the hands' animation later.
        Animator.ResetTrigger(HandsTrigger);
        Animator.SetBool("Seated", false);
        Person.isSeated = false;
    }

    private void ReleaseHatch()
    {
        if (doorModel.Get<RigidBody>() is null)
            doorModel.Add<RigidBody>();
    }
}
