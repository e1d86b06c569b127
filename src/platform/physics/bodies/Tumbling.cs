using System.Runtime.InteropServices;

namespace Orlwyn.Platform.Physics;

/// <summary>
/// Lets a loose object fall, tip over, slide and come to rest on firm solids. The object feels them at its corners and
/// at the middles of its edges and faces; each such point is slowed just enough not to pass the surface ahead of it.
/// </summary>
internal sealed class Tumbling(RigidBody body, Collider collider)
{
    private const float LongestStep = 1 / 120f;
    private const int Rounds = 8;
    private const float Margin = 0.02f;
    private const float SpinDragPerSecond = 1.5f;
    private const float RestingSpeed = 0.05f;
    private const float SecondsToRest = 0.4f;

    // An object let go inside a solid eases out of it rather than being shot out.
    private const float EscapeRatePerSecond = 20;
    private const float FastestEscape = 0.5f;

    private static readonly List<Contact> contacts = [];

    private Shape shape;
    private Vector3 spin;
    private Vector3 inverseInertia;
    private float stillSeconds;
    private (Collider? Collider, Shape Shape) support;

    private bool IsUndisturbed => body.Velocity == Vector3.Zero && collider.Shape == shape
        && support.Collider is { IsLive: true, IsTrigger: false } && support.Collider.Shape == support.Shape;

    public void Advance(float seconds)
    {
        if (stillSeconds >= SecondsToRest && IsUndisturbed)
            return;
        var before = shape = collider.Shape;
        inverseInertia = body.FreezesRotation ? Vector3.Zero : InverseInertia(shape);
        var steps = (int)MathF.Ceiling(seconds / LongestStep);
        for (var i = 0; i < steps; i++)
            Step(seconds / steps);

        var (owner, turn) = (body.SceneObject, shape.Rotation * before.Rotation.Inverted);
        (owner.Position, owner.Rotation) = (shape.Center + turn * (owner.Position - before.Center), shape.Rotation);
        shape = collider.Shape;

        var speed = body.Velocity.Length() + spin.Length() * shape.HalfSize.Length();
        stillSeconds = contacts.Count > 0 && speed < RestingSpeed ? stillSeconds + seconds : 0;
        if (stillSeconds >= SecondsToRest)
            body.Velocity = spin = Vector3.Zero;
    }

    private void Step(float seconds)
    {
        body.Accelerate(seconds);
        spin *= 1 - SpinDragPerSecond * seconds;
        FindContacts(seconds);
        for (var round = 0; round < Rounds; round++)
        {
            foreach (ref var contact in CollectionsMarshal.AsSpan(contacts))
                Resolve(ref contact);
        }
        var turn = Quaternion.About(spin, spin.Length() * seconds * Scalar.DegreesPerRadian);
        var rotation = Quaternion.Normalize(turn * shape.Rotation);
        shape = shape with { Center = shape.Center + body.Velocity * seconds, Rotation = rotation };
    }

    private void FindContacts(float seconds)
    {
        contacts.Clear();
        var reach = Margin + body.Velocity.Length() * seconds;
        foreach (var solid in ColliderGrid.Near(shape.Bounds.Grown(reach), ContactRules.PartnersOf(collider)))
        {
            if (!RigidBody.IsFirm(solid) || solid.SceneObject.IsWithin(body.SceneObject))
                continue;
            for (var point = 0; point < 3 * 3 * 3; point++)
            {
                var side = new Vector3(point % 3, point / 3 % 3, point / 9) - Vector3.One;
                var arm = shape.Rotation * (shape.HalfSize * side);
                var gap = solid.Shape.DistanceTo(shape.Center + arm, out var normal) - shape.Radius;
                if (gap > reach)
                    continue;
                var leastSpeed = gap > 0 ? -gap / seconds : MathF.Min(-gap * EscapeRatePerSecond, FastestEscape);
                var friction = (collider.Friction + solid.Friction) / 2;
                contacts.Add(new Contact(arm - normal * shape.Radius, normal, leastSpeed, friction));
                if (normal.Y > 0.5f)
                    support = (solid, solid.Shape);
            }
        }
    }

    // Each round corrects the sum of the rounds before it: a surface can only push, and grips only as it pushes.
    private void Resolve(ref Contact contact)
    {
        var (arm, normal) = (contact.Arm, contact.Normal);
        var shortfall = contact.LeastSpeed - Vector3.Dot(VelocityAt(arm), normal);
        var push = MathF.Max(contact.Push + shortfall / Yield(arm, normal), 0);
        Strike(arm, normal * (push - contact.Push));

        var slip = VelocityAt(arm) - normal * Vector3.Dot(VelocityAt(arm), normal);
        var fullStop = contact.Grip - slip / Yield(arm, slip.Normalized);
        var grip = Vector3.Zero.MovedTowards(fullStop, push * contact.Friction);
        Strike(arm, grip - contact.Grip);
        (contact.Push, contact.Grip) = (push, grip);
    }

    private Vector3 VelocityAt(Vector3 arm) => body.Velocity + Vector3.Cross(spin, arm);

    /// <summary>The speed that a point gains along a direction from one unit of impulse.</summary>
    private float Yield(Vector3 arm, Vector3 direction) =>
        1 + Vector3.Dot(direction, Vector3.Cross(SpinFrom(arm, direction), arm));

    private void Strike(Vector3 arm, Vector3 impulse)
    {
        body.Velocity += impulse;
        spin += SpinFrom(arm, impulse);
    }

    private Vector3 SpinFrom(Vector3 arm, Vector3 impulse) =>
        shape.Rotation * (inverseInertia * (shape.Rotation.Inverted * Vector3.Cross(arm, impulse)));

    // That of an evenly filled box of unit mass.
    private static Vector3 InverseInertia(in Shape box)
    {
        var half = box.HalfSize + new Vector3(box.Radius + Margin);
        var squares = half * half;
        return new Vector3(3) / (new Vector3(Vector3.Sum(squares)) - squares);
    }

    private record struct Contact(Vector3 Arm, Vector3 Normal, float LeastSpeed, float Friction)
    {
        public float Push;
        public Vector3 Grip;
    }
}
