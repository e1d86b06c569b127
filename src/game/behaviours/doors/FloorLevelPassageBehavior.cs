using Orlwyn.Game.Behaviours.Equipment;

namespace Orlwyn.Game.Behaviours.Doors;

/// <summary>Turns to a floor-level door, closes up to it, waits until it is free and steps through.</summary>
public abstract class FloorLevelPassageBehavior : DoorPassageBehavior
{
    private PlaceInLine? placeInLine;
    private bool isAtDoor;
    private bool hasSetOff;

    protected override Suspension ControlsSuspension => Suspension.IfControlsAreOn;

    protected override void Prepare()
    {
        ChooseExit();

        // The doorway is barred to solid bodies, so that nobody just walks out.
        Person.SetSolid(false);
    }

    protected override string ChooseAnimation() => "ExitOnRaft";

    protected override void Proceed()
    {
        isAtDoor = isAtDoor || placeInLine?.StepUp() == true;
        base.Proceed();
    }

    protected override bool GetReady() => FaceDoor() && TakeDoor();

    protected override void Finish()
    {
        base.Finish();
        placeInLine?.Leave();
    }

    protected override void Request()
    {
        base.Request();
        hasSetOff = true;
    }

    protected override void End()
    {
        Finish();
        if (!hasSetOff)
            TakeBackChoiceOfExit();
    }

    /// <returns>Whether the person stands right before the door.</returns>
    protected bool FaceDoor()
    {
        if (!TurnTo(TargetObject.Rotation))
            return false;
        placeInLine ??= new PlaceInLine(Person, TargetObject, TargetObject.Require("AislePlace").Position, TargetObject.Forward);
        return isAtDoor;
    }
}

public sealed class ExitFLDoorOnRaftBehavior : FloorLevelPassageBehavior;

public sealed class ExitFLDoorOnWingsBehavior : FloorLevelPassageBehavior;

/// <summary>Takes the door first, and turns to it afterwards.</summary>
public sealed class EnterFLDoorBehavior : FloorLevelPassageBehavior
{
    protected override bool GetReady() => TakeDoor() && FaceDoor();
}

/// <summary>Inflates the vest on the way out. Cut short, the inflating still counts.</summary>
public abstract class InflatingPassageBehavior : FloorLevelPassageBehavior
{
    private VestInflation inflation = null!;

    protected override bool InsistsUntilSeen => true;

    protected override void Prepare()
    {
        base.Prepare();
        inflation = new VestInflation(Person);
    }

    protected override string ChooseAnimation() => "InflateAndExitOnRaft";

    protected override void Request()
    {
        base.Request();
        inflation.Hiss();
    }

    protected override void Accompany(float progress) => inflation.Swell(progress);

    protected override void Finish()
    {
        base.Finish();
        inflation.Finish();
    }
}

public sealed class InflateAndExitFLDoorOnRaftBehavior : InflatingPassageBehavior;

public sealed class InflateAndExitFLDoorOnWingsBehavior : InflatingPassageBehavior;
