namespace Orlwyn.Game.Player.Controls;

// This part: the camera rig, and how far the head can turn.
public partial class UserControls
{
    /// <summary>Degrees of the head's yaw in a seat row.</summary>
    public const float minimumX = -90, maximumX = 90;

    /// <summary>Degrees of the head's pitch.</summary>
    public const float minimumYAisle = -65, minimumYSeat = -55, maximumY = 45;

    /// <summary>How long the view takes to pass between the player's look and the animated head.</summary>
    protected const float EaseSeconds = 0.8f;

    /// <summary>The head's yaw against the body, in degrees.</summary>
    public float rotationX;

    /// <summary>The head's pitch in degrees, positive up.</summary>
    public float rotationY;

    /// <summary>The rig, which the controls place and turn, and the camera in it, which others may shake.</summary>
    public SceneObject cameraParentTransform = null!, cameraTransform = null!;

    /// <summary>Where the animation has the eyes.</summary>
    protected SceneObject cameraPlaceHolder = null!;

    private float disabledTime, viewEaseSeconds = EaseSeconds;
    private Quaternion lastEnabledCameraRotation = Quaternion.Identity;

    public void ForceHeadRotationToValue(float value) => rotationX = value;

    // The view is placed after the animation: a frame behind it, a quick head would leave it inside the body.
    protected override void LateStep()
    {
        if (!interactionEnabled)
            TurnViewWithHead(viewEaseSeconds);
        if (!myAnimator.IsIn("WalkRun"))
            cameraParentTransform.Position = cameraPlaceHolder.Position;
        KeepCapsuleRoundEyes();
    }

    /// <summary>From where it is now, the view comes to rest on the animated head within so many seconds.</summary>
    public void HurryViewToHead(float seconds) =>
        (disabledTime, lastEnabledCameraRotation, viewEaseSeconds) = (0, cameraParentTransform.Rotation, seconds);

    protected void TurnViewWithHead(float easeSeconds)
    {
        disabledTime += Time.Delta;
        cameraParentTransform.Rotation =
            lastEnabledCameraRotation.Blend(cameraPlaceHolder.Rotation, disabledTime / easeSeconds);
    }

    /// <summary>Turns the head on a body that stays as it is. Angles are degrees to the right and up.</summary>
    protected void TurnHead(float yaw, float pitch, float lowest)
    {
        rotationX += yaw;
        rotationX = Math.Clamp(rotationX > 180 ? rotationX - 360 : rotationX, minimumX, maximumX);
        rotationY = Math.Clamp(rotationY + pitch, lowest, maximumY);
    }

    /// <summary>Turns the whole body, and tilts the head. Angles are degrees to the right and up.</summary>
    protected void TurnOnFoot(float yaw, float pitch)
    {
        if (yaw != 0)
            myTransform.RotateAbout(Vector3.Up, yaw);
        rotationY = Math.Clamp(rotationY + pitch, minimumYAisle, maximumY);
    }

    private void FindCameraRig()
    {
        cameraParentTransform = SceneObject.Require("UserCameraParent");
        cameraTransform = cameraParentTransform.Require("UserCamera");
        cameraPlaceHolder = SceneObject.Require(Person.CameraPlaceHolderPath);
    }
}
