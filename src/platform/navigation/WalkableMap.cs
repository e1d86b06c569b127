namespace Orlwyn.Platform.Navigation;

/// <summary>A point on a walkable area.</summary>
internal readonly record struct Footing(WalkableArea Area, Vector3 Point);

/// <summary>All the walkable areas of the scene, taken as one surface.</summary>
internal static class WalkableMap
{
    /// <summary>Areas further apart in height than this are different storeys.</summary>
    public const float HighestStep = 0.4f;

    public static List<WalkableArea> Areas { get; } = [];

    /// <summary>Changes whenever an area comes, goes or moves.</summary>
    public static int Version { get; set; }

    /// <summary>The nearest footing within reach on any of some areas.</summary>
    public static Footing? Nearest(Vector3 point, float reach, List<WalkableArea> among)
    {
        Footing? nearest = null;
        foreach (var area in among)
        {
            if (Separation(point, area.Outline.Bounds.ClosestPoint(point)) >= reach)
                continue;
            var onArea = area.Outline.Nearest(point);
            if (Separation(point, onArea) is var separation && separation < reach)
                (nearest, reach) = (new Footing(area, onArea), separation);
        }
        return nearest;
    }

    /// <summary>The distance between two points, where a step up or down counts for nothing.</summary>
    public static float Separation(Vector3 one, Vector3 other) =>
        (one - other).Flat.Length() + MathF.Max(MathF.Abs(one.Y - other.Y) - HighestStep, 0);

    /// <summary>Whether one can walk straight from one footing to another, from area to area.</summary>
    public static bool IsClear(Footing from, Vector3 to)
    {
        var area = from.Area;
        area.Outline.Clips(from.Point, to, out _, out var reached);
        while (reached < 1)
        {
            var (edge, before) = (area.Outline.OnSurface(from.Point.Blend(to, reached)), reached);
            foreach (var next in Areas)
            {
                if (next.Outline.Clips(from.Point, to, out var enters, out var leaves)
                    && enters <= before && leaves > reached && IsLevelWith(next, edge))
                    (area, reached) = (next, leaves);
            }
            if (reached == before)
                return false;
        }
        return IsLevelWith(area, to);
    }

    public static bool IsLevelWith(WalkableArea area, Vector3 point) =>
        MathF.Abs(area.Outline.OnSurface(point).Y - point.Y) <= HighestStep;
}
