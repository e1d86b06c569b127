/*
 * Holds the state of one particle in the world, with starting values drawn at random from the
 * emitter's look; ParticleEmitter then ages and moves it in place.
 */
namespace Orlwyn.Platform.Graphics;

internal struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Color Tint;
    public float Size;
    public float Spin;
    public float Age;
    public float Lifetime;

    /// <summary>The head start, in seconds, spreads those born in one frame along their way.</summary>
    public static Particle Born(ParticleEmitter emitter, Random random, float headStart)
    {
        var look = emitter.Look;
        var inBox = new Vector3(Between((-0.5f, 0.5f)), Between((-0.5f, 0.5f)), Between((-0.5f, 0.5f)));
        // Drawing the cosine evenly, not the angle, spreads directions evenly over the sphere: at
        // a Spread of 180 it runs from -1 to 1.
        var stray = MathF.Acos(Between((Scalar.Cos(look.Spread), 1))) * Scalar.DegreesPerRadian;
        var aim = Quaternion.Looking(look.Direction) * Quaternion.Euler(0, 0, Between((0, 360)));
        var velocity =
            emitter.SceneObject.Rotation * aim * Quaternion.Euler(stray, 0, 0) * Vector3.Forward * Between(look.Speed);
        // The head start shifts only the position, and Age begins at 0. With a LifetimeScatter of
        // 0.3, Lifetime is 70 to 100% of StartLifetime.
        return new Particle
        {
            Position = emitter.SceneObject.ToWorldPoint(inBox * emitter.BirthBox) + velocity * headStart,
            Velocity = velocity,
            Tint = emitter.StartColor,
            Size = Between(look.Size),
            Spin = Between((-look.Spin, look.Spin)),
            Lifetime = emitter.StartLifetime * Between((1 - look.LifetimeScatter, 1)),
        };

        float Between((float Min, float Max) range) => Scalar.Lerp(range.Min, range.Max, random.NextSingle());
    }
}
