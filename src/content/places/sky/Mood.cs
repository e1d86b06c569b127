/*
 * Describes the sky and light of a scene as one set of plain values, with four ready-made sets as
 * static properties. Sky paints its dome, sun and clouds from these values and then calls Light,
 * which copies the sun, the daylight and the haze into the Atmosphere it is given. Nothing derives
 * the colours from the light or the light from the colours, so a change to one has to be matched
 * by hand in the others.
 */
namespace Orlwyn.Content.Places.Skies;

/// <summary>A time of day and its weather: the colours of the sky, and the light that goes with them.</summary>
public sealed class Mood
{
    /// <summary>
    /// One object, made once and returned at each read. Sky keeps its finished skies by Mood, and
    /// this class defines no equality of its own, so a property that returned a new Mood each time
    /// would have the whole sky painted again.
    /// </summary>
    public static Mood ClearDay { get; } = new()
    {
        Zenith = Color.Hex(0x2A66C2),
        LowSky = Color.Hex(0x7FB2E8),
        Horizon = Color.Hex(0xC6DBEE),
        SunGlow = Color.Hex(0xFFF6DE),
        SunDirection = Towards(heading: -125, elevation: 42),
        Sunlight = new Color(0.56f, 0.5f, 0.39f),
        Daylight = new Ambience(new(0.64f, 0.69f, 0.78f), new(0.6f, 0.64f, 0.71f), new(0.44f, 0.45f, 0.44f)),
        CloudLight = Color.White,
        CloudShade = Color.Hex(0x9FB2CE),
        CloudCover = 0.36f,
    };

    public static Mood Overcast { get; } = new()
    {
        Zenith = Color.Hex(0x8E9BAC),
        LowSky = Color.Hex(0xB4BFCA),
        Horizon = Color.Hex(0xBFC7CD),
        SunGlow = Color.Hex(0xE2E2DC),
        SunDirection = Towards(heading: 60, elevation: 48),
        Sunlight = new Color(0.17f, 0.17f, 0.16f),
        Daylight = new Ambience(new(0.78f, 0.8f, 0.85f), new(0.68f, 0.7f, 0.75f), new(0.46f, 0.47f, 0.48f)),
        CloudLight = Color.Hex(0xCDD3DA),
        CloudShade = Color.Hex(0x727E90),
        CloudCover = 0.9f,
        Visibility = 7000,
    };

    public static Mood GoldenEvening { get; } = new()
    {
        Zenith = Color.Hex(0x3C64A6),
        LowSky = Color.Hex(0xA9B8CF),
        Horizon = Color.Hex(0xF0CFA4),
        SunGlow = Color.Hex(0xFFD488),
        SunDirection = Towards(heading: -62, elevation: 13),
        Sunlight = new Color(0.82f, 0.56f, 0.26f),
        Daylight = new Ambience(new(0.68f, 0.66f, 0.7f), new(0.6f, 0.58f, 0.64f), new(0.44f, 0.4f, 0.38f)),
        CloudLight = Color.Hex(0xFFE2B4),
        CloudShade = Color.Hex(0x9A8DA4),
        CloudCover = 0.45f,
    };

    public static Mood Dusk { get; } = new()
    {
        Zenith = Color.Hex(0x18285A),
        LowSky = Color.Hex(0x63669F),
        Horizon = Color.Hex(0xB98C92),
        SunGlow = Color.Hex(0xFF9E58),
        SunDirection = Towards(heading: 68, elevation: 5),
        Sunlight = new Color(0.5f, 0.26f, 0.13f),
        Daylight = new Ambience(new(0.62f, 0.62f, 0.72f), new(0.56f, 0.54f, 0.65f), new(0.34f, 0.32f, 0.38f)),
        CloudLight = Color.Hex(0xE9A896),
        CloudShade = Color.Hex(0x55507E),
        CloudCover = 0.45f,
    };

    public required Color Zenith { get; init; }
    public required Color LowSky { get; init; }

    /// <summary>Also the haze, so that the land melts into the sky and shows no edge.</summary>
    public required Color Horizon { get; init; }

    public required Color SunGlow { get; init; }
    public required Vector3 SunDirection { get; init; }
    public required Color Sunlight { get; init; }
    public required Ambience Daylight { get; init; }
    public required Color CloudLight { get; init; }
    public required Color CloudShade { get; init; }

    /// <summary>The share of the sky that the high sheet of cloud covers.</summary>
    public required float CloudCover { get; init; }

    /// <summary>Where the haze hides everything, in metres. It lies within the cameras' reach.</summary>
    public float Visibility { get; init; } = 9800;

    /// <summary>
    /// Of the four moods here only Overcast, at 0.9, fails this test. The sun's disc is then drawn
    /// at a tenth of its strength and the cloud heaps stay thinner.
    /// </summary>
    internal bool ShowsSun => CloudCover < 0.7f;

    /// <summary>
    /// Both angles are in degrees. Heading 0 at elevation 0 is Vector3.Forward, and the minus sign
    /// makes a positive elevation point up: an elevation of 90 is straight overhead whatever the
    /// heading. Turning keeps the length at 1, so callers can multiply the result by a radius.
    /// </summary>
    internal static Vector3 Towards(float heading, float elevation) =>
        Quaternion.Euler(-elevation, heading, 0) * Vector3.Forward;

    internal void Light(Atmosphere air)
    {
        (air.SunDirection, air.SunColor, air.Outdoors) = (SunDirection, Sunlight, Daylight);
        (air.FogColor, air.FogStart, air.FogEnd) = (Horizon, 40, Visibility);
    }
}
