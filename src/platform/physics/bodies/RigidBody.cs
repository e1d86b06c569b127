namespace Orlwyn.Platform.Physics;

/// <summary>
/// Makes an object fall, and the solid collider on that object stop at other solids. With a capsule it is a walking
/// body, which others move and turn; with a box or a sphere it is a loose object, which tumbles and comes to rest.
/// </summary>
public sealed class RigidBody : Component
{
    private const float Gravity = 9.81f;
    private const float FastestFall = 50;

    private Walking? walking;
    private Tumbling? tumbling;

    /// <summary>The body goes only where it is put: nothing stops it and it does not fall.</summary>
    public bool IsKinematic { get; set => Switch(ref field, value); }

    public bool UsesGravity { get; set => Switch(ref field, value); } = true;

    /// <summary>Keeps a loose object from turning. A walking body is never turned anyway.</summary>
    public bool FreezesRotation { get; set; }

    /// <summary>The body's own motion in metres a second, without what others do to its position.</summary>
    [NotCopied]
    public Vector3 Velocity { get; set; }

    /// <summary>Puts the body at rest in another place, however near and whatever lies between.</summary>
    public void Teleport(Vector3 position)
    {
        SceneObject.Position = position;
        Halt();
    }

    internal void Advance(float seconds)
    {
        if (IsKinematic)
            return;
        switch (Get<Collider>())
        {
            case CapsuleCollider { IsLive: true, IsTrigger: false } capsule:
                (walking ??= new Walking(this, capsule)).Advance(seconds);
                break;
            case { IsLive: true, IsTrigger: false } collider:
                (tumbling ??= new Tumbling(this, collider)).Advance(seconds);
                break;
            default:
                walking?.Forget();
                Accelerate(seconds);
                SceneObject.Position += Velocity * seconds;
                break;
        }
    }

    internal void Accelerate(float seconds)
    {
        if (UsesGravity)
            Velocity = Velocity with { Y = MathF.Max(Velocity.Y - Gravity * seconds, -FastestFall) };
    }

    /// <summary>Whether bodies can rest on a collider: it is solid, and neither a person nor a loose object.</summary>
    internal static bool IsFirm(Collider collider) =>
        !collider.IsTrigger && collider is { Body: null } or (not CapsuleCollider and { Body.IsKinematic: true });

    protected override void OnEnable()
    {
        walking?.Forget();
        PhysicsWorld.Bodies.Add(this);
    }

    protected override void OnDisable() => PhysicsWorld.Bodies.Remove(this);

    /// <summary>A body that starts or stops being moved in a new way starts from rest.</summary>
    private void Switch(ref bool setting, bool value)
    {
        if (setting != value)
            Halt();
        setting = value;
    }

    private void Halt()
    {
        Velocity = Vector3.Zero;
        walking?.Forget();
        tumbling = null;
    }
}
