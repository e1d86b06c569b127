namespace Orlwyn.Platform.Graphics;

/// <summary>One particle as it is drawn: a picture that faces the eye, drawn out along its streak.</summary>
public readonly record struct Billboard(
    ParticleLook Look, Vector3 Position, float Size, float Turn, Vector3 Streak, Color Color, float Distance);
