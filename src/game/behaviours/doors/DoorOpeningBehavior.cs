namespace Orlwyn.Game.Behaviours.Doors;

/// <summary>
/// Opens the target exit. However that ends, the exit is left either shut, or open with its slide asked for.
/// </summary>
public abstract class DoorOpeningBehavior : AtomicBehavior
{
    protected Door targetDoor = null!;

    /// <summary>Seconds since the opening began.</summary>
    protected float movingTime;

    protected bool isMoving;

    /// <summary>Sets the exit going.</summary>
    protected abstract void StartOpening();

    /// <summary>One frame of the work; false when it is done.</summary>
    protected abstract bool KeepOpening();

    /// <summary>For work that is cut short: leaves the exit shut if that can still be done.</summary>
    protected virtual bool TryToLeaveShut() => false;

    protected virtual void FinishOpening() { }

    protected override void Begin() => targetDoor = TargetObject.Require<Door>();

    protected sealed override void Proceed()
    {
        if (!isMoving)
        {
            isMoving = true;
            StartOpening();
            Level.EnqueueRuntimeEvent(TargetObject, "opening", "door", started: true);
            return;
        }
        movingTime += Time.Delta;
        if (KeepOpening())
            return;
        LetGo(isOpen: true);
        Complete();
    }

    protected override void End()
    {
        if (isMoving)
            LetGo(isOpen: !TryToLeaveShut());
    }

    private void LetGo(bool isOpen)
    {
        isMoving = false;
        Level.EnqueueRuntimeEvent(TargetObject, "opening", "door", started: false);
        if (!isOpen)
            return;
        FinishOpening();

        // On water, people wait on the wing, and its slide stays packed.
        if (BooleanCondition.GetSlide(Target) is not { } slide || (targetDoor.isOnWings && Level.evacuationIsOnWater))
            return;
        Level.EnqueueRuntimeEvent(slide.SceneObject, "waiting to deploy", "slide", started: true);
        slide.deployingRequested = true;
    }
}
