using Orlwyn.Content.Aircraft.Exterior.Shapes;

namespace Orlwyn.Content.Aircraft.Exterior;

/// <summary>
/// The part of a wing that people stand on, and the volumes round it that tell when the player steps off.
/// </summary>
public static class WingDeck
{
    private const float PlankWidth = 0.6f;
    private const float PlankThickness = 0.3f;

    /// <summary>The share of the chord at which the wing is level enough to stand on.</summary>
    private const float FrontShare = 0.14f;

    /// <summary>How far a walker's middle keeps from the hull and from the trailing edge.</summary>
    private const float HullClearance = 0.4f, EdgeClearance = 0.15f;

    private const float FenceGap = 0.2f, FenceThickness = 0.6f, FenceHeight = 2.4f;

    /// <summary>
    /// Adds trigger boxes just beyond the edges of both wings, as children of a parent that lies in the aircraft's
    /// frame. Made solid, they are a railing.
    /// </summary>
    public static RedirectCollider[] AddEdgeVolumes(AircraftDescription aircraft, SceneObject parent)
    {
        var wing = Airframes.Of(aircraft).Wing;
        var inner = aircraft.Hull.HalfWidth + 0.05f;
        Vector3[] rim =
        [
            wing.PointAt(inner, 0.03f), wing.PointAt(wing.WalkEndX, 0.03f), wing.PointAt(wing.WalkEndX, 1),
            wing.PointAt(wing.KinkX, 1), wing.PointAt(inner, 1),
        ];
        return [.. Sides.Both.SelectMany(side => rim.Zip(rim.Skip(1), (from, to) => AddFence(parent, side, from, to)))];
    }

    internal static void Build(WingShape wing, Side side, SceneObject holder)
    {
        var joints = wing.WalkJoints;
        foreach (var (inner, outer) in joints.Zip(joints.Skip(1)))
        {
            var from = MathF.Max(inner, wing.RootX + HullClearance);
            Vector3[] corners = [Front(from), Front(outer), Rear(outer), Rear(from)];
            holder.AddChild("WingWalk").Add(new WalkableArea { Corners = corners, IsOpen = true });
        }
        AddPlank(wing, side, holder, wing.RootX - 0.1f, wing.LevelEndX);
        for (var x = wing.LevelEndX; x < wing.WalkEndX + 1; x += PlankWidth)
            AddPlank(wing, side, holder, x, x + PlankWidth);

        Vector3 Front(float x) => side.Mirror(wing.PointAt(x, FrontShare));

        Vector3 Rear(float x) => side.Mirror(wing.PointAt(x, 1)) + Vector3.Forward * EdgeClearance;
    }

    private static void AddPlank(WingShape wing, Side side, SceneObject holder, float inner, float outer)
    {
        var (x, slope) = ((inner + outer) / 2, inner < wing.LevelEndX ? 0 : wing.Dihedral);
        var (middle, tilt) = (side.Mirror(wing.PointAt(x, 0.5f)), new Vector3(0, 0, slope * (int)side));
        var size = new Vector3(outer - inner + 0.02f, PlankThickness, wing.ChordAt(x));
        holder.AddChild("WingCollider", middle, tilt).MakeSolid(Bounds.Around(Vector3.Up * -PlankThickness / 2, size));
    }

    private static RedirectCollider AddFence(SceneObject parent, Side side, Vector3 from, Vector3 to)
    {
        var along = (to - from).Flat;
        var outwards = Vector3.Cross(along, Vector3.Up).Normalized;
        var middle = (from + to) / 2 + outwards * (FenceGap + FenceThickness / 2) + Vector3.Up * FenceHeight / 4;
        var heading = Vector3.Up * side.Mirror(along).Heading;
        var fence = parent.AddChild($"{side}WingEdge", side.Mirror(middle), heading);
        fence.Layer = Layers.Area;
        fence.Add(new BoxCollider { Size = new(FenceThickness, FenceHeight, along.Length()), IsTrigger = true });
        return fence.Add<RedirectCollider>();
    }
}
