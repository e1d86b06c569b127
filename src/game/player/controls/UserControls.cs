using Orlwyn.Game.Player.Avatar;
using Orlwyn.Game.Player.Controls.Pausing;
using Orlwyn.Game.Player.Controls.Widgets;
using Orlwyn.Game.Shell;

namespace Orlwyn.Game.Player.Controls;

/// <summary>
/// The player's controls, on the player's body. This part: the lock with which others take the body over, and what
/// every scheme of control knows of the body and the screen.
/// </summary>
public partial class UserControls : Component
{
    /// <summary>Degrees a second at full deflection and the usual sensitivity.</summary>
    public const float UsualLookSpeed = 80;

    public readonly KorbantEnums.OutputDevice myOutputDevice = KorbantEnums.OutputDevice.MobileDisplay;

    /// <summary>Degrees a second at full deflection; negative when the axis is inverted.</summary>
    public float rXSensitivity = UsualLookSpeed, rYSensitivity = UsualLookSpeed;

    /// <summary>Metres a second; negative backwards.</summary>
    public float currentSpeed;

    /// <summary>The lock is open.</summary>
    public bool interactionEnabled = true;

    /// <summary>What the last lock asked for. The view follows the head either way.</summary>
    public bool forceHeadRotation;

    /// <summary>An action has been started, and the body is not to be walked away from it.</summary>
    public bool guiButtonPressed;

    protected AnimationController myAnimator = null!;
    protected KorbantLocomotion locomotion = null!;
    protected PausePanel myPausePanel = null!;
    protected MobileUIEnabler moveStickEnabler = null!, moveStickAreaEnabler = null!;

    private SceneObject myPauseButton = null!;

    /// <summary>Null in the tutorial, and until a level has seated the player.</summary>
    public UserPassenger? userPassenger => field ??= Get<UserPassenger>();

    /// <summary>The way back to the menu has begun, and cannot be undone.</summary>
    public bool IsLeaving { get; protected set; }

    protected SceneObject myTransform => SceneObject;

    /// <summary>Takes the body from the player: it stops, and the view settles on its animated head.</summary>
    public virtual void DisableInteraction(bool forceHeadRotation)
    {
        (interactionEnabled, myPauseButton.Active, this.forceHeadRotation) = (false, false, forceHeadRotation);
        (disabledTime, lastEnabledCameraRotation, viewEaseSeconds) = (0, cameraParentTransform.Rotation, EaseSeconds);
        StopWalking();
    }

    /// <summary>Gives the body back, looking straight ahead.</summary>
    public virtual void EnableInteraction()
    {
        Unlock();
        cameraParentTransform.LocalRotation = Quaternion.Identity;
    }

    /// <summary>Gives the run up.</summary>
    public virtual void ReturnToMenu() { }

    /// <summary>Takes the look speeds from the stored settings: from half the usual to one and a half times.</summary>
    public void UpdateSensitivity()
    {
        var speed = (Settings.Sensitivity / 100f + 0.5f) * UsualLookSpeed;
        rXSensitivity = Settings.InvertHorizontalAxis ? -speed : speed;
        rYSensitivity = Settings.InvertVerticalAxis ? -speed : speed;
    }

    protected override void OnCreate()
    {
        moveStickEnabler = Scene.Require("MoveStick").Require<MobileUIEnabler>();
        moveStickAreaEnabler = Scene.Require("MoveStickArea").Require<MobileUIEnabler>();
        myPausePanel = Scene.Require("PausePanel").Require<PausePanel>();
        myPauseButton = Scene.Require("PauseButton");
        myAnimator = Require<AnimationController>();
        locomotion = new KorbantLocomotion(myAnimator);
        Require<RigidBody>().FreezesRotation = true;
        FindCameraRig();
    }

    protected override void OnStart() => UpdateSensitivity();

    protected void Unlock()
    {
        (interactionEnabled, myPauseButton.Active, forceHeadRotation) = (true, true, false);
        (rotationX, rotationY) = (0, 0);
    }

    /// <summary>On foot the body falls and bumps into things; among the seats it goes where it is put.</summary>
    protected void SetBodySolid(bool isSolid)
    {
        var body = Require<RigidBody>();
        if (body.IsKinematic == isSolid)
            (body.IsKinematic, body.UsesGravity, Require<Collider>().IsTrigger) = (!isSolid, isSolid, !isSolid);
    }
}
