namespace Orlwyn.Content.Aircraft.Exterior.Escape;

/// <summary>
/// Aims the visible part of a slide at the ground from the first moment. Its body deploys level and is only then
/// tilted, which would show as a plank that stands out in the air before it sinks.
/// </summary>
internal sealed class Droop : Component
{
    private SceneObject? ground;

    public float Length { get; set; }

    protected override void LateStep()
    {
        var body = SceneObject.Parent!;
        if (!body.Require<MeshRenderer>().Enabled)
            return;
        if (!ground.Exists())
            ground = Scene.Find(GroundMotion.TerrainName);
        var drop = body.Position.Y - Slide.slideHeight - (ground?.Position.Y ?? 0);
        var pitch = MathF.Asin(Math.Clamp(drop / Length, -1, 1)) * Scalar.DegreesPerRadian;
        SceneObject.Rotation = Quaternion.Euler(pitch, (-body.Up).Heading, 0);
    }
}
