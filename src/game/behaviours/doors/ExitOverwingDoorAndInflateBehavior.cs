/*
 * Lets the base class run the climb through the hatch, then plays a standing vest inflation on the
 * same animator. Once the climb has been requested and the gate is open, Proceed triggers the
 * inflation, and from then on feeds the animation's time to VestInflation.
 */
using Orlwyn.Game.Behaviours.Equipment;

namespace Orlwyn.Game.Behaviours.Doors;

/// <summary>The climb through a hatch, after which the person inflates the vest before making way.</summary>
public sealed class ExitOverwingDoorAndInflateBehavior : OverwingPassageBehavior
{
    private const string secondAnimationName = "InflateLifeVestStanding";

    private VestInflation inflation = null!;
    private bool hasPulledCord;

    protected override void Prepare() => inflation = new VestInflation(Person);

    protected override void Proceed()
    {
        if (Animator.IsIn(secondAnimationName))
        {
            // Set only when the state is seen; until then the trigger is set again on each step
            // with the gate open.
            hasPulledCord = true;
            inflation.Swell(Animator.NormalizedTime);
        }
        else if (HasSetOff && !hasPulledCord && !IsGateClosed)
        {
            ChooseExit();
            Animator.SetTrigger("InflateLifeVest");
            inflation.Hiss();
        }
        else
        {
            base.Proceed();
        }
    }

    protected override void Finish()
    {
        base.Finish();
        ChooseExit();
        inflation.Finish();
    }

    protected override void End()
    {
        base.End();
        // After the request an interruption still leaves the vest inflated; before it, only the
        // sound is given back.
        if (HasSetOff)
            Finish();
        else
            inflation.CallOff();
    }
}
