namespace Orlwyn.Game.Behaviours.Outside;

/// <summary>Turns to where the jump goes, and waits for the turn to jump: one person takes off at a time.</summary>
/// <param name="animationName">The trigger and the state of the jump.</param>
/// <param name="turnSeconds">How long the person takes to face the right way.</param>
public abstract class JumpingBehavior(string animationName, float turnSeconds) : AtomicBehavior
{
    /// <summary>Metres from the spot of the take-off to the edge.</summary>
    private const float RunUp = 0.15f;

    private PlaceInLine? placeInLine;
    private Phase currentPhase;
    private float rotationTime;
    private bool holdsPlace;
    private bool hasLanded;

    private enum Phase { Rotate, Wait, Jump, Descend }

    protected override Suspension ControlsSuspension => Suspension.IfControlsAreOn;

    /// <summary>The direction of the jump. Its slope does not matter.</summary>
    protected abstract Vector3 Direction { get; }

    /// <summary>The lock of the place that is jumped from.</summary>
    protected abstract bool IsPlaceFree { get; set; }

    protected virtual bool MayJump => IsPlaceFree;

    /// <summary>The jump has been asked for.</summary>
    protected bool HasTakenOff => currentPhase >= Phase.Jump;

    /// <summary>
    /// One frame of the jump's animation, with its normalised time; true once the descent takes over.
    /// </summary>
    protected abstract bool Leap(float progress);

    protected abstract void Descend();

    /// <summary>Queues for an edge. Whoever does not jumps from where they stand.</summary>
    protected void LineUpAt(SceneObject edge)
    {
        if (Person.IsDownFrom(edge.Position))
            Complete();
        else
            placeInLine = new PlaceInLine(Person, edge, edge.Position - Direction.Flat.Normalized * RunUp, Direction);
    }

    protected override void Begin()
    {
        ChooseExit();
        Person.SetSolid(false);
        Animator.SetFloat("Direction", 0);
    }

    protected sealed override void Proceed()
    {
        var isAtEdge = HasTakenOff || (placeInLine?.StepUp() ?? true);
        switch (currentPhase)
        {
            case Phase.Rotate when (rotationTime += Time.Delta) > turnSeconds:
                currentPhase = Phase.Wait;
                break;
            case Phase.Rotate:
                Turn(rotationTime / turnSeconds);
                break;
            case Phase.Wait when isAtEdge && MayJump:
                currentPhase = Phase.Jump;
                TakeOff();
                break;
            case Phase.Jump when Animator.IsIn(animationName) && Leap(Animator.NormalizedTime):
                currentPhase = Phase.Descend;
                break;
            case Phase.Descend:
                Descend();
                break;
        }
    }

    protected override void End()
    {
        if (!completed && (holdsPlace || !HasTakenOff))
            TakeBackChoiceOfExit();
        FreePlace();
        Animator.ResetTrigger(animationName);
    }

    protected virtual void Turn(float share) =>
        Body.Rotation = Body.Rotation.Blend(Quaternion.Looking(Direction.Flat), share);

    protected virtual void TakeOff()
    {
        TakePlace();
        Animator.SetInt("IdleVariant", 0);
        Animator.SetTrigger(animationName);
    }

    protected void TakePlace() => (holdsPlace, IsPlaceFree) = (true, false);

    protected void FreePlace()
    {
        placeInLine?.Leave();
        if (holdsPlace)
            (holdsPlace, IsPlaceFree) = (false, true);
    }

    /// <summary>Only the player's own landing is heard, and only once.</summary>
    protected void SoundLanding()
    {
        if (IsPlayer && !hasLanded)
            Voice?.Play("Sounds/PalvenaSounds/Shared/Land");
        hasLanded = true;
    }
}
