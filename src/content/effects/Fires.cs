namespace Orlwyn.Content.Effects;

/// <summary>Makes fires. Each stands on its object's origin, and is out until something switches it on.</summary>
public static class Fires
{
    private static readonly Color firelight = Color.Hex(0xFF7A26);

    /// <summary>A fire over a patch of ground, with flames about <paramref name="height"/> metres tall.</summary>
    public static Fire Add(SceneObject spot, Vector2 patch, float height = 1.5f, bool burnsAtOnce = false) =>
        Scene.Assemble(() =>
    {
        var scale = height / 1.5f;
        AddFlames(spot, patch, height);

        var light = spot.AddChild("Light", new Vector3(-0.5f, 0.6f, -0.5f) * scale);
        light.Add(new Light { Color = firelight, Intensity = 0.7f, Range = 5 + 2 * scale });
        light.Add(new LightFlickering { force = scale, speed = 5 });
        var roar = Resources.Load<SoundClip>(scale > 1.5f ? "Sounds/Fire/Blaze" : "Sounds/Fire/Burning");
        spot.Add(new SoundSource { Clip = roar, Loop = true, SpatialBlend = 1, MinDistance = 1.5f * scale });
        return spot.Add(new Fire { activeAtStart = burnsAtOnce });
    });

    /// <summary>One more patch of flames, for the fire that is then added to this object or to one above it.</summary>
    public static void AddFlames(SceneObject spot, Vector2 patch, float height)
    {
        var scale = height / 1.5f;
        var crowd = 4 + patch.X * patch.Y / (scale * scale);
        var bed = new Vector3(patch.X, 0.6f * scale, patch.Y);
        spot.AddChild("Flame", Vector3.Up * 0.6f * scale).Emit(ParticleLooks.Flame.Scaled(scale), 5 * crowd, 0.9f, bed);
        spot.AddChild("Sparks", Vector3.Up * scale).Emit(ParticleLooks.Sparks.Scaled(scale), 2.5f * crowd, 1.2f, bed);
        spot.AddChild("FireCloud", Vector3.Up * 1.3f * scale)
            .Emit(ParticleLooks.FireCloud.Scaled(scale), crowd, 1.6f, bed);
    }

    /// <summary>
    /// The column of smoke over a fire in the open, about <paramref name="width"/> metres wide at its foot.
    /// </summary>
    public static Smoke AddPlume(SceneObject spot, float width = 3, bool smokesAtOnce = false) => Scene.Assemble(() =>
    {
        var look = ParticleLooks.Plume.Scaled(width) with { Speed = (2, 3.2f) };
        spot.AddChild("Smoke", Vector3.Up * width * 0.6f).Emit(look, 30, 9, new Vector3(width / 2, 0.5f, width / 2));
        return spot.Add(new Smoke { activeAtStart = smokesAtOnce });
    });

    /// <summary>
    /// The explosion and trailing fire of an engine in flight, on a new object at the engine's exhaust.
    /// </summary>
    public static ExplosionManager AddEngineExplosion(SceneObject exhaust) => Scene.Assemble(() =>
    {
        var aft = -Vector3.Forward;
        var ball = ParticleLooks.FireCloud.Scaled(
            3.4f) with
        { Spread = 180, Speed = (2, 7), Drag = 1, Acceleration = aft * 26 };
        var blast = exhaust.AddChild("Explosion", Vector3.Forward).Emit(ball, 0, 1.5f, Vector3.One);
        (blast.Burst, blast.Duration) = (45, 0.1f);

        // Seen from above, through the windows behind the wing: a bright tongue, narrow at the nozzle, shedding soot
        // from its first metres. Without the soot the flames lay over the ground below like a sheet of paint.
        var torch = ParticleLooks.Flame.Scaled(1.2f) with
        {
            Glow = 0.4f,
            Direction = aft + Vector3.Up * 0.06f,
            Speed = (17, 28),
            Spread = 3,
            Growth = 1.7f,
            Streak = 0.05f
        };
        var trail = ParticleLooks.SootTrail.Scaled(1.6f) with { Direction = aft, Speed = (16, 22), Spread = 4 };
        exhaust.AddChild("Fire", Vector3.Forward).Emit(torch, 80, 0.62f, new Vector3(0.5f, 0.5f, 1.2f));
        exhaust.AddChild("Smoke", aft * 2 + Vector3.Up * 0.3f).Emit(trail, 90, 2, Vector3.One);
        exhaust.AddChild("FireLight", Vector3.Up * 1.5f).Add(new Light { Color = firelight * 0.45f, Range = 9 });
        var shake = new Curve((0, 0.5f), (0.4f, 0.35f), (1.4f, 0.1f), (2.8f, 0.02f));
        return exhaust.Add(new ExplosionManager { shakeCameraCurve = shake });
    });

    /// <summary>The flames that engulf the player.</summary>
    internal static SceneObject GameOverFire()
    {
        var fire = new SceneObject("GameOverFire");
        Add(fire, new Vector2(2.6f), height: 1.8f);
        return fire;
    }
}
