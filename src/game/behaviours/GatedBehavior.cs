namespace Orlwyn.Game.Behaviours;

/// <summary>Asks for one animation, waits it out, and then writes its result.</summary>
public abstract class GatedBehavior : AtomicBehavior
{
    /// <summary>The state that the gate waits out.</summary>
    protected string animationName = "";

    /// <summary>The latch: the next time that the gate is open, the behaviour is complete.</summary>
    protected bool completeAfterMoving;

    /// <summary>The latch waits until the animation has been seen, and the request is repeated meanwhile.</summary>
    protected virtual bool InsistsUntilSeen => false;

    protected virtual bool IsGateClosed => IsBusyWith(animationName);

    /// <summary>Called once, after <see cref="Prepare"/>.</summary>
    protected abstract string ChooseAnimation();

    protected virtual void Prepare() { }

    /// <summary>
    /// Asked at the open gate before the request. It may work towards being ready: turn, or wait for a lock.
    /// </summary>
    protected virtual bool GetReady() => true;

    protected virtual void Request() => Animator.SetTrigger(animationName);

    /// <summary>Called in every frame of the animation, with its normalised time.</summary>
    protected virtual void Accompany(float progress) { }

    protected virtual void Finish() { }

    protected sealed override void Begin()
    {
        Prepare();
        animationName = ChooseAnimation();
    }

    protected override void Proceed()
    {
        if (Animator.IsIn(animationName))
        {
            completeAfterMoving |= InsistsUntilSeen;
            Accompany(Animator.NormalizedTime);
        }
        if (IsGateClosed)
            return;

        if (completeAfterMoving)
        {
            Finish();
            Complete();
        }
        else if (GetReady())
        {
            Request();
            completeAfterMoving = !InsistsUntilSeen;
        }
    }
}
