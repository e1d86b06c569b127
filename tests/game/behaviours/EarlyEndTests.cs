/*
 * Cuts behaviours short, or marks doors and seats as taken, and checks that people, doors and
 * places are left in a usable state. Interruptions go through Interrupt, which starts a behaviour,
 * lets it run for a set time, insists that it is not yet complete and replaces it with Idle. The
 * last test gives new orders at random to a whole crowd and then waits for everybody to get out.
 */
namespace Orlwyn.Tests.Game.Behaviours;

/// <summary>Whatever is cut short, or finds something taken, leaves the cabin fit for everybody else.</summary>
public class EarlyEndTests : AboardTest
{
    private const string Hatch = "RightOverwing1";

    [Fact]
    public void StandingUpInTheAisleKeepsTheBodysPlace()
    {
        Board("2A 3D");
        Do(From("3D"), IntoAisle + ", SitDown");
        var place = From("3D").SceneObject.Position;
        Do(From("3D"), "StandUp");

        AssertNear(place, From("3D").SceneObject.Position, 0.05f);
    }

    [Fact]
    public void TwoWhoStepTowardsOneSeatDoNotShareIt()
    {
        Board("2A 3D 3F");
        foreach (var person in new[] { From("3D"), From("3F") })
        {
            // A fidget keeps the step waiting for some frames after the seat was found free.
            Do(person, "StandUp");
            Ask(person, "Wait");
        }
        // Leaves out the player, who boarded first, and starts the fidget on the other two in the
        // same frame.
        Array.ForEach(Level.passengers[1..], person => person.personAnimator.Play("IdleOnSeatBlockDrum"));
        Ask(From("3D"), "SideStep Right");
        Ask(From("3F"), "SideStep Left");
        RunSeconds(3);

        // 3E lies between them and both find it free at first, so the second to move must notice
        // that it has been taken.
        Assert.Single(Level.passengers, person => person.currentSeat!.ToString() == "3E");
    }

    /// <summary>
    /// The times lie on either side of the point of no return: the overwing hatch is still shut
    /// after 2 seconds and open after 3.3, while the floor-level door opens even when left after
    /// 0.5.
    /// </summary>
    [Theory]
    [InlineData("OpenFloorLevelDoor 1R", 0.5f, true)]
    [InlineData("OpenOverwingDoor " + Hatch, 2, false)]
    [InlineData("OpenOverwingDoor " + Hatch, 3.3f, true)]
    public void AnExitIsLeftShutOrOpenWithItsSlide(string request, float seconds, bool isOpen)
    {
        Board("2A 10F");
        var exit = request.Split(' ')[1];
        var shut = DoorAt(exit).doorModel!.Position;
        Interrupt(From("10F"), request, seconds);
        RunSeconds(3);

        // Nothing may be left halfway: opening is false in each case, and the slide is requested
        // exactly when the door is open.
        Assert.Equal(
            (false, isOpen, isOpen), (DoorAt(exit).opening, DoorAt(exit).open, SlideAt(exit).deployingRequested));
        // A hatch that counts as shut must also be back where it was, not left in the hands of
        // whoever lifted it.
        if (!isOpen)
            AssertNear(shut, DoorAt(exit).doorModel!.Position);
    }

    [Theory]
    [InlineData(IntoAisle + ", MoveOnAisle 1R", "3D", "ExitFLDoorOnRaft 1R")]
    [InlineData("StandUp", "10F", "ExitOverwingDoor " + Hatch)]
    public void OnlyItsHolderFreesADoor(string before, string seat, string request)
    {
        Board($"2A {seat}");
        var door = DoorAt(request.Split(' ')[1]);
        Do(From(seat), before);
        // The door now counts as held by somebody else, so the interrupted passenger must not free
        // it.
        door.free = false;
        Interrupt(From(seat), request, 2);
        Assert.False(door.free);

        door.free = true;
        Ask(From(seat), request);
        RunUntil(() => !door.free, 2);
        // No frame runs between this and the check, so the door must be freed by the replacement
        // itself.
        Ask(From(seat), "Idle");
        Assert.True(door.free);
    }

    [Theory]
    [InlineData(0.2f)]
    [InlineData(0.8f)]
    public void AJumpGivesBackItsPlaceAndGravity(float seconds)
    {
        Board("2C");
        // The test adds the jump place itself and uses the door's own object as the spot to jump
        // to.
        var place = DoorAt("1R").SceneObject.Add(new JumpPlace { jumpPlaceGameObject = DoorAt("1R").SceneObject });
        Do(Player, IntoAisle);
        Interrupt(Player, "JumpDown 1R", seconds);

        Assert.True(
            place.free && HasControls && Player.Require<RigidBody>() is { UsesGravity: true, IsKinematic: false });
    }

    [Fact]
    public void InAFullRaftOneSitsDownWhereOneStands()
    {
        Board("2A 3D", onWater: true);
        // With each seat taken, the passenger must sit down without one, 0.3 to 1 from the door,
        // instead of waiting for a place.
        Array.ForEach(SlideAt("1R").seatPlaces, seat => seat.free = false);
        Do(From("3D"), "ExitPlane 1R");

        Assert.True(From("3D").isSeated);
        Assert.InRange(
            Utils.FloorDistance(From("3D").SceneObject.Position, DoorAt("1R").SceneObject.Position), 0.3f, 1);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(false, 5)]
    [InlineData(true, 4)]
    public void PeopleGetOutHoweverOftenTheyAreToldAnew(bool onWater, int seed)
    {
        // Seeded before boarding, so that what is drawn from Dice from here on repeats for the
        // same seed.
        Dice.Seed(seed);
        string[] plans = ["ExitPlane", "ExitPlane_BentDown", "ExitPlane_WithLuggage"];
        Board("20A 2A 2B 2C 2D 2F 3B 3E 9A 9D 10D 10F 11A 11E 12C 12F 13A", onWater);
        // Each person's exit is chosen once, and later orders change only the manner of leaving.
        var exits = Level.passengers[1..].ToDictionary(
            person => person, person => Level.airplane.FindClosestUsableExit(person.SceneObject.Position, []));
        // 200 orders at 0.2 seconds each make 40 seconds in which behaviours are replaced at
        // arbitrary moments.
        for (var order = 0; order < 200; order++)
        {
            var person = Dice.Pick([.. exits.Keys]);
            Ask(person, $"{Dice.Pick(plans)} {exits[person]}");
            RunSeconds(0.2f);
        }

        RunUntil(() => exits.Keys.All(person => person.mainBehavior!.behaviorName == "Idle"), 120);
        // Being idle does not prove that somebody got out, so each must also be at least 3 to the
        // side of X 0 on water, or 30 on land.
        Assert.DoesNotContain(exits.Keys, person => MathF.Abs(person.SceneObject.Position.X) < (onWater ? 3 : 30));
    }
}
