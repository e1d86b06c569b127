using Orlwyn.Content.Aircraft.Cabin;

namespace Orlwyn.Content.Effects;

/// <summary>
/// Smoke that the day shines into through an open exit: near the opening it glows and thins, so that in a smoky cabin
/// an open exit reads as a bright opening from afar. The bank's own colour is its owner's; this is the light on it.
/// </summary>
internal sealed class DaylitSmoke : Component
{
    /// <summary>How many times brighter the smoke is right at an opening.</summary>
    private const float Brightening = 2.4f;

    /// <summary>The share of the smoke that the air coming in clears away there.</summary>
    private const float Clearing = 0.35f;

    private ParticleEmitter[] layers = [];
    private List<DoorwayDaylight> exits = [];

    protected override void OnStart()
    {
        layers = [SceneObject.Require("Smoke").Require<ParticleEmitter>(),
            SceneObject.Require("UnderSmoke").Require<ParticleEmitter>()];
        exits = Scene.FindAll<DoorwayDaylight>();
    }

    protected override void Step()
    {
        var (glow, day) = (0f, Color.White);
        foreach (var exit in exits)
        {
            var here = exit.GlowAt(SceneObject.Position);
            if (here > glow)
                (glow, day) = (here, exit.Hue);
        }
        var light = Color.White.Blend(day * Brightening, glow).WithAlpha(1 - Clearing * glow);
        foreach (var layer in layers)
            layer.Light = light;
    }
}
