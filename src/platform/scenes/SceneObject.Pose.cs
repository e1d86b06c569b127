namespace Orlwyn.Platform.Scenes;

// This part: where the object is. The world pose is worked out only when someone asks for it.
public sealed partial class SceneObject
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 worldMatrix;
    private Quaternion worldRotation;
    private Vector3 worldScale;
    private bool isStale = true;

    /// <summary>
    /// The world pose has changed, by this object or an ancestor. It is raised once, and again only after the pose
    /// has been read, so a listener notes it and reads the pose later.
    /// </summary>
    public event Action? Moved;

    public Vector3 LocalPosition
    {
        get => Posed().localPosition;
        set => SetLocalPose(value, LocalRotation);
    }

    public Quaternion LocalRotation
    {
        get => Posed().localRotation;
        set => SetLocalPose(LocalPosition, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (value == localScale)
                return;
            localScale = value;
            MarkMoved();
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocalPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Refreshed().worldRotation;
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Parent.Rotation.Inverted * value);
    }

    /// <summary>The product of all scales down to this object; exact unless an unevenly scaled one is turned.</summary>
    public Vector3 Scale
    {
        get => Refreshed().worldScale;
        set => LocalScale = Parent is null ? value : Divide(value, Parent.Scale);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;
    public Vector3 Forward => Rotation * Vector3.Forward;

    /// <summary>Takes local points to world points.</summary>
    public ref readonly Matrix4x4 WorldMatrix => ref Refreshed().worldMatrix;

    internal IPoseSource? PoseSource { get; set; }

    public void SetLocalPose(Vector3 position, Quaternion rotation)
    {
        if (position == LocalPosition && rotation == localRotation)
            return;
        (localPosition, localRotation) = (position, rotation);
        MarkMoved();
    }

    public Vector3 ToWorldPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    public Vector3 ToLocalPoint(Vector3 world) =>
        Divide(LocalRotation.Inverted * ((Parent?.ToLocalPoint(world) ?? world) - localPosition), localScale);

    /// <summary>Turns by Euler angles about the object's own axes.</summary>
    public void Rotate(float x, float y, float z) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Quaternion.Euler(x, y, z));

    /// <summary>Turns on the spot about an axis of the world.</summary>
    public void RotateAbout(Vector3 worldAxis, float degrees) =>
        Rotation = Quaternion.About(worldAxis, degrees) * Rotation;

    public void LookAt(Vector3 worldPoint) => Rotation = Quaternion.Looking(worldPoint - Position);

    private SceneObject Posed()
    {
        PoseSource?.WriteDuePose();
        return this;
    }

    private SceneObject Refreshed()
    {
        if (!isStale)
            return this;
        worldMatrix = Matrix4x4.CreateFromQuaternion(LocalRotation);
        if (localScale != Vector3.One)
            worldMatrix = Matrix4x4.CreateScale(localScale) * worldMatrix;
        worldMatrix.Translation = localPosition;
        (worldRotation, worldScale) = (localRotation, localScale);
        if (Parent?.Refreshed() is { } parent)
        {
            worldMatrix *= parent.worldMatrix;
            worldRotation = parent.worldRotation * localRotation;
            worldScale *= parent.worldScale;
        }
        isStale = false;
        return this;
    }

    internal void MarkMoved()
    {
        if (isStale)
            return;
        isStale = true;
        Moved?.Invoke();
        foreach (var child in children)
            child.MarkMoved();
    }

    // An object scaled to nothing holds every point at its origin.
    private static Vector3 Divide(Vector3 value, Vector3 scale) =>
        Vector3.ConditionalSelect(Vector3.Equals(scale, Vector3.Zero), Vector3.Zero, value / scale);
}
