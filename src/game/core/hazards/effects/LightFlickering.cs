namespace Orlwyn.Game.Core.Hazards;

/// <summary>Makes a light wander round its place, so that it flickers.</summary>
public sealed class LightFlickering : Component
{
    /// <summary>The side of the cube that it wanders in, in metres.</summary>
    public float force = 1;

    public float speed = 1;

    private float startTime;
    private Vector3 startPosition;

    // The place is kept relative to the parent, so that the light goes along when its fire is moved.
    protected override void OnCreate() => (startTime, startPosition) = (Dice.Whole(0, 999), SceneObject.LocalPosition);

    protected override void Step()
    {
        var t = startTime + Time.Now * speed;
        var offset = new Vector3(Noise.Perlin(t, t), Noise.Perlin(t, 0), Noise.Perlin(0, t));
        SceneObject.LocalPosition = startPosition + offset * force;
    }
}
