/*
 * Runs an engine's failure from explosion to landing. OnStart adds the sounds and finds the
 * emitters and the light, so it must come before Play or Reset. Play sets activated, which lets
 * Step grow the fire and shake the camera; Stop clears it and leaves the rest to the Land routine.
 * The milder presentation takes the same path with a shutdown sound, a twentieth of the shake and
 * no flames.
 */
namespace Orlwyn.Game.Core.Hazards;

/// <summary>On an engine: its hum, its explosion and fire, and the landing that puts an end to them.</summary>
public sealed class ExplosionManager : Component
{
    private const float ShakeSeconds = 3;
    private const float SecondsToFullFire = 20;
    private const float MilderShake = 0.05f;

    public static ExplosionManager? instance;

    /// <summary>The camera's shake over the first seconds of burning.</summary>
    public Curve shakeCameraCurve = new((0, 0));

    private SoundSource explosionSource = null!, fireSource = null!, landingSource = null!, engineSource = null!;
    private ParticleEmitter explosion = null!, fire = null!, smoke = null!;
    private Light lightSource = null!;
    /// <summary>
    /// Seconds of burning, counted in Step only while activated. Stop and Reset leave it as it is,
    /// so an engine set burning again goes on from the size that its fire had reached.
    /// </summary>
    private float timer;
    private bool fearful;

    /// <summary>The engine is burning.</summary>
    public bool activated { get; private set; }

    private float ShakeScale => fearful ? 1 : MilderShake;

    public void Play()
    {
        if (activated)
            return;
        activated = true;
        explosionSource.Play();
        if (!fearful)
            return;
        explosion.Play();
        Burn(true);
    }

    public void Stop()
    {
        // Land starts only from a burning engine, so a second Stop does not play the landing
        // twice. The flag falls at once, which keeps Step from writing the shake while Land waits;
        // the flames burn on at their last size until Land puts them out.
        if (activated)
            Run(Land());
        activated = false;
    }

    /// <summary>Sets the engine burning again after a rewind, with no new explosion.</summary>
    public void Reset()
    {
        Burn(fearful);
        engineSource.Play();
        activated = true;
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        fearful = Presentation.IsFearful;
        explosionSource = AddSound(fearful ? "EngineExplosion" : "EngineShutDown", reach: 20, volume: 1);
        landingSource = fearful
            ? AddSound("AircraftCrashLanding", reach: 20, volume: 1)
            : AddSound("AircraftLanding", reach: 20, volume: 0.5f);
        fireSource = AddSound("EngineFire", reach: 5, volume: 0, loops: true);
        engineSource = AddSound("Plane_Cruise", reach: 1, volume: 0.8f, loops: true);
        engineSource.Play();
        (explosion, fire, smoke) = (Emitter("Explosion"), Emitter("Fire"), Emitter("Smoke"));
        lightSource = SceneObject.Require("FireLight").Require<Light>();
        // Comes last because Burn needs the fire sound, both emitters and the light, which are
        // assigned above.
        Burn(false);
    }

    protected override void Step()
    {
        if (!activated)
            return;
        timer += Time.Delta;
        // 5 seconds of burning give 5 / 20 = 0.25; from 20 seconds on the clamp holds it at 1.
        var grown = Scalar.Clamp01(timer / SecondsToFullFire);
        (fireSource.Volume, smoke.StartColor) = (grown, Color.White.WithAlpha(grown));
        lightSource.Intensity = 4 * Noise.Perlin(Time.Now * 15, 0);
        if (timer < ShakeSeconds)
            ShakeCamera.instance.Intensity = shakeCameraCurve.At(timer) * ShakeScale;
    }

    protected override void OnDestroy() => instance = null;

    /// <summary>
    /// Counted from Stop, the jolt comes at 6.5 seconds, together with the end of engine and fire,
    /// and the shake fades from 7.5 to 11.5.
    /// </summary>
    private IEnumerable<Wait> Land()
    {
        landingSource.Play();
        yield return Wait.Seconds(6.5f);
        ShakeCamera.instance.Intensity = ShakeScale;
        explosionSource.Stop();
        engineSource.Stop();
        Burn(false);
        yield return Wait.Seconds(1);
        ShakeCamera.instance.ToZero(4);
    }

    private void Burn(bool on)
    {
        fire.SetEmitting(on);
        smoke.SetEmitting(on);
        lightSource.Enabled = on;
        if (on)
            fireSource.Play();
        else
            fireSource.Stop();
    }

    private ParticleEmitter Emitter(string name) => SceneObject.Require(name).Require<ParticleEmitter>();

    private SoundSource AddSound(string name, float reach, float volume, bool loops = false) =>
        SceneObject.Add(new SoundSource
        {
            Clip = Resources.Load<SoundClip>($"Sounds/Plane/{name}"),
            SpatialBlend = 1,
            MinDistance = reach,
            Volume = volume,
            Loop = loops,
        });
}
