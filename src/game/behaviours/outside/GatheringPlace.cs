namespace Orlwyn.Game.Behaviours.Outside;

/// <summary>A safe area on the ground, which deals out spots so that no two people make for the same one.</summary>
internal sealed class GatheringPlace : Component
{
    private const float ElbowRoomMetres = 0.7f;
    private const int MostDraws = 30;

    private readonly List<Vector3> taken = [];

    /// <summary>
    /// A random point in the nearest of the children of "SafePlacesOnLand", whose scales are their extents.
    /// </summary>
    public static Vector3 ClaimSpotNear(Vector3 position)
    {
        var nearest = new Nearest<SceneObject>();
        foreach (var area in Scene.Require("SafePlacesOnLand").Children)
        {
            area.Get<Collider>()?.Enabled = true;
            nearest.Offer(area, Vector3.Distance(area.Position, position));
        }
        return (nearest.Item!.Get<GatheringPlace>() ?? nearest.Item.Add<GatheringPlace>()).ClaimSpot();
    }

    private Vector3 ClaimSpot()
    {
        var spot = Draw();
        for (var draws = 1; draws < MostDraws && IsCrowded(spot); draws++)
            spot = Draw();
        taken.Add(spot);
        return spot;
    }

    private bool IsCrowded(Vector3 spot) => taken.Exists(other => Vector3.Distance(other, spot) < ElbowRoomMetres);

    private Vector3 Draw()
    {
        var half = SceneObject.LocalScale / 2;
        return SceneObject.Position + new Vector3(Dice.Between(-half.X, half.X), 0, Dice.Between(-half.Z, half.Z));
    }
}
