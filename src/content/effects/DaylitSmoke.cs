using Orlwyn.Content.Aircraft.Cabin;

namespace Orlwyn.Content.Effects;

/// <summary>
/// Smoke that the day shines into through an open exit: in front of the opening it glows and thins, so that in a smoky
/// cabin an open exit reads as a bright opening from afar. The bank's own colour is its owner's; this is the light on it.
/// </summary>
internal sealed class DaylitSmoke : Component
{
    /// <summary>How many times brighter the smoke is right at an opening.</summary>
    private const float Brightening = 2.4f;

    /// <summary>The share of the smoke that the air coming in clears away there.</summary>
    private const float Clearing = 0.35f;

    private List<DoorwayDaylight> exits = [];

    protected override void OnStart()
    {
        exits = Scene.FindAll<DoorwayDaylight>();
        foreach (var name in (string[])["Smoke", "UnderSmoke"])
            SceneObject.Require(name).Require<ParticleEmitter>().Shine = LightAt;
    }

    private Color LightAt(Vector3 point)
    {
        var (glow, day) = (0f, Color.White);
        foreach (var exit in exits)
        {
            var here = exit.GlowAt(point);
            if (here > glow)
                (glow, day) = (here, exit.Hue);
        }
        return glow > 0 ? Color.White.Blend(day * Brightening, glow).WithAlpha(1 - Clearing * glow) : Color.White;
    }
}
