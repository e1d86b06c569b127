namespace Orlwyn.Game.Behaviours.Doors;

/// <summary>Goes through the target exit, which one person passes at a time.</summary>
public abstract class DoorPassageBehavior : TurningBehavior
{
    private bool holdsDoor;

    protected Door Door => field ??= TargetObject.Require<Door>();

    /// <summary>The passage has been asked for, and will carry the body outside.</summary>
    protected bool HasSetOff { get; private set; }

    /// <summary>Takes the door if it is free, and tells whether this person has it.</summary>
    protected bool TakeDoor()
    {
        if (Door.free)
            (holdsDoor, Door.free) = (true, false);
        return holdsDoor;
    }

    protected override void Request()
    {
        base.Request();
        HasSetOff = true;
    }

    protected override void Finish() => FreeDoor();

    protected override void End() => FreeDoor();

    private void FreeDoor()
    {
        Door.free |= holdsDoor;
        holdsDoor = false;
    }
}
