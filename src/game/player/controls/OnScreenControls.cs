using Orlwyn.Game.Behaviours.Postures;
using Orlwyn.Game.Player.Controls.Widgets;
using Orlwyn.Game.Shell;
using Orlwyn.Game.Shell.Progress;

namespace Orlwyn.Game.Player.Controls;

/// <summary>
/// What the controls of the levels and of the tutorial share: the look and move axes, the back key, the action buttons
/// and the way back to the menu.
/// </summary>
public abstract partial class OnScreenControls : UserControls
{
    private const float RowEaseSeconds = 1;
    private const float FadeSeconds = 1.5f;
    private const float SecondsBeforeSaving = 0.5f;

    // Braced, the head is down: the eyes see knees, floor and the foot of the seat ahead, not a backrest at a hand's
    // breadth. Degrees, and degrees a second.
    private const float BracedBow = 50, BowSpeed = 60, LowestBowedPitch = -75;

    private float enabledTime = RowEaseSeconds;
    private Quaternion lastDisabledCameraRotation = Quaternion.Identity;
    private float bow;

    /// <summary>Input is accepted, and the game is not paused.</summary>
    protected bool IsInControl => interactionEnabled && !myPausePanel.paused;

    /// <summary>Degrees to the right and up that the look axes ask for in this frame.</summary>
    private Vector2 LookTurn =>
        new Vector2(Axes.Get(Axes.LookHorizontal) * rXSensitivity, Axes.Get(Axes.LookVertical) * rYSensitivity)
        * Time.Delta;

    /// <summary>Gives the body back. The view eases from where the animation left it.</summary>
    public override void EnableInteraction()
    {
        if (IsLeaving)
            return;
        Unlock();
        (enabledTime, lastDisabledCameraRotation) = (0, cameraParentTransform.LocalRotation);
    }

    public override void ReturnToMenu()
    {
        if (IsLeaving)
            return;
        DisableInteraction(false);
        Run(FadeOutAndLoadMenu(completed: false));
    }

    protected override void OnStart()
    {
        base.OnStart();

        // From within, one's own head would fill the view.
        SceneObject.Require(Person.HeadPath).LocalScale = Vector3.Zero;
        behaviorButtons = new ActionButtons(FaceOf);
    }

    protected void PauseOnBackKey()
    {
        if (!Input.WasPressed(Key.Back))
            return;
        if (myPausePanel.paused)
            myPausePanel.ResumeGame();
        else
            myPausePanel.PauseGame();
    }

    protected void ShowMoveStick(bool isShown) =>
        moveStickEnabler.forceDisable = moveStickAreaEnabler.forceDisable = !isShown;

    /// <summary>The body is taking or holding the brace position, and is not leaving it.</summary>
    private bool IsBracing =>
        myAnimator.NextState is { } next ? next.ShortName == BraceBehavior.HoldingState
        : myAnimator.IsIn(BraceBehavior.HoldingState);

    protected void LookInRow()
    {
        TurnHead(LookTurn.X, LookTurn.Y, minimumYSeat);
        bow = Scalar.MoveTowards(bow, IsBracing ? BracedBow : 0, BowSpeed * Time.Delta);
        EaseViewTo(rotationX, RowEaseSeconds, MathF.Max(rotationY - bow, LowestBowedPitch));
    }

    protected void MoveOnFoot(Gait gait, float reach = UprightReach)
    {
        SetBodySolid(true);
        TurnOnFoot(LookTurn.X, LookTurn.Y);
        EaseViewTo(yaw: 0, EaseSeconds, rotationY);
        Walk(Axes.Get(Axes.Vertical), gait, reach);
        Sidle(Axes.Get(Axes.Horizontal));
    }

    protected IEnumerable<Wait> FadeOutAndLoadMenu(bool completed)
    {
        IsLeaving = true;
        FadeInOut.instance.FadeOut(FadeSeconds, keepsDarkness: true);
        yield return Wait.Seconds(SecondsBeforeSaving);
        PalvenaLogger.loggerInstance.SaveLog(completed);
        yield return Wait.Seconds(FadeSeconds - SecondsBeforeSaving);
        ClearUpRun();
        SceneLoader.Load(SceneNames.Menu);
    }

    /// <summary>Removes what would outlive the scene, just before the menu comes.</summary>
    protected virtual void ClearUpRun() { }

    private void EaseViewTo(float yaw, float seconds, float pitch)
    {
        enabledTime += Time.Delta;
        cameraParentTransform.LocalRotation =
            lastDisabledCameraRotation.Blend(Quaternion.Euler(-pitch, yaw, 0), enabledTime / seconds);
    }
}
