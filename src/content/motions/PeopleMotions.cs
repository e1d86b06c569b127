using Orlwyn.Content.People;

namespace Orlwyn.Content.Motions;

/// <summary>The one state machine of passengers, crew and the player. People begin seated.</summary>
public static class PeopleMotions
{
    public static StateMachine Machine { get; } = Build();

    private static StateMachine Build()
    {
        var machine = new StateMachineBuilder { CutSeconds = 0.2f, Limbs = new(Bone.Head.Path, Bone.RightHand.Path) }
            .Floats("Speed", "AngularSpeed", "Direction", "BraceDistance")
            .Ints("IdleVariant", "IdleKO")
            .TrueBools("Seated", "OnSeatBlock")
            .Bools("Backwards", "Brace", "BentDown", "Stowing")
            .Triggers("SideStepLeft", "SideStepRight", "PushLeft", "PushRight", "InflateLifeVest");

        // Earlier transitions win: what the rules ask for comes before a change of rest, and fidgeting comes last.
        RestStates.Declare(machine);
        CasualtyStates.Declare(machine);
        GestureStates.Declare(machine);
        EscapeStates.Declare(machine);
        SeatStates.Declare(machine);
        FootStates.Declare(machine);
        RestStates.ConnectFidgets(machine);
        return machine.Build();
    }
}
