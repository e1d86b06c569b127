/*
 * Plays the endings in which the body goes off a wing, a raft or a torn cabin. Each method is a
 * lazy sequence chosen by SceneOf: Run starts a tumble beside the scene, while a yielded wait
 * holds the scene back.
 */
using Orlwyn.Game.Missions.Simulation;

namespace Orlwyn.Game.Missions.GameOver;

// This part: the end scenes in which the player falls.
public sealed partial class GameOverManager
{
    private const float SinkingSeconds = 4;

    private static SimulationManagerForMG Mission => (SimulationManagerForMG)Level;

    private IEnumerable<Wait> WaterSlip()
    {
        var exit = Scene.Require(userPassenger.chosenExit).Require<Door>();
        Run(Tumble(exit.isOnWings ? WayOffWing() : WayOffRaft(), seconds: 1.5f));
        yield return Wait.For(SlipIntoWater(SinkingSeconds));
    }

    private IEnumerable<Wait> FallFromWings()
    {
        Run(Tumble(WayOffWing(), seconds: 1));
        yield return Wait.For(FallToGround());
    }

    private IEnumerable<Wait> FallFromBrokenCabin()
    {
        // Only a loss with the head sends the body forward; otherwise it slides to the rear.
        // Mission casts Level, so this needs a generated mission.
        var towardsBreak =
            Mission.IsLostWithHead(userPassenger.SceneObject.Position) ? Vector3.Forward : -Vector3.Forward;
        Shake(0.08f);
        yield return Wait.For(StandUp());
        userAnimator.SetTrigger("PVOSlip");
        yield return Wait.For(Slither(towardsBreak));
        Run(Tumble(towardsBreak * BodyLength, seconds: 1));
        yield return Wait.Seconds(1);
        if (Level.evacuationIsOnWater)
        {
            Sound(splash);
            yield return Wait.Seconds(1);
        }
        else
        {
            BloodUp();
            Sound(bodyHit);
        }
        Shake(0.05f);
        yield return FadeToBlack();
        // Blood goes up only on land, so it comes down only there, once the black hides the
        // change.
        if (!Level.evacuationIsOnWater)
            BloodDown();
        yield return Recover();
    }
}
