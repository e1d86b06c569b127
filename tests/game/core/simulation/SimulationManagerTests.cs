/*
 * Plays short documents in a small test cabin and compares the level's clock, people, ground,
 * hazards and camera with what the documents say. The tests get their level from Play, whose
 * optional callback changes settings before the clock first advances. JumpTo then sets the clock
 * to a chosen second and holds it there, so that interpolated values can be compared exactly.
 * PlayHazards supplies the smoke, fire and water tracks that three of the tests share, and the
 * numbers those tests expect follow from its events.
 */
using Orlwyn.Game.Core.People.Looks;
using static Orlwyn.Tests.Game.Core.TestDocuments;

namespace Orlwyn.Tests.Game.Core.Simulation;

public class SimulationManagerTests : CabinTest
{
    /// <summary>
    /// Each frame's step is rounded to whole milliseconds before it is added, so the rounding adds
    /// up: ten frames give 170 ms at full speed and 60 ms at a third. Nine frames run here and ten
    /// are expected because Play has already run one.
    /// </summary>
    [Theory]
    [InlineData(1, 17)]
    [InlineData(1 / 3f, 6)]
    [InlineData(0, 0)]
    public void TheClockMovesInWholeMilliseconds(float speed, int milliseconds)
    {
        Play(TestDocuments.Scenario(), level => level.simulationClockSpeed = speed);
        RunFrames(9);

        Assert.Equal(Start.AddMilliseconds(10 * milliseconds), Level.currentTime);
    }

    [Fact]
    public void PeopleAppearInTheirPlacesFromModelsThatFitTheirTracks()
    {
        var user = Body(Characters, name: "MaleUser");
        // The document is made to announce four passengers for five tracks. The last track, 2A, is
        // therefore left out, and the fourth person is the one from 10K.
        Play(TestDocuments.Scenario(
            passengers:
            [
                PassengerTrack(1, 'A', "<Tag>Ada</Tag><Gender>Female</Gender>"),
                PassengerTrack(2, 'D', "<Tag>User</Tag>"),
                PassengerTrack(1, 'B'), PassengerTrack(10, 'K'), PassengerTrack(2, 'A'),
            ],
            crew: [CrewTrack()]).Replace("<PassengerNumber>5", "<PassengerNumber>4"));

        Assert.Equal(["Ada", "MaleUser", "Passenger", "Passenger"], Level.passengers.Select(each => each.Name));
        // The user's body has no personalization manager, which gives the null in second place.
        Assert.Equal(
            [true, null, false, false],
            Level.passengers.Select(each => each.Get<PassengerPersonalizationManager>()?.female));
        AssertNear(Scene.Require("P10").Position, Level.passengers[3].SceneObject.Position);
        Assert.Same(Level.userPassenger, Level.passengers[1]);
        Assert.Equal(Vector3.Zero, user.Require(Person.HeadPath).LocalScale);
        AssertNear(Vector3.Zero, Scene.Require("CrewPlace/Flight Assistant").LocalPosition);
        Assert.Empty(Characters.Children);
    }

    [Theory]
    [InlineData(7, "", "the cabin has no seat 7A")]
    [InlineData(1, "<AgeRange>Child</AgeRange>", "no passenger model")]
    [InlineData(1, "<Age/>", "\"Age\"")]
    public void AScenarioThatCannotBeStagedIsReportedOnceAndNotPlayed(int row, string more, string fault)
    {
        Play(TestDocuments.Scenario([PassengerTrack(row, 'A', more)]));
        // The further frames show that the fault is not reported again once the level has switched
        // itself off.
        RunFrames(5);

        Assert.False(Level.Enabled);
        Assert.Equal(1, Problems.Count);
        ClaimProblem(fault);
    }

    [Fact]
    public void RequestsOfOneMomentReachAPersonOnConsecutiveFrames()
    {
        var requests = string.Concat(new[] { "Brace", "Lean" }.Select(name =>
            Event("PersonBehavior", 0.034, $"<Behavior><b:Name>{name}</b:Name></Behavior>")));
        var person = Play(TestDocuments.Scenario([PassengerTrack(1, 'A', requests)])).passengers[0];

        // The clock stands at 17 ms after Play, so the person is still idle. The next frame
        // reaches 34 ms and both requests fall due, but Brace is taken then and Lean one frame
        // later, where it stays.
        foreach (var expected in new[] { "Idle", "Brace", "Lean", "Lean" })
        {
            Assert.Equal(expected, person.mainBehavior?.behaviorName);
            RunFrames();
        }
    }

    /// <summary>
    /// The heights fall by 10 a second. The ways to go fit a speed of 20 until second 4 and an even
    /// slowing to a stop at 10: at second 7 the speed is 10, and 10 * 3 / 2 leaves 15.
    /// </summary>
    [Theory]
    [InlineData(0, -100, 140)]
    [InlineData(2, -80, 100)]
    [InlineData(7, -30, 15)]
    [InlineData(40, 0, 0)]
    public void TheGroundLiesBelowByTheAltitudeAndAheadByTheWayToGo(double seconds, float y, float z)
    {
        Plane.Position = new Vector3(5, 0, 0);
        Play(TestDocuments.Scenario());
        // The ground is created after the level has started, so the level has to come upon it
        // while running. The 0.6 s give it time for that.
        var terrain = new SceneObject("TerrainAttachedObjects");
        RunSeconds(0.6f);

        JumpTo(seconds);

        AssertNear(new Vector3(5, y, z), terrain.Position);
        Assert.Equal(
            seconds < 10 ? FlightPhaseType.Landing : FlightPhaseType.PostImpact, Level.GetCurrentFlightPhase());
    }

    [Fact]
    public void ALevelMayBeginAtTheImpact()
    {
        Play(TestDocuments.Scenario(place: "Ocean"), level =>
        {
            // Skipping the approach puts the clock at the impact, 10 s after the start, and speed
            // 0 holds it there until StartSimulation sets it to 1.
            level.flightPhasesToSimulate = KorbantEnums.FlightPhasesToSimulate.Post_Impact_Only;
            level.simulationClockSpeed = 0;
        });
        Assert.Equal((Start.AddSeconds(10), true), (Level.currentTime, Level.evacuationIsOnWater));

        Level.StartSimulation();

        Assert.True(Level is { simulationClockSpeed: 1, simulationStarted: true, userCamera.Enabled: true });
    }

    [Fact]
    public void HazardsFollowTheirTracksAndStartAgainAfterARewind()
    {
        PlayHazards();
        var (smoke, water) = (Level.smokeSources[0], Level.waterSources[0]);
        Assert.Equal(0, smoke.density);

        JumpTo(3);
        // Second 3 lies halfway between the events at 2 and 4. Size goes from 2 to 4 and gives 3.
        // The first events name no density or intensity, which counts as 0, so both reach 0.5 on
        // their way to 1.
        Assert.Equal((0.5f, new Vector3(3, 0, 0), 0.5f), (smoke.density, smoke.size, water.intensity));
        AssertNear(new Vector3(0.5f, 0, 5), smoke.SceneObject.Position);
        Assert.Equal(45, water.SceneObject.EulerAngles.Y, 0.01);

        JumpTo(20);
        // After its last event a hazard keeps that event's values.
        AssertNear(Scene.Require("CrewPlace").Position, smoke.SceneObject.Position);

        ((TestLevel)Level).Rewind();
        JumpTo(1);
        // A rewind removes the old sources and the level makes new ones, so they have to be read
        // from the level again.
        Assert.True(smoke.IsGone && water.IsGone);
        Assert.Equal((0, FlightPhaseType.Landing), (Level.smokeSources[0].density, Level.GetCurrentFlightPhase()));
    }

    [Fact]
    public void TwoEventsWithOneTimeStampAreAJump()
    {
        PlayHazards();
        (Level.currentTime, Level.simulationClockSpeed) = (Start.AddSeconds(2), 0);

        RunFrames();

        // Both fire events stand at second 2, so there is no time between them to interpolate
        // over. On that very moment the later one already holds.
        Assert.Equal(new Vector3(9, 0, 0), Level.fireSources[0].size);
    }

    [Fact]
    public void TheShakeLeavesNothingBehindOnTheCamera()
    {
        Play(TestDocuments.Scenario(shake: Shake(1, 1) + Shake(2, 1) + Shake(2, 0)));
        var view = Level.userCamera.SceneObject;
        // A resting turn other than zero shows that the shake returns the camera to where it was
        // and does not just clear its rotation.
        var resting = view.LocalRotation = Quaternion.Euler(10, 20, 0);

        Assert.InRange(RunUntil(() => view.LocalRotation.AngleTo(resting) > 2, 2), 0.9, 1.5);
        RunSeconds(2);
        Assert.Equal(0, view.LocalRotation.AngleTo(resting), 0.01);

        static string Shake(int seconds, int strength) =>
            Event("CameraShake", seconds, $"<Intensity>{strength}</Intensity>");
    }

    [Fact]
    public void AFullCabinAllocatesNothingInASteadyFrame()
    {
        Define("Sequence", "ExitPlane", Entry("Step", "MoveOnAisle"));
        new SceneObject("TerrainAttachedObjects").Tag = Tags.Player;
        PlayHazards([.. Enumerable.Repeat(PassengerTrack(1, 'A'), 300)]).IsMission = true;
        foreach (var (index, passenger) in Level.passengers.Index())
        {
            passenger.AssignSeat(null);
            passenger.SceneObject.Position = new Vector3(0, 0, index);
            Ask(passenger, "ExitPlane", "1L");
        }
        // Brings the clock between the smoke and water events at 2 and 4, so the measured second
        // includes the work of interpolating them as well as 300 people asked to leave.
        RunSeconds(2.5f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        RunSeconds(1);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Leaves the clock stopped, so a test that needs time to pass afterwards has to restore the
    /// speed. The four frames let the level act on the new time.
    /// </summary>
    private void JumpTo(double seconds)
    {
        (Level.currentTime, Level.simulationClockSpeed) = (Start.AddSeconds(seconds), 0);
        RunFrames(4);
    }

    /// <summary>
    /// Puts the templates that the level copies its hazards from at z = 8, away from the places in
    /// the document. The smoke template starts at density 1, so a density of 0 before the first
    /// event must come from the track.
    /// </summary>
    private TestLevel PlayHazards(string[]? passengers = null)
    {
        var sources = Plane.AddChild("Sources", new Vector3(0, 0, 8));
        sources.AddChild("Smoke_Internal").Add(new SmokeSource { density = 1 });
        sources.AddChild("FireSourceTemplate").Add<FireSource>();
        var leak = sources.AddChild("Water_Point");
        leak.Add<ParticleEmitter>();
        leak.Add<WaterSource>();
        return Play(TestDocuments.Scenario(passengers, aircraft: $"""
            <SmokeTrack>
              {Event("Smoke", 2, Coordinates(0, 0, 0) + "<Size><X>2</X></Size>")}
              {Event("Smoke", 4, Placeholder("Position", "CrewPlace") + "<Size><X>4</X></Size><Density>1</Density>")}
            </SmokeTrack>
            <FireTrack>{Event("Fire", 2, "<Size/>")}{Event("Fire", 2, "<Size><X>9</X></Size>")}</FireTrack>
            <WaterTrack>
              {Event("Water", 2, "")}{Event("Water", 4, "<Rotation><Y>90</Y></Rotation><Intensity>1</Intensity>")}
            </WaterTrack>
            """));
    }
}
