/*
 * Checks how keys, mouse and the on-screen stick move the player's body and view, and how the
 * action buttons follow what is on offer. A test boards a cabin, stands the player up if it is
 * about walking, feeds input, runs frames and then measures positions, angles or the log. Several
 * tests choose the length of a frame, because movement and turning must come out alike at low and
 * high frame rates.
 */
using Orlwyn.Game.Player.Controls.Widgets;

namespace Orlwyn.Tests.Game.Player;

public class ControlsTests : PlayerTest
{
    /// <summary>
    /// The view's heading and not the body's; in a seat the two differ, as only the head turns.
    /// </summary>
    private static float Heading => Controls.cameraTransform.Forward.Heading;

    /// <summary>Degrees that the view looks down.</summary>
    private static float Pitch => MathF.Asin(-Controls.cameraTransform.Forward.Y) * Scalar.DegreesPerRadian;

    /// <summary>
    /// Each gait starts at a fraction of its top speed and gathers the rest. Bending leaves 70%
    /// either way: 2 becomes 1.4 forwards, and 1 becomes 0.7 backwards. Bent and laden leaves 30%
    /// forwards, 0.6. A chosen exit stands for being outside, where the top speed doubles to 4.
    /// </summary>
    [Theory]
    [InlineData(Key.W, "", 0.9f, 2)]
    [InlineData(Key.W, "outside", 0.9f, 4)]
    [InlineData(Key.W, "bent", 0.7f, 1.4f)]
    [InlineData(Key.W, "bent and laden", 0.3f, 0.6f)]
    [InlineData(Key.S, "", -0.5f, -1)]
    [InlineData(Key.S, "bent", -0.35f, -0.7f)]
    [InlineData(Key.S, "laden", -0.25f, -0.5f)]
    public void TheBodyGathersTheSpeedOfItsGait(Key key, string state, float first, float top)
    {
        Board("12C");
        Stand(0, -5, heading: 0);
        if (state.Contains("bent"))
            Do("BendDown");
        (User.hasLuggage, User.chosenExit) = (state.Contains("laden"), state == "outside" ? "1L" : "");

        InputFeed.Press(key);
        RunFrames();
        Assert.Equal(first, Controls.currentSpeed, 0.02f);
        RunSeconds(5);
        // The distance really covered is measured as well, since currentSpeed could be right while
        // the body is stuck. Heading 0 looks along +Z, so the change in Z is the whole way.
        var before = Body.Position.Z;
        RunSeconds(0.5f);
        Assert.Equal(top, Controls.currentSpeed, 0.001f);
        Assert.Equal(top, (Body.Position.Z - before) / 0.5f, 0.12f);
    }

    /// <summary>
    /// The extra second after each action gives the view time to follow the head.
    /// </summary>
    [Fact]
    public void BracedTheViewBowsTowardsTheKneesAndComesUpWithTheHead()
    {
        Board("12C 11C");
        User.SetUserSelectedBehavior(new() { Name = "Brace" });
        Settle();
        RunSeconds(1);
        Assert.InRange(Pitch, 40, 60);

        User.SetUserSelectedBehavior(new() { Name = "Unbrace" });
        Settle();
        RunSeconds(1);
        Assert.InRange(Pitch, -2, 2);
    }

    [Fact]
    public void WhoeverCrowdsIntoTheEyesIsNotDrawnUntilTheyStepBack()
    {
        Board("12C 5C");
        Stand(0, -9, heading: 0);
        var other = Level.passengers[1];
        // With its component disabled and its behaviour gone, the other person stays wherever the
        // test puts them.
        other.Enabled = false;
        other.mainBehavior!.SafelyDestroy();
        var head = other.SceneObject.Require(Person.HeadPath);
        var drawn = other.Require<DetailGroup>().Levels[0].Renderers;

        // The near case comes first, so that the far one proves that the person is drawn again
        // after being hidden.
        foreach (var (ahead, isDrawn) in new[] { (0.1f, false), (1f, true) })
        {
            var eyes = Controls.cameraTransform.Position + Controls.cameraTransform.Forward * ahead;
            // Moves the whole person by the gap between their head and the wanted point, which
            // brings the head exactly there.
            other.SceneObject.Position += eyes - head.Position;
            RunFrames(2);
            Assert.All(drawn, renderer => Assert.Equal(isDrawn, renderer.Enabled));
        }
    }

    /// <summary>
    /// Random input for 300 spells of 20 frames, which is 300 seconds of play at 20 frames a
    /// second, half of it bent down. The fixed seed repeats the same walk on each run, so a failure
    /// can be reproduced.
    /// </summary>
    [Theory]
    [InlineData(AircraftModelType.AirbusA320)]
    [InlineData(AircraftModelType.Boeing777300ER)]
    [InlineData(AircraftModelType.EmbraerERJ145)]
    public void HoweverOneBlundersAboutTheViewStaysInTheOpen(AircraftModelType model)
    {
        FrameSeconds = 1 / 20f;
        Board("12C", model: model);
        var (aircraft, whim, found) = (Plane.Description, new Random(1), new List<Collider>());
        Stand(aircraft.Aisles[0], aircraft.Lanes[0].Middle, heading: 0);
        for (var spell = 0; spell < 300; spell++)
        {
            if (spell == 150)
                Do("BendDown");
            foreach (var axis in (string[])[Axes.Horizontal, Axes.LookHorizontal, Axes.LookVertical])
                InputFeed.HoldAxis(axis, whim.Next(-1, 2));
            // The upper bound of Next is exclusive, so this gives -1 to 4: four of the six values
            // push forwards, and the walker gets along the cabin instead of dithering on the spot.
            InputFeed.HoldAxis(Axes.Vertical, whim.Next(-1, 5));
            for (var frame = 0; frame < 20; frame++)
            {
                RunFrames();
                var eye = Controls.cameraTransform.Position;
                Assert.Equal(aircraft.FloorHeight, Body.Position.Y, 0.01f);
                // The lining curves, so its half width is taken at the height of the eyes above
                // the floor. The view must keep 5 cm from it, and from solid colliders too;
                // triggers don't count.
                var wall = aircraft.Lining.HalfWidthAt(eye.Y - aircraft.FloorHeight);
                Assert.InRange(eye.X, 0.05f - wall, wall - 0.05f);
                Assert.DoesNotContain(Probe.OverlapSphere(eye, 0.05f, Layer.Default, found), solid => !solid.IsTrigger);
            }
        }
    }

    /// <summary>
    /// Every case leads towards +Z, where the other person stands: S at 140 degrees walks towards
    /// 320, and D at 315 towards 45. At the top speed of 2 a step is 3 cm long at 60 frames a
    /// second but 13 cm at 15, which must not carry the walker through anyone.
    /// </summary>
    [Theory]
    [InlineData(Key.W, 0, 60)]
    [InlineData(Key.W, 0, 15)]
    [InlineData(Key.W, 50, 30)]
    [InlineData(Key.S, 140, 30)]
    [InlineData(Key.D, 315, 30)]
    public void AWalkerSlidesAlongTheSeatsAndStopsBehindAPerson(Key key, float heading, int framesASecond)
    {
        FrameSeconds = 1f / framesASecond;
        Board("12C 5C");
        Stand(0, -9, heading);
        var other = Level.passengers[1];
        other.Enabled = false;
        other.mainBehavior!.SafelyDestroy();
        other.SceneObject.Position = Body.Position + Vector3.Forward * 5;
        Hold(key, 15);
        Assert.InRange(other.SceneObject.Position.Z - Body.Position.Z, 0.3f, 0.5f);
    }

    [Fact]
    public void InASeatOnlyTheHeadTurnsAndALockHandsTheViewToTheAnimation()
    {
        Board("12B");
        Assert.False(Scene.Require("MoveStick").Require<Image>().Enabled);
        InputFeed.Press(Key.Down);
        Hold(Key.Right, 2);
        InputFeed.Release(Key.Down);
        // Two seconds are enough to reach the limits of the head, 90 degrees sideways and 55 down.
        Assert.Equal((90, -55), (Controls.rotationX, Controls.rotationY));
        Assert.Equal(0, Body.Forward.Heading, 0.01f);

        Controls.DisableInteraction(false);
        RunSeconds(0.4f);
        // Halfway through the blend the view is still turning back; by 0.9 seconds it has arrived.
        Assert.InRange(Heading, 25, 65);
        Assert.Null(Scene.Find("PauseButton"));
        Assert.Equal("", Slots);
        RunSeconds(0.5f);
        Assert.Equal(0, Heading, 2f);

        Controls.EnableInteraction();
        RunSeconds(1);
        // Getting control back must not swing the view round to the old 90 degrees.
        Assert.Equal(0, Heading, 0.01f);
        Assert.NotNull(Scene.Find("PauseButton"));
    }

    /// <summary>
    /// The hurry begins 0.2 seconds into the ordinary blend. A view that jumped would miss the
    /// range checked 0.1 seconds later, and after 0.3 seconds the requested 0.25 are over.
    /// </summary>
    [Fact]
    public void AHurriedViewGoesOnFromWhereItIsAndIsSoonOnTheHead()
    {
        Board("12B");
        Hold(Key.Right, 2);
        Controls.DisableInteraction(false);
        RunSeconds(0.2f);
        Controls.HurryViewToHead(0.25f);
        RunSeconds(0.1f);
        Assert.InRange(Heading, 30, 50);
        RunSeconds(0.2f);
        Assert.Equal(0, Heading, 1f);
    }

    /// <summary>
    /// A pixel turns the view by 0.12 degrees, so 300 make 36 whatever the frame rate. The last
    /// case would be 144 degrees within one frame and is held to 37.3.
    /// </summary>
    [Theory]
    [InlineData(300, 60, 60, 36)]
    [InlineData(300, 3, 4, 36)]
    [InlineData(-300, 3, 60, -36)]
    [InlineData(1200, 1, 60, 37.3f)]
    public void TheViewTurnsAsFarAsTheMouseIsDraggedButDoesNotRunOn(
        float pixels, int frames, int framesASecond, float degrees)
    {
        Board("12B");
        FrameSeconds = 1f / framesASecond;
        var from = new Vector2(500, 400);
        InputFeed.MovePointer(from);
        InputFeed.Press(Key.Pointer);
        // The press gets a frame of its own, so that the drag is counted from this point.
        RunFrames();
        for (var frame = 1; frame <= frames; frame++)
        {
            InputFeed.MovePointer(from + Vector2.UnitX * pixels * frame / frames);
            RunFrames();
        }

        InputFeed.Release(Key.Pointer);
        // Time for a view that kept turning after the release to show itself.
        RunSeconds(2);
        Assert.Equal(degrees, Heading, 0.2f);
    }

    /// <summary>
    /// The stick's range is 56 on each axis: -28 gives -0.5, while 400 is cut to 1. The axes are
    /// limited separately, otherwise the long pull upwards would shrink the sideways part.
    /// </summary>
    [Fact]
    public void TheStickPinsAtItsRangeAndLetsGoWhenItIsHidden()
    {
        Board("12C");
        Stand(0, 0, 0);
        var rest = Interface.AreaOf(Scene.Require("MoveStick")).Center;
        InputFeed.MovePointer(rest);
        InputFeed.Press(Key.Pointer);
        InputFeed.MovePointer(rest + new Vector2(-28, 400));
        RunFrames(2);
        Assert.Equal(1, Axes.Get(Axes.Vertical));
        Assert.Equal(-0.5f, Axes.Get(Axes.Horizontal), 0.001f);

        // The pointer is still pressed here, so hiding the stick alone must end the drag and bring
        // it back to rest.
        Controls.DisableInteraction(false);
        RunFrames();
        Assert.Equal((0, 0), (Axes.Get(Axes.Horizontal), Axes.Get(Axes.Vertical)));
        Assert.Equal(rest, Interface.AreaOf(Scene.Require("MoveStick")).Center);
    }

    /// <summary>
    /// The life vest and the oxygen mask share slot 7, and the two overwing exits share slot 0, so
    /// that only one of each pair has a button at a time.
    /// </summary>
    [Fact]
    public void ButtonsDependOnTheFlightPhaseAndALaterOfferTakesTheSlot()
    {
        Board("12B");
        Level.masksTriggered = true;
        RunFrames(2);
        Assert.Equal("1=StandUp 2=FastenSeatBelt 7=TakeAndWearLifeVest", Slots);
        var panel = Scene.Require("PanelWithBehaviorButtons").Require<Element>();
        Assert.Equal(500, panel.Size.X);
        Assert.Equal("系安全带", Scene.Require(ActionButtons.NameOf(2) + "/Text").Require<Text>().Value);

        (Level.currentTime, Level.currentFlightPhaseEvent) = (Level.currentTime.AddSeconds(-9), 0);
        User.behaviorsToAdd.Add(new() { Name = "ReachAndExitDoorOnWings", Target = "LeftOverwing1" });
        User.behaviorsToAdd.Add(new() { Name = "ReachAndExitDoorOnWings", Target = "RightOverwing1" });
        RunUntil(() => Slots == "0=ReachAndExitDoorOnWings 2=FastenSeatBelt 3=Brace 7=TakeAndWearOxygenMask", 0.1f);

        Controls.showGUI = false;
        RunFrames();
        Assert.Equal(0, panel.Size.X);
        // The button has no width left, and a click at its place must not start the action.
        Click(ActionButtons.NameOf(2));
        Assert.Equal("", Logged);
    }

    [Fact]
    public void FromTheSeatToSafetyByButtonsAndKeys()
    {
        Board("1B");
        Do("TakeAndWearLifeVest");
        Do("StandUp");

        // Looking along the row and pushing forwards steps too.
        Hold(Key.Right, 1);
        InputFeed.Press(Key.W);
        // Pushing on along the row makes the side steps; the seat is given up once the aisle is
        // reached.
        RunUntil(() => User.currentSeat is null, withinSeconds: 5);
        InputFeed.Release(Key.W);
        Settle();

        // Set before the door opens, so that the jump can be offered once the slide is out.
        Plane.Exits["1L"].Require<Slide>().deployable = true;
        Stand(0, Plane.Exits["1L"].Position.Z, heading: 270);
        Hold(Key.W, 2);
        Do("OpenFloorLevelDoor");
        RunUntil(() => Slots.Contains("JumpAndSlide"), withinSeconds: 5);
        Do("JumpAndSlide");
        InputFeed.Press(Key.W);
        RunUntil(() => User.scenarioCompleted, withinSeconds: 15);

        // SideStep and StepOnAisle come from the keys alone, and the vest's button is logged under
        // another name than it bears.
        Assert.Equal("TryTakingLifeVest StandUp SideStep StepOnAisle OpenFloorLevelDoor JumpAndSlide", Logged);
    }
}
