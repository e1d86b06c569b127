/*
 * Plays the people's state machine on a bare skeleton and measures where the body, eyes and feet
 * go. Tests bring the person to one of three rest states with Begin, or play a state directly,
 * then run frames and compare the outcome with the cabin measures in CabinFit. PathDuring records
 * a part's position through one state, and ViewDuring does so for the eyes. One test needs no
 * animator: it samples the clips directly to look for sudden jumps.
 */
using Orlwyn.Content;
using Orlwyn.Content.Motions;
using Orlwyn.Content.People;

namespace Orlwyn.Tests.Content.Motions;

public sealed class PeopleMotionsTests : WorldTest
{
    private const string Seat = "IdleSeatedStill";
    private const string Row = "IdleOnSeatBlockStill";
    private const string Foot = "Idle";

    private readonly SceneObject body;
    private readonly SceneObject[] bones;
    private readonly SceneObject eyes;
    private readonly AnimationController animator;

    public PeopleMotionsTests()
    {
        body = new SceneObject("Person");
        bones = Skeleton.Build(body);
        // The eyes hang from the neck bone, so their path includes whatever the animation does to
        // the spine and neck as well as to the body.
        eyes = bones[(int)Bone.Neck].AddChild("CameraPlaceHolder");
        animator = body.Animate(PeopleMotions.Machine);
    }

    // In a request, "+" and "-" switch a bool; any other word is a trigger.
    [Theory]
    [InlineData(Seat, "-Seated", "StandUpOnSeatBlock", Row, 0, 0, 0)]
    [InlineData(Seat, "-Seated -OnSeatBlock", "StandUpOnAisle", Foot, 0, 0, 0)]
    [InlineData(Seat, "UnfastenSeatBelt", "UnfastenSeatBelt", Seat, 0, 0, 0)]
    [InlineData(Seat, "WearOxygenMask", "SlipMask_POST", Seat, 0, 0, 0)]
    [InlineData(Seat, "PushLeft", "PushSeated", Seat, 0, 0, 0)]
    [InlineData(Row, "+Seated", "SitDownOnSeatBlock", Seat, 0, 0, 0)]
    [InlineData(Row, "InflateLifeVest", "InflateLifeVestOnSeatBlock", Row, 0, 0, 0)]
    [InlineData(Row, "SideStepLeft", "SideStepLeft", Row, -CabinFit.SeatWidth, 0, 0)]
    [InlineData(Row, "-OnSeatBlock SideStepRight", "StepOnRightAisleFrontFacing", Foot, CabinFit.SeatToAisle, 0, 0)]
    [InlineData(Row, "-OnSeatBlock +Backwards SideStepLeft", "StepOnLeftAisleBackFacing", Foot,
        -CabinFit.SeatToAisle, 0, 180)]
    [InlineData(Row, "OverwingExitLeft", "OverwingExitLeft", Foot, -CabinFit.HatchClimb, 0, -90)]
    [InlineData(Foot, "+OnSeatBlock SideStepRight", "StepOnRightSeatBlockFrontFacing", Row, CabinFit.SeatToAisle, 0, 0)]
    [InlineData(Foot, "ExitOnRaft", "ExitOnRaft", Foot, 0, CabinFit.DoorPassage, 0)]
    [InlineData(Foot, "InflateAndExitOnRaft", "InflateAndExitOnRaft", Foot, 0, CabinFit.DoorPassage, 0)]
    [InlineData(Foot, "SeatOnRaft", "SeatOnRaft", "IdleOnRaft", 0, 0, 0)]
    public void AnActionStartsAtOnceAndEndsAtRestWhereTheRulesExpect(
        string from, string request, string action, string to, float x, float z, float yaw)
    {
        Begin(from);
        // The whole request is applied before a frame runs, so the machine sees the switches and
        // the trigger together. "-OnSeatBlock SideStepRight" therefore leads to the aisle, while
        // "SideStepLeft" alone ends on the seat block again.
        foreach (var word in request.Split(' '))
        {
            if (word[0] is '+' or '-')
                animator.SetBool(word[1..], word[0] == '+');
            else
                animator.SetTrigger(word);
        }
        RunFrames();
        // One frame is enough for the request to be taken up; a rest state that first had to play
        // to its end would fail here.
        Assert.True(animator.IsInTransition);

        RunUntil(() => animator.IsIn(action), 3);
        RunUntil(() => animator.IsIn(to), 3);
        Assert.False(animator.IsInTransition);
        // The person starts at the origin facing forwards, so x, z and yaw are the movement of the
        // action itself. A drift in the clip or a wrong blend would shift the person against the
        // seats.
        AssertNear(new Vector3(x, 0, z), body.Position, 0.02f);
        Assert.InRange(body.Rotation.AngleTo(Quaternion.Euler(0, yaw, 0)), 0, 1);
    }

    [Theory]
    [InlineData(41)]
    [InlineData(-120)]
    [InlineData(180)]
    public void ATurnOnTheSpotCoversTheAngleAskedFor(float degrees)
    {
        Begin(Foot);
        animator.SetFloat("Direction", degrees);
        RunUntil(() => animator.IsIn("TurnOnSpot"), 0.3f);
        RunUntil(() => animator.IsIn(Foot), 1);
        Assert.InRange(body.Rotation.AngleTo(Quaternion.Euler(0, degrees, 0)), 0, 1);
    }

    [Theory]
    [InlineData(0.4f, false)]
    [InlineData(1.2f, false)]
    [InlineData(-0.8f, false)]
    [InlineData(1.5f, true)]
    public void WalkingKeepsItsSpeedWithASteadyViewAndFeetThatDoNotSlide(float speed, bool bent)
    {
        Begin(Foot);
        animator.SetBool("BentDown", bent);
        animator.SetFloat("Speed", speed);
        RunSeconds(1);
        // Taken after a second of walking, so that the blend from standing has no part in the
        // reference view or the distance.
        var (start, view, toes) = (body.Position, body.ToLocalPoint(eyes.Position), bones[(int)Bone.RightToes]);
        var plantedFrames = 0;
        for (var frame = 0; frame < 180; frame++)
        {
            var before = toes.Position;
            RunFrames();
            // A foot counts as planted when its toes move less than a fifth of what the body
            // covers in that frame. At 1.2 m/s the limit is 0.24 m/s; a foot that slid along with
            // the body would never get below it.
            plantedFrames += Vector3.Distance(before, toes.Position) < 0.2f * MathF.Abs(speed) * FrameSeconds ? 1 : 0;
            AssertNear(view, body.ToLocalPoint(eyes.Position), 0.005f);
        }
        // The 180 frames make three seconds, so at 1.2 m/s the body must be 3.6 m ahead, and at
        // -0.8 m/s 2.4 m behind.
        AssertNear(start + Vector3.Forward * speed * 3, body.Position, 0.02f);
        // The right foot should be down for between a third and about 70% of the time. Fewer
        // frames mean sliding, more mean a foot that hardly leaves the ground.
        Assert.InRange(plantedFrames, 60, 130);
    }

    [Fact]
    public void NoMotionSnapsAJointRound()
    {
        var joints = bones.Length + 1;
        var (before, after) = (new LocalPose[joints], new LocalPose[joints]);
        var snaps = new SortedSet<string>();
        foreach (
            var (state, clip) in PeopleMotions.Machine.States.SelectMany(
                state => state.Clips, (state, entry) => (state, entry.Clip)))
        {
            for (var time = FrameSeconds; time < clip.Length; time += FrameSeconds)
            {
                clip.Sample(time - FrameSeconds, before);
                clip.Sample(time, after);
                // The comparison is negated so that an angle that is not a number counts as a snap
                // too. The set keeps one entry for each state and bone, however many frames are
                // affected.
                snaps.UnionWith(Enum.GetValues<Bone>()
                    .Where(bone => !(before[(int)bone].Rotation.AngleTo(after[(int)bone].Rotation) < 32))
                    .Select(bone => $"{state.Name}: {bone}"));
            }
        }
        Assert.True(snaps.Count == 0, string.Join('\n', snaps));
    }

    [Theory]
    [InlineData("StandUpOnSeatBlock")]
    [InlineData("TakeAndWearLifeVest")]
    [InlineData("TryTakingLifeVest")]
    [InlineData("KeepBracePosition")]
    [InlineData("ThrownForward")]
    [InlineData("DeathFireSeated")]
    public void TheViewStaysClearOfTheSeatAhead(string state)
    {
        const float TightestPitch = 0.79f, Clearance = 0.05f;
        // The farthest forward the eyes may come at backrest height: the front of the seat ahead
        // at the tightest pitch, less the clearance. Beyond it they must be above the backrest.
        const float NearestZ = TightestPitch + CabinFit.BackrestTopZ - CabinFit.BackrestThickness - Clearance;
        animator.SetBool("Brace", true);
        animator.SetFloat("BraceDistance", 0.45f);
        Assert.All(
            ViewDuring(state),
            eye => Assert.True(eye.Z < NearestZ || eye.Y > CabinFit.BackrestHeight + Clearance, $"{eye}"));
    }

    [Fact]
    public void TheViewPassesThroughTheOpeningOfAHatch()
    {
        Begin(Row);
        // Only the moments when the eyes are within 0.12 m of the wall matter. The list must not
        // be empty, or a motion that never reached the hatch would pass.
        var inWall = ViewDuring("OverwingExitRight").FindAll(eye => MathF.Abs(eye.X - CabinFit.HatchWallX) < 0.12f);
        Assert.NotEmpty(inWall);
        Assert.All(
            inWall, eye => Assert.True(eye.Y < CabinFit.HatchTopHeight - 0.1f && MathF.Abs(eye.Z) < 0.1f, $"{eye}"));
    }

    [Fact]
    public void TheLeadingFootGoesOverTheSillClearOfTheWindowSeat()
    {
        const float HalfFootWidth = 0.06f;
        Begin(Row);
        // Keeps the part of the path where the foot is off the floor and still inside the wall,
        // which is when it could cut through the window seat.
        var overSeat = PathDuring("OverwingExitRight", bones[(int)Bone.RightFoot])
            .FindAll(ankle => ankle.Y > 0.1f && ankle.X < CabinFit.HatchWallX);
        Assert.NotEmpty(overSeat);
        Assert.All(overSeat, ankle => Assert.True(ankle.Z > CabinFit.CushionFrontZ + HalfFootWidth, $"{ankle}"));
    }

    [Fact]
    public void OnceTheBagIsInTheBinTheEyesStayOffTheSeats()
    {
        // The height of a unit direction is the sine of its slope, so looking down by 10 degrees
        // gives about -0.17; the eyes must stay above that.
        var steepestDown = MathF.Sin(10 * MathF.PI / 180);
        Begin(Foot);
        animator.SetBool("Stowing", true);
        animator.SetTrigger("TakeLuggage");
        RunUntil(() => animator.IsIn("TakeLuggage") && animator.NormalizedTime > 0.5f, 3);
        while (animator.IsIn("TakeLuggage"))
        {
            Assert.True(eyes.Forward.Y > -steepestDown, $"{animator.NormalizedTime}: {eyes.Forward}");
            RunFrames();
        }
    }

    private List<Vector3> ViewDuring(string state) => PathDuring(state, eyes);

    private List<Vector3> PathDuring(string state, SceneObject part)
    {
        var path = new List<Vector3>();
        animator.Play(state);
        do
        {
            RunFrames();
            path.Add(part.Position);
        }
        while (animator.IsIn(state) && animator.NormalizedTime < 1);
        return path;
    }

    private void Begin(string rest)
    {
        // The switches are made to agree with the rest state before it is played; otherwise a
        // transition could carry the person straight out of it. Sitting sets both, standing at the
        // seat only OnSeatBlock, and standing in the aisle neither.
        animator.SetBool("Seated", rest == Seat);
        animator.SetBool("OnSeatBlock", rest != Foot);
        animator.Play(rest);
        RunSeconds(0.5f);
    }
}
