/*
 * Checks which behaviours a passenger is offered in a given situation, and when a run counts as
 * won. Board seats the user in the first place listed and other passengers in the rest; Stand or a
 * teleport then moves the user, and flags on User, Level or a Door are set directly. Such changes
 * show only once frames have run, so these come before the comparison. Offers is one string, so
 * the order of the behaviours is tested as well as their presence.
 */
using Orlwyn.Game.Player.Avatar;

namespace Orlwyn.Tests.Game.Player;

public class UserPassengerTests : PlayerTest
{
    [Fact]
    public void InASeatRowTheOffersFollowPostureAndNeighbours()
    {
        Board("12B 12A");
        Assert.Equal("Brace StandUp TakeAndWearLifeVest Push:Left FastenSeatBelt", Offers);

        (Level.masksTriggered, User.hasSeatBeltFastened, User.hasLifeVest) = (true, true, true);
        // Each flag swaps one offer: the worn vest can be inflated instead of taken, the fastened
        // belt can be unfastened, and the triggered masks add TakeAndWearOxygenMask.
        RunFrames();
        Assert.Equal("InflateLifeVest Brace StandUp TakeAndWearOxygenMask Push:Left UnfastenSeatBelt", Offers);

        (User.isBracing, User.hasLuggage) = (true, true);
        // A request queued from outside is put before the passenger's own offers. It does not
        // stay: the list after StandUp no longer has it.
        User.behaviorsToAdd.Add(Requests.For("Extra"));
        RunFrames();
        Assert.Equal("Extra DropLuggage InflateLifeVest Unbrace", Offers);

        User.isBracing = User.hasLuggage = User.hasSeatBeltFastened = User.hasLifeVest = false;
        RunFrames(2);
        Do("StandUp");
        Assert.Equal("SitDown TakeAndWearLifeVest Push:Left SideStep:Right", Offers);

        // A tenth of a second is too short to finish the side step, so the passenger is caught
        // between two seats, where nothing is offered. Settle lets the step end at the aisle seat,
        // which is why StepOnAisle appears and Push:Left is gone.
        Hold(Key.D, 0.1f);
        Assert.Equal("", Offers);
        Settle();
        Assert.Equal("SitDown SideStep:Left StepOnAisle", Offers);
    }

    [Fact]
    public void TheWindowSeatOfAnExitRowOffersItsHatch()
    {
        Board("11F");
        Do("StandUp");
        // Only the end of the list is compared, as the offers before it do not concern the hatch.
        Assert.EndsWith("SideStep:Left OpenOverwingDoor:RightOverwing2", Offers);

        Plane.Exits["RightOverwing2"].Require<Door>().open = true;
        RunFrames();
        Assert.EndsWith("ExitOverwingDoor:RightOverwing2", Offers);
    }

    [Fact]
    public void InTheAisleOneIsOfferedRowsOnesOwnBagAndThoseAhead()
    {
        Board("12D 12C 5C");
        var z = Plane.Cabin.Seats["D12"].Position.Z;
        Stand(0, z, heading: 270);
        Assert.Equal("BendDown Push:12C StepOnSeatBlock:Right Lean:Left Lean:Right", Offers);

        // Two people ahead, of whom the further one carries a bag.
        Stand(0, z, heading: 0);
        foreach (var (index, ahead) in new[] { (1, 1f), (2, 2.5f) })
        {
            // Without its component and main behaviour the passenger stays where it is put, at 1
            // or 2.5 ahead of the user. The indexes follow the order given to Board, so 1 is 12C
            // and 2 is 5C.
            Level.passengers[index].Enabled = false;
            Level.passengers[index].mainBehavior!.SafelyDestroy();
            Level.passengers[index].SceneObject.Position = Body.Position + Vector3.Forward * ahead;
        }

        Level.passengers[2].hasLuggage = true;
        RunFrames();
        Assert.Equal(
            "BendDown Push:12C WarnLuggager:5C StepOnSeatBlock:Right TakeLuggage Lean:Left Lean:Right", Offers);

        Do("BendDown");
        Assert.Equal("Rise WarnLuggager:5C StepOnSeatBlock:Right", Offers);
    }

    /// <summary>
    /// The door is on the right, so heading 90 faces it and 185 is turned 95 degrees away. A closed
    /// door is offered at x = 1.0 but not at 0.2, and one that is already opening can no longer be
    /// opened. An open door asks for a closer approach: 1.0 is too far, while 1.3 offers the slide,
    /// or the raft when on water.
    /// </summary>
    [Theory]
    [InlineData(1.0f, 90, false, false, false, "BendDown Push:1R OpenFloorLevelDoor:1R")]
    [InlineData(1.0f, 90, true, false, false, "BendDown Push:1R")]
    [InlineData(1.0f, 185, false, false, false, "BendDown")]
    [InlineData(0.2f, 90, false, false, false, "BendDown")]
    [InlineData(1.0f, 90, false, true, false, "BendDown")]
    [InlineData(1.3f, 90, false, true, false, "BendDown JumpAndSlide:1R")]
    [InlineData(1.3f, 90, false, true, true, "BendDown ExitFLDoorOnRaft:1R")]
    public void ADoorIsOfferedFromNearbyAndAhead(
        float x, float heading, bool opening, bool open, bool onWater, string offers)
    {
        Board("12C", onWater);
        var door = Plane.Exits["1R"].Require<Door>();
        (door.opening, door.open) = (opening, open);
        Stand(x, door.SceneObject.Position.Z, heading);
        Assert.Equal(offers, Offers);
    }

    /// <summary>
    /// Each kind of exit has its own rule. On land, 34 metres from the door wins and 3 does not. On
    /// water, a wing wins at 2.6 metres out, and sitting at 2.4 does not help; a door wins only for
    /// the passenger seated in the raft, so standing 6 metres out fails.
    /// </summary>
    [Theory]
    [InlineData(false, "1L", 3, false, false)]
    [InlineData(false, "1L", 34, false, true)]
    [InlineData(true, "LeftOverwing1", 2.4f, true, false)]
    [InlineData(true, "LeftOverwing1", 2.6f, false, true)]
    [InlineData(true, "1L", 6, false, false)]
    [InlineData(true, "1L", 1, true, true)]
    public void TheRunIsWonInASafeAreaOutOnAWingOrSeatedInARaft(
        bool onWater, string exit, float metresOut, bool isSeated, bool isWon)
    {
        Board("12C", onWater);
        Stand(0, 0, 0);
        // With the controls off, nothing but the teleport decides where the passenger is.
        Controls.Enabled = false;
        (User.chosenExit, User.isSeated) = (exit, isSeated);
        User.Require<RigidBody>().Teleport((Plane.Exits[exit].Position - Vector3.Right * metresOut) with { Y = 0 });
        RunFrames(3);
        Assert.Equal(isWon, User.scenarioCompleted);
    }

    [Fact]
    public void AnExitTakenInPlaceOfAnotherIsTheOneThatIsJudged()
    {
        Board("12C", onWater: true);
        Stand(0, 0, 0);
        Controls.Enabled = false;
        User.chosenExit = "LeftOverwing1";
        User.Require<RigidBody>().Teleport((Plane.Exits["LeftOverwing1"].Position - Vector3.Right) with { Y = 0 });
        RunFrames(3);

        // Six metres out would win by the rule for the wing, which is met at 2.6. The run must
        // stay unwon, because the exit chosen last is a door, and on water that one asks for a
        // seated passenger.
        User.chosenExit = "1L";
        User.Require<RigidBody>().Teleport((Plane.Exits["1L"].Position - Vector3.Right * 6) with { Y = 0 });
        RunFrames(3);
        Assert.False(User.scenarioCompleted);
    }

    [Fact]
    public void TheTrackOnlySaysWhatIsRightUnlessThePassengerIsPassive()
    {
        Board("12B");
        User.SetTrackBehavior(new PersonBehaviorType { Name = "ExitPlane" });
        Assert.Equal("StandUp", User.userBehaviorStack.Peek().name);
        RunSeconds(1);
        // The track has put StandUp on the stack, yet a second later the passenger still sits
        // idle: the stack is advice until the player acts on it.
        Assert.True(User.isSeated && User.IsIdle);

        Do("FastenSeatBelt");
        Do("UnfastenSeatBelt");
        Assert.Equal("StandUp", User.userBehaviorStack.Peek().name);
        Do("StandUp");
        Assert.Equal(("SideStep", "Right"), (User.userBehaviorStack.Peek().name, User.GetTopRightBehaviorTarget()));

        // In passive mode the passenger carries out the advice without any input, and so leaves
        // the seat row by itself.
        User.passiveMode = true;
        RunUntil(() => User.currentSeat is null, withinSeconds: 5);

        User.SetTrackBehavior(new PersonBehaviorType { Name = "BlockExit" });
        Assert.Empty(User.userBehaviorStack);
    }
}
