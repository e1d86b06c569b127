namespace Orlwyn.Game.Player.Controls;

// This part: the scheme for trying a cabin out at a desk, in a scene that carries these controls themselves.
// Dragging looks around, and the second button walks.
public partial class UserControls
{
    /// <summary>The share of the transition out of a seat row by which the head is straight again.</summary>
    private const float NearlyOut = 0.9f;

    private static readonly Gait deskGait = new(new(0.75f, 1, 3.4f));
    private static readonly Gait ladenDeskGait = new(new(0.5f, 1 / 3f, 1.2f));

    private static readonly string[] waysOutOfRow =
        ["StepOnLeftAisleFrontFacing", "StepOnRightAisleFrontFacing", "OverwingExitLeft", "OverwingExitRight"];

    private static readonly string[] waysIntoRow =
    [
        "StepOnLeftSeatBlockFrontFacing", "StepOnRightSeatBlockFrontFacing",
        "StepOnLeftSeatBlockBackFacing", "StepOnRightSeatBlockBackFacing",
    ];

    protected bool IsPassive => userPassenger?.passiveMode == true;

    private Vector2 PointerTurn => new(Axes.Get(Axes.MouseX) * rXSensitivity, Axes.Get(Axes.MouseY) * rYSensitivity);

    protected override void Step()
    {
        if (!interactionEnabled)
            return;
        var (from, to) = (myAnimator.State.ShortName, myAnimator.NextState?.ShortName);
        if (to == "Idle" && waysOutOfRow.Contains(from))
            StraightenHead(myAnimator.TransitionProgress);
        else if (from == "Idle" && waysIntoRow.Contains(to))
            SetOwnBodySolid(false);
        else if (myAnimator.GetBool("OnSeatBlock"))
            LookByPointer(minimumYSeat);
        else if (IsPassive)
            LookByPointer(minimumYAisle);
        else
            WalkByPointer();
    }

    /// <summary>The body of a passive passenger is left to its behaviours.</summary>
    protected void SetOwnBodySolid(bool isSolid)
    {
        if (!IsPassive)
            SetBodySolid(isSolid);
    }

    private void StraightenHead(float progress)
    {
        cameraParentTransform.LocalEulerAngles = new Vector3(-rotationY, rotationX, 0) * (1 - progress);
        if (progress > NearlyOut)
            (rotationX, rotationY) = (0, 0);
    }

    private void LookByPointer(float lowest)
    {
        if (!Input.IsHeld(Key.Pointer))
            return;
        rotationX = Scalar.DeltaAngle(0, cameraParentTransform.LocalEulerAngles.Y);
        TurnHead(PointerTurn.X, PointerTurn.Y, lowest);
        cameraParentTransform.LocalEulerAngles = new Vector3(-rotationY, rotationX, 0);
    }

    private void WalkByPointer()
    {
        var walks = Input.IsHeld(Key.SecondaryPointer);
        if (walks || Input.IsHeld(Key.Pointer))
        {
            TurnOnFoot(PointerTurn.X, PointerTurn.Y);
            cameraParentTransform.LocalEulerAngles = new(-rotationY, cameraParentTransform.LocalEulerAngles.Y, 0);
        }

        Walk(walks ? 1 : 0, userPassenger?.hasLuggage == true ? ladenDeskGait : deskGait);
        if (currentSpeed > 0)
            SetBodySolid(true);
    }
}
