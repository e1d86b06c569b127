namespace Orlwyn.Content.Effects;

/// <summary>The kinds of particle, at the size that they have in a cabin.</summary>
public static class ParticleLooks
{
    private static readonly Vector3 gravity = new(0, -9.8f, 0);
    private static readonly Color soot = Color.Hex(0x2A2624);
    private static readonly Color smoke = new(0.85f, 0.83f, 0.8f);

    // Brighter than white, so that it catches what little light a dark cabin has.
    private static readonly Color foam = Color.Hex(0xC8E8F5) * 1.6f;

    public static readonly ParticleLook Flame = new()
    {
        Picture = EffectTextures.Flame,
        Colors =
            [Heat(0xFFE9A0, 0), Heat(0xFFD56A, 0.95f), Heat(0xFF9A38, 0.85f), Heat(0xF05A18, 0.55f), Heat(0x8A2008, 0)],
        Glow = 0.45f,
        Size = (0.6f, 1.15f),
        Growth = 1.15f,
        Speed = (0.3f, 0.8f),
        Spread = 14,
        Acceleration = new Vector3(0, 1.4f, 0),
    };

    public static readonly ParticleLook Sparks = new()
    {
        Picture = EffectTextures.Spot,
        Colors = [Heat(0xFFF2B0, 1), Heat(0xFFB040, 1), Heat(0xFF5010, 0)],
        Glow = 0.7f,
        Size = (0.015f, 0.035f),
        Speed = (0.8f, 3),
        Spread = 65,
        Acceleration = new Vector3(0, -1.2f, 0),
        Streak = 0.04f,
    };

    /// <summary>Burning gas that rolls off the flames and cools to soot.</summary>
    public static readonly ParticleLook FireCloud = new()
    {
        Picture = EffectTextures.Puff,
        Colors =
            [Heat(0xFFC050, 0), Heat(0xFF8A24, 0.7f), Heat(0xB83C10, 0.6f), Heat(0x3A2018, 0.5f), soot.WithAlpha(0)],
        Glow = 0.15f,
        Size = (0.7f, 1.1f),
        Growth = 1.8f,
        Speed = (0.6f, 1.2f),
        Spread = 45,
        Spin = 50,
    };

    /// <summary>Thin, so that the haze among them gives a layer its look and no place gathers into a dark lump.</summary>
    public static readonly ParticleLook CeilingSmoke = new()
    {
        Picture = EffectTextures.Puff,
        Colors = Lingering(smoke, 0.4f),
        IsLit = true,
        Size = (1, 1.35f),
        Growth = 1.15f,
        Speed = (0.08f, 0.3f),
        Spread = 180,
        Spin = 14,
        NearFade = 0.45f,
    };

    /// <summary>Smoke seen as the puffs that it is made of: fumes pouring from a vent, or a wall of it.</summary>
    public static readonly ParticleLook ThickSmoke = CeilingSmoke with { Colors = Lingering(smoke, 0.9f) };

    /// <summary>The thin wisps that sink from the layer under the ceiling.</summary>
    public static readonly ParticleLook SinkingSmoke =
        CeilingSmoke with { Colors = Lingering(new Color(1, 0.93f, 0.84f), 0.3f), NearFade = 0.9f };

    /// <summary>The black column over a fire in the open.</summary>
    public static readonly ParticleLook Plume = new()
    {
        Picture = EffectTextures.Puff,
        Colors = [soot.WithAlpha(0), soot.WithAlpha(0.85f), Color.Grey(0.24f).WithAlpha(0.7f),
            Color.Grey(0.33f).WithAlpha(0.4f), Color.Grey(0.45f).WithAlpha(0)],
        IsLit = true,
        Size = (0.9f, 1.4f),
        Growth = 4,
        Speed = (1, 1.6f),
        Spread = 14,
        Acceleration = new Vector3(0.03f, 0.02f, -0.1f),
        Spin = 18,
    };

    /// <summary>The soot that a fire in a fast wind sheds: dark from the first, since it is torn off at once.</summary>
    public static readonly ParticleLook SootTrail = Plume with
    {
        Colors = [soot.WithAlpha(0.5f), .. Plume.Colors[1..]],
    };

    /// <summary>Water shot along the emitter's +z.</summary>
    public static readonly ParticleLook Jet = new()
    {
        Picture = EffectTextures.Spray,
        Colors = [foam.WithAlpha(0.6f), foam.WithAlpha(0.45f), foam.WithAlpha(0)],
        IsLit = true,
        Size = (0.06f, 0.12f),
        Growth = 4,
        Direction = Vector3.Forward,
        Speed = (1.6f, 3),
        Spread = 12,
        Acceleration = gravity * 0.7f,
        Streak = 0.14f,
    };

    /// <summary>Water that wells up.</summary>
    public static readonly ParticleLook Boil = Jet with
    {
        Direction = Vector3.Up,
        Speed = (0.8f, 2),
        Spread = 35,
        Size = (0.15f, 0.3f),
        Growth = 2.2f,
        Streak = 0,
        Spin = 90
    };

    /// <summary>Air that rises past the eyes of someone under water, the one sign of which way is up.</summary>
    public static readonly ParticleLook Bubbles = new()
    {
        Picture = EffectTextures.Spot,
        Colors = [foam.WithAlpha(0), foam.WithAlpha(0.75f), foam.WithAlpha(0.5f), foam.WithAlpha(0)],
        Glow = 0.5f,
        Size = (0.012f, 0.04f),
        Growth = 1.4f,
        Speed = (0.3f, 0.7f),
        Spread = 25,
        Acceleration = new Vector3(0, 0.8f, 0),
        Spin = 40,
    };

    /// <summary>Froth that drifts along the floor.</summary>
    public static readonly ParticleLook Stream = Boil with
    {
        Direction = Vector3.Forward,
        Speed = (0.35f, 0.45f),
        Spread = 4,
        Acceleration = default,
        Growth = 1.3f,
        Spin = 30
    };

    /// <summary>The wall of spray that a ditching throws up.</summary>
    public static readonly ParticleLook Splash = Boil.Scaled(9) with
    {
        Colors = Lingering(Color.Grey(0.95f), 0.9f),
        Direction = new Vector3(0, 1, -0.9f),
        Spread = 22,
        Acceleration = gravity
    };

    /// <summary>The same look for something so many times as large.</summary>
    public static ParticleLook Scaled(this ParticleLook look, float scale) => look with
    {
        Size = (look.Size.Min * scale, look.Size.Max * scale),
        Speed = (look.Speed.Min * scale, look.Speed.Max * scale),
        Acceleration = look.Acceleration * scale,
    };

    private static Color Heat(int rgb, float alpha) => Color.Hex(rgb).WithAlpha(alpha);

    private static Color[] Lingering(Color color, float alpha) =>
        [color.WithAlpha(0), color.WithAlpha(alpha), color.WithAlpha(alpha), color.WithAlpha(alpha),
            color.WithAlpha(0)];
}
