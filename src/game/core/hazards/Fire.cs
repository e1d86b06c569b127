/*
 * Shows a fire whose flames, light and roar follow one strength. OnCreate keeps the starting
 * colour and light intensity as the full-strength values, and ApplyStrength scales from those, so
 * repeated steps do not compound. Switch starts or stops all three together, and Step refreshes
 * them.
 */
namespace Orlwyn.Game.Core.Hazards;

/// <summary>Flames, sparks and a fire cloud, with their light and their roar.</summary>
public sealed class Fire() : ThreatEffect(secondsToFull: 1)
{
    private const float PitchSpread = 0.2f;

    private ParticleEmitter[] emitters = [];
    private SoundSource audio = null!;
    private Light pointLight = null!;
    private Color baseMainColor;
    private float startLightIntensity;

    protected override void OnCreate()
    {
        emitters = [.. SceneObject.AllInFamily<ParticleEmitter>()];
        (pointLight, audio) = (Part<Light>("Light")!, Require<SoundSource>());
        (startLightIntensity, baseMainColor) = (pointLight.Intensity, emitters[0].StartColor);
        audio.Vary(PitchSpread);
        ThreatsManager.AddFire(this);
        activated = activeAtStart;
        // Comes after the starting values are read, because Switch overwrites the light's
        // intensity and the emitters' colours.
        Switch(activeAtStart);
    }

    protected override void Step()
    {
        SetIntensity(intensity);
        ApplyStrength();
        Grow();
    }

    protected override void Switch(bool on)
    {
        ApplyStrength();
        foreach (var emitter in emitters)
            emitter.SetEmitting(on);
        pointLight.Enabled = on;
        if (on)
        {
            audio.Play();
            return;
        }
        audio.Stop();
        slowActivation = 0;
    }

    /// <summary>
    /// At strength 0.5, a light that started at intensity 4 gives 2, and the volume is 0.5.
    /// </summary>
    private void ApplyStrength()
    {
        var strength = GetUsedIntensity();
        foreach (var emitter in emitters)
            emitter.StartColor = baseMainColor.WithAlpha(strength);
        (pointLight.Intensity, audio.Volume) = (startLightIntensity * strength, strength);
    }
}
