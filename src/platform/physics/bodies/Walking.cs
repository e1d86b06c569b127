namespace Orlwyn.Platform.Physics;

/// <summary>
/// Keeps a walking body out of solids. Wherever the frame has put the body, it walks there again from where it last
/// stood, in short strides. From the shins up it is pushed sideways out of what it meets, so it slides along walls and
/// clears low ledges; its height comes from the ground under its feet alone, so it stands still on a slope.
/// </summary>
internal sealed class Walking(RigidBody body, CapsuleCollider capsule)
{
    private const float StepHeight = 0.22f;
    private const float ClimbSpeed = 3;
    private const float PartingSpeed = 1.5f;
    private const float Slack = 0.001f;
    private const int MostPushes = 6;

    /// <summary>Nobody walks further in one frame: a body that did was put there.</summary>
    private const float LongestWalk = 0.75f;

    /// <summary>A surface that faces sideways less than this is a floor or a ceiling, not a wall.</summary>
    private const float LeastSideways = 0.3f;

    private static readonly List<Collider> walls = [];
    private static readonly List<Collider> people = [];
    private static readonly List<Collider> bumped = [];
    private static readonly List<Hit> underfoot = [];

    private Vector3? lastPosition;
    private bool isGrounded;

    /// <summary>The capsule above step height, relative to the body's position.</summary>
    private Shape trunk;

    public void Forget() => (lastPosition, isGrounded) = (null, false);

    public void Advance(float seconds)
    {
        var wanted = body.SceneObject.Position;
        if (lastPosition is { } last && Vector3.Distance(last, wanted) > LongestWalk)
            body.Teleport(wanted);
        var from = (lastPosition ?? wanted) with { Y = wanted.Y };
        var way = wanted - from + body.Velocity.Flat * seconds;

        MeasureTrunk();
        FindSolidsAround(TrunkAt(from).Bounds.Grown(way.Length() + trunk.Radius));
        lastPosition = body.SceneObject.Position = Settle(Walk(from, way, seconds), seconds);
        TellOfBumps();
    }

    private void MeasureTrunk()
    {
        var whole = capsule.Shape;
        var halfHeight = MathF.Max(whole.HalfSize.Y - StepHeight / 2, 0);
        var lift = StepHeight + halfHeight - whole.HalfSize.Y;
        var center = whole.Center - body.SceneObject.Position + Vector3.Up * lift;
        trunk = new Shape(center, Quaternion.Identity, Vector3.Up * halfHeight, whole.Radius);
    }

    private Shape TrunkAt(Vector3 position) => trunk with { Center = trunk.Center + position };

    // Loose objects are left out: a dropped bag must never bar the aisle.
    private void FindSolidsAround(in Bounds region)
    {
        walls.Clear();
        people.Clear();
        foreach (var other in ColliderGrid.Near(region, ContactRules.PartnersOf(capsule)))
        {
            if (other.IsTrigger || other.SceneObject.IsWithin(body.SceneObject))
                continue;
            if (RigidBody.IsFirm(other))
                walls.Add(other);
            else if (other is CapsuleCollider)
                people.Add(other);
        }
    }

    // A stride and a shove together stay under the radius, and walls have the last word: nobody gets through one.
    private Vector3 Walk(Vector3 position, Vector3 way, float seconds)
    {
        var longestStride = MathF.Max(trunk.Radius / 3, 0.01f);
        var strides = Math.Max(1, (int)MathF.Ceiling(way.Length() / longestStride));
        var hardestShove = MathF.Min((way.Length() + PartingSpeed * seconds) / strides, longestStride);
        for (var i = 0; i < strides; i++)
        {
            var next = position + way / strides;
            next = next.MovedTowards(PushedOut(next, people), hardestShove);
            next = PushedOut(next, walls);

            // A gap narrower than the body cannot be cleared by pushing, so it is not entered.
            if (DeepestPush(next, walls).Length() <= DeepestPush(position, walls).Length() + Slack)
                position = next;
        }
        return position;
    }

    private Vector3 PushedOut(Vector3 position, List<Collider> solids)
    {
        for (var i = 0; i < MostPushes && DeepestPush(position, solids) is var push && push != Vector3.Zero; i++)
            position += push;
        return position;
    }

    // Taking the deepest first keeps the seams between flush boxes from catching the body.
    private Vector3 DeepestPush(Vector3 position, List<Collider> solids)
    {
        var shape = TrunkAt(position);
        var (deepest, push, pusher) = (Slack, Vector3.Zero, default(Collider));
        foreach (var solid in solids)
        {
            var depth = -solid.Shape.GapTo(shape, out var outward);
            var sideways = outward.Flat.LengthSquared();
            if (depth > deepest && sideways > LeastSideways * LeastSideways)
                (deepest, push, pusher) = (depth, outward.Flat * depth / sideways, solid);
        }
        if (pusher is not null && !bumped.Contains(pusher))
            bumped.Add(pusher);
        return push;
    }

    private Vector3 Settle(Vector3 position, float seconds)
    {
        body.Accelerate(seconds);
        var fall = -body.Velocity.Y * seconds;
        var keepsToGround = isGrounded && body.UsesGravity && fall > 0;
        var drop = DropToGround(position, keepsToGround ? fall + StepHeight : MathF.Max(fall, 0));
        isGrounded = drop is not null && fall >= 0;
        if (isGrounded)
            body.Velocity = Vector3.Zero;
        var descent = isGrounded ? MathF.Max(drop!.Value, -ClimbSpeed * seconds) : fall;
        return MathF.Abs(descent) < Slack / 10 ? position : position - Vector3.Up * descent;
    }

    /// <summary>How far the ground lies below the soles, if within reach; negative when they are sunk in it.</summary>
    private float? DropToGround(Vector3 position, float reach)
    {
        var footRadius = trunk.Radius / 2;
        var toSoles = trunk.HalfSize.Y + trunk.Radius + StepHeight - footRadius;
        var layers = ContactRules.PartnersOf(capsule);
        Probe.SphereCastAll(position + trunk.Center, footRadius, -Vector3.Up, toSoles + reach, layers, underfoot);
        foreach (var hit in underfoot)
        {
            if (RigidBody.IsFirm(hit.Collider) && !hit.SceneObject.IsWithin(body.SceneObject))
                return hit.Distance - toSoles;
        }
        return null;
    }

    private void TellOfBumps()
    {
        foreach (var other in bumped)
        {
            body.SceneObject.Notify<ICollisionListener, Collider>(other, Tell);
            other.SceneObject.Notify<ICollisionListener, Collider>(capsule, Tell);
        }
        bumped.Clear();

        static void Tell(ICollisionListener listener, Collider other) => listener.OnCollision(other);
    }
}
