using Orlwyn.Game.Behaviours;
using Orlwyn.Game.Missions.Simulation;

namespace Orlwyn.Game.Missions.GameOver;

// This part: the end scenes in which the player falls. The animation only lays the body down, so they carry it too.
public sealed partial class GameOverManager
{
    private const float SinkingSeconds = 4;

    // Metres.
    private const float BodyLength = 1.8f, RaftHalfWidth = 1.4f, SinkingDepth = 0.9f;

    private static SimulationManagerForMG Mission => (SimulationManagerForMG)Level;

    private static SceneObject Terrain => Scene.Require(GroundMotion.TerrainName);

    private IEnumerable<Wait> WaterSlip()
    {
        var exit = Scene.Require(userPassenger.chosenExit).Require<Door>();
        var offRaft = Vector3.Forward * MathF.CopySign(RaftHalfWidth + BodyLength, exit.SceneObject.Position.Z);
        Run(Tumble(exit.isOnWings ? WayOffWing() : offRaft, seconds: 1.5f));
        yield return Wait.For(SlipIntoWater(SinkingSeconds));
    }

    private IEnumerable<Wait> FallFromWings()
    {
        Run(Tumble(WayOffWing(), seconds: 1));
        yield return Wait.For(FallToGround());
    }

    private IEnumerable<Wait> FallFromBrokenCabin()
    {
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
        if (!Level.evacuationIsOnWater)
            BloodDown();
        yield return Recover();
    }

    /// <summary>Straight over the nearest edge, and clear of it.</summary>
    private static Vector3 WayOffWing()
    {
        var position = userPassenger.SceneObject.Position;
        var edge = Mission.wingColliders!.Select(volume => volume.SceneObject)
            .Where(volume => volume.Position.X * position.X > 0)
            .MinBy(volume => MathF.Abs(volume.ToLocalPoint(position).X))!;
        var across = -edge.ToLocalPoint(position).X;
        return edge.Right * (across + MathF.CopySign(BodyLength / 2, across));
    }

    /// <summary>Moves the body softly, in one second.</summary>
    private static IEnumerable<Wait> Slither(Vector3 way)
    {
        var (body, start) = (userPassenger.SceneObject, userPassenger.SceneObject.Position);
        for (var share = 0f; share < 1; share += Time.Delta)
        {
            body.Position = start + way * Scalar.SmoothStep(0, 1, share);
            yield return Wait.NextFrame;
        }
    }

    /// <summary>Off whatever the body lies on, and down to the ground or into the river.</summary>
    private static IEnumerable<Wait> Tumble(Vector3 way, float seconds)
    {
        var (body, start) = (userPassenger.SceneObject, userPassenger.SceneObject.Position);
        var drop = Vector3.Up * (Terrain.Position.Y - start.Y);
        userPassenger.SetSolid(false);
        for (var share = 0f; share < 1; share += Time.Delta / seconds)
        {
            body.Position = start + way * Scalar.SmoothStep(0, 1, share) + drop * MathF.Pow(share, 4);
            yield return Wait.NextFrame;
        }
        body.Position = start + way + drop;
        if (!Level.evacuationIsOnWater)
            yield break;
        Level.userCamera.SceneObject.Add(new UnderWater { waterLink = Terrain });
        yield return Wait.For(Slither(-Vector3.Up * SinkingDepth));
    }
}
