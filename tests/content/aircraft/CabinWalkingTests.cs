/*
 * Builds a whole aircraft and checks its cabin by moving through it. A navigation agent goes from
 * exit to exit and is probed on the way, a rigid body is shoved along an aisle and into a doorway
 * before and after that doorway is cleared, and a door is run through opening and closing. The
 * models and the builder come from CabinLayoutTests; GameContent is registered in the constructor,
 * before a test builds anything.
 */
using Orlwyn.Content;
using Orlwyn.Content.Aircraft.Layout;

namespace Orlwyn.Tests.Content.Aircraft;

public sealed class CabinWalkingTests : WorldTest
{
    public CabinWalkingTests() => GameContent.Register();

    public static TheoryData<string> Models => CabinLayoutTests.Models;

    [Theory]
    [MemberData(nameof(Models))]
    public void AnAgentReachesEveryExitWithoutLeavingTheNamedStretches(string model)
    {
        var airliner = CabinLayoutTests.Build(model);
        var walker = new SceneObject("Walker") { Position = airliner.Exits["1L"].Require("AislePlace").Position };
        var agent = walker.Add(new NavigationAgent { Speed = 3, StoppingDistance = 0.05f });
        FrameSeconds = 0.05f;
        foreach (var place in airliner.Exits.Values.Reverse().Select(exit => exit.Require("AislePlace").Position))
        {
            agent.Destination = place;
            // The asserts sit inside the condition, so they hold at each check along the way and
            // not just on arrival. The probe spans 0.8 to 1.2 m above the feet: clear of the
            // floor, yet low enough to meet seats and walls.
            RunUntil(() =>
            {
                var around = Probe.OverlapSphere(walker.Position + Vector3.Up, 0.2f, LayerSet.All, []);
                Assert.Contains(around, volume => volume.Get<Aisle>() is not null);
                Assert.DoesNotContain(around, collider => !collider.IsTrigger);
                return agent.HasArrived;
            }, withinSeconds: 40);
            AssertNear(place, walker.Position, 0.1f);
        }
    }

    [Theory]
    [MemberData(nameof(Models))]
    public void ABodySlidesUpTheAisleAndIsStoppedWithinReachOfTheDoor(string model)
    {
        var airliner = CabinLayoutTests.Build(model);
        var (aircraft, door) = (airliner.Description, airliner.Exits["1R"]);
        var body =
            new SceneObject("Body") { Position = new(aircraft.Aisles[^1], aircraft.FloorHeight, aircraft.Rows[^1].Z) };
        body.Add(new CapsuleCollider { Radius = 0.25f, Height = 1.7f, Center = Vector3.Up * 0.85f });
        body.Add(new RigidBody { UsesGravity = true, FreezesRotation = true });

        // Leaning on the seats, except where a lane would lead it astray.
        RunUntil(() =>
        {
            var isInSaloon = aircraft.Saloons.Any(saloon => saloon.Contains(body.Position.Z));
            body.Position += new Vector3(isInSaloon ? 0.02f : 0, 0, 0.05f);
            return body.Position.Z >= door.Position.Z;
        }, withinSeconds: 20);
        PushOutwards();
        Assert.Equal(aircraft.FloorHeight, body.Position.Y, 0.01);
        // The capsule's radius is 0.25 m, so a centre 0.2 to 0.7 m short of the door means the
        // body was stopped at it, neither through it nor held up well before.
        Assert.InRange(door.Position.X - body.Position.X, 0.2f, 0.7f);

        airliner.Cabin.ClearDoorway("1R");
        PushOutwards();
        Assert.True(body.Position.X > door.Position.X);

        void PushOutwards()
        {
            // Sixty steps of 0.05 m ask for 3 m, far more than the gap left at the door, so only
            // something solid can keep the body inside.
            for (var frame = 0; frame < 60; frame++)
            {
                body.Position += Vector3.Right * 0.05f;
                RunFrames();
            }
        }
    }

    [Fact]
    public void ADoorSwingsClearOfItsDoorwayAndShutsAgain()
    {
        var exit = CabinLayoutTests.Build(Fleet.A320.Model).Exits["1L"];
        var door = exit.Require<Door>();
        var leaf = door.doorModel!.Require("Leaf");
        RunFrames();

        door.StartOpeningFloorLevel();
        RunUntil(() => door.open, withinSeconds: 3.2f);
        Assert.True(leaf.Position.Z - exit.Position.Z > Fleet.A320.Exit("1L").Opening.Width);
        door.StartClosingFloorLevel();
        RunSeconds(3.1f);
        AssertNear(exit.Position, leaf.Position);
    }
}
