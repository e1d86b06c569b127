namespace Orlwyn.Platform.Physics;

/// <summary>
/// Asks what is where. Probes see solids and triggers alike, as they stand at this moment. A cast ignores the colliders
/// that it starts inside. Results replace the contents of the caller's list, so that nothing is allocated.
/// </summary>
public static class Probe
{
    private static readonly List<Hit> scratch = [];

    /// <summary>Finds the nearest collider along a ray.</summary>
    public static bool Ray(Vector3 origin, Vector3 direction, float length, LayerSet layers, out Hit hit)
    {
        RayAll(origin, direction, length, layers, scratch);
        hit = scratch.Count > 0 ? scratch[0] : default;
        return scratch.Count > 0;
    }

    /// <summary>Lists every collider along a ray, nearest first.</summary>
    public static List<Hit> RayAll(Vector3 origin, Vector3 direction, float length, LayerSet layers, List<Hit> hits) =>
        SphereCastAll(origin, 0, direction, length, layers, hits);

    /// <summary>Lists every collider that a moving sphere meets, nearest first.</summary>
    public static List<Hit> SphereCastAll(
        Vector3 origin, float radius, Vector3 direction, float length, LayerSet layers, List<Hit> hits)
    {
        hits.Clear();
        direction = direction.Normalized;
        var sphere = Shape.Sphere(origin, radius);
        var swept = new Bounds(origin, origin).Including(origin + direction * length).Grown(radius);
        foreach (var collider in ColliderGrid.Near(swept, layers))
        {
            if (!collider.Shape.Stops(sphere, direction, length, out var distance, out var normal))
                continue;
            var place = hits.Count;
            while (place > 0 && hits[place - 1].Distance > distance)
                place--;
            hits.Insert(place, new Hit(collider, origin + direction * distance - normal * radius, normal, distance));
        }
        return hits;
    }

    /// <summary>Whether any of some rays along one direction meets a collider, with one search for them all.</summary>
    public static bool AnyRayMeets(ReadOnlySpan<Vector3> origins, Vector3 direction, float length, LayerSet layers)
    {
        direction = direction.Normalized;
        var all = new Bounds(origins[0], origins[0]);
        foreach (var origin in origins)
            all = all.Including(origin).Including(origin + direction * length);
        foreach (var collider in ColliderGrid.Near(all, layers))
        {
            foreach (var origin in origins)
            {
                var swept = new Bounds(origin, origin).Including(origin + direction * length);
                if (collider.Bounds.Intersects(swept)
                    && collider.Shape.Stops(Shape.Sphere(origin, 0), direction, length, out _, out _))
                    return true;
            }
        }
        return false;
    }

    public static List<Collider> OverlapSphere(Vector3 center, float radius, LayerSet layers, List<Collider> found) =>
        Overlap(Shape.Sphere(center, radius), layers, found);

    /// <summary>Lists the colliders that meet a box along the world's axes.</summary>
    public static List<Collider> OverlapBox(in Bounds box, LayerSet layers, List<Collider> found) =>
        Overlap(new Shape(box.Center, Quaternion.Identity, Vector3.Abs(box.Extents), 0), layers, found);

    private static List<Collider> Overlap(in Shape shape, LayerSet layers, List<Collider> found)
    {
        found.Clear();
        foreach (var collider in ColliderGrid.Near(shape.Bounds, layers))
        {
            if (collider.Shape.Overlaps(shape))
                found.Add(collider);
        }
        return found;
    }
}
