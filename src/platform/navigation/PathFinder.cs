namespace Orlwyn.Platform.Navigation;

/// <summary>
/// Finds ways across the walkable map. Within a convex area every way is straight, so a path bends only at junctions:
/// the points where the edge of one area enters or leaves another.
/// </summary>
internal static class PathFinder
{
    private static readonly List<Junction> junctions = [];
    private static readonly List<Junction> unsettled = [];
    private static readonly List<WalkableArea> reachable = [];
    private static readonly Junction origin = new();
    private static int junctionCount;
    private static int mapVersion = -1;

    /// <summary>Lists the corners of the way, last first. It ends as near to the destination as one can get.</summary>
    public static void Find(Footing start, Vector3 destination, List<Vector3> corners)
    {
        if (mapVersion != WalkableMap.Version)
            FindJunctions();
        Flood(start);
        var goal = WalkableMap.Nearest(destination, float.MaxValue, reachable) ?? start;

        // Walking back from the goal, each corner is the earliest junction of the way that can be seen from the last.
        corners.Clear();
        for (var (from, bend) = (goal, LastJunctionBefore(goal)); ; (from, bend) = (bend.Footing, bend.Previous!))
        {
            corners.Add(from.Point);
            for (var earlier = bend.Previous; earlier is not null; earlier = earlier.Previous)
            {
                if (WalkableMap.IsClear(from, earlier.Footing.Point))
                    bend = earlier;
            }
            if (bend == origin)
                return;
        }
    }

    /// <summary>Gives each junction that can be reached its distance from the start, nearest first.</summary>
    private static void Flood(Footing start)
    {
        reachable.Clear();
        unsettled.Clear();
        for (var i = 0; i < junctionCount; i++)
        {
            junctions[i].Distance = float.PositiveInfinity;
            unsettled.Add(junctions[i]);
        }
        (origin.Footing, origin.OtherArea) = (start, start.Area);
        reachable.Add(start.Area);
        for (var settled = origin; settled is not null; settled = SettleNextAfter(settled))
        {
            if (!reachable.Contains(settled.Footing.Area))
                reachable.Add(settled.Footing.Area);
            if (!reachable.Contains(settled.OtherArea))
                reachable.Add(settled.OtherArea);
        }
    }

    private static Junction? SettleNextAfter(Junction settled)
    {
        Junction? nearest = null;
        foreach (var junction in unsettled)
        {
            if ((junction.IsOn(settled.Footing.Area) || junction.IsOn(settled.OtherArea))
                && settled.DistanceOnTo(junction.Footing) is var distance && distance < junction.Distance)
                (junction.Distance, junction.Previous) = (distance, settled);
            if (junction.Distance < (nearest?.Distance ?? float.PositiveInfinity))
                nearest = junction;
        }
        if (nearest is not null)
            unsettled.Remove(nearest);
        return nearest;
    }

    private static Junction LastJunctionBefore(Footing goal)
    {
        var best = origin.IsOn(goal.Area) ? origin : null;
        for (var i = 0; i < junctionCount; i++)
        {
            var junction = junctions[i];
            if (junction.IsOn(goal.Area) && (best is null || junction.DistanceOnTo(goal) < best.DistanceOnTo(goal)))
                best = junction;
        }
        return best!;
    }

    private static void FindJunctions()
    {
        (mapVersion, junctionCount) = (WalkableMap.Version, 0);
        foreach (var area in WalkableMap.Areas)
        {
            var surroundings = area.Outline.Bounds.Grown(WalkableMap.HighestStep);
            foreach (var other in WalkableMap.Areas)
            {
                if (other != area && other.Outline.Bounds.Intersects(surroundings))
                    AddJunctions(area, other);
            }
        }
    }

    private static void AddJunctions(WalkableArea area, WalkableArea other)
    {
        for (var i = 0; i < area.Outline.Corners.Length; i++)
        {
            var (from, to) = (area.Outline.Corners[i], area.Outline.After(i));
            if (!other.Outline.Clips(from, to, out var enters, out var leaves))
                continue;

            // Where this edge ends inside the other area, the next edge begins.
            AddJunction(new Footing(area, from.Blend(to, enters)), other);
            if (leaves < 1)
                AddJunction(new Footing(area, from.Blend(to, leaves)), other);
        }
    }

    // Junctions are reused, because an area that bobs on the water has them found anew again and again.
    private static void AddJunction(Footing footing, WalkableArea other)
    {
        if (!WalkableMap.IsLevelWith(other, footing.Point))
            return;
        if (junctionCount == junctions.Count)
            junctions.Add(new Junction());
        var junction = junctions[junctionCount++];
        (junction.Footing, junction.OtherArea) = (footing, other);
    }

    private sealed class Junction
    {
        public Footing Footing;
        public WalkableArea OtherArea = null!;
        public float Distance;
        public Junction? Previous;

        public bool IsOn(WalkableArea area) => area == Footing.Area || area == OtherArea;

        public float DistanceOnTo(Footing next) => Distance + Vector3.Distance(Footing.Point, next.Point);
    }
}
