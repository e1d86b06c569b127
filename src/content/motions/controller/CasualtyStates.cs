/*
 * Builds the states for people who collapse or die, with the transitions into them. A nonzero
 * IdleKO gives those in a seat or row a held collapse and throws down those on foot; the PVO
 * triggers start a death from any state. No transition here has a collapse as its named source, so
 * setting IdleKO back to 0 wakes nobody.
 */
using static Orlwyn.Content.Motions.RestStates;

namespace Orlwyn.Content.Motions;

/// <summary>The knocked-out and the dying. Only playing another state by name ends these.</summary>
internal static class CasualtyStates
{
    /// <summary>
    /// Far longer than Fade, because the clips reached this way already hold the finished posture:
    /// the blend itself is the movement of slumping.
    /// </summary>
    private const float SlumpSeconds = 0.8f;

    public static void Declare(StateMachineBuilder machine)
    {
        machine
            .KnockedOut("IdleSeatedKO01", Motion.Breathing(Collapses.Dazed, 4).Looped(), 1)
            .KnockedOut("IdleSeatedKO02", Motion.Breathing(Collapses.Fainted, 4).Looped(), 2)
            .Dead("IdleSeatedKO03", Collapses.SlumpedForward, 3)
            .Dead("IdleSeatedKO04", Collapses.SlumpedOverArmrest, 4)
            .Dead("IdleSeatedKO05", Collapses.SlumpedBack, 5)
            .State("ThrownForward", Collapses.ThrownForward.Once())
            .State("ThrownDown", Collapses.ThrownDown.Once())
            .State(SeatedOrNot("DeathSmoke", Collapses.Choke, Collapses.ChokeSeated))
            .State(SeatedOrNot("PalvenaSpecific.DeathFire", Collapses.Burn, Collapses.BurnSeated))
            .State("DeathBlast", Collapses.Blast.Once())
            .State("PalvenaSpecific.DeathFireSeated", Collapses.BurnSeated.Once())
            .State("DeathDrown", Collapses.Drown.Once())
            .State("DeathSlip", Collapses.Slip.Once());

        // The conditions of one transition must all hold, so an either-or takes two lines, as with
        // IdleKO above or below 0. A bump throws a person forward if Seated or OnSeatBlock is on,
        // and down only if both are off. PVOFire with Blast on meets the conditions of both
        // DeathBlast and DeathFire; the narrower one stands first.
        machine
            .Go(OnFoot, "ThrownDown", Fade, When.Above("IdleKO", 0))
            .Go(OnFoot, "ThrownDown", Fade, When.Below("IdleKO", 0))
            .Triggers("PVOBump", "PVOSmoke", "PVOFire", "PVODrown", "PVOSlip")
            .Bools("Blast")
            .FromAny("ThrownForward", Fade, When.On("PVOBump"), When.On("Seated"))
            .FromAny("ThrownForward", 0.3f, When.On("PVOBump"), When.On("OnSeatBlock"))
            .FromAny("ThrownDown", Fade, When.On("PVOBump"), When.Off("Seated"), When.Off("OnSeatBlock"))
            .FromAny("DeathSmoke", 0.3f, When.On("PVOSmoke"))
            .FromAny("DeathBlast", 0.1f, When.On("PVOFire"), When.On("Blast"))
            .FromAny("DeathFire", 0.2f, When.On("PVOFire"))
            .FromAny("DeathDrown", 0.4f, When.On("PVODrown"))
            .FromAny("DeathSlip", Fade, When.On("PVOSlip"));
    }

    /// <summary>One who is overcome where they sit, a jump seat too, slumps in the seat; one on foot falls.</summary>
    private static AnimationState SeatedOrNot(string name, Motion onFoot, Motion seated) =>
        new(name, "Seated", (0, onFoot.Once()), (1, seated.Once())) { KeepsFirstBlend = true };

    /// <summary>
    /// The sources leave out those on foot, whom Declare sends to ThrownDown instead. The value
    /// must match exactly: 3 leads to IdleSeatedKO03 and -3 to IdleSeatedKO03M, which Dead adds,
    /// while 1 and 2 have no mirrored twin.
    /// </summary>
    private static StateMachineBuilder KnockedOut(
        this StateMachineBuilder machine, string name, Clip clip, int value) =>
        machine.State(name, clip).Go([.. Seated, .. InRow], name, SlumpSeconds, When.Is("IdleKO", value));

    /// <summary>The negative value gives the mirror image.</summary>
    private static StateMachineBuilder Dead(
        this StateMachineBuilder machine, string name, Posture posture, int value) =>
        machine
            .KnockedOut(name, Collapses.Still(posture), value)
            .KnockedOut($"{name}M", Collapses.Still(posture.Mirrored), -value);
}
