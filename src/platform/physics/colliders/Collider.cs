namespace Orlwyn.Platform.Physics;

/// <summary>
/// The room that an object takes up: a solid that stops bodies, or a trigger volume that only notices them.
/// Measures are local to the object and scale with it; the layer is the object's.
/// </summary>
public abstract class Collider : Component
{
    private readonly Action markMoved;
    private readonly Action markRefitted;
    private Shape shape;
    private Bounds bounds;
    private bool isStale = true;

    protected Collider() => (markMoved, markRefitted) = (MarkMoved, MarkRefitted);

    public Vector3 Center { get; set => Change(ref field, value); }

    public bool IsTrigger { get; set => Change(ref field, value); }

    /// <summary>How hard the surface brakes a loose object that slides on it. Walking bodies never slip.</summary>
    public float Friction { get; set; } = 0.6f;

    /// <summary>The world box around the collider as it stands now, also while it is switched off.</summary>
    public Bounds Bounds => Measured().bounds;

    internal ref readonly Shape Shape => ref Measured().shape;

    internal RigidBody? Body { get; private set; }

    /// <summary>The object wants to hear of the trigger volumes that this collider meets.</summary>
    internal bool Listens { get; private set; }

    /// <summary>Those that this collider was last reported to overlap.</summary>
    internal List<Collider> Overlapped { get; } = [];

    /// <summary>Where the grid keeps this collider.</summary>
    internal ColliderGrid.Entry Filing;

    internal bool AwaitsNotices { get; set; }

    internal abstract Shape Measure(Vector3 center, Quaternion rotation, Vector3 scale);

    protected override void OnEnable()
    {
        SceneObject.Moved += markMoved;
        SceneObject.Refitted += markRefitted;
        MarkRefitted();
    }

    protected override void OnDisable()
    {
        SceneObject.Moved -= markMoved;
        SceneObject.Refitted -= markRefitted;
        MarkRefitted();
    }

    private protected void Change<T>(ref T setting, T value) where T : IEquatable<T>
    {
        if (setting.Equals(value))
            return;
        setting = value;
        if (IsLive)
            MarkMoved();
    }

    private void MarkMoved()
    {
        isStale = true;
        ColliderGrid.Refile(this);
        TriggerNotices.Review(this);
    }

    private void MarkRefitted()
    {
        var wantsStays = IsLive && SceneObject.HasLive<ITriggerStayListener>();
        TriggerNotices.SendStays(this, wantsStays);
        Listens = wantsStays || SceneObject.HasLive<ITriggerListener>();
        Body = Get<RigidBody>();
        if (Body is { IsLive: false })
            Body = null;
        MarkMoved();
    }

    private Collider Measured()
    {
        if (!isStale)
            return this;
        ref readonly var matrix = ref SceneObject.WorldMatrix;
        var scale = new Vector3(matrix.X.Length(), matrix.Y.Length(), matrix.Z.Length());
        shape = Measure(SceneObject.ToWorldPoint(Center), SceneObject.Rotation, scale);
        bounds = shape.Bounds;

        // Switched off, the collider does not hear of moves.
        isStale = !IsLive;
        return this;
    }
}
