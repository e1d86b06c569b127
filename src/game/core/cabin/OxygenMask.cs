namespace Orlwyn.Game.Core.Cabin;

/// <summary>
/// A drop-down mask. There are hundreds, so each is animated only for a while after it is told to move.
/// </summary>
public sealed class OxygenMask : Component
{
    private const float SettleSeconds = 1;
    private const float DropSeconds = 2;
    private const float PullSeconds = 10;

    /// <summary>Nobody has taken it.</summary>
    public bool free = true;

    private float timeBeforeDeactive = SettleSeconds;
    private float timeFromStartOrTrigger;

    public AnimationController myAnimator => field ??= Require<AnimationController>();

    /// <summary>Drops the mask, seen or not: one that waited to be seen would miss its while and stay stowed.</summary>
    public void TriggerMask()
    {
        AnimateFor(DropSeconds);
        myAnimator.SetBool("Down", true);
    }

    /// <summary>Lets the mask be pulled down.</summary>
    public void CanDetach() => AnimateFor(PullSeconds);

    protected override void Step()
    {
        if (!myAnimator.Enabled)
            return;
        if (timeFromStartOrTrigger > timeBeforeDeactive)
            myAnimator.Enabled = false;
        else
            timeFromStartOrTrigger += Time.Delta;
    }

    private void AnimateFor(float seconds) =>
        (myAnimator.Enabled, timeBeforeDeactive, timeFromStartOrTrigger) = (true, seconds, 0);
}
