namespace Orlwyn.Platform.Graphics;

/// <summary>Soft light from all round: what a surface gets when it faces up, sideways and down.</summary>
public readonly record struct Ambience(Color Above, Color Around, Color Below)
{
    public static Ambience operator *(Ambience light, float factor) =>
        new(light.Above * factor, light.Around * factor, light.Below * factor);

    public Ambience Blend(Ambience to, float t) =>
        new(Above.Blend(to.Above, t), Around.Blend(to.Around, t), Below.Blend(to.Below, t));
}

/// <summary>
/// The light and air of a scene. Each scene begins with a fresh one. Light of colour 1 shows a surface as it is.
/// </summary>
public sealed class Atmosphere
{
    public static Atmosphere Current { get; internal set; } = new();

    /// <summary>Towards the sun.</summary>
    public Vector3 SunDirection { get; set; } = new Vector3(0.5f, 0.7f, 0.35f).Normalized;

    public Color SunColor { get; set; } = new(0.5f, 0.46f, 0.38f);

    public Ambience Outdoors { get; set; } =
        new(new(0.66f, 0.71f, 0.8f), new(0.58f, 0.61f, 0.66f), new(0.4f, 0.4f, 0.4f));

    public Ambience Indoors { get; set; } =
        new(new(1.05f, 1.02f, 0.96f), new(0.88f, 0.86f, 0.83f), new(0.72f, 0.7f, 0.69f));

    /// <summary>Also what is seen where nothing is drawn.</summary>
    public Color FogColor { get; set; } = Color.Hex(0xC5D6E6);

    /// <summary>Distance haze grows evenly from here to <see cref="FogEnd"/>, in metres.</summary>
    public float FogStart { get; set; } = 200;

    public float FogEnd { get; set; } = 8000;

    /// <summary>Murk close by, as under water: the share of light lost in each metre. It hides the sky too.</summary>
    public float FogDensity { get; set; }
}
