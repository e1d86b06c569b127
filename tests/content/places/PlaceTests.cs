/*
 * Builds the outdoor places and checks what a mission relies on: ground that can be raised, safe
 * and unsafe areas in the right spots, a boarding tunnel with one way out, and rescue vehicles
 * that arrive from a distance. Some tests work on the areas' bounds alone, while others send a
 * physical Walker or let the scene run. Places are made ready for a particular aircraft because
 * exits and wingspan decide where its safe areas may lie.
 */
using Orlwyn.Content.Aircraft.Layout;
using Orlwyn.Content.Places;
using Orlwyn.Content.Places.Airports;
using Orlwyn.Content.Places.Skies;

namespace Orlwyn.Tests.Content.Places;

public sealed class PlaceTests : WorldTest
{
    public static TheoryData<string> Aircraft { get; } = [.. Fleet.All.Select(aircraft => aircraft.Name)];

    [Theory]
    [InlineData("AirportRunway")]
    [InlineData("AirportOverrunArea")]
    [InlineData("WildField")]
    public void AMissionCanRaiseTheGroundWithItsSafeAreas(string scene)
    {
        PlaceScenes.Register();
        SceneLoader.LoadOnTop(scene);
        RunFrames(2);
        var (plane, terrain) = (Scene.Require("GroundPlane"), Scene.Require("TerrainAttachedObjects"));
        plane.Position = Vector3.Up * Fleet.A320.BellyHeight;
        terrain.Position = plane.Position;

        // Dropped from a height of 3 m, the walker has two seconds to fall and must come to rest
        // on the raised ground, which shows that the collider moved along with the plane.
        var walker = Walker(new Vector3(10, 3, 12));
        RunSeconds(2);

        AssertNear(new Vector3(10, Fleet.A320.BellyHeight, 12), walker.Position, 0.05f);
        Assert.Equal(terrain.Position, plane.Position);
        // The wing volumes belong to the aircraft, which stays where it is. Under the terrain they
        // would be lifted away from the wings.
        Assert.False(Scene.Require("WingColliders").IsWithin(terrain));
        Assert.All(
            Scene.Require("SafePlacesOnLand").Children, place => Assert.Equal(plane.Position.Y, place.Position.Y));
    }

    [Fact]
    public void TheLandIsCutIntoPiecesThatAreWorthADrawEach()
    {
        Place.Runway(Mood.ClearDay).ReadyFor(Fleet.A320);
        var pieces = Scene.Require("TerrainAttachedObjects").AllInFamily<MeshRenderer>()
            .Where(piece => piece.SceneObject.Name == "Airport");

        // Each finish may have one small piece, the remainder left after cutting. A second one
        // could have been joined to it and saved a draw.
        Assert.All(
            pieces.GroupBy(piece => piece.Materials[0]),
            finish => Assert.True(finish.Count(piece => piece.Mesh!.TriangleCount < 400) <= 1));
    }

    [Theory]
    [MemberData(nameof(Aircraft))]
    public void EveryWayFromTheAircraftLeadsToSafetyAndNoExitToDanger(string name)
    {
        var aircraft = Fleet.All.Single(each => each.Name == name);
        Place.Runway(Mood.ClearDay).ReadyFor(aircraft);
        var (safe, dangerous) = (Volumes("SafeAreas"), Volumes("UnsafeAreas"));

        // Tests 72 directions. Safety must be reached by 85 m whichever way one runs, but must not
        // begin within 10 m of the wing tips' radius: a span of 36 m gives 18 + 10 = 28 m.
        for (var heading = 0; heading < 360; heading += 5)
        {
            var away = Quaternion.Euler(0, heading, 0) * Vector3.Forward;
            Assert.Contains(safe, area => area.Contains(away * 85));
            Assert.DoesNotContain(safe, area => area.Contains(away * (aircraft.WingSpan / 2 + 10)));
        }
        foreach (var exit in aircraft.Exits)
        {
            // People from a wing exit reach the ground just behind the wing root, not below their
            // door, so their path starts there.
            var landing = exit.IsOnWing
                ? new Vector3((int)exit.Side * aircraft.Wing.LeavingX, 0, aircraft.Wing.Root.Rear - 1)
                : aircraft.SillOf(exit).Flat;
            var goal =
                Scene.Require("SafePlacesOnLand").Children.MinBy(place => Vector3.Distance(place.Position, landing))!;
            Assert.Contains(safe, area => area.Contains(goal.Position));
            // Walks the straight line to the nearest safe place in steps of 2%. Growing each
            // danger by 0.4 m leaves room for the width of a body.
            for (var share = 0f; share < 1; share += 0.02f)
                Assert.DoesNotContain(
                    dangerous, area => area.Grown(0.4f).Contains(landing.Blend(goal.Position, share)));
        }
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(0.6f, false)]
    [InlineData(-0.6f, false)]
    public void TheTunnelLetsAWalkerOutOnlyThroughTheDoor(float drift, bool getsOut)
    {
        Place.Gate(Mood.ClearDay);
        var walker = Walker(BoardingTunnel.Start);

        // The frame limit ends the walk when a wall holds the walker back. At 0.04 m a frame it
        // allows up to 24 m.
        for (var frame = 0; frame < 600 && walker.Position.X < BoardingTunnel.Sill.X; frame++)
        {
            walker.Position += new Vector3(1, 0, drift) * 0.04f;
            RunFrames();
        }

        Assert.Equal(getsOut, walker.Position.X >= BoardingTunnel.Sill.X);
        // Z is taken from the sill, so only height and distance along the tunnel count. A walker
        // kept in must still be within 0.4 m of the end, which shows that it was stopped there and
        // not stuck on the way.
        AssertNear(BoardingTunnel.Sill, walker.Position with { Z = BoardingTunnel.Sill.Z }, getsOut ? 0.06f : 0.4f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheRescueDrivesInFromFarOffOnTheOuterSideAndHalts(bool onWater)
    {
        (onWater ? Place.River(Mood.ClearDay) : Place.Runway(Mood.ClearDay)).ReadyFor(Fleet.A320);
        RunFrames();
        var party = Scene.Require("Rescue/Party");
        var vehicles = party.Children.Where(child => child.Name != "Markers").ToArray();
        var starts = vehicles.Select(vehicle => vehicle.Position).ToArray();
        var track = new List<Vector3[]>();
        for (var second = 0; second < 60; second++)
        {
            track.Add([.. vehicles.Select(vehicle => vehicle.Position)]);
            RunSeconds(1);
        }
        var posts = vehicles.Select(vehicle => vehicle.Position.Flat).ToArray();
        RunSeconds(5);

        // Afloat they still ride the swell.
        Assert.Equal(posts, vehicles.Select(vehicle => vehicle.Position.Flat));
        Assert.True(party.Require("Markers").Active);
        for (var i = 0; i < vehicles.Length; i++)
        {
            // Distance is measured on the flat from the first position to the last, so a vehicle
            // that starts close by and circles before halting does not pass.
            Assert.True(Vector3.Distance(starts[i].Flat, posts[i]) > 300, $"{vehicles[i].Name} pops up nearby");
            // At no sampled second may a vehicle be nearer to the centre line than its final post,
            // give or take 0.5 m; a route across the aircraft would break this.
            Assert.All(track, positions => Assert.True(MathF.Abs(positions[i].X) > MathF.Abs(posts[i].X) - 0.5f));
        }
    }

    private static Bounds[] Volumes(string name) =>
        [.. RedirectCollider.AllUnder(name)!.Select(area => area.Require<Collider>().Bounds)];

    private static SceneObject Walker(Vector3 position)
    {
        var walker = new SceneObject("Walker") { Position = position };
        walker.Add(new CapsuleCollider { Radius = 0.2f, Height = 1.7f, Center = Vector3.Up * 0.85f });
        walker.Add(new RigidBody { FreezesRotation = true });
        return walker;
    }
}
