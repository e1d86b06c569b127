using Orlwyn.Game.Behaviours;

namespace Orlwyn.Game.Levels.Errors;

// This part: carrying a falling body, which its animation only lays down.
public abstract partial class DeathScenes
{
    // Metres.
    protected const float BodyLength = 1.8f;
    private const float RaftHalfWidth = 1.4f, SinkingDepth = 0.9f;

    private static SceneObject Terrain => Scene.Require(GroundMotion.TerrainName);

    /// <summary>Over the tube on the side away from the wing.</summary>
    protected static Vector3 WayOffRaft() =>
        Vector3.Forward * MathF.CopySign(RaftHalfWidth + BodyLength, userPassenger.SceneObject.Position.Z);

    /// <summary>Straight over the nearest edge, and clear of it.</summary>
    protected static Vector3 WayOffWing()
    {
        var position = userPassenger.SceneObject.Position;
        var edge = Level.wingColliders.Select(volume => volume.SceneObject)
            .Where(volume => volume.Position.X * position.X > 0)
            .MinBy(volume => MathF.Abs(volume.ToLocalPoint(position).X));
        if (edge is null)
            return Vector3.Zero;
        var across = -edge.ToLocalPoint(position).X;
        return edge.Right * (across + MathF.CopySign(BodyLength / 2, across));
    }

    /// <summary>Moves the body softly, by default in one second.</summary>
    protected static IEnumerable<Wait> Slither(Vector3 way, float seconds = 1)
    {
        var (body, start) = (userPassenger.SceneObject, userPassenger.SceneObject.Position);
        for (var share = 0f; share < 1; share += Time.Delta / seconds)
        {
            body.Position = start + way * Scalar.SmoothStep(0, 1, share);
            yield return Wait.NextFrame;
        }
    }

    /// <summary>Off whatever the body lies on, and down to the ground or into the river.</summary>
    protected static IEnumerable<Wait> Tumble(Vector3 way, float seconds)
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
        if (Level.userCamera.Get<UnderWater>() is null)
            Level.userCamera.SceneObject.Add(new UnderWater { waterLink = Terrain });
        yield return Wait.For(Slither(-Vector3.Up * SinkingDepth));
    }
}
