namespace Orlwyn.Platform.Graphics;

/// <summary>A part of a texture, in texture coordinates.</summary>
public readonly record struct ParticlePicture(Texture Texture, Rect Area);

/// <summary>
/// How one kind of particle is born, moves and fades. Metres, seconds and degrees; ranges are drawn evenly.
/// </summary>
public sealed record ParticleLook
{
    public required ParticlePicture Picture { get; init; }

    /// <summary>The colour at evenly spaced moments from birth to death.</summary>
    public Color[] Colors { get; init; } = [Color.White.WithAlpha(0), Color.White, Color.White.WithAlpha(0)];

    /// <summary>0 covers what is behind, as smoke does; 1 only adds light, as a spark does.</summary>
    public float Glow { get; init; }

    /// <summary>Takes the light of where it is, lamps and flames included.</summary>
    public bool IsLit { get; init; }

    public (float Min, float Max) Size { get; init; } = (1, 1);

    /// <summary>The size at death, as a multiple of that at birth.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>In the emitter's own space.</summary>
    public Vector3 Direction { get; init; } = Vector3.Up;

    /// <summary>How far a particle may stray from <see cref="Direction"/>: 180 is every way.</summary>
    public float Spread { get; init; }

    public (float Min, float Max) Speed { get; init; }

    /// <summary>In the world: gravity, lift or wind.</summary>
    public Vector3 Acceleration { get; init; }

    /// <summary>The share of its speed lost in each second.</summary>
    public float Drag { get; init; }

    /// <summary>The most that it turns in a second, either way. With none, the picture stays upright.</summary>
    public float Spin { get; init; }

    /// <summary>Draws it along its path, longer by the way it covers in this many seconds.</summary>
    public float Streak { get; init; }

    /// <summary>The share of its life that a particle may fall short by.</summary>
    public float LifetimeScatter { get; init; } = 0.3f;

    /// <summary>It fades out when nearer to the eye than this.</summary>
    public float NearFade { get; init; } = 0.3f;

    internal Color ColorAt(float life)
    {
        var place = life * (Colors.Length - 1);
        var before = (int)place;
        return Colors[before].Blend(Colors[Math.Min(before + 1, Colors.Length - 1)], place - before);
    }
}
