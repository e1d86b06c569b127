/*
 * Tests the ways off an aircraft once outside the door: slides on land and on the belly, rafts on
 * water, and the wings. Deploy sets the ground or water level, releases the slides and waits for
 * them to settle; the slide and raft tests then measure the result. The wing test sends both a
 * navigation agent and a physical player to the same goals, since a route can be open to one and
 * blocked to the other. The last test checks that searches by name find the scene's own aircraft.
 */
using Orlwyn.Content;
using Orlwyn.Content.Aircraft;
using Orlwyn.Content.Aircraft.Exterior;
using Orlwyn.Content.Aircraft.Layout;

namespace Orlwyn.Tests.Content.Aircraft;

public sealed class EscapeRouteTests : WorldTest
{
    public EscapeRouteTests()
    {
        GameContent.Register();
        FrameSeconds = 0.04f;
    }

    public static TheoryData<string> Models => CabinLayoutTests.Models;

    [Theory]
    [InlineData("AirbusA320", false)]
    [InlineData("AirbusA320", true)]
    [InlineData("Boeing777300ER", false)]
    [InlineData("Boeing777300ER", true)]
    public void EverySlideComesToRestWhereItsRideEndsAndClearOfTheOthers(string model, bool isOnBelly)
    {
        var airliner = CabinLayoutTests.Build(model);
        // The aircraft keeps its height and the ground comes up to meet it, so a belly landing is
        // simply a higher ground level.
        var ground = isOnBelly ? airliner.Description.BellyHeight : 0;
        foreach (var body in Deploy(airliner, ground).Select(slide => slide.slideGameObject!))
        {
            var renderer = body.Require<MeshRenderer>();
            // Mirrors the slide's origin through the centre of its bounds to get the opposite end.
            // With the origin at height 3 and the centre at 1.5, the foot is at 2 * 1.5 - 3 = 0.
            var foot = 2 * renderer.Bounds.Center - body.Position;
            Assert.Equal(ground + Slide.slideHeight, foot.Y, 0.02);
            AssertNear(foot, renderer.Bones[^1].Position, 0.05f);
            Assert.InRange(body.EulerAngles.X, 275, 305);
            // This sphere covers 0.2 to 1.6 m above the ground, so the ground itself is not hit,
            // but a neighbouring slide or other solid at the foot would be.
            Assert.DoesNotContain(Around(foot with { Y = ground + 0.9f }, 0.7f), collider => !collider.IsTrigger);
        }
    }

    [Fact]
    public void ARaftFloatsLevelFillsFromItsFarEndAndKeepsThePlayerAboard()
    {
        var airliner = Airliner.Build(Fleet.A320, new AirlinerOptions { IsOnWater = true });
        Deploy(airliner, Fleet.A320.FloorHeight - 0.5f);
        var exit = airliner.Exits["1L"];
        var seats = exit.Require("A320_SlideRaft/Seats").Children;
        Assert.All(seats, seat => Assert.InRange(seat.Position.Y - exit.Position.Y, -0.2f, 0));
        var first = exit.Require<Slide>().GetFirstFreeSeat(isUser: false)!.SceneObject;
        Assert.Equal(seats.Min(seat => seat.Position.X), first.Position.X, 0.01);

        var player = AddPlayer(exit.Require("OutsideRespawnPlace").Position);
        // The goal lies almost 18 m off and Push covers 15 m at most, so the player is still
        // pressing outwards when it ends. Finishing within 0.8 m of the farthest seat shows that
        // the raft held them.
        Push(player, player.Position + new Vector3(-16, 0, -8));
        Assert.InRange(Vector3.Distance(player.Position, first.Position), 0, 0.8f);
    }

    [Theory]
    [MemberData(nameof(Models))]
    public void BothWingsCanBeWalkedToTheirPlacesAndOnlyTheirEdgesCountAsAFall(string model)
    {
        var airliner = CabinLayoutTests.Build(model);
        var edges = WingDeck.AddEdgeVolumes(airliner.Description, new SceneObject("WingColliders"));
        foreach (var description in airliner.Description.Exits.Where(exit => exit.IsOnWing))
        {
            var exit = airliner.Exits[description.Name];
            var start = exit.Require("OutsideRespawnPlace").Position;
            foreach (var name in new[] { "SafePlace", description.HasSlide ? "SlidePlace" : "JumpPlace" })
            {
                var goal = exit.Require(name).Position;
                var walker = new SceneObject("Walker") { Position = start };
                var agent = walker.Add(new NavigationAgent { Speed = 3, StoppingDistance = 0.05f, Destination = goal });
                RunUntil(() => agent.HasArrived, withinSeconds: 10);
                AssertNear(goal, walker.Position, 0.1f);
                walker.Destroy();

                var player = AddPlayer(start);
                Push(player, goal);
                AssertNear(goal, player.Position, 0.15f);
                Assert.False(IsAtEdge(player.Position));
                // The goal itself must be outside the edge volumes, but a short step beyond it
                // inside: along the exit's forward direction from the safe place, half a metre
                // backwards from a slide or jump place.
                Assert.True(IsAtEdge(goal + (name == "SafePlace" ? exit.Forward : -Vector3.Forward * 0.5f)));
                player.Destroy();
            }
        }
        Assert.DoesNotContain(airliner.Cabin.Seats.Values, seat => IsAtEdge(seat.Position));

        bool IsAtEdge(Vector3 feet) =>
            Around(feet + Vector3.Up, 0.3f).Any(volume => edges.Contains(volume.Get<RedirectCollider>()));
    }

    [Fact]
    public void AnotherAircraftHidesNoPartOfTheScenesOwnFromASearch()
    {
        // The other aircraft is built first, so a search that took the first part of a given name
        // could end up with one of its parts.
        Outside.BuildAlone(Fleet.A320, "A320_Extern");
        var airliner = Airliner.Build(Fleet.B777);
        string[] parts = ["NoseGear", "Wheels", "RearGear_L", "RearGear_R", "Engine_L", "Engine_R"];
        Assert.All(parts, name => Assert.True(Scene.Require(name).IsWithin(airliner.Body)));
    }

    private List<Slide> Deploy(Airliner airliner, float ground)
    {
        var isOnWater = airliner.Options.IsOnWater;
        new SceneObject(GroundMotion.TerrainName).Position = Vector3.Up * ground;
        // The manager is disabled so that it runs no simulation of its own; it is here to carry
        // the water setting. It and the terrain object exist before the first frame runs.
        new SceneObject("Level").Add(new SimulationManager { Enabled = false, evacuationIsOnWater = isOnWater });
        RunFrames();
        var slides = airliner.Root.AllInFamily<Slide>().FindAll(slide => !(isOnWater && slide.isOnWings));
        Assert.DoesNotContain(slides, slide => slide.slideGameObject!.Require<MeshRenderer>().Enabled);
        slides.ForEach(slide => slide.deployable = slide.deployingRequested = true);
        RunUntil(() => slides.All(slide => slide.deployed), withinSeconds: 6);
        // Being deployed does not mean being at rest: 120 frames of 0.04 s leave another 4.8 s to
        // settle before anything is measured.
        RunFrames(120);
        return slides;
    }

    private static List<Collider> Around(Vector3 point, float radius) =>
        Probe.OverlapSphere(point, radius, LayerSet.All, []);

    private static SceneObject AddPlayer(Vector3 position)
    {
        var body = new SceneObject("Player") { Position = position, Layer = Layers.Player };
        body.Add(new CapsuleCollider { Radius = 0.25f, Height = 1.7f, Center = Vector3.Up * 0.85f });
        body.Add(new RigidBody { UsesGravity = true, FreezesRotation = true });
        return body;
    }

    private void Push(SceneObject body, Vector3 goal)
    {
        for (var frame = 0; frame < 150; frame++)
        {
            // Only the horizontal position is driven. Height is left to gravity and collisions, so
            // the body can follow a slope or drop off an edge.
            body.Position = body.Position.MovedTowards(goal with { Y = body.Position.Y }, 0.1f);
            RunFrames();
        }
    }
}
