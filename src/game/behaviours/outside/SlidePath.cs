namespace Orlwyn.Game.Behaviours.Outside;

/// <summary>The way down a slide from where a rider met it. It sags at first, and runs out on the ground.</summary>
/// <param name="surface">
/// The slide's body: its origin is the top end, and it is level at a pitch of 270 degrees.
/// </param>
/// <param name="laneOffset">Metres to the right of the middle.</param>
internal sealed class SlidePath(SceneObject surface, Vector3 start, float laneOffset)
{
    private const float LevelPitch = 270;

    // The share of the ride covered in a second is the root of the slope, plus some, over a divisor.
    private const float SpeedLeadDegrees = 5;
    private const float SpeedDivisor = 7;

    // The height aimed at dips with the slope, plus some, over a divisor.
    private const float SagLeadDegrees = 10;
    private const float slideYPosCorrection = 25;
    private const float DeepestSag = 0.35f;
    private const float RunOut = 0.99f;
    private const float FootHeight = 0.25f;

    /// <summary>The share of the ride by which the rider has drifted into a lane.</summary>
    private const float InLane = 0.15f;

    private readonly MeshRenderer renderer = surface.GetInFamily<MeshRenderer>()!;
    private readonly SceneObject terrainTransform = Scene.Require(GroundMotion.TerrainName);

    /// <summary>Degrees below the level.</summary>
    public float Slope => Scalar.DeltaAngle(LevelPitch, surface.EulerAngles.X);

    public float SharePerSecond => MathF.Sqrt(MathF.Max(Slope, 0) + SpeedLeadDegrees) / SpeedDivisor;

    public Vector3 PointAt(float share)
    {
        var sag = (Slope + SagLeadDegrees) * (DeepestSag - MathF.Abs(share - DeepestSag)) / slideYPosCorrection;
        var height = terrainTransform.Position.Y + (share < RunOut ? FootHeight - sag : 0);
        var foot = 2 * renderer.Bounds.Center - surface.Position;
        var aside = surface.Right * laneOffset * Scalar.SmoothStep(0, InLane, share);
        return start.Blend(foot with { Y = height }, share) + aside;
    }
}
