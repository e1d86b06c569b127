/*
 * Runs behaviours on the player's body, where Ask goes through the player's own selection. It
 * checks that the controls are taken and given back, that one request can lead from a seat to the
 * wing, and that the player and others keep their distance at exits and in the aisle. The tests
 * with somebody ahead first show that the player holds back, then teleport that person away and
 * measure how soon the player goes.
 */
namespace Orlwyn.Tests.Game.Behaviours;

/// <summary>Behaviours on the body that the player steers, and people who meet it.</summary>
public class PlayersBodyTests : AboardTest
{
    [Theory]
    [InlineData("3D", "StandUp", "StepOnAisle")]
    [InlineData("3D", IntoAisle, "StepOnSeatBlock Left")]
    [InlineData("3D", IntoAisle, "BendDown")]
    [InlineData("3D", IntoAisle, "TakeLuggage")]
    [InlineData("3D", "", "TakeAndWearLifeVest")]
    [InlineData("3D", "", "InflateLifeVest")]
    [InlineData("3D", "", "TakeAndWearOxygenMask")]
    [InlineData("3D", AtOpenDoor, "JumpAndSlide 1R")]
    [InlineData("3D", AtOpenDoor, "ExitFLDoorOnWings 1R")]
    [InlineData("10F", "", "OpenOverwingDoor RightOverwing1")]
    [InlineData("10F", "StandUp", "ExitOverwingDoor RightOverwing1")]
    public void TheControlsAreTakenAndGivenBackHoweverItEnds(string seat, string before, string request)
    {
        // Both endings run in one test, so the frame loop is reset before the plane is boarded a
        // second time.
        foreach (var isCutShort in new[] { true, false })
        {
            FrameLoop.Reset();
            Board(seat);
            Do(Player, before);
            var behavior = Ask(Player, request);
            RunSeconds(0.2f);
            // Without this check, a behaviour that never takes the controls would pass the last
            // one.
            Assert.False(HasControls);

            if (isCutShort)
                Ask(Player, "Idle");
            else
                RunUntil(() => behavior.completed, 10);
            // When cut short, no frame has run since Idle was asked for, so the controls must come
            // back with the replacement itself.
            Assert.True(HasControls);
        }
    }

    /// <summary>
    /// The lead-ups leave the player belted, merely seated, or bent down in the aisle, and the one
    /// request must find its own way out of each.
    /// </summary>
    [Theory]
    [InlineData("10E", "FastenSeatBelt", "ReachAndExitDoorOnWings RightOverwing1")]
    [InlineData("11E", "", "ReachAndExitDoorOnWings LeftOverwing2")]
    [InlineData("11C", IntoAisle + ", BendDown", "ReachAndForceOpenDoorOnWings RightOverwing2")]
    public void OneRequestTakesThePlayerOntoTheWing(string seat, string before, string request)
    {
        Board(seat);
        // An empty lead-up leaves an empty piece before the comma, which Do drops.
        Do(Player, $"{before}, {request}");
        RunSeconds(1);

        Assert.True(
            HasControls && Player is { currentSeat: null, isSeated: false } && Player.personAnimator.IsIn("Idle"));
        // The exit that the player chose names the object to look under, so this also fails if no
        // exit was chosen.
        AssertNear(
            Scene.Require($"{Player.chosenExit}/OutsideRespawnPlace").Position, Player.SceneObject.Position, 0.1f);
    }

    [Fact]
    public void ThePlayerClimbsOutOnceWhoeverClimbedOutAheadHasSteppedOffTheLanding()
    {
        Board("10E 10F");
        var ahead = From("10F");
        Do(ahead, "StandUp, ExitOverwingDoor RightOverwing1");
        Ask(Player, "ReachAndExitDoorOnWings RightOverwing1");
        // The request passes through several behaviours. Only once the climb itself is the current
        // one does the next second and a half show waiting and not the way there.
        RunUntil(() => Player.currentLeafBehavior.Name == "ExitOverwingDoor", withinSeconds: 10);
        RunSeconds(1.5f);
        Assert.False(Player.personAnimator.IsIn("OverwingExitRight"));

        ahead.Require<RigidBody>().Teleport(ahead.SceneObject.Position + Vector3.Right * 3);
        // RunUntil gives the seconds taken: the player must start within half a second of the
        // landing being clear.
        Assert.InRange(RunUntil(() => Player.personAnimator.IsIn("OverwingExitRight"), withinSeconds: 1), 0, 0.5f);
    }

    [Fact]
    public void ThePlayerJumpsOntoTheSlideOnceTheRiderAheadIsOnTheirWay()
    {
        Board("3D 3C");
        var ahead = From("3C");
        Do(Player, AtOpenDoor);
        Do(ahead, IntoAisle);
        // The reverse of the slide's up axis, laid flat and brought to length 1, serves as the
        // direction in which riders move away.
        var way = (-SlideAt("1R").slideGameObject!.Up).Flat.Normalized;
        // At 1.5 ahead the rider still blocks the slide; at 4, further down, the player may jump.
        ahead.Require<RigidBody>().Teleport(Player.SceneObject.Position + way * 1.5f);
        Ask(Player, "JumpAndSlide 1R");
        RunSeconds(1.8f);
        Assert.False(Player.personAnimator.IsIn("Jump"));

        ahead.Require<RigidBody>().Teleport(Player.SceneObject.Position + way * 4);
        Assert.InRange(RunUntil(() => Player.personAnimator.IsIn("Jump"), withinSeconds: 1), 0, 0.5f);
    }

    [Fact]
    public void ThePlayerWaitsForTheSlideFartherBackThanOthersDo()
    {
        Board("3D 3C");
        var ahead = From("3C");
        Do(ahead, AtOpenDoor);
        Do(Player, IntoAisle);
        // The test holds the slide itself, so neither can jump and both stay where they wait for
        // it.
        SlideAt("1R").free = false;
        Ask(ahead, "JumpAndSlide 1R");
        Ask(Player, "JumpAndSlide 1R");
        RunSeconds(3);
        Assert.InRange(Vector3.Distance(Player.SceneObject.Position, ahead.SceneObject.Position), 1, 1.5f);
    }

    [Fact]
    public void TheHandReachesTheBagInTheBinAndTheBagPassesIntoItWithoutAJump()
    {
        Board("9D", withBag: true);
        Do(Player, IntoAisle);
        var body = Player.SceneObject;
        var (bag, inHand) = (Scene.Require("LuggageOnShelf"), body.Require(Orlwyn.Game.Behaviours.BodyParts.HandBag));
        var hand = body.Require(Orlwyn.Game.Behaviours.BodyParts.RightHand);
        // The largest float lets the first distance count as the nearest so far, and -1 means that
        // the handover has not been seen.
        var (taking, nearest, lastOnShelf, jump) = (Ask(Player, "TakeLuggage"), float.MaxValue, Vector3.Zero, -1f);
        RunUntil(() =>
        {
            // While the bag is on the shelf, each frame keeps the hand's nearest approach and the
            // bag's last place. The first frame with the bag in the hand instead measures the gap,
            // once only.
            if (bag.Active)
                (nearest, lastOnShelf) = (MathF.Min(nearest, Vector3.Distance(hand.Position, bag.Position)), bag.Position);
            else if (inHand.Active && jump < 0)
                jump = Vector3.Distance(lastOnShelf, inHand.Position);
            return taking.completed;
        }, 10);

        Assert.True(Player.hasLuggage);
        Assert.InRange(nearest, 0, 0.2f);
        // The lower bound matters too: a jump still at -1, with no handover seen, fails.
        Assert.InRange(jump, 0, 0.05f);
    }

    [Fact]
    public void AtARowThatStaysFullThePlayerGivesUp()
    {
        Board("10C 10D");
        // Do waits for completion, so the player must give up within 60 seconds while 10D stays
        // seated.
        Do(Player, IntoAisle + ", ReachAndExitDoorOnWings RightOverwing1");

        Assert.True(HasControls && Player is { currentSeat: null, chosenExit: "" });
    }

    [Fact]
    public void AWalkerPassesTheSeatedPlayerButQueuesBehindTheStandingOne()
    {
        Board("3C 8C 9C");
        // This walker has to pass row 3 while the player sits there; if the player blocked the
        // aisle, Do would run out of time.
        Do(From("8C"), "ExitPlane 1L");
        Do(Player, IntoAisle);
        Ask(From("9C"), "ExitPlane 1L");
        RunSeconds(10);

        // Z grows towards the front, so a positive difference puts the walker behind the player,
        // close but not touching.
        Assert.InRange(Player.SceneObject.Position.Z - From("9C").SceneObject.Position.Z, 0.25f, 0.7f);
    }
}
