/*
 * Draws smoke whose opacity follows baseIntensity times the density of the SmokeSource it last
 * entered. OnEnter remembers that source, Step reads its density anew, and LoseVolume forgets it.
 * With an underside, the colour also shifts by the strength and nearness of one fire.
 */
namespace Orlwyn.Game.Core.Hazards;

/// <summary>A bank of smoke, as dense as the volume that touches it. One with an underside glows near a fire.</summary>
public sealed class Smoke() : ThreatEffect(secondsToFull: 5)
{
    private static readonly Color baseMainColor = Utility.HexToColor("acacac");
    private static readonly Color tintMainColor = Utility.HexToColor("ac9477");

    public float baseIntensity = 1;

    /// <summary>The distance, in metres, at which a fire's glow has faded to nothing.</summary>
    public float maxFireDistance = 15;

    private ParticleEmitter cabinSmoke = null!;
    private ParticleEmitter? underSmoke;
    private Color fullColor;
    private Fire? closestFire;
    private SmokeSource? mySmokeSource;

    public override void OnEnter(Collider other)
    {
        // A collider without a SmokeSource leaves the remembered one in place.
        mySmokeSource = other.Get<SmokeSource>() ?? mySmokeSource;
        base.OnEnter(other);
    }

    protected override void OnCreate()
    {
        (cabinSmoke, underSmoke) = (Part<ParticleEmitter>("Smoke")!, Part<ParticleEmitter>("UnderSmoke"));
        fullColor = cabinSmoke.Tint;
        ThreatsManager.AddSmoke(this);
        activated = activeAtStart;
        Switch(activeAtStart);
    }

    /// <summary>
    /// The choice is made once: a fire that comes nearer later does not replace it.
    /// </summary>
    protected override void OnStart() => closestFire = ThreatsManager.GetClosestFire(SceneObject.Position);

    protected override void Step()
    {
        SetIntensity(baseIntensity * (mySmokeSource.Exists() ? mySmokeSource.density : 1));
        var color = underSmoke is null ? fullColor : baseMainColor.Blend(tintMainColor, FireGlow());
        // The clamp keeps the smoke from exceeding its starting alpha: 0.6 at strength 0.5 gives
        // 0.3.
        cabinSmoke.Tint = color.WithAlpha(fullColor.A * Scalar.Clamp01(GetUsedIntensity()));
        underSmoke?.Tint = cabinSmoke.Tint;
        Grow();
    }

    protected override void Switch(bool on)
    {
        cabinSmoke.SetEmitting(on);
        underSmoke?.SetEmitting(on);
    }

    protected override void LoseVolume()
    {
        mySmokeSource = null;
        base.LoseVolume();
    }

    /// <summary>
    /// With maxFireDistance at 15, a fire of strength 1 that is 3 metres away gives 1 - 3 / 15 =
    /// 0.8.
    /// </summary>
    private float FireGlow() => closestFire.Exists()
        ? (1 - Vector3.Distance(SceneObject.Position, closestFire.SceneObject.Position) / maxFireDistance)
            * closestFire.GetUsedIntensity()
        : 0;
}
