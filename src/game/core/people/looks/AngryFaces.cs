using Orlwyn.Game.Levels;

namespace Orlwyn.Game.Core.People.Looks;

/// <summary>
/// On a face that is set in anger, as the crew's are in an emergency: takes the anger out of it in the milder
/// presentation.
/// </summary>
public sealed class AngryFaces : Component
{
    /// <summary>The blend shape of the face that is anger.</summary>
    public const int AngerShape = 1;

    /// <summary>Sets a face in anger, unless the milder presentation takes it out again.</summary>
    public static void Anger(SceneObject face)
    {
        face.Require<MeshRenderer>().SetBlendWeight(AngerShape, 100);
        face.Add<AngryFaces>();
    }

    protected override void OnStart()
    {
        if (SimulationManager.simulationManagerInstance is SimulationManagerForPalvena { isNonFearful: true })
            Require<MeshRenderer>().SetBlendWeight(AngerShape, 0);
    }
}
