namespace Orlwyn.Game.Core.People.Looks;

/// <summary>
/// Keeps a hand closed round what it holds while that is shown, over whatever the motion does with its fingers:
/// one motion serves with the hand full or empty.
/// </summary>
public sealed class ClosedHand : Component, ILimbPlacementListener
{
    public SceneObject Held { get; set; } = null!;
    public SceneObject Fingers { get; set; } = null!;
    public SceneObject Thumb { get; set; } = null!;

    /// <summary>The local rotations of the fingers and the thumb round the handle.</summary>
    public (Quaternion Fingers, Quaternion Thumb) Grasp { get; set; }

    public void OnPlaceLimbs(LimbPlacement limbs)
    {
        if (Held.Active)
            (Fingers.LocalRotation, Thumb.LocalRotation) = Grasp;
    }
}
