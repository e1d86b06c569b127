using Orlwyn.Game.Levels;

namespace Orlwyn.Game.Core.People.Looks;

/// <summary>Takes the anger out of a face in the milder presentation.</summary>
public sealed class AngryFaces : Component
{
    private const int AngerShape = 1;

    protected override void OnStart()
    {
        if (SimulationManager.simulationManagerInstance is SimulationManagerForPalvena { isNonFearful: true })
            Require<MeshRenderer>().SetBlendWeight(AngerShape, 0);
    }
}
