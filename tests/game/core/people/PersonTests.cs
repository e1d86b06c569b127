/*
 * Checks what has to stay in step with a person's state: the seat and the aisle lock, the aisles
 * stood in, the oxygen mask and the walking animation. Three tests take the single passenger from
 * PlayAlone, change the seat or a flag and let frames pass. The last one drives KorbantLocomotion
 * directly on an animator built by hand.
 */
namespace Orlwyn.Tests.Game.Core.People;

public class PersonTests : CabinTest
{
    [Fact]
    public void LeavingASeatFreesItAndLetsItsAisleBeUnlocked()
    {
        var person = PlayAlone();
        var seat = person.currentSeat!;
        person.LockNearbyAisle();
        // Unlocking does nothing while the person still has a seat, so both seat and aisle must
        // still be taken. The same call works once the seat is given up.
        person.UnLockAisle();
        Assert.False(seat.free || person.IsNearbyAisleFree());

        person.SceneObject.EulerAngles = new Vector3(10, 40, 5);
        person.AssignSeat(null);
        person.UnLockAisle();

        Assert.True(seat.free && Level.airplane.IsAisleNearSeatFree(seat));
        Assert.Same(Characters, person.SceneObject.Parent);
        // Leaving the seat stands the person upright: only the turn of 40 degrees about the
        // vertical axis is kept.
        AssertNear(new Vector3(0, 40, 0), person.SceneObject.EulerAngles);
    }

    /// <summary>
    /// The player's distance sets how often aisles are looked for. At 1 m, within the
    /// noAnimDistance of 4, the aisle is noticed after 0.5 s, and at 100 m only after 1.15 s.
    /// </summary>
    [Theory]
    [InlineData(1, 0.5)]
    [InlineData(100, 1.15)]
    public void OnlyOneWhoIsOutOfASeatStandsInAnAisleAndTheFarLookMoreRarely(float metres, double seconds)
    {
        Plane.AddChild("User", new Vector3(-1, 0, metres - 1)).Tag = Tags.Player;
        var stretch = Volume(Plane.AddChild("Aisle"), new Vector3(9));
        stretch.Add<SoundSource>();
        var aisle = stretch.Add<Aisle>();
        var person = PlayAlone();
        Level.noAnimDistance = 4;
        // The 9 m stretch already covers the seat, so it is being seated that keeps the list
        // empty.
        Assert.Empty(person.currentAisles);

        person.AssignSeat(null);
        Assert.Equal(seconds, RunUntil(() => person.currentAisles.Contains(aisle), 2), 0.03);

        person.chosenExit = "1L";
        RunUntil(() => person.currentAisles.Count == 0, 2);
    }

    [Fact]
    public void AMaskFollowsTheFaceUntilThePersonStandsUp()
    {
        var person = PlayAlone();
        var mask = person.oxygenMask = Plane.AddChild("Mask");
        RunFrames();
        AssertNear(person.myMaskPlaceholder!.Position, mask.Position);

        person.isSeated = false;
        RunFrames();
        Assert.Null(person.oxygenMask);
    }

    /// <summary>
    /// From Idle the speed jumps to the requested 2. During a turn it is eased, reaching 0.307
    /// after one step, and the direction stays at 0 so that the turn under way is not bent.
    /// </summary>
    [Theory]
    [InlineData("Idle", 2, 30)]
    [InlineData("TurnOnSpot", 0.307, 0)]
    public void AWalkStartsAtOnceAndATurnKeepsItsAngle(string state, double speed, float direction)
    {
        var machine = new StateMachineBuilder().Floats("Speed", "AngularSpeed", "Direction");
        foreach (var name in new[] { "Idle", "WalkRun", "TurnOnSpot", "PlantNTurnLeft", "PlantNTurnRight" })
            machine.State($"Locomotion.{name}", new PropClip(1));
        var animator = Plane.Animate(machine.Build());
        animator.Play(state);
        RunFrames();

        new KorbantLocomotion(animator).Do(2, 30);

        Assert.Equal(speed, animator.GetFloat("Speed"), 0.01);
        Assert.Equal((direction, 150f), (animator.GetFloat("Direction"), animator.GetFloat("AngularSpeed")));
    }
}
