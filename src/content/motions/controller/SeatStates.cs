/*
 * Wires what a seated person does, and the changes between seat, row and aisle. Each action starts
 * from a rest state and returns to one, so a belt or vest action plays out before standing up can
 * begin. Shove is shared with FootStates for pushing in a row.
 */
using static Orlwyn.Content.Motions.RestStates;

namespace Orlwyn.Content.Motions;

/// <summary>What is done in a seat, and getting into and out of it.</summary>
internal static class SeatStates
{
    /// <summary>
    /// In playing order. WearMask pairs these with the motions of Equipment.WearMask by position,
    /// so both must keep the same order and length; Zip silently drops what is left over.
    /// </summary>
    private static readonly string[] maskChain =
        ["TakeMask_PRE", "TakeMask_POST", "SlipMask_PRE", "SlipMask_POST", "Tighten_PRE", "Tighten_POST"];

    public static void Declare(StateMachineBuilder machine)
    {
        var (inRow, inAisle) = (When.On("OnSeatBlock"), When.Off("OnSeatBlock"));
        // Seated includes the brace position, so its actions can start there too. They end at
        // SeatRest, from where a Brace that is still on leads back into the brace. Only Unbraced
        // may enter it, or a braced person would keep starting it again. When Seated changes,
        // OnSeatBlock decides whether the person rises into, or sits down from, the row or the
        // aisle.
        machine
            .Triggered(Seated, "FastenSeatBelt", Sitting.FastenBelt, SeatRest)
            .Triggered(Seated, "UnfastenSeatBelt", Sitting.UnfastenBelt, SeatRest)
            .Triggered(Seated, "StandUpFastened", Sitting.StandUpFastened, SeatRest)
            .Triggered(Seated, "TakeAndWearLifeVest", Equipment.WearVest, SeatRest)
            .Triggered(
                Seated, "TakeAndWearLifeVestNoHead", Equipment.WearVest.Restyled(posture => posture.Look(0)), SeatRest)
            .Triggered(Seated, "TryTakingLifeVest", Equipment.SearchForVest, SeatRest)
            .Triggered(Seated, "OpenHatchLeft", Escaping.OpenRightHatch.Mirrored, SeatRest)
            .Triggered(Seated, "OpenHatchRight", Escaping.OpenRightHatch, SeatRest)
            .Action(
                Seated, "InflateLifeVestSeated", Equipment.InflateVest(Stances.Seated), SeatRest,
                When.On("InflateLifeVest"))
            .Shove(Seated, "PushSeated", Sitting.PushRight, SeatRest)
            .WearMask()
            .Action(Seated, "StandUpOnSeatBlock", Sitting.StandUp(Stances.InRow), RowRest, When.Off("Seated"), inRow)
            .Action(Seated, "StandUpOnAisle", Sitting.StandUp(Stances.Standing), FootRest, When.Off("Seated"), inAisle)
            .Action(
                [.. InRow, .. OnFoot], "SitDownOnSeatBlock", Sitting.SitDown(Stances.InRow), SeatRest,
                When.On("Seated"), inRow)
            .Action(
                [.. InRow, .. OnFoot], "SitDownOnAisle", Sitting.SitDown(Stances.Standing), SeatRest, When.On("Seated"),
                inAisle)
            .Go(Unbraced, "KeepBracePosition", 0.7f, When.On("Brace"))
            .Go("KeepBracePosition", SeatRest, 0.6f, When.Off("Brace"));
    }

    /// <summary>One state for both sides: the trigger that starts it also picks the clip.</summary>
    public static StateMachineBuilder Shove(
        this StateMachineBuilder machine, string[] from, string name, Motion toRight, string rest)
    {
        // PushRight reads as 1 when it started the shove, and as 0 when PushLeft did, which gives
        // the mirrored clip.
        var state = new AnimationState(name, "PushRight", (0, toRight.Mirrored.Once()), (1, toRight.Once()))
        {
            // A trigger does not stay set, so without this a shove to the right could change to
            // the left clip midway.
            KeepsFirstBlend = true,
        };
        return machine.Action(from, state, rest, When.On("PushRight")).Go(from, name, Fade, When.On("PushLeft"));
    }

    private static StateMachineBuilder WearMask(this StateMachineBuilder machine)
    {
        foreach (var (name, motion) in maskChain.Zip(Equipment.WearMask))
            machine.State(name, motion.Once());
        // Pairs each name with the one after it: six names give five links, and the last is left
        // for the return to SeatRest below.
        foreach (var (name, next) in maskChain.Zip(maskChain[1..]))
            machine.After(name, next);
        return machine
            .Triggers("WearOxygenMask")
            .Go(Seated, maskChain[0], Fade, When.On("WearOxygenMask"))
            .After(maskChain[^1], SeatRest, Fade);
    }
}
