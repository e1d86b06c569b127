using Orlwyn.Content.Aircraft.Cabin;

namespace Orlwyn.Content.Effects;

/// <summary>
/// Smoke that the day shines into through an open exit: near the opening it glows and thins, so that in a smoky cabin
/// an open exit reads as a bright opening from afar. The bank's own colour is set anew in every step; this only
/// brightens it, afterwards.
/// </summary>
internal sealed class DaylitSmoke : Component
{
    /// <summary>How many times brighter the smoke is right at an opening.</summary>
    private const float Brightening = 2.4f;

    /// <summary>The share of the smoke that the air coming in clears away there.</summary>
    private const float Clearing = 0.35f;

    private readonly ParticleEmitter[] layers = new ParticleEmitter[2];
    private readonly Color[] given = new Color[2];
    private readonly Color[] shown = new Color[2];
    private List<DoorwayDaylight> exits = [];

    protected override void OnStart()
    {
        (layers[0], layers[1]) = (SceneObject.Require("Smoke").Require<ParticleEmitter>(),
            SceneObject.Require("UnderSmoke").Require<ParticleEmitter>());
        exits = Scene.FindAll<DoorwayDaylight>();
    }

    protected override void LateStep()
    {
        var (glow, day) = (0f, Color.White);
        foreach (var exit in exits)
        {
            var here = exit.GlowAt(SceneObject.Position);
            if (here > glow)
                (glow, day) = (here, exit.Hue);
        }
        for (var index = 0; index < layers.Length; index++)
        {
            // A tint that nobody has set again since the last step is still the one brightened then.
            var layer = layers[index];
            if (layer.Tint != shown[index])
                given[index] = layer.Tint;
            var lit = Color.White.Blend(day * Brightening, glow);
            shown[index] = layer.Tint = (given[index] * lit).WithAlpha(given[index].A * (1 - Clearing * glow));
        }
    }
}
