namespace Orlwyn.Platform.Navigation;

/// <summary>
/// A flat, convex patch, level or sloping, on which the middle of a walking agent may be. It follows its object, and is
/// joined to the areas that it touches or overlaps at about the same height.
/// </summary>
public sealed class WalkableArea : Component
{
    private readonly Action markMoved;
    private readonly Outline outline = new();
    private bool isStale = true;

    public WalkableArea() => markMoved = MarkMoved;

    /// <summary>Local to the object, in order either way round.</summary>
    public Vector3[] Corners
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = [];

    /// <summary>
    /// Open ground, such as a wing, where agents bound for one place gather round it. Elsewhere nobody is ever held up
    /// by another: in single file that would be a jam, so queueing is left to whoever drives the agents.
    /// </summary>
    public bool IsOpen { get; set; }

    internal Outline Outline
    {
        get
        {
            if (isStale)
                outline.Measure(Corners, SceneObject.WorldMatrix);
            isStale = false;
            return outline;
        }
    }

    /// <summary>An area round its object's origin, so wide along x and so long along z.</summary>
    public static WalkableArea Rectangle(float width, float length, bool isOpen = false)
    {
        var (x, z) = (width / 2, length / 2);
        Vector3[] corners = [new(-x, 0, -z), new(-x, 0, z), new(x, 0, z), new(x, 0, -z)];
        return new WalkableArea { Corners = corners, IsOpen = isOpen };
    }

    protected override void OnEnable()
    {
        if (Corners.Length < 3)
            throw new InvalidOperationException("A walkable area needs three corners or more.");
        SceneObject.Moved += markMoved;
        WalkableMap.Areas.Add(this);
        MarkMoved();
    }

    protected override void OnDisable()
    {
        SceneObject.Moved -= markMoved;
        WalkableMap.Areas.Remove(this);
        MarkMoved();
    }

    private void MarkMoved()
    {
        isStale = true;
        WalkableMap.Version++;
    }
}
