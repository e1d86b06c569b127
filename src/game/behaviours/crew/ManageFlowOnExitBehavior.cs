/*
 * Plays the call and the waving on each Hold step for which Cull returns true, and ends by putting
 * the animator back to idle.
 */
namespace Orlwyn.Game.Behaviours.Crew;

/// <summary>Waves the passengers towards the exit, and calls them on.</summary>
public sealed class ManageFlowOnExitBehavior : CrewPlaceBehavior
{
    /// <summary>
    /// With the crew member facing front, a target containing 'L' gives true, so GoRight is played.
    /// </summary>
    private bool IsExitOnComersRight => Target.Contains(Person.IsFacedTowardsFront() ? 'L' : 'R');

    protected override void Begin()
    {
        base.Begin();
        Voice?.Clip = CallOuts.InVoiceOf(Person, "ManageFlowOnExit");
        Voice?.Loop = true;
    }

    protected override void Hold()
    {
        var isNear = Cull();
        Voice?.KeepCalling(isNear);
        if (isNear)
            Animator.Play(IsExitOnComersRight ? "CrewSpecific.GoRight" : "CrewSpecific.GoLeft");
    }

    protected override void End()
    {
        Animator.Enabled = true;
        Animator.Play("Locomotion.Idle");
        Voice?.Stop();
    }
}
