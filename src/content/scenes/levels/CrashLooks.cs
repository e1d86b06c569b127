/*
 * Derives looks for fire, sparks, smoke and dust from those in ParticleLooks. Each is a copy made
 * by "with", so whatever is not set here follows the base look.
 */
namespace Orlwyn.Content.Scenes.Levels;

/// <summary>What flies about when aircraft hit the ground, and each other.</summary>
internal static class CrashLooks
{
    /// <summary>
    /// Must stay above Dust: static fields are set in the order they are written, and Dust reads
    /// this one.
    /// </summary>
    private static readonly Color earth = Color.Hex(0xA8906A);

    public static readonly ParticleLook Fireball = ParticleLooks.FireCloud with
    {
        Glow = 0.45f,
        Spread = 180,
        Speed = (0.8f, 3.5f),
        Drag = 2,
        Acceleration = Vector3.Up * 1.2f,
    };

    public static readonly ParticleLook SparkShower = ParticleLooks.Sparks with
    {
        Size = (0.03f, 0.06f),
        Speed = (3, 9),
        Acceleration = Vector3.Up * -7,
    };

    /// <summary>Smoke that is left behind by what burns.</summary>
    public static readonly ParticleLook Trail =
        ParticleLooks.Plume with { Direction = new Vector3(0, 0.3f, -1), Speed = (4, 6), Spread = 6 };

    /// <summary>
    /// The colours begin and end fully clear, so that the dust neither pops up nor vanishes at a
    /// stroke.
    /// </summary>
    public static readonly ParticleLook Dust = ParticleLooks.Plume with
    {
        Colors = [earth.WithAlpha(0), earth.WithAlpha(0.7f), earth.WithAlpha(0.4f), earth.WithAlpha(0)],
        Growth = 3,
        Spread = 70,
        Drag = 0.8f,
    };
}
