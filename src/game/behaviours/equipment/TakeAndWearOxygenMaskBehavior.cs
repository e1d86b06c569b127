namespace Orlwyn.Game.Behaviours.Equipment;

/// <summary>
/// Pulls the nearest free mask to the face and tightens it. The crew need no animation for that, and without a mask
/// in reach there is nothing to do. Cut short, it still counts.
/// </summary>
public sealed class TakeAndWearOxygenMaskBehavior : SeatedBehavior
{
    private const float ReachMetres = 2;

    /// <summary>The share of the first animation at which the hand has caught the mask.</summary>
    private const float Caught = 0.55f;

    private static readonly string[] leadingStates =
        ["TakeMask_PRE", "TakeMask_POST", "SlipMask_PRE", "SlipMask_POST", "Tighten_PRE"];

    private SceneObject? maskTransform;
    private SceneObject? handMaskPlaceholder;
    private bool attachOnHand;

    protected override bool IsGateClosed => base.IsGateClosed || leadingStates.Contains(Animator.State.Name);

    protected override void Prepare()
    {
        base.Prepare();
        var mask = FindFreeMask();
        mask?.free = false;
        maskTransform = mask?.SceneObject.Require("OxygenMask/Mask");
        handMaskPlaceholder = Utility.RecursiveSearch(Body, "HandMaskPlaceholder");
        if (mask is null || Person is CrewMember)
            Complete();
    }

    protected override string ChooseAnimation() => "Tighten_POST";

    protected override void Request() => Animator.SetTrigger("WearOxygenMask");

    protected override void Proceed()
    {
        if (Animator.IsIn("TakeMask_PRE") && Animator.NormalizedTime > Caught)
            attachOnHand = true;
        else if (Animator.IsIn("SlipMask_POST"))
            (attachOnHand, Person.oxygenMask) = (false, maskTransform);
        base.Proceed();
    }

    protected override void LateStep()
    {
        if (attachOnHand && maskTransform is not null && handMaskPlaceholder is not null)
            Person.HoldMask(maskTransform, handMaskPlaceholder);
    }

    protected override void End() => Person.oxygenMask = maskTransform;

    private OxygenMask? FindFreeMask()
    {
        var nearest = new Nearest<OxygenMask>();
        foreach (var mask in Level.oxygenMaskList)
        {
            if (mask.free)
                nearest.Offer(mask, Utils.FloorDistance(mask.SceneObject.Position, Body.Position));
        }
        return nearest.Distance < ReachMetres ? nearest.Item : null;
    }
}
