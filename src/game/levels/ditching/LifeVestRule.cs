/*
 * Judges the player's life vest with one method for each place: the seat row, the cabin and the
 * outside of an exit. In the seat row a neighbour's advice comes first, and a fatal error follows
 * if the player goes on standing there without a vest. The other two methods raise their fatal
 * error at once.
 */
using Orlwyn.Game.Levels.Rules;
using static Orlwyn.Game.Levels.Errors.PalvenaErrorManager;

namespace Orlwyn.Game.Levels.Ditching;

/// <summary>On water the vest is put on in the seat, and inflated at the door: no sooner, and no later.</summary>
/// <param name="nearbyPassenger">Objects when the player gets up without it.</param>
public sealed class LifeVestRule(Passenger nearbyPassenger) : Rule
{
    private const float GraceSeconds = 10;

    // In metres from an exit.
    private const float InflatingReach = 1.3f, FarthestWithFlatVest = 2;

    private static readonly VoiceLine putOnYourVest = new(
        "LV6", "NP7",
        @"Non hai sentito? Mettiti il giubbotto di salvataggio che trovi sotto il sedile.\nHey! Mettiti il giubbotto!",
        @"你没听到吗?把座位下面的救生衣穿上。\n嘿！穿上救生衣！");

    private readonly Spell lifeVestTimer = new();
    private readonly SceneObject leftDoor = Scene.Require("1L"), rightDoor = Scene.Require("1R");

    public static void JudgeOutside()
    {
        // Makes the distance positive on either side. At a left exit at X -2, a player at X -4.5
        // gives -1 * -2.5, so 2.5 metres out, which is beyond the limit of 2.
        var outwards = User.chosenExit.Contains('R') ? 1 : -1;
        var metresOut = outwards * (User.SceneObject.Position.X - Scene.Require(User.chosenExit).Position.X);
        if (!User.hasInflatedLiveVest && metresOut > FarthestWithFlatVest)
            Level.Raise(FatalErrorCause.NoLifeVest);
    }

    public void JudgeInSeatRow()
    {
        if (User.currentSeat is null)
            return;
        var standsWithout = !User.isSeated && !User.hasLifeVest;
        // The neighbour's gaze doubles as the memory that the advice was given, so other code that
        // sets this flag affects the advice.
        if (Once.EachTime(standsWithout, ref nearbyPassenger.lookAtUser))
            Advice.Give(NonFatalErrorCause.StandNoVest, putOnYourVest, nearbyPassenger);
        // The timer is counted only on calls that find the player standing in a seat row without a
        // vest.
        if (!standsWithout || !lifeVestTimer.Count().Exceeds(GraceSeconds))
            return;
        nearbyPassenger.lookAtUser = false;
        Level.Raise(FatalErrorCause.NoTakeLifeVest);
    }

    /// <summary>
    /// Only the two front doors count as a place to inflate, so an inflated vest at a wing hatch is
    /// fatal while this is called.
    /// </summary>
    public void JudgeInside()
    {
        if (User.hasInflatedLiveVest && !IsAt(leftDoor) && !IsAt(rightDoor))
            Level.Raise(FatalErrorCause.EarlyInflateLiveVest);
    }

    private static bool IsAt(SceneObject door) =>
        Utils.FloorDistance(User.SceneObject.Position, door.Position) <= InflatingReach;
}
