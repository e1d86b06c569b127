/*
 * Folds the landing gear up or down over time, and bends its legs as the ground rises. FindGear
 * must run first, since it fills the three leg fields. RetractGears and DeployGears both start
 * MoveGears, which turns the pieces about world axes, while DeformGears sets the legs' local
 * rotations outright from the share it is given.
 */
namespace Orlwyn.Game.Missions.Damage;

// This part: the undercarriage, which folds away or collapses.
public sealed partial class PlaneAnimator
{
    private const int GearDown = 1, GearUp = -1;
    private const float FoldSeconds = 8;
    private const float MainFoldDegrees = 80, NoseFoldDegrees = 110;

    private SceneObject noseGear = null!, leftRearGear = null!, rightRearGear = null!;
    private int lastGearDirection = GearDown;
    private bool inGearDeploy;

    public void RetractGears(bool immediate, float delay) => Run(MoveGears(GearUp, immediate, delay));

    public void DeployGears(bool immediate, float delay) => Run(MoveGears(GearDown, immediate, delay));

    private void FindGear() => (noseGear, leftRearGear, rightRearGear) =
        (Scene.Require("NoseGear"), Scene.Require("RearGear_L"), Scene.Require("RearGear_R"));

    private void HideGear() => noseGear.Active = leftRearGear.Active = rightRearGear.Active = false;

    private void DeformGears(float alpha)
    {
        Collapse(noseGear, twist: 85, bend: 46.4f);
        Collapse(leftRearGear, twist: 66, bend: 50);
        Collapse(rightRearGear, twist: -66, bend: 50);

        void Collapse(SceneObject leg, float twist, float bend) =>
            leg.LocalRotation = Quaternion.Lerp(Quaternion.Identity, Quaternion.Euler(bend, twist, 0), alpha);
    }

    private IEnumerable<Wait> MoveGears(int direction, bool immediate, float delay)
    {
        yield return Wait.Seconds(delay);
        // Checked only after the delay: a request is dropped if by then the last move went the
        // same way or one is still under way.
        if (lastGearDirection == direction || inGearDeploy)
            yield break;

        (inGearDeploy, lastGearDirection) = (true, direction);
        // Built anew for each move, because every hinge records its piece's rotation now and turns
        // from there. A leg stands before its child, whose world rotation has to be set after the
        // leg's.
        Hinge[] hinges =
        [
            new(leftRearGear, Vector3.Forward, -MainFoldDegrees),
            new(leftRearGear.Children[0], Vector3.Forward, MainFoldDegrees),
            new(rightRearGear, Vector3.Forward, MainFoldDegrees),
            new(rightRearGear.Children[0], Vector3.Forward, -MainFoldDegrees),
            new(noseGear, Vector3.Right, NoseFoldDegrees),
        ];
        for (var alpha = immediate ? 1f : 0; alpha < 1; alpha += Time.Delta / FoldSeconds)
        {
            // After 4 of the 8 seconds the smoothed share is 0.5, so a retracting nose leg has
            // turned -55 of its -110 degrees.
            Turn(hinges, direction * Scalar.SmoothStep(0, 1, alpha));
            yield return Wait.NextFrame;
        }
        // Lands on the full turn, which the loop stops short of; an immediate move skips the loop
        // and does only this.
        Turn(hinges, direction);
        inGearDeploy = false;
    }

    private static void Turn(Hinge[] hinges, float share)
    {
        foreach (var hinge in hinges)
            hinge.Piece.Rotation = Quaternion.About(hinge.WorldAxis, hinge.Degrees * share) * hinge.Start;
    }

    private sealed record Hinge(SceneObject Piece, Vector3 WorldAxis, float Degrees)
    {
        public Quaternion Start { get; } = Piece.Rotation;
    }
}
