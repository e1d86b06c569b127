/*
 * Wires movement on foot and in a seat row: side steps, crossings between row and aisle, walking
 * and turning. Declare adds the steps for each side, then luggage, vest and shoving, then walks
 * and turns. OnSeatBlock tells row from aisle throughout, while Speed and Direction drive the
 * rest.
 */
using static Orlwyn.Content.Motions.RestStates;

namespace Orlwyn.Content.Motions;

/// <summary>Moving along a seat row, between row and aisle, and along the aisle.</summary>
internal static class FootStates
{
    /// <summary>
    /// Starts and stops both walks; speeds between -0.05 and 0.05 leave a standing person at rest.
    /// GestureStates releases its posts at the same speed, so that whoever leaves a post for Idle
    /// goes straight on to walk.
    /// </summary>
    public const float LeastSpeed = 0.05f;
    /// <summary>
    /// Shared with the posts in GestureStates for the same reason: a turn that ends a post must
    /// also be enough to start TurnOnSpot.
    /// </summary>
    public const float LeastTurnDegrees = 30;
    private const float SharpTurnDegrees = 75;
    private const float RunningSpeed = 1.6f;

    public static void Declare(StateMachineBuilder machine)
    {
        // The clips are made for the right, so only the left side mirrors them. The steps come
        // ahead of the plain blends below, whose conditions they also meet: a side step out of a
        // row has OnSeatBlock off too.
        DeclareSteps(machine, "Left", motion => motion.Mirrored);
        DeclareSteps(machine, "Right", motion => motion);
        var inflate = When.On("InflateLifeVest");
        var luggage = new AnimationState(
            "TakeLuggage", "Stowing", (0, Equipment.TakeLuggage.Once()), (1, Equipment.StowLuggage.Once()))
        {
            KeepsFirstBlend = true,
        };
        machine
            .Triggers("PushForward", "OnSeatBlockNoStep")
            .Triggers("TakeLuggage")
            .Action([.. OnFoot, .. InRow], luggage, FootRest, When.On("TakeLuggage"))
            .Action(InRow, "InflateLifeVestOnSeatBlock", Equipment.InflateVest(Stances.InRow), RowRest, inflate)
            .Action(OnFoot, "InflateLifeVestStanding", Equipment.InflateVest(Stances.Standing), FootRest, inflate)
            .Shove(InRow, "PushOnSeatBlock", Sitting.Shove(Stances.InRow, Stances.InRow), RowRest)
            .Action(OnFoot, "PushOnAisle", Gestures.ShoveAhead, FootRest, When.On("PushForward"))
            .Go(OnFoot, RowRest, 0.8f, When.On("OnSeatBlockNoStep"))
            .Go(OnFoot, RowRest, 0.3f, When.On("OnSeatBlock"))
            .Go(InRow, FootRest, 0.3f, When.Off("OnSeatBlock"));
        DeclareWalks(machine);
        DeclareTurns(machine);
    }

    /// <summary>
    /// OnSeatBlock must already tell where the step ends, not where it began. From a row,
    /// SideStepLeft with OnSeatBlock off and Backwards on plays StepOnLeftAisleBackFacing and ends
    /// at Idle; with OnSeatBlock on it is a step along the row and ends at RowRest.
    /// </summary>
    private static void DeclareSteps(StateMachineBuilder machine, string side, Func<Motion, Motion> sided)
    {
        var step = When.On($"SideStep{side}");
        var (inRow, inAisle) = (When.On("OnSeatBlock"), When.Off("OnSeatBlock"));
        var (front, back) = (When.Off("Backwards"), When.On("Backwards"));
        machine
            .Action(InRow, $"SideStep{side}", sided(Walking.SideStepRight), RowRest, step, inRow)
            .Action(
                [.. InRow, .. Standing], $"StepOn{side}AisleFrontFacing", sided(Walking.OntoRightAisle), FootRest, step,
                inAisle, front)
            .Action(
                [.. InRow, .. Standing], $"StepOn{side}AisleBackFacing", sided(Walking.OntoRightAisleFacingAft),
                FootRest, step, inAisle, back)
            .Action(
                OnFoot, $"StepOn{side}SeatBlockFrontFacing", sided(Walking.IntoRightRow), RowRest, step, inRow, front)
            .Action(
                OnFoot, $"StepOn{side}SeatBlockBackFacing", sided(Walking.IntoRightRowFacingAft), RowRest, step, inRow,
                back);
    }

    private static void DeclareWalks(StateMachineBuilder machine) => machine
        .Go(OnFoot, "WalkBentDown", 0.45f, When.On("BentDown"))
        .Go("WalkBentDown", FootRest, 0.45f, When.Off("BentDown"))
        .Go(Standing, "WalkRun", 0.15f, When.Above("Speed", LeastSpeed))
        .Go(Standing, "WalkBack", 0.15f, When.Below("Speed", -LeastSpeed))
        .Go("WalkRun", FootRest, 0.15f, When.Below("Speed", LeastSpeed))
        .Go("WalkBack", FootRest, 0.15f, When.Above("Speed", -LeastSpeed));

    private static void DeclareTurns(StateMachineBuilder machine)
    {
        // Left is negative. At rest, a Direction of -20 does nothing and -40 turns on the spot.
        var (left, right) = (When.Below("Direction", -LeastTurnDegrees), When.Above("Direction", LeastTurnDegrees));
        var running = When.Above("Speed", RunningSpeed);
        // Direction picks the clip and may change as the body comes round, so the first choice is
        // kept to the end.
        var turn = new AnimationState("Locomotion.TurnOnSpot", "Direction", Walking.Turns) { KeepsFirstBlend = true };

        // A bent walker is steered round; only one who is not being steered straightens up to turn.
        var unsteered = When.Is("AngularSpeed", 0);
        // Action declares the turn state along with its first way in; the other ways use Go, so
        // that the state is declared once. Plant-and-turn goes back to WalkRun rather than to
        // rest, which keeps a runner moving: it needs a Speed above 1.6 and more than 75 degrees.
        machine
            .Action(Standing, turn, FootRest, left)
            .Go(Standing, turn.Name, Fade, right)
            .Go("WalkBentDown", turn.Name, 0.3f, left, unsteered)
            .Go("WalkBentDown", turn.Name, 0.3f, right, unsteered)
            .Action(
                ["WalkRun"], "Locomotion.PlantNTurnLeft", Walking.PlantAndTurnRight.Mirrored, "WalkRun", running,
                When.Below("Direction", -SharpTurnDegrees))
            .Action(
                ["WalkRun"], "Locomotion.PlantNTurnRight", Walking.PlantAndTurnRight, "WalkRun", running,
                When.Above("Direction", SharpTurnDegrees));
    }
}
