using Orlwyn.Game.Player.Avatar;

namespace Orlwyn.Game.Core.People;

// This part: the head, which turns to the player and carries an oxygen mask.
public partial class Person : ILimbPlacementListener
{
    private const float LookWeightPerFrame = 0.05f;

    // Where the mask's bag ends and its tube begins, seen from the mask. On a face the bag hangs under the cup; bent
    // over, the face looks down, and so does the bag that lies along it. In a hand, and on the player, whose eyes the
    // tube would cross, it is held aside.
    private static readonly LocalPose tubeHanging = new(new(0.02f, -0.14f, 0.06f), Quaternion.Euler(67, 0, 0));
    private static readonly LocalPose tubeBracing = new(new(0.04f, 0, 0.19f), Quaternion.Euler(0, -80, 0));
    private static readonly LocalPose tubeAside = new(new(0.15f, 0, 0.15f), Quaternion.Euler(0, -80, 0));

    public bool lookAtUser;
    public float lookAtWeight;

    /// <summary>The point on the player that others look at.</summary>
    public SceneObject? userHeadTransform;

    /// <summary>The mask that the person wears. Standing up leaves it behind.</summary>
    public SceneObject? oxygenMask;

    /// <summary>Where on the face a mask sits.</summary>
    public SceneObject? myMaskPlaceholder;

    /// <summary>Puts a mask in a hand, for this frame.</summary>
    public static void HoldMask(SceneObject mask, SceneObject hand) => Hold(mask, hand, tubeAside);

    public void OnPlaceLimbs(LimbPlacement limbs)
    {
        lookAtWeight = Scalar.MoveTowards(lookAtWeight, lookAtUser ? 1 : 0, LookWeightPerFrame);
        if (lookAtWeight > 0 && userHeadTransform is not null)
            limbs.LookAt(userHeadTransform.Position, lookAtWeight);
    }

    protected override void LateStep()
    {
        if (oxygenMask is not null && myMaskPlaceholder is not null)
        {
            var tubeEnd = isBracing ? tubeBracing : this is UserPassenger ? tubeAside : tubeHanging;
            Hold(oxygenMask, myMaskPlaceholder, tubeEnd);
        }
    }

    private static void Hold(SceneObject mask, SceneObject holder, LocalPose tubeEnd)
    {
        (mask.Position, mask.Rotation) = (holder.Position, holder.Rotation);
        mask.Find("Top")?.SetLocalPose(tubeEnd.Position, tubeEnd.Rotation);
    }
}
