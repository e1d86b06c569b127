namespace Orlwyn.Platform.Graphics;

/// <summary>
/// One particle as it is drawn: a picture that faces the eye, drawn out along its streak, and not below the height
/// <see cref="Floor"/>.
/// </summary>
public readonly record struct Billboard(
    ParticleLook Look, Vector3 Position, float Size, float Turn, Vector3 Streak, Color Color, float Distance,
    float Floor)
{
    /// <summary>A floor far below anything drawn.</summary>
    public const float NoFloor = -1e4f;
}
