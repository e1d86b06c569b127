using Orlwyn.Game.Player.Avatar;

namespace Orlwyn.Game.Levels.Rules;

/// <summary>Offers a player in the aisle the over-wing hatches that they are not turned away from.</summary>
public sealed class HatchOffer(PersonBehaviorType left, PersonBehaviorType right)
{
    /// <summary>The request to leave by a hatch.</summary>
    public static PersonBehaviorType Usable(string hatch) => Requests.For("ReachAndExitDoorOnWings", hatch);

    /// <summary>The request to open a hatch that should stay shut.</summary>
    public static PersonBehaviorType Unusable(string hatch) => Requests.For("ReachAndForceOpenDoorOnWings", hatch);

    /// <summary>Makes the offer while the player is between two places along the cabin, and withdraws it elsewhere.</summary>
    public void MakeBetween(float rearZ, float frontZ)
    {
        var user = SimulationManager.simulationManagerInstance.userPassenger;
        var (position, heading) = (user.SceneObject.Position, user.SceneObject.EulerAngles.Y);
        user.behaviorsToAdd.Clear();
        if (position.X <= -1 || position.Z <= rearZ || position.Z >= frontZ)
            return;
        if (heading is < 30 or > 150)
            user.behaviorsToAdd.Add(left);
        if (heading is < 210 or > 330)
            user.behaviorsToAdd.Add(right);
    }
}
