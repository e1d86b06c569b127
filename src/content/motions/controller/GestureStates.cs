using static Orlwyn.Content.Motions.RestStates;

namespace Orlwyn.Content.Motions;

/// <summary>The posts of the crew, and the passengers who speak to the player.</summary>
internal static class GestureStates
{
    private const float GestureFade = 0.35f;

    public static void Declare(StateMachineBuilder machine)
    {
        // A speaker may be put on its spot straight from a seat. "Go right" is said to those who come the other way.
        machine
            .Held(OnFoot, "BlockedExit", Gestures.BlockExit)
            .Held(OnFoot, "StandBack", Gestures.HoldBack)
            .Held(OnFoot, "Desperate", Gestures.Despair)
            .Held(All, "HesitatingAtExit", Gestures.Hesitate)
            .Held(All, "PVOCalmDown", Gestures.CalmDown)
            .Held(All, "IdleWithLifeVest", Gestures.HoldVest)
            .Bools("PVORedirect", "PVOPointOppositeExit")
            .Aside("PVOCalmDown", "Redirect", Gestures.Redirect, "PVORedirect")
            .Aside("IdleWithLifeVest", "RedirectWithLifeVest", Gestures.RedirectHoldingVest, "PVORedirect")
            .Triggers("PVCheckDoorBlockedByCarts")
            .Post("CheckDoorBlockedByCarts", Gestures.HeaveAtCart)
            .Go(All, "CheckDoorBlockedByCarts", GestureFade, When.On("PVCheckDoorBlockedByCarts"))
            .Aside("CheckDoorBlockedByCarts", "PointOppositeExit", Gestures.PointAcross, "PVOPointOppositeExit")
            .Post("CrewSpecific.GoRight", Gestures.WaveRight.Mirrored)
            .Post("CrewSpecific.GoLeft", Gestures.WaveRight)
            .Post("CrewSpecific.GoRightSlow", Gestures.Welcome)
            .Post("CrewSpecific.Point_Still", Gestures.ShowSeat);
    }

    /// <summary>A loop that lasts while the bool of its name is true.</summary>
    private static StateMachineBuilder Held(
        this StateMachineBuilder machine, string[] from, string name, Motion motion) =>
        machine.Bools(name).State(name, motion.Looped())
            .Go(from, name, GestureFade, When.On(name))
            .Go(name, FootRest, GestureFade, When.Off(name));

    /// <summary>A loop that takes the place of another while a bool is true.</summary>
    private static StateMachineBuilder Aside(
        this StateMachineBuilder machine, string from, string name, Motion motion, string parameter) =>
        machine.State(name, motion.Looped())
            .Go(from, name, GestureFade, When.On(parameter))
            .Go(name, from, GestureFade, When.Off(parameter));

    /// <summary>A loop that nothing switches off: it lasts until the person is asked to walk or turn away.</summary>
    private static StateMachineBuilder Post(this StateMachineBuilder machine, string name, Motion motion) =>
        machine.State(name, motion.Looped())
            .Go(name, FootRest, Fade, When.Above("Speed", FootStates.LeastSpeed))
            .Go(name, FootRest, Fade, When.Above("Direction", FootStates.LeastTurnDegrees))
            .Go(name, FootRest, Fade, When.Below("Direction", -FootStates.LeastTurnDegrees));
}
