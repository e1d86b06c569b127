namespace Orlwyn.Platform.Navigation;

/// <summary>What is left of an agent's path. Its distances are measured as seen from above.</summary>
internal sealed class Route
{
    /// <summary>A destination this near the areas is reached at their edge; one further off, never.</summary>
    private const float DestinationReach = 1;

    /// <summary>The next corner is the last in the list.</summary>
    private readonly List<Vector3> corners = [];
    private float shortfall;

    public bool Exists => corners.Count > 0;

    public bool IsComplete => Exists && shortfall == 0;

    public Vector3 NextCorner => corners[^1];

    public Vector3 End => corners[0];

    public void Clear() => corners.Clear();

    public void Plan(Footing start, Vector3 destination)
    {
        PathFinder.Find(start, destination, corners);
        var missed = WalkableMap.Separation(End, destination);
        shortfall = missed > DestinationReach ? missed : 0;
    }

    public void PassCorner()
    {
        if (corners.Count > 1)
            corners.RemoveAt(corners.Count - 1);
    }

    public float LengthFrom(Vector3 position)
    {
        if (!Exists)
            return float.PositiveInfinity;
        var length = shortfall + (NextCorner - position).Flat.Length();
        for (var i = 1; i < corners.Count; i++)
            length += (corners[i] - corners[i - 1]).Flat.Length();
        return length;
    }
}
