/*
 * Entering its trigger plays it, but Step does nothing until the evacuation is on water. Step then
 * looks for the surface, again each time until it is found, and records where surface and foam
 * start. Later steps open the leaks through the base class and move surface and foam by the same
 * fader.
 */
namespace Orlwyn.Game.Core.Hazards;

/// <summary>
/// The water that enters a ditched cabin: its leaks open, its surface lifts and its foam creeps forward.
/// </summary>
public sealed class WaterEffectManager() : LeakManager(secondsToMax: 10), ITriggerListener
{
    /// <summary>Metres that the surface rises.</summary>
    public float upValue = 0.1f;

    private SceneObject? waterLink;
    private SceneObject foamStart = null!;
    private SceneObject foamEnd = null!;
    private Vector3 waterStartPosition;
    private Vector3 foamStartPosition;

    public void OnEnter(Collider other) => Play();

    protected override void Step()
    {
        if (!IsOnWater)
            return;
        if (waterLink is null)
        {
            FindSurface();
            return;
        }
        base.Step();
        // DrownEffect moves the same surface, so while it is active the surface and foam are left
        // to it. The leaks still open, because base.Step has already run.
        if (!activated || DrownEffect.instance is { IsGone: false, activated: true })
            return;
        var risen = effectFader.GetCosValue();
        waterLink.LocalPosition = waterStartPosition + Vector3.Up * upValue * risen;
        foamStart.Position = foamStartPosition.Blend(foamEnd.Position, risen);
    }

    private void FindSurface()
    {
        waterLink = Scene.Find("Water");
        if (waterLink is null)
            return;
        (foamStart, foamEnd) = (Scene.Require("FakeFoam_Start"), Scene.Require("FakeFoam_End"));
        (waterStartPosition, foamStartPosition) = (waterLink.LocalPosition, foamStart.Position);
    }
}
