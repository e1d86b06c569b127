/*
 * Runs exits and cabin props frame by frame: floor-level doors, slides, rafts, areas that notice
 * the player, and oxygen masks. A test builds its objects under Plane or Characters, lets frames
 * pass, then reads the flags, animators and colliders that the components have changed. RunUntil
 * returns the seconds it waited, so most timings are asserted on its result. Where a scenario is
 * played, its tracks change the same flags at set times, which makes the order of setup and Play
 * matter.
 */
using Orlwyn.Game.Player.Avatar;
using static Orlwyn.Tests.Game.Core.TestDocuments;

namespace Orlwyn.Tests.Game.Core.Cabin;

public class ExitTests : CabinTest
{
    [Fact]
    public void ADoorOpensInThreeSecondsOfGameTime()
    {
        RunFrames();
        var door = DoorAt("1L");

        door.StartOpeningFloorLevel();
        // While the time scale is 0 the door neither opens nor gives up, though five seconds of
        // frames pass and its sound plays on. The three seconds measured below therefore start
        // only when the scale returns to 1.
        Time.Scale = 0;
        RunSeconds(5);
        Assert.True(door is { opening: true, open: false, doorAudioSource.IsPlaying: true });

        Time.Scale = 1;
        Assert.Equal(3, RunUntil(() => door.open, 4), 0.02);
        Assert.True(door is { opening: false, doorAnimator.Enabled: false } && door.doorAnimator.IsIn("Opened"));

        // The door stops counting as open when closing starts, not when it ends.
        door.StartClosingFloorLevel();
        Assert.False(door.open);
    }

    [Fact]
    public void WaterBarsADoorUntilItsTrackSaysOtherwise()
    {
        Play(TestDocuments.Scenario());
        var door = DoorAt("1L");
        door.openable = true;

        // This volume differs from the later one only in its name, so touching the door is not
        // enough to make it count as water.
        Volume(Plane.AddChild("Bystander", door.SceneObject.Position), Vector3.One);
        RunFrames();
        Assert.False(door.isUnderWater);

        Volume(Plane.AddChild("WaterActivator", door.SceneObject.Position), Vector3.One);
        RunFrames();
        Assert.True(door is { openable: false, isUnderWater: true });

        // The water is still there, so the door's track event outranks the bar that the water has
        // set.
        RunSeconds(1);
        Assert.True(door is { openable: true, isUnderWater: true });
    }

    /// <summary>
    /// The door slide is ready after its clip of 1 s, the overwing one 1.5 s later. Over a river
    /// the raft barriers come on and the body's collider stays off; on land it is the other way
    /// round.
    /// </summary>
    [Theory]
    [InlineData("1L", "Wild Field", 1)]
    [InlineData("1L", "River", 1)]
    [InlineData("LeftOverwingSlide", "Wild Field", 2.5)]
    public void ASlideDeploysOnceItIsBothAskedForAndAllowed(string exit, string place, double seconds)
    {
        var slide = AddSlide(exit);
        var allowed = Event("SlideStatus", 2, "<Deployable>true</Deployable>");
        Play(TestDocuments.Scenario(
            aircraft: $"<SlideStatusTrack><ExitName>{exit}</ExitName>{allowed}</SlideStatusTrack>", place: place));

        // The request comes first and permission only with the track event at second 2, so the
        // slide has to remember the request until then.
        slide.deployingRequested = true;
        RunUntil(() => slide.isDeploying, 3);
        Assert.Equal(2, Level.ElapsedSeconds, 0.04);

        Assert.InRange(RunUntil(() => slide.deployed, 4), seconds - 0.05, seconds + 0.25);
        Assert.True(slide.slideGameObject!.Require("SlideCollider").Active);
        Assert.Equal(place == "River", slide.SceneObject.Require("RaftBarriers").Active);
        Assert.Equal(place != "River", slide.slideGameObject.Require<Collider>().Enabled);
    }

    [Fact]
    public void ASlideSinksSlowlyAfterTheGroundAndRisesWithItAtOnce()
    {
        var slide = AddSlide("1L");
        var terrain = Plane.AddChild("TerrainAttachedObjects");
        // The manager is switched off so that its tracks leave the two flags set next as they are.
        Play(TestDocuments.Scenario()).Enabled = false;
        slide.deployable = slide.deployingRequested = true;
        RunUntil(() => slide.deployed, 2);

        // The slide reaches 4 m out, so a ground 2 m below its underside tilts it by 30 degrees.
        terrain.Position = new Vector3(0, -2.5f, 0);
        // Sinking is limited to 0.005 radians a frame, so 10 frames give 0.05 radians, about 2.9
        // degrees. The full 30 degrees need about 105 frames, well within the 200 run next.
        Assert.Equal(0.05 * Scalar.DegreesPerRadian, TiltAfter(10), 0.01);
        Assert.Equal(30, TiltAfter(200), 0.02);
        // A ground 50 m down is out of the slide's reach, and it keeps its last tilt. Ground level
        // with the underside, at -0.5, lifts it back within a single frame.
        terrain.Position = new Vector3(0, -50, 0);
        Assert.Equal(30, TiltAfter(10), 0.02);
        terrain.Position = new Vector3(0, -0.5f, 0);
        Assert.Equal(0, TiltAfter(1), 0.02);

        float TiltAfter(int frames)
        {
            RunFrames(frames);
            return slide.slideGameObject!.LocalRotation.AngleTo(Quaternion.Identity);
        }
    }

    [Fact]
    public void ARaftFillsByRowAndColumnAndLeavesThePlayersSeatAlone()
    {
        var raft = AddSlide("1L");
        var seats = raft.slideGameObject!.AddChild("Seats");
        // The places are made out of order, 2 m apart from x = 10, to show that the raft sorts
        // them by name. "00A" is among them but must not become a seat.
        foreach (var (index, name) in new[] { "02B", "01A", "00A", "01B", "02A" }.Index())
            Volume(seats.AddChild(name, new Vector3(10 + 2 * index, 0, 0)), Vector3.One);
        var user = Body(Characters, new UserPassenger { Enabled = false });
        user.Position = seats.Require("01A").Position;
        RunFrames(2);

        Assert.Equal(["01A", "01B", "02A", "02B"], raft.seatPlaces.Select(seat => seat.Name));
        // The player is at 01A, which the call with true still returns and the call with false
        // passes over.
        Assert.Equal(("01A", "01B"), (raft.GetFirstFreeSeat(true)?.Name, raft.GetFirstFreeSeat(false)?.Name));

        // Locking makes the place's collider solid, and that place no longer counts as free. From
        // x = 12 the next nearest is 02B at x = 10, as 00A at x = 14 is no seat.
        Assert.False(raft.GetAndLockCloserFreeSeat(user.Position)!.Require<Collider>().IsTrigger);
        Assert.False(raft.IsCloserSeatFree(user.Position));
        Assert.Equal("02B", raft.GetCloserFreeSeat(user.Position)?.Name);
    }

    [Fact]
    public void AnAreaNoticesOnlyThePlayer()
    {
        var area = Volume(Plane.AddChild("Area", new Vector3(20, 0, 0)), Vector3.One).Add<RedirectCollider>();
        var (user, other) = (Body(Characters, new UserPassenger { Enabled = false }), Body(Characters));

        // The four moves run from left to right and build on each other: the other body is still
        // inside when the player enters, and its leaving must not clear the flag.
        Assert.Equal(
            [false, true, true, false],
            [AfterMoving(other, 20), AfterMoving(user, 20), AfterMoving(other, 0), AfterMoving(user, 0)]);

        bool AfterMoving(SceneObject body, float x)
        {
            body.Position = new Vector3(x, 0, 0);
            RunFrames();
            return area.userIsIn;
        }
    }

    [Fact]
    public void AMaskDropsEvenWhenNobodyLooksAndThenRests()
    {
        var holder = Plane.AddChild("Mask");
        holder.Add<MeshRenderer>();
        var animator = holder.Animate(PropMachines.Switch("Down", new PropClip(1.5f)));
        var mask = holder.Add<OxygenMask>();
        Play(TestDocuments.Scenario(), level => level.oxygenMaskList = [mask]);
        // The animator is switched off when it has nothing to play: 1 s after the start, 2 s after
        // the masks are triggered with their 1.5 s clip, and 10 s after CanDetach has woken it
        // again.
        Assert.Equal(1, RunUntil(() => !animator.Enabled, 2), 0.05);

        Level.TriggerMasks();
        Assert.Equal(2, RunUntil(() => !animator.Enabled, 3), 0.05);
        Assert.True(animator.IsIn("Down"));

        mask.CanDetach();
        Assert.Equal(10, RunUntil(() => !animator.Enabled, 11), 0.05);
    }

    /// <summary>
    /// Builds a slide on an existing exit, or on a new object if the plane has none of that name.
    /// The body's collider, SlideCollider and RaftBarriers start switched off, so a test can tell
    /// which of them deployment turns on.
    /// </summary>
    private Slide AddSlide(string name)
    {
        var exit = Plane.Find(name) ?? Plane.AddChild(name);
        var inflating = PropMachines.Once("StartDeploy", new PropClip(1), "SlideFullyDeployed");
        var body = exit.AddChild("Body");
        body.Animate(inflating);
        body.Add(new MeshRenderer { LocalBounds = Bounds.Around(Vector3.Zero, new Vector3(4, 1, 1)) });
        body.Add(new BoxCollider { Enabled = false });
        body.AddChild("SlideCollider").Active = exit.AddChild("RaftBarriers").Active = false;
        exit.AddChild("SlidePreLeft").Animate(inflating);
        return exit.Add(new Slide { slideGameObject = body });
    }
}
