/*
 * Takes a passenger through single behaviours and checks what each leaves behind. A table gives
 * each request a script that leads up to it, an animation state and a condition; one theory runs
 * the rows on a plane on water and watches state and completion frame by frame. The other tests
 * cover warnings in flight, a bag dropped on the player's word, and oxygen masks that are out of
 * reach. The predicates at the end combine flags with what the scene shows, so a flag set without
 * its visible effect is caught.
 */
using Orlwyn.Game.Behaviours;

namespace Orlwyn.Tests.Game.Behaviours;

/// <summary>
/// The behaviours that have an end and that no drill uses: each plays its motion, ends, and leaves its result.
/// </summary>
public class ActionTests : AboardTest
{
    /// <summary>
    /// The key is the request as Ask takes it, behaviour and then target, so a request can have
    /// only one row. The script before it may be empty, which leaves the passenger as boarded.
    /// </summary>
    private static readonly Dictionary<string, Case> cases = new()
    {
        ["FastenSeatBelt"] = new("", "FastenSeatBelt", person => person.hasSeatBeltFastened),
        ["StandUp"] = new("FastenSeatBelt", "StandUpFastened", person => person.isSeated && IsHeard(person)),
        ["SitDown"] = new(IntoAisle, "SitDownOnAisle", person => person.isSeated),
        ["Brace"] = new("", "KeepBracePosition", person => person.isBracing && LeansOnSeatAhead(person)),
        ["Unbrace"] = new("Brace", "IdleSeatedStill", person => !person.isBracing),
        ["Lean Left"] = new("", "IdleRiseUpLeft", person => person.personAnimator.GetInt("IdleVariant") == 0),
        ["Lean"] = new("", "IdleRiseUpRight", person => person.isSeated),
        ["Lean Right"] = new(IntoAisle, "IdleCraneNeck", person => !person.isSeated),
        ["BendDown"] = new(IntoAisle, "WalkBentDown", person => person.isBentDown),
        ["Rise"] = new(IntoAisle + ", BendDown", "Idle", person => !person.isBentDown),
        ["Push Left"] = new("", "PushSeated", IsHeard),
        ["Push Right"] = new("StandUp", "PushOnSeatBlock", IsHeard),
        ["Push 9C"] = new(IntoAisle + ", TakeLuggage", "PushOnAisle", person => person.hasLuggage),
        ["MoveOnAisleBentDown 1R"] =
            new(IntoAisle, "WalkBentDown", person => !person.isBentDown && Outboard(person) > -0.8f),
        ["TryTakingLifeVest"] = new("StandUp", "TryTakingLifeVest", person => person.isSeated && !person.hasLifeVest),
        ["InflateLifeVest"] = new("TakeAndWearLifeVest", "InflateLifeVestSeated", WearsFullVest),
        ["TakeAndWearOxygenMask"] =
            new("StandUp", "Tighten_POST", person => person.isSeated && person.oxygenMask.Exists()),
        ["EnterFLDoor 1R"] = new(AtOpenDoor, "ExitOnRaft", IsThroughDoor),
        ["ExitFLDoorOnRaft 1R"] = new(AtOpenDoor, "ExitOnRaft", IsThroughDoor),
        ["InflateAndExitFLDoorOnWings 1R"] = new(
            "TakeAndWearLifeVest, " + AtOpenDoor, "InflateAndExitOnRaft",
            person => IsThroughDoor(person) && WearsFullVest(person)),
        ["TrySeatingOnRaft 1R"] = new(
            AtOpenDoor + ", ExitFLDoorOnRaft 1R", "TrySeatingOnRaft",
            person => !person.isSeated && SlideAt("1R").seatPlaces.All(seat => seat.free)),
        ["DesperatelyLookAtPlane 1R"] = new(IntoAisle, "Desperate", person => person.SceneObject.Forward.Z < -0.9f),
        ["DropLuggage"] =
            new(IntoAisle + ", TakeLuggage", "Idle", person => person.hadLuggage && HasDroppedBag(person)),
        ["ExitPlane_StopAtExit RightOverwing1"] = new(
            "", "SideStepRight",
            person => person.currentSeat?.ToString() == "10F" && !DoorAt("RightOverwing1").open),
        ["ExitPlane_BentDown 1R"] = new("Brace", "WalkBentDown", person => person.isSeated && Outboard(person) > 8),
    };

    /// <summary>
    /// Hands out the keys alone; the test finds the script, state and condition by looking its key
    /// up again.
    /// </summary>
    public static TheoryData<string> Requests => [.. cases.Keys];

    [Theory]
    [MemberData(nameof(Requests))]
    public void PlaysItsMotionAndEnds(string request)
    {
        // Board makes the first seat the player's, so 2A is the player and 3D the passenger under
        // test.
        Board("2A 3D", onWater: true);
        var (person, (before, state, holdsAfterwards)) = (From("3D"), cases[request]);
        // Do waits for each step to complete. The lead-up has to be over by then, because the next
        // Ask replaces whatever is still running.
        Do(person, before);

        var (behavior, wasSeen) = (Ask(person, request), false);
        // The flag remembers a state that has passed before the behaviour completes. The wait ends
        // only when both are true, so a motion that never plays fails by running out of time, even
        // if the behaviour completes.
        RunUntil(() => (wasSeen |= person.personAnimator.IsIn(state)) & behavior.completed, withinSeconds: 60);

        Assert.True(wasSeen && holdsAfterwards(person));
    }

    /// <summary>
    /// Belt, brace and mask are compared together, so a warning must bring about its own result and
    /// also leave the other two as the row says.
    /// </summary>
    [Theory]
    [InlineData("InFlight_FastenSeatBelt", "StandUp", true, false, false)]
    [InlineData("InFlight_Orlwyn", "", false, true, false)]
    [InlineData("InFlight_WearOxygenMask", "Brace", false, false, true)]
    [InlineData("InFlight_RemoveOxygenMask", "FastenSeatBelt, TakeAndWearOxygenMask", true, false, false)]
    public void AWarningInFlightIsHeeded(string name, string before, bool belt, bool brace, bool mask)
    {
        Board("2A 3D");
        var person = From("3D");
        Do(person, before);
        Ask(person, name);
        RunSeconds(10);

        // The name is checked because the warning must still be the main behaviour after ten
        // seconds, not replaced by another.
        Assert.Equal((name, true), (person.mainBehavior!.behaviorName, person.isSeated));
        Assert.Equal((belt, brace, mask), (person.hasSeatBeltFastened, person.isBracing, person.oxygenMask.Exists()));
    }

    [Fact]
    public void AWarnedPassengerDropsTheBagAfterHearingThePlayerOut()
    {
        Board("2A 3D");
        Do(From("3D"), IntoAisle + ", TakeLuggage");
        var warning = Ask(Player, "WarnLuggager 3D");

        // RunUntil gives the seconds that passed: the warning must take between 2.35 and 2.65 of
        // them, and the bag must be down by then.
        Assert.Equal(2.5f, RunUntil(() => warning.completed, 5), 0.15f);
        Assert.True(HasDroppedBag(From("3D")));
    }

    [Fact]
    public void WithoutAFreeMaskInReachThereIsNothingToDo()
    {
        Board("2A");
        // Masks at Z 5 and beyond count as taken while those below stay free, so there are free
        // masks, but none that the player in 2A can use.
        Level.oxygenMaskList.ForEach(mask => mask.free = mask.SceneObject.Position.Z < 5);
        var attempt = Ask(Player, "TakeAndWearOxygenMask");
        RunFrames(3);

        // The attempt must end by itself within three frames and give the controls back, not wait
        // for a mask.
        Assert.True(attempt.completed && HasControls && Player.oxygenMask is null);
    }

    /// <summary>
    /// Goes by the clip that was given to the source, whether or not it is still playing.
    /// </summary>
    private static bool IsHeard(Passenger person) => person.Require<SoundSource>().Clip is not null;

    /// <summary>
    /// The distance must lie between 0.1 and 0.8, and a value of exactly 0.48 fails although it is
    /// in that range.
    /// </summary>
    private static bool LeansOnSeatAhead(Passenger person) =>
        person.personAnimator.GetFloat("BraceDistance") is > 0.1f and < 0.8f and not 0.48f;

    /// <summary>
    /// The passenger's place along the Z axis of door 1R, in the door's own space. It grows
    /// outwards: above -0.8 is by the door, above 0.5 is through it.
    /// </summary>
    private static float Outboard(Passenger person) =>
        DoorAt("1R").SceneObject.ToLocalPoint(person.SceneObject.Position).Z;

    /// <summary>
    /// The door must also be free again, so a passenger who gets out but keeps holding it fails.
    /// </summary>
    private static bool IsThroughDoor(Passenger person) =>
        Outboard(person) > 0.5f && person.chosenExit == "1R" && DoorAt("1R").free;

    /// <summary>
    /// The flag alone does not count: the vest on the body must be shown, with its first blend
    /// weight at 0.
    /// </summary>
    private static bool WearsFullVest(Passenger person) => person.hasInflatedLiveVest
        && person.SceneObject.Require(BodyParts.WornVest) is { Active: true } vest
        && vest.Require<MeshRenderer>().GetBlendWeight(0) == 0;

    /// <summary>
    /// The bag must have left the hand and also turned up in the scene as a body of its own.
    /// </summary>
    private static bool HasDroppedBag(Passenger person) => !person.hasLuggage
        && !person.SceneObject.Require(BodyParts.HandBag).Active
        && Scene.Find("LuggageHorizontal(Clone)")?.Get<RigidBody>() is not null;

    /// <param name="Before">The script that leads up to it.</param>
    /// <param name="State">An animation state that must be seen on the way.</param>
    private sealed record Case(string Before, string State, Func<Passenger, bool> HoldsAfterwards);
}
