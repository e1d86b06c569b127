namespace Orlwyn.Content.Motions;

/// <summary>The states in which a person is free to begin an action: seated, in a seat row, or on foot.</summary>
internal static class RestStates
{
    public const string SeatRest = "IdleSeatedStill";
    public const string RowRest = "IdleOnSeatBlockStill";
    public const string FootRest = "Idle";

    /// <summary>Seconds into and out of an action. Actions begin and end at rest, so there is little to hide.</summary>
    public const float Fade = 0.12f;

    // Each with the values of "IdleVariant" that ask for it.
    private static readonly Fidget[] seatFidgets =
    [
        new("IdleCheckWatch", Fidgets.CheckWatch, 1),
        new("IdleFoldHands", Fidgets.FoldHands, 2),
        new("IdleSeatedLookAround", Fidgets.LookAround(Stances.Seated, 7), 4),
        new("IdleRubChin", Fidgets.RubChin, 6),
    ];

    private static readonly Fidget[] leans =
        [new("IdleRiseUpLeft", Fidgets.PeerRight.Mirrored, 3), new("IdleRiseUpRight", Fidgets.PeerRight, 5)];

    private static readonly Fidget[] rowFidgets =
    [
        new("IdleOnSeatBlockLookAround", Fidgets.LookAround(Stances.InRow, 3), 1),
        new("IdleOnSeatBlockLookBack", Fidgets.LookBackFromRow, 2, 4),
        new("IdleOnSeatBlockDrum", Fidgets.DrumOnBackrest, 3, 7),
    ];

    private static readonly Fidget[] footFidgets =
    [
        new("IdleLookAround", Fidgets.LookAround(Stances.Standing, 3.4f), 1, 2),
        new("IdleCraneNeck", Fidgets.CraneNeck, 3, 4, 5),
        new("IdleShiftWeight", Fidgets.ShiftWeight, 6, 7),
    ];

    public static string[] Unbraced => [SeatRest, .. Names(seatFidgets), .. Names(leans)];

    public static string[] Seated => [.. Unbraced, "KeepBracePosition"];

    public static string[] InRow => [RowRest, .. Names(rowFidgets)];

    public static string[] Standing => [FootRest, .. Names(footFidgets)];

    public static string[] OnFoot => [.. Standing, "WalkRun", "WalkBack", "WalkBentDown"];

    public static string[] All => [.. Seated, .. InRow, .. OnFoot];

    public static void Declare(StateMachineBuilder machine)
    {
        machine
            .State($"Seated.{SeatRest}", Motion.Breathing(Stances.Seated).Looped())
            .State($"OnSeatBlock.{RowRest}", Motion.Breathing(Stances.InRow, 2).Looped())
            .State($"Locomotion.{FootRest}", Motion.Breathing(Stances.Standing, 2.6f).Looped())
            .State(new AnimationState("KeepBracePosition", "BraceDistance", Sitting.Braces))
            .State(new AnimationState("Locomotion.WalkRun", "Speed", Walking.Forwards) { SteerBy = "AngularSpeed" })
            .State(new AnimationState("Locomotion.WalkBack", "Speed", Walking.Backwards))
            .State(new AnimationState("Locomotion.WalkBentDown", "Speed", Walking.Bent) { SteerBy = "AngularSpeed" });
        foreach (var fidget in (Fidget[])[.. seatFidgets, .. leans, .. rowFidgets, .. footFidgets])
            machine.State(fidget.Name, fidget.Motion.Once());
    }

    public static void ConnectFidgets(StateMachineBuilder machine)
    {
        Connect(machine, SeatRest, [.. seatFidgets, .. leans]);
        Connect(machine, RowRest, rowFidgets);
        Connect(machine, FootRest, footFidgets);
        machine
            .Go(Names(seatFidgets), SeatRest, 0.3f, When.Is("IdleVariant", 0))
            .Go(Names(rowFidgets), RowRest, 0.18f, When.Is("IdleVariant", 0));
    }

    /// <summary>A motion that is played once when its conditions hold, and then gives way to a rest.</summary>
    public static StateMachineBuilder Action(
        this StateMachineBuilder machine, string[] from, string name, Motion motion, string to,
        params When[] conditions) =>
        machine.Action(from, new AnimationState(name, motion.Once()), to, conditions);

    public static StateMachineBuilder Action(
        this StateMachineBuilder machine, string[] from, AnimationState state, string to, params When[] conditions) =>
        machine.State(state).Go(from, state.Name, Fade, conditions).After(state.Name, to, Fade);

    /// <summary>An action with a trigger of its own name.</summary>
    public static StateMachineBuilder Triggered(
        this StateMachineBuilder machine, string[] from, string name, Motion motion, string to) =>
        machine.Triggers(name).Action(from, name, motion, to, When.On(name));

    // The variant is drawn anew many times a second; waiting out one breath of rest keeps the cabin calm.
    private static void Connect(StateMachineBuilder machine, string rest, Fidget[] fidgets)
    {
        foreach (var fidget in fidgets)
        {
            foreach (var variant in fidget.Variants)
                machine.After(rest, fidget.Name, Fade, When.Is("IdleVariant", variant));
            machine.After(fidget.Name, rest, Fade);
        }
    }

    private static IEnumerable<string> Names(Fidget[] fidgets) => fidgets.Select(fidget => fidget.Name);

    private sealed record Fidget(string Name, Motion Motion, params int[] Variants);
}
