/*
 * Wires the ways out of the aircraft: through doors and hatches, down the slide and into the raft.
 * Most steps are one-shot actions started by a trigger of the state's own name, ending at Idle or
 * in the next stage.
 */
using static Orlwyn.Content.Motions.RestStates;

namespace Orlwyn.Content.Motions;

/// <summary>Leaving the aircraft.</summary>
internal static class EscapeStates
{
    /// <summary>
    /// Jump leads into Sliding, which lasts until RaiseAfterSliding is triggered; SeatOnRaft leads
    /// into IdleOnRaft in the same way. Neither of these two belongs to All, so actions that start
    /// from the rest states cannot interrupt them.
    /// </summary>
    public static void Declare(StateMachineBuilder machine) => machine
        .Triggered([.. OnFoot, .. InRow], "ExitOnRaft", Escaping.ThroughDoor, FootRest)
        .Triggered([.. OnFoot, .. InRow], "InflateAndExitOnRaft", Escaping.ThroughDoorInflating, FootRest)
        .Triggered(All, "OverwingExitLeft", Escaping.ThroughRightHatch.Mirrored, FootRest)
        .Triggered(All, "OverwingExitRight", Escaping.ThroughRightHatch, FootRest)
        .Triggered(OnFoot, "JumpDown", Escaping.JumpDown, FootRest)
        .State(new AnimationState("Sliding", "Direction", Escaping.Slides))
        .Triggered(OnFoot, "Jump", Escaping.JumpOntoSlide, "Sliding")
        .Triggered(["Sliding"], "RaiseAfterSliding", Escaping.RiseFromSlide, FootRest)
        .State(
            "IdleOnRaft",
            Motion.Swaying(5, Escaping.InRaft.Look(5, -15), Escaping.InRaft.Twist(0, 3).Look(8, 15)).Looped())
        .Triggered(OnFoot, "SeatOnRaft", Escaping.SitInRaft, "IdleOnRaft")
        .Triggered(OnFoot, "TrySeatingOnRaft", Escaping.TryToSitInRaft, FootRest);
}
