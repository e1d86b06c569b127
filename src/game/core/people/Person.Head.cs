namespace Orlwyn.Game.Core.People;

// This part: the head, which turns to the player and carries an oxygen mask.
public partial class Person : ILimbPlacementListener
{
    private const float LookWeightPerFrame = 0.05f;

    // Where the mask's tube ends, seen from the mask.
    private static readonly Vector3 tubeUpright = new(0.15f, 0, 0.15f);
    private static readonly Vector3 tubeBracing = new(0.04f, 0, 0.19f);
    private static readonly Quaternion tubeTurn = Quaternion.Euler(0, -80, 0);

    public bool lookAtUser;
    public float lookAtWeight;

    /// <summary>The point on the player that others look at.</summary>
    public SceneObject? userHeadTransform;

    /// <summary>The mask that the person wears. Standing up leaves it behind.</summary>
    public SceneObject? oxygenMask;

    /// <summary>Where on the face a mask sits.</summary>
    public SceneObject? myMaskPlaceholder;

    /// <summary>Puts a mask on a face or in a hand, for this frame.</summary>
    public static void HoldMask(SceneObject mask, SceneObject holder, bool isBentOver)
    {
        (mask.Position, mask.Rotation) = (holder.Position, holder.Rotation);
        mask.Find("Top")?.SetLocalPose(isBentOver ? tubeBracing : tubeUpright, tubeTurn);
    }

    public void OnPlaceLimbs(LimbPlacement limbs)
    {
        lookAtWeight = Scalar.MoveTowards(lookAtWeight, lookAtUser ? 1 : 0, LookWeightPerFrame);
        if (lookAtWeight > 0 && userHeadTransform is not null)
            limbs.LookAt(userHeadTransform.Position, lookAtWeight);
    }

    protected override void LateStep()
    {
        if (oxygenMask is not null && myMaskPlaceholder is not null)
            HoldMask(oxygenMask, myMaskPlaceholder, isBracing);
    }
}
