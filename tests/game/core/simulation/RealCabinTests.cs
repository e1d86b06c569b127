/*
 * Stages a document that the test writes itself in three of the game's aircraft, on land and on
 * water, and follows it from the approach to the evacuation. AScenarioReplays defines a scene
 * whose builder calls Build for the cabin, hazards and place and then Write for the XML, loads it,
 * and hands over to four checks. The checks share the level and the fields that Build fills, and
 * they move the clock forward, so they have to run in this order. Their times, names and sizes
 * come from Build and Write and must change together with them.
 */
using Orlwyn.Content;
using Orlwyn.Content.Aircraft;
using Orlwyn.Content.Aircraft.Layout;
using Orlwyn.Content.Effects;
using Orlwyn.Content.Places;
using Orlwyn.Content.Places.Skies;
using Orlwyn.Content.Scenes;
using Orlwyn.Game.Shell;
using static Orlwyn.Tests.Game.Core.TestDocuments;

namespace Orlwyn.Tests.Game.Core.Simulation;

/// <summary>
/// One small scenario in the game's own aircraft, with its own people, behaviours, effects and places.
/// </summary>
public class RealCabinTests : WorldTest
{
    private const string Exit = "1R";
    private const string Words = "Stay calm";

    private readonly SimulationManager level = new() { scenarioName = "Small" };
    /// <summary>
    /// Build assigns the plane and the hazard lists while the scene loads, so nothing may read them
    /// before SceneLoader.Load.
    /// </summary>
    private Airliner plane = null!;
    private List<Fire> fires = [];
    private List<Smoke> smokes = [];
    /// <summary>
    /// Stays null on land. The checks test it with property patterns, which null does not match, so
    /// the same lines hold for both kinds of ground.
    /// </summary>
    private WaterEffectManager? ingress;

    [Theory]
    [InlineData(AircraftModelType.AirbusA320, "Airbus A320", false, true)]
    [InlineData(AircraftModelType.AirbusA320, "Airbus A320", true, true)]
    [InlineData(AircraftModelType.Boeing777300ER, "Boeing 777-300ER", false, true)]
    [InlineData(AircraftModelType.EmbraerERJ145, "Embraer ERJ-145", false, false)]
    public void AScenarioReplays(AircraftModelType model, string modelInDocument, bool onWater, bool hasSlide)
    {
        FrameSeconds = 1 / 30f;
        GameContent.Register();
        Settings.UseSubtitles = true;
        SceneLoader.Define(new SceneDefinition("Cabin", () =>
        {
            // The enum value serves as the index, so Fleet.All has to list its aircraft in the
            // order of AircraftModelType.
            Build(Fleet.All[(int)model], onWater);
            // Write reads the floor height from the plane, so Build has to come first.
            var scenario = Write(new Airplane(model).GetAllSeats(), onWater, hasSlide);
            Resources.Add("XML/Scenarios/Small", () => scenario.Replace("Airbus A320", modelInDocument));
        }));
        SceneLoader.Load("Cabin");
        RunFrames(2);

        EverybodyIsInPlace();
        TheApproachIsSeenAndHeard();
        TheHazardsFollowTheirTracks();
        TheCrewOpensTheWayOut(hasSlide, onWater);
    }

    private void EverybodyIsInPlace()
    {
        Assert.Empty(Problems.Messages);
        // Write makes one passenger track per seat in seat order, so the two sequences must agree
        // position by position and not just in content.
        Assert.Equal(
            level.airplane.GetAllSeats().Select(seat => seat.gameObject),
            level.passengers.Select(each => each.SceneObject.Parent));
        Assert.All(level.passengers, each => AssertNear(Vector3.Zero, each.SceneObject.LocalPosition.Flat));
        Assert.True(level.passengerModelObservedFrequencies.Count(count => count > 0) > 10);
        Assert.Equal("CrewPlace", level.crew[0].SceneObject.Parent?.Name);
    }

    private void TheApproachIsSeenAndHeard()
    {
        RunTo(4);
        // RunTo stops on the first frame at or past second 4, when the ground has already moved a
        // little further. The tolerance of 1 covers that.
        AssertNear(new Vector3(0, -60, 60), level.terrainAttachedObjects!.Position, tolerance: 1);
        Assert.True(Scene.Require("Loudspeaker").Require<SoundSource>().IsPlaying);
        Assert.Equal(Words, Scene.Require("SubtitleText").Require<Text>().Value);

        RunTo(9);
        Assert.Equal("", Scene.Require("SubtitleText").Require<Text>().Value);
        Assert.DoesNotContain(fires.Concat<ThreatEffect>(smokes), IsShowing);
        Assert.False(IsShowing(level.waterSources[0]) || ingress is { activated: true });
    }

    private void TheHazardsFollowTheirTracks()
    {
        RunTo(11);
        AssertNear(Vector3.Zero, level.terrainAttachedObjects!.Position);
        Assert.True(IsShowing(fires[0]) && IsShowing(smokes[0]) && IsShowing(level.waterSources[0]));
        // At 11 s the hazard boxes have grown from 2 to about 3.2 along Z, so the first fire and
        // smoke burn while the last ones still wait. At 20 s the length is 14 and takes in the
        // last ones too.
        Assert.False(IsShowing(fires[^1]) || IsShowing(smokes[^1]) || ingress is { activated: false });

        RunTo(20);
        Assert.All(fires.Concat<ThreatEffect>(smokes), effect => Assert.True(IsShowing(effect)));
        Assert.Equal(0.5f, smokes[0].GetUsedIntensity(), 0.01f);
    }

    private void TheCrewOpensTheWayOut(bool hasSlide, bool onWater)
    {
        var exit = plane.Exits[Exit];
        // The order reaches the crew member at 11 s, but walking to the exit takes a while, so the
        // check waits for the behaviour and not for a time.
        RunUntil(() => level.crew[0].currentLeafBehavior.Name == "ManageFlowOnExit", withinSeconds: 20);
        Assert.True(exit.Require<Door>().open);
        Assert.Equal(hasSlide, exit.Get<Slide>() is { deployed: true });
        if (!hasSlide || onWater)
            return;

        RunSeconds(6);
        var foot = exit.Require<Slide>().slideGameObject!.GetInFamily<MeshRenderer>()!.Bones[^1];
        Assert.Equal(Slide.slideHeight, foot.Position.Y, 0.05f);
    }

    /// <summary>
    /// Waits on the level's own clock, while the limit of 20 s bounds each single wait.
    /// </summary>
    private void RunTo(double seconds) => RunUntil(() => level.ElapsedSeconds >= seconds, withinSeconds: 20);

    private static bool IsShowing(Component effect) => effect.SceneObject.GetInFamily<ParticleEmitter>()!.IsPlaying;

    private void Build(AircraftDescription aircraft, bool onWater)
    {
        var scene = new CabinScene(aircraft, new AirlinerOptions { IsOnWater = onWater });
        plane = scene.Plane;
        (onWater ? Place.River(Mood.ClearDay) : Place.OverrunArea(Mood.ClearDay)).ReadyFor(aircraft);
        (fires, smokes) = (CabinHazards.AddFires(plane, 0, -6), CabinHazards.AddSmoke(plane, 0, -6));
        ingress = onWater ? Flood.AddIngress(plane, toZ: 0) : null;
        // Leak and Loudspeaker are the names under which the document's placeholders look for
        // these objects. Renaming one here means renaming it in Write.
        plane.Body.AddChild("Leak", new Vector3(0, aircraft.FloorHeight, aircraft.Lanes[^1].Middle));
        plane.Body.AddChild("Loudspeaker").Add<SoundSource>().SceneObject.Add<KorbantAudioSource>();
        new SceneObject("Onlooker") { Tag = Tags.Player, Position = plane.Exits[Exit].Position }.Add<Camera>();
        scene.RunBy(level);
    }

    /// <summary>
    /// The aircraft stops after 10 s. Then fire and smoke spread aft from z = 0, and the crew opens a door.
    /// </summary>
    private string Write(List<Seat> seats, bool onWater, bool hasSlide)
    {
        // The cast applies to the floor height alone and cuts off its fraction before 1 is added:
        // a floor at 3.4 would give 4.
        var origin = Coordinates(0, (int)plane.Description.FloorHeight + 1, 0);
        // Two events with the same origin and different lengths make a box that grows evenly
        // between them, since the level interpolates from one event to the next.
        string Spreading(string kind, string more = "") =>
            Event(kind, 10, $"{origin}<Size><X>8</X><Y>2</Y><Z>2</Z></Size>{more}")
            + Event(kind, 20, $"{origin}<Size><X>8</X><Y>2</Y><Z>14</Z></Size>{more}");
        // Builds a track for the exit that the crew is sent to. The flag turns true at 10 s, one
        // second before the crew gets its order.
        string Allowing(string kind, string flag) =>
            $"<{kind}Track><ExitName>{Exit}</ExitName>{Event(kind, 10, $"<{flag}>true</{flag}>")}</{kind}Track>";

        var order = $"<Behavior><b:Name>ReachAndAssistOnExit</b:Name><b:Target>{Exit}</b:Target></Behavior>";
        var call = $"<ResourceName>Captain/Welcome</ResourceName><Subtitle>{Words}</Subtitle>";
        var leak = $"{Placeholder("Position", "Leak")}<Intensity>1</Intensity>";
        return TestDocuments.Scenario(
            [.. seats.Select(seat => PassengerTrack(seat.row, $"{seat.column}"[0]))],
            [CrewTrack(Event("PersonBehavior", 11, order))],
            aircraft: $"""
                {Allowing("DoorStatus", "Openable")}{(hasSlide ? Allowing("SlideStatus", "Deployable") : "")}
                <SmokeTrack>{Spreading("Smoke", "<Density>0.5</Density>")}</SmokeTrack>
                <FireTrack>{Spreading("Fire")}</FireTrack>
                <WaterTrack><WaterKind>Bubbling</WaterKind>{Event("Water", 10, leak)}</WaterTrack>
                """,
            audio: $"<AudioTrack>{Placeholder("Source", "Loudspeaker")}{Event("Audio", 3, call)}</AudioTrack>",
            place: onWater ? "River" : "Airport Overrun Area");
    }
}
