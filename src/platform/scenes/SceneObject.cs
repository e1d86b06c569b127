namespace Orlwyn.Platform.Scenes;

/// <summary>
/// A named thing in the scene, with a pose, children and components. This part: name, family, activity.
/// </summary>
public sealed partial class SceneObject : SceneElement
{
    private readonly List<SceneObject> children = [];
    private string name;

    /// <summary>Makes an object at the origin of its parent, or of the scene.</summary>
    public SceneObject(string name, SceneObject? parent = null)
    {
        this.name = name;
        Scene.Names.Add(name, this);
        Join(parent);
        IsActive = parent?.IsActive ?? true;
    }

    public string Name
    {
        get => name;
        set => Scene.Names.Move(this, name, name = value);
    }

    public string? Tag
    {
        get;
        set => Scene.Tags.Move(this, field, field = value);
    }

    /// <summary>The physics layer of this object's colliders.</summary>
    public Layer Layer
    {
        get;
        set
        {
            field = value;
            MarkRefitted();
        }
    }

    /// <summary>An object without a parent that has this set outlives its scene.</summary>
    public bool IsPersistent { get; set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>This object's own switch. Off, it hides the object with all that it carries.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>This object and all its ancestors are switched on.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Makes a child at a local position and local Euler angles.</summary>
    public SceneObject AddChild(string childName, Vector3 position = default, Vector3 angles = default) =>
        new(childName, this) { LocalPosition = position, LocalEulerAngles = angles };

    /// <summary>Makes this the last child of another object, or of none.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"\"{Name}\" cannot become its own descendant.");

        var (position, rotation, scale) = (Position, Rotation, Scale);
        Leave();
        Join(parent);
        MarkMoved();
        if (keepWorldPose)
            (Position, Rotation, Scale) = (position, rotation, scale);
        RefreshActivity();
    }

    /// <summary>Makes this its parent's first child: the first of a row or a column, drawn under the rest.</summary>
    public void MoveToFirst()
    {
        if (Parent is not { } parent)
            return;
        parent.children.Remove(this);
        parent.children.Insert(0, this);
    }

    /// <summary>True for the object itself and for every descendant of it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The child of that name, or the descendant at a path such as "Wing/Flap". Hidden ones count.</summary>
    public SceneObject? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (first.SequenceEqual(child.name) && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Like <see cref="Find"/>, for a descendant that must be there.</summary>
    public SceneObject Require(string path) =>
        Find(path) ?? throw new InvalidOperationException($"\"{Name}\" has no \"{path}\".");

    /// <summary>This object and all below it, parents before their children.</summary>
    public List<SceneObject> Family()
    {
        var family = new List<SceneObject>();
        Collect(this);
        return family;

        void Collect(SceneObject member)
        {
            family.Add(member);
            member.children.ForEach(Collect);
        }
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal override void RemoveNow()
    {
        if (IsGone)
            return;
        while (components.Count > 0)
            components[^1].RemoveNow();
        while (children.Count > 0)
            children[^1].RemoveNow();
        Leave();
        Scene.Names.Remove(name, this);
        Scene.Tags.Remove(Tag, this);
        (IsGone, IsActive) = (true, false);
    }

    private void Join(SceneObject? parent)
    {
        Parent = parent;
        if (parent is null)
            Scene.Roots.Add(this);
        else
            parent.children.Add(this);
    }

    private void Leave()
    {
        if (Parent is null)
            Scene.Roots.Remove(this);
        else
            Parent.children.Remove(this);
    }

    private void RefreshActivity()
    {
        if (IsGone || IsActive == (Active && (Parent?.IsActive ?? true)))
            return;

        // All switches flip before any hook runs, so that a hook finds the whole family as it will be.
        var family = Family();
        foreach (var member in family)
            member.IsActive = member.Active && (member.Parent?.IsActive ?? true);
        foreach (var member in family)
            member.RefreshComponents();
    }
}
