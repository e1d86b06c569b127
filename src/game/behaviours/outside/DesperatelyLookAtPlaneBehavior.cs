/*
 * Turns the body to the aircraft through the inherited steps, and ends on its own clock. The pose
 * is an animator bool rather than a trigger, so it holds after completion.
 */
namespace Orlwyn.Game.Behaviours.Outside;

/// <summary>Turns to the aircraft in despair. The pose outlasts the behaviour.</summary>
public sealed class DesperatelyLookAtPlaneBehavior : TurningBehavior
{
    private const float LongestSeconds = 7;

    private SceneObject plane = null!;
    private float timeElapsed;

    protected override void Prepare()
    {
        plane = Scene.Require("PlaneAndPlaceholders");
        ChooseExit();
    }

    protected override string ChooseAnimation() => "Desperate";

    protected override bool GetReady() => TurnTo(Quaternion.Looking((plane.Position - Body.Position).Flat));

    protected override void Request() => Animator.SetBool(animationName, true);

    protected override void Proceed()
    {
        base.Proceed();
        // The clock also counts the turning, so after seven seconds even someone still turning
        // gets the pose.
        if ((timeElapsed += Time.Delta) <= LongestSeconds)
            return;
        Animator.SetFloat("Direction", 0);
        Request();
        Complete();
    }
}
